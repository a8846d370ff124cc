/*
 * Adds the three logos, unseen, over a plain backdrop and hands them to StartInitScene in the
 * order studio, engine, game.
 */
using EightTerms.Game.Core.Startup;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Scenes;

/// <summary>The first scene: the studio's, the engine's and the game's logos on the backdrop.</summary>
public static class LogosScene
{
    public static void Build(Scene scene)
    {
        scene.Add(Kit.Backdrop("backdrop"));
        var logos = new[] { "logos/studio", "logos/engine", "logos/game" }
            .Select(id => scene.Add(Logo(id)))
            .ToArray();
        scene.Add("logos", node => node.Add(new StartInitScene { logo = logos }));
    }

    static Node Logo(string id)
    {
        var logo = Kit.Picture(id, id, new(400, 400), new(0, 40));
        // A logo is both scaled to nothing and hidden, so showing the node alone leaves it
        // invisible until its scale is raised.
        logo.Scale = Vec2.Zero;
        logo.Hide();
        return logo;
    }
}
