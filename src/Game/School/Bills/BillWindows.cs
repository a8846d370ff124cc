/*
 * Builds the rent and tuition windows, both hidden, and ties them to a single FeeCont that fills
 * their labels and answers their buttons. The report windows come first because FeeCont needs
 * their controller; RentBill and TuitionBill then store their labels and windows in FeeCont's
 * fields. The calendar, if the room has one, receives FeeCont's fill methods and the finished
 * window nodes.
 */
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Room;
using EightTerms.Game.School.Report;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using static EightTerms.Game.School.Bills.Paper;

namespace EightTerms.Game.School.Bills;

/// <summary>
/// The bills' and the report card's part of the room: the rent receipt, the tuition notice, the card and its
/// overview, and the calendar's calls into them.
/// </summary>
public static class BillWindows
{
    public static void Build(RoomLayout room)
    {
        var report = ReportWindows.Build(room);
        var fee = new FeeCont { _ReportCont = report, MoneyBar = room.Canvas.Find("money") };
        RentBill(room, fee);
        TuitionBill(room, fee);
        // Added once both bills are built, because FeeCont's OnStart fills the labels and silently
        // skips any that are still null.
        room.Scene.Add("FeeCont", node => node.Add(fee));
        if (room.Calendar is { } calendar)
        {
            // MonthReport_ is the method that fills the bill, MonthReport its window; likewise
            // FeeReport and FeeReport_obj. The windows are read here, so both bills must already
            // be built.
            calendar.Calls.FillRentBill = fee.MonthReport_;
            calendar.Calls.FillTuitionBill = fee.FeeReport;
            calendar.Windows.MonthReport = fee.MonthReport;
            calendar.Windows.FeeReport = fee.FeeReport_obj;
            calendar.Windows.grade_report = report.Report;
        }
    }

    /// <summary>The landlady's receipt, "MonthlyReport": rent, living cost, the shop discount and the total.</summary>
    static void RentBill(RoomLayout room, FeeCont fee)
    {
        var window = room.Windows.Add(Sheet("MonthlyReport", "bills/receipt", new(560, 900)));
        var card = window.Child("card");
        card.Add(Kit.Picture("house", "bills/house", new(120, 110), new(0, 335)));
        fee.Month_T = Value(card, "Month_T", new(460, 56), new(0, 250), Theme.TitleText);
        Word(card, "4-rent-to", new(460, 36), new(0, 205), Theme.SmallText, colour: Theme.Ink.WithAlpha(0.7f));
        const float width = 440;
        // With width 440 the word spans -220 to 44 and the amount 44 to 220, so the two columns
        // meet without overlapping.
        fee.MonthHouse_T = Line(card, "4-rent", "MonthHouse_T", 100, width);
        fee.MonthLife_T = Line(card, "4-life", "MonthLife_T", 40, width);
        fee.SaleMonthLife_T = Line(card, "4-sale", "SaleMonthLife_T", -20, width, colour: Paper.Green);
        // Rent plus living cost less the discount: room 3 with no rebirth bonus and a discount of
        // 50 gives 400 + 300 - 50 = 650.
        fee.MonthTotal_T = Line(card, "4-total", "MonthTotal_T", -125, width, 40, Theme.Red);
        Word(card, "4-rent-note", new(440, 60), new(0, -200), Theme.SmallText);
        card.Add(CalendarScreen.KeyedButton("pay", "4-pay-rent", new(300, 90), new(0, -330), "icons/coin"))
            .Tap().OnTap(fee.CloseMonthreport);
        window.Add(new BackbtnManager());
        // CloseMonthreport takes the rent on every call without looking at FeeConfirm, so a
        // repeated tap must not reach it.
        window.ActsOnce(card.Child("pay"));
        window.Hide();
        fee.MonthReport = window;
    }

    /// <summary>The school's notice, "gojiseo": whose it is, the semester, the fees, the last scholarship and the sum.</summary>
    static void TuitionBill(RoomLayout room, FeeCont fee)
    {
        var window = room.Windows.Add(Sheet("gojiseo", "bills/notice", new(600, 960)));
        var card = window.Child("card");
        card.Add(Kit.Picture("crest", "bills/crest", new(110, 110), new(0, 375)));
        Word(card, "4-fee-title", new(480, 56), new(0, 290), Theme.TitleText, bold: true);
        // The right-aligned name ends at x = 50, where the left-aligned word after it begins, so
        // they read as one phrase.
        fee.Nickname = Value(card, "Nickname", new(240, 40), new(-70, 235), Theme.TextSize, Align.Right);
        Word(card, "4-fee-to", new(120, 40), new(110, 235), Theme.TextSize, Align.Left);
        fee.YearNSemes_T = Value(card, "YearNSemes_T", new(440, 40), new(0, 185), Theme.TextSize, bold: false);
        const float width = 460;
        fee.EduFee_T = Line(card, "4-fee", "EduFee_T", 95, width);
        fee.Haksanghui_T = Line(card, "4-council", "Haksanghui_T", 35, width);
        fee.Janghak_money_T = Line(card, "4-scholarship", "Janghak_money_T", -25, width, Theme.SmallText, Paper.Green);
        // 4480 tuition plus 70 council fee makes 4550; the scholarship above is shown for
        // information and not subtracted.
        fee.TotalFee = Line(card, "4-fee-total", "TotalFee", -130, width, 40, Theme.Red);
        Word(card, "4-fee-note", new(460, 60), new(0, -205), Theme.SmallText);
        card.Add(CalendarScreen.KeyedButton("pay", "4-pay-fee", new(230, 90), new(-122, -345), "icons/coin"))
            .Tap().OnTap(fee.CloseFeeReport);
        // The tap only asks for the video; the window closes and the tuition is waived in the
        // callback, Ads_CloseFeeReport.
        card.Add(CalendarScreen.KeyedButton("FeeAd", "4-fee-ad", new(230, 90), new(122, -345), "icons/video", Theme.Energy))
            .Tap().OnTap(fee.ShowRewardedAd_4);
        window.Add(new AudioSource { Clip = "chaching" });
        // Plays the AudioSource found on its own node, so both must sit on the window.
        window.Add(new SoundOnShow());
        window.Add(new BackbtnManager());
        window.ActsOnce(card.Child("pay"));
        window.RewardsOnce(card.Child("FeeAd"));
        window.Hide();
        fee.FeeReport_obj = window;
    }
}
