/*
 * Puts up a room with InRoom.Home, taps the talk box through a Driver and reads what came of it
 * from the prefs, the nodes and the static fields. The way the student walks, Char.CharD_N, bears
 * on what a talk does, so tests set it just before the tap. After a talk the box refuses taps for
 * a second; tests that talk many times go through TalkWalking, which waits that out. The notice
 * board tests load the scene again to stand for a later visit.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events;
using EightTerms.Game.Room.Talk;
using EightTerms.Platform.Ui;
using Char = EightTerms.Game.Room.Character.Char;

namespace EightTerms.Tests.Game.Room.Talk;

/// <summary>Tapping the talk box: what a talk changes, what is said, the events some lines start and the trip offer.</summary>
[Collection("game")]
public class TalkTests
{
    static TalkingText Talk(GameRun run) => run.Engine.Scene.FindComponent<TalkingText>()!;

    static string Said(GameRun run) => run.Engine.Scene.Find("Talkbox")!.Need<Label>().Text;

    /// <summary>One talk while walking the given way, then the second's lock waited out.</summary>
    static void TalkWalking(GameRun run, Driver driver, int way)
    {
        Char.CharD_N = way;
        Assert.Equal("ok", driver.Execute("tap TalkingText.TalkDirection"));
        // An event that the line started is put out of the way, so that the talks go on.
        run.Engine.Scene.Find("suddenyellopanel")?.Hide();
        // Slightly longer than the one-second lock; a shorter wait would have the next tap
        // answered with an error.
        run.Wait(1.05);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, -10)]
    [InlineData(300, -10)]
    public void A_talk_makes_friends_counts_for_the_quests_and_calms_only_a_stressed_student(int stress, long shown)
    {
        var run = InRoom.Home(1, 1, ("Friendly", 21), ("Q_Friendly", 2));
        var stressTexts = 0;
        TalkingText.StressShown += () => stressTexts++;
        // Set once the room is up, so that the talk itself meets this stress and not a value
        // loaded at the start.
        BarCont.st = stress;
        Assert.Equal("ok", new Driver(run).Execute("tap TalkingText.TalkDirection"));
        Assert.Equal((22, 3), (run.Engine.Prefs.GetInt("Friendly"), run.Engine.Prefs.GetInt("Q_Friendly")));
        Assert.Equal("22", run.Engine.Scene.Find("Friendly_T")!.Need<Label>().Text);
        // The stress taken off is shown once, only to a stressed student.
        Assert.Equal(shown == 0 ? 0 : 1, stressTexts);
        // Ten off in every case; what falls below zero the stats bring back to 0 at their step.
        Assert.Equal(Math.Max(0, stress - 10), BarCont.st);
    }

    [Fact]
    public void The_line_types_out_at_eighteen_characters_a_second_and_the_box_waits_a_second_before_the_next_talk()
    {
        var run = InRoom.Home(4);
        var driver = new Driver(run);
        Char.CharD_N = 2;
        Assert.Equal("ok", driver.Execute("tap TalkingText.TalkDirection"));
        var line = Talk(run).Line;
        // The line is drawn from the home's list, so the test takes whichever came up and measures
        // the typing against it.
        Assert.Contains(line, TalkLines.Of(run.Resources, 4));
        run.Frame();
        // The first character stands as soon as the talk starts, before any typing time has
        // passed.
        Assert.Equal(line[..1], Said(run));
        Assert.StartsWith("error:", driver.Execute("tap TalkingText.TalkDirection"));
        Assert.False(run.Engine.Scene.Root.Find("Arrow")!.ActiveSelf);
        run.Wait(0.5);
        // Half a second at 18 a second adds nine characters to the first, which makes ten; a
        // shorter line is already whole.
        Assert.Equal(line[..Math.Min(line.Length, 10)], Said(run));
        // Long enough to type the whole line from its start, so it is surely finished whatever its
        // length.
        run.Wait(line.Length / 18.0 + 0.1);
        Assert.Equal(line, Said(run));
        Assert.True(run.Engine.Scene.Root.Find("Arrow")!.ActiveSelf);
        Assert.Equal("ok", driver.Execute("tap TalkingText.TalkDirection"));
    }

    [Theory]
    [InlineData(1, new[] { 8, 10, 15 }, new[] { "Deaht_2", "Death_16", "Death_38" })]
    [InlineData(7, new[] { 0, 3 }, new[] { "Death_11", "Death_15" })]
    [InlineData(8, new[] { 1, 2, 5 }, new[] { "Death_34", "Death_21", "Death_45" })]
    [InlineData(9, new[] { 0 }, new[] { "Death_42" })]
    [InlineData(11, new int[0], new string[0])]
    public void A_home_s_own_lines_start_their_events_and_only_those(int home, int[] lines, string[] events)
    {
        var run = InRoom.Home(home, home);
        var driver = new Driver(run);
        var started = new List<string>();
        TalkingText.LineEvent += started.Add;
        var expected = new List<string>();
        for (var talk = 0; talk < 80; talk++)
        {
            // Way 3 is kept for all the talks, so the trip offer, which the trip test gets at way
            // 4, stays out of the count.
            TalkWalking(run, driver, 3);
            var index = Array.IndexOf(lines, Talk(run).m_ListIndex);
            if (index >= 0)
                expected.Add(events[index]);
        }
        // Both lists grow in the order of the talks, so this checks order and repeats as well as
        // names. A line without an event leaves the expected list alone, and an event started by
        // it would show up as a difference.
        Assert.Equal(expected, started);
        // Every event must have come up at least once, or the comparison above could pass on lines
        // that were never said.
        Assert.All(events, name => Assert.Contains(name, started));
    }

    [Theory]
    [InlineData(3, 3, 7)]
    [InlineData(7, 0, 2)]
    [InlineData(1, 0, 2)]
    [InlineData(11, 3, 7)]
    public void Walking_right_after_five_talks_the_student_suggests_a_trip_that_suits_the_month(int month, int lowest, int highest)
    {
        var run = InRoom.Home(2, month);
        // Set after the room has started, so that the trip is chosen for this month whatever the
        // start left in the static field.
        TimeCont.OneMonth = month;
        var driver = new Driver(run);
        var trip = run.Engine.Scene.Root.Find("Vaca_Popup_panel")!;
        // The five talks go 1, 5, 1, 5, 1, none of them at way 4. The offer must stay closed
        // through these and open on the sixth talk, at way 4.
        for (var talk = 0; talk < 5; talk++)
            TalkWalking(run, driver, talk % 2 == 0 ? 1 : 5);
        Assert.False(trip.ActiveSelf);
        TalkWalking(run, driver, 4);
        Assert.True(trip.ActiveSelf);
        Assert.InRange(TalkingText.Pop_Vaca_N, lowest, highest);
        Assert.Equal(TalkingText.Trips[TalkingText.Pop_Vaca_N].Price, run.Engine.Scene.Find("PopVacaPrice")!.Need<Label>().Text);
        Assert.Equal(0, Talk(run).EventDelay);
        Assert.Equal("ok", driver.Execute("tap TalkingText.TalkingEventNO"));
        Assert.False(trip.ActiveSelf);
    }

    [Fact]
    public void The_tag_shows_the_nickname_as_typed_markup_and_all()
    {
        // Plain must give back the tag characters too: a nickname that looks like colour markup is
        // shown as text and not obeyed.
        var run = InRoom.Home(1, 1, [], [("Nick", "小满<color=#FF0000>")]);
        Assert.Equal("小满<color=#FF0000>", run.Engine.Scene.Find("NickName")!.Need<Label>().Plain);
    }

    /// <summary>
    /// Friendship of 30 is the first that asks. Either answer, 1 or 2, keeps the board closed even
    /// at 90.
    /// </summary>
    [Theory]
    [InlineData(29, 0, false)]
    [InlineData(30, 0, true)]
    [InlineData(90, 1, false)]
    [InlineData(90, 2, false)]
    public void The_notice_board_asks_a_friendly_student_once_and_stays_closed_once_answered(int friendly, int answered, bool asks)
    {
        var run = InRoom.Home(1, 1, ("Friendly", friendly), ("PopUp_Bool", answered));
        Assert.Equal(asks, run.Engine.Scene.Root.Find("PopUP")!.ActiveSelf);
    }

    [Fact]
    public void Following_the_notice_board_pays_five_hundred_and_it_never_asks_again()
    {
        var run = InRoom.Home(1, 1, [("Friendly", 30)], [("final_money", "100")]);
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap TalkingText.GoFacebook"));
        // The 500 is added to the 100 in the save, where money is kept as text, and the 2 records
        // which answer was given.
        Assert.Equal(("600", 2), (run.Engine.Prefs.GetString("final_money"), run.Engine.Prefs.GetInt("PopUp_Bool")));
        Assert.False(run.Engine.Scene.Root.Find("PopUP")!.ActiveSelf);
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        Assert.False(run.Engine.Scene.Root.Find("PopUP")!.ActiveSelf);
    }

    /// <summary>
    /// GoGoogle stores 1 and GoFacebook stores 2. Closing the board or pressing escape stores
    /// nothing, so the value stays 0 and the next visit asks again.
    /// </summary>
    [Theory]
    [InlineData("tap TalkingText.GoGoogle", 1, false)]
    [InlineData("tap TalkingText.GoFacebook", 2, false)]
    [InlineData("tap TalkingText.PopUpClose", 0, true)]
    [InlineData("key escape", 0, true)]
    public void One_press_puts_the_notice_board_away_and_only_an_answer_keeps_it_away(string way, int answer, bool asksAgain)
    {
        var run = InRoom.Home(1, 1, ("Friendly", TalkingText.FollowAfter));
        var driver = new Driver(run);
        var board = run.Node("PopUP");
        run.Wait(0.05);
        Assert.True(board.ActiveSelf);
        // Its own buttons are the way out: no on-screen back button over it.
        Assert.False(run.Node("BackBtn_Child").ActiveSelf);
        Assert.Equal("ok", driver.Execute(way));
        run.Wait(0.05);
        Assert.False(board.ActiveSelf);
        // The one escape press is used up by the board; it must not bring up ReallyQuite as well.
        Assert.False(run.Node("ReallyQuite").ActiveSelf);
        Assert.Equal(answer, run.Engine.Prefs.GetInt("PopUp_Bool"));
        // Talks and taps within the visit don't bring it back; the next visit asks again only if it had no answer.
        Char.CharD_N = 1;
        // A talk adds one to Friendly, so the student is still friendly enough to be asked. In the
        // unanswered cases it is the visit, not a lack of friendship, that keeps the board away.
        Assert.Equal("ok", driver.Execute("tap TalkingText.TalkDirection"));
        Assert.Equal("ok", driver.TapInView("ButtonCont.CharTouch"));
        run.Wait(0.05);
        Assert.False(board.ActiveSelf);
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        Assert.Equal(asksAgain, run.Node("PopUP").ActiveSelf);
    }
}
