using EightTerms.Game.Room.Pet;
using EightTerms.Platform.Prefs;

namespace EightTerms.Game.Events.Rebirth;

/// <summary>
/// The rebirth bonuses as read back from the save: each fraction is brought into 0..its greatest strength, so that no
/// stored value makes a bill pay the player or a day last for ever.
/// </summary>
public static class StoredBonus
{
    /// <summary>The greatest strength of the bonus stored under that key.</summary>
    public static float Most(string key) => BonusItems.All.Single(item => item.Key == key).Tiers.Max();

    /// <summary>The stored bonus, or <paramref name="otherwise"/> where none is stored, brought into range.</summary>
    public static float Read(Prefs prefs, string key, float otherwise = 0) => prefs.GetFloatIn(key, 0, Most(key), otherwise);

    /// <summary>"bonusItem", the bonus part of the last pet payment: at most the greatest bonus of the best-paid pet.</summary>
    public static float ReadPetBonusPart(Prefs prefs) =>
        prefs.GetFloatIn("bonusItem", 0, Most("bonuspercent") * PetPosition.Incomes.Max(income => income?.Base ?? 0));
}
