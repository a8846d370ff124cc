using System.Globalization;
using EightTerms.Game.Room.Clothes;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Room.Head;
using EightTerms.Platform.Prefs;

namespace EightTerms.Game.Shops.Purchase;

/// <summary>A move into home k (1 to 12): the lived-in flags, the last move and the rented room.</summary>
public sealed record RoomMove(int Home) : Purchase(0)
{
    public override bool Owned(Prefs prefs) => prefs.GetInt("s3_2.room_choice") == Home;

    public override void Record(Prefs prefs)
    {
        if (Home is < 1 or > 12)
            throw new ArgumentOutOfRangeException(nameof(Home), Home, "homes 1 to 12 can be moved into");
        prefs.SetInt(Key(Home), 1);
        if (Home >= 2)
            prefs.SetInt(Key(Home - 1), 0);
        prefs.SetInt("s3_2.room_choice", Home);
        RoomCont.Room_N = Home;
        prefs.SetInt("Room_N", Home);
    }

    public static string Key(int home) => string.Create(CultureInfo.InvariantCulture, $"s3_2.room_num[{home}]");
}

/// <summary>Car colour slot 0 to 27: the model's count of colours, the slot's flag, and the two event flags.</summary>
public sealed record CarColour(int Slot, int Price) : Purchase(Price)
{
    /// <summary>First colour slot of each model; the last model has the single slot 27.</summary>
    static readonly int[] FirstSlot = [0, 4, 8, 12, 15, 18, 21, 24, 27, 28];

    public static int Model(int slot) => Array.FindLastIndex(FirstSlot, first => first <= slot);

    /// <summary>How many colours model m comes in.</summary>
    public static int Colours(int model) => FirstSlot[model + 1] - FirstSlot[model];

    public override void Record(Prefs prefs)
    {
        if (Slot is < 0 or > 27)
            throw new ArgumentOutOfRangeException(nameof(Slot), Slot, "car colour slots are 0 to 27");
        var key = ModelKey(Model(Slot));
        prefs.SetInt(key, Math.Min(prefs.GetInt(key) + 1, Colours(Model(Slot))));
        if (Slot == 27)
        {
            s3_7.car_27 = 1;
            prefs.SetInt("car_27", 1);
        }
        else
            prefs.SetInt(SlotKey(Slot), 1);
        if (Slot == 7)
        {
            s3_7.CarEnding = 1;
            prefs.SetInt("CarEnding", 1);
        }
    }

    public override bool Owned(Prefs prefs) => Owned(prefs, Slot);

    public static bool Owned(Prefs prefs, int slot) => slot == 27 ? prefs.GetInt("car_27") == 1 : prefs.GetInt(SlotKey(slot)) == 1;

    public static string ModelKey(int model) => string.Create(CultureInfo.InvariantCulture, $"s3_4.car_num[{model}]");

    public static string SlotKey(int slot) => string.Create(CultureInfo.InvariantCulture, $"s3_4.car_color_num[{slot}]");
}

/// <summary>The pet on show in the pet shop, by its preview index 0 to 22.</summary>
public sealed record PetAdoption(int Preview, int Price) : Purchase(Price)
{
    /// <summary>Preview index to (owned flag, pet number); previews 17 and 18 are not for sale.</summary>
    static readonly Dictionary<int, (int Flag, int Pet)> Pets = new()
    {
        [0] = (0, 0),
        [1] = (1, 1),
        [2] = (2, 2),
        [3] = (3, 3),
        [4] = (4, 4),
        [5] = (5, 5),
        [6] = (6, 6),
        [7] = (7, 8),
        [8] = (8, 9),
        [9] = (9, 10),
        [10] = (10, 11),
        [11] = (11, 12),
        [12] = (12, 13),
        [13] = (13, 14),
        [14] = (14, 15),
        [15] = (15, 7),
        [16] = (16, 16),
        [19] = (17, 21),
        [20] = (18, 20),
        [21] = (19, 19),
        [22] = (20, 22),
    };

    /// <summary>A pet that is not for sale counts as owned, so that no shop can take money for it and give nothing.</summary>
    public override bool Owned(Prefs prefs) => !Pets.TryGetValue(Preview, out var pet) || prefs.GetInt(FlagKey(pet.Flag)) == 1;

    public static bool ForSale(int preview) => Pets.ContainsKey(preview);

    public static string FlagKey(int flag) => string.Create(CultureInfo.InvariantCulture, $"pet_{flag}");

    public override void Record(Prefs prefs)
    {
        if (!Pets.TryGetValue(Preview, out var pet))
            return;
        prefs.SetInt(FlagKey(pet.Flag), 1);
        Room.Pet.Pet.Pet_N = pet.Pet;
    }
}

/// <summary>A hair style in a colour, by the salon's preview index for the player's sex.</summary>
public sealed record Haircut(int Sex, int Index, int Price) : Purchase(Price)
{
    /// <summary>The hair number of a men's (0..125) or women's (0..134) preview index; men skip 46 to 54.</summary>
    public static int HairNumber(int sex, int index) => Creation.Appearance.AppearanceTables.preview_to_hair(sex, index) ?? Head.First;

    public override void Record(Prefs prefs)
    {
        if (Sex != Room.Character.Char.Sex || Index < 0 || Index >= (Sex == 0 ? 126 : 135))
            return;
        Head.Hair_N = HairNumber(Sex, Index);
    }
}
