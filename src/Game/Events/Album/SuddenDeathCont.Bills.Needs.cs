namespace EightTerms.Game.Events.Album;

// Wanted by the bills, which pick the first or the repeated unpaid-rent mishap, and by the report card.
public sealed partial class SuddenDeathCont
{
    /// <summary>"Death_8": 1 once the first unpaid-rent mishap was seen.</summary>
    public static int Death_8F;

    /// <summary>"Death_14": 1 once the expulsion was seen.</summary>
    public static int Death_14F;
}
