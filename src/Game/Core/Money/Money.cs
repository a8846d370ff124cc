using System.Globalization;
using EightTerms.Platform.Prefs;

namespace EightTerms.Game.Core.Money;

/// <summary>
/// The one place for the player's money: how it is loaded, written, shown and clamped. It lives in
/// <see cref="SceneControl.scene_controll.money"/>, a signed 64-bit amount, and is stored as decimal text under "final_money".
/// </summary>
public static class Money
{
    public const string Key = "final_money";

    /// <summary>The stored amount; a missing, empty or unreadable text counts as 0.</summary>
    public static long Read(Prefs prefs) => ReadAmount(prefs.GetString(Key));

    /// <summary>A stored amount: decimal digits with an optional minus; anything else counts as 0.</summary>
    public static long ReadAmount(string text) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount) ? amount : 0;

    /// <summary>Loads the stored amount into the shared money and its text.</summary>
    public static void Load(Prefs prefs)
    {
        SceneControl.scene_controll.money = Read(prefs);
        SceneControl.scene_controll.money_Text = Text(SceneControl.scene_controll.money);
    }

    /// <summary>Stores the shared money: its text first, then the preference. Callers that save the store do it next.</summary>
    public static void Write(Prefs prefs)
    {
        SceneControl.scene_controll.money_Text = Text(SceneControl.scene_controll.money);
        prefs.SetString(Key, SceneControl.scene_controll.money_Text);
    }

    /// <summary>Adds (or, negative, takes) an amount and stores it.</summary>
    public static void Add(Prefs prefs, long amount)
    {
        SceneControl.scene_controll.money = Sum(SceneControl.scene_controll.money, amount);
        Write(prefs);
    }

    /// <summary>
    /// Two amounts added, stopping at the 64-bit limits: a rich student who earns more stays at the most there is,
    /// where a plain sum would wrap round to the lowest amount and then be cleared to $0.
    /// </summary>
    public static long Sum(long amount, long more)
    {
        var sum = unchecked(amount + more);
        // Only two amounts of one sign can overflow, and then the sum's sign is the other.
        if (((amount ^ sum) & (more ^ sum)) < 0)
            return amount < 0 ? long.MinValue : long.MaxValue;
        return sum;
    }

    /// <summary>Digits with a leading minus when negative, no separators: the stored form.</summary>
    public static string Text(long amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>"$" and the amount grouped in thousands, no decimals, as every money label shows it.</summary>
    public static string Display(long amount) => string.Format(CultureInfo.CurrentCulture, "${0:n0}", amount);

    /// <summary>Payments may dip below zero between two steps; each controller puts it back to 0 at its next step.</summary>
    public static void Clamp()
    {
        if (SceneControl.scene_controll.money <= 0)
            SceneControl.scene_controll.money = 0;
    }
}
