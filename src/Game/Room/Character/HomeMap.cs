using EightTerms.Platform.Core;

namespace EightTerms.Game.Room.Character;

/// <summary>
/// Where the student stands in each home and in the car park, and where each portal carries a walker, as points of
/// the homes' plans. The plans' portals carry the same targets.
/// </summary>
public static class HomeMap
{
    /// <summary>The student's starting point by room number 0..12, from the home's origin.</summary>
    public static readonly Vec2[] Starts =
    [
        new(11, -46), new(-139, -111), new(-100, -16), new(-51, -204), new(-17, -209), new(-91, -237), new(-268, -377),
        new(-63, -147), new(-309, -313), new(-308, -49), new(-316, -98), new(-206, -138), new(-212, -190),
    ];

    /// <summary>The spot each portal carries its walker to, by the portal's trigger name.</summary>
    public static readonly Dictionary<string, Vec2> Targets = new(StringComparer.Ordinal)
    {
        ["Room6_toilet_Potal_In"] = new(-36, -75),
        ["Room6_toilet_Potal_Out"] = new(-78, -309),
        ["Room7_toilet_Potal_In"] = new(-359, -373),
        ["Room7_toilet_Potal_Out"] = new(-219, -373),
        ["Room8_Bed_Potal_In"] = new(52, 14),
        ["Room8_Bed_Potal_Out"] = new(-89, -14),
        ["Room8_TV_Potal_In"] = new(52, -386),
        ["Room8_TV_Potal_Out"] = new(-95, -386),
        ["Room9_Closet_Potal_In"] = new(-376, -286),
        ["Room9_Closet_Potal_Out"] = new(-376, -71),
        ["Room9_Bed_Potal_In"] = new(-232, -286),
        ["Room9_Bed_Potal_Out"] = new(-232, -71),
        ["Room9_Toilet_Potal_In"] = new(124, -286),
        ["Room9_Toilet_Potal_Out"] = new(124, -71),
        ["Room10_Toilet_Potal_In"] = new(124, -16),
        ["Room10_Toilet_Potal_Out"] = new(124, -112),
        ["Room10_Bed_Potal_In"] = new(124, -358),
        ["Room10_Bed_Potal_Out"] = new(124, -135),
        ["Room10_Balcony_Potal_In"] = new(-431, -405),
        ["Room10_Balcony_Potal_Out"] = new(-329, -189),
        ["Room11_Toilet_Potal_In"] = new(-629, -342),
        ["Room11_Toilet_Potal_Out"] = new(-366, -101),
        ["Room11_Bed_Potal_In"] = new(204, -133),
        ["Room11_Bed_Potal_Out"] = new(32, -146),
        ["Room11_Balcony_Potal_In"] = new(-79, -340),
        ["Room11_Balcony_Potal_Out"] = new(-155, -163),
        ["Room12_Toilet_Potal_In"] = new(184, -97),
        ["Room12_Toilet_Potal_Out"] = new(185, -315),
        ["Room12_Bed_Potal_In"] = new(-356, -226),
        ["Room12_Bed_Potal_Out"] = new(-332, -420),
        ["Room12_Book_Potal_In"] = new(356, -420),
        ["Room12_Book_Potal_Out"] = new(182, -420),
    };

    /// <summary>The parking lot's spot for the student.</summary>
    public static readonly Vec2 Parking = new(110, -126);
}
