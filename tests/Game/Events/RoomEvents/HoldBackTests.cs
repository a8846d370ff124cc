/*
 * Puts something in an event's way, raises the event and checks that nothing was marked, paid or
 * counted. Most tests call SuddenDeathCont directly, while those for pets and cars let the room's
 * own delay run out. Where the obstacle is then removed, the trigger is repeated to show that the
 * event was held back and not lost. Static fields such as ReasonDeath_N and AlbaDeath are read or
 * set beside the store, because a refused event can still touch them.
 */
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Events.Album;
using EightTerms.Game.School.Jobs;
using EightTerms.Tests.Game.Room;

namespace EightTerms.Tests.Game.Events.RoomEvents;

/// <summary>When an event waits: behind an open window, the tutorial, and the last month of the fourth year.</summary>
[Collection("game")]
public class HoldBackTests
{
    /// <summary>The room in a given week of a given month and year, the rent of month 4 paid.</summary>
    static EventRoom At(int year, int month, int week, params (string, int)[] more) =>
        new(1, [("Grade", year), ("OneMonth", month), ("OneWeek", week), .. more]);

    /// <summary>
    /// The last two columns are the results for event 2 and event 16. In month 12 of year 4 event
    /// 16 waits from week 1, event 2 from week 4; month 11 of that year and month 12 of year 3 hold
    /// back neither.
    /// </summary>
    [Theory]
    [InlineData(3, 12, 2, "shown", "shown")]
    [InlineData(4, 11, 4, "shown", "shown")]
    [InlineData(4, 12, 1, "shown", "waits")]
    [InlineData(4, 12, 3, "shown", "waits")]
    [InlineData(4, 12, 4, "waits", "waits")]
    public void In_the_last_month_a_talk_line_may_still_surprise_but_nothing_else_does(int year, int month, int week, string sudden, string reason)
    {
        // Event 2 is of the sudden kind; 16, on the same home's talk list, names its reason.
        var room = At(year, month, week);
        room.Events.Death(2);
        Assert.Equal(sudden, room.Pref("Death_2") == 1 ? "shown" : "waits");
        // Event 2 may have left its screen open, which could itself get in the way, so it is
        // closed before event 16 is tried.
        room.Events.AdsBtn();
        room.Events.Death(16);
        Assert.Equal(reason, room.Pref("Death_16") == 1 ? "shown" : "waits");
        if (reason == "waits")
            Assert.False(room.ScreenUp);
    }

    [Fact]
    public void An_event_held_back_by_a_window_leaves_no_trace_and_comes_again_with_its_trigger()
    {
        var room = At(1, 4, 2, ("SuddenDeahtPlusMoney", 70));
        room.Run.Node("CashScreen").Show();
        room.Events.Death(2);
        // The bank must be untouched in the store and also in its static copy, checked next, or a
        // later save could pay for an event that wasn't shown.
        Assert.Equal((0, 70, 0, 0), (room.Pref("Death_2"), room.Bank, room.Count, SuddenDeathCont.SuddenDeath_N));
        Assert.Equal(70, SuddenDeathCont.SuddenDeahtPlusMoney);
        Assert.False(room.ScreenUp);
        room.Run.Node("CashScreen").Hide();
        room.Events.Death(2);
        // With the window hidden the same call goes through: 70 plus the reward of 10 makes 80.
        Assert.Equal((1, 80, 1), (room.Pref("Death_2"), room.Bank, room.Count));
    }

    [Fact]
    public void A_pet_event_behind_the_rent_bill_waits_for_the_next_time_the_room_opens()
    {
        // Week 4 with the fee unconfirmed opens the monthly report at the start, so the bill is
        // already up when the pet's delay ends.
        var room = new EventRoom(1, ("PetBuyOK", 1), ("Pet_N", 3), ("OneWeek", 4), ("FeeConfirm", 0));
        Assert.True(room.Run.Node("MonthlyReport").Active);
        room.Run.Wait(EightTerms.Game.Events.Album.RoomEvents.PetDelay + 0.5);
        Assert.Equal((0, 0, false), (room.Pref("Death_20"), room.Bank, room.ScreenUp));
        Assert.Equal("ok", room.Tap("FeeCont.CloseMonthreport"));
        // Closing the bill is followed by a fresh load of the room, which starts the pet's delay
        // over; this time event 20 shows and pays 20.
        room.Run.Engine.LoadScene("newone");
        room.Run.Wait(EightTerms.Game.Events.Album.RoomEvents.PetDelay + 0.2);
        Assert.Equal((1, 20, true), (room.Pref("Death_20"), room.Bank, room.ScreenUp));
    }

