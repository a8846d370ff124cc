using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Tutorial;
using EightTerms.Game.Events.SpecUp;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Back;

/// <summary>The room's on-screen back button: it closes the window that is open, as the back key would.</summary>
public sealed class BackBtn : Component, IBackButton
{
    public const string ObjectName = "BackBtn";

    /// <summary>The button that is seen, "BackBtn_Child".</summary>
    public Node? BackButton;

    /// <summary>The window it closes.</summary>
    public Node? ThisWindow;

    BossBackbtnManager? _bossbackbtn;

    public override void OnStart()
    {
        _bossbackbtn = Scene.Find(BossBackbtnManager.ObjectName)?.Get<BossBackbtnManager>();
        TutorialCont.Tutorial_Int = Prefs.GetInt("Tutorial_Int");
    }

    public override void OnStep()
    {
        // Its window went by other means: it goes too, rather than stand there closing nothing.
        if (BackButton is { Active: true } && ThisWindow is not { Active: true })
            BackButton.Hide();
    }

    public void backbtnclick()
    {
        if (ThisWindow is null)
            return;
        var main = Scene.FindComponent<IMainScreenCalls>();
        if (Is("Gowindow") || Is("GameObject"))
            Scene.FindComponent<ITripCalls>()?.ResltwinOnlyClose();
        if (Is("SpecUPResultPanel"))
            main?.CloesSpceUp();
        if (Is("SpecUPPanel"))
            TextCont.TextPage = 0;
        if (Is("SettingWindow"))
            Scene.FindComponent<ButtonCont>()?.CouponWindow?.Hide();
        if (_bossbackbtn is not null)
            _bossbackbtn.Window = null;
        ThisWindow.Hide();
        BackButton?.Hide();
    }

    bool Is(string name) => ThisWindow is not null && Scene.Find(name) == ThisWindow;
}
