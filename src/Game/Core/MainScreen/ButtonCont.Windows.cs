/*
 * Opens and closes the main screen's panels and leaves for the lecture, rebirth and title scenes.
 * A choice in the event window goes through StartSpecUp to the spec-up panel, which ToeicResult
 * later swaps for the result panel. Closing a money window or a trip's result asks the rising
 * texts to apply what is pending. The helpers are looked up in OnStart, and calls on a missing
 * helper or optional panel are skipped, but EventScreen and CashScreen must be set first.
 */
using EightTerms.Game.Tutorial;
using EightTerms.Game.Events;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.MainScreen;

/// <summary>The main screen's windows: opening, closing and what closing them pays.</summary>
public sealed partial class ButtonCont
{
    public void eventScreen() => EventScreen.Show();

    public void ToeicEventbutton() => StartSpecUp(1);
    public void ContestEventbutton() => StartSpecUp(2);

    void StartSpecUp(int kind)
    {
        // Without the panel nothing changes: the event window stays open and Event_N keeps its
        // value.
        if (SpectUpPanel is null)
            return;
        SpectUpPanel.Show();
        EventScreen.Hide();
        specUpText?.NextButtonFalse();
        EventCont.Event_N = kind;
    }

    public void ToeicResultDelay() => ToeicResult();

    public void ToeicResult()
    {
        SpectUpPanel?.Hide();
        SpecUPResultPanel?.Show();
    }

    public void SpecupQuestNPlus()
    {
        // Stored at once because OnStart reads the count back from the prefs.
        Q_SpecN++;
        Prefs.SetInt("Q_SpecN", Q_SpecN);
    }

    public void CloesSpceUp()
    {
        SpecUPResultPanel?.Hide();
        _backbtn?.backbtnclick();
    }

    public void eventScreenCLOSE()
    {
        _backbtn?.backbtnclick();
        EventScreen.Hide();
        // Saves the clock and the heart countdown now instead of waiting for the next save tick.
        timeSave?.WriteTimeKeys();
    }

    public void GoBack()
    {
        Scene.Find("BackBtn_Child")?.Hide();
        EventScreen.Hide();
        CashScreen.Hide();
        timeSave?.WriteTimeKeys();
    }

    public void vacaDelay() => After(1, Vaca_Btn_);
    public void vacaDelay_() => Vaca_Btn_();

    /// <summary>Shows a paid trip's result once: the key is set to 2 as it shows.</summary>
    public void Vaca_Btn_()
    {
        VacaMoney = Prefs.GetInt("VacaMoney");
        if (VacaMoney != 1)
            return;
        VacaResult?.Show();
        Prefs.SetInt("VacaMoney", 2);
        VacaMoney = Prefs.GetInt("VacaMoney");
    }

    /// <summary>
    /// Neither reads nor changes VacaMoney, so a waiting 1 still waits afterwards.
    /// </summary>
    public void ADs_Vaca_Btn_() => VacaResult?.Show();

    public void VacaResultClose()
    {
        _TextUP?.PlusST();
        _TextUP?.PlusMONEY();
    }

    public void VacaResultOnlyClose() => VacaDontGoVaca();

    public void VacaDontGoVaca()
    {
        VacaPopupScreen?.Hide();
        VacaResult?.Hide();
    }

    public void GotoCashScreen() => CashScreen.Show();

    public void CloseCashScreen()
    {
        _backbtn?.backbtnclick();
        CashScreen.Hide();
    }

    public void GivemoneyOPEN() => GraduGivemoneywindow?.Show();

    public void GivemoneyClose()
    {
        Givemoneywindow?.Hide();
        _TextUP?.AfterRebirth();
    }

    public void GradudeathmoneyClose()
    {
        GraduGivemoneywindow?.Hide();
        _TextUP?.AfterRebirth();
    }

    public void GetCoins()
    {
        if (Particle_int == 0)
            Effect(parent, "icons/coin", new(-2, 160), 72, 1.1f);
    }

    public void SaveMoney() => Money.Money.Write(Prefs);

    public void studyScreen()
    {
        // At 0 the tutorial is hidden before leaving; GoBacktoTutorial shows it again and turns
        // its page.
        if (TutorialCont.Tutorial_Int == 0)
            tutorial?.Hide();
        Engine.LoadScene(Scenes.Names.Study);
    }

    public void GoBacktoTutorial()
    {
        if (TutorialCont.Tutorial_Int != 0)
            return;
        tutorial?.Show();
        _TutorialTalk?.NextPage();
        _TutorialTalk?.ClearArrow();
    }

    public void BuffEventBtn()
    {
        // Static, so it outlives the scene change; OnStart sets it back to false.
        BuffEvent = true;
        Engine.LoadScene(Scenes.Names.Rebirth);
    }

    public void GstarStartagain() => Engine.LoadScene(Scenes.Names.Title);
}
