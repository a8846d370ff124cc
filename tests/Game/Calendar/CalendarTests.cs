/*
 * Opens the room on chosen dates and flags, then compares the labels, the windows, the saved
 * integers and the log of calls in CalendarRoom.Asked. Building a CalendarRoom already starts the
 * calendar once, so most checks follow straight after it; others call CalendarStart or Week again
 * or let time run. FeeConfirm, FeeReport_OK, VACAOK and GraduEnd_OK decide what a start may bring,
 * so a case has to set the ones that would otherwise add a bill or a graduation to its log.
 */
using static EightTerms.Tests.Game.Calendar.CalendarRoom;

namespace EightTerms.Tests.Game.Calendar;

/// <summary>The date the room opens on, the bills and signs it brings, and the vacation picture.</summary>
[Collection("game")]
public class CalendarTests
{
    /// <summary>
    /// Week 5 is one past the last week of a month: year 2, month 12, week 5 opens as year 3, month
    /// 1, week 1. The tuition bill comes in week 1 of March or September, except in March of year 1
    /// or when FeeReport_OK is already 1.
    /// </summary>
    [Theory]
    // A month finished elsewhere rolls over; December's rolls into the next school year without the month text.
    [InlineData(2, 12, 5, 0, "3年级 · 1月 第1周", "寒假", "")]
    [InlineData(3, 2, 5, 2, "3年级 · 3月 第1周", null, "month tuition")]
    [InlineData(1, 3, 1, 0, "1年级 · 3月 第1周", null, "")]
    [InlineData(1, 9, 1, 0, "1年级 · 9月 第1周", null, "tuition")]
    [InlineData(2, 9, 1, 1, "2年级 · 9月 第1周", null, "")]
    [InlineData(1, 7, 2, 0, "1年级 · 7月 第2周", "暑假", "")]
    [InlineData(1, 4, 2, 0, "1年级 · 4月 第2周", null, "")]
    public void The_room_opens_on_the_rolled_date_with_its_sign_and_its_tuition_bill(
        int year, int month, int week, int tuitionClosed, string date, string? vacation, string asked)
    {
        var room = new CalendarRoom(Saved(year, month, week, ("FeeReport_OK", tuitionClosed), ("FeeConfirm", 1)));
        Assert.Equal(date, room.Date);
        Assert.Equal(vacation, room.Shown("Vacation_T"));
        Assert.Equal(vacation is null, room.Showing("SemesterGameObj"));
        Assert.Equal(vacation is not null, room.Showing("StudyVacaImg"));
        // Distinct drops repeats, so this checks which calls came and in what order they first
        // came, not how often.
        Assert.Equal(asked, string.Join(' ', room.Asked.Distinct()));
        Assert.Equal(asked.Contains("tuition"), room.TuitionBill.Active);
        // The rolled date must also be written back to the save, not just shown.
        Assert.Equal(date, $"{room.Pref("Grade")}年级 · {room.Pref("OneMonth")}月 第{room.Pref("OneWeek")}周");
    }

    [Fact]
    public void The_first_semester_and_the_second_are_told_apart_and_a_new_semester_ends_the_vacation()
    {
        // Month 2, week 5 rolls into March, which sets semester 1 and clears both vacation flags.
        var spring = new CalendarRoom(Saved(2, 2, 5, ("FeeReport_OK", 2), ("Vacation", 1), ("VACAOK", 1)));
        Assert.Equal(("1", 0, 0), (spring.Shown("T_Semes"), spring.Pref("Vacation"), spring.Pref("VACAOK")));
        var autumn = new CalendarRoom(Saved(2, 9, 1, ("OneSemes", 1)));
        Assert.Equal(("2", 2), (autumn.Shown("T_Semes"), autumn.Pref("OneSemes")));
    }

