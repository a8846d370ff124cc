using EightTerms.Game.Core.MainScreen;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Room;

public sealed partial class RoomLayout
{
    /// <summary>The quests' button under the stats; the quests bind their window to it: <c>room.QuestButton.OnTap(…)</c>.</summary>
    public Button QuestButton { get; internal set; } = null!;

    /// <summary>The settings' button under the stats, bound by the settings window.</summary>
    public Button SettingsButton { get; internal set; } = null!;

    /// <summary>What the first-tap hint keeps off: the bubbles over the room and the cartons standing in it.</summary>
    public Obstacles KeepClear { get; } = new();

    /// <summary>What stands over or in the room that a hint must not cover.</summary>
    public sealed class Obstacles
    {
        /// <summary>Bubbles over the room, such as the car park's tip: never to be covered.</summary>
        public List<Platform.Nodes.Node> Over { get; } = [];

        /// <summary>The cartons of furniture not yet bought: covered as little as may be.</summary>
        public List<Platform.Nodes.Node> Cartons { get; } = [];
    }

    /// <summary>The main screen's component, which the settings are a part of.</summary>
    public ButtonCont MainScreen { get; internal set; } = null!;
}
