/*
 * Saves a heart count, a countdown and the time of the last save, then opens the room at the fixed
 * CalendarRoom.Start and checks what the time between them brought. Away builds such a room, and
 * Hearts counts the icons on screen, which the tests compare with the saved Heart_N_Q. The
 * countdown takes its first second as the calendar starts, so a saved 10:30 with no time away
 * reads 10:29. Time then moves only through Run.Wait and Run.Frame.
 */
using System.Globalization;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Hearts;
using EightTerms.Platform.Prefs;
using static EightTerms.Tests.Game.Calendar.CalendarRoom;

namespace EightTerms.Tests.Game.Calendar;

/// <summary>Hearts: the ones that come back while the game is closed, the countdown, spending and the saved clock.</summary>
[Collection("game")]
public class HeartTests
{
    /// <summary>A room with that many hearts and that countdown, last saved that many seconds before it starts.</summary>
    static CalendarRoom Away(int hearts, int minutes, int seconds, double away, string? lastTime = null)
    {
        // A negative time away puts the last save after the start, as when the clock is turned
        // back. When lastTime is given, away is ignored.
        var saved = Saved(1, 4, 2, ("Heart_N_Q", hearts), ("SavedMinute", minutes), ("SavedSecon", seconds));
        saved.Strings["LastTime"] = lastTime ?? Start.AddSeconds(-away).UtcDateTime.ToString("O", CultureInfo.InvariantCulture);
        return new CalendarRoom(saved);
    }

    static int Hearts(CalendarRoom room) => Enumerable.Range(1, 3).Count(i => room.Showing($"heart{i}"));

    /// <summary>
    /// With 5:30 left and 1210 seconds (20:10) away, one heart returns and 30 - 10 = 20 seconds
    /// remain, shown as 00:19 after the first tick. With 10:30 left and 14:00 away a heart returns
    /// too, and the timer shows the leftover 00:29 rather than a new fifteen minutes. At three
    /// hearts there is no timer, and Time_0_0 shows instead.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 30, 1210, 3, null)]
    [InlineData(1, 5, 30, 1210, 2, "00:19")]
    [InlineData(0, 10, 30, 2400, 2, "00:29")]
    [InlineData(1, 10, 30, 540, 1, "01:29")]
    [InlineData(1, 10, 30, 840, 2, "00:29")]
    [InlineData(0, 5, 30, 365 * 86400, 3, null)]
    // A clock turned back brings nothing.
    [InlineData(1, 5, 30, -3600, 1, "14:29")]
    public void Hearts_come_back_while_the_game_is_closed(int hearts, int minutes, int seconds, double away, int after, string? timer)
    {
        var room = Away(hearts, minutes, seconds, away);
        Assert.Equal((after, after), (Hearts(room), room.Pref("Heart_N_Q")));
        Assert.Equal(after.ToString(CultureInfo.InvariantCulture), room.Shown("Heart_T"));
        Assert.Equal(timer, room.Shown("EventTimer"));
        Assert.Equal(timer is null, room.Showing("Time_0_0"));
    }

    [Fact]
    public void A_countdown_that_ran_out_while_away_finishes_with_its_leftover_seconds()
    {
        var room = Away(1, 5, 30, 1210);
        // With the constructor's 0.1 seconds, the checks fall at about 18.0 and 18.2 seconds, on
        // either side of the moment the third heart arrives.
        room.Run.Wait(17.9);
        Assert.Equal(2, Hearts(room));
        room.Run.Wait(0.2);
        Assert.Equal(3, Hearts(room));
        Assert.True(room.Showing("Time_0_0"));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("yesterday, around noon", 1)]
    // A date in a form of one language or another could be misread in the next, so it is not read at all.
    [InlineData("9/1/2026 7:00:00 AM", 1)]
    [InlineData("2026/9/1 7:00:00", 1)]
    public void A_missing_or_unreadable_save_time_counts_as_no_time_passed(string lastTime, int after)
    {
        var room = Away(1, 10, 30, 0, lastTime);
        Assert.Equal(after, Hearts(room));
        Assert.Equal("10:29", room.Shown("EventTimer"));
    }

    [Fact]
    public void A_damaged_countdown_gives_no_heart_for_nothing()
    {
        // Minutes below zero and seconds above 59 must not pass for a countdown that has run out.
        // The second room spends from full hearts with a saved 0:00, which must not hand the heart
        // straight back.
        var room = Away(1, -15, 90, 0);
        Assert.Equal(1, Hearts(room));
        var full = Away(3, 0, 0, 0);
        full.Time.ToeicEventbutton();
        Assert.Equal(2, full.Pref("Heart_N_Q"));
    }

