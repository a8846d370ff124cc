using System.Globalization;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Room.Furniture;
using EightTerms.Platform.Prefs;

namespace EightTerms.Game.Shops.Furniture;

/// <summary>The three groups of the furniture shop, 36 pieces each.</summary>
public enum FurnGroup { toilet, bed, living }

/// <summary>
/// The furniture catalogue: each group's pieces are bought one at a time along the chain 29, 0, 1, ..., 28, 30, ...,
/// 35, the starter 29 first; what each piece costs, and which room pieces it puts in the room.
/// </summary>
public static class Catalogue
{
    public const int Items = 36;

    /// <summary>The piece every group starts with, for ten.</summary>
    public const int Starter = 29;

    /// <summary>Toilet prices by chain position; the living group's are the same but for position 34.</summary>
    static readonly int[] ToiletPrices =
    [
        10, 150, 200, 250, 300, 350, 400, 450, 500, 550, 600, 650, 700, 750, 800, 850, 900, 950, 1000, 1100, 1200,
        1300, 1400, 1500, 2000, 2500, 3000, 4000, 5000, 10000, 30000, 60000, 110000, 300000, 600000, 1100000,
    ];

    /// <summary>Bed prices by chain position.</summary>
    static readonly int[] BedPrices =
    [
        10, 100, 150, 200, 250, 300, 350, 400, 450, 500, 550, 600, 650, 700, 750, 800, 850, 900, 950, 1000, 1100,
        1200, 1300, 1400, 1500, 2000, 2500, 3000, 4000, 5000, 20000, 50000, 100000, 200000, 500000, 1000000,
    ];

    /// <summary>The items of a group in the order they are bought.</summary>
    public static IEnumerable<int> Chain => new[] { Starter }.Concat(Enumerable.Range(0, 29)).Concat(Enumerable.Range(30, 6));

    /// <summary>Where item n stands in the chain: 0 for the starter.</summary>
    public static int Position(int n) => n switch
    {
        Starter => 0,
        < Starter => n + 1,
        _ => n,
    };

    /// <summary>The item at chain position p.</summary>
    public static int ItemAt(int p) => p switch
    {
        0 => Starter,
        <= Starter => p - 1,
        _ => p,
    };

    /// <summary>The item after n in the chain; the last has none.</summary>
    public static int? Next(int n) => n == 35 ? null : ItemAt(Position(n) + 1);

    /// <summary>The price of item n of a group.</summary>
    public static int Price(FurnGroup group, int n)
    {
        var p = Position(n);
        return group switch
        {
            FurnGroup.bed => BedPrices[p],
            FurnGroup.living when p == 34 => 60000,
            _ => ToiletPrices[p],
        };
    }

    /// <summary>The lowest home level that sells item n: three more pieces of each group every home up.</summary>
    public static int Level(int n) => Position(n) / 3 + 1;

    public static string OwnedKey(FurnGroup group, int n) => string.Create(CultureInfo.InvariantCulture, $"{group}_realnum[{n}]");

    public static string StageKey(FurnGroup group) => $"s3_3.{group}_static";

    /// <summary>
    /// Puts piece n of a group in the room: the room's furniture indices it sets. An index it does not name keeps its
    /// value, so the living group's laundry machine replaces the toilet group's when both are bought together.
    /// </summary>
    public static void Furnish(FurnGroup group, int n)
    {
        var p = Position(n);
        switch (group)
        {
            case FurnGroup.toilet:
                FurnCont.Toilet_N = p;
                if (n is >= 8 and <= 19)
                    FurnCont.Laundary_N = n - 8;
                else if (n is >= 20 and <= 28)
                    FurnCont.Bath_N = n - 20;
                else if (n >= 30)
                    FurnCont.Bath_N = n - 21;
                break;
            case FurnGroup.bed:
                FurnCont.Bed_N = FurnCont.Desk_N = FurnCont.Closet_N = p;
                break;
            default:
                FurnishLiving(n, p);
                break;
        }
    }

    static void FurnishLiving(int n, int p)
    {
        switch (n)
        {
            case Starter or 0:
                FurnCont.Kitchen_N = FurnCont.Shoecase_N = p;
                break;
            case <= 18:
                FurnCont.Kitchen_N = FurnCont.Shoecase_N = p;
                FurnCont.Table_N = n - 1;
                break;
            case 19:
                FurnCont.Kitchen_N = FurnCont.Shoecase_N = 20;
                FurnCont.Table_N = 18;
                if (RoomCont.Room_N == 8)
                    FurnCont.TV_N = 0;
                break;
            case <= 25:
                FurnCont.Kitchen_N = FurnCont.Shoecase_N = p;
                FurnCont.Table_N = n - 1;
                FurnCont.Laundary_N = n - 8;
                FurnCont.TV_N = n - 19;
                break;
            case 26 or 27:
                FurnCont.Kitchen_N = p;
                FurnCont.Table_N = n - 1;
                FurnCont.Laundary_N = n - 8;
                FurnCont.TV_N = n - 19;
                break;
            case 28:
                FurnCont.Kitchen_N = 29;
                FurnCont.Laundary_N = 20;
                FurnCont.TV_N = 9;
                break;
            default:
                FurnCont.Kitchen_N = p;
                FurnCont.TV_N = n - 20;
                FurnCont.Laundary_N = 20;
                break;
        }
    }
}

/// <summary>
/// One piece of furniture bought: its owned flag, the group's stage, the tutorial mark, the room's pieces. The shared
/// commit pays for it and saves the room's indices in the same step.
/// </summary>
public sealed record FurniturePiece(FurnGroup Group, int Item, int Price) : Purchase.Purchase(Price)
{
    public override bool Owned(Prefs prefs) => prefs.GetInt(Catalogue.OwnedKey(Group, Item)) == 1;

    public override void Record(Prefs prefs)
    {
        if (Item is < 0 or >= Catalogue.Items)
            throw new ArgumentOutOfRangeException(nameof(Item), Item, "furniture items are 0 to 35");
        FurnCont.FirstFurn = 1;
        prefs.SetInt("FirstFurn", 1);
        if (Item == Catalogue.Starter)
        {
            s3_3.Stage(Group) = 1;
            s3_3.Tuto(Group) = 1;
            prefs.SetInt(Catalogue.StageKey(Group), 1);
        }
        prefs.SetInt(Catalogue.OwnedKey(Group, Item), 1);
        Catalogue.Furnish(Group, Item);
        if (Item == 0)
        {
            s3_3.Stage(Group) = 2;
            prefs.SetInt(Catalogue.StageKey(Group), 2);
        }
    }
}
