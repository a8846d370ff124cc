using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Platform.Ui;

/// <summary>
/// A picture in its node's rectangle, by id: a path under the art folder and any values, as
/// <c>pets/04?view=side&amp;frame=1</c>. It keeps its proportions unless told to stretch.
/// </summary>
public sealed class Image : Component
{
    public Image() { }

    public Image(string picture) => Picture = picture;

    public string Picture { get; set; } = "";

    /// <summary>Multiplies the picture's colours, as a red money window or a greyed button.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public bool Stretch { get; set; }
    public bool FlipX { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }
}

public enum ShapeKind { RoundRect, Ellipse }

/// <summary>A flat shape drawn in the house manner: a fill, an outline and a soft shadow below.</summary>
public sealed class Shape : Component
{
    public ShapeKind Kind { get; set; }
    public Colour Fill { get; set; } = Colour.Parse("#FFF8EA");
    public Colour Outline { get; set; } = Colour.Parse("#4A3440");
    public float OutlineWidth { get; set; } = 4;
    public float Radius { get; set; } = 24;

    /// <summary>How far below the shape its shadow falls; 0 for none.</summary>
    public float Shadow { get; set; }

    /// <summary>A lighter band along the top, as on the big buttons.</summary>
    public bool Gloss { get; set; }
}
