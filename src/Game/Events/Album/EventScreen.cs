using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Text;
using EightTerms.Game.Room;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Album;

/// <summary>
/// The events' part of the room: the event screen "suddenyellopanel" with its question before a new start, the
/// bank on the album button, and the things in the homes that set events off.
/// </summary>
public static class EventScreen
{
    public static void Build(RoomLayout room)
    {
        var words = TxtManager.Parse(room.Scene.Engine.Resources?.Text("mishap") ?? "");
        string Word(string key) => words.TryGetValue("mishap-" + key, out var text) ? text : key;

        var cont = new SuddenDeathCont();
        Screen(room, cont, Word);
        Ask(room, cont, Word);
        Bank(room, cont);
        Things(room, cont);
        room.Scene.Add(SuddenDeathCont.ObjectName, node => node.Add(cont));
    }

    static void Screen(RoomLayout room, SuddenDeathCont cont, Func<string, string> word)
    {
        var frame = Kit.Panel("frame", new(584, 392), default, Theme.Track, 20);
        var picture = frame.Add(Kit.Picture("SuddenDeahtImgObj", "", new(570, 380)));
        var story = Kit.Text("SuddenDeathText", "", new(568, 150), default, Theme.TextSize);
        var bank = Kit.Panel("bank", new(440, 64), default, Theme.Track, 32);
        bank.Add(Kit.Picture("icon", "icons/bank", new(46, 46), new(-186, 0)));
        bank.Add(Kit.Text("label", word("bank"), new(150, 50), new(-86, 0), Theme.SmallText, align: Align.Left));
        var money = bank.Add(Kit.Text("Money_T", "", new(210, 54), new(100, 0), 32, Theme.Red, Align.Right, bold: true));
        var buttons = new Node("buttons") { Size = new(584, 100) };
        var goOn = buttons.Add(Kit.Button("goOn", word("go-on"), new(284, 100), new(-150, 0), "icons/next", Theme.Energy));
        var again = buttons.Add(Kit.Button("again", word("rebirth"), new(284, 100), new(150, 0), "icons/rebirth", Theme.Stress));
        var window = room.Windows.Add(Kit.Dialog("suddenyellopanel", new(640, 900), " ", frame, story, bank, buttons));
        goOn.Tap().OnTap(cont.AdsBtn).OnTap(cont.CarryOn);
        again.Tap().OnTap(cont.AskRebirth);
        window.Add(new BackbtnManager());
        window.Hide();
        cont.SuddenDeathScreen = window;
        // The holiday waits while an event is on show.
        room.Calendar?.Windows.Suddendeath = window;
        cont.SuddenDeahtImgObj = picture.Need<Image>();
        cont.SuddenDeathTitle = window.Child("title").Need<Label>();
        cont.SuddenDeathText = story.Need<Label>();
        cont.Money_T = money.Need<Label>();
    }

    /// <summary>The question before the school years start again, over the event screen.</summary>
    static void Ask(RoomLayout room, SuddenDeathCont cont, Func<string, string> word)
    {
        var yes = Kit.Button("yes", word("yes"), new(230, 90), new(-128, 0), "icons/rebirth", Theme.Stress);
        var no = Kit.Button("no", word("no"), new(230, 90), new(128, 0), "icons/close", Theme.Track);
        var row = new Node("answers") { Size = new(500, 90) }.With(yes, no);
        var window = room.Windows.Add(Kit.Dialog("SuddenRebirthAsk", new(580, 440), word("ask-title"),
            Kit.Text("text", word("ask"), new(500, 170), default, Theme.TextSize), row));
        yes.Tap().OnTap(cont.SuddenRebirth);
        no.Tap().OnTap(cont.KeepLiving);
        window.Add(new BackbtnManager());
        window.Hide();
        cont.RebirthAsk = window;
    }

    /// <summary>The bank, on a tag at the end of the room's strip over the album's button, where it can be spent on the album's pictures.</summary>
    static void Bank(RoomLayout room, SuddenDeathCont cont)
    {
        var tag = room.Canvas.Add(Kit.Panel("GraduDeathmoneyTag", new(114, 44), new(294, RoomLayout.Bands.RoomButtons.Y), Theme.Paper, 22));
        tag.Add(Kit.Picture("icon", "icons/bank", new(30, 30), new(-44, 0)));
        var label = tag.Add(Kit.Text("GraduDeathmoney", "0", new(92, 34), new(16, 0), Theme.MinText, bold: true));
        cont.GraduDeathmoney = label.Need<Label>();
    }

    /// <summary>
    /// Each home's things, drawn in front of everything that stands in the room so that no furniture ever hides
    /// one, each on its own spot of open floor. Only the rented home's show, and the car park hides them.
    /// </summary>
    static void Things(RoomLayout room, SuddenDeathCont cont)
    {
        var holder = room.World.Add(new Node("DeathButtons") { Position = new(0, -RoomDisplay.FarBack) });
        room.RoomThings.Add(holder);
        for (var home = 1; home <= HomePlan.Homes; home++)
        {
            var homeNode = holder.Add(new Node("DeathRoom" + home.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            cont.DeathRooms[home] = homeNode;
            homeNode.Hide();
        }
        foreach (var spot in ThingSpots.All)
        {
            var at = RoomLayout.PlanToWorld(spot.At) + new Vec2(0, RoomDisplay.FarBack + ThingSpots.Size / 2);
            var thing = new Node("DeathButton" + spot.Slot.ToString(System.Globalization.CultureInfo.InvariantCulture))
            {
                Position = at,
                Size = new(ThingSpots.Size, ThingSpots.Size),
            };
            thing.Add(new Image($"events/spot?slot={spot.Slot}"));
            thing.Add(new Button()).OnTap(cont.Death, RoomEvents.OfSlot[spot.Slot]);
            cont.DeathRooms[RoomEvents.HomeOf(spot.Slot)]!.Add(thing);
            cont.DeathButtons[spot.Slot] = thing;
        }
    }
}
