using System.Globalization;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Physics;

namespace EightTerms.Game.Room.Display;

/// <summary>
/// Builds the twelve homes' nodes, each with its picture holder, its walls and its portals, and the component that
/// picks one. Only the shown home's walls and portals are met by the walkers.
/// </summary>
public static class RoomDisplay
{
    /// <summary>
    /// The world's children are drawn highest first; the homes' pictures stand this far back so that they are drawn
    /// before anything that stands on their floors.
    /// </summary>
    public const float FarBack = 10000;

    /// <summary>The name of a home's walls and fixed things, as the walkers know the room's outline.</summary>
    public const string Outline = "BackGround";

    public static void Build(RoomLayout room)
    {
        var resources = room.Scene.Engine.Resources;
        room.RoomBG = room.World.Add(new Node("RoomBG") { Position = RoomLayout.HomeOrigin + new Vec2(0, FarBack) });
        var rooms = new Node[HomePlan.Homes + 1];
        for (var n = 0; n <= HomePlan.Homes; n++)
        {
            var number = n.ToString(CultureInfo.InvariantCulture);
            var home = rooms[n] = room.RoomBG.Add(new Node("Room" + number) { Position = new(0, -FarBack) });
            home.Hide();
            if (n == 0)
                continue;
            home.Add(new Node("room_parent" + number));
            var plan = HomePlan.Of(n, resources);
            var walls = home.Add(new Node("walls"));
            foreach (var wall in plan.Walls)
                walls.Add(Wall(wall));
            var portals = home.Add(new Node("portals"));
            foreach (var portal in plan.Portals)
                portals.Add(Box(portal.Name, portal.Box, trigger: true));
        }
        room.Rooms = rooms;
        room.Scene.Add("RoomCont", node => node.Add(new RoomCont { Room = rooms }));
    }

    /// <summary>A solid box of a plan, in its place, which stops the walkers as the room's outline does.</summary>
    public static Node Wall(Rect box) => Box(Outline, box, trigger: false);

    static Node Box(string name, Rect box, bool trigger)
    {
        var node = new Node(name) { Position = box.Centre };
        node.Add(new BoxCollider { Size = new(box.Width, box.Height), Trigger = trigger });
        return node;
    }
}
