/*
 * Plays the quest window through scripted taps, waits and keys, and checks the money, the stored
 * counters and the labels that follow. Room builds a run from the first goals and rewards plus the
 * counters a test adds. A claim subtracts the goal from its counter, pays the current reward and
 * moves both on, while labels and buttons catch up at a later refresh, hence the waits. Money is
 * static and set by loading the room, so tests that add it up zero it after Room.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Quests;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Room;
using EightTerms.Tests.Game.Tutorial;

namespace EightTerms.Tests.Game.Quests;

[Collection("game")]
public class QuestTests
{
    /// <summary>
    /// Pairs of a goal and the reward paid for reaching it, under the stored keys Goal_ and M_ with
    /// the kind as ending. The kind also ends the name of the count label, T_Clothes for instance.
    /// </summary>
    static readonly (string, int)[] FirstQuests =
    [
        ("Goal_Clothes", 1), ("M_Clothes", 10), ("Goal_Hair", 1), ("M_Hair", 10), ("Goal_Pet", 1), ("M_Pet", 5),
        ("Goal_Car", 1), ("M_Car", 1000), ("Goal_Clicker", 10), ("M_Clicker", 10), ("Goal_Friend", 10), ("M_Friend", 10),
        ("Goal_Spec", 5), ("M_Spec", 10), ("Goal_Buff", 5), ("M_Buff", 10), ("Goal_Study", 4), ("M_Study", 50),
        ("Goal_Alba", 4), ("M_Alba", 50),
    ];

    static Play Room(params (string, int)[] ints) => new(InRoom.Start([.. FirstQuests, .. ints]));

    static string Count(Play play, string kind) => play.Run.Node("T_" + kind).Need<Label>().Text;

    /// <summary>
    /// Calls the claim directly, past the button, so a test can claim again when a tap would
    /// already be refused.
    /// </summary>
    static readonly Dictionary<string, Action<QuestControll>> Claims = new()
    {
        ["Clothes"] = quests => quests.Btn_Clothes(),
        ["Car"] = quests => quests.Btn_Car(),
        ["Alba"] = quests => quests.Btn_Alba(),
    };

    /// <summary>
    /// Clothes starts with 2 against a goal of 1: the claim pays 10, leaves 1, and raises the goal
    /// to 5 and the reward to 50, so the row reads 1/5. The car's goal stays at 1 and just its
    /// reward grows.
    /// </summary>
    [Theory]
    [InlineData("Clothes", "ClotheBuyOK", 2, 50, 10, 1, "1/5", false)]
    [InlineData("Car", "CarBuyOK", 1, 2000, 1000, 0, "0/1", false)]
    [InlineData("Alba", "Q_AlbaN", 5, 100, 50, 1, "1/5", false)]
    public void A_claim_pays_the_reward_once_and_moves_the_goal_on(string kind, string counter, int count, int nextReward, long paid, int left, string shown, bool again)
    {
        var play = Room((counter, count));
        scene_controll.money = 0;
        play.Do("tap QuestControll.OpenQuest", "wait 0.2", $"tap QuestControll.Btn_{kind}");
        // A second tap before the refresh has greyed the button is not paid again.
        Claims[kind](play.Run.Engine.Scene.FindComponent<QuestControll>()!);
        Assert.Equal(paid, scene_controll.money);
        // One goal's worth is gone, not two, which shows that the second claim took nothing from
        // the counter either.
        Assert.Equal(left, play.Run.Engine.Prefs.GetInt(counter));
        Assert.Equal(nextReward, play.Run.Engine.Prefs.GetInt("M_" + kind));
        play.Do("wait 0.2");
        Assert.Equal(shown, Count(play, kind));
        Assert.Equal(again, play.Taps.Contains($"QuestControll.Btn_{kind}"));
    }

    [Fact]
    public void A_claim_shows_its_reward_rising_on_its_row_for_a_moment_and_then_it_goes()
    {
        var play = Room(("Q_Clicker", 10));
        play.Do("tap QuestControll.OpenQuest", "wait 0.2", "tap QuestControll.Btn_Click", "wait 0.3");
        // Destroyed labels are filtered out here, but the list keeps its reference so the same
        // label can be checked after it goes.
        var rising = play.Run.Engine.Scene.Root.GetInChildren<Q_MoneyPref>().Where(label => !label.Node.Destroyed).ToList();
        Assert.Single(rising);
        Assert.Equal("+$10", rising[0].Text.Need<Label>().Text);
        Assert.True(rising[0].Node.Active);
        play.Do("wait 1.5");
        Assert.True(rising[0].Node.Destroyed);
        Assert.Null(rising[0].Node.Parent);
    }

    [Fact]
    public void A_counter_far_above_its_goal_pays_one_reward_a_claim_and_stays_open_for_the_rest()
    {
        // The first claim takes 10 from 35 and pays 10, leaving 25/20, still enough. The second
        // takes 20 and pays 15, leaving 5/30 and a total of 25, and the button closes.
        var play = Room(("Q_Clicker", 35));
        scene_controll.money = 0;
        play.Do("tap QuestControll.OpenQuest", "wait 0.2", "tap QuestControll.Btn_Click", "wait 0.2");
        Assert.Equal((10L, "25/20"), (scene_controll.money, Count(play, "Clicker")));
        play.Do("tap QuestControll.Btn_Click", "wait 0.2");
        Assert.Equal((25L, "5/30"), (scene_controll.money, Count(play, "Clicker")));
        Assert.DoesNotContain("QuestControll.Btn_Click", play.Taps);
    }

    [Fact]
    public void The_mark_on_the_quest_button_shows_while_a_claim_is_open_and_goes_after_the_last()
    {
        // One pet meets the first pet goal of 1, so a claim is open from the start; claiming it
        // brings the counter to 0.
        var play = Room(("HowmanyPETOK", 1));
        play.Do("wait 0.2");
        Assert.True(play.Run.Node("Notice").ActiveSelf);
        play.Do("tap QuestControll.OpenQuest", "tap QuestControll.Btn_Pet", "wait 0.2");
        Assert.False(play.Run.Node("Notice").ActiveSelf);
        Assert.Equal(0, s3_7.HowmanyPETOK);
    }

    [Fact]
    public void The_back_key_closes_the_quest_window_without_asking_to_quit()
    {
        var play = Room();
        play.Do("tap QuestControll.OpenQuest", "wait 0.2", "key escape", "wait 0.2");
        Assert.Null(play.Run.Engine.Scene.Find("QuestScreen"));
        Assert.Null(play.Run.Engine.Scene.Find("ReallyQuite"));
        // With nothing open, the key asks.
        play.Do("key escape", "wait 0.2");
        Assert.NotNull(play.Run.Engine.Scene.Find("ReallyQuite"));
    }

    [Fact]
    public void A_negative_stored_counter_counts_as_nothing_and_a_stored_car_goal_is_always_one()
    {
        // The label shows -5 as 0, and the stored car goal of 7 is written back as 1.
        var play = Room(("Q_Clicker", -5), ("Goal_Car", 7));
        play.Do("wait 0.2");
        Assert.Equal(("0/10", "0/1"), (Count(play, "Clicker"), Count(play, "Car")));
        Assert.Equal(1, play.Run.Engine.Prefs.GetInt("Goal_Car"));
    }
}
