using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Platform.Drawing;

/// <summary>
/// Where a frame is drawn, in screen units (720×1280, origin at the centre, y up). The desktop rasterises pictures,
/// shapes and texts into textures it keeps; a test can simply record the calls.
/// </summary>
public interface ICanvas
{
    void Picture(Image image, Rect rect, float opacity);

    void Shape(Shape shape, Rect rect, float opacity);

    void Text(Label label, Rect rect, float opacity);

    /// <summary>Draws no further than this rectangle until the matching <see cref="PopClip"/>; clips nest.</summary>
    void PushClip(Rect rect);

    void PopClip();
}

/// <summary>Walks the scene in tree order and hands every shown picture, shape and text to a canvas.</summary>
public static class Drawer
{
    /// <summary>
    /// Where a node's parent lies on the glass: carried down the walk, so that each node's place is one step from
    /// its parent's instead of a climb to the root and back for every node drawn.
    /// </summary>
    readonly record struct Place(Vec2 Position, Vec2 Scale, float Opacity, bool InWorld)
    {
        public static readonly Place Top = new(Vec2.Zero, Vec2.One, 1, false);

        public static Place Of(Node node) => new(node.WorldPosition, node.WorldScale, node.WorldOpacity, node.IsInWorld);

        /// <summary>The place of a child, worked out as the node's own world position, scale and opacity are.</summary>
        public Place Child(Node node) =>
            new(Position + node.Position * Scale, Scale * node.Scale, node.Opacity * Opacity, InWorld || node.InWorld);
    }

    public static void Draw(Node root, ICanvas canvas, Vec2 shake = default)
    {
        if (!root.ActiveSelf || root.Destroyed)
            return;
        Draw(root, canvas, shake, root.Parent is { } parent ? Place.Of(parent) : Place.Top, root.Parent is null);
    }

    static void Draw(Node node, ICanvas canvas, Vec2 shake, Place parent, bool top)
    {
        if (!node.ActiveSelf || node.Destroyed)
            return;
        node.SortForDrawing();
        // At the top of the tree a node's place is its own, as its world position and scale say.
        var place = top ? new Place(node.Position, node.Scale, node.Opacity, node.InWorld) : parent.Child(node);
        var centre = place.InWorld && node.Scene is { } scene ? place.Position - scene.Camera : place.Position;
        var size = node.Size;
        var rect = Rect.Around(centre, new(size.X * MathF.Abs(place.Scale.X), size.Y * MathF.Abs(place.Scale.Y))).Offset(shake);
        var opacity = place.Opacity;
        var components = node.ComponentList;
        var held = HeldOffset(components);
        rect = rect.Offset(held);
        if (opacity > 0)
        {
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Shape shape:
                        canvas.Shape(shape, rect, opacity);
                        break;
                    case Image image when image.Picture != "":
                        canvas.Picture(image, rect, opacity);
                        break;
                    case Label label when label.Text != "":
                        canvas.Text(label, rect, opacity);
                        break;
                }
            }
        }
        if (node.Clips)
            canvas.PushClip(rect);
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
            Draw(children[i], canvas, shake + held, place, top: false);
        if (node.Clips)
            canvas.PopClip();
    }

    /// <summary>A button sinks a little while the finger holds it.</summary>
    static Vec2 HeldOffset(List<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Button button)
                return button is { Held: true, Interactable: true } ? new Vec2(0, -4) : Vec2.Zero;
        return Vec2.Zero;
    }
}
