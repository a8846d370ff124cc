namespace EightTerms.Game.Events.Album;

// Wanted by the floating texts, which open the bank window after a graduation and close it by paying the bank.
public sealed partial class SuddenDeathCont
{
    /// <summary>"Rebirth_OK": 2 after a graduation, 1 after a rebirth from a mishap, 0 once the bank was paid.</summary>
    public static int Rebirth_OK;
}
