using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Widgets;

/// <summary>A disabled button is greyed, so that it can be told apart at a glance.</summary>
public sealed class ButtonLook : Component
{
    bool? shownEnabled;
    Platform.Core.Colour colour;

    public override void OnCreate() => colour = Node.Need<Shape>().Fill;

    public override void OnFrame()
    {
        var enabled = Node.Need<Button>().Interactable;
        if (enabled == shownEnabled)
            return;
        shownEnabled = enabled;
        Node.Need<Shape>().Fill = enabled ? colour : Theme.Grey;
        Node.Opacity = enabled ? 1 : 0.75f;
    }
}

/// <summary>A window grows in from a little smaller each time it is shown; no rule waits for it.</summary>
public sealed class PopIn : Component
{
    const float Duration = 0.18f;
    float time;

    public override void OnCreate() => Node.ScaleMoves = true;

    public override void OnShow() => time = 0;

    public override void OnFrame()
    {
        if (time >= Duration)
            return;
        time = Math.Min(Duration, time + Engine.FrameTime);
        var t = time / Duration;
        // Overshoots a touch and settles, as paper that is put down.
        var scale = 0.86f + 0.14f * (1 + 2.2f * (t - 1) * (t - 1) * (t - 1) + 1.2f * (t - 1) * (t - 1));
        Node.Scale = new(scale, scale);
    }
}

/// <summary>Fills a bar made by <see cref="Kit.Bar"/> to a value out of its maximum and writes the value on it.</summary>
public sealed class Bar : Component
{
    int? shownValue, shownMax;

    public void Set(int value, int max, string? text = null)
    {
        if (value == shownValue && max == shownMax)
            return;
        (shownValue, shownMax) = (value, max);
        var share = max <= 0 ? 0 : Math.Clamp((float)value / max, 0, 1);
        var fill = Node.Child("fill");
        var full = Node.Size;
        var width = Math.Max(share > 0 ? full.Y : 0, full.X * share);
        fill.Size = new(width, full.Y);
        fill.Position = new(-full.X / 2 + width / 2, 0);
        fill.SetActive(share > 0);
        Node.Child("value").Need<Label>().Text = text ?? value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>Removes its node that many seconds after it is first shown.</summary>
public sealed class Lifetime(float seconds) : Component
{
    public override void OnStart() => After(seconds, () => Node.Destroy());
}
