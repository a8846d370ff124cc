using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Back;

/// <summary>The room's back key and its on-screen back button, top left above every window.</summary>
public static class BackKey
{
    public static void Build(RoomLayout room)
    {
        var boss = room.Scene.Add(BossBackbtnManager.ObjectName).Add(new BossBackbtnManager());
        var holder = room.Scene.Add(BackBtn.ObjectName);
        var (y, height) = RoomLayout.Bands.TopBar;
        var visible = holder.Add(Worded.Button("BackBtn_Child", "1-back", new(150, height), new(-270, y), "icons/back", Theme.Paper));
        var button = holder.Add(new BackBtn { BackButton = visible });
        visible.Tap().OnTap(button.backbtnclick);
        visible.Hide();

        // The calendar's quit confirmation is the one the key asks; its "no", like the time buff's close, presses this button.
        if (room.Calendar is { } calendar)
        {
            boss.QuiteReally = calendar.ReallyQuite;
            calendar.Calls.PressBackButton = button.backbtnclick;
        }
        room.Buff?.PressBackButton = button.backbtnclick;
    }
}
