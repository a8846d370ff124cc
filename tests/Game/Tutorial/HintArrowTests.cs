/*
 * Checks when the room's hint arrows appear and which buttons they name for a given month and
 * week, and that a tutorial left halfway gives way to the ordinary room. The first test loads the
 * room directly and counts the seconds spent there; the second has to go through the title,
 * because that is where a begun tutorial is marked as done.
 */
using EightTerms.Tests.Game.Room;

namespace EightTerms.Tests.Game.Tutorial;

[Collection("game")]
public class HintArrowTests
{
    /// <summary>
    /// The order of the names counts: month 12, week 3 makes the job's arrow first, month 9, week 1
    /// the lectures' one.
    /// </summary>
    [Theory]
    [InlineData(4, 3, new[] { "GotoStudy" })]
    [InlineData(6, 4, new[] { "GotoAlba" })]
    [InlineData(12, 3, new[] { "GotoAlba", "GotoStudy" })]
    [InlineData(7, 2, new[] { "GotoAlba" })]
    [InlineData(9, 1, new[] { "GotoStudy", "GotoAlba" })]
    public void After_29_seconds_in_the_room_the_week_points_at_lectures_a_job_or_both(int month, int week, string[] arrows)
    {
        var run = InRoom.Start(("OneMonth", month), ("OneWeek", week));
        // 28.5 seconds is still too early and one second more is past the 29, so the moment is
        // caught from both sides.
        run.Wait(28.5);
        Assert.Empty(Made(run));
        run.Wait(1);
        Assert.Equal(arrows, Made(run));
        run.Wait(5);
        // The count must not grow in five more seconds: the arrows are made once, not again and
        // again.
        Assert.Equal(arrows.Length, Made(run).Length);
    }

    [Fact]
    public void A_tutorial_left_halfway_counts_as_done_at_the_next_start()
    {
        var run = new EightTerms.Dev.Replay.GameRun(new EightTerms.Platform.Prefs.MemoryStore(new()
        {
            Ints = { ["s1_1"] = 1, ["Tutorial_Int"] = 0, ["TextPage"] = 5, ["OneMonth"] = 3, ["OneWeek"] = 1, ["hp"] = 30, ["mp"] = 30, ["int"] = 30, ["happy"] = 30 },
        }));
        var play = new Play(run).Do("wait 9.5", "tap StartScene.real_start", "wait 3");
        Assert.Equal("newone", play.Scene);
        Assert.Null(run.Engine.Scene.Find("tutorial"));
        // Taps on the ordinary buttons show that nothing of the tutorial blocks the room any
        // longer.
        Assert.Contains("ButtonCont.studyScreen", play.Taps);
        Assert.Contains("QuestControll.OpenQuest", play.Taps);
    }

    static string[] Made(EightTerms.Dev.Replay.GameRun run) =>
        run.Node("ArrowParent").Children.Where(child => child.ActiveSelf).Select(child => child.Name).ToArray();
}
