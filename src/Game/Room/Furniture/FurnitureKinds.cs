using EightTerms.Platform.Core;

namespace EightTerms.Game.Room.Furniture;

/// <summary>How a kind's indices choose the carton that a bought piece hides.</summary>
public enum CoverGroups
{
    /// <summary>0 alone hides nothing, 1-2 hide carton 0, then threes from 3.</summary>
    AfterStarter,

    /// <summary>0 hides nothing, then threes from 1.</summary>
    FromOne,

    /// <summary>0..2 hide nothing, then threes from 3.</summary>
    FromThree,
}

/// <summary>
/// One kind of furniture: the index that picks its piece, how many pieces its list holds, where its pictures sit
/// (the shared viewBox of <c>furniture/{Picture}</c>), the room it takes on the floor, and its cartons.
/// </summary>
/// <param name="Key">The index's preference, also its name in the text of the room.</param>
/// <param name="Place">Its entry in a home's plan, and its picture.</param>
/// <param name="ViewBox">Left, top, width and height of the picture, y down as drawn.</param>
/// <param name="Width">Width of the piece at scale 1.</param>
/// <param name="Height">How tall it stands above its floor point.</param>
/// <param name="Depth">How far back from its floor point it stands.</param>
public sealed record FurnitureKind(
    string Key, string Place, int Count, Rect ViewBox, float Width, float Height, float Depth,
    Func<int> Get, Action<int> Set, int Covers = 0, CoverGroups Groups = CoverGroups.AfterStarter, string CoverKind = "")
{
    /// <summary>The carton that index i hides, or −1 when it hides none.</summary>
    public int CoverOf(int i)
    {
        var k = Groups switch
        {
            CoverGroups.AfterStarter => i <= 0 ? -1 : i <= 2 ? 0 : (i - 3) / 3 + 1,
            CoverGroups.FromOne => i <= 0 ? -1 : (i - 1) / 3,
            _ => i <= 2 ? -1 : (i - 3) / 3,
        };
        return k < Covers ? k : -1;
    }

    /// <summary>The name of its foot, at which the walkers stop: its index's name without "_N" ("Bed", "Laundary").</summary>
    public string Collider => Key[..^2];

    /// <summary>Where the picture's centre lies from the floor point, y up.</summary>
    public Vec2 PictureCentre => new(ViewBox.Left + ViewBox.Width / 2, -(ViewBox.Bottom + ViewBox.Height / 2));
}

/// <summary>The ten kinds, in the order their indices are read and written, and the extra closet.</summary>
public static class FurnitureKinds
{
    public static readonly FurnitureKind Toilet = new("Toilet_N", "toilet", 36, new(-95, -230, 190, 250), 80, 110, 60,
        () => FurnCont.Toilet_N, v => FurnCont.Toilet_N = v, 12);
    public static readonly FurnitureKind Kitchen = new("Kitchen_N", "kitchen", 36, new(-125, -260, 250, 280), 210, 180, 60,
        () => FurnCont.Kitchen_N, v => FurnCont.Kitchen_N = v, 12);
    public static readonly FurnitureKind Closet = new("Closet_N", "closet", 36, new(-105, -290, 210, 310), 120, 220, 50,
        () => FurnCont.Closet_N, v => FurnCont.Closet_N = v, 12);
    public static readonly FurnitureKind Bed = new("Bed_N", "bed", 36, new(-135, -380, 270, 400), 170, 280, 200,
        () => FurnCont.Bed_N, v => FurnCont.Bed_N = v, 12);
    public static readonly FurnitureKind Desk = new("Desk_N", "desk", 36, new(-130, -240, 260, 260), 180, 150, 60,
        () => FurnCont.Desk_N, v => FurnCont.Desk_N = v, 12);
    public static readonly FurnitureKind Shoecase = new("Shoecase_N", "shoecase", 27, new(-80, -170, 160, 190), 90, 90, 40,
        () => FurnCont.Shoecase_N, v => FurnCont.Shoecase_N = v, 9);
    public static readonly FurnitureKind Table = new("Table_N", "table", 27, new(-120, -170, 240, 190), 150, 90, 70,
        () => FurnCont.Table_N, v => FurnCont.Table_N = v, 9, CoverGroups.FromOne);
    public static readonly FurnitureKind Laundary = new("Laundary_N", "laundry", 21, new(-75, -230, 150, 250), 90, 110, 50,
        () => FurnCont.Laundary_N, v => FurnCont.Laundary_N = v, 6, CoverGroups.FromThree);
    public static readonly FurnitureKind TV = new("TV_N", "tv", 16, new(-130, -250, 260, 270), 140, 120, 50,
        () => FurnCont.TV_N, v => FurnCont.TV_N = v, 5, CoverGroups.FromOne);
    public static readonly FurnitureKind Bath = new("Bath_N", "bath", 15, new(-125, -190, 250, 210), 180, 110, 80,
        () => FurnCont.Bath_N, v => FurnCont.Bath_N = v, 4, CoverGroups.FromThree);

    /// <summary>The piece beside closets 30..35: member k belongs to closet 30 + k.</summary>
    public static readonly FurnitureKind ExtraCloset = new("Closet_N", "extracloset", 6, new(-80, -262, 160, 282), 90, 200, 50,
        () => FurnCont.Closet_N - 30, _ => { });

    public static readonly FurnitureKind[] Ten = [Toilet, Kitchen, Closet, Bed, Desk, Shoecase, Table, Laundary, TV, Bath];

    /// <summary>The kinds of the three shop groups' starter pieces, whose piece 0 the stages show.</summary>
    public static readonly FurnitureKind[] Starters = [Toilet, Kitchen, Closet, Bed, Desk];

    /// <summary>The carton picture's box, shared by every kind.</summary>
    public static readonly Rect CoverBox = new(-90, -150, 180, 170);

    /// <summary>
    /// When the full display shows a kind's piece at all; the others of the list stay hidden. Read when the room
    /// scene starts, after the indices are loaded.
    /// </summary>
    public static bool Shown(FurnitureKind kind) => kind.Key switch
    {
        "Shoecase_N" => FurnCont.Kitchen_N <= 26,
        "Table_N" => FurnCont.Kitchen_N >= 2 && FurnCont.Kitchen_N != 29,
        "Laundary_N" => FurnCont.Toilet_N >= 8,
        "TV_N" => FurnCont.Kitchen_N >= 20,
        "Bath_N" => FurnCont.Toilet_N >= 21,
        _ => true,
    };
}
