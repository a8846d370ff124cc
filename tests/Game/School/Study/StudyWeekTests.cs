/*
 * Plays a week of study or exams in the scene "Study", from the choices on offer to the saved week
 * back in the room, and checks the rules behind it. InStudy starts a GameRun on a save held in
 * memory and returns it with a Driver; tests tap a choice, let its five days run and read BarCont,
 * StudyCont, the prefs or the labels. Tests of StudyRules and Study_TextCont call them directly,
 * setting the BarCont statics first where a rule reads them.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.School.Study;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.School.Study;

/// <summary>
/// BarCont, TutorialCont, S2_4 and TimeBuff hold static state that these tests write, so they share
/// the "game" collection with the other game tests and do not run at the same time as those.
/// </summary>
[Collection("game")]
public class StudyWeekTests
{
    /// <summary>
    /// By default the needs are full, 60 of 60, and there are 10 points and 3 study weeks behind
    /// the student. Expected values further down, such as a maximum of 75 to 85, start from these
    /// numbers.
    /// </summary>
    static (GameRun Run, Driver Driver) InStudy(int month, int week, int grade = 1, int buff = 0, int needs = 60, int points = 10)
    {
        var data = new PrefsData();
        foreach (var (key, value) in new (string, int)[]
        {
            ("Tutorial_Int", 1), ("s1_1", 1), ("Grade", grade), ("OneMonth", month), ("OneWeek", week), ("Buffer_N", buff),
            ("Maxhp", 60), ("Maxmp", 60), ("Maxint", 60), ("Maxhappy", 60),
            ("hp", needs), ("mp", needs), ("int", needs), ("happy", needs), ("st", 100), ("point", points), ("Q_StudyN", 3),
        })
            data.Ints[key] = value;
        data.Strings["final_money"] = "1280";
        var run = new GameRun(new MemoryStore(data));
        // The student always comes from the room, which has loaded the tutorial's end.
        EightTerms.Game.Tutorial.TutorialCont.Tutorial_Int = 1;
        run.Engine.LoadScene("Study");
        run.Wait(0.1);
        return (run, new Driver(run));
    }

    /// <summary>
    /// Searches the driver's state text for the handler. The quotes around the name are part of the
    /// search, so a longer name that merely contains it does not count.
    /// </summary>
    static bool Offers(Driver driver, string handler) => driver.Execute("state").Contains($"\"{handler}\"");

    /// <summary>
    /// Both the month and the week must fit: months 4 and 12 have the exam in week 3, month 5 does
    /// not. Each case also checks study1, since the exam replaces the lectures and is not added to
    /// them.
    /// </summary>
    [Theory]
    [InlineData(4, 3, true)]
    [InlineData(12, 3, true)]
    [InlineData(5, 3, false)]
    [InlineData(6, 2, false)]
    [InlineData(1, 3, false)]
    public void Week_3_of_the_exam_months_offers_only_the_exam(int month, int week, bool exam)
    {
        var (_, driver) = InStudy(month, week);
        Assert.Equal(exam, Offers(driver, "StudyCont.Exam"));
        Assert.Equal(!exam, Offers(driver, "StudyCont.study1"));
    }

    [Fact]
    public void A_lecture_week_in_year_4_raises_only_its_maximum_by_15_to_25_and_the_back_key_brings_the_student_home_a_week_on()
    {
        var (run, driver) = InStudy(5, 2, grade: 4);
        Assert.Equal("ok", driver.Execute("tap StudyCont.study2"));
        // Without the buff the week is five days of 4 s, so the result is due at 20 s: not yet
        // there at 19.9, up at 20.1.
        run.Wait(19.9);
        Assert.False(run.Engine.Scene.Root.Find("st_result_panel")!.Active);
        run.Wait(0.2);
        Assert.True(run.Engine.Scene.Root.Find("st_result_panel")!.Active);
        // Five days of 3 to 5 each give 15 to 25. Added to the starting 60, that is the 75 to 85
        // looked for in the save below.
        Assert.InRange(StudyCont.plus_Maxmp, 15, 25);
        Assert.Equal(0, StudyCont.plus_Maxhp + StudyCont.plus_Maxint + StudyCont.plus_Maxhappy);

        driver.Execute("key escape");
        run.Wait(0.1);
        var prefs = run.Engine.Prefs;
        Assert.Equal("newone", run.Engine.Scene.Name);
        Assert.Equal(3, prefs.GetInt("OneWeek"));
        Assert.Equal(4, prefs.GetInt("Q_StudyN"));
        Assert.Equal(0, prefs.GetInt("FeeConfirm"));
        Assert.Equal(2, prefs.GetInt("FeeReport_OK"));
        Assert.InRange(prefs.GetInt("Maxmp"), 75, 85);
        Assert.Equal(60, prefs.GetInt("Maxhp"));
    }

    [Fact]
    public void The_result_panels_button_ends_the_week_as_the_back_key_does_and_only_once()
    {
        var (run, driver) = InStudy(4, 3, buff: 1);
        // Set after InStudy so that the scene's start can't replace it. One week must take exactly
        // one off: 4 is expected once the room has loaded too, so neither the button nor the
        // change of scene may count it twice.
        EightTerms.Game.Core.Buff.TimeBuff.Buff_weekCount = 5;
        Assert.Equal("ok", driver.Execute("tap StudyCont.Exam"));
        // With the time buff a day lasts 1.2 s: the result shows 6 s after the choice.
        run.Wait(6.1);
        Assert.True(run.Engine.Scene.Root.Find("exam_result_panel (1)")!.Active);
        Assert.InRange(BarCont.point, 10 + 10, 10 + 15);
        Assert.Equal("ok", driver.Execute("tap s4_2.btn_back"));
        // Read before any time passes, so the tap itself must save the new week and not leave it
        // to the room.
        Assert.Equal(4, run.Engine.Prefs.GetInt("OneWeek"));
        run.Wait(0.1);
        Assert.Equal("newone", run.Engine.Scene.Name);
        Assert.Equal(4, run.Engine.Prefs.GetInt("Buff_weekCount"));
        Assert.Equal(BarCont.point, run.Engine.Prefs.GetInt("point"));
    }

    /// <summary>
    /// Starting at 98, both choices carry the points past the limit. The exam and the lecture are
    /// tried separately, since each adds points to the bar.
    /// </summary>
    [Theory]
    [InlineData("StudyCont.Exam", 4, 3)]
    [InlineData("StudyCont.study4", 5, 2)]
    public void The_points_bar_never_reads_more_than_100_through_a_week_that_passes_it(string choice, int month, int week)
    {
        var (run, driver) = InStudy(month, week, points: 98);
        var value = run.Engine.Scene.Root.Find("Bar_point")!.Child("value").Need<EightTerms.Platform.Ui.Label>();
        Assert.Equal("ok", driver.Execute("tap " + choice));
        var most = 0;
        // Each frame is drawn as it ends: the bar must never read past 100, not in the frame a day adds its points
        // and not in the seconds of the day that follow.
        for (var t = 0.0; t < 20.5; t += GameRun.FrameSeconds)
        {
            run.Frame();
            most = Math.Max(most, int.Parse(value.Text, System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.True(run.Engine.Scene.Root.Find(choice.EndsWith("Exam") ? "exam_result_panel (1)" : "st_result_panel")!.Active);
        // Equality proves two things: the bar never went over 100, and it did get there, so the
        // case really passed the limit.
        Assert.Equal(100, most);
        Assert.Equal(100, BarCont.point);
    }

    /// <summary>
    /// Builds its own save because the tuition to compare with is read from MoneyWindow, which
    /// InStudy does not set. Money equal to the tuition is enough: 4550 is not red, 4549 is.
    /// </summary>
    [Theory]
    [InlineData("1280", true)]
    [InlineData("4549", true)]
    [InlineData("4550", false)]
    public void The_money_pill_is_red_while_the_money_is_short_of_the_tuition(string money, bool red)
    {
        var data = new PrefsData();
        data.Ints["MoneyWindow"] = 4550;
        data.Ints["OneMonth"] = 5;
        data.Ints["OneWeek"] = 2;
        data.Strings["final_money"] = money;
        var run = new GameRun(new MemoryStore(data));
        run.Engine.LoadScene("Study");
        run.Wait(0.1);
        var pill = run.Engine.Scene.Root.Find("MoneyWindow")!.Need<EightTerms.Platform.Ui.Shape>();
        Assert.Equal(red, pill.Fill == EightTerms.Game.Widgets.Theme.Red);
    }

    [Fact]
    public void The_choice_s_plus_0_and_day_one_s_gain_rise_a_line_apart()
    {
        var (run, driver) = InStudy(5, 2, grade: 4);
        Assert.Equal("ok", driver.Execute("tap StudyCont.study1"));
        run.Wait(0.1);
        // Only active labels count, so an inactive node with the same name does not disturb the
        // number or the order of the two.
        var gains = run.Engine.Scene.Root.Find("max")!.Children
            .Where(node => node.Name == "MaxPlusPrefs" && node.ActiveSelf).ToList();
        Assert.Equal(2, gains.Count);
        Assert.Equal("+0", gains[0].Need<EightTerms.Platform.Ui.Label>().Text);
        // The bounds are compared as text, which puts the one-digit gains "+3", "+4" and "+5" in
        // the right order.
        Assert.InRange(gains[1].Need<EightTerms.Platform.Ui.Label>().Text, "+3", "+5");
        // The choice's label has the larger Y. The gap must be at least the height of the second
        // label, or the two would overlap.
        Assert.True(gains[0].Position.Y - gains[1].Position.Y >= gains[1].Size.Y);
    }

    [Fact]
    public void Backing_out_of_the_chooser_spends_no_week_and_counts_nothing()
    {
        var (run, driver) = InStudy(5, 2);
        Assert.Equal("ok", driver.Execute("tap s4_1.GoBack"));
        run.Wait(0.1);
        Assert.Equal("newone", run.Engine.Scene.Name);
        Assert.Equal(2, run.Engine.Prefs.GetInt("OneWeek"));
        Assert.Equal(3, run.Engine.Prefs.GetInt("Q_StudyN"));
    }

    /// <summary>
    /// Exactly 60 percent is not one plain edge: 36 of 60 passes while 30 of 50 fails and 31
    /// passes. Rewriting the comparison or its rounding can shift these cases.
    /// </summary>
    [Theory]
    [InlineData(60, 36, true)]
    [InlineData(50, 30, false)]
    [InlineData(50, 31, true)]
    public void An_exam_day_passes_with_every_need_at_60_percent_of_its_maximum(int max, int stat, bool passes)
    {
        (BarCont.Maxhp, BarCont.Maxmp, BarCont.Maxint, BarCont.Maxhappy) = (max, max, max, max);
        (BarCont.hp, BarCont.mp, BarCont._int, BarCont.happy) = (stat, stat, stat, stat);
        Assert.Equal(passes, StudyRules.ExamPasses());
    }

    /// <summary>
    /// With maxima of 50, mp is the only need that has to be at 31; the other three pass at 30. The
    /// same values fail AllWellAbove, so that check is stricter and can't stand in for ExamPasses.
    /// </summary>
    [Fact]
    public void The_fullness_limit_alone_lies_above_60_percent()
    {
        (BarCont.Maxhp, BarCont.Maxmp, BarCont.Maxint, BarCont.Maxhappy) = (50, 50, 50, 50);
        (BarCont.hp, BarCont.mp, BarCont._int, BarCont.happy) = (30, 31, 30, 30);
        Assert.True(StudyRules.ExamPasses());
        Assert.False(StudyRules.AllWellAbove());
    }

    [Theory]
    [InlineData(10, 0, 0, 1)]
    [InlineData(10, 1, 0, 0)]
    [InlineData(60, 0, 3, 11)]
    [InlineData(60, 1, 0, 5)]
    public void A_lecture_day_costs_a_share_of_the_energy_maximum(int maxHp, int luck, int least, int most)
    {
        var (from, to) = StudyRules.CostRange(StudyRules.Days[luck], maxHp);
        Assert.Equal(least, from);
        // The upper end of the range is exclusive, so the dearest cost is to - 1. When that falls
        // below from, the cost is from itself. For a maximum of 60 and luck 0 the range is 3 up to
        // 12, so 11 at most.
        Assert.Equal(most, Math.Max(from, to - 1));
    }

    [Theory]
    [InlineData("StudyCont.study3", 5, 2, "五月.  2周 第{0}天 ")]
    [InlineData("StudyCont.Exam", 4, 3, "四月.  3周 第{0}天 我觉得有些事情很严重。")]
    public void The_tap_on_a_lecture_or_the_exam_starts_its_diary_on_day_one_and_it_keeps_pace(string choice, int month, int week, string head)
    {
        // A job left its code behind: until the choice the diary has nothing to say.
        EightTerms.Game.School.Jobs.S2_4.PartTime_N = 6;
        var (run, driver) = InStudy(month, week, buff: 1);
        var label = run.Engine.Scene.Root.Find("TText")!.Need<EightTerms.Platform.Ui.Label>();
        run.Wait(0.7);
        Assert.Equal("", label.Text);
        Assert.Equal("ok", driver.Execute("tap " + choice));
        // A day lasts 1.2 s with the time buff. Whatever the diary types during a day, it is that day's line.
        for (var day = 1; day <= 5; day++)
        {
            var line = string.Format(head, day);
            var longest = "";
            run.Wait(0.05);
            // Reads from 0.05 s after the day begins until 0.01 s before it ends, so that a
            // neighbouring day's line is not taken for this one's.
            for (var t = 0.05; t < 1.2 - 0.01; t += GameRun.FrameSeconds)
            {
                run.Frame();
                var text = label.Text;
                // While the line is being typed the label holds only its beginning; later it may
                // hold more than the head given here. Both directions are therefore allowed, and
                // an empty label passes too.
                Assert.True(line.StartsWith(text) || text.StartsWith(line), $"day {day}: {text}");
                if (text.Length > longest.Length)
                    longest = text;
            }
            // The longest text must have reached the end of the head, or a diary that stayed blank
            // would pass. The added space matches the one at the end of the lecture's head when
            // nothing follows it yet.
            Assert.StartsWith(line, longest + " ");
        }
    }

    /// <summary>
    /// Activity 12 has a single line for either luck. The cases above it fit two lines each, 2 *
    /// (activity - 12) - 1 + luck: 14 with luck 1 gives 4, 16 with luck 1 gives 8. Null means there
    /// is nothing to type.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 0)]
    [InlineData(12, 1, 0)]
    [InlineData(13, 0, 1)]
    [InlineData(14, 1, 4)]
    [InlineData(16, 1, 8)]
    [InlineData(4, 0, null)]
    public void The_diary_types_the_line_of_the_activity_and_its_luck(int activity, int luck, int? line) =>
        Assert.Equal(line, Study_TextCont.Line(activity, luck));

    /// <summary>
    /// Needs of 30 are half of the maximum of 60, so no day passes and each still gives one point:
    /// 10 + 5 = 15. The second case has full needs and starts at 98 to reach the limit of 100.
    /// </summary>
    [Theory]
    [InlineData(30, 10, 15)]
    [InlineData(60, 98, 100)]
    public void An_exam_week_failed_every_day_gives_five_points_and_points_stop_at_a_hundred(int needs, int points, int after)
    {
        var (run, driver) = InStudy(4, 3, buff: 1, needs: needs, points: points);
        Assert.Equal("ok", driver.Execute("tap StudyCont.Exam"));
        run.Wait(6.1);
        Assert.Equal(after, BarCont.point);
        Assert.Equal("ok", driver.Execute("key escape"));
        // Checked again after leaving, so the save must hold the limited value as well as the
        // memory.
        Assert.Equal(after, run.Engine.Prefs.GetInt("point"));
    }
}
