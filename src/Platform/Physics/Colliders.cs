using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Platform.Physics;

/// <summary>
/// A box on its node, in world units of the screen. A solid box blocks those who move with <see cref="Move"/>;
/// a trigger lets them in and tells both sides.
/// </summary>
public sealed class BoxCollider : Component
{
    public Vec2 Size { get; set; }
    public Vec2 Offset { get; set; }
    public bool Trigger { get; set; }

    /// <summary>A box switched off neither blocks nor triggers.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>It moves by itself, and so is checked against triggers each step.</summary>
    public bool Moving { get; set; }

    public Rect Bounds => Rect.Around(Node.WorldPosition + Offset, Size);

    internal HashSet<BoxCollider> Touching { get; } = [];

    /// <summary>
    /// How far a box may lie inside a wall and still only touch it: a walker stopped flush can end a rounding error
    /// inside, and must not then count as placed in the wall and walk on through.
    /// </summary>
    const float Hair = 0.01f;

    /// <summary>
    /// Moves its node by <paramref name="delta"/>, one axis after the other, stopping at the first solid box on the
    /// way, so that nobody walks through a wall or sticks in one. Returns how far it went.
    /// </summary>
    public Vec2 Move(Vec2 delta)
    {
        var start = Node.Position;
        var boxes = Engine.Colliders;
        Slide(new Vec2(delta.X, 0), boxes);
        Slide(new Vec2(0, delta.Y), boxes);
        return Node.Position - start;
    }

    void Slide(Vec2 delta, IReadOnlyList<BoxCollider> boxes)
    {
        if (delta == Vec2.Zero)
            return;
        var from = Bounds;
        for (var i = 0; i < boxes.Count; i++)
        {
            var solid = boxes[i];
            if (solid == this || !solid.Enabled || solid.Trigger || solid.Moving)
                continue;
            var wall = solid.Bounds;
            // The whole way is checked, so that a long step can't jump a thin wall. Only a wall ahead stops the
            // box: one it is already inside (placed there) it may walk out of, never further into, and one it
            // touches beside its way it slides along.
            var to = from.Offset(delta);
            var path = new Rect(Math.Min(from.Left, to.Left), Math.Min(from.Bottom, to.Bottom),
                Math.Abs(delta.X) + from.Width, Math.Abs(delta.Y) + from.Height);
            var ahead = delta.X > 0 ? from.Right <= wall.Left + Hair
                : delta.X < 0 ? from.Left >= wall.Right - Hair
                : delta.Y > 0 ? from.Top <= wall.Bottom + Hair
                : from.Bottom >= wall.Top - Hair;
            // Beside the way, a hair's overlap is only touching too.
            var beside = delta.X != 0 ? new Rect(path.Left, path.Bottom + Hair, path.Width, path.Height - 2 * Hair)
                : new Rect(path.Left + Hair, path.Bottom, path.Width - 2 * Hair, path.Height);
            if (!ahead || !beside.Overlaps(wall))
                continue;
            if (delta.X > 0)
                delta = delta with { X = Math.Max(0, wall.Left - from.Right) };
            else if (delta.X < 0)
                delta = delta with { X = Math.Min(0, wall.Right - from.Left) };
            else if (delta.Y > 0)
                delta = delta with { Y = Math.Max(0, wall.Bottom - from.Top) };
            else
                delta = delta with { Y = Math.Min(0, wall.Top - from.Bottom) };
        }
        Node.Position += delta;
    }
}

/// <summary>Told when a moving box comes into or leaves a trigger, on both nodes.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(BoxCollider other);

    void OnTriggerExit(BoxCollider other) { }
}
