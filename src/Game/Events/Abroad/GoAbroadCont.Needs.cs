namespace EightTerms.Game.Events.Abroad;

/// <summary>Declared here for the calendar, which loads it before it offers a trip; the trips abroad own it.</summary>
public sealed partial class GoAbroadCont
{
    /// <summary>"bool_Goabroad": 1 after a trip abroad in this vacation, so that no second trip is offered.</summary>
    public static int bool_Goabroad;
}
