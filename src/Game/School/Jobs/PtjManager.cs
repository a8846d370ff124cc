using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Tutorial;
using EightTerms.Game.School.Bills;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Jobs;

/// <summary>
/// The job scene's manager: its two panels, the money window (red while the money is short of the tuition), the
/// cash window and the ways home. It also answers the back key of the scene: on the chooser it goes home without
/// spending a week, on the result it ends the week as the result's button does, and in between it waits.
/// </summary>
public sealed class PtjManager : Component
{
    /// <summary>The chooser "2-4" and the work panel "2-5".</summary>
    public Node? scene_2_4, scene_2_5;

    public Label? money_window_T;

    /// <summary>The money window, whose paper turns red while the money is below the tuition.</summary>
    public Shape? MoneyWindow;

    public Node? Cashwindow;

    /// <summary>The result panel "ptjob_result_panel", which the back key closes through the work panel.</summary>
    public Node? result_panel;

    public s2_5? work;

    Platform.Core.Colour paper;

    public override void OnCreate() => paper = MoneyWindow?.Fill ?? Widgets.Theme.Paper;

    public override void OnLoad()
    {
        Core.Money.Money.Load(Prefs);
        TutorialCont.Tutorial_Int = Prefs.GetInt("Tutorial_Int");
    }

    public override void OnStep()
    {
        Change();
        FeeCont.ColourMoney(MoneyWindow, paper);
        if (TutorialCont.Tutorial_Int == 1 && (Pressed(Key.Escape) || Pressed(Key.Space)))
            Back();
    }

    /// <summary>The money label; a debt is shown and held as nothing.</summary>
    public void Change()
    {
        Core.Money.Money.Clamp();
        money_window_T?.Set("${0:n0}", scene_controll.money);
    }

    public void CashWin_Open() => Cashwindow?.Show();

    public void CashWin_Close() => Cashwindow?.Hide();

    /// <summary>Home, with no week spent.</summary>
    public void back()
    {
        Engine.LoadScene(Scenes.Names.Room);
        scene_controll_2.load_num = 1;
    }

    void Back()
    {
        if (Cashwindow?.ActiveSelf == true)
            CashWin_Close();
        else if (result_panel?.Active == true)
        {
            // The result spends the week once a showing, whatever else pressed it in the meantime.
            if (OnceAShowing.Takes(result_panel))
                work?.result_panel_btn();
        }
        else if (scene_2_4?.ActiveSelf == true)
            Engine.LoadScene(Scenes.Names.Room);
    }
}
