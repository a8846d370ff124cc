namespace EightTerms.Game.Room.Display;

/// <summary>The rented room.</summary>
public sealed partial class RoomCont
{
    /// <summary>"Room_N": the room rented, 1..12.</summary>
    public static int Room_N;
}
