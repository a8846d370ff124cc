using System.Globalization;
using System.Text.Json.Nodes;
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.School.Bills;
using EightTerms.Game.School.Report;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.School;

/// <summary>
/// A whole school year lived from the room by taps alone, as a player would: a job or a lecture each week, the
/// exam in the exam weeks, work in the vacations, and every window answered by its own button.
/// </summary>
[Collection("game")]
public class YearTests
{
    /// <summary>What one look at the screen shows: the scene, the handlers it answers and the saved values.</summary>
    sealed record Look(string Scene, HashSet<string> Taps, List<string> Texts, JsonObject Ints, JsonObject Strings)
    {
        public int Int(string key) => Ints[key]?.GetValue<int>() ?? 0;
        public long Money => long.Parse(Strings["final_money"]?.GetValue<string>() ?? "0", CultureInfo.InvariantCulture);
        public string Date => $"year {Int("Grade")} month {Int("OneMonth")} week {Int("OneWeek")}";
    }

    sealed class Player(Driver driver)
    {
        public GameRun Run => driver.Run;
        /// <summary>When the follow notice came up over a tap and was closed by its button.</summary>
        public List<string> Notices { get; } = [];

        public Look Look()
        {
            var state = JsonNode.Parse(driver.Execute("state"))!.AsObject();
            return new Look(
                state["scene"]!.GetValue<string>(),
                state["taps"]!.AsArray().Select(tap => tap!.GetValue<string>()).ToHashSet(),
                state["texts"]!.AsArray().Select(text => text!.GetValue<string>()).ToList(),
                state["prefs"]!["int"]!.AsObject(),
                state["prefs"]!["string"]!.AsObject());
        }

        public void Tap(string handler)
        {
            var answer = driver.Execute($"tap {handler}");
            Assert.True(answer == "ok", $"{handler} at {Look().Date}: {answer}; on screen: {string.Join(" ", Look().Taps)}");
        }

        public void Wait(double seconds) => Run.Wait(seconds);

        /// <summary>Taps while the handler is on screen and the condition holds; the number of taps.</summary>
        public int TapWhile(string handler, Func<bool> more, int most = 500)
        {
            var taps = 0;
            while (taps < most && more())
            {
                if (driver.Execute($"tap {handler}") == "ok")
                    taps++;
                else if (driver.Execute("tap ButtonCont.closegetmoney") != "ok")
                    break;
                else
                    Notices.Add(Look().Date);
            }
            return taps;
        }

        static readonly (string Handler, Func<bool> Short)[] Needs =
        [
            ("FurnBtn.Energy_HP_Button", () => BarCont.hp < BarCont.Maxhp),
            ("FurnBtn.Hungry_Mp_Button", () => BarCont.mp < BarCont.Maxmp),
            ("FurnBtn.Toilet_Int_Button", () => BarCont._int < BarCont.Maxint),
            ("FurnBtn.Fun_Happy_Button", () => BarCont.happy < BarCont.Maxhappy),
        ];

        /// <summary>
        /// Between weeks, as a player does: a sick student is tapped well, the bed, kitchen, toilet and desk are
        /// tapped until every need is full, and the student is poked until the stress is gone.
        /// </summary>
        public void Rest()
        {
            TapWhile("BarCont.SickClick", () => true, 200);
            foreach (var pan in new[] { "s_camera.move_middle", "s_camera.nove_left", "s_camera.move_right" })
            {
                driver.Execute($"tap {pan}");
                Wait(1);
                foreach (var (handler, isShort) in Needs)
                {
                    TapWhile(handler, isShort, 1000);
                }
            }
            driver.Execute("tap s_camera.move_middle");
            Wait(1);
            for (var round = 0; round < 20 && BarCont.st > 0; round++)
            {
                TapWhile("BarCont.CharClick", () => BarCont.st > 0, 1000);
                Wait(0.5);
            }
        }

        /// <summary>Waits until the screen offers one of the handlers, a quarter second at a time.</summary>
        public Look WaitFor(double seconds, params string[] handlers)
        {
            for (var t = 0.0; t < seconds; t += 0.25)
            {
                var look = Look();
                if (handlers.Any(look.Taps.Contains))
                    return look;
                Wait(0.25);
            }
            var last = Look();
            Assert.Fail($"none of {string.Join(", ", handlers)} came at {last.Date} in {last.Scene}: {string.Join(" | ", last.Taps)}");
            return last;
        }
    }

