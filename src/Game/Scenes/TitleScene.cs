/*
 * Assembles the title screen as a tree of nodes and gives the ones needed later to a StartScene
 * component. Build adds the pictures, texts, start button and hidden tip panel first, because the
 * component takes references to them, and binds the button's tap to the component's real_start
 * last. The tips are read once, during Build. Drift works on its own, moving the cloud each frame.
 */
using EightTerms.Game.Core.Startup;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Scenes;

/// <summary>The title: moving day at dusk, the game's name, the start button and a tip on the way in.</summary>
public static class TitleScene
{
    public static void Build(Scene scene)
    {
        scene.Add(Kit.Backdrop("sky", "title/sky"));
        scene.Add(Kit.Picture("stars", "title/stars?frame=0", new(720, 900), new(0, 190)))
            .Add(new Animator { Controller = Twinkle });
        scene.Add(Kit.Picture("cloud", "title/cloud", new(220, 90), new(-180, 300))).Add(new Drift());
        scene.Add(Kit.Picture("scene", "title/scene?back=0", new(720, 900), new(0, -190)));

        scene.Add(Kit.Text("name", "", new(640, 120), new(0, 500), 96, Theme.Paper, bold: true).Keyed("1-title"));
        scene.Add(Kit.Text("subtitle", "", new(600, 48), new(0, 410), 32, Theme.Paper).Keyed("1-subtitle"));

        // The prompt sits on a dark pill in the clear sky over the roof, so that it reads and hides nobody's face.
        var tap = scene.Add(Kit.Panel("tap", new(340, 52), new(0, 40), Theme.Ink.WithAlpha(0.8f), 26));
        tap.Add(Kit.Text("label", "", new(320, 44), default, Theme.TextSize, Theme.Paper, bold: true).Keyed("1-tap"));
        tap.Hide();
        var start = scene.Add(new Node("ParticleParent2") { Position = new(0, -570) });
        var button = start.Add(Kit.Button("start", "开学", new(300, 96), default, "icons/right", Theme.Gold, 40));
        button.Child("label").Keyed("1-start");

        var tip = scene.Add(Kit.Backdrop("black_panel", colour: Colour.Parse("#2A1E29E6")));
        tip.Add(new TapBlocker());
        tip.Add(Kit.Panel("card", new(640, 300)).With(
            Kit.Picture("bulb", "icons/tip", new(64, 64), new(0, 96)),
            Kit.Text("head", "", new(560, 44), new(0, 40), Theme.TextSize, bold: true).Keyed("1-tiphead"),
            Kit.Text("Tip_T", "", new(580, 110), new(0, -60), 30)));
        tip.Hide();

        var title = scene.Add("StartScene", node =>
        {
            node.Add(new AudioSource { Clip = "button" });
            node.Add(new AudioSource { Clip = "title", Loop = true, PlayOnStart = true });
        });
        // Tip_T is looked up by node name, so the label in the card above must keep that name.
        var component = title.Add(new StartScene
        {
            Tip = Tips(scene),
            black_panel = tip,
            Tip_T = tip.Find("Tip_T"),
            tap = tap,
            ParticleParent2 = start,
        });
        button.Tap().OnTap(component.real_start);
    }

    /// <summary>
    /// Four frames at 3 a second: one pass takes about 1.3 seconds.
    /// </summary>
    static readonly AnimationController Twinkle = new("twinkle",
        new Clip("twinkle", ["title/stars?frame=0", "title/stars?frame=1", "title/stars?frame=2", "title/stars?frame=3"], 3));

    /// <summary>
    /// Lines are trimmed before the # test, so an indented # line is dropped too. With no resources
    /// or no text the list is empty, not null.
    /// </summary>
    static List<string> Tips(Scene scene) =>
        (scene.Engine.Resources?.Text("tips") ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#')).ToList();
}

/// <summary>A cloud that drifts across the sky and comes round again.</summary>
public sealed class Drift : Component
{
    public override void OnFrame()
    {
        var x = Node.Position.X + Engine.FrameTime * 14;
        // At 480 the 220-wide cloud's left edge is at 370, past the 720-wide picture's right edge
        // at 360, so the jump to -480 is out of sight; a lap of 960 units at 14 a second takes
        // about 69 seconds.
        Node.Position = new(x > 480 ? -480 : x, Node.Position.Y);
    }
}
