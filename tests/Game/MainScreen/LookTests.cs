/*
 * Starts homes in a simulated run and checks the main screen by the texts shown and the rectangles
 * its nodes take up. LookTests covers pay and stress texts, the heart count and the first-tap hint
 * as the camera pans; HeadHintTests measures the hint against cartons, the student and the exam
 * notice, and the floor plans against the strip of buttons. Positions are compared on screen,
 * where Y grows upward and X is 0 in the middle, so nodes under different parents can be set
 * against each other.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Room;
using EightTerms.Platform.Core;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Room;

namespace EightTerms.Tests.Game.MainScreen;

/// <summary>What a player sees of the main screen: who can be tapped, what rises, and what keeps out of the way.</summary>
[Collection("game")]
public class LookTests
{
    /// <summary>
    /// Takes the "texts" list out of the driver's JSON state, so a check sees what is reported as
    /// on screen rather than one label's value. A state without that list throws.
    /// </summary>
    static string[] Texts(Driver driver) =>
        System.Text.Json.Nodes.JsonNode.Parse(driver.Execute("state"))!["texts"]!.AsArray().Select(text => (string)text!).ToArray();

    static Rect Screen(GameRun run, string name) => run.Node(name).ScreenRect;

    [Fact]
    public void The_student_in_the_room_answers_a_finger_and_pays_for_it()
    {
        var run = InRoom.Home(5, 1, ("st", 100));
        var driver = new Driver(run);
        // The balance is static and is cleared after the start, so what it holds later is the pay
        // of this tap alone.
        scene_controll.money = 0;
        Assert.Equal("ok", driver.TapInView("ButtonCont.CharTouch"));
        run.Wait(0.05);
        // Home 5 pays 5 a tap and takes 5 off the stress, once each, though two handlers share the tap.
        Assert.Equal(5, scene_controll.money);
        Assert.Equal(95, BarCont.st);
        Assert.Equal(1, run.Engine.Prefs.GetInt("chartouch_bool"));
        Assert.False(run.Node("firstchartext").ActiveSelf);
        Assert.Contains("+$5", Texts(driver));
    }

    /// <summary>
    /// At 100 stress the talk takes off 10 and says so; at 0 there is nothing to take off, so no
    /// text may rise.
    /// </summary>
    [Theory]
    [InlineData(100, "-10")]
    [InlineData(0, null)]
    public void The_stress_a_talk_takes_off_rises_over_its_bar(int stress, string? risen)
    {
        var run = InRoom.Home(2, 1, ("st", stress));
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap TalkingText.TalkDirection"));
        run.Wait(0.1);
        Assert.Equal(risen is not null, Texts(driver).Contains("-10"));
        Assert.Equal(0, EightTerms.Game.Events.EventCont.Plus_ST);
    }

    [Fact]
    public void The_notice_boards_welcome_money_rises_under_the_money()
    {
        var run = InRoom.Home(1, 1, ("Friendly", 40));
        var driver = new Driver(run);
        // A Friendly of 40 already has the notice board up when the room opens, and the tap below
        // depends on it.
        Assert.True(run.Node("PopUP").ActiveSelf);
        Assert.Equal("ok", driver.Execute("tap TalkingText.GoFacebook"));
        run.Wait(0.1);
        Assert.Contains("+$500", Texts(driver));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_heart_count_stands_beside_the_hearts_not_on_them(int hearts)
    {
        var run = InRoom.Home(1, 1, ("Heart_N_Q", hearts));
        var count = Screen(run, "Heart_T");
        Assert.Equal(hearts.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Node("Heart_T").Need<Label>().Text);
        // Below three hearts the timer stands in the row; at three, Time_0_0 takes its place. It
        // is kept last so that pieces[^1] finds it for the check against the third heart.
        var pieces = new[] { "heart_empty1", "heart_empty2", "heart_empty3", hearts < 3 ? "Timer_obj" : "Time_0_0" };
        foreach (var piece in pieces)
            Assert.False(count.Overlaps(Screen(run, piece)), $"the count is on {piece}");
        Assert.False(Screen(run, "heart_empty3").Overlaps(Screen(run, pieces[^1])));
        Assert.True(Screen(run, "hearts").Contains(count.Centre));
    }

    /// <summary>
    /// The 12 is written out, whereas the floor-plan test below runs to HomePlan.Homes, so a new
    /// home has to be added here by hand.
    /// </summary>
    public static TheoryData<int> Homes => new(Enumerable.Range(1, 12));

    [Theory]
    [MemberData(nameof(Homes))]
    public void The_first_tap_hint_follows_the_student_inside_the_room_and_clear_of_its_buttons(int home)
    {
        // The hint only shows while chartouch_bool is 0; a tap on the student sets it to 1 and
        // hides the hint.
        var run = InRoom.Home(home, home, ("chartouch_bool", 0));
        var (viewY, viewHeight) = RoomLayout.Bands.View;
        // Centred on 0 and 710 wide, so the room runs from -355 to 355 across.
        var view = Rect.Around(new(0, viewY), new(710, viewHeight));
        string[] buttons = ["pan", "CarBtn"];
        foreach (var pan in new[] { "move_middle", "nove_left", "move_right" })
        {
            Assert.Equal("ok", new Driver(run).Execute("tap s_camera." + pan));
            // One look a second for 20 seconds in each of three camera positions gives 60 looks a
            // home, so the hint is tested with the student in many places.
            for (var second = 0; second < 20; second++)
            {
                run.Wait(1);
                var hint = Screen(run, "firstchartext");
                // Two opposite corners inside the view put the whole rectangle inside it.
                Assert.True(view.Contains(new(hint.Left, hint.Bottom)) && view.Contains(new(hint.Right, hint.Top)), $"{hint} leaves the room");
                foreach (var button in buttons)
                    Assert.False(hint.Overlaps(Screen(run, button)), $"the hint covers {button} at {hint}");
                // A pan can leave the student outside the view; the hint must still stay in the
                // room, but nearness is not asked then. The 40 on each side leaves slack for a
                // hint that can't follow right up to the edge.
                var student = run.Node("Char").ScreenRect.Centre;
                // Over or under the student, wherever the student stands in view.
                if (view.Contains(student))
                    Assert.InRange(student.X, hint.Left - 40, hint.Right + 40);
            }
        }
    }
}

/// <summary>The first-tap hint keeps off the cartons where it can.</summary>
[Collection("game")]
public class HeadHintTests
{
    /// <summary>
    /// Adds up the overlap with each carton, so an overlap of 20 by 50 counts 1000. Where two
    /// cartons overlap each other the shared part counts twice, which is fair as long as both hints
    /// are measured this way.
    /// </summary>
    static float Covered(Rect hint, IEnumerable<Rect> cartons) =>
        cartons.Where(hint.Overlaps).Sum(carton => hint.Intersect(carton).Width * hint.Intersect(carton).Height);

    [Fact]
    public void In_every_home_the_floors_front_edge_and_every_piece_and_carton_stand_clear_above_the_strip_of_buttons()
    {
        // A piece's base and its shadow reach a little below the floor point it stands on.
        const float Base = 12;
        // A band's Y is its middle, so half the height is added to reach the top edge.
        var stripTop = RoomLayout.Bands.RoomButtons.Y + RoomLayout.Bands.RoomButtons.Height / 2;
        for (var home = 1; home <= EightTerms.Game.Room.Display.HomePlan.Homes; home++)
        {
            var run = InRoom.Home(home, 1);
            var world = run.Node("world").WorldPosition;
            var plan = EightTerms.Game.Room.Display.HomePlan.Of(home, run.Engine.Resources);
            // Plan points are turned into world offsets and added to the world node's position,
            // which puts them on the same scale as the strip.
            float OnScreen(Vec2 point) => (world + RoomLayout.PlanToWorld(point)).Y;
            // The lowest bottom edge among the floors is the one nearest the buttons. With Base at
            // 12, a point 12 above the strip just passes and one 11 above fails.
            var front = plan.Floors.Min(floor => floor.Bottom);
            Assert.True(OnScreen(new(0, front)) - Base >= stripTop, $"home {home}: the floor's front edge at {OnScreen(new(0, front))} is under the strip from {stripTop}");
            foreach (var (kind, place) in plan.Places)
            {
                Assert.True(OnScreen(place.At) - Base >= stripTop, $"home {home}: the {kind} at {OnScreen(place.At)} stands under the strip from {stripTop}");
                Assert.True(OnScreen(place.Cover) - Base >= stripTop, $"home {home}: the {kind}'s carton at {OnScreen(place.Cover)} stands under the strip from {stripTop}");
            }
        }
    }

    [Fact]
    public void In_front_of_a_carton_the_first_tap_hint_covers_less_of_the_cartons_than_over_the_head()
    {
        // Counts the places where the hint covers strictly less. Without it, a hint that stayed
        // over the head would pass each "no more than" check below.
        var moved = 0;
        foreach (var home in new[] { 1, 2, 3, 4 })
        {
            var run = InRoom.Home(home, 1, ("chartouch_bool", 0));
            // Narrower than the room by design of the test: only cartons with their middle within
            // 300 of the centre line, and 100 clear of the view's top and bottom, are tried.
            var view = Rect.Around(new(0, RoomLayout.Bands.View.Y), new(600, RoomLayout.Bands.View.Height - 200));
            var cartons = run.Engine.Scene.Root.GetInChildren<EightTerms.Game.Room.Furniture.CartonStack>(includeHidden: true)
                .Select(stack => stack.Carton).Where(carton => carton.Active).ToArray();
            var student = run.Node("Char");
            // Only where the student can stand in front of it: a carton at the floor's front edge has no floor before it.
            var floorBottom = RoomLayout.Bands.RoomButtons.Y + RoomLayout.Bands.RoomButtons.Height / 2;
            // The student's middle goes 160 below the carton, so asking for 240 leaves another 80
            // above the strip for the legs.
            foreach (var carton in cartons.Where(carton => view.Contains(carton.ScreenRect.Centre) && carton.ScreenRect.Bottom - 240 >= floorBottom))
            {
                // The student stands just in front of the carton, the head under its middle, where a hint over the
                // head would lie on the carton.
                var box = carton.ScreenRect;
                // Moved by the difference between the wanted and the present screen centre, since
                // Position need not be the middle of the figure.
                student.Position += new Vec2(box.Centre.X, box.Bottom - 160) - student.ScreenRect.Centre;
                // Gives the hint time to be placed anew; measured at once, it would still stand
                // where the student was.
                run.Wait(0.02);
                var hintNode = run.Node("firstchartext");
                var hint = hintNode.ScreenRect;
                var figure = student.Child("touch")!.ScreenRect;
                // The place to beat: a rectangle of the hint's size, 10 above the figure and held
                // within 345 of the middle. A hint 200 wide could have its centre between -245 and
                // 245.
                var overHead = Rect.Around(new(Math.Clamp(figure.Centre.X, -345 + hint.Width / 2, 345 - hint.Width / 2), figure.Top + 10 + hint.Height / 2), new(hint.Width, hint.Height));
                var boxes = cartons.Where(other => other.Active).Select(other => other.ScreenRect).ToArray();
                Assert.True(Covered(hint, boxes) <= Covered(overHead, boxes), $"the hint {hint} covers more of the cartons than over the head in home {home}");
                Assert.False(hint.Overlaps(figure), $"the hint {hint} covers the student in home {home}");
                if (Covered(hint, boxes) < Covered(overHead, boxes))
                    moved++;
            }
        }
        Assert.True(moved > 0, "the hint never moved off a carton");
    }

    [Fact]
    public void In_an_exam_week_the_first_tap_hint_keeps_off_the_exam_notice()
    {
        var run = InRoom.Home(1, 1, ("OneMonth", 4), ("OneWeek", 3), ("chartouch_bool", 0));
        run.Wait(0.1);
        var notice = run.Node("Testseason");
        // Checked before the loop, because a hidden notice would make the overlap checks there
        // meaningless.
        Assert.True(notice.Active);
        var student = run.Node("Char");
        foreach (var x in new[] { -320f, -240f, -160f, -80f, 0f, 120f })
        {
            // Along the back of the room, where the hint over the head comes up to the notice's height.
            student.Position += new Vec2(x, -40) - student.ScreenRect.Centre;
            run.Wait(0.02);
            var hint = run.Node("firstchartext").ScreenRect;
            Assert.False(hint.Overlaps(notice.ScreenRect), $"the hint {hint} is on the exam notice {notice.ScreenRect}");
        }
    }
}
