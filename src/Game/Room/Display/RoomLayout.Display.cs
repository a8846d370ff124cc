using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Room;

/// <summary>
/// The home in the world. Children of <see cref="World"/> are placed in plan units (see content/homes/README.md),
/// with the room holder's origin at the world's; the world's children are drawn by where they stand, so whatever
/// walks among the furniture must be a direct child of the world.
/// </summary>
public sealed partial class RoomLayout
{
    /// <summary>"RoomBG": the homes' pictures and walls, drawn behind everything that stands in the room.</summary>
    public Node RoomBG { get; internal set; } = null!;

    /// <summary>The homes' nodes "Room1" … "Room12"; member 0 is never shown.</summary>
    public Node[] Rooms { get; internal set; } = [];

    /// <summary>Everything of the room view besides its picture, which the parking view hides with it.</summary>
    public List<Node> RoomThings { get; } = [];
}
