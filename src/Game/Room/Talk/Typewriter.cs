namespace EightTerms.Game.Room.Talk;

/// <summary>
/// Reveals a line a few characters at a time: the first at once, then so many a second, until the whole line
/// stands. Counts characters as the reader sees them, so a Chinese character is one.
/// </summary>
public sealed class Typewriter(float perSecond)
{
    string line = "";
    float elapsed;

    public string Line => line;

    /// <summary>Characters shown so far.</summary>
    public int Shown { get; private set; }

    public bool Done => Shown >= line.Length;

    /// <summary>The part of the line on show.</summary>
    public string Text => line[..Shown];

    public void Start(string text)
    {
        line = text;
        elapsed = 1;
        Shown = Math.Min(1, line.Length);
    }

    /// <summary>Lets that many seconds pass.</summary>
    public void Step(float seconds)
    {
        elapsed += seconds * perSecond;
        Shown = Math.Min((int)elapsed, line.Length);
    }

    /// <summary>Shows the whole line at once, for good: the count stands at the line's end.</summary>
    public void End()
    {
        Shown = line.Length;
        elapsed = Math.Max(elapsed, line.Length);
    }
}
