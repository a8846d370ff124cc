using EightTerms.Dev.Replay;
using EightTerms.Game.Room.Display;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.Room;

/// <summary>The room scene of a player who has a character, with the saved values given.</summary>
static class InRoom
{
    public static GameRun Start(int room = 1, int seed = 1, params (string Key, int Value)[] ints) =>
        Start(room, seed, ints, []);

    public static GameRun Start(int room, int seed, (string Key, int Value)[] ints, (string Key, string Value)[] strings)
    {
        var data = new PrefsData();
        data.Ints["s1_1"] = 1;
        data.Ints["Tutorial_Int"] = 1;
        data.Ints["Room_N"] = room;
        foreach (var (key, value) in ints)
            data.Ints[key] = value;
        foreach (var (key, value) in strings)
            data.Strings[key] = value;
        var run = new GameRun(new MemoryStore(data), seed: seed);
        // The room display loads the room number in its own load step; until then the walkers read it as set here.
        RoomCont.Room_N = room;
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        return run;
    }
}
