using EightTerms.Game.Core.DevTools;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Tutorial;
using EightTerms.Game.Events.SpecUp;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;

namespace EightTerms.Game.Core.Back;

// How a window joins the back key:
//
//     window.Add(new BackbtnManager());
//
// While the window is shown it is the one the key closes (of several, the last in the tree). The key closes it by
// the row of its name below when it has one, otherwise by hiding it; in the room the on-screen back button shows
// for it as well. A window that closes itself by its own button should also run BackBtn.backbtnclick, so that the
// registration and the on-screen button go with it. Nothing else answers the back key in a scene with this
// manager: one press does one thing.

/// <summary>
/// The back key (escape, or space) of the room, the job and study weeks and the album, on the object tagged "Boss":
/// it closes the window that is open, each in its own way by the window's name, and with none open in the room it
/// asks whether to quit.
/// </summary>
public sealed class BossBackbtnManager : Component
{
    public const string ObjectName = "BOSSBackbtnManager";

    /// <summary>The window that the key closes next.</summary>
    public Node? Window;

    /// <summary>The quit confirmation, "ReallyQuite", found when first needed if the scene did not set it.</summary>
    public Node? QuiteReally;

    /// <summary>The album's main page, which its two detail pages go back to.</summary>
    public Node? endingmain;

    /// <summary>A closing by window name: what it does, and whether the closing goes on to the default.</summary>
    sealed record Row(string[] Names, Action<BossBackbtnManager> Act, bool Stops = true);

    static readonly Row[] Rows =
    [
        new(["Vaca_Popup_panel"], boss => boss.Calls<IMainScreenCalls>()?.VacaResultOnlyClose()),
        new(["Gowindow", "GameObject"], boss => boss.Calls<ITripCalls>()?.ResltwinOnlyClose()),
        new(["SpecUPPanel"], _ => TextCont.TextPage = 0, Stops: false),
        new(["SpecUPResultPanel"], boss => boss.Calls<IMainScreenCalls>()?.CloesSpceUp()),
        new(["gojiseo"], boss => boss.Calls<IBillCalls>()?.CloseFeeReport()),
        new(["MonthlyReport"], boss => boss.Calls<IBillCalls>()?.CloseMonthreport()),
        new(["suddenyellopanel"], boss => boss.MishapClosed(), Stops: false),
        new(["reportScreen"], boss => boss.Calls<IReportCalls>()?.AllscreenExit()),
        new(["report"], boss => boss.Calls<IReportCalls>()?.ScoreExit()),
        new(["WhiteImg"], _ => { }),
        new(["yellopanel (1)"], boss => boss.Calls<IGraduationCalls>()?.CloseScene()),
        new(["Gradumoneywindow"], boss => boss.BankPaid(graduation: true)),
        new(["Suddenmoneywindow"], boss => boss.BankPaid(graduation: false)),
        new(["2-1", "2-4"], boss => boss.Engine.LoadScene(Scenes.Names.Room)),
        new(["2-2", "2-3"], boss => boss.BackToAlbum()),
        new(["ptjob_result_panel"], boss => boss.Scene.Find("2-5")?.Get<IJobResultCalls>()?.result_panel_btn()),
        new(["st_result_panel"], boss => boss.StudyEnded("学习结束")),
        new(["exam_result_panel (1)"], boss => boss.StudyEnded("考试结束")),
    ];

    public override void OnCreate() => Node.Tag = "Boss";

    public override void OnStep()
    {
        // A window hidden by other means is no longer open.
        if (Window is { Active: false })
            Window = null;
    }

    public override void OnFrame()
    {
        if (Pressed(Key.Escape) || Pressed(Key.Space))
            Back();
    }

    /// <summary>One press of the back key.</summary>
    public void Back()
    {
        Window = Registered();
        var room = Scene.Name == Scenes.Names.Room;
        if (Window is null)
        {
            // A key pressed with the click that closed a window was for that window, not a wish to quit.
            if (room && !OnceAShowing.WentThisFrame(Engine))
                AskToQuit();
            return;
        }
        if (TutorialCont.Tutorial_Int != 1)
        {
            // The tutorial leaves every window open but the main screen's event and cash windows, which the
            // key closes at any time.
            if (room && (Is("EventScreen") || Is("CashScreen")))
                CloseDefault(room);
            return;
        }
        // A window that spends a week, money or a grade acts once a showing, whatever else has pressed it.
        if (!OnceAShowing.Takes(Window))
            return;
        foreach (var row in Rows)
        {
            if (!row.Names.Any(Is))
                continue;
            row.Act(this);
            if (row.Stops)
                return;
        }
        CloseDefault(room);
    }

    /// <summary>The window open now: the last shown window that carries a registration, else one set directly.</summary>
    Node? Registered()
    {
        var last = Scene.Root.GetInChildren<BackbtnManager>().LastOrDefault(manager => manager.Node.Active);
        return last?.Node ?? (Window is { Active: true } ? Window : null);
    }

    /// <summary>A window "is" a name while it is the shown object that bears it.</summary>
    public bool Is(string name) => Window is not null && Scene.Find(name) == Window;

    void AskToQuit()
    {
        QuiteReally ??= Scene.Root.Find("ReallyQuite");
        if (QuiteReally is null)
            return;
        QuiteReally.Show();
        // The confirmation is a window like any other: the next press closes it.
        Window = QuiteReally;
    }

    void CloseDefault(bool room)
    {
        Window?.Hide();
        Window = null;
        if (room)
            Scene.Find(BackBtn.ObjectName)?.Get<BackBtn>()?.backbtnclick();
        Engine.Log.LogDebug("WINDOWCLOSE");
    }

    T? Calls<T>() where T : class => Scene.FindComponent<T>();

    void MishapClosed()
    {
        Engine.Log.LogDebug("suddne");
        var mishaps = Calls<ISuddenEventCalls>();
        mishaps?.AdsBtn();
        mishaps?.SavaDehat_Num();
        Calls<AudioCont>()?.LoadMute();
        Calls<IReportCalls>()?.report();
        Calls<ICalendarCalls>()?.CalendarStart();
    }

    void BankPaid(bool graduation)
    {
        var main = Calls<IMainScreenCalls>();
        if (graduation)
            main?.GradudeathmoneyClose();
        else
            main?.GivemoneyClose();
        main?.GetCoins();
        if (graduation)
            Calls<IReportCalls>()?.report();
        else
            Calls<AudioCont>()?.LoadMute();
    }

    void BackToAlbum()
    {
        Window?.Hide();
        endingmain?.Show();
    }

    void StudyEnded(string line)
    {
        DebugManager.Write(line);
        Scene.Find("4-2")?.Get<IStudyResultCalls>()?.btn_back();
        Scene.Find("kvt")?.Get<IStudyResultCalls>()?.Save();
    }
}
