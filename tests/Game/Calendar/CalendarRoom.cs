using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Scenes;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Calendar;

/// <summary>
/// The room scene started on a saved game, with stand-ins for the windows of the bills, the report card, the events
/// and the trips, and a log of what the calendar asked of those features.
/// </summary>
sealed class CalendarRoom
{
    public static readonly DateTimeOffset Start = new(2026, 9, 1, 8, 0, 0, TimeSpan.Zero);

    public List<string> Asked { get; } = [];
    public GameRun Run { get; }
    public Node RentBill { get; private set; } = null!;
    public Node TuitionBill { get; private set; } = null!;
    public Node ReportCard { get; private set; } = null!;
    public Node TripOffer { get; private set; } = null!;

    public CalendarRoom(PrefsData saved, bool reportCardOpen = false)
    {
        saved.Ints.TryAdd("s1_1", 1);
        Run = new GameRun(new MemoryStore(saved), start: Start);
        Run.Engine.Register(Names.Room, scene =>
        {
            RoomScene.Build(scene);
            var time = scene.FindComponent<TimeCont>()!;
            RentBill = Window(scene, "MonthlyReport");
            TuitionBill = Window(scene, "gojiseo");
            ReportCard = Window(scene, "report", reportCardOpen);
            TripOffer = Window(scene, "GoAbroad_Win");
            (time.Windows.MonthReport, time.Windows.FeeReport, time.Windows.grade_report, time.Windows.GoAbroad_Win) =
                (RentBill, TuitionBill, ReportCard, TripOffer);
            time.Calls.FillRentBill = () => Asked.Add("rent");
            time.Calls.FillTuitionBill = () => Asked.Add("tuition");
            time.Calls.StartGraduation = () => Asked.Add("graduation");
            time.Calls.MonthText = () => Asked.Add("month");
        });
        Run.Engine.LoadScene(Names.Room);
        Run.Wait(0.1);
    }

    /// <summary>A saved game in the room: the date, with the rent of the month paid or not, and any other integers.</summary>
    public static PrefsData Saved(int year, int month, int week, params (string Key, int Value)[] more)
    {
        var data = new PrefsData();
        data.Ints["Grade"] = year;
        data.Ints["OneMonth"] = month;
        data.Ints["OneWeek"] = week;
        foreach (var (key, value) in more)
            data.Ints[key] = value;
        return data;
    }

    public TimeCont Time => Run.Engine.Scene.FindComponent<TimeCont>()!;

    public int Pref(string key) => Run.Engine.Prefs.GetInt(key);

    /// <summary>The text of a label of the room, or null when it is not on screen.</summary>
    public string? Shown(string name)
    {
        var node = Run.Engine.Scene.Root.Find(name);
        return node is { Active: true } ? node.Get<Label>()?.Text : null;
    }

    public bool Showing(string name) => Run.Engine.Scene.Root.Find(name) is { Active: true };

    /// <summary>The date as the top bar reads it.</summary>
    public string? Date => Shown("T_Date");

    static Node Window(Scene scene, string name, bool open = false)
    {
        var node = scene.Root.Add(new Node(name));
        node.SetActive(open);
        return node;
    }
}
