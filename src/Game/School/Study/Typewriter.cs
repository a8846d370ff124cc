using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Study;

/// <summary>
/// A text typed out a few characters at a time into a label: the whole text, a float count of revealed characters
/// and the number on show. Each fixed step shows the first characters, then lets the count grow by the rate.
/// </summary>
public sealed class Typewriter
{
    public string Text { get; private set; } = "";

    /// <summary>The count of revealed characters, growing by the rate.</summary>
    public float ElapsedTime { get; private set; } = 1;

    /// <summary>The number of characters on show.</summary>
    public int EndIndex { get; private set; } = 1;

    /// <summary>True at a step in which the whole text shows.</summary>
    public bool Done => Text.Length > 0 && EndIndex >= Text.Length;

    public void Start(string text)
    {
        Text = text;
        ElapsedTime = 1;
        EndIndex = 1;
    }

    /// <summary>One fixed step of <paramref name="seconds"/> at <paramref name="rate"/> characters a second.</summary>
    public void Step(Label? label, float seconds, float rate)
    {
        if (label is not null)
            label.Text = Text.Length == 0 ? "" : Text[..Math.Min(EndIndex, Text.Length)];
        ElapsedTime += seconds * rate;
        EndIndex = Math.Min((int)ElapsedTime, Text.Length);
    }
}
