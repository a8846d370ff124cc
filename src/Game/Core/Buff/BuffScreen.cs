/*
 * Builds the time buff's button and window, then hands the window's nodes to a TimeBuff component
 * that runs them. The nodes are assigned before the component joins the scene, so its start and
 * step code finds them set.
 */
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Buff;

/// <summary>The time buff's part of the room: its small button beside the settings and the window it opens.</summary>
public static class BuffScreen
{
    public static void Build(RoomLayout room)
    {
        var buff = new TimeBuff();
        var open = room.Canvas.Add(MainScreenButtons.SmallButton("buff", "1-buff", "icons/buff", MainScreenButtons.SmallButtonsX[2]));

        var picture = Kit.Picture("picture", "calendar/buff", new(560, 280));
        picture.Add(new PlayerPicture("calendar/buff"));
        // AdButtons finds "BuffWindow" and its "ad" child by name to attach the video, so it must
        // run after this and both names must stay.
        var window = room.Windows.Add(Kit.Dialog("BuffWindow", new(620, 760), "",
            Kit.Text("title", "", new(560, 50), default, Theme.TitleText, bold: true).Keyed("1-bufftitle"),
            picture,
            Kit.Text("text", "", new(540, 100), default, Theme.TextSize).Keyed("1-bufftext"),
            new Node("Text_obj") { Size = new(400, 44) },
            CalendarScreen.KeyedButton("ad", "1-buffad", new(420, 80), default, "icons/video", Theme.Hunger),
            CalendarScreen.KeyedButton("ok", "1-buffok", new(260, 76), default, "icons/check")));
        var weeks = window.Child("Text_obj");
        weeks.Add(Kit.Text("left", "", new(200, 44), new(-40, 0), Theme.TextSize, align: Platform.Ui.Align.Right).Keyed("1-buffleft"));
        buff.Buff_T = weeks.Add(Kit.Text("Buff_T", "", new(60, 44), new(100, 0), Theme.TextSize, Theme.Red, bold: true));
        buff.Text_obj = weeks;
        buff._btn = window.Child("ad");
        buff.Window = window;
        // Registers the window with the back key at each step while it is shown.
        window.Add(new BackbtnManager());
        window.Hide();

        open.Tap().OnTap(buff.BuffWindowOpen);
        window.Child("ok").Tap().OnTap(buff.BuffWindowclose);
        room.Scene.Add("TimeBuff", node => node.Add(buff));
        // BackKey sets PressBackButton through this reference and skips a null one, so this must
        // be set before BackKey.Build runs.
        room.Buff = buff;
    }
}
