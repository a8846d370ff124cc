namespace EightTerms.Game.Events;

/// <summary>Pending values that the pet's income sets and clears, declared here for the events to own.</summary>
public sealed partial class EventCont
{
    /// <summary>The pet income just paid; cleared a second after its text rises.</summary>
    public static long Plus_PetMoney;

    /// <summary>The stress a pet just took off (−5, −10); cleared a second after its text rises.</summary>
    public static long pet_PlusSt;
}