    [Fact]
    public void A_school_year_lived_by_taps_alone()
    {
        var data = new PrefsData();
        foreach (var (key, value) in new (string, int)[]
        {
            ("s1_1", 1), ("Tutorial_Int", 1), ("Grade", 1), ("OneMonth", 3), ("OneWeek", 1), ("OneSemes", 1), ("Sex", 1),
            ("Hair_N", 1), ("Room_N", 1), ("Maxhp", 50), ("Maxmp", 50), ("Maxint", 50), ("Maxhappy", 50),
            ("hp", 50), ("mp", 50), ("int", 50), ("happy", 50),
            // Past the tutorial: the first furniture is in.
            ("FirstFurn", 1), ("s3_3.bed_static", 2), ("s3_3.living_static", 2), ("s3_3.toilet_static", 2),
        })
            data.Ints[key] = value;
        data.Strings["final_money"] = "1280";
        data.Strings["Nick"] = "小满";
        var run = new GameRun(new MemoryStore(data));
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        var player = new Player(new Driver(run));
        var paid = new List<(string Window, int Year, int Month, int Week, long Before, long After, long Due)>();
        var weeks = 0;
        Look look;
        for (var step = 0; ; step++)
        {
            Assert.True(step < 3000, $"the year did not end: {string.Join(" / ", paid.TakeLast(3))}");
            look = player.Look();
            if (look.Int("Grade") == 2 && look.Int("OneMonth") == 3)
                break;
            if (look.Scene != "newone")
            {
                player.Wait(0.25);
                continue;
            }
            // This year is lived at home: the trip abroad offered at each vacation's start is turned down.
            if (look.Taps.Contains("GoAbroadCont.CloseWindow"))
            {
                player.Tap("GoAbroadCont.CloseWindow");
                continue;
            }
            if (Windows.FirstOrDefault(look.Taps.Contains) is { } window)
            {
                long due = window switch
                {
                    "FeeCont.CloseMonthreport" => FeeCont.MonthTOtal,
                    "FeeCont.CloseFeeReport" => FeeCont.TotalFee_int,
                    _ => ReportCont.Janghak_money,
                };
                var before = scene_controll.money;
                player.Tap(window);
                paid.Add((window, TimeCont.Grade, TimeCont.OneMonth, TimeCont.OneWeek, before, scene_controll.money, due));
                player.Wait(0.5);
                continue;
            }
            if (!look.Taps.Contains("scene_controll_2.btn_ptj") && !look.Taps.Contains("ButtonCont.studyScreen"))
            {
                // The vacation picture closes by itself.
                player.Wait(0.5);
                continue;
            }
            player.Rest();
            look = player.Look();
            if (look.Taps.Contains("SuddenDeathCont.AdsBtn"))
                continue;
            // Exam weeks offer no job; vacation weeks cover the lectures; every third week of term is a lecture.
            var study = !look.Taps.Contains("scene_controll_2.btn_ptj")
                || (look.Taps.Contains("ButtonCont.studyScreen") && weeks % 3 == 2);
            if (study)
            {
                player.Tap("ButtonCont.studyScreen");
                var chooser = player.WaitFor(5, "StudyCont.Exam", "StudyCont.study1");
                var exam = chooser.Taps.Contains("StudyCont.Exam");
                Assert.Equal(exam, look.Int("OneWeek") == 3 && look.Int("OneMonth") is 4 or 6 or 10 or 12);
                player.Tap(exam ? "StudyCont.Exam" : $"StudyCont.study{1 + weeks % 4}");
                player.WaitFor(40, "s4_2.btn_back");
                player.Tap("s4_2.btn_back");
            }
            else
            {
                player.Tap("scene_controll_2.btn_ptj");
                player.WaitFor(5, "S2_4.btn_event_ptj");
                player.Tap("S2_4.btn_event_ptj");
                player.WaitFor(60, "s2_5.result_panel_btn");
                player.Tap("s2_5.result_panel_btn");
            }
            weeks++;
            player.Wait(1);
        }

        Assert.Equal(48, weeks);
        // Every month from March to February was billed in its week 4 and paid in full.
        var rents = paid.Where(bill => bill.Window == "FeeCont.CloseMonthreport").ToList();
        Assert.Equal(new[] { 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 1, 2 }, rents.Select(bill => bill.Month));
        Assert.All(rents, bill => Assert.Equal((4, 300L, bill.Before - 300), (bill.Week, bill.Due, bill.After)));
        // The tuition of the second semester, once; the first semester of year 1 has none.
        var tuition = Assert.Single(paid, bill => bill.Window == "FeeCont.CloseFeeReport");
        Assert.Equal((1, 9, 1, 4550L, tuition.Before - 4550), (tuition.Year, tuition.Month, tuition.Week, tuition.Due, tuition.After));
        // Both report cards, each in its report week, each scholarship paid once when it closed.
        var cards = paid.Where(bill => bill.Window == "ReportCont.ScoreExit").ToList();
        Assert.Equal(new[] { (1, 6, 4), (1, 12, 4) }, cards.Select(card => (card.Year, card.Month, card.Week)));
        Assert.All(cards, card => Assert.Equal(card.Before + card.Due, card.After));
        var prefs = run.Engine.Prefs;
        int[] grades = [prefs.GetInt("score1-1"), prefs.GetInt("score1-2")];
        Assert.All(grades, grade => Assert.InRange(grade, 1, 12));
        Assert.Equal(grades.Sum(), prefs.GetInt("EveryPoint"));
        // Each card paid the scholarship of the grade it stored.
        Assert.Equal(grades.Select(grade => (long)Grades.OfIndex(grade).Scholarship), cards.Select(card => card.Due));
        // The year ends where the next begins: year 2, month 3, with its tuition due.
        Assert.Equal((2, 3, 1), (look.Int("Grade"), look.Int("OneMonth"), look.Int("OneWeek")));
        player.WaitFor(2, "FeeCont.CloseFeeReport");
    }

    /// <summary>The buttons of the windows that come up in the room, as a player answers them.</summary>
    static readonly string[] Windows =
        ["FeeCont.CloseMonthreport", "FeeCont.CloseFeeReport", "ReportCont.ScoreExit", "ButtonCont.closegetmoney",
         // The event job's accidents come home with the student; the player reads each and goes on.
         "SuddenDeathCont.AdsBtn"];
}
