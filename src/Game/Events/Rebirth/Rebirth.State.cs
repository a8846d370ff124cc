namespace EightTerms.Game.Events.Rebirth;

/// <summary>The rebirth scene's flow.</summary>
public sealed partial class Rebirth
{
    /// <summary>"NewLife": 1 while a new life is pending, so that the title sends the player to character creation.</summary>
    public static int NewLife;

    /// <summary>
    /// The hair of the life that just ended (numbered as the head numbers it), handed over by the graduation before
    /// the new life's reset deletes it, so that the scene shows the student who graduated; none once creation begins.
    /// </summary>
    public static int? LastHair_N;
}
