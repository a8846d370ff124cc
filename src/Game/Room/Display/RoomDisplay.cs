using System.Globalization;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Physics;

namespace EightTerms.Game.Room.Display;

/// <summary>Builds the twelve homes' nodes, each with its picture holder and its walls, and the component that picks one.</summary>
public static class RoomDisplay
{
    /// <summary>
    /// The world's children are drawn highest first; the homes' pictures stand this far back so that they are drawn
    /// before anything that stands on their floors.
    /// </summary>
    public const float FarBack = 10000;

    public static void Build(RoomLayout room)
    {
        var resources = room.Scene.Engine.Resources;
        room.RoomBG = room.World.Add(new Node("RoomBG") { Position = new(0, FarBack) });
        var rooms = new Node[HomePlan.Homes + 1];
        for (var n = 0; n <= HomePlan.Homes; n++)
        {
            var number = n.ToString(CultureInfo.InvariantCulture);
            var home = rooms[n] = room.RoomBG.Add(new Node("Room" + number) { Position = new(0, -FarBack) });
            home.Hide();
            if (n == 0)
                continue;
            home.Add(new Node("room_parent" + number));
            var walls = home.Add(new Node("walls"));
            foreach (var wall in HomePlan.Of(n, resources).Walls)
                walls.Add(Wall(wall));
        }
        room.Rooms = rooms;
        room.Scene.Add("RoomCont", node => node.Add(new RoomCont { Room = rooms }));
    }

    /// <summary>A solid box of a plan, in its place.</summary>
    public static Node Wall(Rect box)
    {
        var node = new Node("wall") { Position = box.Centre };
        node.Add(new BoxCollider { Size = new(box.Width, box.Height) });
        return node;
    }
}
