namespace EightTerms.Game.Events.Rebirth;

/// <summary>The rebirth bonus items.</summary>
public sealed partial class RbirthItem
{
    /// <summary>"Item_N": the item chosen, 1..5.</summary>
    public static int Item_N;
    public static int bonusmoney;
}
