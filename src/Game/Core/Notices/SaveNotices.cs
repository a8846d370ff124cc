using EightTerms.Game.Widgets;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Notices;

/// <summary>
/// Tells the player what happened to the save: a damaged file replaced by its backup, a disk that would not take a
/// write. It asks the store once a second and shows each message as a notice over whatever scene is open.
/// </summary>
public sealed class SaveNotices : Component
{
    public override void OnStart() => Check();

    void Check()
    {
        foreach (var message in Engine.Store.TakeProblems())
            Engine.Overlay.Add(Kit.Notice("save-notice", message, seconds: 5));
        After(1, Check);
    }
}
