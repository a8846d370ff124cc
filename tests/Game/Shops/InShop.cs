/*
 * Builds the starting point of the shop tests: a run on an in-memory store, already in the street
 * scene, with helpers to look into it and drive it. Tests call Start first and may pass further
 * saved numbers, such as the furniture list from FurnishedTo. Node throws on a missing name and Ok
 * fails at the first refused command, so a broken step stops the test where it happens.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.Shops;

/// <summary>A game started on the shopping street from saved values, as the room's shop button leaves it.</summary>
static class InShop
{
    public static GameRun Start(long money, params (string Key, int Value)[] ints)
    {
        var data = new PrefsData();
        data.Ints["s1_1"] = 1;
        data.Ints["Tutorial_Int"] = 1;
        data.Ints["Room_N"] = 1;
        data.Strings["final_money"] = money.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Written after the defaults, so a caller's entry with the same key wins: ("Room_N", 3)
        // replaces the 1 above.
        foreach (var (key, value) in ints)
            data.Ints[key] = value;
        var run = new GameRun(new MemoryStore(data));
        // Static fields outlive a run, so both are set from the final data, overrides included.
        EightTerms.Game.Tutorial.TutorialCont.Tutorial_Int = data.Ints["Tutorial_Int"];
        EightTerms.Game.Room.Display.RoomCont.Room_N = data.Ints["Room_N"];
        scene_controll_2.load_num = 2;
        run.Engine.LoadScene("newone2");
        run.Wait(0.1);
        return run;
    }

    /// <summary>Item n of all three furniture groups owned, and every item before it in the chain.</summary>
    public static (string, int)[] FurnishedTo(int n) =>
        [.. new[] { "toilet", "bed", "living" }.SelectMany(group =>
            new[] { 29 }.Concat(Enumerable.Range(0, n + 1)).Select(item => ($"{group}_realnum[{item}]", 1)))];

    public static Node Node(this GameRun run, string name) =>
        run.Engine.Scene.Root.Find(name) ?? throw new InvalidOperationException($"no {name}");

    public static s3_7 Shop(this GameRun run) => run.Node("s3_7").Need<s3_7>();

    public static int Int(this GameRun run, string key) => run.Engine.Prefs.GetInt(key);

    public static void Ok(this Driver driver, params string[] lines)
    {
        foreach (var line in lines)
            Assert.Equal("ok", driver.Execute(line));
    }
}
