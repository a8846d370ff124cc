using EightTerms.Game.Core.MainScreen;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Tutorial;

/// <summary>
/// The tutorial's pages: one step forward each time the room opens with the overlay up, or by Next; each page
/// unlocks only the button it is about, points at it and lights it up.
/// </summary>
public sealed partial class TutorialTalk : Component, ITutorialTalk
{
    /// <summary>2 once this step's arrow was shown, so that it shows once a step.</summary>
    public static int ArrowPref;

    /// <summary>The page texts; entry n is page n, entry 0 is never shown.</summary>
    public string[] TutorialText = new string[13];

    /// <summary>The five main buttons, each the subject of one page.</summary>
    public Button Alba = null!, Shopping = null!, Study = null!, Album = null!, SpecUP = null!;

    /// <summary>The other buttons of the main screen, locked until the end.</summary>
    public List<Button> OtherBtn = [];

    public Node NextButton = null!, FinishBtn = null!, Title_text = null!, energyicon = null!;

    /// <summary>The talk box, which the last page speaks of and lights.</summary>
    public Node? TalkBox;
    public Node Example_room = null!, Example_report = null!, Example_event = null!;

    /// <summary>The page arrows: member n is <c>Arrow_n</c> (1 to 6); member 0 is unused.</summary>
    public Node?[] Arrows = new Node?[7];

    /// <summary>Dims the screen around the control of the page and lets taps through to it alone.</summary>
    public Spotlight Spotlight = null!;

    /// <summary>
    /// Where the page's card stands: over the bars and the talk box, over the room when the bars are lit, or at the
    /// top, above the talk box, on the last page, which points to the talk box "below".
    /// </summary>
    public Platform.Core.Vec2 CardHigh, CardLow, CardTop;

    /// <summary>The page texts as written, before they are put into <see cref="TutorialText"/> at each step.</summary>
    public string[] Pages = new string[13];

    /// <summary>What each page is about: its arrow, whether Next shows, the one usable button and what it lights.</summary>
    sealed record Page(int Arrow, bool Next, Func<TutorialTalk, Button?> Usable, Func<TutorialTalk, Node?> Lit);

    static readonly Page[] Table =
    [
        new(0, false, _ => null, _ => null),
        new(1, false, t => t.Alba, t => t.Alba.Node),
        new(0, true, _ => null, t => t.energyicon),
        new(2, false, t => t.Shopping, t => t.Shopping.Node),
        new(0, true, _ => null, _ => null),
        new(3, false, t => t.Study, t => t.Study.Node),
        new(4, true, _ => null, t => t.Arrows[4]?.Get<ArrowTarget>()?.Target),
        new(0, true, _ => null, _ => null),
        new(5, false, t => t.Album, t => t.Album.Node),
        new(0, true, _ => null, _ => null),
        new(6, false, t => t.SpecUP, t => t.SpecUP.Node),
        new(0, true, _ => null, _ => null),
        new(0, false, _ => null, t => t.TalkBox),
    ];

    IEnumerable<Button> MainButtons => [SpecUP, Shopping, Study, Alba, Album];

    public override void OnStart() => NextPage();

    /// <summary>The page step.</summary>
    public void NextPage()
    {
        SetFalseArows();
        if (TutorialCont.Tutorial_Int == 0)
        {
            foreach (var button in MainButtons)
                button.Interactable = false;
        }
        ArrowPref = 0;
        if (TextPage == 12)
        {
            Title_text.Hide();
        }
        else
        {
            TextPage++;
            if (TextPage == 5)
            {
                Arrow();
                ArrowPref = 2;
            }
            if (TextPage != 1)
                Title_text.Hide();
        }
        for (var page = 1; page <= 12; page++)
            TutorialText[page] = Pages[page];
        Node.Need<Label>().Set("{0}", TutorialText[TextPage]);
        GotoNextText();
    }

    /// <summary>Applies the page: its arrow, its Next button, its one usable button and what else it shows.</summary>
    public void GotoNextText()
    {
        Prefs.SetInt("TextPage", TextPage);
        var page = Table[Math.Clamp(TextPage, 0, 12)];
        if (page.Arrow != 0 && ArrowPref == 0)
        {
            Arrows[page.Arrow]?.Show();
            ArrowPref = 2;
        }
        NextButton.SetActive(page.Next);
        foreach (var button in MainButtons)
            button.Interactable = button == page.Usable(this);
        energyicon.SetActive(TextPage == 2);
        if (TextPage == 4)
            Example_room.Show();
        if (TextPage == 7)
            After(0.2f, NextBtnTrue);
        if (TextPage == 11)
            Example_event.Show();
        if (TextPage == 12)
            FinishBtn.Show();
        if (TutorialCont.Tutorial_Int == 0)
        {
            foreach (var button in OtherBtn)
                button.Interactable = false;
        }
        Spotlight.Focus(page.Lit(this), page.Usable(this));
        // The card sits over the bars, leaving the room to its own taps, except on the pages that light the bars, and
        // the last, whose words send the eye down to the talk box under it. (Page 7 keeps it high: its example report
        // card lies below it.)
        Node.Parent!.Position = TextPage switch { 2 or 6 => CardLow, 12 => CardTop, _ => CardHigh };
    }

    /// <summary>
    /// Locks the main buttons again but the page's own: the main screen sets some of them at every step by its own
    /// rules, and a button that looks usable under the tutorial's dimming should also be one.
    /// </summary>
    public void HoldLocks()
    {
        var usable = Table[Math.Clamp(TextPage, 0, 12)].Usable(this);
        foreach (var button in MainButtons)
        {
            // Only locks: whether the page's own button can be pressed stays with the main screen's rules (hearts).
            if (button != usable)
                button.Interactable = false;
        }
    }

    public void NextBtn()
    {
        NextPage();
        NextButton.Hide();
        ArrowPref = 0;
        energyicon.Hide();
        Example_event.Hide();
        Example_report.Hide();
        Example_room.Hide();
        // The page's own light follows what it shows: page 2's stats go dark with the energy mark.
        Spotlight.Focus(Table[TextPage].Lit(this) is { Active: true } lit ? lit : null, Table[TextPage].Usable(this));
    }

    public void NextBtnTrue()
    {
        NextButton.Show();
        Example_report.Show();
    }

    /// <summary>Shows the arrow of the current page.</summary>
    public void Arrow()
    {
        var arrow = Table[Math.Clamp(TextPage, 0, 12)].Arrow;
        if (arrow != 0)
            Arrows[arrow]?.Show();
    }

    public void SetFalseArows()
    {
        for (var i = 1; i <= 6; i++)
            Arrows[i]?.Hide();
    }

    /// <summary>The arrow of a page that ended away from the room is not wanted on the next.</summary>
    public void ClearArrow() => ArrowPref = 0;

    /// <summary>The first finish handler: everything unlocks and the tutorial is done for good.</summary>
    public void TutorialClose()
    {
        foreach (var button in MainButtons)
            button.Interactable = true;
        Prefs.SetInt("Tutorial_Int", 1);
        TutorialCont.Tutorial_Int = Prefs.GetInt("Tutorial_Int");
        foreach (var button in OtherBtn)
            button.Interactable = true;
    }
}

/// <summary>What a page arrow points at, so that the page can light it up.</summary>
public sealed class ArrowTarget(Node target) : Component
{
    public Node Target => target;
}
