using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.Effects;

/// <summary>
/// Something the game makes copies of: a hidden model in the scene, which gives a copy its looks and its place, and
/// what each copy does (rise, burst, remove itself). The model's texts and pictures may be changed before a copy.
/// </summary>
public sealed class Template(Node model, Action<Node> behave)
{
    public Node Model => model;

    /// <summary>A copy under <paramref name="parent"/> at that local position, scale 1.</summary>
    public Node Copy(Node parent, Vec2 at)
    {
        var copy = Clone(model);
        copy.Position = at;
        copy.Scale = Vec2.One;
        copy.SetActive(true);
        // In the scene first, so that what the copy does (a removal after a while, say) counts from now.
        parent.Add(copy);
        behave(copy);
        return copy;
    }

    /// <summary>A copy placed where the model stands on screen, as the stat texts are.</summary>
    public Node Copy(Node parent) => Copy(parent, model.WorldPosition - parent.WorldPosition);

    /// <summary>A copy at the model's own local position, as the money texts are.</summary>
    public Node CopyAtLocal(Node parent) => Copy(parent, model.Position);

    /// <summary>The label of the model or of its first child that has one.</summary>
    public Label? Text => model.Get<Label>() ?? model.GetInChildren<Label>(includeHidden: true).FirstOrDefault();

    static Node Clone(Node node)
    {
        var copy = new Node(node.Name) { Position = node.Position, Size = node.Size, Scale = node.Scale, Opacity = node.Opacity };
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Label label:
                    copy.Add(new Label
                    {
                        Text = label.Text,
                        FontSize = label.FontSize,
                        Colour = label.Colour,
                        Align = label.Align,
                        Bold = label.Bold,
                        Wrap = label.Wrap,
                        MinFontSize = label.MinFontSize,
                        Rich = label.Rich,
                    });
                    break;
                case Image image:
                    copy.Add(new Image(image.Picture) { Tint = image.Tint, Stretch = image.Stretch, FlipX = image.FlipX, Rotation = image.Rotation });
                    break;
                case Shape shape:
                    copy.Add(new Shape
                    {
                        Kind = shape.Kind,
                        Fill = shape.Fill,
                        Outline = shape.Outline,
                        OutlineWidth = shape.OutlineWidth,
                        Radius = shape.Radius,
                        Shadow = shape.Shadow,
                        Gloss = shape.Gloss,
                    });
                    break;
            }
        }
        foreach (var child in node.Children)
        {
            var childCopy = Clone(child);
            childCopy.SetActive(child.ActiveSelf);
            copy.Add(childCopy);
        }
        return copy;
    }
}
