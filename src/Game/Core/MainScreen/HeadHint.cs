using EightTerms.Game.Room;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.MainScreen;

/// <summary>
/// Keeps the first-tap hint just over the student's head as the student walks and the room pans, whole inside the
/// window onto the room and above the strip of buttons at its foot. Of the places over the head and under the feet,
/// a little to either side, it takes the one that covers no bubble and the least of the cartons, and keeps its place
/// until another is clearly better, so that it does not flit. While the student is out of view it is not drawn, so
/// that it never points at nobody, nor while every place would cover a bubble.
/// </summary>
sealed class HeadHint(RoomLayout room) : Component
{
    /// <summary>Kept free between the hint and the head, the feet, the bubbles and the edges of the room's window.</summary>
    const float Margin = 10;

    /// <summary>How far to either side of the student the hint may stand, its middle still near the student.</summary>
    const float Aside = 110;

    /// <summary>How much less it must cover before the hint moves from where it stands.</summary>
    const float Better = 600;

    static readonly (bool Above, float Shift)[] Places = [(true, 0), (true, -Aside), (true, Aside), (false, 0), (false, -Aside), (false, Aside)];

    int place = -1;

    /// <summary>What each place would cover, kept between frames so that a still room makes no garbage.</summary>
    readonly float[] scores = new float[Places.Length];

    public override void OnFrame()
    {
        if (room.Student is not { } student || !Node.ActiveSelf)
            return;
        var figure = (student.Child("touch") ?? student).ScreenRect;
        var area = Area();
        var best = 0;
        for (var i = 0; i < Places.Length; i++)
        {
            scores[i] = Covered(At(Places[i], figure, area), figure);
            if (scores[i] < scores[best])
                best = i;
        }
        if (place < 0 || scores[best] + Better < scores[place])
            place = best;
        Node.Position = At(Places[place], figure, area);
        // Where every place would cover a bubble (the cure's cheer over the whole floor), the hint waits unseen.
        Node.Opacity = area.Contains(figure.Centre) && !OverABubble(Rect.Around(Node.Position, Node.Size)) ? 1 : 0;
    }

    bool OverABubble(Rect rect)
    {
        foreach (var bubble in room.KeepClear.Over)
        {
            if (bubble.Active && rect.Overlaps(bubble.ScreenRect))
                return true;
        }
        return false;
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

    Vec2 At((bool Above, float Shift) at, Rect figure, Rect area)
    {
        var half = Node.Size * 0.5f;
        var x = Math.Clamp(figure.Centre.X + at.Shift, area.Left + half.X + Margin, area.Right - half.X - Margin);
        var y = at.Above ? figure.Top + Margin + half.Y : figure.Bottom - Margin - half.Y;
        return new(x, Math.Clamp(y, area.Bottom + half.Y + Margin, area.Top - half.Y - Margin));
    }

    /// <summary>How much the hint at that place would cover: the student or a bubble outweighs any carton.</summary>
    float Covered(Vec2 at, Rect figure)
    {
        var rect = Rect.Around(at, Node.Size);
        var score = Area(rect, figure) * 100;
        foreach (var bubble in room.KeepClear.Over)
        {
            if (bubble.Active)
                score += Area(rect, bubble.ScreenRect.Grow(Margin)) * 100;
        }
        foreach (var carton in room.KeepClear.Cartons)
        {
            if (carton.Active)
                score += Area(rect, carton.ScreenRect);
        }
        return score;
    }

    static float Area(Rect a, Rect b)
    {
        if (!a.Overlaps(b))
            return 0;
        var both = a.Intersect(b);
        return both.Width * both.Height;
    }
}
