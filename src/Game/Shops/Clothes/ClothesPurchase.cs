using System.Globalization;
using EightTerms.Game.Creation.Appearance;
using EightTerms.Game.School.Bills;
using EightTerms.Platform.Prefs;
using Char = EightTerms.Game.Room.Character.Char;
using ClothesState = EightTerms.Game.Room.Clothes.Clothes;

namespace EightTerms.Game.Shops.ClothesShop;

/// <summary>
/// Outfit k (0 to 23) of one sex's page at the price it was offered: its count, the outfit worn from now on and,
/// the first time it is bought, a tenth of its price off every monthly bill (the four cheap ones at the end give 1).
/// </summary>
public sealed record ClothesPurchase(int Sex, int Outfit, int Price) : Purchase.Purchase(Price)
{
    /// <summary>The outfits for sale on each page.</summary>
    public const int ForSale = 24;

    /// <summary>The price of outfit k on the women's page and on the men's; their second and third differ.</summary>
    static readonly int[] WomenPrices = [30, 30, 30, 50, 50, 50, 70, 70, 70, 100, 100, 100, 150, 150, 150, 300, 300, 300, 450, 450, 30, 30, 30, 30];

    static readonly int[] MenPrices = [30, 30, 50, 30, 50, 50, 70, 70, 70, 100, 100, 100, 150, 150, 150, 300, 300, 300, 450, 450, 30, 30, 30, 30];

    public static int PriceOf(int sex, int outfit) => (sex == 1 ? WomenPrices : MenPrices)[outfit];

    /// <summary>What the first purchase of outfit k takes off the monthly bill.</summary>
    public static int Discount(int sex, int outfit) => outfit < 20 ? PriceOf(sex, outfit) / 10 : 1;

    /// <summary>"s3_5.cont_w_clothse[k]" or "s3_5.cont_m_clothse[k]": how often outfit k was bought.</summary>
    public static string CountKey(int sex, int outfit) =>
        string.Create(CultureInfo.InvariantCulture, $"s3_5.cont_{(sex == 1 ? 'w' : 'm')}_clothse[{outfit}]");

    /// <summary>The clothes number this outfit gives its wearer.</summary>
    public int Number => AppearanceTables.preview_to_clothes(Sex, Outfit) ?? 0;

    /// <summary>The outfit worn now is not sold again.</summary>
    public override bool Owned(Prefs prefs) => ClothesState.Clothes_N == Number;

    public override void Record(Prefs prefs)
    {
        if (Sex != Char.Sex || Outfit is < 0 or >= ForSale)
            return;
        var key = CountKey(Sex, Outfit);
        var count = Math.Max(0, prefs.GetInt(key)) + 1;
        prefs.SetInt(key, count);
        ClothesState.Clothes_N = Number;
        if (count == 1)
            FeeCont.SaleMonthLife += Discount(Sex, Outfit);
    }
}
