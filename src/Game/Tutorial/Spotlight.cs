using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Tutorial;

/// <summary>
/// Dims the main screen around what a tutorial page is about and rings it in gold. Taps on the bars and the
/// buttons above and below the room are taken, but those on the page's one usable control; the room itself stays
/// alive, so that the student, the furniture and the view answer as the hints on them say. Locking buttons alone
/// would not hold: the main screen sets some of them again at every step.
/// </summary>
public sealed class Spotlight : Component
{
    const float Margin = 8;

    /// <summary>The room's window, where taps go through the dimming.</summary>
    static readonly float ViewTop = RoomLayout.Bands.View.Y + RoomLayout.Bands.View.Height / 2 + 5,
        ViewBottom = RoomLayout.Bands.View.Y - RoomLayout.Bands.View.Height / 2 - 5;

    readonly Node[] dims = new Node[4];
    readonly List<Node> blockers = [];
    Node ring = null!;

    public override void OnCreate()
    {
        if (ring is not null)
            return;
        for (var i = 0; i < dims.Length; i++)
        {
            dims[i] = Node.Add(new Node("dim" + i));
            dims[i].Add(new Shape { Fill = Theme.Dim, OutlineWidth = 0, Radius = 0 });
        }
        ring = Node.Add(new Node("ring"));
        ring.Add(new Shape { Fill = Colour.Clear, Outline = Theme.Gold, OutlineWidth = 6, Radius = 20 });
    }

    /// <summary>Lights <paramref name="lit"/> (nothing: the whole screen dims); taps reach it only when it is <paramref name="usable"/>.</summary>
    public void Focus(Node? lit, Button? usable)
    {
        OnCreate();
        foreach (var blocker in blockers)
            blocker.Destroy();
        blockers.Clear();
        var top = new Rect(-360, ViewTop, 720, 640 - ViewTop);
        var bottom = new Rect(-360, -640, 720, ViewBottom + 640);
        if (lit is null)
        {
            Place(dims[0], new Rect(-360, -640, 720, 1280));
            for (var i = 1; i < dims.Length; i++)
                dims[i].Hide();
            ring.Hide();
            Block(top, null);
            Block(bottom, null);
            return;
        }
        var hole = lit.ScreenRect;
        hole = new Rect(hole.Left - Margin, hole.Bottom - Margin, hole.Width + 2 * Margin, hole.Height + 2 * Margin);
        Place(dims[0], new Rect(-360, hole.Top, 720, 640 - hole.Top));
        Place(dims[1], new Rect(-360, -640, 720, hole.Bottom + 640));
        Place(dims[2], new Rect(-360, hole.Bottom, hole.Left + 360, hole.Height));
        Place(dims[3], new Rect(hole.Right, hole.Bottom, 360 - hole.Right, hole.Height));
        Place(ring, hole);
        var open = usable is null ? (Rect?)null : hole;
        Block(top, open);
        Block(bottom, open);
    }

    /// <summary>Takes the taps on a band of the screen, but those in the open rectangle.</summary>
    void Block(Rect band, Rect? open)
    {
        if (open is not { } hole || !band.Overlaps(hole))
        {
            Blocker(band);
            return;
        }
        Blocker(new Rect(band.Left, hole.Top, band.Width, band.Top - hole.Top));
        Blocker(new Rect(band.Left, band.Bottom, band.Width, hole.Bottom - band.Bottom));
        var (bottom, height) = (Math.Max(band.Bottom, hole.Bottom), Math.Min(band.Top, hole.Top) - Math.Max(band.Bottom, hole.Bottom));
        Blocker(new Rect(band.Left, bottom, hole.Left - band.Left, height));
        Blocker(new Rect(hole.Right, bottom, band.Right - hole.Right, height));
    }

    void Blocker(Rect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var blocker = Node.Add(new Node("blocker"));
        blocker.Add(new TapBlocker());
        Place(blocker, rect);
        blockers.Add(blocker);
    }

    static void Place(Node node, Rect rect)
    {
        node.Position = rect.Centre;
        node.Size = new(Math.Max(0, rect.Width), Math.Max(0, rect.Height));
        node.SetActive(rect.Width > 0 && rect.Height > 0);
    }
}
