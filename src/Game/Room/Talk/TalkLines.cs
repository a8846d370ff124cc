using EightTerms.Platform.Host;

namespace EightTerms.Game.Room.Talk;

/// <summary>
/// What the student says: the general lines in content/text/talk.txt and each home's in talk01.txt … talk12.txt,
/// one a line, in order, with # starting a comment line. A line's place in its list is what starts an event.
/// </summary>
public static class TalkLines
{
    /// <summary>The general list, or a home's 1..12.</summary>
    public static IReadOnlyList<string> Of(IResources? resources, int home = 0)
    {
        var name = home == 0 ? "talk" : $"talk{home:00}";
        var lines = (resources?.Text(name) ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#')).ToList();
        // Every list holds at least one line, so that a talk always has something to say.
        return lines.Count > 0 ? lines : ["……"];
    }
}
