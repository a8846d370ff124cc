using EightTerms.Game.Room;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.MainScreen;

/// <summary>
/// Keeps the first-tap hint over the student's head as the student walks and the room pans, always whole inside
/// the window onto the room, so that it points at who to tap and never sits on the same piece of furniture.
/// </summary>
sealed class HeadHint(RoomLayout room) : Component
{
    /// <summary>From the feet to the middle of the hint.</summary>
    const float AboveFeet = 200;

    /// <summary>Kept free between the hint and the edges of the window onto the room.</summary>
    const float Margin = 12;

    public override void OnFrame()
    {
        if (room.Student is not { } student || !Node.ActiveSelf)
            return;
        var feet = student.ScreenRect.Centre;
        var (viewY, viewHeight) = RoomLayout.Bands.View;
        var half = Node.Size * 0.5f;
        var x = Math.Clamp(feet.X, -355 + half.X + Margin, 355 - half.X - Margin);
        var y = Math.Clamp(feet.Y + AboveFeet, viewY - viewHeight / 2 + half.Y + Margin, viewY + viewHeight / 2 - half.Y - Margin);
        Node.Position = new Vec2(x, y);
    }
}
