/*
 * Plays a week of part-time work in the scene "ptj" and checks what the player sees and what the
 * save keeps. InJobs builds a save in memory, starts a GameRun on it, sets the static fields the
 * room would have set and loads the scene. Tests then tap handlers by name through a Driver, move
 * game time on with Wait or Frame, and read statics, prefs or scene nodes. The statics outlive a
 * single run, so the class belongs to the "game" collection, whose tests xUnit does not run in
 * parallel with one another.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.School.Jobs;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.School.Jobs;

/// <summary>The job week played from the chooser to the room.</summary>
[Collection("game")]
public class JobWeekTests
{
    static GameRun InJobs(params (string Key, int Value)[] ints) => InJobs(0, ints);

    /// <summary>
    /// The bonus goes both into the save and into S2_4.BonusTime. The statics are set after the
    /// GameRun is built and before the scene loads, so the scene starts with this run's values and
    /// not with those of an earlier test.
    /// </summary>
    static GameRun InJobs(float bonus, params (string Key, int Value)[] ints)
    {
        var data = new PrefsData();
        foreach (var (key, value) in new[]
        {
            ("s1_1", 1), ("Tutorial_Int", 1), ("Grade", 1), ("OneMonth", 4), ("OneWeek", 2), ("Sex", 1), ("Room_N", 12),
            ("Maxhp", 50), ("Maxmp", 50), ("Maxint", 50), ("Maxhappy", 50), ("hp", 20), ("mp", 20), ("int", 20), ("happy", 20),
            ("Buffer_N", 0),
        })
            data.Ints[key] = value;
        // Written after the defaults so that a test's own value wins: ("Room_N", 1) replaces the
        // 12 above.
        foreach (var (key, value) in ints)
            data.Ints[key] = value;
        data.Strings["final_money"] = "1000";
        data.Floats["BonusTime"] = bonus;
        var run = new GameRun(new MemoryStore(data));
        // As the room leaves them: the rebirth bonus and the tuition that reddens the money window.
        S2_4.BonusTime = bonus;
        // The wallet test at the end of the class relies on this amount: 4549 is short of it, 4550
        // is not.
        EightTerms.Game.School.Bills.FeeCont.TotalFee_int = 4550;
        // As the room leaves them: the chooser opens its jobs by the home the room has in memory.
        EightTerms.Game.Room.Display.RoomCont.Room_N = data.Ints["Room_N"];
        EightTerms.Game.Tutorial.TutorialCont.Tutorial_Int = data.Ints["Tutorial_Int"];
        run.Engine.LoadScene("ptj");
        run.Wait(0.1);
        return run;
    }

    /// <summary>
    /// Reads the saved value. A static such as TimeCont.OneWeek is the value in memory, so a test
    /// that cares about the save has to ask here.
    /// </summary>
    static int Pref(GameRun run, string key) => run.Engine.Prefs.GetInt(key);

    /// <summary>
    /// Room 12 still opens 10 jobs, so the number is capped. The count and the Take check together
    /// prove that the open jobs are exactly the first ones in alba_icon, not just the right number
    /// of them.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(9, 9)]
    [InlineData(10, 10)]
    [InlineData(12, 10)]
    public void A_home_opens_as_many_jobs_as_its_number(int room, int open)
    {
        var run = InJobs(("Room_N", room));
        var chooser = run.Engine.Scene.FindComponent<S2_4>()!;
        Assert.Equal(open, chooser.alba_icon.Count(button => button!.Interactable));
        Assert.True(chooser.alba_icon.Take(open).All(button => button!.Interactable));
    }

    [Fact]
    public void A_week_runs_seven_days_a_day_apart_and_its_button_spends_one_week_and_goes_home()
    {
        // Week 4 is chosen so that the step to the next week has to wrap: OneWeek must come out as
        // 1, not 5.
        var run = InJobs(("FeeConfirm", 1), ("FeeReport_OK", 1), ("ReportConfirm", 1), ("OneWeek", 4));
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap S2_4.btn_cafe_ptj"));
        var days = new List<(double, int)>();
        // Notes the time at which each new date is first seen. The last change is due at 24 s, so
        // 27 s takes in all seven days.
        for (var t = 0.0; t < 27; t += 1.0 / 60)
        {
            run.Frame();
            if (days.Count == 0 || days[^1].Item2 != s2_5.ptj_date)
                days.Add((t, s2_5.ptj_date));
        }
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], days.Select(day => day.Item2));
        // Without a bonus or a buff a day lasts 4 s, so entry k is due at 4 * k: day 2 at 4 s, day
        // 7 at 24 s. Each is measured from the tap, so small delays may not add up over the week.
        for (var k = 1; k < days.Count; k++)
            Assert.InRange(days[k].Item1, 4 * k - 0.1, 4 * k + 0.1);
        Assert.Contains("ok", driver.Execute("tap s2_5.result_panel_btn"));
        run.Wait(0.2);
        Assert.Equal("newone", run.Engine.Scene.Name);
        Assert.Equal((0, 2, 0), (Pref(run, "FeeConfirm"), Pref(run, "FeeReport_OK"), Pref(run, "ReportConfirm")));
        Assert.Equal(1, TimeCont.OneWeek);
        // InJobs saves neither counter, so the 1 in both comes from this week alone.
        Assert.Equal(1, Pref(run, "Q_AlbaN"));
        Assert.Equal(1, Pref(run, "cafeAlba"));
    }

    [Theory]
    // A rebirth takes at most half off a day: past that, or below nothing, a stored bonus works as the nearest one.
    [InlineData(5f, 0.5f)]
    [InlineData(float.PositiveInfinity, 0.5f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(-3f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void A_day_shortening_from_the_save_beyond_what_a_rebirth_gives_still_ends_the_week(float stored, float works)
    {
        var run = InJobs(stored, ("FeeConfirm", 1), ("FeeReport_OK", 1), ("ReportConfirm", 1));
        Assert.Equal("ok", new Driver(run).Execute("tap S2_4.btn_cafe_ptj"));
        // The length is taken from JobTable for the bonus that should work, so only the limiting
        // of the stored bonus is tested here. By the rule of four seconds less the bonus, 0.5
        // gives 2 s and 0 gives 4 s.
        var day = JobTable.DayLength(works, 0);
        run.Wait(day + 0.1);
        Assert.Equal(2, s2_5.ptj_date);
        // Day 2 has just begun, and six more lengths reach past the start of day 7. The date must
        // stay at 7, and the result panel must be there for the tap below.
        run.Wait(6 * day);
        Assert.Equal(7, s2_5.ptj_date);
        Assert.Contains("ok", new Driver(run).Execute("tap s2_5.result_panel_btn"));
    }

    /// <summary>
    /// The count is read straight after the tap with no time passed, so a job must be saved as
    /// counted when it is chosen, not when its week ends.
    /// </summary>
    [Theory]
    [InlineData("btn_cafe_ptj", "cafeAlba")]
    [InlineData("btn_tele_ptj", "teleAlba")]
    public void A_job_counts_on_from_the_saved_count_after_a_restart(string handler, string counter)
    {
        var run = InJobs((counter, 5));
        Assert.Equal("ok", new Driver(run).Execute("tap S2_4." + handler));
        Assert.Equal(6, Pref(run, counter));
    }

    [Fact]
    public void Tutoring_in_the_holidays_with_every_need_high_pays_two_hundred_each_day_after_the_first()
    {
        var run = InJobs(("OneMonth", 7), ("hp", 50), ("mp", 50), ("int", 50), ("happy", 50), ("Maxhp", 1000),
            ("Maxmp", 1000), ("Maxint", 1000), ("Maxhappy", 1000));
        // Well fed maxima: the needs stay above six tenths, so days 2 to 7 are sure.
        run.Engine.Prefs.SetInt("hp", 990);
        run.Engine.Prefs.SetInt("mp", 990);
        run.Engine.Prefs.SetInt("int", 990);
        run.Engine.Prefs.SetInt("happy", 990);
        // The needs were changed in the prefs after InJobs had loaded the scene, so it is loaded
        // again to start from them.
        run.Engine.LoadScene("ptj");
        run.Wait(0.1);
        new Driver(run).Execute("tap S2_4.btn_study_ptj");
        // Day one is settled within the tap, and its pay is down to luck: 0 or 200. The six later
        // days add 1200, so the week ends at 1200 or 1400. This final_money counts the week's pay,
        // not the 1000 in the save.
        var first = s2_5.final_money;
        Assert.Contains(first, new[] { 0, 200 });
        run.Wait(27);
        Assert.Equal(first + 6 * 200, s2_5.final_money);
        Assert.True(run.Engine.Scene.Root.Find("ptjob_result_panel")!.Active);
    }

    [Fact]
    public void The_diary_types_the_chosen_job_and_day_one_from_the_first_tap()
    {
        var run = InJobs(("OneMonth", 10), ("OneWeek", 2));
        new Driver(run).Execute("tap S2_4.btn_conventional");
        // Three seconds give the diary time to type while day one, 4 s long, is still running. The
        // line's ending depends on the luck drawn, so the expected text is picked from s2_5.rand
        // afterwards.
        run.Wait(3);
        var text = run.Engine.Scene.Root.Find("m_Text")!.Need<Label>().Text;
        var expected = s2_5.rand == 0 ? "十月.  2周 第1天 醉汉" : "十月.  2周 第1天 人们";
        Assert.StartsWith(expected, text);
    }

    [Fact]
    public void The_diary_keeps_pace_with_the_days_all_week_and_tells_a_paid_day_as_a_good_one()
    {
        // With the time buff a day lasts 1.2 s; the date at the head of the line is typed within a few tenths. The
        // needs start at four tenths and soon sink below three, where a paid day must still read as a good one.
        var run = InJobs(("Buffer_N", 1), ("OneMonth", 4), ("OneWeek", 2));
        var paidBefore = 0;
        new Driver(run).Execute("tap S2_4.btn_cafe_ptj");
        var label = run.Engine.Scene.Root.Find("m_Text")!.Need<Label>();
        for (var day = 1; day <= JobTable.Days; day++)
        {
            // The first wait is 0.1 s short, so each reading falls just before a day ends: 1.1 s,
            // 2.3 s and so on to 8.3 s. By then the day's line has had the longest time to be
            // typed.
            run.Wait(day == 1 ? 1.1 : 1.2);
            // Whether the day was paid is judged by the growth of the week's money, so the diary
            // is held to what really happened and not to the luck value behind it.
            var paid = s2_5.final_money > paidBefore;
            paidBefore = s2_5.final_money;
            Assert.Equal(day, s2_5.ptj_date);
            Assert.StartsWith($"四月.  2周 第{day}天 " + (paid ? "今天状态满满" : "咖啡馆经理不喜欢我"), label.Text);
        }
    }

    [Fact]
    public void While_the_tutorial_runs_the_way_back_is_locked_and_no_accident_is_rolled()
    {
        var run = InJobs(("Tutorial_Int", 0));
        // The array is static and may still hold an accident from an earlier test, which would
        // make the zero checked below fail.
        Array.Clear(Alba_BarCont.AlbaDeath);
        Assert.False(run.Engine.Scene.FindComponent<S2_4>()!.Goback!.Interactable);
        new Driver(run).Execute("tap S2_4.btn_event_ptj");
        Assert.Equal(0, Alba_BarCont.AlbaDeath[0]);
        Assert.True(run.Engine.Scene.Root.Find("2-5")!.Active);
    }

    /// <summary>
    /// No time passes after the tap, so the loss of at least 16 is day one's alone. The stat stops
    /// at 0 while Changed_hp takes the full loss, so the two must not be derived from each other.
    /// </summary>
    [Fact]
    public void A_stat_at_nothing_stays_at_nothing_but_the_week_still_counts_the_loss()
    {
        var run = InJobs(("hp", 0), ("mp", 0), ("int", 0), ("happy", 0));
        new Driver(run).Execute("tap S2_4.btn_plants_ptj");
        Assert.Equal(0, BarCont.hp);
        Assert.True(s2_5.Changed_hp <= -16);
    }

    /// <summary>
    /// The bonus is a share of the day and the buff multiplies what is left: 4 * (1 - 0.5) * 0.3 =
    /// 0.6, 4 * (1 - 0.1) = 3.6 and 4 * (1 - 0.3) * 0.3 = 0.84.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0.6)]
    [InlineData(0.1f, 0, 3.6)]
    [InlineData(0.3f, 1, 0.84)]
    public void A_day_lasts_four_seconds_less_the_bonus_and_three_tenths_of_that_with_the_buff(float bonus, int buff, double day)
    {
        var run = InJobs(bonus, ("Buffer_N", buff));
        new Driver(run).Execute("tap S2_4.btn_movie_ptj");
        var changes = new List<double>();
        var last = s2_5.ptj_date;
        // Starts at one frame because t is the time reached once Frame has run. Stopping at 6.6
        // days leaves room for the sixth change and also requires the result panel to be up before
        // a seventh full length has passed.
        for (var t = GameRun.FrameSeconds; t < 6.6 * day; t += GameRun.FrameSeconds)
        {
            run.Frame();
            if (s2_5.ptj_date != last)
                (changes, last) = ([.. changes, t], s2_5.ptj_date);
        }
        Assert.Equal(6, changes.Count);
        // The tolerance of 0.03 s is the same for the sixth change as for the first, so the timer
        // may not lose a little each day.
        for (var k = 0; k < changes.Count; k++)
            Assert.InRange(changes[k], (k + 1) * day - 0.03, (k + 1) * day + 0.03);
        Assert.True(run.Engine.Scene.Root.Find("ptjob_result_panel")!.Active);
    }

    [Fact]
    public void With_every_need_below_three_tenths_the_luck_reads_bad_between_days_and_the_result_shows_signed_totals()
    {
        var run = InJobs(("Buffer_N", 1), ("hp", 10), ("mp", 10), ("int", 10), ("happy", 10));
        new Driver(run).Execute("tap S2_4.btn_takbea");
        for (var day = 1; day <= JobTable.Days; day++)
        {
            // Looks at the luck in the middle of each 1.2 s day, away from the moment the date
            // changes. The needs start at 10 of 50, two tenths, and 0 is the bad luck.
            run.Wait(0.6);
            Assert.Equal(0, s2_5.rand);
            run.Wait(0.6);
        }
        run.Wait(0.2);
        string Shown(string name) => run.Engine.Scene.Root.Find(name)!.Need<Label>().Text;
        Assert.True(s2_5.Changed_hp <= -13 * JobTable.Days);
        // A loss brings its own minus sign, while a gain needs the "+" put in front, as the line
        // for plus_st expects.
        Assert.Equal(s2_5.Changed_hp.ToString(System.Globalization.CultureInfo.InvariantCulture), Shown("plus_hp"));
        Assert.Equal($"+{s2_5.Changed_st}", Shown("plus_st"));
        Assert.StartsWith("-", Shown("plus_happy"));
    }

    [Theory]
    [InlineData("4550", 200, 30, false, 200, 30)]
    [InlineData("4549", 1200, -5, true, 1000, 0)]
    public void The_wallet_is_red_below_the_tuition_and_needs_out_of_range_come_back_into_it(
        string money, int stress, int energy, bool red, int stressShown, int energyShown)
    {
        var run = InJobs(("st", stress), ("hp", energy));
        // InJobs always saves 1000 as the money, so the case's amount is written afterwards and
        // the scene loaded a second time to show it.
        run.Engine.Prefs.SetString("final_money", money);
        run.Engine.LoadScene("ptj");
        run.Wait(0.1);
        var wallet = run.Engine.Scene.FindComponent<PtjManager>()!.MoneyWindow!;
        Assert.Equal(red, wallet.Fill == EightTerms.Game.Widgets.Theme.Red);
        Assert.Equal((stressShown, energyShown), (BarCont.st, BarCont.hp));
    }
}
