using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Scenes;

/// <summary>The scenes whose windows are still to come: each has its backdrop and its controller.</summary>
public static class OtherScenes
{
    public static void Shops(Scene scene)
    {
        scene.Add(Kit.Backdrop("backdrop"));
        var label = scene.Add(Kit.Text("money_window", "", new(300, 60), new(0, 580), 34, Theme.Paper, bold: true));
        scene.Add("controller", node => node.Add(new scene_controll { money_window = label }));
    }

    public static void Empty(Scene scene) => scene.Add(Kit.Backdrop("backdrop"));
}
