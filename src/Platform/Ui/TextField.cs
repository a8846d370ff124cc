using System.Globalization;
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

    internal void Type(string typed) => SetText(Text + typed);

    internal void Backspace()
    {
        var info = new StringInfo(Text);
        if (info.LengthInTextElements > 0)
            SetText(info.SubstringByTextElements(0, info.LengthInTextElements - 1));
    }
}