    [Fact]
    public void A_test_spends_a_heart_and_the_countdown_brings_it_back_in_fifteen_minutes()
    {
        var room = Away(3, 0, 0, 0);
        room.Time.ToeicEventbutton();
        room.Run.Frame();
        Assert.Equal((2, "14:59"), (Hearts(room), room.Shown("EventTimer")));
        // The second heart is spent while the countdown is already running for the first, so both
        // wait on one timer.
        room.Time.ContestEventbutton();
        room.Run.Frame();
        Assert.Equal((1, "14:59"), (Hearts(room), room.Shown("EventTimer")));
        room.Run.Wait(896.9);
        Assert.Equal(1, Hearts(room));
        room.Run.Wait(0.2);
        // 14:60 is the full fifteen minutes, 14 × 60 + 60 = 900 seconds, as the label reads when
        // the next countdown begins and before its first tick.
        Assert.Equal((2, "14:60"), (Hearts(room), room.Shown("EventTimer")));
        room.Run.Wait(897.6);
        Assert.Equal(2, Hearts(room));
        room.Run.Wait(0.5);
        Assert.Equal(3, Hearts(room));
    }

    [Fact]
    public void Spending_at_no_hearts_and_the_heart_ad_at_two_keep_the_count_between_zero_and_three()
    {
        var empty = Away(0, 7, 0, 0);
        empty.Time.ToeicEventbutton();
        Assert.Equal(0, empty.Pref("Heart_N_Q"));
        var two = Away(2, 7, 0, 0);
        // Two hearts plus two would make four; the count stops at three, and the timer gives way
        // to Time_0_0.
        two.Time.PlusHeart();
        two.Time.PlusHeart();
        two.Run.Frame();
        Assert.Equal((3, 3), (Hearts(two), two.Pref("Heart_N_Q")));
        Assert.True(two.Showing("Time_0_0"));
        Assert.False(two.Showing("EventTimer"));
    }

    [Fact]
    public void Starting_the_calendar_again_runs_one_countdown_and_one_save_loop()
    {
        var room = Away(1, 10, 30, 0);
        var played = room.Pref("GPGS_Playhour");
        room.Time.CalendarStart();
        room.Time.CalendarStart();
        room.Run.Wait(5.5);
        // Each of the two restarts adds 1 at once, and the one loop left running adds 5 over the
        // 5.5 seconds. Loops left over from earlier starts would add more. The timer goes from
        // 10:29 to 10:27 by the restarts, then to 10:22.
        Assert.Equal(played + 2 + 5, room.Pref("GPGS_Playhour"));
        // Each start counts its own second from the saved countdown; after that the one countdown keeps time.
        Assert.Equal("10:22", room.Shown("EventTimer"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(-5)]
    public void The_save_time_reads_back_to_the_same_second_in_any_time_zone(int hours)
    {
        var room = Away(1, 10, 30, 0);
        // Lets the save loop write a newer LastTime than the one the room was opened with.
        room.Run.Wait(1.5);
        var stored = room.Run.Engine.Prefs.GetString("LastTime");
        static DateTimeOffset? Read(string text) => LastTime.Read(new Prefs(new PrefsData { Strings = { ["LastTime"] = text } }));
        var saved = Read(stored)!.Value;
        Assert.InRange((room.Run.Clock.GetUtcNow() - saved).TotalSeconds, 0, 1);
        // The same moment, as a computer set to another zone would write it, is the same moment.
        var elsewhere = saved.ToOffset(TimeSpan.FromHours(hours)).ToString("O", CultureInfo.InvariantCulture);
        // DateTimeOffset values are equal when they name the same instant, whatever their offsets,
        // so this compares moments and not text.
        Assert.Equal(saved, Read(elsewhere));
        var twoMinutesEarlier = Start.AddMinutes(-2).ToOffset(TimeSpan.FromHours(hours)).ToString("O", CultureInfo.InvariantCulture);
        // Two minutes off 10:30 leaves 8:30, less the first tick. An offset ignored in reading
        // would shift the time away by whole hours and change this.
        Assert.Equal("08:29", Away(1, 10, 30, 0, twoMinutesEarlier).Shown("EventTimer"));
    }
}
