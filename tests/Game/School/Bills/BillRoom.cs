using EightTerms.Dev.Replay;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Scenes;
using EightTerms.Game.School.Bills;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.School.Bills;

/// <summary>
/// The room on a saved date with a given amount of money, and a stand-in for the album's mishaps that logs what the
/// bills and the card start and shows the mishap screen "suddenyellopanel" unless told to hold it back.
/// </summary>
sealed class BillRoom
{
    public List<string> Mishaps { get; } = [];
    public GameRun Run { get; private set; }
    public Driver Driver { get; private set; }
    public bool HoldBack { get; set; }

    readonly MemoryStore store;

    public BillRoom(int year, int month, int week, long money, params (string Key, object Value)[] more)
    {
        var data = new PrefsData();
        foreach (var (key, value) in new (string, object)[]
                 {
                     ("s1_1", 1), ("Tutorial_Int", 1), ("Grade", year), ("OneMonth", month), ("OneWeek", week),
                     ("Nick", "小满"), ("Room_N", 2), ("final_money", money.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                     ("Maxhp", 50), ("Maxmp", 50), ("Maxint", 50), ("Maxhappy", 50),
                 }.Concat(more))
            SavedValues.Put(data, key, value);
        store = new MemoryStore(data);
        (Run, Driver) = Start();
    }

    /// <summary>Closes the game (or kills it) and starts it again from what was saved, straight into the room.</summary>
    public void Restart(bool kill = false)
    {
        if (kill)
            Run.Engine.Prefs.Save();
        else
            Run.Close();
        (Run, Driver) = Start();
    }

    (GameRun, Driver) Start()
    {
        var run = new GameRun(store);
        run.Engine.Register(Names.Room, scene =>
        {
            // The stand-in comes first, so that the bills and the card find it before the room's own controller.
            var screen = scene.Add(new Node("suddenyellopanel"));
            screen.Hide();
            scene.Add("SuddenDeathCont").Add(new StandInMishaps(this, screen));
            RoomScene.Build(scene);
        });
        run.Engine.LoadScene(Names.Room);
        run.Wait(0.1);
        return (run, new Driver(run));
    }

    public string Tap(string handler) => Driver.Execute($"tap {handler}");

    public long Money => scene_controll.money;
    public int Pref(string key) => Run.Engine.Prefs.GetInt(key);
    public bool Showing(string name) => Run.Engine.Scene.Root.Find(name) is { Active: true };

    /// <summary>The text of a label in a window, shown or not.</summary>
    public string Text(string window, string label) =>
        Run.Engine.Scene.Root.Find(window)!.Find(label)!.Need<Label>().Text;

    public void CloseMishap() => Run.Engine.Scene.Root.Find("suddenyellopanel")!.Hide();

    sealed class StandInMishaps(BillRoom room, Node screen) : Component, ISchoolMishaps
    {
        public void Death_8() => Start("8");
        public void Death_23() => Start("23");
        public void Death_14() => Start("14");

        void Start(string number)
        {
            room.Mishaps.Add(number);
            if (!room.HoldBack)
                screen.Show();
        }
    }
}
