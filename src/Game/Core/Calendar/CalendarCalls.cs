using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Calendar;

/// <summary>
/// What the calendar asks of the bills, the report card, the events, the graduation, the trips abroad, the floating
/// texts and the on-screen back button. Each of those features sets its entries when it builds its part of the room;
/// an entry left empty does nothing, so the calendar runs before they exist and nothing stands in for them.
/// </summary>
public sealed class CalendarCalls
{
    /// <summary>Fills the monthly rent bill (the bills' <c>FeeCont.MonthReport_</c>); it changes no money.</summary>
    public Action? FillRentBill;

    /// <summary>Fills the tuition bill (the bills' <c>FeeCont.FeeReport</c>); it changes no money.</summary>
    public Action? FillTuitionBill;

    /// <summary>Starts the graduation ending, which shows itself a second later (<c>GraduateCont.SetGraduEnding</c>).</summary>
    public Action? StartGraduation;

    /// <summary>Puts the trip abroad's windows away without applying anything (<c>GoAbroadCont.ResltwinOnlyClose</c>).</summary>
    public Action? CloseTripAbroad;

    /// <summary>The rising "next month" text (the floating texts' <c>TextUP.PlusMONTH</c>).</summary>
    public Action? MonthText;

    /// <summary>Presses the on-screen back button (<c>BackBtn.backbtnclick</c> on "BackBtn").</summary>
    public Action? PressBackButton;

    /// <summary>Whether the heart-ad limiter is waiting out its cool-down; while it is, it decides the heart-ad button.</summary>
    public Func<bool>? HeartAdLimited;

    internal static void Run(Action? call) => call?.Invoke();
}

/// <summary>The windows of other features that the calendar shows, hides or tests, set by those features.</summary>
public sealed class CalendarWindows
{
    /// <summary>The rent bill window "MonthlyReport".</summary>
    public Node? MonthReport;

    /// <summary>The tuition bill window "gojiseo", with an audio source.</summary>
    public Node? FeeReport;

    /// <summary>The report card; while it shows, the vacation picture waits.</summary>
    public Node? grade_report;

    /// <summary>The sudden-event window "suddenyellopanel"; while it shows, the vacation picture and the trip offer wait.</summary>
    public Node? Suddendeath;

    /// <summary>The go-abroad button and the offer window (with an audio source) of the trips abroad.</summary>
    public Node? GoABroad, GoAbroad_Win;

    /// <summary>The button that offers a heart for watching an ad.</summary>
    public Node? HeartAds;
}
