/*
 * Sets pending accidents straight into the static AlbaDeath array, one slot per job, and lets the
 * room show them about a second after it loads. A slot's index names the job and its value the
 * roll, and the two together pick the accident. The tests cover the order of several accidents,
 * the occasions when they must wait, repeats from an earlier life, and the table's totals.
 */
using EightTerms.Game.Events.Accidents;
using EightTerms.Game.Events.Album;
using EightTerms.Game.School.Jobs;
using EightTerms.Tests.Game.Events.RoomEvents;

namespace EightTerms.Tests.Game.Events.JobEvents;

/// <summary>A job week's accident, shown a second after coming home.</summary>
[Collection("game")]
public class JobAccidentTests
{
    [Fact]
    public void Every_roll_of_the_event_job_is_an_accident_but_a_four_elsewhere_is_a_quiet_week()
    {
        for (var job = 0; job < 10; job++)
        {
            var room = new EventRoom(1);
            Alba_BarCont.AlbaDeath[job] = 4;
            room.Run.Wait(1.1);
            // Job 0 turns a roll of 4 into accident 29; for jobs 1 to 9 the same roll shows
            // nothing.
            Assert.Equal(job == 0 ? ["job29"] : [], room.Seen());
        }
    }

    [Fact]
    public void Two_pending_accidents_come_one_after_the_other_in_the_order_of_the_jobs()
    {
        var room = new EventRoom(1, ("OneWeek", 4), ("FeeConfirm", 0));
        // The factory's accident waits behind the rent bill...
        Alba_BarCont.AlbaDeath[8] = 2;
        room.Run.Wait(1.1);
        Assert.Empty(room.Seen());
        Assert.False(room.ScreenUp);
        Assert.Equal("ok", room.Tap("FeeCont.CloseMonthreport"));
        // ...and a cafe week later both come together.
        Alba_BarCont.AlbaDeath[4] = 1;
        room.Run.Engine.LoadScene("newone");
        room.Run.Wait(1.1);
        // Slot 4 gives job10 and slot 8 gives job15. The factory's was set first, yet it comes
        // second, because the slots are taken in order.
        Assert.Equal(["job10", "job15"], room.Seen());
        // Both rewards are banked, 30 and 40, and the picture left on screen is the later one.
        Assert.Equal((30 + 40, 2, "events/job15"), (room.Bank, room.Count, room.Picture));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_last_month_of_the_fourth_year_keeps_every_accident_waiting(int week)
    {
        var room = new EventRoom(1, ("Grade", 4), ("OneMonth", 12), ("OneWeek", week));
        room.Events.Death(2);
        Alba_BarCont.AlbaDeath[1] = 1;
        room.Events.AlbaDeath();
        // Death(2) is held back only in week 4, but the job accident is missing in all four weeks.
        Assert.Equal(week == 4 ? [] : ["2"], room.Seen());
        Assert.False(room.ScreenUp);
        // The roll stays in its slot, so waiting doesn't use the accident up.
        Assert.Equal(1, Alba_BarCont.AlbaDeath[1]);
    }

    [Fact]
    public void An_accident_seen_in_an_earlier_life_only_names_itself()
    {
        var room = new EventRoom(1, ("AlbaDeath_28", 1), ("Death_Count", 1), ("SuddenDeahtPlusMoney", 50));
        Alba_BarCont.AlbaDeath[2] = 2;
        room.Run.Wait(1.1);
        // Slot 2 with a roll of 2 is accident 28. Being seen already, it only sets OtherDeath_N:
        // no screen, and bank and count unchanged.
        Assert.Equal((28, false, 50, 1), (SuddenDeathCont.OtherDeath_N, room.ScreenUp, room.Bank, room.Count));
    }

    [Fact]
    public void The_thirty_one_accidents_are_each_reached_once_and_pay_1005_in_all()
    {
        // Comparing the sorted numbers with 1 to 31 catches a gap and a duplicate alike.
        Assert.Equal(Enumerable.Range(1, 31), JobAccidents.All.Select(row => row.K).Order());
        Assert.Equal(1005, JobAccidents.All.Sum(row => row.Reward));
        Assert.Equal(1355, EightTerms.Game.Events.Album.RoomEvents.All.Sum(row => row.Reward));
    }
}
