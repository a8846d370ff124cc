using EightTerms.Game.Events.Album.Pages;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Scenes;

/// <summary>The album: every event and ending met in any life, and the bank they filled.</summary>
public static class AlbumScene
{
    public static void Build(Scene scene) => AlbumWindows.Build(scene);
}
