namespace EightTerms.Platform.Host;

/// <summary>
/// The program that hosts the game, as a phone's app would: it shows banners and rewarded videos and asks before
/// quitting. The game calls it by method name; it answers by sending a method name to a named object of the scene.
/// </summary>
public interface IActivity
{
    /// <summary>"ShowBannerAd", "CloseBannerAd", "ShowRewardAd" or "ExitGame"; the game reads nothing back.</summary>
    void Call(string method);
}

/// <summary>The platform's games service: sign-in, achievements and their window.</summary>
public interface IGamesService
{
    void Authenticate(Action<bool> done);

    void ReportProgress(string achievement, double progress, Action<bool> done);

    void ShowAchievements();
}

/// <summary>What the device offers besides the screen and speakers.</summary>
public interface IDevice
{
    /// <summary>A short shake; on the desktop, of the picture.</summary>
    void Vibrate();

    /// <summary>Keeps the screen from sleeping while the game runs.</summary>
    bool KeepAwake { get; set; }

    string AppVersion { get; }

    void Quit();

    /// <summary>Whether a font of the screen draws this character; a typed one that none draws is refused.</summary>
    bool CanDraw(int codePoint) => true;
}

/// <summary>What is packaged with the game: texts by name, and whether a picture exists.</summary>
public interface IResources
{
    /// <summary>The packaged text of that name, or null.</summary>
    string? Text(string name);

    bool HasPicture(string id);

    /// <summary>A packaged data file, <c>folder/name</c> under the content, as the homes' plans; null when missing.</summary>
    string? Data(string folder, string name) => null;
}

/// <summary>Files the game itself writes, in its data folder and nowhere else.</summary>
public interface IFiles
{
    /// <summary>Writes the lines as UTF-8 without a byte-order mark; false, and nothing written, when it can't.</summary>
    bool WriteLines(string fileName, IEnumerable<string> lines);
}
