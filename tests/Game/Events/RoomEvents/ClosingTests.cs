/*
 * Raises an event in a freshly started EventRoom, leaves its screen by one of the ways out, and
 * then reads stored values, labels and nodes to see what the close did. The screen marks, counts
 * and pays the event as it opens, so closing must keep those results without applying them twice.
 * Going on is one tap, while starting the years again takes AskRebirth and then SuddenRebirth. The
 * controllers keep static fields beside the store, and xUnit runs the classes of the "game"
 * collection one after another, so they don't disturb each other's statics.
 */
using EightTerms.Platform.Ui;
using EightTerms.Game.Events.Album;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;
using EightTerms.Tests.Game.Room;

namespace EightTerms.Tests.Game.Events.RoomEvents;

/// <summary>Closing the event screen: going on, the back key, starting the school years again, and the rent's repeat.</summary>
[Collection("game")]
public class ClosingTests
{
    /// <summary>
    /// Reads the flag on the audio source itself, so the tests see whether sound is really muted
    /// rather than a stored setting.
    /// </summary>
    static bool MusicMuted(EventRoom room) => room.Run.Node("AudioCont").Need<AudioSource>().Mute;

    [Theory]
    [InlineData("tap SuddenDeathCont.AdsBtn")]
    [InlineData("key escape")]
    public void Going_on_closes_the_screen_keeps_the_event_seen_and_brings_the_music_back(string close)
    {
        // The bank starts at 5 and event 2 pays 10, which gives the 15 expected below.
        var room = new EventRoom(1, ("SuddenDeahtPlusMoney", 5));
        room.Events.Death(2);
        Assert.True(MusicMuted(room));
        Assert.Equal("ok", room.Driver.Execute(close));
        Assert.False(room.ScreenUp);
        Assert.False(MusicMuted(room));
        // Marked once by the screen; the second marking of the close changes nothing.
        Assert.Equal((1, 1, 15), (room.Pref("Death_2"), room.Count, room.Bank));
        Assert.Equal("15", room.Label("GraduDeathmoney"));
        // The close leaves 1 in the store while the static field of the same name stays 0, so the
        // two must not be treated as copies of each other.
        Assert.Equal(1, room.Pref("Rebirth_OK"));
        Assert.Equal(0, SuddenDeathCont.Rebirth_OK);
    }

    /// <summary>
    /// A plain close raises a stored 0 to 1 but must not lower a 2, since 2 means a payout is still
    /// owed.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void Closing_an_event_never_loses_a_graduations_bank_window_still_due(int before, int after)
    {
        foreach (var close in new[] { "SuddenDeathCont.AdsBtn", "SuddenDeathCont.AskRebirth" })
        {
            var room = new EventRoom(1, ("Rebirth_OK", before));
            room.Events.Death(2);
            Assert.Equal("ok", room.Tap(close));
            // AskRebirth merely puts the question; the years restart on the second tap, and that
            // path ends at 2 whatever the value was before.
            var again = close.EndsWith("AskRebirth", StringComparison.Ordinal);
            if (again)
                Assert.Equal("ok", room.Tap("SuddenDeathCont.SuddenRebirth"));
            // Years begun again make their own bank payout due, until it is taken.
            Assert.Equal(again ? 2 : after, room.Pref("Rebirth_OK"));
        }
    }

    [Fact]
    public void Starting_again_asks_first_then_restarts_the_years_and_opens_the_bank_window()
    {
        var room = new EventRoom(1, ("Grade", 3), ("OneMonth", 9), ("OneWeek", 2));
        var bankWindow = room.Run.Node("Suddenmoneywindow");
        room.Events.Death(2);
        Assert.Equal("ok", room.Tap("SuddenDeathCont.AskRebirth"));
        // Declining must lead back to the event screen with Rebirth still 0, and the question must
        // be open to asking again.
        Assert.Equal("ok", room.Tap("SuddenDeathCont.KeepLiving"));
        Assert.True(room.ScreenUp);
        Assert.Equal(0, room.Pref("Rebirth"));
        Assert.Equal("ok", room.Tap("SuddenDeathCont.AskRebirth"));
        Assert.Equal("ok", room.Tap("SuddenDeathCont.SuddenRebirth"));
        Assert.Equal((1, false, true), (room.Pref("Rebirth"), room.ScreenUp, bankWindow.Active));
        // Year 3, month 9, week 2 goes back to year 1, month 3, week 1.
        Assert.Equal((1, 3, 1), (room.Pref("Grade"), room.Pref("OneMonth"), room.Pref("OneWeek")));
        Assert.False(MusicMuted(room));
        // The restart resets the calendar but keeps the album's progress: the count, the bank and
        // the seen mark.
        Assert.Equal((1, 10, 1), (room.Count, room.Bank, room.Pref("Death_2")));
    }

