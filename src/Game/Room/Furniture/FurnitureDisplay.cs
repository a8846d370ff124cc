using System.Globalization;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Physics;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Room.Furniture;

/// <summary>
/// Builds every piece of every kind and the cartons, each kind on a spot of its own in the world so that it is drawn
/// by where it stands, and binds the taps of the pieces that answer them.
/// </summary>
public static class FurnitureDisplay
{
    public static void Build(RoomLayout room)
    {
        var node = room.Scene.Add("furnBtn");
        var furniture = node.Add(new FurnCont());
        var taps = node.Add(new FurnBtn());
        foreach (var kind in FurnitureKinds.Ten.Append(FurnitureKinds.ExtraCloset))
        {
            var spot = room.World.Add(new Node(kind.Place));
            room.RoomThings.Add(spot);
            var pieces = new Node[kind.Count];
            for (var i = 0; i < kind.Count; i++)
                pieces[i] = spot.Add(Piece(kind, i));
            furniture.Pieces[kind] = pieces;
            Node? coverSpot = null;
            if (kind.Covers > 0)
            {
                coverSpot = room.World.Add(Cartons(kind, out var covers));
                room.RoomThings.Add(coverSpot);
                furniture.Covers[kind] = covers;
            }
            furniture.Spots[kind] = (spot, coverSpot);
        }
        taps.Bind(furniture, room);
    }

    /// <summary>Member i of a kind's list: its picture, the floor it takes and, for the kinds that answer, its tap.</summary>
    static Node Piece(FurnitureKind kind, int i)
    {
        var n = i.ToString(CultureInfo.InvariantCulture);
        var piece = new Node(kind.Place + n) { Position = kind.PictureCentre, Size = new(kind.ViewBox.Width, kind.ViewBox.Height) };
        piece.Add(new Image($"furniture/{kind.Place}?n={n}"));
        var foot = piece.Add(new Node(kind.Collider) { Position = new Vec2(0, kind.Depth / 2) - kind.PictureCentre, Size = new(kind.Width, kind.Depth) });
        foot.Add(new BoxCollider { Size = foot.Size });
        // Every piece starts put away; the display shows what has been bought.
        piece.Hide();
        return piece;
    }

    /// <summary>
    /// A kind's cartons stand on one spot, one above the other, so they show as one carton: it is drawn while any of
    /// them is left.
    /// </summary>
    static Node Cartons(FurnitureKind kind, out Node[] covers)
    {
        var spot = new Node(kind.Place + "_cover");
        var box = FurnitureKinds.CoverBox;
        var carton = spot.Add(new Node("carton")
        {
            Position = new(box.Left + box.Width / 2, -(box.Bottom + box.Height / 2)),
            Size = new(box.Width, box.Height),
        });
        carton.Add(new Image($"furniture/cover?kind={kind.Place}"));
        covers = new Node[kind.Covers];
        for (var k = 0; k < kind.Covers; k++)
            covers[k] = spot.Add(new Node("Lv1_" + kind.Place + k.ToString(CultureInfo.InvariantCulture)));
        spot.Add(new CartonStack { Carton = carton, Members = covers });
        return spot;
    }

    /// <summary>Stands a spot on a floor point of the plan at a size; the floor its pieces take grows with them.</summary>
    public static void Stand(Node spot, Vec2 at, float scale)
    {
        spot.Position = RoomLayout.PlanToWorld(at);
        spot.Scale = new(scale, scale);
        foreach (var box in spot.GetInChildren<BoxCollider>(includeHidden: true))
            box.Size = box.Node.Size * scale;
    }
}

/// <summary>Draws the carton while any of the kind's cartons is still standing.</summary>
public sealed class CartonStack : Component
{
    public Node Carton = null!;
    public Node[] Members = [];

    public override void OnStart() => OnFrame();

    public override void OnFrame() => Carton.SetActive(Array.Exists(Members, member => member.ActiveSelf));
}
