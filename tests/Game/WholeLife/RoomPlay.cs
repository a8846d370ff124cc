using System.Globalization;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Shops.Furniture;
using EightTerms.Game.Shops.RealEstate;

namespace EightTerms.Tests.Game.WholeLife;

/// <summary>What happened in the room, as the player saw it.</summary>
sealed record Happening(string What, Date Date, long Before, long After);

/// <summary>
/// How the player lives in the room week after week: answers whatever window comes up, looks after the student,
/// works or goes to lectures, sits the exams, shops when there is money to spare and takes a trip now and then.
/// </summary>
sealed class RoomPlay(Student me)
{
    public List<Happening> Seen { get; } = [];

    /// <summary>The weeks spent at a job, at lectures and at exams.</summary>
    public int Jobs, Lectures, Exams;

    /// <summary>The windows of the room and the button a player answers each with.</summary>
    static readonly string[] Answers =
    [
        "FeeCont.CloseMonthreport", "FeeCont.CloseFeeReport", "ReportCont.ScoreExit", "ButtonCont.closegetmoney",
        // An event, a job's accident or a mishap: read, then on with this life.
        "SuddenDeathCont.AdsBtn",
        // The bank of the last life paid into this one.
        "ButtonCont.GradudeathmoneyClose",
        // A trip's result.
        "GoAbroadCont.ResltwinOnlyClose",
    ];

    /// <summary>Bills that may take the money below nothing; the game lets a student go into debt for them.</summary>
    public static readonly string[] Bills = ["FeeCont.CloseMonthreport", "FeeCont.CloseFeeReport"];

    static readonly (string Handler, Func<bool> Short)[] Needs =
    [
        ("FurnBtn.Energy_HP_Button", () => BarCont.hp < BarCont.Maxhp),
        ("FurnBtn.Hungry_Mp_Button", () => BarCont.mp < BarCont.Maxmp),
        ("FurnBtn.Toilet_Int_Button", () => BarCont._int < BarCont.Maxint),
        ("FurnBtn.Fun_Happy_Button", () => BarCont.happy < BarCont.Maxhappy),
    ];

    /// <summary>Answers one window if one is up; whether it did.</summary>
    public bool Answer(HashSet<string> taps)
    {
        var date = me.Date;
        if (taps.Contains("GoAbroadCont.CloseWindow"))
        {
            // One trip abroad in a life, in a summer with money to spare; other offers are turned down.
            var go = !Seen.Exists(seen => seen.What == "GoAbroadCont.Philippines") && date.Month == 6 && me.Money >= 1000 + Reserve;
            Record(go ? "GoAbroadCont.Philippines" : "GoAbroadCont.CloseWindow");
            return true;
        }
        if (taps.Contains("EventCont.VacaDelay_"))
        {
            // The talk box's holiday: taken when it is cheap to, else declined.
            Record(me.Money >= 500 + Reserve ? "EventCont.VacaDelay_" : "ButtonCont.VacaDontGoVaca");
            return true;
        }
        if (Answers.FirstOrDefault(taps.Contains) is { } answer)
        {
            Record(answer);
            return true;
        }
        return false;
    }

    void Record(string handler)
    {
        var (date, before) = (me.Date, me.Money);
        me.Do($"tap {handler}", "wait 0.5");
        Seen.Add(new(handler, date, before, me.Money));
    }

    /// <summary>
    /// Between weeks: a sick student is tapped well, each part of the room is visited and its furniture tapped until
    /// every need is full, and the student is poked until the stress is gone.
    /// </summary>
    public void Rest()
    {
        RestTime.Start();
        TapWhile("BarCont.SickClick", () => true, 300);
        foreach (var pan in new[] { "s_camera.move_middle", "s_camera.nove_left", "s_camera.move_right" })
        {
            if (!me.TryTap(pan))
                continue;
            me.Wait(1);
            foreach (var (handler, isShort) in Needs)
                TapWhile(handler, isShort, 1000);
        }
        me.TryTap("s_camera.move_middle");
        me.Wait(1);
        for (var round = 0; round < 20 && BarCont.st > 0; round++)
        {
            TapWhile("BarCont.CharClick", () => BarCont.st > 0, 1000);
            me.Wait(0.5);
        }
        RestTime.Stop();
    }

    /// <summary>The time the test spends looking after the student and spending weeks, and the taps of the looking after.</summary>
    public readonly System.Diagnostics.Stopwatch RestTime = new(), WeekTime = new();

    public int RestTaps;

    int TapWhile(string handler, Func<bool> more, int most)
    {
        var taps = 0;
        while (taps < most && more() && me.TryTap(handler))
            taps++;
        RestTaps += taps;
        return taps;
    }

