using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.Tutorial;

/// <summary>
/// Dims the main screen around what a tutorial page is about, rings it in gold and takes every tap but those on
/// that page's one usable control. Locking buttons alone would not hold: the main screen sets some of them again
/// at every step.
/// </summary>
public sealed class Spotlight : Component
{
    const float Margin = 8;

    readonly Node[] dims = new Node[4];
    Node ring = null!, cover = null!;

    public override void OnCreate()
    {
        for (var i = 0; i < dims.Length; i++)
        {
            dims[i] = Node.Add(new Node("dim" + i));
            dims[i].Add(new Shape { Fill = Theme.Dim, OutlineWidth = 0, Radius = 0 });
            dims[i].Add(new TapBlocker());
        }
        ring = Node.Add(new Node("ring"));
        ring.Add(new Shape { Fill = Colour.Clear, Outline = Theme.Gold, OutlineWidth = 6, Radius = 20 });
        // Over a lit thing that is only to be looked at, a clear cover keeps its taps away.
        cover = Node.Add(new Node("cover"));
        cover.Add(new TapBlocker());
    }

    /// <summary>Lights <paramref name="lit"/> (nothing: the whole screen dims); taps reach it only when it is <paramref name="usable"/>.</summary>
    public void Focus(Node? lit, Button? usable)
    {
        if (dims[0] is null)
            OnCreate();
        if (lit is null)
        {
            Place(dims[0], new Rect(-360, -640, 720, 1280));
            for (var i = 1; i < dims.Length; i++)
                dims[i].Hide();
            ring.Hide();
            cover.Hide();
            return;
        }
        var hole = lit.ScreenRect;
        hole = new Rect(hole.Left - Margin, hole.Bottom - Margin, hole.Width + 2 * Margin, hole.Height + 2 * Margin);
        Place(dims[0], new Rect(-360, hole.Top, 720, 640 - hole.Top));
        Place(dims[1], new Rect(-360, -640, 720, hole.Bottom + 640));
        Place(dims[2], new Rect(-360, hole.Bottom, hole.Left + 360, hole.Height));
        Place(dims[3], new Rect(hole.Right, hole.Bottom, 360 - hole.Right, hole.Height));
        Place(ring, hole);
        if (usable is null)
            Place(cover, hole);
        else
            cover.Hide();
    }

    static void Place(Node node, Rect rect)
    {
        node.Position = rect.Centre;
        node.Size = new(Math.Max(0, rect.Width), Math.Max(0, rect.Height));
        node.SetActive(rect.Width > 0 && rect.Height > 0);
    }
}
