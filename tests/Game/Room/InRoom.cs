using EightTerms.Dev.Replay;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.Room;

/// <summary>A game started straight in the room scene from saved values.</summary>
static class InRoom
{
    public static GameRun Start(params (string Key, int Value)[] ints)
    {
        var data = new PrefsData();
        data.Ints["s1_1"] = 1;
        data.Ints["Tutorial_Int"] = 1;
        foreach (var (key, value) in ints)
            data.Ints[key] = value;
        var run = new GameRun(new MemoryStore(data));
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        return run;
    }

    /// <summary>All three furniture groups bought past their starters: the full display runs.</summary>
    public static (string, int)[] Furnished(params (string Key, int Value)[] ints) =>
        [("FirstFurn", 1), ("s3_3.bed_static", 2), ("s3_3.living_static", 2), ("s3_3.toilet_static", 2), .. ints];

    public static Node Node(this GameRun run, string name) =>
        run.Engine.Scene.Root.Find(name) ?? throw new InvalidOperationException($"no {name}");

    /// <summary>The members of a list that are shown, by their numbers.</summary>
    public static int[] ShownOf(this GameRun run, string parent, string stem) =>
        run.Node(parent).Children.Where(child => child.Name.StartsWith(stem, StringComparison.Ordinal) && child.ActiveSelf
            && int.TryParse(child.Name[stem.Length..], out _))
            .Select(child => int.Parse(child.Name[stem.Length..], System.Globalization.CultureInfo.InvariantCulture)).ToArray();
}
