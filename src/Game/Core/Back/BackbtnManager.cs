using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Back;

/// <summary>Makes its window one that the back key closes: it registers the window at every step while shown.</summary>
public sealed class BackbtnManager : Component
{
    /// <summary>Windows of the room that close by their own buttons only, so the on-screen back button stays away.</summary>
    static readonly HashSet<string> OwnButtonsOnly = new(StringComparer.Ordinal)
    {
        "Vaca_Popup_panel", "MonthlyReport", "gojiseo", "suddenyellopanel", "reportScreen", "Gradumoneywindow",
        "Suddenmoneywindow", "PopUP", "CouponWindow", "yellopanel (1)", "WhiteImg",
    };

    /// <summary>The manager it last registered with.</summary>
    public BossBackbtnManager? BossManager;

    public override void OnStep()
    {
        BossManager = Scene.FindWithTag("Boss")?.Get<BossBackbtnManager>();
        if (BossManager is null)
            return;
        BossManager.Window = Node;
        if (Scene.Name != Scenes.Names.Room || OwnButtonsOnly.Contains(Node.Name))
            return;
        if (Scene.Find(BackBtn.ObjectName)?.Get<BackBtn>() is { } button)
        {
            button.BackButton?.Show();
            button.ThisWindow = Node;
        }
    }
}
