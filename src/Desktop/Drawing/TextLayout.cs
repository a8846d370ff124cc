using System.Text;
using EightTerms.Platform.Core;

namespace EightTerms.Desktop.Drawing;

/// <summary>A stretch of text in one colour, as it is to be drawn.</summary>
public readonly record struct TextPiece(string Text, Colour Colour);

/// <summary>One piece of a laid-out line, with where it starts from the line's left end.</summary>
public readonly record struct PlacedPiece(string Text, Colour Colour, float X);

public sealed record TextLine(IReadOnlyList<PlacedPiece> Pieces, float Width)
{
    public string Text => string.Concat(Pieces.Select(piece => piece.Text));
}

/// <param name="Fits">False when even the smallest size allowed overflows its box.</param>
public sealed record TextBlock(float FontSize, IReadOnlyList<TextLine> Lines, bool Fits)
{
    /// <summary>From the top of the first line's em box to the bottom of the last's.</summary>
    public float Height => TextLayout.HeightOf(Lines.Count, FontSize);
}

/// <summary>
/// Breaks a label's text into lines and finds the size at which it fits its box. Chinese breaks between any two
/// characters, except before closing and after opening punctuation; Latin breaks between words, and inside a word
/// only when the word alone is wider than the box.
/// </summary>
public static class TextLayout
{
    /// <summary>From one line's baseline to the next, in font sizes.</summary>
    public const float LineSpacing = 1.3f;

    const string NoBreakBefore = "，。、；：！？）」』】》〉…—～·%,.;:!?)]}’”";
    const string NoBreakAfter = "（「『【《〈([{‘“";

    /// <summary>How far a text may shrink to stay on one line before it wraps instead.</summary>
    const float OneLineShrink = 0.85f;

    /// <param name="measure">The width of a text at a font size.</param>
    public static TextBlock Fit(IReadOnlyList<TextPiece> pieces, float width, float height, float fontSize, float minFontSize,
        bool wrap, Func<string, float, float> measure)
    {
        var cells = Cells(pieces);
        minFontSize = Math.Min(minFontSize, fontSize);
        // A short text keeps to one line if it only has to shrink a little for it: a button's word is not split.
        if (wrap)
        {
            for (var size = fontSize; size >= Math.Max(minFontSize, fontSize * OneLineShrink); size--)
            {
                var line = Lay(cells, float.PositiveInfinity, size, measure);
                if (line.Count == 1 && line[0].Width <= width + 0.01f && HeightOf(1, size) <= height + 0.01f)
                    return new(size, line, true);
            }
        }
        for (var size = fontSize; ; size = Math.Max(minFontSize, size - 1))
        {
            var lines = Lay(cells, wrap ? width : float.PositiveInfinity, size, measure);
            var fits = HeightOf(lines.Count, size) <= height + 0.01f && lines.All(line => line.Width <= width + 0.01f);
            if (fits || size <= minFontSize)
                return new(size, lines, fits);
        }
    }

    public static float HeightOf(int lines, float fontSize) => lines == 0 ? 0 : fontSize * (1 + (lines - 1) * LineSpacing);

    /// <summary>One character (a whole code point) with its colour, and whether a line may break before it.</summary>
    readonly record struct Cell(string Text, Colour Colour, bool BreakBefore, bool Space, bool NewLine);

    static List<Cell> Cells(IReadOnlyList<TextPiece> pieces)
    {
        var cells = new List<Cell>();
        Rune? previous = null;
        foreach (var piece in pieces)
        {
            foreach (var rune in piece.Text.EnumerateRunes())
            {
                if (rune.Value == '\r')
                    continue;
                var newLine = rune.Value == '\n';
                var space = !newLine && Rune.IsWhiteSpace(rune);
                var breakBefore = previous is { } before && (Rune.IsWhiteSpace(before) && !space
                    || (IsCjk(rune) || IsCjk(before)) && !space && !NoBreakBefore.Contains(rune.ToString(), StringComparison.Ordinal)
                        && !NoBreakAfter.Contains(before.ToString(), StringComparison.Ordinal));
                cells.Add(new(newLine ? "" : rune.ToString(), piece.Colour, breakBefore, space, newLine));
                previous = rune;
            }
        }
        return cells;
    }

