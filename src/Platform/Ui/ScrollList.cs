using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Platform.Ui;

/// <summary>
/// A window onto a longer strip of content: its node clips, its first child is the content, which a drag or the
/// wheel moves along one axis, never past either end.
/// </summary>
public sealed class ScrollList : Component, Input.IWheelScrolled
{
    public bool Horizontal { get; set; }

    /// <summary>How long the content is along the axis; the content's first item sits at the start edge.</summary>
    public float ContentLength { get; set; }

    /// <summary>How far the content is moved from its start, 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset { get; private set; }

    /// <summary>Screen units one wheel notch moves.</summary>
    public float WheelStep { get; set; } = 120;

    public float ViewLength => Horizontal ? Node.Size.X : Node.Size.Y;

    public float MaxOffset => Math.Max(0, ContentLength - ViewLength);

    public Node Content => Node.Children[0];

    public override void OnCreate() => Node.Clips = true;

    public void ScrollTo(float offset)
    {
        Offset = Math.Clamp(offset, 0, MaxOffset);
        // Vertical content starts at the top and moves up; horizontal content starts at the left and moves left.
        Content.Position = Horizontal ? new Vec2(-Offset, Content.Position.Y) : new Vec2(Content.Position.X, Offset);
    }

    public void ScrollBy(float delta) => ScrollTo(Offset + delta);

    internal void Drag(Vec2 moved) => ScrollBy(Horizontal ? -moved.X : moved.Y);

    public void Wheel(float notches) => ScrollBy(-notches * WheelStep);
}
