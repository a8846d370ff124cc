namespace EightTerms.Game.Core.MainScreen;

/// <summary>The on-screen back button, which closes the window it was shown for.</summary>
public interface IBackButton
{
    void backbtnclick();
}

/// <summary>Writes the hearts' countdown with the time it was taken, as the one-second time save does.</summary>
public interface ITimeSave
{
    /// <summary>"LastTime", "SavedMinute" and "SavedSecon" only: no tick of the play counter, no change to the save loop.</summary>
    void WriteTimeKeys();
}

/// <summary>The spec-up play panel's text box.</summary>
public interface ISpecUpText
{
    /// <summary>Hides the box's next button while a test or contest begins.</summary>
    void NextButtonFalse();
}

/// <summary>The tutorial's talk.</summary>
public interface ITutorialTalk
{
    /// <summary>Shows the tutorial's next page.</summary>
    void NextPage();

    /// <summary>Removes the arrow that points at the next thing to tap.</summary>
    void ClearArrow();
}
