namespace EightTerms.Platform.Prefs;

/// <summary>
/// Everything the preferences store holds, as it is saved: three maps from key to value. A copy handed to a writer
/// belongs to it; the live store is never shared with another thread.
/// </summary>
public sealed class PrefsData
{
    public Dictionary<string, int> Ints { get; init; } = new(StringComparer.Ordinal);
    public Dictionary<string, float> Floats { get; init; } = new(StringComparer.Ordinal);
    public Dictionary<string, string> Strings { get; init; } = new(StringComparer.Ordinal);

    public PrefsData Copy() => new()
    {
        Ints = new(Ints, StringComparer.Ordinal),
        Floats = new(Floats, StringComparer.Ordinal),
        Strings = new(Strings, StringComparer.Ordinal),
    };
}

/// <summary>Where the preferences live between runs. The desktop keeps them in a file; tests keep them in memory.</summary>
public interface IPrefsStore
{
    /// <summary>What was saved last, or an empty store. Problems found on the way are reported through <see cref="TakeProblems"/>.</summary>
    PrefsData Load();

    /// <summary>Starts writing a snapshot; may return before it is on disk. A later call supersedes an earlier one.</summary>
    void Write(PrefsData snapshot);

    /// <summary>Waits until every write that was started has finished or failed.</summary>
    void Flush();

    /// <summary>Messages for the player (a damaged save that was replaced, a disk that can't be written), each once.</summary>
    IReadOnlyList<string> TakeProblems();
}
