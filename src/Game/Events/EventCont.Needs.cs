namespace EightTerms.Game.Events;

/// <summary>The spec-up choice, which the main screen's event buttons set for the events to play.</summary>
public sealed partial class EventCont
{
    /// <summary>The spec-up being played: 1 a TOEIC test, 2 a contest.</summary>
    public static int Event_N;
}