    /// <summary>
    /// Spends one week: the exam in an exam week, a lecture every third week of term, otherwise the best job open.
    /// The date must move on by exactly one week.
    /// </summary>
    public void Week()
    {
        WeekTime.Start();
        var taps = me.Taps();
        var date = me.Date;
        var job = taps.Contains("scene_controll_2.btn_ptj");
        var study = !job || (taps.Contains("ButtonCont.studyScreen") && (Jobs + Lectures + Exams) % 3 == 2);
        if (study)
        {
            me.Do("tap ButtonCont.studyScreen");
            var chooser = me.WaitFor(5, "StudyCont.Exam", "StudyCont.study1");
            var exam = chooser == "StudyCont.Exam";
            Assert.True(exam == (date.Week == 3 && date.Month is 4 or 6 or 10 or 12), $"the exam was {(exam ? "" : "not ")}offered at {date}");
            me.Do(exam ? "tap StudyCont.Exam" : $"tap StudyCont.study{1 + Lectures % 4}");
            me.WaitFor(40, "s4_2.btn_back");
            me.Do("tap s4_2.btn_back");
            if (exam)
                Exams++;
            else
                Lectures++;
        }
        else
        {
            // The event job, and the cinema's on alternate weeks once a home opens it.
            var where = Jobs % 2 == 1 && me.Int("Room_N") >= 2 ? "S2_4.btn_movie_ptj" : "S2_4.btn_event_ptj";
            me.Do("tap scene_controll_2.btn_ptj");
            me.WaitFor(5, where);
            me.Do($"tap {where}");
            me.WaitFor(60, "s2_5.result_panel_btn");
            me.Do("tap s2_5.result_panel_btn");
            Jobs++;
        }
        me.Wait(1);
        WeekTime.Stop();
        Assert.True(me.Date.Weeks == date.Weeks + 1, $"a week spent at {date} led to {me.Date}");
    }

    /// <summary>The highest home this player moves into: its rent leaves the jobs' pay room to save.</summary>
    public const int TopHome = 3;

    /// <summary>The month the player last went shopping, so that it goes at most once a month.</summary>
    Date lastShopping = new(0, 0, 0);

    /// <summary>
    /// Once a month, when the money beyond the reserve allows: the furniture this home's shop sells, cheapest first,
    /// then a move into the next home once the furniture lets it. Each price is taken once and the piece or home is
    /// the player's afterwards.
    /// </summary>
    public bool Shop()
    {
        var home = me.Int("Room_N");
        var date = me.Date;
        var pieces = Wanted(home).ToList();
        var move = home < TopHome && pieces.Count == 0;
        if ((date.Year, date.Month) == (lastShopping.Year, lastShopping.Month) || (pieces.Count == 0 && !move)
            || me.Money < Reserve + (move ? 0 : pieces.Min(piece => piece.Price)))
            return false;
        lastShopping = date;
        me.Do("tap scene_controll_2.btn_shopping", "wait 1");
        Assert.Equal("newone2", me.Scene);
        if (move)
        {
            me.Do("tap s3_1.btn_budongsan", "wait 0.3");
            TapScrolled($"s3_2.btn_room {(home + 1).ToString(CultureInfo.InvariantCulture)}", "positioning");
            var before = me.Money;
            me.Do("tap s3_2.btn_buy", "tap s3_7.btn_real_buy_yes", "wait 1.5", "tap s3_2.back", "wait 0.3");
            Assert.Equal((home + 1, before), (me.Int("Room_N"), me.Money));
            Seen.Add(new($"home {home + 1}", date, before, me.Money));
        }
        else
        {
            me.Do("tap s3_1.btn_ikea", "wait 0.3");
            foreach (var (handler, key, price) in pieces)
            {
                var before = me.Money;
                if (before < Reserve + price)
                    break;
                TapScrolled(handler, "Scroll");
                me.Do("tap s3_7.btn_real_buy_yes", "wait 1.2");
                Assert.Equal((1, before - price), (me.Int(key), me.Money));
                Seen.Add(new(handler, date, before, me.Money));
            }
            me.Do("tap s3_3.back", "wait 0.3");
        }
        me.Do("tap scene_controll.back", "wait 1.5");
        Assert.Equal("newone", me.Scene);
        return true;
    }

    /// <summary>Money kept back before anything is bought: the next tuition and three months of this home's rent.</summary>
    public long Reserve => 4550 + 3 * (s3_2.Rents[me.Int("Room_N") - 1] + 100 * me.Int("Room_N"));

    /// <summary>The pieces of each group this home's shop sells that the player has not got yet, cheapest first.</summary>
    IEnumerable<(string Handler, string Key, int Price)> Wanted(int home) =>
        from n in Catalogue.Chain
        where Catalogue.Level(n) == home
        from groupName in new[] { "bed", "toilet", "living" }
        let furnitureGroup = Enum.Parse<FurnGroup>(groupName)
        where me.Int(Catalogue.OwnedKey(furnitureGroup, n)) == 0
        orderby Catalogue.Price(furnitureGroup, n)
        select ($"s3_3.btn_{groupName} {n.ToString(CultureInfo.InvariantCulture)}", Catalogue.OwnedKey(furnitureGroup, n), Catalogue.Price(furnitureGroup, n));

    /// <summary>Taps a button of a list, scrolling to it with the list's arrows as a player would.</summary>
    void TapScrolled(string handler, string scroller)
    {
        foreach (var arrow in new[] { "btn_down", "btn_up" })
        {
            for (var press = 0; press < 14; press++)
            {
                if (me.TryTap(handler))
                    return;
                if (!me.TryTap($"{scroller}.{arrow}"))
                    break;
                me.Wait(1);
            }
        }
        Assert.Fail($"{handler} never came into view");
    }
}
