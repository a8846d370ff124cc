using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Tutorial;

/// <summary>An arrow that bobs: 0.7 s down, 0.7 s up, for as long as it lives.</summary>
public sealed class tutoArrow_UPDOWN : Component
{
    /// <summary>World units a second, 128 screen units each.</summary>
    const float Speed = 0.4f * 128;

    public bool UpDown;

    Vec2 rest;

    public override void OnStart()
    {
        rest = Node.Position;
        UpDown = false;
        After(0.7f, Up);
    }

    /// <summary>Shown again, it starts from where it was put, so that a hidden half-phase leaves no drift.</summary>
    public override void OnShow()
    {
        if (UpDown)
            Node.Position = rest + new Vec2(0, -Speed * 0.7f);
        else
            Node.Position = rest;
    }

    void Up()
    {
        UpDown = true;
        After(0.7f, Down);
    }

    void Down()
    {
        UpDown = false;
        After(0.7f, Up);
    }

    public override void OnFrame()
    {
        Node.Position += new Vec2(0, Speed * Engine.FrameTime * (UpDown ? 1 : -1));
    }
}
