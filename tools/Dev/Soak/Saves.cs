using System.Globalization;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Events.Album.Pages;
using EightTerms.Game.Shops.Furniture;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Prefs;

namespace EightTerms.Dev.Soak;

/// <summary>
/// Where a soak run starts: a fresh computer, a student half through their years, a rich old hand, or a student two
/// weeks from graduating, so that random play goes through an ending and the rebirth into a second life.
/// </summary>
public enum SoakStart { New, Midlife, Rich, Late }

/// <summary>The saves a soak run starts from, written as the game itself would have left them.</summary>
public static class Saves
{
    public static SoakStart Parse(string name) => name switch
    {
        "new" => SoakStart.New,
        "midlife" => SoakStart.Midlife,
        "rich" => SoakStart.Rich,
        "late" => SoakStart.Late,
        _ => throw new ArgumentException($"--from takes new, midlife, rich or late, not {name}"),
    };

    public static string Name(SoakStart start) => start.ToString().ToLowerInvariant();

    public static PrefsData For(SoakStart start) => start switch
    {
        SoakStart.New => new PrefsData(),
        SoakStart.Midlife => Midlife(),
        SoakStart.Late => Late(),
        _ => Rich(),
    };

    /// <summary>Second year, autumn: a few hundred in the purse, a second home, one pet, a few album pages.</summary>
    static PrefsData Midlife()
    {
        var data = Character("小满", sex: 1);
        Ints(data, ("Grade", 2), ("OneMonth", 10), ("OneWeek", 2), ("OneSemes", 2), ("Room_N", 2), ("s3_2.room_choice", 2),
            ("Maxhp", 140), ("Maxmp", 120), ("Maxint", 160), ("Maxhappy", 110),
            ("hp", 90), ("mp", 60), ("int", 130), ("happy", 40), ("st", 420), ("point", 35),
            ("pet_2", 1), ("Pet_N", 2), ("PetBuyOK", 1), ("HowmanyPETOK", 1), ("Hair_N", 12), ("Clothes_N", 3));
        data.Ints[RoomMove.Key(2)] = 1;
        Owned(data, 4);
        foreach (var n in new[] { 3, 7 })
            data.Ints[SuddenDeathCont.Key(n)] = 1;
        data.Ints["AlbaDeath_2"] = 1;
        data.Ints["Death_Count"] = 2;
        data.Strings[Game.Core.Money.Money.Key] = "2680";
        return data;
    }

    /// <summary>Third year, a third life: millions, a top home, a stable of pets and cars, most of the album.</summary>
    static PrefsData Rich()
    {
        var data = Character("阿明", sex: 0);
        Ints(data, ("Grade", 3), ("OneMonth", 5), ("OneWeek", 3), ("OneSemes", 1), ("Room_N", 9), ("s3_2.room_choice", 9),
            ("Rebirth", 2), ("Maxhp", 900), ("Maxmp", 700), ("Maxint", 800), ("Maxhappy", 650),
            ("hp", 600), ("mp", 500), ("int", 790), ("happy", 300), ("st", 120), ("point", 80),
            ("Pet_N", 9), ("PetBuyOK", 1), ("HowmanyPETOK", 6), ("CarBuyOK", 5), ("Hair_N", 40), ("Clothes_N", 11),
            ("SuddenDeahtPlusMoney", 30000));
        data.Ints[RoomMove.Key(9)] = 1;
        Owned(data, 24);
        foreach (var flag in new[] { 0, 1, 3, 5, 8, 9, 12, 16, 19 })
            data.Ints[PetAdoption.FlagKey(flag)] = 1;
        foreach (var slot in new[] { 0, 1, 5, 9, 14, 27 })
        {
            if (slot == 27)
                data.Ints["car_27"] = 1;
            else
                data.Ints[CarColour.SlotKey(slot)] = 1;
            var model = CarColour.ModelKey(CarColour.Model(slot));
            data.Ints[model] = data.Ints.GetValueOrDefault(model) + 1;
        }
        for (var n = 1; n <= 59; n += 2)
            data.Ints[SuddenDeathCont.Key(n)] = 1;
        for (var k = 1; k <= 12; k += 3)
            data.Ints[string.Create(CultureInfo.InvariantCulture, $"AlbaDeath_{k}")] = 1;
        foreach (var ending in new[] { 1, 6, 17 })
            data.Ints[s2_3.Key(ending)] = 1;
        data.Ints["Death_Count"] = 34;
        data.Strings[Game.Core.Money.Money.Key] = "48000000";
        return data;
    }

    /// <summary>Fourth year, the third week of December, this semester's bills paid: the ending is two weeks away.</summary>
    static PrefsData Late()
    {
        var data = Character("王小二", sex: 1);
        Ints(data, ("Grade", 4), ("OneMonth", 12), ("OneWeek", 3), ("OneSemes", 2), ("Room_N", 4), ("s3_2.room_choice", 4),
            ("ReportConfirm", 1), ("Rebirth", 1), ("Maxhp", 620), ("Maxmp", 480), ("Maxint", 540), ("Maxhappy", 400),
            ("hp", 400), ("mp", 300), ("int", 500), ("happy", 200), ("st", 300), ("point", 60),
            ("pet_5", 1), ("Pet_N", 5), ("PetBuyOK", 1), ("HowmanyPETOK", 1), ("SuddenDeahtPlusMoney", 4000));
        data.Ints[RoomMove.Key(4)] = 1;
        Owned(data, 10);
        foreach (var n in new[] { 2, 11, 30 })
            data.Ints[SuddenDeathCont.Key(n)] = 1;
        data.Ints[s2_3.Key(3)] = 1;
        data.Ints["Death_Count"] = 4;
        data.Strings[Game.Core.Money.Money.Key] = "91500";
        return data;
    }

    /// <summary>A student who has been through creation and the tutorial.</summary>
    static PrefsData Character(string nick, int sex)
    {
        var data = new PrefsData();
        Ints(data, ("s1_1", 1), ("Tutorial_Int", 1), ("Sex", sex), ("FirstFurn", 1), ("FeeConfirm", 1));
        data.Strings["Nick"] = nick;
        return data;
    }

    /// <summary>Items 0 to n of each furniture group, and the group past its starters.</summary>
    static void Owned(PrefsData data, int last)
    {
        foreach (var group in new[] { FurnGroup.bed, FurnGroup.toilet, FurnGroup.living })
        {
            for (var n = 0; n <= last; n++)
                data.Ints[Catalogue.OwnedKey(group, n)] = 1;
            data.Ints[Catalogue.StageKey(group)] = 2;
        }
    }

    static void Ints(PrefsData data, params (string Key, int Value)[] values)
    {
        foreach (var (key, value) in values)
            data.Ints[key] = value;
    }
}