    [Fact]
    public void The_first_pets_event_does_nothing_at_all_while_anything_is_in_the_way()
    {
        var room = At(1, 4, 2);
        room.Run.Node("CashScreen").Show();
        // The 9 is planted beforehand so that any write to the field during the refused call would
        // show.
        SuddenDeathCont.ReasonDeath_N = 9;
        room.Events.Death(19);
        // Not even its reason number is taken.
        Assert.Equal((9, 0), (SuddenDeathCont.ReasonDeath_N, room.Pref("Death_19")));
    }

    [Fact]
    public void A_pet_or_car_event_waits_while_another_event_is_on_the_screen()
    {
        var room = At(1, 4, 2);
        room.Events.Death(2);
        // Event 35, the car's, gives way to the open screen, whereas event 16 below replaces the
        // picture and raises the count to 2.
        room.Events.Death(35);
        Assert.Equal((0, "events/02"), (room.Pref("Death_35"), room.Picture));
        // A talk line or a thing may take the screen over; both stay counted.
        room.Events.Death(16);
        Assert.Equal(("events/16", 2), (room.Picture, room.Count));
    }

    [Fact]
    public void The_tutorial_holds_every_event_back()
    {
        var room = At(1, 4, 2);
        var tutorial = new EightTerms.Platform.Nodes.Node("tutorial");
        room.Run.Engine.Scene.Root.Add(tutorial);
        // The controller looks at ButtonCont's tutorial node, so a visible node placed there is
        // enough to hold events back.
        room.Run.Engine.Scene.FindComponent<EightTerms.Game.Core.MainScreen.ButtonCont>()!.tutorial = tutorial;
        room.Events.Death(2);
        room.Events.Death(16);
        // The roll stays in the array while the tutorial refuses it, so the second AlbaDeath call,
        // made after Hide, still finds it and shows accident 13.
        Alba_BarCont.AlbaDeath[0] = 1;
        room.Events.AlbaDeath();
        Assert.Empty(room.Seen());
        tutorial.Hide();
        room.Events.AlbaDeath();
        Assert.Equal(["job13"], room.Seen());
    }

    [Fact]
    public void A_car_bought_again_after_its_event_was_seen_brings_nothing_more()
    {
        var room = new EventRoom(4, ("CarEnding", 1), ("Death_35", 1), ("SuddenDeahtPlusMoney", 30), ("Death_Count", 1));
        room.Run.Wait(EightTerms.Game.Events.Album.RoomEvents.CarDelay + 0.2);
        Assert.Equal((false, 30, 1), (room.ScreenUp, room.Bank, room.Count));
        // The car's event takes its reason number, 7, even though it is already seen and shows
        // nothing; the first pet's event, when blocked, leaves that number alone.
        Assert.Equal(7, SuddenDeathCont.ReasonDeath_N);
    }

    [Fact]
    public void No_pet_at_home_brings_no_pet_event()
    {
        var room = new EventRoom(1, ("PetBuyOK", 0), ("Pet_N", 0));
        room.Run.Wait(EightTerms.Game.Events.Album.RoomEvents.PetDelay + 0.5);
        Assert.Empty(room.Seen());
        // With no pet owned, the stored 0 is not what the pet's static field holds: it reads 17
        // once the room has run.
        Assert.Equal(17, EightTerms.Game.Room.Pet.Pet.Pet_N);
    }

    [Fact]
    public void A_fresh_store_shows_an_empty_bank_and_every_thing_of_the_home()
    {
        var room = new EventRoom(1);
        Assert.Equal("0", room.Label("GraduDeathmoney"));
        // Home 1 owns slots 1, 13 and 25, and with nothing seen yet none of them is hidden.
        Assert.Equal([1, 13, 25], room.Run.ShownOf("DeathRoom1", "DeathButton"));
        // The year check is folded into the value: if Grade is not 1 the result is -1, which can't
        // equal 0.
        Assert.Equal(0, TimeCont.Grade == 1 ? room.Count : -1);
    }
}
