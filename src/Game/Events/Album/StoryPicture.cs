using EightTerms.Game.Creation.Appearance;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Album;

/// <summary>
/// The event and ending pictures as shown: their student takes the player's sex, hair style and dye, read from the
/// save each time a picture is shown, so a haircut since shows too. Everyone else in them keeps the look drawn.
/// </summary>
public static class StoryPicture
{
    public static string WithPlayer(string picture, Prefs prefs) => WithPlayer(picture, prefs.GetInt("Sex"), prefs.GetInt("Hair_N"));

    /// <summary>The picture with its student in this sex and hair, the hair numbered as the head numbers it.</summary>
    public static string WithPlayer(string picture, int sex, int hair) =>
        picture == "" ? "" : $"{picture}{(picture.Contains('?') ? '&' : '?')}{AppearanceTables.FigureLook(sex, hair)}";
}

/// <summary>
/// Keeps the picture on its node in the player's look, set again each time the node is shown: the speed-up window,
/// the rebirth scene and the tutorial's example screens. A hair handed over (<paramref name="handedHair"/>) stands in
/// for the saved one: between lives the new life's reset has already taken the hair of the student who graduated.
/// </summary>
public sealed class PlayerPicture(string picture, Func<int?>? handedHair = null) : Component
{
    public override void OnStart() => Apply();

    public override void OnShow() => Apply();

    void Apply() => Node.Need<Image>().Picture = StoryPicture.WithPlayer(picture, Prefs.GetInt("Sex"), handedHair?.Invoke() ?? Prefs.GetInt("Hair_N"));
}
