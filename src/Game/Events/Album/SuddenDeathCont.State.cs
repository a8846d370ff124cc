namespace EightTerms.Game.Events.Album;

/// <summary>The album's events and their bank.</summary>
public sealed partial class SuddenDeathCont
{
    /// <summary>"SuddenDeahtPlusMoney": the bonus money of all lives, never emptied.</summary>
    public static int SuddenDeahtPlusMoney;
    /// <summary>"Death_Count": album events seen, 0..90.</summary>
    public static int Death_Count;
}
