using EightTerms.Game.Core.MainScreen;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Room;

public sealed partial class RoomLayout
{
    /// <summary>The quests' button under the stats; the quests bind their window to it: <c>room.QuestButton.OnTap(…)</c>.</summary>
    public Button QuestButton { get; internal set; } = null!;

    /// <summary>The settings' button under the stats, bound by the settings window.</summary>
    public Button SettingsButton { get; internal set; } = null!;

    /// <summary>The bubbles that may stand over the room (the car park's tip), which the first-tap hint keeps off.</summary>
    public List<Platform.Nodes.Node> Bubbles { get; } = [];

    /// <summary>The main screen's component, which the settings are a part of.</summary>
    public ButtonCont MainScreen { get; internal set; } = null!;
}
