using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Room.Talk;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.SpecUp;

/// <summary>
/// The story of a TOEIC test or a contest, typed page by page into the spec-up window: page 1, the next button,
/// page 2, the result button. A tap does not hurry it.
/// </summary>
public sealed class TextCont : Component, ISpecUpText
{
    /// <summary>Characters typed a second.</summary>
    const float TypeRate = 12;

    /// <summary>The page being typed: 0 none, 1 the first, 2 the second. The back key puts it back to 0.</summary>
    public static int TextPage;

    public Node? m_Text, NextButton, ResultBtn;

    /// <summary>The stories' pages by page number; entry 0 is not shown.</summary>
    public string[] Toeic = ["", "", ""], Contest = ["", "", ""];

    /// <summary>The page on show, as a list index.</summary>
    public int m_ListIndex;

    readonly Typewriter typewriter = new(TypeRate);

    bool loaded;

    // Read when first needed: the window's first page starts in the same tap that first shows it.
    void Load()
    {
        if (loaded)
            return;
        loaded = true;
        var texts = Trips.TripTexts.Load(Engine);
        Toeic = ["", texts["specup-toeic-1"], texts["specup-toeic-2"]];
        Contest = ["", texts["specup-contest-1"], texts["specup-contest-2"]];
    }

    /// <summary>Starts the next page of the story of the event being played.</summary>
    public void TextStart()
    {
        Load();
        TextPage++;
        m_ListIndex = TextPage;
        var pages = EventCont.Event_N == 1 ? Toeic : Contest;
        typewriter.Start(TextPage < pages.Length ? pages[TextPage] : "");
    }

    public void NextBtn()
    {
        TextStart();
        NextButton?.Hide();
    }

    public void NextButtonFalse() => NextButton?.Hide();

    public override void OnStep()
    {
        m_Text?.Need<Label>().Set("{0}", typewriter.Text);
        typewriter.Step(Platform.Engine.Step);
        if (typewriter.Done)
            End();
    }

    /// <summary>The whole page stands: the next button after page 1, the result button after page 2.</summary>
    public void End()
    {
        if (TextPage >= 2)
            NextButton?.Hide();
        if (TextPage == 2)
            resultBtn();
        typewriter.End();
        if (TextPage <= 1)
            GotoNextText();
    }

    public void GotoNextText() => NextButton?.Show();

    public void resultBtn() => ResultBtn?.Show();
}
