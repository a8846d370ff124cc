using EightTerms.Platform.Core;

namespace EightTerms.Game.Widgets;

/// <summary>The house colours and sizes: one outline colour, warm paper, one colour per stat.</summary>
public static class Theme
{
    public static readonly Colour Ink = Colour.Parse("#4A3440");
    public static readonly Colour Paper = Colour.Parse("#FFF8EA");
    public static readonly Colour Track = Colour.Parse("#E4D8C6");
    public static readonly Colour Backdrop = Colour.Parse("#5B6B94");
    public static readonly Colour Energy = Colour.Parse("#8CC79A");
    public static readonly Colour Hunger = Colour.Parse("#F3B266");
    public static readonly Colour Toilet = Colour.Parse("#7FB5E0");
    public static readonly Colour Fun = Colour.Parse("#F7A9A0");
    public static readonly Colour Stress = Colour.Parse("#B79AD6");
    public static readonly Colour Gold = Colour.Parse("#F7C548");
    public static readonly Colour Red = Colour.Parse("#EE6A72");
    public static readonly Colour Wood = Colour.Parse("#CF9E68");
    public static readonly Colour Grey = Colour.Parse("#B9B2AC");

    /// <summary>Dims what lies under a dialog.</summary>
    public static readonly Colour Dim = Colour.Parse("#2A1E2999");

    public const float TextSize = 28;
    public const float SmallText = 22;
    public const float TitleText = 36;

    /// <summary>The smallest a control may be, and the smallest text.</summary>
    public const float MinControl = 56, MinText = 20;

    public const float Radius = 28;
    public const float Gap = 16;
}