    /// <summary>Chinese, Japanese and Korean scripts and their punctuation, which break between characters.</summary>
    static bool IsCjk(Rune rune) => rune.Value is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF
        or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;

    static List<TextLine> Lay(List<Cell> cells, float width, float size, Func<string, float, float> measure)
    {
        // Each line, and whether it ends its paragraph rather than being wrapped.
        var lines = new List<(List<Cell> Cells, bool Ends)>();
        var line = new List<Cell>();
        var start = 0;
        for (var i = 0; i <= cells.Count; i++)
        {
            if (i < cells.Count && !cells[i].NewLine && !(i > start && cells[i].BreakBefore))
                continue;
            // cells[start..i] cannot be broken inside, unless it alone is wider than the box.
            var segment = cells.GetRange(start, i - start);
            if (line.Count > 0 && Measure(line.Concat(segment), size, measure) > width)
            {
                lines.Add((line, false));
                line = [];
                segment = segment.SkipWhile(cell => cell.Space).ToList();
            }
            foreach (var cell in segment)
            {
                if (line.Count > 0 && !cell.Space && Measure(line.Append(cell), size, measure) > width)
                {
                    lines.Add((line, false));
                    line = [];
                }
                if (line.Count > 0 || !cell.Space || lines.Count == 0)
                    line.Add(cell);
            }
            if (i < cells.Count && cells[i].NewLine)
            {
                lines.Add((line, true));
                line = [];
                start = i + 1;
            }
            else
            {
                start = i;
            }
        }
        if (line.Count > 0 || lines.Count == 0 && cells.Count > 0)
            lines.Add((line, true));

        for (var i = 1; i < lines.Count; i++)
        {
            if (lines[i].Ends && !lines[i - 1].Ends)
                NoOrphan(lines[i - 1].Cells, lines[i].Cells, width, size, measure);
        }
        return lines.Select(laid => Finish(laid.Cells, size, measure)).ToList();
    }

    /// <summary>
    /// A paragraph does not end in a line of one lone character, nor of one character and the marks that close it
    /// (「掉。」): the line before lends it its last piece that may start a line.
    /// </summary>
    static void NoOrphan(List<Cell> before, List<Cell> last, float width, float size, Func<string, float, float> measure)
    {
        if (last.Count(cell => !cell.Space && !Closes(cell)) > 1)
            return;
        var start = before.FindLastIndex(cell => cell.BreakBefore && !cell.Space);
        if (start < 0 || before.Take(start).Count(cell => !cell.Space) < 2)
            return;
        var moved = before.GetRange(start, before.FindLastIndex(cell => !cell.Space) + 1 - start);
        if (Measure(moved.Concat(last), size, measure) > width)
            return;
        before.RemoveRange(start, before.Count - start);
        last.InsertRange(0, moved);
    }

    static bool Closes(Cell cell) => cell.Text.Length > 0 && NoBreakBefore.Contains(cell.Text, StringComparison.Ordinal);

    /// <summary>A line's width leaves out the spaces it ends in.</summary>
    static float Measure(IEnumerable<Cell> cells, float size, Func<string, float, float> measure) =>
        measure(string.Concat(cells.Select(cell => cell.Text)).TrimEnd(), size);

    static TextLine Finish(List<Cell> cells, float size, Func<string, float, float> measure)
    {
        var end = cells.FindLastIndex(cell => !cell.Space);
        cells = cells.GetRange(0, end + 1);
        var pieces = new List<PlacedPiece>();
        var text = new StringBuilder();
        var run = new StringBuilder();
        for (var i = 0; i < cells.Count; i++)
        {
            run.Append(cells[i].Text);
            if (i + 1 < cells.Count && cells[i + 1].Colour == cells[i].Colour)
                continue;
            pieces.Add(new(run.ToString(), cells[i].Colour, text.Length == 0 ? 0 : measure(text.ToString(), size)));
            text.Append(run);
            run.Clear();
        }
        return new(pieces, Measure(cells, size, measure));
    }
}
