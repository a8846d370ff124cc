using EightTerms.Dev.Replay;
using EightTerms.Game.Room.Display;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.Room;

/// <summary>A game started straight in the room scene from saved values.</summary>
static class InRoom
{
    public static GameRun Start(params (string Key, int Value)[] ints) => Begin(ints, [], seed: 1);

    /// <summary>The room scene of a player who has a character, in that home, with the saved values given.</summary>
    public static GameRun Home(int room = 1, int seed = 1, params (string Key, int Value)[] ints) => Home(room, seed, ints, []);

    public static GameRun Home(int room, int seed, (string Key, int Value)[] ints, (string Key, string Value)[] strings) =>
        Begin([("Room_N", room), .. ints], strings, seed);

    static GameRun Begin((string Key, int Value)[] ints, (string Key, string Value)[] strings, int seed)
    {
        var data = new PrefsData();
        data.Ints["s1_1"] = 1;
        data.Ints["Tutorial_Int"] = 1;
        // A student with every need at 0 is sick, and the sick panel covers the room: these start healthy.
        foreach (var (key, value) in Healthy)
            data.Ints[key] = value;
        foreach (var (key, value) in ints)
            data.Ints[key] = value;
        foreach (var (key, value) in strings)
            data.Strings[key] = value;
        var run = new GameRun(new MemoryStore(data), seed: seed);
        // As the title leaves it, having read the stored flag.
        EightTerms.Game.Tutorial.TutorialCont.Tutorial_Int = data.Ints["Tutorial_Int"];
        if (data.Ints.TryGetValue("Room_N", out var room))
            RoomCont.Room_N = room;
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        return run;
    }

    static readonly (string Key, int Value)[] Healthy =
        [("Maxhp", 50), ("Maxmp", 50), ("Maxint", 50), ("Maxhappy", 50), ("hp", 30), ("mp", 30), ("int", 30), ("happy", 30)];

    /// <summary>All three furniture groups bought past their starters: the full display runs.</summary>
    public static (string, int)[] Furnished(params (string Key, int Value)[] ints) =>
        [("FirstFurn", 1), ("s3_3.bed_static", 2), ("s3_3.living_static", 2), ("s3_3.toilet_static", 2), .. ints];

    /// <summary>Taps a handler, panning the view to find it as a player would.</summary>
    public static string TapInView(this Driver driver, string handler)
    {
        foreach (var pan in new[] { "move_middle", "nove_left", "move_right" })
        {
            driver.Execute("tap s_camera." + pan);
            if (driver.Execute("tap " + handler) == "ok")
                return "ok";
        }
        return "error: " + handler + " is nowhere in view";
    }

    public static Node Node(this GameRun run, string name) =>
        run.Engine.Scene.Root.Find(name) ?? throw new InvalidOperationException($"no {name}");

    /// <summary>The members of a list that are shown, by their numbers.</summary>
    public static int[] ShownOf(this GameRun run, string parent, string stem) =>
        run.Node(parent).Children.Where(child => child.Name.StartsWith(stem, StringComparison.Ordinal) && child.ActiveSelf
            && int.TryParse(child.Name[stem.Length..], out _))
            .Select(child => int.Parse(child.Name[stem.Length..], System.Globalization.CultureInfo.InvariantCulture)).ToArray();
}
