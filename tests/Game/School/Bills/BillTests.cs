using EightTerms.Game.School.Bills;

namespace EightTerms.Tests.Game.School.Bills;

/// <summary>What the rent and the tuition come to, what paying them takes and starts, and the ad that waives the tuition.</summary>
[Collection("game")]
public class BillTests
{
    /// <summary>
    /// The rent is shown after the rebirth discount, and the shopping discount comes off the sum:
    /// home 2 costs 350, a tenth off leaves 315, and 315 + 200 - 3 = 512. The last case shows that
    /// the total may go below zero: 800 + 800 - 2,000 = -400.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0.1f, 3, "FEB.Monthly rent", "$315", "$200", "-$3", "$512")]
    [InlineData(1, 12, 0.3f, 0, "JAN.Monthly rent", "$14,000", "$1,200", "-$0", "$15,200")]
    [InlineData(12, 1, 0f, 150, "DEC.Monthly rent", "$200", "$100", "-$150", "$150")]
    [InlineData(7, 8, 0.2f, 2000, "JUL.Monthly rent", "$800", "$800", "-$2,000", "$-400")]
    public void The_rent_bill_adds_rent_and_living_cost_less_the_shop_discount(
        int month, int home, float bonus, int discount, string heading, string rent, string life, string sale, string total)
    {
        var room = new BillRoom(1, month, 4, 5000, ("Room_N", home), ("bonussale", bonus), ("SaleMonthLife", discount));
        Assert.True(room.Showing("MonthlyReport"));
        string[] shown = ["Month_T", "MonthHouse_T", "MonthLife_T", "SaleMonthLife_T", "MonthTotal_T"];
        Assert.Equal([heading, rent, life, sale, total], shown.Select(label => room.Text("MonthlyReport", label)));
        // The total is also saved, and must agree with the static field.
        Assert.Equal(FeeCont.MonthTOtal, room.Pref("MonthTOtal"));
    }

    [Theory]
    // Home 12, $20,000 before the discount; a rebirth takes at most three tenths off, which leaves $14,000.
    [InlineData(2f, "$14,000")]
    [InlineData(float.PositiveInfinity, "$14,000")]
    [InlineData(-0.5f, "$20,000")]
    [InlineData(float.NegativeInfinity, "$20,000")]
    [InlineData(float.NaN, "$20,000")]
    public void A_rent_discount_from_the_save_beyond_what_a_rebirth_gives_is_held_to_it_and_the_bill_still_costs(float stored, string rent)
    {
        var room = new BillRoom(1, 1, 4, 30_000, ("Room_N", 12), ("bonussale", stored), ("SaleMonthLife", 0));
        Assert.Equal(rent, room.Text("MonthlyReport", "MonthHouse_T"));
        Assert.Equal("ok", room.Tap("FeeCont.CloseMonthreport"));
        room.Run.Wait(0.1);
        // With at most three tenths off, the rent takes 14,000 or more, so no more than 16,000 may
        // be left. The living cost of 1,200 goes as well, which leaves 14,800 at the full discount
        // and 8,800 at none.
        Assert.InRange(room.Money, 0, 30_000 - 14_000);
    }

