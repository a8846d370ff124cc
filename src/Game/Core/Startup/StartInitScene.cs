/*
 * Chains timed routines: after a short wait, one routine animates the logo at the shared index,
 * advances the index and starts itself again, until the last logo leads to the title scene.
 */
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Timing;

namespace EightTerms.Game.Core.Startup;

/// <summary>The first scene: two logos grow, hold and shrink, the third is shown for a second, then the title.</summary>
public sealed class StartInitScene : Component
{
    const float Speed = 3;

    /// <summary>
    /// Needs at least three nodes, in showing order, as the routine reads index 2 directly.
    /// </summary>
    public Node[] logo = [];
    public int _index;

    public override void OnStart() => Run(Begin());

    IEnumerable<Wait> Begin()
    {
        yield return Wait.For(0.5);
        Run(LogoRoutine());
    }

    IEnumerable<Wait> LogoRoutine()
    {
        var current = logo[_index];
        current.Show();
        for (var s = 0f; s < 1;)
        {
            s += Engine.FrameTime * Speed;
            // The last step can overshoot, say 0.98 + 0.05 = 1.03; clamping ends the growth at
            // exactly 1.
            Grow(current, Math.Clamp(s, 0, 1));
            yield return Wait.For(0.001);
        }
        yield return Wait.For(1);
        for (var s = 0f; s < 1;)
        {
            s += Engine.FrameTime * Speed;
            Grow(current, 1 - Math.Clamp(s, 0, 1));
            yield return Wait.For(0.001);
        }
        current.Hide();
        _index++;
        // The index is already advanced: 1 repeats the routine for the second logo, 2 shows the
        // third at full size.
        if (_index == 2)
        {
            logo[2].Show();
            Grow(logo[2], 1);
            yield return Wait.For(1);
            Engine.LoadScene(Scenes.Names.Title);
        }
        else
        {
            Run(LogoRoutine());
        }
    }

    static void Grow(Node node, float scale)
    {
        node.ScaleMoves = true;
        node.Scale = new Vec2(scale, scale);
    }
}