    [Fact]
    public void The_tuition_bill_comes_back_at_every_start_of_the_week_until_it_is_closed()
    {
        // FeeReport_OK at 2 still lets the bill open and 1 marks it closed. Opening the room
        // without closing the bill must not count as closing it.
        var saved = Saved(3, 3, 1, ("FeeReport_OK", 2));
        Assert.True(new CalendarRoom(saved).TuitionBill.Active);
        Assert.True(new CalendarRoom(saved).TuitionBill.Active);
        saved.Ints["FeeReport_OK"] = 1;
        Assert.False(new CalendarRoom(saved).TuitionBill.Active);
    }

    [Fact]
    public void An_unpaid_rent_in_June_brings_the_bill_and_the_summer_sign_but_holds_the_vacation_picture()
    {
        // VACAOK has to stay 0 here: it records that the picture was shown, and setting it early
        // would lose the picture once the rent is paid.
        var room = new CalendarRoom(Saved(1, 6, 4, ("FeeConfirm", 0)));
        Assert.Equal(["rent"], room.Asked);
        Assert.True(room.RentBill.Active);
        Assert.Equal("暑假", room.Shown("Vacation_T"));
        Assert.False(room.Showing("VacaImageGameobject"));
        Assert.Equal(0, room.Pref("VACAOK"));
    }

    /// <summary>
    /// The third case has already taken a trip: bool_Goabroad goes in as 1, is reset to 0, and no
    /// offer follows the picture.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 0, "暑假!", true)]
    [InlineData(2, 12, 0, "寒假!", true)]
    [InlineData(1, 6, 1, "暑假!", false)]
    public void With_the_rent_paid_the_vacation_picture_shows_for_two_seconds_and_then_the_trip_is_offered(
        int year, int month, int tripTaken, string text, bool offered)
    {
        // The rent is paid and this semester's report card already closed.
        var room = new CalendarRoom(Saved(year, month, 4, ("FeeConfirm", 1), ("ReportConfirm", 1), ("bool_Goabroad", tripTaken)));
        Assert.Equal(text, room.Shown("VacaText"));
        Assert.Equal(1, room.Pref("VACAOK"));
        Assert.Equal(0, room.Pref("bool_Goabroad"));
        // The constructor has already run 0.1 seconds, so the two waits look at about 1.9 and 2.1
        // seconds, on either side of the two-second mark.
        room.Run.Wait(1.8);
        Assert.True(room.Showing("VacaImageGameobject"));
        room.Run.Wait(0.2);
        Assert.False(room.Showing("VacaImageGameobject"));
        Assert.Equal(offered, room.TripOffer.Active);
    }

    [Fact]
    public void The_vacation_picture_waits_while_the_report_card_shows_and_comes_once_a_vacation_even_after_a_restart()
    {
        var saved = Saved(1, 12, 4, ("FeeConfirm", 1));
        var behindCard = new CalendarRoom(saved, reportCardOpen: true);
        Assert.False(behindCard.Showing("VacaImageGameobject"));
        behindCard.ReportCard.Hide();
        // Hiding the card does not bring the picture by itself in this test; the calendar is
        // started again to look at the card anew.
        behindCard.Time.CalendarStart();
        Assert.Equal("寒假!", behindCard.Shown("VacaText"));

        // Started again in the same week, the game remembers that this vacation's picture was shown.
        var again = new CalendarRoom(behindCard.Run.Engine.Prefs.Peek());
        Assert.False(again.Showing("VacaImageGameobject"));
    }

