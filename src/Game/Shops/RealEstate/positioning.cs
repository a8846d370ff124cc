using EightTerms.Game.Shops.Scrollers;

namespace EightTerms.Game.Shops.RealEstate;

/// <summary>
/// The real-estate list's scroller. When the window first opens in a visit it puts the home of the last move at the
/// top of the list at once, whatever the frame time, and the arrows go on from there.
/// </summary>
public sealed class positioning : ListScroller
{
    public s3_2? s3_2;

    /// <summary>How many homes the window shows at once; the list goes no further than the last of them in view.</summary>
    public int visible = 2;

    protected override float DownLimit => 11018.5f;

    public override void OnStart()
    {
        base.OnStart();
        var choice = Math.Clamp(Prefs.GetInt("s3_2.room_choice"), 0, 12);
        if (s3_2 is not null)
            s3_2.room_choice = choice;
        var step = List!.Size.X / count;
        var y = Math.Min(choice, s3_2.Homes - visible) * step;
        List.Position = new(0, y);
        pos = y;
        movepos = y;
    }
}
