using EightTerms.Platform.Core;

namespace EightTerms.Platform.Ui;

/// <summary>A stretch of text in one colour; no colour means the label's own.</summary>
public readonly record struct TextRun(string Text, Colour? Colour);

/// <summary>
/// The one markup labels understand: <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>. Text from players, such as a
/// nickname, goes through <see cref="Escape"/> so that it is shown as typed.
/// </summary>
public static class RichText
{
    public static string Escape(string text) => text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("<", "\\<", StringComparison.Ordinal);

    public static IReadOnlyList<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var colours = new Stack<Colour>();
        var current = new System.Text.StringBuilder();

        void Flush()
        {
            if (current.Length > 0)
                runs.Add(new(current.ToString(), colours.Count > 0 ? colours.Peek() : null));
            current.Clear();
        }

        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\\' && i + 1 < text.Length && text[i + 1] is '\\' or '<')
            {
                current.Append(text[++i]);
            }
            else if (c == '<' && Tag(text, i, "<color=#", 8) is { } end && Colour.TryParse(text[(i + 7)..end], out var colour))
            {
                Flush();
                colours.Push(colour);
                i = end;
            }
            else if (c == '<' && string.CompareOrdinal(text, i, "</color>", 0, 8) == 0)
            {
                Flush();
                if (colours.Count > 0)
                    colours.Pop();
                i += 7;
            }
            else
            {
                current.Append(c);
            }
        }
        Flush();
        return runs;
    }

    static int? Tag(string text, int at, string opening, int length)
    {
        if (string.CompareOrdinal(text, at, opening, 0, length) != 0)
            return null;
        var end = text.IndexOf('>', at);
        return end < 0 ? null : end;
    }
}
