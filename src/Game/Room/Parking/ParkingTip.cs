using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Room.Parking;

/// <summary>
/// Keeps the car park's tip along the top of the room's window, in the corner away from the student, so that it
/// never covers the head however near the back of the lot the student walks.
/// </summary>
sealed class ParkingTip(RoomLayout room) : Component
{
    /// <summary>Kept free between the tip, the window's edges and the student.</summary>
    const float Margin = 10;

    public override void OnFrame()
    {
        var (viewY, viewHeight) = RoomLayout.Bands.View;
        var half = Node.Size * 0.5f;
        var y = viewY + viewHeight / 2 - Margin - half.Y;
        var left = new Vec2(-355 + Margin + half.X, y);
        var right = new Vec2(355 - Margin - half.X, y);
        if (room.Student is not { } student)
        {
            Node.Position = left;
            return;
        }
        var figure = (student.Child("touch") ?? student).ScreenRect.Grow(Margin);
        Node.Position = !Rect.Around(left, Node.Size).Overlaps(figure) ? left
            : !Rect.Around(right, Node.Size).Overlaps(figure) ? right
            : figure.Centre.X < 0 ? right : left;
    }
}
