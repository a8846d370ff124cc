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
        new(1, new(-242, -434)), new(13, new(-82, -326)), new(25, new(74, -242)),
        new(2, new(50, -262)), new(14, new(-198, -158)), new(26, new(302, -178)),
        new(3, new(86, -346)), new(15, new(-126, -374)), new(27, new(242, -222)),
        new(4, new(324, -218)), new(16, new(204, -334)), new(28, new(-320, -434)),
        new(5, new(20, -266)), new(17, new(-464, -382)), new(29, new(-276, -274)),
        new(6, new(-234, -160)), new(18, new(102, -434)), new(30, new(-450, -350)),
        new(7, new(-226, -264)), new(19, new(214, -278)),
        new(8, new(44, -146)), new(20, new(270, -380)),
        new(9, new(-451, -238)), new(21, new(-190, -130)),
        new(10, new(-186, -326)), new(22, new(90, -432)),
        new(11, new(281, -180)), new(23, new(-96, -230)),
        new(12, new(-400, -177)), new(24, new(484, -126)),
    ];
}
