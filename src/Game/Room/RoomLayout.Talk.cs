using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Room;

/// <summary>What the talk box shares with the rest of the room.</summary>
public sealed partial class RoomLayout
{
    /// <summary>The talk box, "talkingbar", in the band above the room.</summary>
    public Node? TalkBox { get; set; }

    /// <summary>The trip window a talk may open, "Vaca_Popup_panel"; the trips add their buttons and description to its card.</summary>
    public Node? TripWindow { get; set; }
}
