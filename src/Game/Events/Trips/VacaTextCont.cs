using EightTerms.Game.Room.Talk;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Trips;

/// <summary>The trip offer's description, typed as the offer opens; a tap while it comes shows it whole.</summary>
public sealed class VacaTextCont : Component
{
    /// <summary>Characters typed a second.</summary>
    const float TypeRate = 20;

    public Node? m_Text;

    /// <summary>The descriptions, by trip kind.</summary>
    public string[] VacaText = [];

    /// <summary>The room's event window; while it is open the description is that of <see cref="EventCont.Vaca_N"/>.</summary>
    public Node? EventScreen;

    public int m_ListIndex;

    readonly Typewriter typewriter = new(TypeRate);

    // The typewriter counts on from where it was after showing a line whole: this keeps it whole.
    bool whole;

    public override void OnCreate()
    {
        VacaText = TripTexts.Load(Engine).List("trip-about", TripTable.Cost.Length);
        TalkingText.TripOffered += Voca_TextStart;
    }

    public override void OnStart() => Voca_TextStart();

    public override void OnDestroy() => TalkingText.TripOffered -= Voca_TextStart;

    public void Voca_TextStart()
    {
        m_ListIndex = EventScreen is { Active: true } ? EventCont.Vaca_N : TalkingText.Pop_Vaca_N;
        whole = false;
        typewriter.Start(m_ListIndex >= 0 && m_ListIndex < VacaText.Length ? VacaText[m_ListIndex] : "");
    }

    public void ShowWhole()
    {
        whole = true;
        typewriter.End();
    }

    public override void OnStep()
    {
        m_Text?.Need<Label>().Set("{0}", typewriter.Text);
        typewriter.Step(Platform.Engine.Step);
        if (whole)
            typewriter.End();
    }
}

/// <summary>The line typed across the top of a trip's result, slowly, as the trip sinks in.</summary>
public sealed class Vaca_Result_TextCont : Component
{
    /// <summary>Characters typed a second.</summary>
    const float TypeRate = 7;

    public Node? m_Text;

    /// <summary>The result lines; the first is the one shown.</summary>
    public string[] VacaResultText = [];

    readonly Typewriter typewriter = new(TypeRate);

    public override void OnCreate() => VacaResultText = [TripTexts.Load(Engine)["trip-back"]];

    /// <summary>The window came up: its line starts again.</summary>
    public override void OnShow() => TextStart();

    public void TextStart() => typewriter.Start(EventCont.Vaca_N < VacaResultText.Length ? VacaResultText[EventCont.Vaca_N] : "");

    public override void OnStep()
    {
        m_Text?.Need<Label>().Set("{0}", typewriter.Text);
        typewriter.Step(Platform.Engine.Step);
    }
}
