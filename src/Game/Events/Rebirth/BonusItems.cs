using System.Globalization;
using EightTerms.Game.Room.Pet;
using EightTerms.Game.School.Bills;
using EightTerms.Game.School.Jobs;
using EightTerms.Game.Shops.Hair;

namespace EightTerms.Game.Events.Rebirth;

/// <summary>
/// One of the five things a life can take along: its stored key, its three strengths (a third of a chance each),
/// how its label reads, and where the drawn strength goes.
/// </summary>
public sealed record BonusItem(int Number, string Key, float[] Tiers, string Label, Action<float> Apply, bool IsMoney = false)
{
    /// <summary>The label of a drawn strength: "+30%", "-40%", or the amount grouped in thousands.</summary>
    public string Text(float value) => IsMoney
        ? string.Format(CultureInfo.CurrentCulture, "{0:n0}", (int)value)
        : string.Format(CultureInfo.InvariantCulture, Label, (int)MathF.Round(value * 100));
}

/// <summary>The five bonus items, by their numbers 1..5.</summary>
public static class BonusItems
{
    public static readonly BonusItem[] All =
    [
        new(1, "bonuspercent", [0.1f, 0.3f, 0.5f], "+{0}%", value => PetPosition.bonuspercent = value),
        new(2, "BonusSalePercent", [0.2f, 0.4f, 0.6f], "-{0}%", value => s3_6.BonusSalePercent = value),
        new(3, "bonussale", [0.1f, 0.2f, 0.3f], "-{0}%", value => FeeCont.bonussale = value),
        new(4, "BonusTime", [0.1f, 0.3f, 0.5f], "+{0}%", value => S2_4.BonusTime = value),
        new(5, "bonusmoney", [200000, 500000, 1000000], "", value => RbirthItem.bonusmoney = (int)value, IsMoney: true),
    ];

    public static BonusItem Of(int number) => All[number - 1];

    /// <summary>The picture of item 1..5.</summary>
    public static string Picture(int number) => "rebirth/item?n=" + (number - 1).ToString(CultureInfo.InvariantCulture);
}
