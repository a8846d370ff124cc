using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Room;

/// <summary>
/// The home in the world. A home's plan (content/homes) is drawn in the world's own units: its picture, walls and
/// portals hang under the home's holder, which stands on <see cref="HomeOrigin"/>, and whatever else stands on the
/// floor (the student, the pet, the furniture) is placed through <see cref="PlanToWorld"/>. The world's children
/// are drawn by where they stand, so whatever walks among the furniture must be a direct child of the world.
/// </summary>
public sealed partial class RoomLayout
{
    /// <summary>Where a home's origin, its holder's, lies among the world's children.</summary>
    public static readonly Vec2 HomeOrigin = Vec2.Zero;

    /// <summary>A point of a home's plan (or the car park's) as a position among the world's children.</summary>
    public static Vec2 PlanToWorld(Vec2 point) => point + HomeOrigin;

    /// <summary>A position among the world's children as a point of the home's plan.</summary>
    public static Vec2 WorldToPlan(Vec2 position) => position - HomeOrigin;

    /// <summary>"RoomBG": the homes' pictures and walls, drawn behind everything that stands in the room.</summary>
    public Node RoomBG { get; internal set; } = null!;

    /// <summary>The homes' nodes "Room1" … "Room12"; member 0 is never shown.</summary>
    public Node[] Rooms { get; internal set; } = [];

    /// <summary>Everything of the room view besides its picture, which the parking view hides with it.</summary>
    public List<Node> RoomThings { get; } = [];
}
