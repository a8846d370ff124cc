using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Tutorial;

/// <summary>An arrow that bobs: 0.7 s down, 0.7 s up, for as long as it lives.</summary>
public sealed class tutoArrow_UPDOWN : Component
{
    /// <summary>World units a second, 128 screen units each.</summary>
    const float Speed = 0.4f * 128;

    public bool UpDown;

    Vec2 rest;

    /// <summary>Time into the phase: the phases are kept by the frame clock, not by a delayed call each, so that an idle room makes no garbage.</summary>
    float phase;

    public override void OnStart()
    {
        rest = Node.Position;
        UpDown = false;
        phase = 0;
    }

    /// <summary>Shown again, it starts from where it was put.</summary>
    public override void OnShow()
    {
        Node.Position = rest;
        UpDown = false;
        phase = 0;
    }

    public override void OnFrame()
    {
        phase += Engine.FrameTime;
        if (phase >= 0.7f)
        {
            phase -= 0.7f;
            UpDown = !UpDown;
        }
        Node.Position += new Vec2(0, Speed * Engine.FrameTime * (UpDown ? 1 : -1));
    }
}
