using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Room;

/// <summary>What the walking student and the pet share with the rest of the room.</summary>
public sealed partial class RoomLayout
{
    /// <summary>The walking student, "Char"; the room display puts it at its start point.</summary>
    public Node? Student { get; set; }

    /// <summary>The pet's object, "PET", which the room display shows only once a pet was bought.</summary>
    public Node? PetNode { get; set; }
}
