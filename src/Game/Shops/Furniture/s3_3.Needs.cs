namespace EightTerms.Game.Shops.Furniture;

/// <summary>The furniture shop's stages, which the room reads to know what to show of each group.</summary>
public sealed partial class s3_3
{
    /// <summary>"s3_3.bed_static": 0 nothing bought this life, 1 the starter, 2 a real piece.</summary>
    public static int bed_static;
    /// <summary>"s3_3.living_static", as the bed group's.</summary>
    public static int living_static;
    /// <summary>"s3_3.toilet_static", as the bed group's.</summary>
    public static int toilet_static;
}
