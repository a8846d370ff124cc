using System.Globalization;
using System.Text;
using EightTerms.Platform.Nodes;

namespace EightTerms.Platform.Ui;

/// <summary>
/// A line of text that the player types, Chinese included. A tap on it focuses it; while focused it keeps space and
/// backspace to itself. Its length is counted in characters as seen, so a Chinese character counts once.
/// </summary>
public sealed class TextField : Component
{
    public string Text { get; private set; } = "";

    public int MaxLength { get; set; } = 8;

    public string Placeholder { get; set; } = "";

    public bool Focused { get; private set; }

    /// <summary>Runs after every change of the text.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Runs with what was typed when the screen has no font to draw it, so that it was not taken.</summary>
    public Action<string>? Refused { get; set; }

    public void Focus() => Engine.Focus(this);

    public void Blur() => Engine.Focus(null);

    internal void SetFocused(bool on) => Focused = on;

    public void SetText(string value)
    {
        var clean = new string(value.Where(c => !char.IsControl(c)).ToArray());
        var info = new StringInfo(clean);
        if (info.LengthInTextElements > MaxLength)
            clean = info.SubstringByTextElements(0, MaxLength);
        if (clean == Text)
            return;
        Text = clean;
        Changed?.Invoke(Text);
    }

    /// <summary>
    /// Takes what was typed, without the invisible marks that choose a character's form, join or turn text (they draw
    /// nothing by themselves) and without control characters; and refuses the whole of it if it holds a character
    /// that the screen can't draw.
    /// </summary>
    internal void Type(string typed)
    {
        var kept = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes())
        {
            if (Invisible(rune) || Rune.IsControl(rune))
                continue;
            if (Engine.Device is { } device && !device.CanDraw(rune.Value))
            {
                Refused?.Invoke(typed);
                return;
            }
            kept.Append(rune.ToString());
        }
        if (kept.Length > 0)
            SetText(Text + kept);
    }

    /// <summary>Variation selectors, and the format marks: joiners, direction marks and overrides, the soft hyphen.</summary>
    static bool Invisible(Rune rune) => rune.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF
        || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;

    internal void Backspace()
    {
        var info = new StringInfo(Text);
        if (info.LengthInTextElements > 0)
            SetText(info.SubstringByTextElements(0, info.LengthInTextElements - 1));
    }
}
