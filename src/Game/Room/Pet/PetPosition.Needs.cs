namespace EightTerms.Game.Room.Pet;

// Wanted by the stats, whose badge shows the pet's rebirth bonus.
/// <summary>The pet's walk and income.</summary>
public sealed partial class PetPosition
{
    /// <summary>"bonuspercent": rebirth bonus, the fraction added to the pet's income.</summary>
    public static float bonuspercent;
}
