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
    public static void Draw(Node root, ICanvas canvas, Vec2 shake = default)
    {
        if (!root.ActiveSelf || root.Destroyed)
            return;
        root.SortForDrawing();
        var rect = root.ScreenRect.Offset(shake);
        var opacity = root.WorldOpacity;
        var held = HeldOffset(root);
        rect = rect.Offset(held);
        if (opacity > 0)
        {
            var components = root.Components;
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
        if (root.Clips)
            canvas.PushClip(rect);
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
            Draw(children[i], canvas, shake + held);
        if (root.Clips)
            canvas.PopClip();
    }

    /// <summary>A button sinks a little while the finger holds it.</summary>
    static Vec2 HeldOffset(Node node) => node.Get<Button>() is { Held: true, Interactable: true } ? new Vec2(0, -4) : Vec2.Zero;
}
