using System.Globalization;
using EightTerms.Platform;

namespace EightTerms.Game.Events.Graduation;

/// <summary>A numbered story: a picture's title and its text.</summary>
public readonly record struct Story(string Title, string Text);

/// <summary>
/// The numbered stories of the endings and the events ("N|title|text" a line; lines starting with # and blank lines
/// are skipped), and the small label files of this part of the game ("key|text" a line).
/// </summary>
public static class Stories
{
    public static Dictionary<int, Story> Parse(string? text)
    {
        var stories = new Dictionary<int, Story>();
        foreach (var raw in Lines(text))
        {
            var pieces = raw.Split('|', 3);
            if (pieces.Length == 3 && int.TryParse(pieces[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                stories[number] = new(pieces[1].Trim(), pieces[2].Trim());
        }
        return stories;
    }

    public static Dictionary<int, Story> Load(Engine engine, string name) => Parse(engine.Resources?.Text(name));

    /// <summary>"key|text" lines; a missing key reads as the empty text.</summary>
    public static Dictionary<string, string> Labels(Engine engine, string name)
    {
        var labels = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var raw in Lines(engine.Resources?.Text(name)))
        {
            var bar = raw.IndexOf('|', StringComparison.Ordinal);
            if (bar > 0)
                labels[raw[..bar]] = raw[(bar + 1)..].Trim();
        }
        return labels;
    }

    static IEnumerable<string> Lines(string? text) =>
        (text ?? "").Split('\n').Select(line => line.TrimEnd('\r')).Where(line => line.Trim() != "" && !line.StartsWith('#'));
}