    [Fact]
    public void The_end_of_year_four_starts_the_graduation_once_with_no_picture_or_trip_however_often_the_calendar_starts()
    {
        // The constructor starts the calendar too, so four calls in all could ask for the
        // graduation, yet the log must hold one entry. The wait of 2.5 seconds outlasts the
        // two-second picture, after which a trip offer would have appeared.
        var room = new CalendarRoom(Saved(4, 12, 4, ("FeeConfirm", 1)));
        room.Time.GraduateEnding();
        room.Time.CalendarStart();
        room.Time.CalendarStart();
        room.Run.Wait(2.5);
        Assert.Equal(["graduation"], room.Asked);
        Assert.False(room.Showing("VacaImageGameobject"));
        Assert.False(room.TripOffer.Active);

        // Two saves that must not graduate: one where GraduEnd_OK says it has been done, and one
        // whose rent is unpaid.
        Assert.Empty(new CalendarRoom(Saved(4, 12, 4, ("FeeConfirm", 1), ("GraduEnd_OK", 1))).Asked);
        Assert.DoesNotContain("graduation", new CalendarRoom(Saved(4, 12, 4, ("FeeConfirm", 0))).Asked);
    }

    [Theory]
    [InlineData(1, 12, 4, "2年级 · 1月 第1周", "")]
    [InlineData(1, 5, 4, "1年级 · 6月 第1周", "month")]
    [InlineData(1, 6, 3, "1年级 · 6月 第4周", "rent")]
    public void A_week_spent_in_the_room_moves_the_date_and_brings_the_rent_bill_a_second_later(
        int year, int month, int week, string date, string asked)
    {
        // The three flags start at 1 so that the check below can see Week change them: FeeConfirm
        // and GraduEnd_OK return to 0 and FeeReport_OK becomes 2.
        var room = new CalendarRoom(Saved(year, month, week, ("FeeConfirm", 1), ("FeeReport_OK", 1), ("GraduEnd_OK", 1)));
        // Drops whatever opening the room logged, leaving just the calls made by Week.
        room.Asked.Clear();
        room.Time.Week();
        room.Run.Frame(); // the top bar shows the new date from the next frame on
        Assert.Equal(date, room.Date);
        Assert.Equal(asked, string.Join(' ', room.Asked));
        Assert.Equal((0, 2, 0), (room.Pref("FeeConfirm"), room.Pref("FeeReport_OK"), room.Pref("GraduEnd_OK")));
        if (asked != "rent")
            return;
        // WhiteObj covers the second before the bill: the bill is already filled, as the log
        // shows, but its window is not open yet.
        Assert.True(room.Showing("WhiteObj"));
        Assert.False(room.RentBill.Active);
        Assert.Equal("暑假", room.Shown("Vacation_T"));
        room.Run.Wait(1.05);
        Assert.False(room.Showing("WhiteObj"));
        Assert.True(room.RentBill.Active);
    }

    /// <summary>
    /// Zeros are raised to 1. Month 13 with week 9 lands on January of the next year, as an overrun
    /// December does. Year 7 is kept as it is and brings the notice instead.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "1年级 · 1月 第1周", false)]
    [InlineData(1, 13, 9, 3, "2年级 · 1月 第1周", false)]
    [InlineData(7, 7, 2, -4, "7年级 · 7月 第2周", true)]
    public void A_damaged_save_opens_on_the_nearest_valid_date_and_a_year_above_four_asks_to_graduate(
        int year, int month, int week, int semester, string date, bool graduate)
    {
        var room = new CalendarRoom(Saved(year, month, week, ("OneSemes", semester)));
        Assert.Equal(date, room.Date);
        Assert.InRange(room.Pref("OneSemes"), 1, 2);
        Assert.Equal(graduate, room.Showing("PlsGraduate"));
    }

    [Fact]
    public void The_please_graduate_button_hides_the_notice_and_starts_the_graduation()
    {
        var room = new CalendarRoom(Saved(5, 4, 1));
        Assert.True(room.Showing("PlsGraduate"));
        // The tap goes through the driver by component and method name, so the button's wiring is
        // tested along with the method.
        Assert.Equal("ok", new EightTerms.Dev.Replay.Driver(room.Run).Execute("tap TimeCont.PlsGradu_"));
        Assert.False(room.Showing("PlsGraduate"));
        Assert.Equal(["graduation"], room.Asked);
    }
}
