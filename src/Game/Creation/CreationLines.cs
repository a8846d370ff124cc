namespace EightTerms.Game.Creation;

/// <summary>
/// The longer texts of character creation, from the packaged text "creation": one "key|line" a line, a key given
/// several times holding several lines in order; lines starting with "#" are notes for the writer.
/// </summary>
public sealed class CreationLines
{
    readonly Dictionary<string, List<string>> lines = new(StringComparer.Ordinal);

    public CreationLines(string? text)
    {
        foreach (var raw in (text ?? "").Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            var bar = line.IndexOf('|', StringComparison.Ordinal);
            if (line.StartsWith('#') || bar <= 0)
                continue;
            var key = line[..bar];
            if (!lines.TryGetValue(key, out var list))
                lines[key] = list = [];
            list.Add(line[(bar + 1)..]);
        }
    }

    /// <summary>All lines under the key, or none.</summary>
    public IReadOnlyList<string> All(string key) => lines.TryGetValue(key, out var list) ? list : [];

    /// <summary>The first line under the key, or the empty text.</summary>
    public string One(string key) => All(key) is [var first, ..] ? first : "";
}
