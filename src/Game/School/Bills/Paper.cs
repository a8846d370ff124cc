using EightTerms.Game.Widgets;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Bills;

/// <summary>The pieces the bills and the report card are made of: a sheet over a dimmed room, and lines of words.</summary>
public static class Paper
{
    /// <summary>Money that comes off a bill or back to the player: a green dark enough to read on paper.</summary>
    public static readonly Colour Green = Colour.Parse("#3F8A5A");

    /// <summary>A window: the room dimmed and blocked, and a drawn sheet on it, popping in. The sheet is its child "card".</summary>
    public static Node Sheet(string name, string picture, Vec2 size)
    {
        var window = new Node(name) { Size = new(720, 1280) };
        window.Add(new Shape { Fill = Theme.Dim, Outline = Colour.Clear, OutlineWidth = 0, Radius = 0 });
        window.Add(new TapBlocker());
        var card = window.Add(Kit.Picture("card", picture, size));
        card.Add(new PopIn());
        return window;
    }

    /// <summary>A word from the text table.</summary>
    public static Node Word(Node parent, string key, Vec2 size, Vec2 at, float fontSize = Theme.TextSize,
        Align align = Align.Centre, Colour? colour = null, bool bold = false) =>
        parent.Add(Kit.Text(key, "", size, at, fontSize, colour, align, bold).Keyed(key));

    /// <summary>A label that the game fills.</summary>
    public static Node Value(Node parent, string name, Vec2 size, Vec2 at, float fontSize = Theme.TextSize,
        Align align = Align.Centre, Colour? colour = null, bool bold = true)
    {
        var label = parent.Add(Kit.Text(name, "", size, at, fontSize, colour, align, bold));
        label.Need<Label>().Wrap = false;
        return label;
    }

    /// <summary>A line of a bill: its word on the left, its amount, named, on the right.</summary>
    public static Node Line(Node parent, string key, string name, float y, float width, float fontSize = Theme.TextSize,
        Colour? colour = null)
    {
        Word(parent, key, new(width * 0.6f, 48), new(-width * 0.2f, y), fontSize, Align.Left);
        return Value(parent, name, new(width * 0.4f, 48), new(width * 0.3f, y), fontSize, Align.Right, colour);
    }
}

/// <summary>Plays its window's sound each time the window comes up.</summary>
public sealed class SoundOnShow : Component
{
    public override void OnShow() => Node.Get<AudioSource>()?.Play();
}
