using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Creation.Character;

/// <summary>Sits on a pop-up of character creation and, while it is shown, registers it for the back key.</summary>
public sealed class Char_select_backmanager : Component
{
    /// <summary>The scene's root, tagged "Boss", found each step.</summary>
    public Node? BossManager;

    public override void OnStep()
    {
        BossManager = Scene.FindWithTag("Boss");
        if (BossManager?.Get<s1_1>() is { } boss)
            boss.Window = Node;
    }
}

/// <summary>Closes one window chosen on the scene at the first back press of a visit, and then nothing more.</summary>
public sealed class Char_Select_boss : Component
{
    public Node? Window;

    public override void OnFrame()
    {
        if (Window is null || !Pressed(Key.Escape) && !Pressed(Key.Space))
            return;
        Window.Hide();
        Window = null;
    }
}
