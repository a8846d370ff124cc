namespace EightTerms.Platform.Prefs;

/// <summary>
/// The key-value store that holds the whole of the game's progress: integers, floats and texts. A missing key reads
/// as 0, 0.0 or the empty text. Changes are written to disk between frames: at once after <see cref="Save"/>, and
/// within a second of any other change.
/// </summary>
public sealed class Prefs
{
    PrefsData data;

    public Prefs(PrefsData? data = null) => this.data = data ?? new();

    /// <summary>Set by any change, cleared when a snapshot is taken.</summary>
    public bool Dirty { get; private set; }

    /// <summary>Asked for by <see cref="Save"/>; cleared when a snapshot is taken.</summary>
    public bool SaveRequested { get; private set; }

    /// <summary>When the oldest change that is not on its way to disk was made, in seconds of real time.</summary>
    public double DirtySince { get; private set; }

    internal Func<double> Clock { get; set; } = () => 0;

    public int GetInt(string key, int otherwise = 0) => data.Ints.GetValueOrDefault(key, otherwise);
    public float GetFloat(string key, float otherwise = 0) => data.Floats.GetValueOrDefault(key, otherwise);
    public string GetString(string key, string otherwise = "") => data.Strings.GetValueOrDefault(key, otherwise);

    /// <summary>
    /// A stored float brought into <paramref name="least"/>..<paramref name="most"/>, the values the game itself writes
    /// under that key: a save edited by hand or damaged can hold anything, the infinities included. NaN counts as least.
    /// </summary>
    public float GetFloatIn(string key, float least, float most, float otherwise = 0)
    {
        var value = GetFloat(key, otherwise);
        return float.IsNaN(value) ? least : Math.Clamp(value, least, most);
    }

    public bool HasKey(string key) => data.Ints.ContainsKey(key) || data.Floats.ContainsKey(key) || data.Strings.ContainsKey(key);

    // A key holds one kind of value at a time: writing one kind removes the others, as the saved form can't say which wins.
    public void SetInt(string key, int value) => Set(data.Ints, key, value);
    public void SetFloat(string key, float value) => Set(data.Floats, key, value);
    public void SetString(string key, string value) => Set(data.Strings, key, value);

    public void DeleteKey(string key)
    {
        if (data.Ints.Remove(key) | data.Floats.Remove(key) | data.Strings.Remove(key))
            Touch();
    }

    public void DeleteAll()
    {
        data = new();
        Touch();
    }

    /// <summary>Asks for the store to be written at the end of this frame.</summary>
    public void Save() => SaveRequested = true;

    /// <summary>A copy for the writer; the store is clean again.</summary>
    public PrefsData Snapshot()
    {
        Dirty = SaveRequested = false;
        return data.Copy();
    }

    public PrefsData Peek() => data.Copy();

    void Set<T>(Dictionary<string, T> map, string key, T value)
    {
        if (map.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value) && Kinds(key) == 1)
            return;
        if (!ReferenceEquals(map, data.Ints))
            data.Ints.Remove(key);
        if (!ReferenceEquals(map, data.Floats))
            data.Floats.Remove(key);
        if (!ReferenceEquals(map, data.Strings))
            data.Strings.Remove(key);
        map[key] = value;
        Touch();
    }

    int Kinds(string key) => (data.Ints.ContainsKey(key) ? 1 : 0) + (data.Floats.ContainsKey(key) ? 1 : 0) + (data.Strings.ContainsKey(key) ? 1 : 0);

    void Touch()
    {
        if (!Dirty)
            DirtySince = Clock();
        Dirty = true;
    }
}

/// <summary>A store that lives as long as the process: for tests and tools.</summary>
public sealed class MemoryStore(PrefsData? start = null) : IPrefsStore
{
    PrefsData saved = start?.Copy() ?? new();

    public int Writes { get; private set; }

    public PrefsData Saved => saved.Copy();

    public PrefsData Load() => saved.Copy();

    public void Write(PrefsData snapshot)
    {
        saved = snapshot.Copy();
        Writes++;
    }

    public void Flush() { }

    public IReadOnlyList<string> TakeProblems() => [];
}
