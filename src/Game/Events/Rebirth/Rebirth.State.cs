namespace EightTerms.Game.Events.Rebirth;

/// <summary>The rebirth scene's flow.</summary>
public sealed partial class Rebirth
{
    /// <summary>"NewLife": 1 while a new life is pending, so that the title sends the player to character creation.</summary>
    public static int NewLife;
}
