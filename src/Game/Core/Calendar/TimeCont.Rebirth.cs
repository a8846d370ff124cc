using EightTerms.Game.Events.Album;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Room.Furniture;
using EightTerms.Game.School.Report;
using EightTerms.Game.Shops.ClothesShop;
using EightTerms.Game.Shops.Furniture;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using static EightTerms.Game.Core.Stats.BarCont;

namespace EightTerms.Game.Core.Calendar;

/// <summary>
/// The two ways a life starts over. After the graduation the new life keeps only what outlives a life (the money,
/// the bank, the album, pets, cars, the counters and settings); after a fatal mishap the school years start again
/// in the same life, with its rooms, things and maxima kept and the stats refilled.
/// </summary>
public sealed partial class TimeCont : ISuddenRebirth
{
    /// <summary>The bank in the graduation's rebirth money window, and in the mishap's rebirth animation.</summary>
    public Node? GraduRebirthWindowMoneyText, RebirthAnimMoneyText;

    /// <summary>The mishap's rebirth animation, which is also where its bank is paid out.</summary>
    public Node? ResetAnim;

    /// <summary>What a new life starts from.</summary>
    public const int FreshStat = 50;

    /// <summary>The shop discount of a new life, as it stands in the rules.</summary>
    public const int NewLifeSaleMonthLife = 1000000;

    /// <summary>After the graduation: one more life, the bank on show, and the reset.</summary>
    public void rebirth()
    {
        Rebirth++;
        SetNumber(T_Rebirth, Rebirth);
        Prefs.SetInt("Rebirth", Rebirth);
        SuddenDeathCont.SuddenDeahtPlusMoney = Prefs.GetInt("SuddenDeahtPlusMoney");
        GraduRebirthWindowMoneyText?.Get<Label>()?.Set("{0:n0}", SuddenDeathCont.SuddenDeahtPlusMoney);
        // The rebirth scene shows the student who graduated, whose hair the reset is about to delete.
        Events.Rebirth.Rebirth.LastHair_N = Prefs.GetInt("Hair_N");
        Reset();
    }

    /// <summary>The new-life reset: everything that belonged to the old life goes or starts again.</summary>
    public void Reset()
    {
        Prefs.DeleteKey("s3_2.room_choice");
        for (var home = 2; home <= 12; home++)
            Prefs.DeleteKey(RoomMove.Key(home));
        foreach (var group in new[] { FurnGroup.bed, FurnGroup.toilet, FurnGroup.living })
        {
            for (var n = 0; n < 36; n++)
                Prefs.DeleteKey(Catalogue.OwnedKey(group, n));
        }
        for (var k = 0; k < ClothesPurchase.ForSale; k++)
        {
            Prefs.DeleteKey(ClothesPurchase.CountKey(1, k));
            Prefs.DeleteKey(ClothesPurchase.CountKey(0, k));
        }

        RoomCont.Room_N = 1;
        (FurnCont.Toilet_N, FurnCont.Closet_N, FurnCont.Kitchen_N, FurnCont.Bed_N, FurnCont.Desk_N, FurnCont.Shoecase_N) = (0, 0, 0, 0, 0, 0);
        Prefs.SetInt("Room_N", RoomCont.Room_N);
        foreach (var key in new[] { "Toilet_N", "Closet_N", "Kitchen_N", "Bed_N", "Desk_N", "Shoecase_N", "Table_N", "Laundary_N", "TV_N", "Bath_N" })
            Prefs.SetInt(key, 0);

        ReportCont.ReportConfirm = 0;
        Prefs.SetInt("ReportConfirm", 0);
        foreach (var key in new[] { "Friendly", "s3_3.bed_static", "s3_3.living_static", "s3_3.toilet_static", "EveryPoint" })
            Prefs.DeleteKey(key);

        (hp, mp, _int, happy, st) = (FreshStat, FreshStat, FreshStat, FreshStat, 0);
        (Maxhp, Maxmp, Maxint, Maxhappy) = (FreshStat, FreshStat, FreshStat, FreshStat);
        WriteStats(withMaxima: true);

        FirstTerm();

        Prefs.DeleteKey("Clothes_N");
        Prefs.DeleteKey("Hair_N");
        Prefs.SetInt("Pet_N", 17);
        Prefs.SetInt("SaleMonthLife", NewLifeSaleMonthLife);
        After(2, ReBirth);
    }

    /// <summary>Goes to the rebirth scene; a reset whose caller already left for it never gets here.</summary>
    public void ReBirth() => Engine.LoadScene(Scenes.Names.Rebirth);

    /// <summary>After a fatal mishap: the school years start again in this life, and its bank is shown.</summary>
    public void SuddenRebirth()
    {
        Rebirth++;
        SetNumber(T_Rebirth, Rebirth);
        Prefs.SetInt("Rebirth", Rebirth);
        ReportCont.ReportConfirm = 0;
        Prefs.SetInt("ReportConfirm", 0);
        Prefs.DeleteKey("EveryPoint");

        (hp, mp, _int, happy, st) = (Maxhp, Maxmp, Maxint, Maxhappy, 0);
        WriteStats(withMaxima: false);

        OneDay = 0;
        FirstTerm();
        SetTimeText();
        // The old term's holiday ends here: no picture, no offer to go abroad from the first March.
        EndHoliday();

        SuddenDeathCont.SuddenDeahtPlusMoney = Prefs.GetInt("SuddenDeahtPlusMoney");
        RebirthAnimMoneyText?.Get<Label>()?.Set("${0:n0}", SuddenDeathCont.SuddenDeahtPlusMoney);
        ResetAnim?.Show();
        Prefs.Save();
    }

    void WriteStats(bool withMaxima)
    {
        if (withMaxima)
            SaveMaxima(Prefs);
        SaveNeeds(Prefs);
    }

    /// <summary>Week 1 of March in the first year, no points, no grades.</summary>
    void FirstTerm()
    {
        (OneMonth, OneWeek, OneSemes, Grade) = (3, 1, 1, 1);
        point = 0;
        Prefs.SetInt("point", 0);
        foreach (var key in Grades.ScoreKeys)
            Prefs.SetInt(key, 0);
        Prefs.SetInt("OneMonth", OneMonth);
        Prefs.SetInt("OneWeek", OneWeek);
        Prefs.SetInt("OneSemes", OneSemes);
        Prefs.SetInt("Grade", Grade);
    }
}
