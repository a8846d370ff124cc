/*
 * Builds the creation scene and links its windows through one s1_1 component, which the first
 * window is built with and which joins the scene root once the windows exist. The intro and
 * welcome windows start hidden, and all three windows take their texts from the same
 * CreationLines.
 */
using EightTerms.Game.Creation;
using EightTerms.Game.Creation.Character;
using EightTerms.Game.Creation.Intro;
using EightTerms.Game.Creation.Welcome;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Scenes;

/// <summary>Where every life begins: who, what name, how they got here, and the form that makes it official.</summary>
public static class CreationScene
{
    public static void Build(Scene scene)
    {
        var lines = new CreationLines(scene.Engine.Resources?.Text("creation"));
        scene.Root.Tag = "Boss";
        var boss = new s1_1();
        scene.Add(Kit.Backdrop("backdrop", "creation/backdrop"));
        scene.Add(FirstWindow.Build(boss, lines));
        var welcome = WelcomeWindow.Build(lines);
        // The intro is built with the welcome window, so welcome has to exist first, though it
        // joins the scene later.
        var intro = scene.Add(IntroWindow.Build(welcome, lines));
        intro.Hide();
        boss.ss1_2 = intro;
        scene.Add(welcome);
        welcome.Hide();
        scene.Root.Add(boss);
        scene.Root.Add(new Char_Select_boss { Window = boss.MakeNameScreen });
        scene.Add("music", node => node.Add(new AudioSource { Clip = "title", PlayOnStart = true }));
        scene.Add("sounds", node => node.Add(new AudioSource { Clip = "button" })).Add(new TapSound());
    }
}
