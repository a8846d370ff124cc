using EightTerms.Game.Core.Camera;

namespace EightTerms.Game.Room;

public sealed partial class RoomLayout
{
    /// <summary>The panning of the room view.</summary>
    public s_camera Camera { get; internal set; } = null!;
}
