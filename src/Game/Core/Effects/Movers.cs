using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Effects;

/// <summary>A floating text: rises half a world unit a second along its own up and is gone after a second.</summary>
public sealed class TextMoveUP : Component
{
    const float Life = 1, Speed = 0.5f;
    float age;

    /// <summary>How high its middle may rise at full strength; above it the text fades out over <see cref="FadeOver"/>.</summary>
    public float Ceiling { get; init; } = float.MaxValue;

    const float FadeOver = 36;

    public override void OnCreate() => After(Life, Remove);

    public override void OnStep()
    {
        age += Platform.Engine.Step;
        Node.Position += new Vec2(0, Platform.Engine.Step * Speed * Scene.WorldUnit);
        // It fades over its last third, so it leaves rather than blinks out, and sooner if it rises past its ceiling.
        var high = Ceiling == float.MaxValue ? 1 : Math.Clamp((Ceiling + FadeOver - Node.Position.Y) / FadeOver, 0, 1);
        Node.Opacity = Math.Min(Math.Clamp((Life - age) / (Life / 3), 0, 1), high);
    }

    void Remove() => Node.Destroy();
}

/// <summary>A coin that removes itself after 1.1 s.</summary>
public sealed class CoinDestory : Component
{
    public override void OnCreate() => After(1.1f, ParticleDestroy);

    public void ParticleDestroy() => Node.Destroy();
}

/// <summary>Particles that remove themselves after 2.5 s.</summary>
public sealed class ParticleDestory : Component
{
    public override void OnCreate() => After(2.5f, ParticleDestroy);

    public void ParticleDestroy() => Node.Destroy();
}

/// <summary>Makes one template of its list, drawn at random, where it stands itself.</summary>
public sealed class SetItems : Component
{
    public Template[] Items = [];
    public Node? Parent;

    public override void OnStart()
    {
        if (Items.Length == 0 || Parent is null)
            return;
        Items[Random.Range(0, Items.Length)].Copy(Parent, Node.WorldPosition - Parent.WorldPosition);
    }
}

/// <summary>
/// Throws its children outwards from its centre, each along the line it was placed on, and fades them: sparkles,
/// plus signs and coins. Removal is left to <see cref="ParticleDestory"/> or <see cref="CoinDestory"/>.
/// </summary>
public sealed class Burst : Component
{
    /// <summary>Seconds over which the pieces fly and fade.</summary>
    public float Life { get; init; } = 0.9f;

    /// <summary>How far each piece goes, as a multiple of where it started.</summary>
    public float Reach { get; init; } = 3;

    readonly List<(Node Piece, Vec2 From)> pieces = [];
    float age;

    public override void OnCreate()
    {
        foreach (var child in Node.Children)
            pieces.Add((child, child.Position));
    }

    public override void OnFrame()
    {
        age += Engine.FrameTime;
        var t = Math.Clamp(age / Life, 0, 1);
        // Quick at first, settling out: the pieces pop rather than drift.
        var eased = 1 - (1 - t) * (1 - t);
        foreach (var (piece, from) in pieces)
        {
            piece.Position = from * (1 + (Reach - 1) * eased);
            piece.Opacity = 1 - t * t;
            var grow = 0.6f + 0.6f * eased;
            piece.ScaleMoves = true;
            piece.Scale = new(grow, grow);
        }
    }
}

/// <summary>Bobs its node up and down and breathes its size, for banners that must be seen: the fever, the sick panel.</summary>
public sealed class Bob : Component
{
    public float Height { get; init; } = 6;
    public float Pulse { get; init; } = 0.04f;
    Vec2 home;
    float time;

    public override void OnShow()
    {
        home = Node.Position;
        time = 0;
        Node.ScaleMoves = true;
    }

    public override void OnFrame()
    {
        time += Engine.FrameTime;
        Node.Position = home + new Vec2(0, MathF.Sin(time * 5) * Height);
        var scale = 1 + MathF.Sin(time * 7) * Pulse;
        Node.Scale = new(scale, scale);
    }
}

/// <summary>A white flash that fades from full to nothing when shown, and stays out of the way after.</summary>
public sealed class Flash : Component
{
    public float Duration { get; init; } = 0.5f;
    float time;

    public override void OnShow()
    {
        time = 0;
        Node.Opacity = 1;
    }

    public override void OnFrame()
    {
        time += Engine.FrameTime;
        Node.Opacity = Math.Clamp(1 - time / Duration, 0, 1);
    }
}

/// <summary>Swings its node's opacity between two levels, as the glow around the room during a fever.</summary>
public sealed class Glow : Component
{
    public float Low { get; init; } = 0.35f;
    public float High { get; init; } = 0.9f;
    public float Speed { get; init; } = 6;
    float time;

    public override void OnFrame()
    {
        time += Engine.FrameTime;
        Node.Opacity = Low + (High - Low) * (0.5f + 0.5f * MathF.Sin(time * Speed));
    }
}
