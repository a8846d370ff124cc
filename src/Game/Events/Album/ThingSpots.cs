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
        new(1, new(2, -174)), new(13, new(298, -182)), new(25, new(-190, -374)),
        new(2, new(50, -262)), new(14, new(-300, -400)), new(26, new(-250, -200)),
        new(3, new(-150, -190)), new(15, new(-126, -374)), new(27, new(220, -200)),
        new(4, new(324, -206)), new(16, new(-300, -225)), new(28, new(30, -360)),
        new(5, new(44, -182)), new(17, new(-476, -358)), new(29, new(-300, -230)),
        new(6, new(-106, -86)), new(18, new(166, -374)), new(30, new(46, -134)),
        new(7, new(-82, -78)), new(19, new(100, -420)),
        new(8, new(58, -6)), new(20, new(298, -334)),
        new(9, new(-263, -6)), new(21, new(-23, -142)),
        new(10, new(114, -6)), new(22, new(-470, -30)),
        new(11, new(164, -54)), new(23, new(-372, -94)),
        new(12, new(-332, -30)), new(24, new(140, -38)),
    ];
}
