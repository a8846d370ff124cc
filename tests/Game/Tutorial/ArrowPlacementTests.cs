/*
 * Compares where the tutorial's arrows, the weekly hints and the marks over the furniture stand
 * with the strip of buttons in the room. Arrows may cross the strip, but must then come later in
 * the drawing order, which Drawn lists and AssertOverTheStrip checks; furniture marks may not
 * touch it at all. The checks are repeated at short intervals, so they cover more than one moment
 * of any movement.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Room;
using EightTerms.Game.Room.Furniture;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Tests.Game.Room;

namespace EightTerms.Tests.Game.Tutorial;

/// <summary>The tutorial's arrows are seen whole: none is drawn under the strip of the room's buttons.</summary>
[Collection("game")]
public class ArrowPlacementTests
{
    /// <summary>Every node of the scene in the order it is drawn, but for the room's own sorting by depth.</summary>
    static List<Node> Drawn(GameRun run)
    {
        // A parent is listed before its children and an earlier sibling, with its whole subtree,
        // before a later one. A higher index therefore means drawn later, on top.
        var order = new List<Node>();
        void Walk(Node node)
        {
            order.Add(node);
            foreach (var child in node.Children)
                Walk(child);
        }
        Walk(run.Engine.Scene.Root);
        return order;
    }

    static void AssertOverTheStrip(GameRun run, IEnumerable<Node> arrows, string when)
    {
        // The order is built anew at each call, so it matches the tree as it stands at that
        // moment.
        var order = Drawn(run);
        var strip = run.Node("room_strip");
        var under = new[] { strip, run.Node("pan"), run.Node("CarBtn") };
        foreach (var arrow in arrows.Where(arrow => arrow.Active))
        {
            // Order matters only where the rectangles overlap; an arrow beside a button may be
            // drawn before it.
            foreach (var piece in under.Where(piece => piece.ScreenRect.Overlaps(arrow.ScreenRect)))
                Assert.True(order.IndexOf(arrow) > order.IndexOf(piece), $"{arrow.Name} at {arrow.ScreenRect} is under {piece.Name} {when}");
        }
    }

    [Fact]
    public void On_every_page_the_tutorials_arrows_stand_over_the_strip_of_the_rooms_buttons()
    {
        var run = InRoom.Start(("Tutorial_Int", 0), ("OneMonth", 3), ("OneWeek", 1));
        var driver = new Driver(run);
        var arrows = Enumerable.Range(1, 6).Select(k => run.Node("Arrow_" + k)).ToArray();
        for (var page = 1; page <= 12; page++)
        {
            // Five looks 0.3 seconds apart watch each page for a second and a half.
            for (var frame = 0; frame < 5; frame++)
            {
                run.Wait(0.3);
                AssertOverTheStrip(run, arrows, $"on page {page}");
            }
            if (driver.Execute("tap TutorialTalk.NextBtn") != "ok")
                break;
        }
    }

    [Fact]
    public void The_weeks_hint_arrows_stand_over_the_strip_of_the_rooms_buttons()
    {
        // Month 12, week 3 is a week that hints at both a job and lectures, hence the two arrows
        // expected below.
        var run = InRoom.Start(("OneMonth", 12), ("OneWeek", 3));
        // The hints appear after 29 seconds in the room, so half a second more makes sure they are
        // there.
        run.Wait(29.5);
        var hints = run.Node("ArrowParent").Children.Where(child => child.ActiveSelf).ToArray();
        Assert.Equal(2, hints.Length);
        for (var frame = 0; frame < 6; frame++)
        {
            AssertOverTheStrip(run, hints, "after 29 s");
            run.Wait(0.25);
        }
    }

    public static TheoryData<int> Homes => new(Enumerable.Range(1, 12));

    [Theory]
    [MemberData(nameof(Homes))]
    public void The_marks_over_the_furniture_stay_clear_of_the_strip(int home)
    {
        var run = InRoom.Home(home, 1, InRoom.Furnished());
        // The strip's rectangle is taken once, before the view moves, and serves for all three
        // views.
        var strip = run.Node("room_strip").ScreenRect;
        // InRoom in this file is the Room namespace's class; Need belongs to the Stats one, so it
        // is called by its full name.
        var marks = EightTerms.Tests.Game.Stats.InRoom.Need<FurnBtn>(run).Marks.Values;
        // Each word completes a driver tap such as "s_camera.nove_left" and has to match the
        // game's name letter for letter.
        foreach (var pan in new[] { "move_middle", "nove_left", "move_right" })
        {
            Assert.Equal("ok", new Driver(run).Execute("tap s_camera." + pan));
            // The looks begin a quarter of a second after the tap, so marks are checked on the way
            // as well as where the view comes to rest.
            for (var frame = 0; frame < 6; frame++)
            {
                run.Wait(0.25);
                foreach (var mark in marks.Where(mark => mark.Active))
                    Assert.False(mark.ScreenRect.Overlaps(strip), $"{mark.Name} at {mark.ScreenRect} is under the strip {strip} in home {home}");
            }
        }
    }
}