    [Fact]
    public void Begun_again_in_the_summer_the_room_is_in_term_again_and_the_bank_stays_due_until_it_is_taken()
    {
        var room = new EventRoom(1, ("Grade", 2), ("OneMonth", 7), ("OneWeek", 2), ("SuddenDeahtPlusMoney", 300));
        room.Events.Death(2);
        Assert.Equal("ok", room.Tap("SuddenDeathCont.AskRebirth"));
        Assert.Equal("ok", room.Tap("SuddenDeathCont.SuddenRebirth"));
        Assert.Equal((1, 3), (room.Pref("Grade"), room.Pref("OneMonth")));
        Assert.True(room.Run.Node("StudyBtn").Get<Button>()!.Interactable, "the lectures are back in March");
        Assert.Equal("310", room.Label("GraduDeathmoney"));
        // Closed now, the payout would come at the next start; taken, it is paid once.
        Assert.Equal(2, room.Pref("Rebirth_OK"));
        // Money is read after the restart and just before the payout, so the difference is exactly
        // the bank: 300 at the start plus 10 for event 2.
        var money = EightTerms.Game.Core.SceneControl.scene_controll.money;
        Assert.Equal("ok", room.Tap("ButtonCont.GivemoneyClose"));
        Assert.Equal((0, money + 310), (room.Pref("Rebirth_OK"), EightTerms.Game.Core.SceneControl.scene_controll.money));
    }

    [Fact]
    public void The_rent_short_again_and_again_shows_its_event_every_time_but_pays_it_once()
    {
        var room = EventTriggerTests.SetOff("rent", bank: 0);
        Assert.Equal(("events/08", 20, 1), (room.Picture, room.Bank, room.Count));
        Assert.Equal("ok", room.Tap("SuddenDeathCont.AdsBtn"));
        // The first showing of event 23 adds 20 to the bank and one to the count; the two repeats
        // open the screen but leave both at 40 and 2.
        foreach (var (bank, count) in new[] { (40, 2), (40, 2), (40, 2) })
        {
            room.Events.Death_23();
            Assert.True(room.ScreenUp);
            Assert.Equal(("events/23", bank, count), (room.Picture, room.Bank, room.Count));
            Assert.Equal("$" + bank.ToString(System.Globalization.CultureInfo.CurrentCulture), room.Label("Money_T"));
            Assert.Equal("ok", room.Tap("SuddenDeathCont.AdsBtn"));
        }
    }

    [Fact]
    public void A_thing_whose_event_was_seen_is_gone_at_once_and_at_every_later_visit()
    {
        var room = new EventRoom(6);
        // A home's things sit twelve slots apart, so home 6 has 6, 18 and 30; event 40 belongs to
        // slot 30, which is the one that disappears.
        Assert.Equal([6, 18, 30], room.Run.ShownOf("DeathRoom6", "DeathButton"));
        Assert.Equal("ok", room.Driver.TapInView("SuddenDeathCont.Death 40"));
        Assert.Equal([6, 18], room.Run.ShownOf("DeathRoom6", "DeathButton"));
        Assert.Equal("ok", room.Tap("SuddenDeathCont.AdsBtn"));
        // Loading the scene again rebuilds the room from the store, which shows that the thing's
        // absence doesn't depend on the old nodes.
        room.Run.Engine.LoadScene("newone");
        room.Run.Wait(0.1);
        Assert.Equal([6, 18], room.Run.ShownOf("DeathRoom6", "DeathButton"));
        Assert.False(room.Run.Node("DeathRoom1").ActiveSelf);
        // A thing seen is tapped no more, and nothing else opens the screen again.
        Assert.StartsWith("error", room.Tap("SuddenDeathCont.Death 40"));
    }
}
