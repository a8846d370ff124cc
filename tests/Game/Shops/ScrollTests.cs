/*
 * Presses a list's arrows to see how far each ScrollLength lets it travel. Lister hangs a small
 * list and two arrows of its own in a started shop scene and binds a Scroll to them. The tests
 * read the target from pos at once, but the list's own Position only after a wait, because the
 * list eases towards the target.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Shops.Scrollers;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Nodes;

namespace EightTerms.Tests.Game.Shops;

[Collection("game")]
public class ScrollTests
{
    static (GameRun Run, Scroll Scroll, Node List) Lister(ScrollLength length, float step)
    {
        var run = InShop.Start(0);
        var holder = run.Engine.Scene.Root.Add(new Node("holder") { Size = new(720, 1280) });
        var list = holder.Add(new Node("List") { Size = new(4 * step, 900) });
        var up = holder.Add(Kit.Button("test_up", "上", new(100, 80), new(-200, -560), "icons/up"));
        var down = holder.Add(Kit.Button("test_down", "下", new(100, 80), new(200, -560), "icons/down"));
        var scroll = holder.Add(new Scroll { Length = length, List = list, up = up, down = down, count = 4 });
        scroll.Bind();
        // Some frames must pass here: the first test expects the up arrow to be hidden already
        // when Lister returns.
        run.Wait(0.1);
        return (run, scroll, list);
    }

    // Each length goes down a whole number of steps and no further, and eases the list onto the last target.
    [Theory]
    [InlineData(ScrollLength.scroll_moreshort, 3)]
    [InlineData(ScrollLength.scroll_short, 4)]
    [InlineData(ScrollLength.Scroll_mid, 5)]
    [InlineData(ScrollLength.Scroll, 7)]
    [InlineData(ScrollLength.Scroll_midlong, 9)]
    [InlineData(ScrollLength.scroll_long, 25)]
    [InlineData(ScrollLength.Scroll_longlong, 31)]
    public void The_down_arrow_reaches_its_lists_end_and_stops(ScrollLength length, int steps)
    {
        var (run, scroll, list) = Lister(length, 500);
        Assert.False(run.Node("test_up").ActiveSelf);
        var driver = new Driver(run);
        var presses = 0;
        // The tap stops being ok at the list's end, so seven presses count for Scroll; the cap of
        // 40, above the longest row's 31, keeps an endless list from hanging the test.
        while (driver.Execute("tap Scroll.btn_down") == "ok" && presses < 40)
            presses++;
        Assert.Equal((steps, steps), (presses, Scroll.Steps(length, 500)));
        Assert.Equal(steps * 500f, scroll.pos);
        driver.Ok("wait 4");
        Assert.InRange(list.Position.Y, steps * 500 - 0.1f, steps * 500 + 0.1f);
        Assert.True(run.Node("test_up").ActiveSelf);
    }

    [Theory]
    [InlineData(ScrollLength.Scroll, true)]
    [InlineData(ScrollLength.scroll_long, false)]
    public void An_up_press_below_the_top_shows_the_up_arrow_until_the_next_frame_only_in_the_short_lists(ScrollLength length, bool shown)
    {
        var (run, scroll, _) = Lister(length, 500);
        // Called directly, since the up arrow is hidden at the top; the target goes one step past
        // the start, from 0 to -500.
        scroll.btn_up();
        Assert.Equal(-500f, scroll.pos);
        Assert.Equal(shown, run.Node("test_up").ActiveSelf);
        run.Frame();
        Assert.False(run.Node("test_up").ActiveSelf);
    }
}
