/*
 * Checks where the camera stops in the homes and in the car park, and what is shown in each. Tests
 * start a run at a chosen home, send taps through a Driver, and read the pan from the "world" node
 * or compare screen rectangles with the part of the room left free by the button strip. The same
 * car button goes to the car park and back, so the number of presses decides which place a test is
 * in. The car park needs home 4 or later, which is why its tests start at home 5, 6 or 7.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Camera;
using EightTerms.Game.Room;
using EightTerms.Platform.Core;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Room;

[Collection("game")]
public class CameraAndParkingTests
{
    /// <summary>
    /// The pan is read back from the world node itself, so the checks cover where the picture
    /// stands and not just which button was pressed.
    /// </summary>
    static float At(GameRun run) => s_camera.At(run.Engine.Scene.Root.Find("world")!);

    static readonly Rect View = Rect.Around(new(0, RoomLayout.Bands.View.Y), new(710, RoomLayout.Bands.View.Height));

    /// <summary>Wholly inside the window onto the room, above the strip of buttons at its foot.</summary>
    static bool InView(Rect thing) =>
        thing.Left >= View.Left && thing.Right <= View.Right && thing.Top <= View.Top
        && thing.Bottom >= RoomLayout.Bands.RoomButtons.Y - RoomLayout.Bands.RoomButtons.Height / 2 - 60;

    /// <summary>
    /// The second number is smaller than the set when the cars stand too far apart for one view: of
    /// cars 0, 1 and 2, two must be whole.
    /// </summary>
    public static TheoryData<int[], int> CarSets => new()
    {
        // The cars owned, and how many of them one view can hold whole.
        { [27], 1 },
        { [0], 1 },
        { [5], 1 },
        { [3, 27], 2 },
        { [0, 1, 2], 2 },
        { [0, 5, 11], 2 },
        { [24, 25, 26], 2 },
    };

    [Theory]
    [MemberData(nameof(CarSets))]
    public void The_car_park_opens_on_the_players_own_cars(int[] owned, int whole)
    {
        // The key comes from CarCont.SlotKey because the last slot's key does not follow the
        // pattern of the others.
        var run = InRoom.Start([("Room_N", 6), .. owned.Select(slot => (EightTerms.Game.Room.Parking.CarCont.SlotKey(slot), 1))]);
        Assert.Equal("ok", new Driver(run).Execute("tap CarCont.CarButton"));
        run.Wait(0.1);
        var seen = owned.Where(slot => InView(run.Node("car" + slot).ScreenRect)).ToArray();
        Assert.True(seen.Length == whole, $"in view: {string.Join(",", seen)} of {string.Join(",", owned)}");
    }

    /// <summary>
    /// Each name is joined to "s_camera." to form the tap's target, so it must match the handler's
    /// spelling exactly.
    /// </summary>
    [Theory]
    [InlineData("nove_left")]
    [InlineData("move_middle")]
    [InlineData("move_right")]
    public void In_the_car_park_the_tip_and_the_hint_never_cover_each_other_nor_the_students_head(string pan)
    {
        var run = InRoom.Start(("Room_N", 6), ("chartouch_bool", 0), ("car_27", 1));
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap CarCont.CarButton"));
        Assert.Equal("ok", driver.Execute("tap s_camera." + pan));
        var student = run.Node("Char");
        // The student is walked along the back of the lot, where the head comes nearest the tip, and about it.
        var path = new[] { -700f, -300f, 0f, 110f, 300f, 700f }.SelectMany(x => new[] { new Vec2(x, 10), new Vec2(x, -200) });
        // Six places across at two depths give twelve spots, the outer ones far enough to the side
        // to leave the view.
        foreach (var at in path)
        {
            student.Position = EightTerms.Game.Room.RoomLayout.PlanToWorld(at);
            // The tip and the hint need a moment to follow the student before their rectangles are
            // read.
            run.Wait(0.05);
            var tip = run.Node("carParkTip").ScreenRect;
            var hint = run.Node("firstchartext");
            var figure = student.Child("touch")!.ScreenRect;
            Assert.False(tip.Overlaps(figure), $"the tip {tip} covers the student {figure} at {at}");
            Assert.True(InView(tip), $"the tip {tip} leaves the room");
            // Both branches together tie the hint to the student: visible exactly when the middle
            // of the figure is in view. Without the second branch a hint that never appeared would
            // pass.
            if (hint.Opacity > 0)
            {
                Assert.False(hint.ScreenRect.Overlaps(tip), $"the hint {hint.ScreenRect} is on the tip {tip} at {at}");
                Assert.False(hint.ScreenRect.Overlaps(figure), $"the hint {hint.ScreenRect} covers the student at {at}");
                Assert.True(View.Contains(figure.Centre), $"the hint floats over nobody at {at}");
            }
            else
                Assert.False(View.Contains(figure.Centre), $"the hint is hidden though the student stands in view at {at}");
        }
    }

    /// <summary>
    /// The stops depend on the home: the left one is 1.2 in home 1, 1.7 in home 3 and 3 in home 12.
    /// </summary>
    [Theory]
    [InlineData(1, "nove_left", 1.2f)]
    [InlineData(1, "move_middle", 0.73f)]
    [InlineData(1, "move_right", 0f)]
    [InlineData(12, "nove_left", 3f)]
    [InlineData(12, "move_right", -1.5f)]
    [InlineData(3, "nove_left", 1.7f)]
    public void The_three_buttons_pan_to_the_homes_own_stops(int home, string pan, float x)
    {
        var run = InRoom.Start(("Room_N", home));
        Assert.Equal("ok", new Driver(run).Execute("tap s_camera." + pan));
        Assert.Equal(x, At(run), 3);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(12, true)]
    public void The_car_park_opens_from_home_four_on(int home, bool usable)
    {
        var run = InRoom.Start(("Room_N", home));
        // Below home 4 the button must be missing from what can be pressed, not merely do nothing
        // when tapped.
        Assert.Equal(usable, run.Engine.Pressable().Any(button => button.Carries("CarCont.CarButton")));
    }

    [Fact]
    public void In_the_car_park_the_buttons_use_its_stops_and_a_second_press_brings_the_room_back()
    {
        var run = InRoom.Start(("Room_N", 5));
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap CarCont.CarButton"));
        // Opening the car park lands on the same stop as its middle button, -0.5, since this
        // player owns no car that could draw the view elsewhere.
        Assert.Equal(-0.5f, At(run), 3);
        Assert.Equal("我的家", run.Node("CarBtn").Child("label").Need<Label>().Text);
        Assert.True(run.Node("carParkTip").ActiveSelf);
        Assert.False(run.Node("RoomBG").ActiveSelf);
        Assert.False(run.Node("bed").ActiveSelf);
        // The middle comes last, so the camera is at -0.5 when the room returns and the 0.73 below
        // must be the room's own stop.
        foreach (var (pan, x) in new[] { ("nove_left", 3.5f), ("move_right", -4.8f), ("move_middle", -0.5f) })
        {
            driver.Execute("tap s_camera." + pan);
            Assert.Equal(x, At(run), 3);
        }
        Assert.Equal("ok", driver.Execute("tap CarCont.CarButton"));
        Assert.Equal(0.73f, At(run), 3);
        Assert.Equal("停车场", run.Node("CarBtn").Child("label").Need<Label>().Text);
        Assert.False(run.Node("carParkTip").ActiveSelf);
        Assert.True(run.Node("RoomBG").ActiveSelf);
        Assert.False(run.Node("ParkingArea").ActiveSelf);
    }

    [Fact]
    public void Only_the_cars_bought_stand_in_the_car_park_and_the_last_slot_has_its_own_key()
    {
        // Slot 3 shows through its indexed key and slot 27 through car_27. Slot 5 holds 2, and a
        // car shows for 1, so it stays hidden.
        var run = InRoom.Start(("Room_N", 6), ("car_27", 1), ("s3_4.car_color_num[3]", 1), ("s3_4.car_color_num[27]", 1), ("s3_4.car_color_num[5]", 2));
        var shown = Enumerable.Range(0, 28).Where(k => run.Node("car" + k).ActiveSelf).ToArray();
        Assert.Equal([3, 27], shown);
    }

    [Theory]
    [InlineData("away 600")]
    [InlineData("kill")]
    public void A_game_left_from_the_car_park_opens_again_on_the_room(string leave)
    {
        // The pet is owned so that its return to the room can be checked along with the
        // furniture's.
        var run = InRoom.Start(("Room_N", 7), ("PetBuyOK", 1), ("Pet_N", 4), ("car_27", 1));
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap CarCont.CarButton"));
        Assert.True(run.Node("ParkingArea").ActiveSelf);
        // Both ways of leaving lead back through the start scene, so the same waits and tap serve
        // for either. Each line must answer "ok", or a later check would fail for an unrelated
        // reason.
        foreach (var line in new[] { leave, "wait 9.5", "tap StartScene.real_start", "wait 3" })
            Assert.Equal("ok", driver.Execute(line));
        Assert.Equal("newone", run.Engine.Scene.Name);
        Assert.Equal("停车场", run.Node("CarBtn").Child("label").Need<Label>().Text);
        Assert.True(run.Node("RoomBG").ActiveSelf);
        Assert.True(run.Node("PET").ActiveSelf);
        Assert.False(run.Node("ParkingArea").ActiveSelf);
        Assert.False(run.Node("carParkTip").ActiveSelf);
        // The car park has a spot of its own for the student, so the plan of home 7 is asked
        // whether the student is back on its floor.
        var student = EightTerms.Game.Room.RoomLayout.WorldToPlan(run.Node("Char").Position);
        Assert.True(EightTerms.Game.Room.Display.HomePlan.Of(7, run.Resources).OnFloor(student), $"the student stands at {student}");
        // The first press goes to the car park again, not back to a room that was never left, and shows the car.
        Assert.Equal("ok", driver.Execute("tap CarCont.CarButton"));
        Assert.True(run.Node("car27").ActiveSelf);
        Assert.True(InView(run.Node("car27").ScreenRect), $"the car stands at {run.Node("car27").ScreenRect}");
    }
}
