using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Widgets;

/// <summary>
/// The pieces every window is made of. Each returns its node, already placed, so that a window reads like its
/// layout: <c>Kit.Panel("bill", …).With(Kit.Text(…), Kit.Button(…))</c>.
/// </summary>
public static class Kit
{
    /// <summary>A paper card with the house outline and a soft shadow.</summary>
    public static Node Panel(string name, Vec2 size, Vec2 at = default, Colour? fill = null, float radius = Theme.Radius) =>
        Place(name, size, at, node => node.Add(new Shape { Fill = fill ?? Theme.Paper, Radius = radius, Shadow = 6 }));

    /// <summary>A line or block of text.</summary>
    public static Node Text(string name, string text, Vec2 size, Vec2 at = default, float fontSize = Theme.TextSize,
        Colour? colour = null, Align align = Align.Centre, bool bold = false) =>
        Place(name, size, at, node => node.Add(new Label
        {
            Text = text,
            FontSize = fontSize,
            Colour = colour ?? Theme.Ink,
            Align = align,
            Bold = bold,
            MinFontSize = Math.Min(fontSize, Theme.MinText),
        }));

    public static Node Picture(string name, string picture, Vec2 size, Vec2 at = default) =>
        Place(name, size, at, node => node.Add(new Image(picture)));

    /// <summary>
    /// A coloured button with an icon beside or above its word, which sinks when pressed, greys when disabled and
    /// plays the button sound. Its handlers are added on the returned node's <see cref="Button"/>.
    /// </summary>
    public static Node Button(string name, string text, Vec2 size, Vec2 at = default, string icon = "",
        Colour? colour = null, float fontSize = Theme.TextSize)
    {
        var node = ButtonBody(name, size, at, colour);
        var size2 = node.Size;
        var tall = size2.Y >= size2.X * 0.9f && icon != "" && text != "";
        if (icon != "" && text == "")
        {
            node.Add(Picture("icon", icon, size2 * 0.62f));
        }
        else if (tall)
        {
            node.Add(Picture("icon", icon, new(size2.X * 0.55f, size2.Y * 0.45f), new(0, size2.Y * 0.14f)));
            node.Add(Text("label", text, new(size2.X - 12, size2.Y * 0.32f), new(0, -size2.Y * 0.28f), fontSize, bold: true));
        }
        else if (icon != "")
        {
            var iconSize = size2.Y * 0.62f;
            node.Add(Picture("icon", icon, new(iconSize, iconSize), new(-size2.X / 2 + iconSize / 2 + 16, 0)));
            node.Add(Text("label", text, new(size2.X - iconSize - 40, size2.Y - 8), new(iconSize / 2 + 6, 0), fontSize, bold: true));
        }
        else
        {
            node.Add(Text("label", text, new(size2.X - 24, size2.Y - 8), default, fontSize, bold: true));
        }
        return node;
    }

    /// <summary>
    /// A button for the narrow rows of the main screen: its icon close to the left edge and its word in all the room
    /// that is left, so that a word of two or three characters stays on one line in a button of about a hundred.
    /// </summary>
    public static Node SmallButton(string name, string text, Vec2 size, Vec2 at, string icon, Colour? colour = null,
        float fontSize = Theme.SmallText)
    {
        var node = ButtonBody(name, size, at, colour);
        var (width, height) = (node.Size.X, node.Size.Y);
        var iconSize = height * 0.6f;
        node.Add(Picture("icon", icon, new(iconSize, iconSize), new(-width / 2 + 10 + iconSize / 2, 0)));
        var (left, right) = (-width / 2 + 14 + iconSize, width / 2 - 8);
        node.Add(Text("label", text, new(right - left, height - 8), new((left + right) / 2, 0), fontSize, bold: true));
        return node;
    }

    static Node ButtonBody(string name, Vec2 size, Vec2 at, Colour? colour) =>
        Place(name, Max(size), at, node =>
        {
            node.Add(new Shape { Fill = colour ?? Theme.Gold, Radius = Math.Min(Theme.Radius, node.Size.Y / 2), Shadow = 5, Gloss = true });
            node.Add(new Platform.Ui.Button());
            node.Add(new ButtonLook());
        });

    /// <summary>
    /// A window over a dimmed screen that blocks what lies beneath, popping in. The card is its child "card".
    /// </summary>
    public static Node Dialog(string name, Vec2 size, string title = "", params Node[] content)
    {
        var dialog = new Node(name) { Size = new(720, 1280) };
        dialog.Add(new Shape { Fill = Theme.Dim, Outline = Colour.Clear, OutlineWidth = 0, Radius = 0 });
        dialog.Add(new TapBlocker());
        var card = dialog.Add(Panel("card", size));
        card.Add(new PopIn());
        var top = size.Y / 2 - Theme.Gap;
        if (title != "")
        {
            card.Add(Text("title", title, new(size.X - 48, 56), new(0, top - 28), Theme.TitleText, bold: true));
            top -= 56 + Theme.Gap;
        }
        Column(card, top, content);
        return dialog;
    }

