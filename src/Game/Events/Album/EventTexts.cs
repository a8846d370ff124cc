using System.Globalization;
using EightTerms.Platform.Host;

namespace EightTerms.Game.Events.Album;

/// <summary>An event's title and story, as the event screen shows them.</summary>
public readonly record struct EventText(string Title, string Text);

/// <summary>
/// The stories of the room events and the job accidents, one "number|title|story" a line (lines starting with #
/// are notes), read once from the packaged texts.
/// </summary>
public sealed class EventTexts
{
    readonly Dictionary<int, EventText> rows;

    EventTexts(Dictionary<int, EventText> rows) => this.rows = rows;

    public EventText this[int n] => rows.TryGetValue(n, out var row) ? row : new("", "");

    public int Count => rows.Count;

    public static EventTexts Room(IResources? resources) => Parse(resources?.Text("events") ?? "");

    public static EventTexts Jobs(IResources? resources) => Parse(resources?.Text("events-job") ?? "");

    public static EventTexts Parse(string text)
    {
        var rows = new Dictionary<int, EventText>();
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.StartsWith('#'))
                continue;
            var fields = line.Split('|', 3);
            if (fields.Length == 3 && int.TryParse(fields[0].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var n))
                rows[n] = new(fields[1].Trim(), fields[2].Trim());
        }
        return new(rows);
    }
}
