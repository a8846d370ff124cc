using System.Globalization;
using EightTerms.Dev.Replay;
using EightTerms.Game.Events.Album;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Room;

namespace EightTerms.Tests.Game.Events.RoomEvents;

/// <summary>The room with the album's controller as the player meets it, and what its event screen shows.</summary>
sealed class EventRoom
{
    public EventRoom(int home = 1, params (string Key, int Value)[] ints)
    {
        Run = InRoom.Home(home, 1, [("Grade", 1), ("OneMonth", 4), ("OneWeek", 2), ("OneSemes", 1), ("FeeConfirm", 1), .. ints],
            [("final_money", "1000"), ("Nick", "小满")]);
        Driver = new Driver(Run);
    }

    public GameRun Run { get; }
    public Driver Driver { get; }

    public SuddenDeathCont Events => Run.Engine.Scene.FindComponent<SuddenDeathCont>()!;

    public int Pref(string key) => Run.Engine.Prefs.GetInt(key);

    public bool ScreenUp => Run.Node("suddenyellopanel").Active;

    /// <summary>The event screen's picture, without the player's look that it carries.</summary>
    public string Picture => Run.Node("SuddenDeahtImgObj").Need<Image>().Picture.Split('?')[0];

    public string Label(string name) => Run.Node(name).Need<Label>().Text;

    /// <summary>A label of the event screen.</summary>
    public string ScreenLabel(string name) => Run.Node("suddenyellopanel").Child(name).Need<Label>().Text;

    public int Bank => Pref("SuddenDeahtPlusMoney");

    public int Count => Pref("Death_Count");

    /// <summary>Every seen flag in the store, room events then job accidents, as "N" and "jobK".</summary>
    public string[] Seen() =>
        Enumerable.Range(1, 59).Where(n => Pref("Death_" + n.ToString(CultureInfo.InvariantCulture)) == 1)
            .Select(n => n.ToString(CultureInfo.InvariantCulture))
            .Concat(Enumerable.Range(1, 31).Where(k => Pref("AlbaDeath_" + k.ToString(CultureInfo.InvariantCulture)) == 1)
                .Select(k => "job" + k.ToString(CultureInfo.InvariantCulture)))
            .ToArray();

    public string Tap(string handler) => Driver.Execute("tap " + handler);
}
