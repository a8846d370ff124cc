using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Shops.Purchase;

/// <summary>The six shops of the street, in the order of their windows; each counts its purchases in its own counter.</summary>
public enum ShopKind { Room, Furniture, Car, Clothes, Hair, Pet }

/// <summary>
/// What the open shop has chosen, with the price it was offered at. A purchase records itself: the shared commit pays
/// its price and calls <see cref="Record"/> in the same step, then saves the store, so payment and item never part.
/// A shop built later derives its own kind of purchase and returns it from <see cref="IShop.Chosen"/>.
/// </summary>
public abstract record Purchase(int Price)
{
    /// <summary>Writes the item under its keys and into the statics the room reads.</summary>
    public abstract void Record(Platform.Prefs.Prefs prefs);

    /// <summary>True when the item is already the player's, so that paying for it again would buy nothing.</summary>
    public virtual bool Owned(Platform.Prefs.Prefs prefs) => false;
}

/// <summary>A shop window that the shared confirmation serves.</summary>
public interface IShop
{
    ShopKind Kind { get; }

    /// <summary>The window's root: the shop counts as open while it is active with all its parents.</summary>
    Node Window { get; }

    /// <summary>What is chosen and on show now; null when nothing new is chosen.</summary>
    Purchase? Chosen { get; }

    /// <summary>Called after the purchase was recorded, to bring the window's marks and locks up to date.</summary>
    void Bought(Purchase purchase);
}
