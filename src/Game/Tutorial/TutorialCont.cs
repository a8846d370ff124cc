using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Tutorial;

/// <summary>
/// The tutorial's overlay and flag, and after the tutorial the hint arrows that show, 29 s into each visit to the
/// room, whether this week is for lectures, a job or either.
/// </summary>
public sealed partial class TutorialCont : Component
{
    public Node Tutorial = null!;

    /// <summary>The main-screen buttons that the end of the tutorial makes usable.</summary>
    public List<Button> Buttons = [];

    public Node GotoStudy = null!, GotoAlba = null!, ArrowParent = null!;

    public int TimeOut;
    public bool TimeOut_B;

    /// <summary>The pages, whose locks are held at every step after the main screen's own rules.</summary>
    public TutorialTalk Talk = null!;

    /// <summary>The main screen, whose spec-up windows page 10 waits on.</summary>
    public ButtonCont Main = null!;

    /// <summary>The spec-up count when the player left page 10 for the spec-up, or -1 while page 10 is not away.</summary>
    int specUpsWhenAway = -1;

    /// <summary>Hint arrows by month and week (weeks 1 to 4): 'S' the study arrow, 'J' the job arrow, in the order made.</summary>
    static readonly Dictionary<int, string[]> Hints = new()
    {
        [1] = ["J", "J", "J", "J"],
        [2] = ["J", "J", "J", "J"],
        [3] = ["SJ", "SJ", "SJ", "SJ"],
        [4] = ["SJ", "SJ", "S", "SJ"],
        [5] = ["SJ", "SJ", "SJ", "SJ"],
        [6] = ["SJ", "SJ", "S", "J"],
        [7] = ["J", "J", "J", "J"],
        [8] = ["J", "J", "J", "J"],
        [9] = ["SJ", "SJ", "SJ", "SJ"],
        [10] = ["SJ", "SJ", "S", "SJ"],
        [11] = ["SJ", "SJ", "SJ", "SJ"],
        [12] = ["SJ", "SJ", "JS", "J"],
    };

    /// <summary>Months whose week does not change the hints, and so give them in any week.</summary>
    static readonly HashSet<int> AnyWeek = [1, 2, 3, 5, 7, 8, 9, 11];

    public override void OnStart()
    {
        TimeCont.OneMonth = Prefs.GetInt("OneMonth");
        TimeCont.OneWeek = Prefs.GetInt("OneWeek");
        Tutorial_Int = Prefs.GetInt("Tutorial_Int");
        if (Tutorial_Int != 0)
        {
            Tutorial.Hide();
            foreach (var button in Buttons)
                button.Interactable = true;
        }
        else
        {
            Tutorial.Show();
        }
        Delay1Sec();
    }

    /// <summary>The hint tick.</summary>
    public void Delay1Sec()
    {
        if (Tutorial_Int == 0 || TimeOut_B)
            return;
        TimeOut++;
        Mecro();
        if (TimeOut < 30)
            return;
        TimeOut_B = true;
        TimeOut = 0;
        foreach (var kind in HintsFor(TimeCont.OneMonth, TimeCont.OneWeek))
            MakeArrow(kind == 'S' ? GotoStudy : GotoAlba);
    }

    public void Mecro() => After(1, tick ??= Delay1Sec);

    /// <summary>The hint tick's delayed call, made once: the room makes no garbage while it idles.</summary>
    Action? tick;

    /// <summary>Which hint arrows the week brings, in the order they are made.</summary>
    public static string HintsFor(int month, int week)
    {
        if (!Hints.TryGetValue(month, out var weeks))
            return "";
        if (AnyWeek.Contains(month))
            return weeks[0];
        return week is >= 1 and <= 4 ? weeks[week - 1] : "";
    }

    void MakeArrow(Node template)
    {
        var arrow = new Template(template, copy => copy.Add(new tutoArrow_UPDOWN()))
            .Copy(ArrowParent, new Vec2(template.Position.X, template.Position.Y - 950));
        arrow.Scale = new(0.8f, 0.8f);
    }

    /// <summary>The second finish handler: the overlay goes and the hints begin.</summary>
    public void TutorialClose()
    {
        Tutorial.Hide();
        Delay1Sec();
        Prefs.SetInt("Tutorial_Int", 1);
    }

    /// <summary>Page 10's button opened the spec-up: the overlay steps aside until the player is back.</summary>
    public void SpecUpOpened()
    {
        if (Tutorial_Int != 0 || TutorialTalk.TextPage != 10)
            return;
        Tutorial.Hide();
        specUpsWhenAway = ButtonCont.Q_SpecN;
    }

    /// <summary>
    /// Back from the spec-up with every one of its windows shut: a spec-up taken moves the tutorial on (unless the
    /// main screen already did), and backing out brings page 10 back to try again.
    /// </summary>
    public override void OnStep()
    {
        if (Tutorial_Int == 0 && Tutorial.ActiveSelf)
            Talk.HoldLocks();
        if (specUpsWhenAway < 0)
            return;
        if (Tutorial_Int != 0)
        {
            specUpsWhenAway = -1;
            return;
        }
        if (Tutorial.ActiveSelf)
        {
            specUpsWhenAway = -1;
            return;
        }
        if (Main.EventScreen.Active || Main.SpectUpPanel?.Active == true || Main.SpecUPResultPanel?.Active == true)
            return;
        var taken = ButtonCont.Q_SpecN > specUpsWhenAway;
        specUpsWhenAway = -1;
        if (taken)
        {
            Main.GoBacktoTutorial();
            return;
        }
        Tutorial.Show();
    }
}
