using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Platform.Ui;

public enum Align { Left, Centre, Right }

/// <summary>
/// Text in its node's rectangle. It wraps when asked to, shrinks until it fits, and reads
/// <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> only when <see cref="Rich"/> is set.
/// </summary>
public sealed class Label : Component
{
    string text = "";
    object? lastValue;
    string? lastFormat;

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            text = value;
            lastFormat = null;
            Version++;
        }
    }

    public float FontSize { get; set; } = 28;
    public Colour Colour { get; set; } = Colour.Parse("#4A3440");
    public Align Align { get; set; } = Align.Centre;
    public bool Bold { get; set; }
    public bool Wrap { get; set; } = true;

    /// <summary>The smallest size it may shrink to so that the text fits its rectangle.</summary>
    public float MinFontSize { get; set; } = 16;

    public bool Rich { get; set; }

    /// <summary>Counts changes of what it shows, so the drawing can keep its picture until the next.</summary>
    public int Version { get; private set; }

    /// <summary>Sets the text from a format and one value, formatting only when the value or format changed.</summary>
    /// <remarks>
    /// Numbers are compared as they are, not boxed: labels set at every step make no garbage while they stand still.
    /// </remarks>
    public void Set<T>(string format, T value) where T : IEquatable<T>
    {
        if (format == lastFormat && lastValue is Last<T> last && last.Value.Equals(value))
            return;
        Text = string.Format(System.Globalization.CultureInfo.CurrentCulture, format, value);
        if (lastValue is not Last<T> kept)
            lastValue = kept = new Last<T>();
        kept.Value = value;
        lastFormat = format;
    }

    /// <summary>Sets the text from a format and a value of any kind.</summary>
    public void Set(string format, object value)
    {
        if (format == lastFormat && lastValue is Last<object> last && Equals(last.Value, value))
            return;
        Text = string.Format(System.Globalization.CultureInfo.CurrentCulture, format, value);
        lastValue = new Last<object> { Value = value };
        lastFormat = format;
    }

    /// <summary>The value last formatted, kept in a box of its own that is written over rather than made anew.</summary>
    sealed class Last<T>
    {
        public T Value = default!;
    }

    /// <summary>The text as a player reads it, without markup.</summary>
    public string Plain => Rich ? string.Concat(RichText.Parse(text).Select(run => run.Text)) : text;
}
