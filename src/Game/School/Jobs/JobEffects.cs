using EightTerms.Platform.Nodes;

namespace EightTerms.Game.School.Jobs;

/// <summary>Floats its node up and fades it each time it is shown, then hides it and says so.</summary>
public sealed class Rise(float seconds, float height, Action? done = null) : Component
{
    float time;
    Platform.Core.Vec2 start;
    bool placed;

    public override void OnShow()
    {
        if (!placed)
            (start, placed) = (Node.Position, true);
        time = 0;
        Node.Position = start;
        Node.Opacity = 1;
    }

    public override void OnFrame()
    {
        time += Engine.FrameTime;
        var t = Math.Min(1, time / seconds);
        Node.Position = new(start.X, start.Y + height * (1 - (1 - t) * (1 - t)));
        Node.Opacity = t < 0.6f ? 1 : (1 - t) / 0.4f;
        if (t >= 1)
        {
            Node.Hide();
            done?.Invoke();
        }
    }
}

/// <summary>Floats its node up, fading, and removes it: the sparkle of a good day.</summary>
public sealed class Burst(float seconds, float height) : Component
{
    float time;
    Platform.Core.Vec2 start;

    public override void OnStart() => start = Node.Position;

    public override void OnFrame()
    {
        time += Engine.FrameTime;
        var t = Math.Min(1, time / seconds);
        Node.Position = new(start.X, start.Y + height * t);
        Node.Scale = new(0.7f + 0.5f * t, 0.7f + 0.5f * t);
        Node.Opacity = 1 - t * t;
        if (t >= 1)
            Node.Destroy();
    }
}
