using EightTerms.Platform.Core;

namespace EightTerms.Game.Events.Album;

/// <summary>Where a thing of the rooms stands: its slot, and the point of its home's plan under its middle.</summary>
public sealed record ThingSpot(int Slot, Vec2 At);

/// <summary>The 30 things' spots, on open floor of their homes, drawn clear of every piece and of each other, and off every piece's floor.</summary>
public static class ThingSpots
{
    /// <summary>How big a thing is drawn, in world pixels: its picture is square.</summary>
    public const float Size = 100;

    public static readonly ThingSpot[] All =
    [
        new(1, new(-330, -430)), new(13, new(-14, -350)), new(25, new(190, -250)),
        new(2, new(50, -262)), new(14, new(-190, -150)), new(26, new(314, -198)),
        new(3, new(-142, -190)), new(15, new(-126, -374)), new(27, new(218, -190)),
        new(4, new(324, -206)), new(16, new(-68, -190)), new(28, new(-476, -350)),
        new(5, new(44, -190)), new(17, new(-476, -358)), new(29, new(-236, -206)),
        new(6, new(-234, -160)), new(18, new(286, -182)), new(30, new(-450, -350)),
        new(7, new(-226, -160)), new(19, new(214, -278)),
        new(8, new(100, -90)), new(20, new(270, -380)),
        new(9, new(-263, -6)), new(21, new(-170, -150)),
        new(10, new(-250, -262)), new(22, new(62, -436)),
        new(11, new(385, -100)), new(23, new(-140, -126)),
        new(12, new(-476, -101)), new(24, new(484, -126)),
    ];
}
