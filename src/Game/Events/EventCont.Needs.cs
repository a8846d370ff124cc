namespace EightTerms.Game.Events;

/// <summary>Values the main screen and the pet set for the events, which own them.</summary>
public sealed partial class EventCont
{
    /// <summary>The spec-up being played: 1 a TOEIC test, 2 a contest.</summary>
    public static int Event_N;

    /// <summary>The pet income just paid; cleared a second after its text rises.</summary>
    public static long Plus_PetMoney;

    /// <summary>The stress a pet just took off (−5, −10); cleared a second after its text rises.</summary>
    public static long pet_PlusSt;
}
