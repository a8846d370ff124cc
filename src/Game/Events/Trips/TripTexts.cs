using EightTerms.Platform;

namespace EightTerms.Game.Events.Trips;

/// <summary>
/// The words of the spec-up stories, the trips and the trips abroad, from the packaged "trips" text: one
/// "key|text" a line, lines starting with # are notes. A missing key reads as the key itself, so a gap shows.
/// </summary>
public sealed class TripTexts
{
    readonly Dictionary<string, string> entries;

    TripTexts(Dictionary<string, string> entries) => this.entries = entries;

    public static TripTexts Load(Engine engine) => Parse(engine.Resources?.Text("trips") ?? "");

    public static TripTexts Parse(string text)
    {
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            var bar = line.IndexOf('|', StringComparison.Ordinal);
            if (line.StartsWith('#') || bar <= 0)
                continue;
            entries[line[..bar]] = line[(bar + 1)..];
        }
        return new(entries);
    }

    public string this[string key] => entries.TryGetValue(key, out var text) ? text : key;

    /// <summary>The numbered texts "stem0" .. "stem{count-1}".</summary>
    public string[] List(string stem, int count) => [.. Enumerable.Range(0, count).Select(n => this[stem + n])];
}
