using EightTerms.Game.School.Bills;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using static EightTerms.Game.Core.SceneControl.scene_controll;

namespace EightTerms.Game.Events.Album.Pages;

/// <summary>The album's controller: the money bar and the way between the menu, the two pages and the room.</summary>
public sealed class EndingBtnCont : Component
{
    public Node? EndingMain, SuddenDeathScreen, GraduScreen, Money, MoneyWindow;

    /// <summary>The cash window over the money bar: the money and the ways to earn it.</summary>
    public Node? CashScreen;

    public override void OnLoad() => Core.Money.Money.Load(Prefs);

    public override void OnStart() => Prefs.SetInt("MoneyWindow", FeeCont.TotalFee_int);

    public override void OnStep()
    {
        Change();
        FeeCont.ColourMoney(MoneyWindow?.Get<Shape>(), Theme.Paper);
    }

    /// <summary>A debt shows as nothing: the money is set to 0 here, and not stored.</summary>
    public void Change()
    {
        Core.Money.Money.Clamp();
        Money?.Get<Label>()?.Set("${0:n0}", money);
    }

    public void Goback() => Engine.LoadScene(Scenes.Names.Room);

    public void CashScreenOn() => CashScreen?.Show();

    public void CashScreenOff() => CashScreen?.Hide();

    public void OpenSuddenDeathScreen()
    {
        EndingMain?.Hide();
        SuddenDeathScreen?.Show();
    }

    public void OpenGraduateScreen()
    {
        EndingMain?.Hide();
        GraduScreen?.Show();
    }

    public void EndingMainScreen()
    {
        EndingMain?.Show();
        SuddenDeathScreen?.Hide();
        GraduScreen?.Hide();
    }
}
