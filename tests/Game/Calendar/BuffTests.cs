/*
 * Starts the room on saves with different buff settings and checks what TimeBuff leaves in its
 * static field, in the saved integers and on screen. Each save must be filled in before
 * CalendarRoom is built, because the constructor loads the scene and runs it for 0.1 seconds.
 * TimeBuff.Buffer_N is static and outlives a room, and the shared "game" collection keeps these
 * tests from running in parallel with others in it.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Buff;
using EightTerms.Platform.Ui;
using static EightTerms.Tests.Game.Calendar.CalendarRoom;

namespace EightTerms.Tests.Game.Calendar;

/// <summary>The time buff: always on once the room has opened, and its window.</summary>
[Collection("game")]
public class BuffTests
{
    static bool AdUsable(CalendarRoom room) => room.Run.Engine.Scene.Root.Find("ad")!.Need<Button>().Interactable;

    /// <summary>
    /// Null leaves the key out of the save altogether. A count of -3 ends at 0, while a saved
    /// switch of 0 with 6 weeks left ends switched on with all 6 kept.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(1, -3, 0)]
    [InlineData(1, 5, 5)]
    [InlineData(0, 6, 6)]
    public void The_room_always_leaves_the_buff_on_and_clears_a_spent_week_count(int? on, int? weeks, int weeksAfter)
    {
        var saved = Saved(1, 4, 2);
        if (on is { } value)
            saved.Ints["Buffer_N"] = value;
        if (weeks is { } left)
            saved.Ints["Buff_weekCount"] = left;
        var room = new CalendarRoom(saved);
        Assert.Equal((1, 1, weeksAfter), (TimeBuff.Buffer_N, room.Pref("Buffer_N"), room.Pref("Buff_weekCount")));
        Assert.False(AdUsable(room));
        Assert.False(room.Showing("Text_obj"));
    }

    [Fact]
    public void The_buff_window_opens_from_its_button_explains_itself_and_closes()
    {
        // After the tutorial, which keeps the small buttons locked.
        var room = new CalendarRoom(Saved(1, 4, 2, ("Tutorial_Int", 1)));
        var driver = new Driver(room.Run);
        var closed = 0;
        // Replaces the back-button callback with a counter, so closing the window must call it
        // exactly once.
        room.Run.Engine.Scene.FindComponent<TimeBuff>()!.PressBackButton = () => closed++;
        Assert.Equal("ok", driver.Execute("tap TimeBuff.BuffWindowOpen"));
        Assert.Contains("时间加速", driver.Execute("state"));
        Assert.Equal("ok", driver.Execute("tap TimeBuff.BuffWindowclose"));
        Assert.Equal(1, closed);
        Assert.False(room.Showing("BuffWindow"));
    }

    [Fact]
    public void The_ad_reward_starts_eight_weeks_counts_for_the_quests_and_the_label_follows_other_scenes()
    {
        var room = new CalendarRoom(Saved(1, 4, 2, ("Q_BuffN", 2)));
        var buff = room.Run.Engine.Scene.FindComponent<TimeBuff>()!;
        buff.BuffWindowOpen();
        room.Run.Frame();
        buff.BuffBtn();
        room.Run.Frame();
        Assert.Equal((8, 3, "8"), (room.Pref("Buff_weekCount"), room.Pref("Q_BuffN"), room.Shown("Buff_T")));
        Assert.True(room.Showing("Text_obj"));
        // Writes the saved count behind TimeBuff's back; the label can only read 7 if it is
        // refreshed from the prefs on a frame.
        room.Run.Engine.Prefs.SetInt("Buff_weekCount", 7);
        room.Run.Frame();
        Assert.Equal("7", room.Shown("Buff_T"));
    }
}
