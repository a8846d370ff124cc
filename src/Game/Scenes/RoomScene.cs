using EightTerms.Game.Core.Ads;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Scenes;

/// <summary>The room where the weeks are lived: for now its controller, its money and its sound.</summary>
public static class RoomScene
{
    public static void Build(Scene scene)
    {
        scene.Add(Kit.Backdrop("backdrop"));
        scene.Add(WholeClass.ObjectName, node => node.Add(new WholeClass()));
        var money = scene.Add(Kit.Panel("money", new(300, 72), new(0, 580)));
        money.Add(Kit.Picture("coin", "icons/coin", new(52, 52), new(-110, 0)));
        var label = money.Add(Kit.Text("money_window", "", new(200, 60), new(26, 0), 34, bold: true));
        scene.Add("controller", node => node.Add(new scene_controll_2 { money_window = label }));

        var effects = scene.Add("Sounds", node => node.Add(new AudioSource()));
        effects.Add(new SoundEffect_newone());
        var sudden = scene.Add("SuddenDeathSound", node => node.Add(new AudioSource()));
        sudden.Add(new suddenSound());
        scene.Add("AudioCont", node => node.Add(new AudioSource { Clip = "room", Loop = true, PlayOnStart = true }))
            .Add(new AudioCont { Sounds = effects, SuddenDeathSound = sudden });
    }
}
