using EightTerms.Platform.Core;

namespace EightTerms.Game.Events.Album;

/// <summary>Where a thing of the rooms stands: its slot, and the point of its home's plan under its middle.</summary>
public sealed record ThingSpot(int Slot, Vec2 At);

/// <summary>The 30 things' spots, on open floor of their homes, clear of every piece of furniture and of each other.</summary>
public static class ThingSpots
{
    /// <summary>How big a thing is drawn, in world pixels: its picture is square.</summary>
    public const float Size = 100;

    public static readonly ThingSpot[] All =
    [
        new(1, new(-94, -252)), new(13, new(-232, -150)), new(25, new(92, -222)),
        new(2, new(-250, -200)), new(14, new(130, -250)), new(26, new(-300, -400)),
        new(3, new(-300, -220)), new(15, new(220, -200)), new(27, new(100, -400)),
        new(4, new(-300, -225)), new(16, new(200, -250)), new(28, new(30, -360)),
        new(5, new(-300, -230)), new(17, new(60, -230)), new(29, new(-250, -420)),
        new(6, new(-300, -230)), new(18, new(150, -400)), new(30, new(-340, -420)),
        new(7, new(-120, -200)), new(19, new(150, -200)),
        new(8, new(-200, -120)), new(20, new(-220, -300)),
        new(9, new(-420, -300)), new(21, new(-160, -300)),
        new(10, new(-200, -350)), new(22, new(150, -170)),
        new(11, new(-20, -120)), new(23, new(-200, -350)),
        new(12, new(-100, -150)), new(24, new(-500, -410)),
    ];
}
