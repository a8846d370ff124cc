using EightTerms.Game.Creation.Appearance;
using EightTerms.Platform.Prefs;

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
