using EightTerms.Platform.Prefs;

namespace EightTerms.SaveStress;

/// <summary>The shape of the child's snapshots, shared with the test that checks them.</summary>
public static class SaveStressKeys
{
    public const string Counter = "counter";
    public const string Half = "half";
    public const string Tail = "tail";

    public static PrefsData Snapshot(int counter, string filler) => new()
    {
        Ints = { [Counter] = counter },
        Floats = { [Half] = counter * 0.5f },
        Strings = { [Tail] = filler + counter },
    };
}
