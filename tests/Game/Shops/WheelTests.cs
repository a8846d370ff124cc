using EightTerms.Dev.Replay;
using EightTerms.Game.Shops.Scrollers;
using EightTerms.Platform.Core;
using EightTerms.Platform.Input;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Shops;

/// <summary>
/// The mouse wheel over a shop's list moves it as its arrows do, and over an album page as a drag does, through the
/// real input queue.
/// </summary>
[Collection("game")]
public class WheelTests
{
    /// <summary>The street's button of each shop with a list, and the list's arrow that goes down.</summary>
    public static readonly TheoryData<string, string> Lists = new()
    {
        { "s3_1.btn_ikea", "Scroll.btn_down" },
        { "s3_1.btn_clothes_shop", "Scroll.btn_down" },
        { "s3_1.btn_budongsan", "positioning.btn_down" },
    };

    static (GameRun Run, ListScroller Scroller) Open(string shop)
    {
        var run = InShop.Start(0);
        new Driver(run).Ok($"tap {shop}", "wait 0.5");
        var shown = run.Engine.Scene.Root.GetInChildren<ListScroller>().ToList();
        Assert.Single(shown);
        return (run, shown[0]);
    }

    /// <summary>Where a player would hold the pointer: the middle of the window onto the list.</summary>
    static Vec2 OverList(ListScroller scroller)
    {
        var view = scroller.List!;
        while (!view.Clips)
            view = view.Parent!;
        return view.ScreenRect.Centre;
    }

    static void Turn(GameRun run, Vec2 at, float notches)
    {
        run.Engine.Enqueue(new PointerEvent(PointerPhase.Move, at));
        run.Engine.Enqueue(new WheelEvent(notches));
        run.Frame();
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void One_notch_down_is_one_press_of_the_down_arrow_to_the_list_s_end_and_back_up_to_its_start(string shop, string downArrow)
    {
        var (pressed, byArrow) = Open(shop);
        var start = byArrow.pos;
        var arrowTargets = new List<float>();
        var driver = new Driver(pressed);
        while (arrowTargets.Count < 60 && driver.Execute($"tap {downArrow}") == "ok")
            arrowTargets.Add(byArrow.pos);
        Assert.NotEmpty(arrowTargets);

        var (run, byWheel) = Open(shop);
        var at = OverList(byWheel);
        var wheelTargets = new List<float>();
        for (var notch = 0; notch < arrowTargets.Count + 3; notch++)
        {
            var before = byWheel.pos;
            Turn(run, at, -1);
            if (byWheel.pos != before)
                wheelTargets.Add(byWheel.pos);
        }
        Assert.Equal(arrowTargets, wheelTargets);
        run.Wait(4);
        Assert.InRange(byWheel.List!.Position.Y, arrowTargets[^1] - 0.1f, arrowTargets[^1] + 0.1f);

        // Back up: three notches in one turn are three presses of the up arrow, and the list stops at its start.
        Turn(run, at, 3);
        Assert.Equal(arrowTargets.Count > 3 ? arrowTargets[^4] : start, byWheel.pos);
        for (var notch = 0; notch < arrowTargets.Count + 3; notch++)
            Turn(run, at, 1);
        Assert.Equal(start, byWheel.pos);
    }

    /// <summary>The album's two pages, reached from the room as a player does.</summary>
    [Theory]
    [InlineData("EndingBtnCont.OpenSuddenDeathScreen", "2-2")]
    [InlineData("EndingBtnCont.OpenGraduateScreen", "2-3")]
    public void Over_an_album_page_s_pictures_the_wheel_moves_the_page_as_a_drag_does_and_stops_at_its_ends(string open, string page)
    {
        var run = Room.InRoom.Start();
        new Driver(run).Ok("tap scene_controll_2.btn_album", "wait 1", $"tap {open}", "wait 0.5");
        var list = run.Node(page).Child("list").Need<ScrollList>();
        Assert.True(list.MaxOffset > 0);
        // Over the first picture, the nearest thing to the pointer is a button of the page, not the list itself.
        var over = list.Content.Children[0].ScreenRect.Centre;
        Turn(run, over, -1);
        Assert.Equal(list.WheelStep, list.Offset);
        for (var notch = 0; notch < 100 && list.Offset < list.MaxOffset; notch++)
            Turn(run, list.Node.ScreenRect.Centre, -1);
        Assert.Equal(list.MaxOffset, list.Offset);
        Turn(run, list.Node.ScreenRect.Centre, -1);
        Assert.Equal(list.MaxOffset, list.Offset);
        for (var notch = 0; notch < 100 && list.Offset > 0; notch++)
            Turn(run, list.Node.ScreenRect.Centre, 2);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_touchpad_s_half_notches_add_up_to_one_press()
    {
        var (run, scroller) = Open("s3_1.btn_ikea");
        var at = OverList(scroller);
        var start = scroller.pos;
        Turn(run, at, -0.5f);
        Assert.Equal(start, scroller.pos);
        Turn(run, at, -0.5f);
        Assert.True(scroller.pos > start);
    }

    [Fact]
    public void The_wheel_moves_no_list_under_the_purchase_confirmation()
    {
        var run = InShop.Start(1000);
        var driver = new Driver(run);
        driver.Ok("tap s3_1.btn_ikea", "wait 0.5", "tap s3_3.btn_toilet 29");
        Assert.True(run.Node("panel_realbuy").Active);
        var scroller = run.Engine.Scene.Root.GetInChildren<ListScroller>().Single();
        var start = scroller.pos;
        Turn(run, OverList(scroller), -1);
        Assert.Equal(start, scroller.pos);
        driver.Ok("tap s3_7.btn_real_buy_no", "wait 0.5");
        Turn(run, OverList(scroller), -1);
        Assert.True(scroller.pos > start);
    }
}
