using EightTerms.Game.Room;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.MainScreen;

/// <summary>
/// Keeps the first-tap hint just over the student's head as the student walks and the room pans, whole inside the
/// window onto the room and above the strip of buttons at its foot, and off the other bubbles over the room; where
/// the head is too near the top, or a bubble is in the way, it stands under the feet. While the student is out of
/// view it is not drawn, so that it never points at nobody.
/// </summary>
sealed class HeadHint(RoomLayout room) : Component
{
    /// <summary>Kept free between the hint and the head, the feet, the bubbles and the edges of the room's window.</summary>
    const float Margin = 10;

    public override void OnFrame()
    {
        if (room.Student is not { } student || !Node.ActiveSelf)
            return;
        var figure = (student.Child("touch") ?? student).ScreenRect;
        var area = Area();
        Node.Opacity = area.Contains(figure.Centre) ? 1 : 0;
        var half = Node.Size * 0.5f;
        var x = Math.Clamp(figure.Centre.X, area.Left + half.X + Margin, area.Right - half.X - Margin);
        var above = Fit(new Vec2(x, figure.Top + Margin + half.Y), area);
        var below = Fit(new Vec2(x, figure.Bottom - Margin - half.Y), area);
        Node.Position = Clear(above, figure) ? above : Clear(below, figure) ? below : above;
    }

    /// <summary>The window onto the room above its strip of buttons, on screen.</summary>
    public static Rect Area()
    {
        var (viewY, viewHeight) = RoomLayout.Bands.View;
        var (stripY, stripHeight) = RoomLayout.Bands.RoomButtons;
        var top = viewY + viewHeight / 2;
        var bottom = stripY + stripHeight / 2;
        return new Rect(-355, bottom, 710, top - bottom);
    }

    Vec2 Fit(Vec2 at, Rect area)
    {
        var half = Node.Size * 0.5f;
        return new(at.X, Math.Clamp(at.Y, area.Bottom + half.Y + Margin, area.Top - half.Y - Margin));
    }

    /// <summary>Whether the hint at that place leaves the student's figure and every shown bubble uncovered.</summary>
    bool Clear(Vec2 at, Rect figure)
    {
        var rect = Rect.Around(at, Node.Size);
        if (rect.Overlaps(figure))
            return false;
        foreach (var bubble in room.Bubbles)
        {
            if (bubble.Active && rect.Overlaps(bubble.ScreenRect.Grow(Margin)))
                return false;
        }
        return true;
    }
}
