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
    public static string WithPlayer(string picture, Prefs prefs) =>
        picture == "" ? "" : $"{picture}{(picture.Contains('?') ? '&' : '?')}{AppearanceTables.FigureLook(prefs.GetInt("Sex"), prefs.GetInt("Hair_N"))}";
}

/// <summary>
/// Keeps the picture on its node in the player's look, set again each time the node is shown: the speed-up window,
/// the rebirth scene and the tutorial's example screens. Between lives the new life's reset has already taken the
/// hair, so the rebirth's student wears the black hair that the next life starts in.
/// </summary>
public sealed class PlayerPicture(string picture) : Component
{
    public override void OnStart() => Apply();

    public override void OnShow() => Apply();

    void Apply() => Node.Need<Image>().Picture = StoryPicture.WithPlayer(picture, Prefs);
}
