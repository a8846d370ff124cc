namespace EightTerms.Game.Shops.Purchase;

/// <summary>The purchase commit: the price of what the open shop has chosen, and what was bought.</summary>
public sealed partial class s3_7
{
    public static int price;
    public static int RoomBuyOK;
    public static int FurnBuyOK;
    public static int ClotheBuyOK;
    public static int HairBuyOK;
    /// <summary>0 until the first pet was bought, 1 after.</summary>
    public static int PetBuyOK;
    public static int HowmanyPETOK;
    public static int CarBuyOK;
    /// <summary>"CarEnding": 1 once car colour slot 7 was bought.</summary>
    public static int CarEnding;
}
