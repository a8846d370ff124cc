using EightTerms.Desktop.Drawing;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Desktop.Drawing;

/// <summary>
/// Every text the game has, the text table and every list of lines, through the real layout and fonts at the sizes
/// of its labels and at every box width from eight characters to the widest box: no line starts with a closing
/// mark, none ends with an opening one, a paragraph never ends in one lone character, and no line is wider than its box.
/// </summary>
public class TextTableLineBreakTests
{
    static readonly Fonts Fonts = Fonts.Find() ?? throw new InvalidOperationException("no font with Chinese glyphs is installed");

    /// <summary>The widest box a text is given on the 720-wide screen.</summary>
    const float Widest = 680;

    static readonly string TextFolder = Path.Combine(AppContext.BaseDirectory, "content", "text");

    /// <summary>The player-facing part of each line of a text file: what follows its last "|", placeholders filled.</summary>
    static IEnumerable<string> Texts(string file) =>
        File.ReadAllLines(file)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line[(line.LastIndexOf('|') + 1)..].Replace("\\n", "\n", StringComparison.Ordinal))
            .Select(text => System.Text.RegularExpressions.Regex.Replace(text, @"\{\d+(:[^}]*)?\}", "12"))
            .Where(text => text.EnumerateRunes().Count(rune => rune.Value >= 0x2E80) >= 4);

    public static TheoryData<string> Files()
    {
        var files = new TheoryData<string>();
        foreach (var file in Directory.GetFiles(TextFolder, "*.txt").Order(StringComparer.Ordinal))
            files.Add(Path.GetFileName(file));
        return files;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_line_of_the_file_breaks_by_the_rule_at_every_width(string file)
    {
        var faults = new List<string>();
        // The layout measures the same stretches again at each width.
        var widths = new Dictionary<(string, float), float>();
        float Measure(string piece, float at) =>
            widths.TryGetValue((piece, at), out var known) ? known : widths[(piece, at)] = Fonts.Measure(piece, at, false);
        foreach (var text in Texts(Path.Combine(TextFolder, file)))
        {
            var pieces = RichText.Parse(text).Select(run => new TextPiece(run.Text, default)).ToList();
            var plain = string.Concat(pieces.Select(piece => piece.Text));
            foreach (var size in new[] { 22f, 28f })
            {
                var full = Measure(plain.Split('\n').MaxBy(paragraph => paragraph.Length)!, size);
                for (var width = size * 8; width < Math.Min(full + size, Widest); width += size)
                {
                    var block = TextLayout.Fit(pieces, width, 100_000, size, size, true, Measure);
                    if ((block.Lines.Any(line => line.Width > width + 0.01f) ? "too wide" : LineBreakRule.Fault(block, plain)) is { } fault)
                    {
                        faults.Add($"{fault} at {size} px in {width:0}: {string.Join(" / ", block.Lines.Select(line => line.Text))}");
                        break;
                    }
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
