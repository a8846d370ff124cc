/*
 * Builds the report card and its overview as hidden windows and hands their labels, panels and
 * buttons to one ReportCont, which fills and shows them later. Build makes that component, lets
 * Card and Overview set its node fields, and only then attaches it to the scene. The buttons call
 * back into it: GetScoreData opens the overview, AllscreenExit closes it and ScoreExit closes the
 * card. Both windows take their stat rows from the same Maxima table, whose order must match the
 * order in which the nodes are assigned to the fields. Two small components at the end set the
 * nickname and colour the changes by themselves.
 */
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using static EightTerms.Game.School.Bills.Paper;

namespace EightTerms.Game.School.Report;

/// <summary>The report card "report" and its overview "reportScreen", on top of the room's other windows.</summary>
public static class ReportWindows
{
    /// <summary>The four maxima as the card lists them: the stat's word, its icon and its colour.</summary>
    static readonly (string Key, string Icon, Colour Colour)[] Maxima =
    [
        ("1-hp", "icons/energy", Theme.Energy),
        ("1-mp", "icons/hunger", Theme.Hunger),
        ("1-int", "icons/toilet", Theme.Toilet),
        ("1-happy", "icons/fun", Theme.Fun),
    ];

    public static ReportCont Build(RoomLayout room)
    {
        // The line order of "grades" is the grade index: first the name for a semester not graded
        // yet, then grades 1 to 12. Blank lines are dropped before indexing, so one can't hold a
        // place; it would move no name, but a missing name shifts all that follow. Without the
        // resource the array is empty and GradeName gives "".
        var report = new ReportCont
        {
            Grade = (room.Scene.Engine.Resources?.Text("grades") ?? "")
                .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries),
        };
        Card(room, report);
        Overview(room, report);
        // Attached last, because its load step writes the semester cells and may show the card.
        // SetText and the Show calls skip a null node silently, so a field set too late would lose
        // its text without an error.
        room.Scene.Add("ReportCont", node => node.Add(report));
        return report;
    }

    static void Card(RoomLayout room, ReportCont report)
    {
        var window = room.Windows.Add(Sheet("report", "bills/report", new(640, 1060)));
        var card = window.Child("card");
        card.Add(Kit.Picture("crest", "bills/crest", new(84, 84), new(-200, 440)));
        Word(card, "4-report-title", new(260, 60), new(0, 440), 44, bold: true);

        Value(card, "Nickname", new(260, 40), new(-140, 370), Theme.TextSize, Align.Left);
        var term = Value(card, "T_Term", new(220, 40), new(110, 370), Theme.TextSize, Align.Right);
        // These two labels only carry the year and semester that ShowCard writes; the hidden
        // parent keeps the bare numbers off the card, while DateText takes both labels to word the
        // term on T_Term.
        var numbers = card.Add(new Node("numbers"));
        numbers.Hide();
        report.NowGrade = Value(numbers, "NowGrade", new(24, 40), default, Theme.TextSize);
        report.NowSemester = Value(numbers, "NowSemester", new(24, 40), default, Theme.TextSize);
        term.Add(new DateText(GameDate.YearSemester, report.NowGrade.Need<Label>(), report.NowSemester.Need<Label>()));

        Word(card, "4-report-grade", new(260, 36), new(-130, 305), Theme.SmallText);
        var rosette = card.Add(Kit.Picture("rosette", "bills/rosette?tone=gold", new(210, 250), new(-130, 170)));
        report.T_Grade = card.Add(Kit.Text("T_Grade", "", new(290, 70), new(-130, 40), 34, Theme.Ink, bold: true));
        // Has no picture until ReportLook.Show picks the pose and face for the grade; the
        // rosette's gold is likewise replaced there.
        var figure = card.Add(Kit.Picture("student", "", new(240, 300), new(140, 130)));

        Word(card, "4-report-max", new(500, 36), new(0, -70), Theme.SmallText, bold: true);
        var values = new Node[4];
        var changes = new Node[4];
        for (var i = 0; i < Maxima.Length; i++)
        {
            var (key, icon, colour) = Maxima[i];
            // Rows run downwards 52 apart: -120, -172, -224, -276.
            var y = -120 - 52 * i;
            card.Add(Kit.Picture($"icon{i}", icon, new(40, 40), new(-210, y)));
            Word(card, key, new(110, 44), new(-120, y), Theme.TextSize, Align.Left);
            card.Add(Kit.Panel($"chip{i}", new(120, 40), new(40, y), colour, 20));
            values[i] = Value(card, $"max{i}", new(110, 40), new(40, y), Theme.TextSize);
            changes[i] = Value(card, $"plus{i}", new(110, 40), new(180, y), Theme.TextSize, Align.Right);
        }
        (report.Max_hp_T, report.Max_mp_T, report.Max_int_T, report.Max_happy_T) = (values[0], values[1], values[2], values[3]);
        (report.T_Plushp, report.T_Plusmp, report.T_Plusint, report.T_Plushappy) = (changes[0], changes[1], changes[2], changes[3]);
        // Each label gets its own component, since ChangeColour colours the label of the node it
        // sits on.
        foreach (var change in changes)
            change.Add(new ChangeColour());

        var money = card.Add(new Node("MoneyObj") { Size = new(520, 70), Position = new(0, -345) });
        money.Add(Kit.Picture("coin", "icons/coin", new(56, 56), new(-200, 0)));
        Word(money, "4-report-scholarship", new(160, 50), new(-90, 0), Theme.TextSize, Align.Left, bold: true);
        report.Money = Value(money, "Money", new(240, 60), new(120, 0), 40, Align.Right, Green);
        report.MoneyObj = money;
        // Shares its place with MoneyObj; ShowCard activates exactly one of the two, by whether
        // the grade reaches ScholarshipFrom.
        var none = card.Add(new Node("NomoneyObj") { Size = new(520, 70), Position = new(0, -345) });
        Word(none, "4-report-none", new(520, 60), default, Theme.SmallText);
        report.NomoneyObj = none;

        // The two buttons stand on the sheet, between the last rule and its bottom edge.
        report.Btn1 = card.Add(CalendarScreen.KeyedButton("Btn1", "4-report-all", new(250, 80), new(-135, -436), "icons/report", Theme.Toilet));
        report.Btn1.Tap().OnTap(report.GetScoreData);
        card.Add(CalendarScreen.KeyedButton("ok", "4-report-ok", new(250, 80), new(135, -436), "icons/check"))
            .Tap().OnTap(report.ScoreExit);

        // The sound source and the look must sit on the window node itself: ReportCont gets both
        // from Report, and without them the card stays silent and its figure empty.
        window.Add(new AudioSource());
        window.Add(new ReportLook { Figure = figure, Rosette = rosette });
        window.Add(new CloseThis());
        window.Add(new BackbtnManager());
        window.ActsOnce(card.Child("ok"));
        // Hidden before ReportCont runs. Later, hiding this window by any route while CardOpen is
        // not 0 counts as closing the card: OnStep then calls ScoreExit, which pays what is owed.
        window.Hide();
        report.Report = window;
    }

    /// <summary>Every semester's grade, the maxima as they stand and the last rent bill.</summary>
    static void Overview(RoomLayout room, ReportCont report)
    {
        // The semester cells are filled at load and again on opening; the maxima and bill lines
        // get their text only in GetScoreData, just before the window is shown.
        var window = room.Windows.Add(Sheet("reportScreen", "bills/overview", new(660, 1080)));
        var card = window.Child("card");
        Word(card, "4-all-title", new(480, 60), new(0, 415), 40, bold: true);
        var name = Value(card, "Nickname", new(400, 40), new(0, 365), Theme.TextSize);
        card.Add(new ReportScreen { playerName = name });

        Word(card, "4-all-first", new(180, 36), new(-40, 320), Theme.SmallText, bold: true);
        Word(card, "4-all-second", new(180, 36), new(160, 320), Theme.SmallText, bold: true);
        for (var year = 0; year < 4; year++)
        {
            var y = 265 - 70 * year;
            Word(card, $"4-all-year{year + 1}", new(110, 50), new(-230, y), Theme.TextSize, Align.Left, bold: true);
            for (var half = 0; half < 2; half++)
            {
                // Gives -40 for June's semester and 160 for December's, the same x as the two
                // column headings above.
                var x = -40 + 200 * half;
                card.Add(Kit.Panel($"cell{year}{half}", new(184, 56), new(x, y), Theme.Paper, 16));
                // Must give the same index as Grades.Slot, which counts years from 1: the third
                // year's December is year 2, half 1 here, so slot 5, kept under "score3-2".
                report.Scroe[year * 2 + half] = Value(card, $"Scroe{year + 1}_{half + 1}", new(176, 50), new(x, y), Theme.SmallText);
            }
        }

        Word(card, "4-all-max", new(560, 36), new(0, -35), Theme.SmallText, bold: true);
        var maxima = new Node[4];
        for (var i = 0; i < Maxima.Length; i++)
        {
            var (_, icon, colour) = Maxima[i];
            var x = -225 + 150 * i;
            card.Add(Kit.Panel($"max{i}", new(130, 60), new(x, -90), colour, 30));
            card.Add(Kit.Picture($"icon{i}", icon, new(36, 36), new(x - 36, -90)));
            maxima[i] = Value(card, $"Max{i}", new(70, 44), new(x + 20, -90), Theme.TextSize);
        }
        (report.Max_hp, report.Max_mp, report.Max_int, report.Max_happy) = (maxima[0], maxima[1], maxima[2], maxima[3]);

        Word(card, "4-all-bill", new(560, 36), new(0, -165), Theme.SmallText, bold: true);
        const float width = 460;
        report.monthlyFee = Line(card, "4-rent", "monthlyFee", -215, width);
        report.lifeFee = Line(card, "4-life", "lifeFee", -265, width);
        report.Salemoney = Line(card, "4-sale", "Salemoney", -315, width, colour: Green);
        report.Allmoney_monthly = Line(card, "4-total", "Allmoney_monthly", -382, width, 34, Theme.Red);

        // On the paper, clear of the clipboard's frame below it and of the total above it.
        report.Btn2 = card.Add(CalendarScreen.KeyedButton("Btn2", "4-all-close", new(260, 72), new(0, -450), "icons/close", Theme.Toilet));
        report.Btn2.Tap().OnTap(report.AllscreenExit);
        window.Add(new BackbtnManager());
        window.Hide();
        report.AllScoreScreen = window;
    }
}

/// <summary>Shows the player's nickname on its label when its window first comes up.</summary>
public sealed class ReportScreen : Component
{
    public Node? playerName;

    public override void OnStart() => playerName?.Get<Label>()?.Set("{0}", Room.Talk.TalkingText.Name);
}

/// <summary>A change of a maximum reads green when it rises and red when it falls.</summary>
public sealed class ChangeColour : Component
{
    /// <summary>
    /// Goes by the text, not the number: ShowCard writes "+45" or "-15", so only a leading minus
    /// turns red, and a label still empty is green. Checking each frame lets a newly written change
    /// take its colour without a call from ReportCont.
    /// </summary>
    public override void OnFrame()
    {
        var label = Node.Need<Label>();
        label.Colour = label.Text.StartsWith('-') ? Theme.Red : Green;
    }
}
