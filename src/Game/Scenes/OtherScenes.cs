using EightTerms.Game.Widgets;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Scenes;

/// <summary>The scenes whose windows are still to come: each has its backdrop and its controller.</summary>
public static class OtherScenes
{
    public static void Empty(Scene scene) => scene.Add(Kit.Backdrop("backdrop"));
}
