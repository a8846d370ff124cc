/*
 * Plays the limit on the calendar's heart video: three uses, then a rest of 900 seconds that has
 * to run on while the panel is shut, the room is left or the game is killed. Room starts a game in
 * which the video is on offer, UseAll spends the three uses, and Label and Usable read the button
 * as the player sees it. EventPanelGetHeart.getState is true while the rest runs, and the
 * "getHeartNum" pref holds the uses left. Wait passes time in play and Away passes it outside, so
 * a test picks one or the other according to which clock it is checking.
 */
using EightTerms.Game.Events.Hearts;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Room;
using EightTerms.Tests.Game.Tutorial;

namespace EightTerms.Tests.Game.Ads;

[Collection("game")]
public class HeartAdLimiterTests
{
    /// <summary>
    /// Heart_N_Q at 1 leaves a heart missing, without which the calendar would not offer the video.
    /// </summary>
    static Play Room(params (string, int)[] ints) => new(InRoom.Start([("Heart_N_Q", 1), .. ints]));

    static string Label(Play play) => play.Run.Node("textGetHeartNum").Need<Label>().Text;

    static bool Usable(Play play) => play.Run.Node("buttonGetHeart").Need<Button>().Interactable;

    /// <summary>Three heart videos watched; the heart count is put back each time so that the calendar keeps offering them.</summary>
    static void UseAll(Play play)
    {
        // One test opens the panel itself to read the label first, so it is opened here only when
        // it is not up yet.
        if (play.Run.Engine.Scene.Find("HeartAdPanel") is null)
            play.Do("tap HeartAdPanel.open");
        for (var i = 0; i < 3; i++)
        {
            EightTerms.Game.Core.Calendar.TimeCont.Heart_N = EightTerms.Game.Core.Calendar.TimeCont.Heart_N_Q = 1;
            // The short wait gives the calendar frames in which to see the restored count before
            // its button is tapped.
            play.Do("wait 0.1", "tap EventPanelGetHeart.ButtonGetHeartNumber", "video watch");
        }
    }

    [Fact]
    public void Three_uses_then_the_button_rests_900_seconds_even_with_its_panel_shut()
    {
        var play = Room();
        play.Do("tap HeartAdPanel.open");
        Assert.Equal("简短广告 剩余次数3", Label(play));
        UseAll(play);
        Assert.Equal(("简短广告 剩余次数0", false, true), (Label(play), Usable(play), EventPanelGetHeart.getState));
        play.Do("tap HeartAdPanel.close");
        // The two waits stand on either side of the limit: at 899 s the button still rests, and
        // 1.5 s later, at about 900.5 s, the rest is over.
        play.Run.Wait(899);
        Assert.False(Usable(play));
        play.Run.Wait(1.5);
        // The hearts refilled meanwhile; with one missing the calendar offers the video again.
        EightTerms.Game.Core.Calendar.TimeCont.Heart_N = EightTerms.Game.Core.Calendar.TimeCont.Heart_N_Q = 1;
        play.Run.Wait(0.1);
        Assert.Equal(("简短广告 剩余次数3", true, 3), (Label(play), Usable(play), play.Run.Engine.Prefs.GetInt("getHeartNum")));
    }

    [Fact]
    public void A_cool_down_left_at_100_seconds_and_resumed_850_later_ends_on_the_first_frame()
    {
        var play = Room();
        UseAll(play);
        play.Run.Wait(100);
        // 100 s in play and 850 s away make 950, which is past 900, so the rest must be found
        // finished as soon as the room loads.
        play.Run.Away(850);
        play.Run.Engine.LoadScene("newone");
        play.Run.Wait(0.1);
        Assert.True(EventPanelGetHeart.getState is false);
        Assert.Equal(3, play.Run.Engine.Prefs.GetInt("getHeartNum"));
    }

    [Fact]
    public void A_game_killed_in_a_cool_down_measures_it_from_when_it_began_not_from_an_older_one()
    {
        // An older cool-down stored its time long ago, when the room was left.
        var play = Room();
        UseAll(play);
        play.Run.Engine.LoadScene("newone2");
        // Longer than the 900 s rest, so the first rest is over on return while its stored time is
        // by now about a thousand seconds old.
        play.Run.Wait(1000);
        play.Run.Engine.LoadScene("newone");
        play.Run.Wait(0.5);
        Assert.False(EventPanelGetHeart.getState);

        // A second one begins and the game is killed 10 s in: 10 s have gone, not a thousand.
        UseAll(play);
        play.Run.Wait(10);
        play.Run.Kill();
        play.Run.Engine.LoadScene("newone");
        play.Run.Wait(0.1);
        Assert.True(EventPanelGetHeart.getState);
        // About 10 s have been counted, with some slack for the frames around the kill. Measured
        // from the older stored time it would be over 1000, and the rest would already have ended.
        Assert.InRange(play.Run.Engine.Scene.FindComponent<EventPanelGetHeart>()!.getHeartTime, 9, 13);
    }

    [Theory]
    [InlineData(float.NegativeInfinity)]
    [InlineData(-1e9f)]
    [InlineData(float.NaN)]
    public void A_cool_down_from_the_save_that_the_game_never_writes_still_ends_within_900_seconds(float stored)
    {
        // The round-trip format with the invariant culture gives the same text whatever the
        // machine's locale.
        var now = new DateTimeOffset(2026, 9, 1, 8, 0, 0, TimeSpan.Zero).ToString("O", System.Globalization.CultureInfo.InvariantCulture);
        // The stored time counts upwards to 900. Taken as it stands, -1e9 would need a billion
        // seconds to get there, and negative infinity or NaN would never arrive.
        var run = EightTerms.Tests.Game.Stats.InRoom.Start(("Heart_N_Q", 1), ("getHeartNum", 0), ("getHeartTime", stored),
            ("GetHeartNumLastTime", now));
        Assert.True(EventPanelGetHeart.getState);
        run.Wait(901);
        Assert.False(EventPanelGetHeart.getState);
        Assert.Equal(3, run.Engine.Prefs.GetInt("getHeartNum"));
    }

    [Fact]
    public void Leaving_with_uses_left_stores_no_time_and_escape_stores_the_moment_at_once()
    {
        var play = Room();
        play.Do("key escape");
        // Checked before the scene changes, so the time must have been stored by the key press
        // itself and not by leaving the room.
        Assert.NotEqual("", play.Run.Engine.Prefs.GetString("LastTime"));
        play.Run.Engine.LoadScene("newone2");
        play.Run.Wait(0.1);
        // No use was spent, so no rest is running and there is no start time to keep.
        Assert.False(play.Run.Engine.Prefs.HasKey("GetHeartNumLastTime"));
    }

    [Fact]
    public void A_skipped_video_brings_no_heart_but_still_uses_one_of_the_three()
    {
        // The limiter counts the press of its button, not the video watched to its end.
        var play = Room();
        // The heart count stays at 1 while the uses fall from 3 to 2.
        play.Do("tap HeartAdPanel.open", "tap EventPanelGetHeart.ButtonGetHeartNumber", "video skip", "wait 0.1");
        Assert.Equal((1, "简短广告 剩余次数2", 2), (EightTerms.Game.Core.Calendar.TimeCont.Heart_N, Label(play), play.Run.Engine.Prefs.GetInt("getHeartNum")));
    }
}
