using EightTerms.Platform.Prefs;

namespace EightTerms.Dev.Bench;

/// <summary>The saved games the bench plays from.</summary>
static class Saves
{
    /// <summary>
    /// The largest home with the best piece of every kind its shop sells, each group bought past its starter, and a
    /// pet: the most the room scene ever draws.
    /// </summary>
    public static PrefsData FurnishedHome12()
    {
        var data = new PrefsData();
        (string Key, int Value)[] ints =
        [
            ("s1_1", 1), ("Tutorial_Int", 1), ("Room_N", 12), ("Sex", 1), ("Hair_N", 20), ("Clothes_N", 5),
            ("Grade", 2), ("OneSemes", 1), ("OneMonth", 4), ("OneWeek", 2), ("FeeConfirm", 1), ("ReportConfirm", 1),
            ("Heart_N_Q", 3), ("chartouch_bool", 1), ("PopUp_Bool", 1),
            ("Maxhp", 120), ("Maxmp", 120), ("Maxint", 120), ("Maxhappy", 120),
            ("hp", 90), ("mp", 80), ("int", 70), ("happy", 100), ("st", 200),
            ("FirstFurn", 1), ("s3_3.bed_static", 2), ("s3_3.living_static", 2), ("s3_3.toilet_static", 2),
            ("Toilet_N", 35), ("Kitchen_N", 35), ("Closet_N", 35), ("Bed_N", 35), ("Desk_N", 35),
            ("Shoecase_N", 26), ("Table_N", 26), ("Laundary_N", 20), ("TV_N", 15), ("Bath_N", 14),
            ("Pet_N", 5), ("PetBuyOK", 1),
        ];
        foreach (var (key, value) in ints)
            data.Ints[key] = value;
        data.Strings["final_money"] = "52000";
        data.Strings["Nick"] = "小满";
        return data;
    }

    /// <summary>The furnished home of a player who has met every event: the album's events page with every picture lit.</summary>
    public static PrefsData EverythingSeen()
    {
        var data = FurnishedHome12();
        for (var n = 1; n <= 59; n++)
            data.Ints[$"Death_{n}"] = 1;
        for (var n = 1; n <= 31; n++)
            data.Ints[$"AlbaDeath_{n}"] = 1;
        data.Ints["Death_Count"] = 90;
        return data;
    }

    /// <summary>The last week of year 4, healthy and well off: the next start of the room is a graduation.</summary>
    public static void LastWeek(Prefs prefs)
    {
        foreach (var (key, value) in new (string, int)[]
                 {
                     ("Grade", 4), ("OneMonth", 12), ("OneWeek", 4), ("FeeConfirm", 1), ("ReportConfirm", 1),
                     ("Maxhp", 300), ("Maxmp", 300), ("Maxint", 300), ("Maxhappy", 300),
                     ("hp", 200), ("mp", 200), ("int", 200), ("happy", 200),
                     // A week spent since the last graduation, as a whole life of weeks would have.
                     ("GraduEnd_OK", 0),
                 })
            prefs.SetInt(key, value);
    }
}
