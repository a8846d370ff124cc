using System.Text;
using EightTerms.Desktop.Drawing;

namespace EightTerms.Tests.Desktop.Drawing;

/// <summary>
/// The usual rule of Chinese typesetting, asked of a laid-out text: no line starts with a closing mark, none ends
/// with an opening one, and a paragraph that wraps never ends in one lone character, alone or with the marks that
/// close it.
/// </summary>
static class LineBreakRule
{
    public const string Closing = "，。、；：！？）」』】》…—”’";
    public const string Opening = "（「『【《“‘";

    /// <summary>What breaks the rule, or null; <paramref name="text"/> is what was laid, its paragraphs split by new lines.</summary>
    public static string? Fault(TextBlock block, string text)
    {
        var lines = block.Lines.Select(line => line.Text).ToList();
        var paragraphs = new Queue<string>(text.Split('\n').Select(Bare));
        // Whether each line starts its paragraph, and whether it ends one, found by eating the paragraphs line by line.
        var (starts, ends) = (new bool[lines.Count], new bool[lines.Count]);
        var left = "";
        for (var i = 0; i < lines.Count; i++)
        {
            if (left == "")
                (starts[i], left) = (true, paragraphs.Count > 0 ? paragraphs.Dequeue() : "");
            var bare = Bare(lines[i]);
            left = left.StartsWith(bare, StringComparison.Ordinal) ? left[bare.Length..] : "";
            ends[i] = left == "";
        }
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Length == 0)
                continue;
            if (!starts[i] && Closing.Contains(lines[i][0]))
                return "a line starts with a closing mark";
            if (!ends[i] && Opening.Contains(lines[i][^1]))
                return "a line ends with an opening mark";
            if (ends[i] && !starts[i] && lines[i].EnumerateRunes()
                    .Count(rune => !Closing.Contains(rune.ToString(), StringComparison.Ordinal) && !Rune.IsWhiteSpace(rune)) < 2)
                return "a lone last character";
        }
        return null;
    }

    static string Bare(string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));
}
