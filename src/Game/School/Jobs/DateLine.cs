using EightTerms.Game.Core.Calendar;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Jobs;

/// <summary>The month and week of the date pill, from the scene's start on, before the work panel takes them over.</summary>
public sealed class DateLine(Label month, Label week) : Component
{
    public override void OnFrame()
    {
        month.Set("{0}", TimeCont.OneMonth);
        week.Set("{0}", TimeCont.OneWeek);
    }
}
