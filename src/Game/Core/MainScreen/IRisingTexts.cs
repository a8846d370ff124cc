namespace EightTerms.Game.Core.MainScreen;

/// <summary>
/// The rising texts of the room that the main screen and the furniture ask for; each shows its pending change and
/// clears it. The room scene's floating texts answer them.
/// </summary>
public interface IRisingTexts
{
    void PlusHP();
    void PlusMP();
    void PlusINT();
    void PlusHAPPY();
    void PlusST();
    void PlusMONEY();

    /// <summary>Adds the event bank to the money of a new life and shows it.</summary>
    void AfterRebirth();
}
