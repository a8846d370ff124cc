using EightTerms.Game.Room.Talk;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.SpecUp;

/// <summary>
/// The result of a TOEIC test or a contest: drawn in three grades, typed into the result window. A tap while it is
/// typed shows it whole.
/// </summary>
public sealed class TextCont_result : Component
{
    /// <summary>Characters typed a second.</summary>
    const float TypeRate = 10;

    /// <summary>The last draw, 0..100.</summary>
    public static int Result_N_percent;

    /// <summary>The result: 0..2 the TOEIC test's, 3..5 the contest's, worst first.</summary>
    public static int Result_N;

    public Node? m_Text;

    /// <summary>The six result texts, by <see cref="Result_N"/>.</summary>
    public string[] EventResultText = [];

    public int m_ListIndex;

    readonly Typewriter typewriter = new(TypeRate);

    // The typewriter counts on from where it was after showing a line whole: this keeps it whole.
    bool whole;


    /// <summary>The grade of a draw of 0..100: below 60 the first, below 90 the second, else the third.</summary>
    public static int Grade(int eventN, int percent) => (eventN == 2 ? 3 : 0) + (percent <= 59 ? 0 : percent <= 89 ? 1 : 2);

    public void TextStart()
    {
        // Read here: the result is drawn in the tap that first shows its window.
        if (EventResultText.Length == 0)
            EventResultText = Trips.TripTexts.Load(Engine).List("specup-result", 6);
        Result_N_percent = Random.Range(0, 101);
        Result_N = Grade(EventCont.Event_N, Result_N_percent);
        m_ListIndex = Result_N;
        whole = false;
        typewriter.Start(Result_N < EventResultText.Length ? EventResultText[Result_N] : "");
    }

    public override void OnStep()
    {
        m_Text?.Need<Label>().Set("{0}", typewriter.Text);
        typewriter.Step(Platform.Engine.Step);
        if (whole)
            typewriter.End();
    }

    /// <summary>A tap on the text while it is still coming shows it whole; once whole, a tap does nothing.</summary>
    public void ShowWhole()
    {
        whole = true;
        typewriter.End();
    }

    /// <summary>The text as typed so far.</summary>
    public string Shown => typewriter.Text;
}
