/*
 * Sets off the album's events through the room's own triggers and checks picture, texts, reward,
 * count and seen mark. Triggers lists a short command such as "talk 1 8" beside the event it must
 * cause, and SetOff splits that command, starts a room whose stored values make the event
 * possible, and performs the last step. Room events are numbered 1 to 59 and job accidents 101 to
 * 131, so one integer covers both. The closing tests also call SetOff, so a change to its starting
 * values reaches them too.
 */
using System.Globalization;
using EightTerms.Game.Events.Accidents;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Room.Talk;
using EightTerms.Game.School.Jobs;
using EightTerms.Tests.Game.Room;
using static EightTerms.Game.Events.Album.RoomEvents;

namespace EightTerms.Tests.Game.Events.RoomEvents;

/// <summary>Every one of the 90 album events, set off as a player sets it off, shows once and pays its reward.</summary>
[Collection("game")]
public class EventTriggerTests
{
    /// <summary>The talk lines that lead into an event: home, line, event.</summary>
    static readonly (int Home, int Line, int Event)[] TalkLines =
    [
        (1, 8, 2), (1, 10, 16), (1, 15, 38), (2, 5, 10), (2, 10, 39), (3, 1, 9), (3, 3, 18), (4, 6, 24), (4, 10, 41),
        (5, 5, 6), (5, 8, 12), (6, 1, 28), (6, 2, 44), (7, 0, 11), (7, 3, 15), (8, 1, 34), (8, 2, 21), (8, 5, 45), (9, 0, 42),
    ];

    /// <summary>
    /// The 19 talk lines, 4 single triggers and 31 job accidents leave 36 rows for things and pets
    /// together, if the total is to be 90.
    /// </summary>
    public static TheoryData<string, int> Triggers()
    {
        var data = new TheoryData<string, int>();
        foreach (var (home, line, n) in TalkLines)
            data.Add($"talk {home} {line}", n);
        // Slots count from 1, and OfSlot turns a slot into its event number.
        for (var slot = 1; slot <= Slots; slot++)
            data.Add($"thing {slot}", OfSlot[slot]);
        foreach (var (pet, n) in PetEvents)
            data.Add($"pet {pet}", n);
        data.Add("car", 35);
        data.Add("rent", 8);
        data.Add("rent again", 23);
        data.Add("grade 1", 14);
        // Adding 100 keeps accident numbers clear of room events: accident 13 becomes 113, while
        // room event 13 stays 13.
        foreach (var accident in JobAccidents.All)
            data.Add($"job {accident.Job} {accident.Roll}", 100 + accident.K);
        return data;
    }

    [Fact]
    public void The_table_of_triggers_reaches_all_ninety_events_once()
    {
        var events = Triggers().Select(row => (int)row[1]).ToList();
        Assert.Equal(90, events.Count);
        // Comparing the sorted numbers with the full ranges exposes a missing event as well as one
        // listed twice.
        Assert.Equal(Enumerable.Range(1, 59).Concat(Enumerable.Range(101, 31)), events.Order());
    }

    /// <param name="n">The room event, or 100 + the job accident.</param>
    [Theory]
    [MemberData(nameof(Triggers))]
    public void Each_event_shows_its_picture_and_the_whole_bank_the_first_time_it_is_set_off(string trigger, int n)
    {
        var job = n > 100;
        var reward = job ? JobAccidents.ByK(n - 100).Reward : All[n].Reward;
        // A bank of 1000 makes the total long enough to need a thousands separator, so the label's
        // format is tested along with its amount.
        var room = SetOff(trigger, bank: 1000);
        Assert.True(room.ScreenUp, trigger);
        // Picture names use two digits, so event 2 is "events/02" and accident 7 is
        // "events/job07".
        var number = (job ? n - 100 : n).ToString("00", CultureInfo.InvariantCulture);
        Assert.Equal(job ? "events/job" + number : "events/" + number, room.Picture);
        Assert.Equal((1000 + reward, 1), (room.Bank, room.Count));
        Assert.Equal("$" + (1000 + reward).ToString("n0", CultureInfo.CurrentCulture), room.Label("Money_T"));
        // Contains is used because SetOff may have marked other events seen beforehand, such as
        // the home's other talk lines or event 8 for "rent again".
        Assert.Contains(job ? "job" + (n - 100).ToString(CultureInfo.InvariantCulture) : n.ToString(CultureInfo.InvariantCulture), room.Seen());
        var texts = job ? EventTexts.Jobs(room.Run.Resources) : EventTexts.Room(room.Run.Resources);
        // The title is looked up beneath the event screen because other windows have a child
        // called "title" as well.
        Assert.Equal((texts[job ? n - 100 : n].Title, texts[job ? n - 100 : n].Text), (room.ScreenLabel("title"), room.Label("SuddenDeathText")));
    }

