using EightTerms.Game.Room;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.MainScreen;

/// <summary>
/// Keeps the first-tap hint over the student's head as the student walks and the room pans, always whole inside
/// the window onto the room and clear of the pan and parking buttons along its top; near that top it goes under
/// the feet instead.
/// </summary>
sealed class HeadHint(RoomLayout room) : Component
{
    /// <summary>From the feet to the middle of the hint.</summary>
    const float AboveFeet = 200;

    /// <summary>From the feet to the middle of the hint when it stands under them.</summary>
    const float BelowFeet = 44;

    /// <summary>The band along the top of the window onto the room that the pan and parking buttons take.</summary>
    const float TopButtons = 76;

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
        var lowest = viewY - viewHeight / 2 + half.Y + Margin;
        var highest = viewY + viewHeight / 2 - TopButtons - half.Y - Margin;
        var y = feet.Y + AboveFeet <= highest ? feet.Y + AboveFeet : feet.Y - BelowFeet;
        y = Math.Clamp(y, lowest, highest);
        Node.Position = new Vec2(x, y);
    }
}
