using System.Globalization;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.DevTools;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.Sound;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Events.Album;

/// <summary>The four ways the event screen is filled: what it reads, and what holds it back.</summary>
enum Fill
{
    /// <summary>A room event of the sudden kind; an open window leaves the screen as it is.</summary>
    Sudden,

    /// <summary>A room event of the reason kind; the whole last month holds it back.</summary>
    Reason,

    /// <summary>A job accident.</summary>
    Job,

    /// <summary>The unpaid rent once more: shown again, neither paid nor counted.</summary>
    Again,
}

public sealed partial class SuddenDeathCont
{
    /// <summary>Room event n, 1..59, as its trigger starts it: the talk box, a thing in the room, a pet, the car, the bills.</summary>
    public void Death(int n)
    {
        if (n is < 1 or > RoomEventCount)
            return;
        var row = RoomEvents.All[n];
        if (row.Guard == Guard.Everything && (HeldBack() is not null || LastMonth(anyWeek: true)) || row.Guard != Guard.None && ScreenShown)
            return;
        if (n == 23)
        {
            RentAgain();
        }
        else if (row.Sudden)
        {
            SuddenDeath_N = n;
            if (Death_F[n] == 0)
            {
                SuddenDeahtPlusMoney = Prefs.GetInt("SuddenDeahtPlusMoney") + row.Reward;
                Show(Fill.Sudden);
            }
        }
        else
        {
            ReasonDeath_N = row.Reason;
            if (Death_F[n] == 0)
            {
                SuddenDeahtPlusMoney = Prefs.GetInt("SuddenDeahtPlusMoney") + row.Reward;
                Show(Fill.Reason);
            }
        }
        if (row.Refreshes)
            SetFalseButton();
    }

    /// <summary>Event 23, the rent unpaid again: paid and counted the first time, and shown again every time after.</summary>
    void RentAgain()
    {
        DebugManager.Write("Death_23");
        ReasonDeath_N = RoomEvents.All[23].Reason;
        if (Death_F[23] == 0)
        {
            SuddenDeahtPlusMoney = Prefs.GetInt("SuddenDeahtPlusMoney") + RoomEvents.All[23].Reward;
            Show(Fill.Reason);
        }
        else
        {
            Show(Fill.Again);
            DebugManager.Write("AgainDeath");
        }
    }

    public void Deaht_2() => Death(2);
    public void Death_8() => Death(8);
    public void Death_14() => Death(14);
    public void Death_23() => Death(23);

    public void SuddenDeath() => Show(Fill.Sudden);
    public void ReasonSuddenDeath() => Show(Fill.Reason);
    public void OtherSuddenDeath() => Show(Fill.Job);
    public void AgainNAgainDeath() => Show(Fill.Again);

    bool ScreenShown => SuddenDeathScreen is { Active: true };

    /// <summary>The first open window that holds events back, or the tutorial while it shows; null when none.</summary>
    Node? HeldBack()
    {
        foreach (var name in HoldBackWindows)
        {
            if (Scene.Find(name) is { } window)
                return window;
        }
        return Scene.FindComponent<ButtonCont>()?.tutorial is { Active: true } tutorial ? tutorial : null;
    }

    /// <summary>Month 12 of the fourth year: in its last week, or in any of its weeks.</summary>
    static bool LastMonth(bool anyWeek) =>
        TimeCont.Grade == 4 && TimeCont.OneMonth == 12 && (anyWeek || TimeCont.OneWeek == 4);

    static readonly string[] LogLines = ["调用显示事件！", "调用显示事件2！", "调用显示事件3！", "调用显示事件4！"];

    /// <summary>Shows the event that the fill's selector names, unless something holds it back.</summary>
    void Show(Fill fill)
    {
        DebugManager.Write(LogLines[(int)fill]);
        var window = HeldBack() is not null;
        if (window || LastMonth(anyWeek: fill == Fill.Reason))
        {
            // Held back without a trace: the trigger can bring it again.
            if (!(window && fill == Fill.Sudden))
                SuddenDeathScreen?.Hide();
            if (fill == Fill.Sudden)
                SuddenDeath_N = 0;
            else if (fill == Fill.Job)
                OtherDeath_N = 0;
            else
                ReasonDeath_N = 0;
            SuddenDeahtPlusMoney = Prefs.GetInt("SuddenDeahtPlusMoney");
            return;
        }
        Scene.FindComponent<suddenSound>()?.SuddenDeath_();
        Scene.FindComponent<AudioCont>()?.QuiteSuddenDeath();
        if (ButtonCont.Vibrate_int == 0)
            Engine.Device?.Vibrate();
        SuddenDeathScreen?.Show();
        var (picture, text) = fill switch
        {
            Fill.Sudden => (RoomPicture(SuddenDeath_N), roomTexts[SuddenDeath_N]),
            Fill.Job => (JobPicture(OtherDeath_N), jobTexts[OtherDeath_N]),
            _ => (RoomPicture(RoomEvents.OfReason[ReasonDeath_N]), roomTexts[RoomEvents.OfReason[ReasonDeath_N]]),
        };
        SuddenDeahtImgObj?.Picture = StoryPicture.WithPlayer(picture, Prefs);
        SuddenDeathTitle?.Text = text.Title;
        SuddenDeathText?.Text = text.Text;
        Prefs.SetInt("SuddenDeahtPlusMoney", SuddenDeahtPlusMoney);
        Money_T?.Set("${0:n0}", SuddenDeahtPlusMoney);
        if (fill != Fill.Again)
            CountDeahtCont();
        SavaDehat_Num();
    }

    public static string RoomPicture(int n) => "events/" + n.ToString("00", CultureInfo.InvariantCulture);

    public static string JobPicture(int k) => "events/job" + k.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>Puts away every thing in the rooms whose event has been seen; the others stay as they are.</summary>
    public void SetFalseButton()
    {
        for (var slot = 1; slot <= RoomEvents.Slots; slot++)
        {
            if (Death_F[RoomEvents.OfSlot[slot]] == 1)
                DeathButtons[slot]?.Hide();
        }
    }
}