    /// <summary>
    /// With 500 the bill of 512 is 12 short and starts a mishap: "8" the first time, "23" once
    /// Death_8 is marked as seen. Exactly 512 is enough and starts none.
    /// </summary>
    [Theory]
    // Room 2, a tenth off the rent and 3 off for shopping: 512 a month. The money is weighed before the rent goes.
    [InlineData(500, 0, "8", -12)]
    [InlineData(500, 1, "23", -12)]
    [InlineData(512, 0, "", 0)]
    [InlineData(600, 0, "", 88)]
    public void Paying_the_rent_takes_it_all_and_short_money_starts_the_unpaid_rent_mishap(
        long money, int seenBefore, string mishap, long left)
    {
        var room = new BillRoom(1, 4, 4, money, ("bonussale", 0.1f), ("SaleMonthLife", 3), ("Death_8", seenBefore));
        Assert.Equal("ok", room.Tap("FeeCont.CloseMonthreport"));
        Assert.Equal(mishap, string.Join(' ', room.Mishaps));
        Assert.Equal((1, 0, false), (room.Pref("FeeConfirm"), room.Pref("ReportConfirm"), room.Showing("MonthlyReport")));
        // The save is read before any time passes, while the debt still stands in it as -12.
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), room.Run.Engine.Prefs.GetString("final_money"));
        // A debt stays in the save; the room's money display shows it as nothing.
        room.Run.Wait(0.1);
        Assert.Equal(Math.Max(0, left), room.Money);
        // The date is still the same rent week, so it is the saved FeeConfirm of 1 that keeps the
        // paid bill from opening again.
        room.Restart();
        Assert.False(room.Showing("MonthlyReport"));
    }

    /// <summary>
    /// Months 6 and 12 bring the report card, month 5 doesn't. With the mishap held back its screen
    /// never shows, so the card comes at once although the money was short.
    /// </summary>
    [Theory]
    [InlineData(6, 600, false, "report")]
    [InlineData(6, 512, false, "report")]
    [InlineData(12, 100, false, "mishap, then report")]
    [InlineData(6, 100, true, "report")]
    [InlineData(5, 600, false, "")]
    [InlineData(5, 100, false, "mishap")]
    public void The_rent_of_a_report_week_brings_the_report_card_whatever_the_money(
        int month, long money, bool heldBack, string expected)
    {
        var room = new BillRoom(1, month, 4, money, ("bonussale", 0.1f), ("SaleMonthLife", 3), ("point", 50)) { HoldBack = heldBack };
        room.Tap("FeeCont.CloseMonthreport");
        room.Run.Wait(0.1);
        var seen = new List<string>();
        if (room.Showing("suddenyellopanel"))
        {
            seen.Add("mishap");
            Assert.False(room.Showing("report"));
            // The card waits for the mishap screen to be put away, not for a set time: a whole
            // second changes nothing, and hiding the screen lets it come.
            room.Run.Wait(1);
            Assert.False(room.Showing("report"));
            room.CloseMishap();
            room.Run.Wait(0.1);
        }
        if (room.Showing("report"))
            seen.Add("report");
        Assert.Equal(expected, string.Join(", then ", seen));
    }

    [Fact]
    public void A_rich_student_whose_rent_bill_pays_out_past_the_most_money_there_is_keeps_the_most_instead_of_going_to_nothing()
    {
        // A new life's shopping discount is a million: in home 12 the bill comes to minus $978,800.
        var room = new BillRoom(2, 4, 4, long.MaxValue - 100, ("Room_N", 12), ("SaleMonthLife", 1_000_000));
        Assert.Equal("$-978,800", room.Text("MonthlyReport", "MonthTotal_T"));
        Assert.Equal("ok", room.Tap("FeeCont.CloseMonthreport"));
        room.Run.Wait(0.1);
        // Paying a bill of minus 978,800 adds that much, with only 100 left below the largest
        // long. Plain arithmetic would wrap round to a negative number, which the room shows as no
        // money.
        Assert.Equal(long.MaxValue, room.Money);
        Assert.Equal(long.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture), room.Run.Engine.Prefs.GetString("final_money"));
        Assert.Equal("$9,223,372,036,854,775,807", room.Run.Engine.Scene.Find("money_window")!.Need<EightTerms.Platform.Ui.Label>().Text);
    }

    [Theory]
    // Kept as it stands: the tuition's money check weighs what is left against the monthly bill, 900 in room 4.
    [InlineData(5000, "8", 450)]
    [InlineData(6000, "", 1450)]
    public void Paying_the_tuition_takes_4550_and_weighs_what_is_left_against_the_rent(long money, string mishap, long left)
    {
        // FeeReport_OK at 2 in the first week of the semester opens the notice; paying turns it to
        // 1, and that keeps it closed after the restart.
        var room = new BillRoom(2, 9, 1, money, ("FeeReport_OK", 2), ("Room_N", 4));
        Assert.True(room.Showing("gojiseo"));
        Assert.Equal("ok", room.Tap("FeeCont.CloseFeeReport"));
        // 5,000 less 4,550 leaves 450, under the 900, so mishap "8" starts; 6,000 leaves 1,450,
        // which is enough.
        Assert.Equal((mishap, left, 1), (string.Join(' ', room.Mishaps), room.Money, room.Pref("FeeReport_OK")));
        Assert.False(room.Showing("gojiseo"));
        room.Restart();
        Assert.False(room.Showing("gojiseo"));
    }

    [Fact]
    public void The_tuition_notice_names_the_student_the_semester_and_the_last_scholarship()
    {
        var room = new BillRoom(3, 9, 1, 9000, ("FeeReport_OK", 2), ("Janghak_money", 2000));
        string[] shown = ["Nickname", "YearNSemes_T", "EduFee_T", "Haksanghui_T", "Janghak_money_T", "TotalFee"];
        // The total is 4,480 + 70. The scholarship is shown on the notice but not taken off.
        Assert.Equal(["小满", "3年级    下学期", "$4,480", "$70", "$2,000", "$4,550"], shown.Select(label => room.Text("gojiseo", label)));
        Assert.Equal(4550, room.Pref("MoneyWindow"));
    }

    /// <summary>
    /// Neither way costs money. Only a video watched to its end turns FeeReport_OK to 1; skipping
    /// leaves it at 2, so the notice stays and is there again after the restart.
    /// </summary>
    [Theory]
    [InlineData("watch", 9000, 1, false)]
    [InlineData("skip", 9000, 2, true)]
    public void A_video_watched_to_the_end_waives_the_tuition_for_the_semester(string how, long left, int state, bool billStays)
    {
        var room = new BillRoom(2, 3, 1, 9000, ("FeeReport_OK", 2));
        Assert.Equal("ok", room.Tap("FeeCont.ShowRewardedAd_4"));
        Assert.Equal("ok", room.Driver.Execute($"video {how}"));
        room.Run.Wait(0.1);
        Assert.Equal((left, state, billStays), (room.Money, room.Pref("FeeReport_OK"), room.Showing("gojiseo")));
        Assert.Empty(room.Mishaps);
        room.Restart();
        Assert.Equal(billStays, room.Showing("gojiseo"));
    }

    [Theory]
    [InlineData("MonthlyReport", "FeeCont.CloseMonthreport", 1, 6, 4)]
    [InlineData("gojiseo", "FeeCont.CloseFeeReport", 2, 3, 1)]
    [InlineData("report", "ReportCont.ScoreExit", 1, 12, 4)]
    [InlineData("reportScreen", "ReportCont.AllscreenExit", 1, 12, 4)]
    public void Each_window_s_button_does_all_that_the_back_key_does(string window, string button, int year, int month, int week)
    {
        // Each way of closing plays in a room of its own, from the same save. ToArray finishes
        // both plays before the comparison, the tap first.
        var saved = (from key in new[] { "tap", "key" } select Played(key == "tap")).ToArray();
        Assert.Equal(saved[0].Prefs, saved[1].Prefs);
        Assert.Equal(saved[0].Shown, saved[1].Shown);

        (string Prefs, string Shown) Played(bool tap)
        {
            // The report windows fall in a rent week too, so the rent is marked as paid for them;
            // otherwise the rent bill would be due first.
            var room = new BillRoom(year, month, week, 20000, ("point", 70), ("FeeReport_OK", 2), ("FeeConfirm", window is "report" or "reportScreen" ? 1 : 0));
            // The full-screen card isn't open at the start; it is reached from the report card.
            if (window == "reportScreen")
                room.Tap("ReportCont.GetScoreData");
            room.Run.Wait(0.1);
            Assert.True(room.Showing(window));
            Assert.Equal("ok", tap ? room.Tap(button) : room.Driver.Execute("key escape"));
            room.Run.Wait(0.5);
            Assert.False(room.Showing(window));
            var prefs = room.Run.Engine.Prefs;
            string[] keys = ["final_money", "FeeConfirm", "FeeReport_OK", "ReportConfirm", "ReportCardOpen", "Janghak_money", "point", "Maxhp", "EveryPoint"];
            // Money is saved as text and the other keys as whole numbers, so each is read by its
            // own kind.
            var values = string.Join(' ', keys.Select(key => key == "final_money" ? prefs.GetString(key) : prefs.GetInt(key).ToString(System.Globalization.CultureInfo.InvariantCulture)));
            // Windows that may follow the closed one are listed too, so a button and a key that
            // lead on to different windows would fail.
            string[] windows = ["MonthlyReport", "gojiseo", "report", "reportScreen", "VacaImageGameobject", "BackBtn_Child"];
            return (values, string.Join(' ', windows.Where(room.Showing)));
        }
    }
}
