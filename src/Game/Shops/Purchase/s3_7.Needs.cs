namespace EightTerms.Game.Shops.Purchase;

// Wanted by the stats: a hair purchase refills the student at the next start of the room.
public sealed partial class s3_7
{
    /// <summary>2 right after a hair purchase; the room's next start refills the four needs, clears stress and sets 1.</summary>
    public static int HairBUY_B;
}
