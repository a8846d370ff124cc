/*
 * Sets up the car park inside the room scene from one JSON plan: a hidden area with its picture
 * and walls, one bay and car per slot, and the button and tip that go with them. The plan is read
 * twice, once as a home plan for the picture and walls and once for its bay list. Everything
 * starts hidden and is handed to a CarCont, whose CarButton runs on each tap of the button. The
 * room's camera, background and things are read while building, so they must be set on the room
 * beforehand.
 */
using System.Globalization;
using System.Text.Json;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Physics;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Room.Parking;

/// <summary>Builds the car park with its bays and cars, and the button that switches to it and back.</summary>
public static class ParkingDisplay
{
    /// <summary>The car picture's box: left, top, width and height, y down.</summary>
    static readonly Rect CarBox = new(-130, -140, 260, 150);

    /// <summary>The floor a car takes, at scale 1.</summary>
    static readonly Vec2 CarFoot = new(230, 40);

    public static void Build(RoomLayout room)
    {
        var json = room.Scene.Engine.Resources?.Data("homes", "parking.json");
        var plan = json is null ? null : HomePlan.Parse(json);
        // The area stands at FarBack because the world draws its children by their y. The inner
        // node subtracts the same offset, so its contents still lie at HomeOrigin.
        var area = room.World.Add(new Node("ParkingArea") { Position = new(0, RoomDisplay.FarBack) });
        var inner = area.Add(new Node("parking") { Position = RoomLayout.HomeOrigin - new Vec2(0, RoomDisplay.FarBack) });
        if (plan is not null)
        {
            var width = plan.Right - plan.Left;
            // The picture is centred between the plan's edges: with Left -200 and Right 300 it is
            // 500 wide and centred on x = 50.
            inner.Add(new Node("picture")
            {
                Size = new(width, RoomCont.HomeTop - RoomCont.HomeBottom),
                Position = new(plan.Left + width / 2, (RoomCont.HomeTop + RoomCont.HomeBottom) / 2),
            }).Add(new Image("homes/parking") { Stretch = true });
            foreach (var wall in plan.Walls)
                inner.Add(RoomDisplay.Wall(wall));
        }
        area.Hide();

        // Cars are indexed by slot, while the bay list keeps the plan's order, with filled-in
        // slots last; a position in one need not match the other.
        var cars = new Node[CarCont.Slots];
        var bays = new List<Node>();
        foreach (var (slot, at, scale) in Bays(json))
        {
            var bay = room.World.Add(new Node("bay" + slot.ToString(CultureInfo.InvariantCulture)) { Position = RoomLayout.PlanToWorld(at), Scale = new(scale, scale) });
            // Flipping the y-down box puts the picture's centre at (0, 65) above the bay's origin.
            var car = bay.Add(new Node("car" + slot.ToString(CultureInfo.InvariantCulture))
            {
                Position = new(CarBox.Left + CarBox.Width / 2, -(CarBox.Bottom + CarBox.Height / 2)),
                Size = new(CarBox.Width, CarBox.Height),
            });
            car.Add(new Image($"cars/car?slot={slot.ToString(CultureInfo.InvariantCulture)}"));
            // Subtracting the car's position makes the foot relative to the bay: its centre is 20
            // above the bay's origin, half of the foot's depth.
            var foot = car.Add(new Node(RoomDisplay.Outline) { Position = new Vec2(0, CarFoot.Y / 2) - car.Position });
            foot.Add(new BoxCollider { Size = CarFoot * scale });
            car.Hide();
            bay.Hide();
            bays.Add(bay);
            cars[slot] = car;
        }
        // Without a car park's plan the cars still exist, unseen, so that owning one is never lost.
        for (var k = 0; k < cars.Length; k++)
        {
            if (cars[k] is not null)
                continue;
            var bay = room.World.Add(new Node("bay" + k.ToString(CultureInfo.InvariantCulture)));
            cars[k] = bay.Add(new Node("car" + k.ToString(CultureInfo.InvariantCulture)));
            cars[k].Hide();
            bay.Hide();
            bays.Add(bay);
        }

        var stripY = RoomLayout.Bands.RoomButtons.Y;
        var button = room.Canvas.Add(Kit.Button("CarBtn", "停车场", new(154, 56), new(-272, stripY), "icons/car", Theme.Track, Theme.SmallText));
        var icon = button.Child("icon");
        // Shares the car icon's place and size, so the two can be swapped on one button.
        var home = button.Add(new Node("home") { Position = icon.Position, Size = icon.Size });
        home.Add(new Image("icons/home"));
        home.Hide();
        var tip = room.Canvas.Add(Kit.Panel("carParkTip", new(276, 84), default, Theme.Paper, 20));
        tip.Add(Kit.Text("text", "", new(254, 76), default, Theme.MinText).Keyed("1-parking-tip"));
        tip.Add(new ParkingTip(room));
        tip.Hide();
        room.KeepClear.Over.Add(tip);

        var cont = room.Scene.Add("CarCont").Add(new CarCont
        {
            car_img = cars,
            CarBtn = button.Tap(),
            _Car = icon,
            _Home = home,
            BtnText = button.Child("label"),
            RoomBG = room.RoomBG,
            RoomThings = room.RoomThings,
            ParkingArea = area,
            Bays = bays,
            carParkTip = tip,
            s_camera = room.Camera,
        });
        room.Camera.parking = area;
        button.Tap().OnTap(cont.CarButton);
    }

    /// <summary>
    /// Parsing starts when the caller first enumerates, and the document stays open until the loop
    /// ends. Only plain numbers are yielded, so nothing handed out depends on it afterwards.
    /// </summary>
    static IEnumerable<(int Slot, Vec2 At, float Scale)> Bays(string? json)
    {
        if (json is null)
            yield break;
        using var document = JsonDocument.Parse(json);
        if (!document.RootElement.TryGetProperty("bays", out var bays))
            yield break;
        foreach (var bay in bays.EnumerateArray().ToList())
        {
            var slot = bay.GetProperty("slot").GetInt32();
            // Slots outside the car array are skipped, which keeps the caller's indexing in range.
            // A missing scale counts as 1, but an entry without slot, x or y throws.
            if (slot is >= 0 and < CarCont.Slots)
                yield return (slot, new(bay.GetProperty("x").GetSingle(), bay.GetProperty("y").GetSingle()),
                    bay.TryGetProperty("scale", out var scale) ? scale.GetSingle() : 1);
        }
    }
}