    /// <summary>Stacks the nodes downwards from <paramref name="top"/>, centred, a gap apart.</summary>
    public static Node Column(Node parent, float top, params Node[] items)
    {
        foreach (var item in items)
        {
            item.Position = new(item.Position.X, top - item.Size.Y / 2);
            top -= item.Size.Y + Theme.Gap;
            parent.Add(item);
        }
        return parent;
    }

    /// <summary>A label on the left and its value on the right, as the lines of a bill.</summary>
    public static Node Row(string name, string label, string value, float width = 520, float height = 48)
    {
        var row = new Node(name) { Size = new(width, height) };
        row.Add(Text("label", label, new(width * 0.55f, height), new(-width * 0.225f, 0), align: Align.Left));
        row.Add(Text("value", value, new(width * 0.45f, height), new(width * 0.275f, 0), align: Align.Right, bold: true));
        return row;
    }

    /// <summary>A stat bar: a track, its fill in the stat's colour and the value written on it.</summary>
    public static Node Bar(string name, Colour colour, Vec2 size, Vec2 at = default)
    {
        var node = Place(name, size, at, node => node.Add(new Shape { Fill = Theme.Track, Radius = size.Y / 2, OutlineWidth = 3 }));
        node.Add(Place("fill", size, default, fill => fill.Add(new Shape { Fill = colour, Radius = size.Y / 2, OutlineWidth = 0 })));
        node.Add(Text("value", "", size, default, Math.Max(Theme.MinText, size.Y * 0.7f), bold: true));
        node.Add(new Bar());
        return node;
    }

    /// <summary>A clipped list that drags and follows the wheel; put items under its child "content".</summary>
    public static Node List(string name, Vec2 size, Vec2 at = default, bool horizontal = false)
    {
        var node = Place(name, size, at, node => node.Add(new ScrollList { Horizontal = horizontal }));
        node.Add(new Node("content"));
        return node;
    }

    /// <summary>A short message on a dark card near the top of the screen, which goes by itself after a while.</summary>
    public static Node Notice(string name, string text, float seconds = 2, float y = 420)
    {
        var notice = Panel(name, new(600, 120), new(0, y), Theme.Ink.WithAlpha(0.92f));
        notice.Add(Picture("icon", "icons/warning", new(56, 56), new(-250, 0)));
        notice.Add(Text("text", text, new(470, 100), new(36, 0), Theme.SmallText, Theme.Paper, Align.Left));
        notice.Add(new PopIn());
        notice.Add(new Lifetime(seconds));
        return notice;
    }

    /// <summary>Fills the label from the text table by its key when it is created.</summary>
    public static Node Keyed(this Node label, string key)
    {
        label.Add(new Core.Text.TxtKey(key));
        return label;
    }

    /// <summary>A full-screen backdrop in one colour, or a picture stretched over the screen.</summary>
    public static Node Backdrop(string name, string picture = "", Colour? colour = null)
    {
        var node = new Node(name) { Size = new(720, 1280) };
        if (picture != "")
            node.Add(new Image(picture) { Stretch = true });
        else
            node.Add(new Shape { Fill = colour ?? Theme.Backdrop, OutlineWidth = 0, Radius = 0 });
        return node;
    }

    /// <summary>Adds the children and returns the parent.</summary>
    public static Node With(this Node parent, params Node[] children)
    {
        foreach (var child in children)
            parent.Add(child);
        return parent;
    }

    /// <summary>
    /// Makes the window act once a showing: the first tap on one of these buttons, or the back key on the window, is
    /// the only press it takes until it is hidden and shown again.
    /// </summary>
    public static OnceAShowing ActsOnce(this Node window, params Node[] acting) => Once(window, false, acting);

    /// <summary>
    /// As <see cref="ActsOnce"/> for the buttons of rewarded videos: a tap only asks for the video, and its reward,
    /// when it comes, spends the showing. A skipped video leaves the window as it was.
    /// </summary>
    public static OnceAShowing RewardsOnce(this Node window, params Node[] videos) => Once(window, true, videos);

    static OnceAShowing Once(Node window, bool later, Node[] buttons)
    {
        var once = window.Get<OnceAShowing>() ?? window.Add(new OnceAShowing());
        foreach (var button in buttons)
        {
            var tap = button.Tap();
            tap.Once = once;
            tap.SpendsLater = later;
        }
        return once;
    }

    /// <summary>The button component of a node made by <see cref="Button(string,string,Vec2,Vec2,string,Colour?,float)"/>.</summary>
    public static Platform.Ui.Button Tap(this Node node) => node.Need<Platform.Ui.Button>();

    static Vec2 Max(Vec2 size) => new(Math.Max(size.X, Theme.MinControl), Math.Max(size.Y, Theme.MinControl));

    static Node Place(string name, Vec2 size, Vec2 at, Action<Node> build)
    {
        var node = new Node(name) { Size = size, Position = at };
        build(node);
        return node;
    }
}
