using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events;
using EightTerms.Platform.Nodes;
using Microsoft.Extensions.Logging;

namespace EightTerms.Game.Core.Back;

/// <summary>
/// On a result window: applies the result once each time the window is shown, at the first step after it shows.
/// A second trip in one visit is applied as the first was, and no key press applies one again.
/// </summary>
public sealed class CloseThis : Component
{
    bool due;

    public override void OnShow() => due = true;

    public override void OnStep()
    {
        if (!due)
            return;
        due = false;
        On_();
    }

    public void On_()
    {
        Engine.Log.LogDebug("CLOSETHIS ON");
        var stats = Scene.FindComponent<BarCont>();
        var main = Scene.FindComponent<IMainScreenCalls>();
        if (Is("Vaca_Result_Panel"))
        {
            stats?.EventResult();
            Scene.FindComponent<ITalkCalls>()?.SetfalseYelloImg();
            main?.VacaResultClose();
        }
        if (Is("GameObject"))
            Scene.FindComponent<ITripCalls>()?.ResltwinClose();
        if (Is("SpecUPResultPanel"))
        {
            Engine.Log.LogDebug("specupresult {Event}", EventCont.Event_N);
            stats?.EventResult();
            Scene.FindComponent<ISpecUpCalls>()?.SpecUpClose();
            main?.SpecupQuestNPlus();
            var calendar = Scene.FindComponent<ICalendarCalls>();
            if (EventCont.Event_N == 1)
                calendar?.ToeicEventbutton();
            else if (EventCont.Event_N == 2)
                calendar?.ContestEventbutton();
            Engine.Log.LogDebug("specupresult_2 {Event}", EventCont.Event_N);
        }
        if (Is("report"))
        {
            var calendar = Scene.FindComponent<ICalendarCalls>();
            calendar?.GraduateEnding();
            calendar?.CalendarStart();
        }
    }

    bool Is(string name) => Scene.Find(name) == Node;
}
