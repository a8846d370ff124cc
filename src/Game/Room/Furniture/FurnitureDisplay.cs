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
                room.KeepClear.Cartons.Add(coverSpot.Child("carton"));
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
    /// A kind's cartons stand on one spot, one above the other, so they show as one carton: the carton of the rented
    /// home's own tier, drawn until a piece of that tier is bought.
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

/// <summary>
/// Draws the carton while the rented home's own carton of the kind is still standing. The cartons of the other tiers
/// stand too, unseen: a home's plan keeps only its own tier's carton clear of the pieces it can hold.
/// </summary>
public sealed class CartonStack : Component
{
    public Node Carton = null!;
    public Node[] Members = [];

    /// <summary>The member drawn, that of the home's dearest pieces; −1 draws none.</summary>
    public int Own = -1;

    /// <summary>
    /// The carton that home n's dearest piece of a kind takes away (in home n the shop sells up to index 3n − 1), or
    /// −1 when the kind's list ends below that piece.
    /// </summary>
    public static int OwnOf(FurnitureKind kind, int home) => 3 * home - 1 < kind.Count ? kind.CoverOf(3 * home - 1) : -1;

    public override void OnStart() => OnFrame();

    public override void OnFrame() => Carton.SetActive(Own >= 0 && Own < Members.Length && Members[Own].ActiveSelf);
}
