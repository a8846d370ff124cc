using EightTerms.Game.Shops.Scrollers;

namespace EightTerms.Game.Shops.Items;

/// <summary>
/// The scroller of a wardrobe list: a row per arrow press or wheel notch, down until the last row is in view and no
/// further.
/// </summary>
public sealed class WardrobeScroll : ListScroller
{
    /// <summary>The rows of the list and how many of them its window shows at once.</summary>
    public int Rows = 1, RowsInView = 1;

    /// <summary>Half a row short of the last step, so the arrow goes while one more step would still show a new row.</summary>
    protected override float DownLimit => (Rows - RowsInView - 0.5f) * (List!.Size.X / count);
}