    /// <summary>Starts the room for the trigger, with the bank given, and sets the event off.</summary>
    internal static EventRoom SetOff(string trigger, int bank, params (string Key, int Value)[] more)
    {
        var words = trigger.Split(' ');
        int At(int i) => int.Parse(words[i], CultureInfo.InvariantCulture);
        (string, int)[] start = [("SuddenDeahtPlusMoney", bank), .. more];
        switch (words[0])
        {
            case "talk":
                {
                    var room = new EventRoom(At(1), start);
                    var talk = room.Run.Engine.Scene.FindComponent<TalkingText>()!;
                    // The home's other event lines are seen already, so that only this line's event can show.
                    foreach (var line in TalkLines.Where(line => line.Home == At(1) && line.Line != At(2)))
                        room.Events.Death_F_Seen(line.Event);
                    // A call to RoomTalk may land on another line, so it is repeated until the
                    // wanted line is current and the screen is up. The limit of 2000 ends the loop
                    // if that doesn't happen, and the caller's check of ScreenUp then fails.
                    for (var tries = 0; tries < 2000 && !(talk.m_ListIndex == At(2) && room.ScreenUp); tries++)
                        talk.RoomTalk(At(1));
                    return room;
                }
            case "thing":
                {
                    var slot = At(1);
                    var room = new EventRoom(HomeOf(slot), start);
                    // The handler takes the event number, not the slot, so slot 30 is tapped as
                    // "Death 40".
                    Assert.Equal("ok", room.Driver.TapInView("SuddenDeathCont.Death " + OfSlot[slot].ToString(CultureInfo.InvariantCulture)));
                    return room;
                }
            case "pet":
                {
                    // The pet has to be owned and chosen before the room starts; its event then
                    // comes by itself once PetDelay has passed.
                    var room = new EventRoom(1, [.. start, ("PetBuyOK", 1), ("Pet_N", At(1))]);
                    room.Run.Wait(PetDelay);
                    return room;
                }
            case "car":
                {
                    var room = new EventRoom(4, [.. start, ("CarEnding", 1)]);
                    room.Run.Wait(CarDelay);
                    return room;
                }
            case "rent":
                {
                    // Week 4 with FeeConfirm 0 makes the rent due. "rent again" has two words,
                    // which marks event 8 as seen, so the shortage leads to event 23 instead.
                    var room = new EventRoom(2, [.. start, ("OneWeek", 4), ("FeeConfirm", 0), ("Death_8", words.Length > 1 ? 1 : 0)]);
                    // EventRoom starts with 1000 in hand, so the money is cut to 10 after the
                    // start and before the bill is closed.
                    EightTerms.Game.Core.SceneControl.scene_controll.money = 10;
                    Assert.Equal("ok", room.Tap("FeeCont.CloseMonthreport"));
                    return room;
                }
            case "grade":
                {
                    // The number in "grade 1" is not read; the event comes from these stored
                    // values, with 15 points at the end of month 6, and appears on leaving the
                    // report that follows the bill.
                    var room = new EventRoom(2, [.. start, ("Grade", 2), ("OneMonth", 6), ("OneWeek", 4), ("FeeConfirm", 0), ("point", 15)]);
                    Assert.Equal("ok", room.Tap("FeeCont.CloseMonthreport"));
                    room.Run.Wait(0.1);
                    Assert.Equal("ok", room.Tap("ReportCont.ScoreExit"));
                    return room;
                }
            default:
                {
                    var room = new EventRoom(1, start);
                    // The roll goes into the static array once the room is up, and the running
                    // room picks it up within AccidentDelay. "job 0 1" puts 1 at index 0.
                    Alba_BarCont.AlbaDeath[At(1)] = At(2);
                    room.Run.Wait(AccidentDelay);
                    return room;
                }
        }
    }
}

static class Seeing
{
    /// <summary>Marks a room event seen in the store and in memory, as an earlier life would have left it.</summary>
    public static void Death_F_Seen(this SuddenDeathCont events, int n)
    {
        // The room has already loaded its flags by the time this is called, so both the store and
        // the array in memory must be written for the event to count as seen.
        events.Prefs.SetInt(SuddenDeathCont.Key(n), 1);
        SuddenDeathCont.Death_F[n] = 1;
    }
}
