using EightTerms.Dev.Replay;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.Stats;

/// <summary>A game started straight in the room with the saved values given, past the tutorial unless told otherwise.</summary>
static class InRoom
{
    public static GameRun Start(params (string Key, object Value)[] saved) => Start(() => { }, saved);

    /// <summary>As <see cref="Start(ValueTuple{string, object}[])"/>, with shared values set after the fresh start and before the room loads.</summary>
    public static GameRun Start(Action before, params (string Key, object Value)[] saved)
    {
        var data = new PrefsData();
        data.Ints["Tutorial_Int"] = 1;
        data.Ints["s1_1"] = 1;
        foreach (var (key, value) in saved)
            SavedValues.Put(data, key, value);
        var run = new GameRun(new MemoryStore(data));
        before();
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        return run;
    }

    /// <summary>A needy but healthy student: every need at half, a little stress.</summary>
    public static (string, object)[] Healthy =>
    [
        ("Maxhp", 50), ("Maxmp", 50), ("Maxint", 50), ("Maxhappy", 50),
        ("hp", 30), ("mp", 30), ("int", 30), ("happy", 30), ("st", 100),
    ];

    public static EightTerms.Game.Core.Effects.TextUP FloatingTexts(this GameRun run) => run.Need<EightTerms.Game.Core.Effects.TextUP>();

    public static Node Find(this GameRun run, string name) =>
        run.Engine.Scene.Root.Find(name) ?? throw new InvalidOperationException($"no {name} in the room");

    public static T Need<T>(this GameRun run) where T : class =>
        run.Engine.Scene.Root.GetInChildren<T>(includeHidden: true).FirstOrDefault() ?? throw new InvalidOperationException($"no {typeof(T).Name} in the room");
}
