namespace EightTerms.Game.Shops.Hair;

// Wanted by the stats, whose badge shows the salon's rebirth discount.
/// <summary>The hair salon.</summary>
public sealed partial class s3_6
{
    /// <summary>"BonusSalePercent": rebirth bonus, the fraction taken off the salon's prices.</summary>
    public static float BonusSalePercent;
}
