using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Timing;

namespace EightTerms.Game.Shops.Scrollers;

/// <summary>
/// A list longer than its window, moved one step per arrow press and eased there frame by frame. The list's
/// rectangle is its <see cref="Node.Size"/> around its centre, in the units of its parent: one step is its width
/// over <see cref="count"/>. The arrows follow the target <see cref="pos"/>, so they change before the list moves.
/// </summary>
public abstract class ListScroller : Component, IWheelScrolled
{
    public Node? List, up, down;

    /// <summary>How many steps the list's width holds; at least 1.</summary>
    public int count = 1;

    /// <summary>The target height of the list; larger shows items further down.</summary>
    public float pos;

    /// <summary>Where the easing heads for.</summary>
    public float movepos;

    /// <summary>A motion is under way.</summary>
    public bool IsScroll;

    /// <summary>Past this target the down arrow hides.</summary>
    protected abstract float DownLimit { get; }

    /// <summary>The five shorter lists show their up arrow again after a press, until the next arrow step.</summary>
    protected virtual bool UpArrowRule => false;

    float Bottom => -List!.Size.Y / 2;
    float Top => List!.Size.Y / 2;
    float Step => List!.Size.X / count;

    /// <summary>Binds the two arrows' buttons to this scroller, under its own class's name.</summary>
    public void Bind()
    {
        var name = GetType().Name;
        up!.Tap().OnTap(name + ".btn_up", btn_up);
        down!.Tap().OnTap(name + ".btn_down", btn_down);
    }

    public override void OnStart()
    {
        pos = List!.Position.Y;
        movepos = Top - Top / count;
    }

    public override void OnFrame()
    {
        up?.SetActive(pos >= 100);
        down?.SetActive(pos <= DownLimit);
    }

    public void btn_up()
    {
        if (movepos != Bottom + Top / count)
            Move(-Step);
        if (UpArrowRule && pos > -3410.5f)
            up?.Show();
    }

    public void btn_down()
    {
        if (movepos != Top - Bottom / count)
            Move(Step);
    }

    /// <summary>What the wheel turned short of a whole notch, kept for the next turn, as a touchpad gives it.</summary>
    float wheelLeft;

    /// <summary>
    /// The wheel moves the list as its arrows do: each whole notch is one press of the arrow that way, while that
    /// arrow is shown and could be pressed, so the list lands where the arrows land and stops where they stop.
    /// </summary>
    public void Wheel(float notches)
    {
        wheelLeft += notches;
        while (MathF.Abs(wheelLeft) >= 1)
        {
            var towardTop = wheelLeft > 0;
            wheelLeft -= towardTop ? 1 : -1;
            // The arrows follow the target only at the next frame; a turn of several notches asks the same rule at once.
            var shown = towardTop ? pos >= 100 : pos <= DownLimit;
            if (!shown || (towardTop ? up : down)?.Get<Platform.Ui.Button>() is not { } arrow || !Engine.CanPress(arrow))
            {
                wheelLeft = 0;
                return;
            }
            arrow.Tap();
        }
    }

    void Move(float step)
    {
        IsScroll = true;
        pos += step;
        movepos = pos;
        Run(scroll());
    }

    /// <summary>Eases the list toward (0, <see cref="movepos"/>) until it is within a tenth of a unit.</summary>
    public IEnumerable<Wait> scroll()
    {
        while (IsScroll)
        {
            EaseToward(new(0, movepos));
            if ((List!.Position - new Vec2(0, movepos)).Length < 0.1f)
                IsScroll = false;
            yield return Wait.Frame;
        }
    }

    /// <summary>Covers five times the last frame's length of the remaining way, at most all of it.</summary>
    protected void EaseToward(Vec2 target)
    {
        var t = Math.Clamp(5 * Engine.FrameTime, 0, 1);
        var at = List!.Position;
        List.Position = at + (target - at) * t;
    }
}

/// <summary>The list scrollers of the shop windows; they differ only in how far down they reach.</summary>
public enum ScrollLength { scroll_moreshort, scroll_short, Scroll_mid, Scroll, Scroll_midlong, scroll_long, Scroll_longlong }

/// <summary>A shop window's list scroller, of one of the seven lengths.</summary>
public sealed class Scroll : ListScroller
{
    public ScrollLength Length = ScrollLength.Scroll;

    /// <summary>The down limit of each length, in the order of <see cref="ScrollLength"/>.</summary>
    static readonly float[] Limits = [1018.5f, 1518.5f, 2018.5f, 3018.5f, 4018.5f, 12018.5f, 15018.5f];

    protected override float DownLimit => Limits[(int)Length];

    protected override bool UpArrowRule => Length < ScrollLength.scroll_long;

    /// <summary>
    /// How many steps a list of this length can go down from 0 before its down arrow hides: the items a list holds
    /// beyond one window's worth, so that the arrows reach the last item and no further.
    /// </summary>
    public static int Steps(ScrollLength length, float step) => (int)MathF.Floor(Limits[(int)length] / step) + 1;
}
