/*
 * Checks that a rewarded video pays once when watched and nothing when skipped, and how the back
 * key and the time buff's button behave around it. The Rewards table drives the main test: each
 * row gives the taps that lead to a button, its handler, and a function that puts the state it
 * changes into one text. The test compares that text before, after a skip and after a watch. A new
 * reward needs a row in the table and its own final text in the switch at the end of the test.
 */
using EightTerms.Game.Core.Buff;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.School.Jobs;
using EightTerms.Tests.Game.Room;
using EightTerms.Tests.Game.Tutorial;

namespace EightTerms.Tests.Game.Ads;

[Collection("game")]
public class RewardedVideoTests
{
    /// <summary>A reward: where its button is, its handler, and what the player has that it changes.</summary>
    sealed record Reward(string Name, string[] Open, string Button, Func<Play, string> Has);

    /// <summary>
    /// Each Has function joins the values that must change together, so one string comparison also
    /// catches a reward that is only partly given.
    /// </summary>
    static readonly Reward[] Rewards =
    [
        new("heart", ["tap HeartAdPanel.open"], "Ads_Reward.ShowRewardedAd", play => $"{TimeCont.Heart_N} hearts"),
        new("bonus draw", ["tap HeartAdPanel.open"], "Ads_Reward.ShowBonusDraw", play => $"{play.Scene} {ButtonCont.BuffEvent}"),
        new("job week", ["tap scene_controll_2.btn_ptj", "wait 1"], "Ads_Reward.ShowRewardedAd_3",
            play => $"{play.Scene} week {play.Run.Engine.Prefs.GetInt("OneWeek")} {scene_controll.money} {S2_4.Q_AlbaN}"),
    ];

    /// <summary>
    /// Passes plain names to xUnit instead of whole rows; the test looks its row up again by name.
    /// </summary>
    public static TheoryData<string> Names => new(Rewards.Select(reward => reward.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void A_reward_comes_once_after_a_watched_video_and_not_after_a_skipped_one(string name)
    {
        // Single throws on a missing or repeated name, so the names in the table must be unique.
        var reward = Rewards.Single(reward => reward.Name == name);
        var play = new Play(InRoom.Start(("Heart_N_Q", 1), ("OneMonth", 3), ("OneWeek", 1)));
        play.Do(reward.Open);
        var before = reward.Has(play);
        play.Do("tap " + reward.Button, "video skip", "wait 0.5");
        Assert.Equal(before, reward.Has(play));

        // The same button is tapped again after the skip, so a skipped video must not use the
        // offer up.
        play.Do("tap " + reward.Button, "video watch", "wait 0.5");
        var after = reward.Has(play);
        Assert.NotEqual(before, after);
        // No video is showing any more, so a second "video watch" has to be refused, and the state
        // must stay the same after it.
        Assert.StartsWith("error:", play.Driver.Execute("video watch"));
        play.Do("wait 0.5");
        Assert.Equal(after, reward.Has(play));
        // The heart goes from 1 to 2, and the job week moves from week 1 to 2 with 500 money and
        // one job counted. The last arm serves the job week, and any name without an arm of its
        // own would fall into it.
        Assert.Equal(name switch
        {
            "heart" => "2 hearts",
            "bonus draw" => "Rebirth True",
            _ => "newone week 2 500 1",
        }, after);
    }

    [Fact]
    public void While_a_video_shows_the_back_key_does_nothing_under_it()
    {
        var play = new Play(InRoom.Start(("Heart_N_Q", 1)));
        // Two presses, because the first would close the heart panel and the second would bring up
        // the quit question if the video did not hold them back.
        play.Do("tap HeartAdPanel.open", "tap Ads_Reward.ShowRewardedAd", "key escape", "key escape", "wait 0.2");
        Assert.NotNull(play.Run.Engine.Scene.Find("HeartAdPanel"));
        Assert.Null(play.Run.Engine.Scene.Find("ReallyQuite"));
        play.Do("video skip", "key escape", "wait 0.2");
        Assert.Null(play.Run.Engine.Scene.Find("HeartAdPanel"));
    }

    [Fact]
    public void The_time_buff_being_always_on_its_video_button_stays_greyed_and_its_reward_gives_eight_weeks()
    {
        var play = new Play(InRoom.Start());
        play.Do("tap TimeBuff.BuffWindowOpen", "wait 0.2");
        Assert.DoesNotContain("Ads_Reward.ShowRewardedAd_1", play.Taps);
        // The greyed button is not among the taps on offer, so its handler is called directly to
        // reach the reward.
        play.Run.Engine.Scene.FindComponent<EightTerms.Game.Core.Ads.Ads_Reward>()!.ShowRewardedAd_1();
        play.Do("video watch");
        Assert.Equal((1, 8), (TimeBuff.Buffer_N, TimeBuff.Buff_weekCount));
    }
}
