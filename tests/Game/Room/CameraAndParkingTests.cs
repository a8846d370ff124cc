using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Camera;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Room;

[Collection("game")]
public class CameraAndParkingTests
{
    static float At(GameRun run) => s_camera.At(run.Engine.Scene.Root.Find("world")!);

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
        Assert.Equal(usable, run.Engine.Pressable().Any(button => button.Carries("CarCont.CarButton")));
    }

    [Fact]
    public void In_the_car_park_the_buttons_use_its_stops_and_a_second_press_brings_the_room_back()
    {
        var run = InRoom.Start(("Room_N", 5));
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap CarCont.CarButton"));
        Assert.Equal(-0.5f, At(run), 3);
        Assert.Equal("我的家", run.Node("CarBtn").Child("label").Need<Label>().Text);
        Assert.True(run.Node("carParkTip").ActiveSelf);
        Assert.False(run.Node("RoomBG").ActiveSelf);
        Assert.False(run.Node("bed").ActiveSelf);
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
        var run = InRoom.Start(("Room_N", 6), ("car_27", 1), ("s3_4.car_color_num[3]", 1), ("s3_4.car_color_num[27]", 1), ("s3_4.car_color_num[5]", 2));
        var shown = Enumerable.Range(0, 28).Where(k => run.Node("car" + k).ActiveSelf).ToArray();
        Assert.Equal([3, 27], shown);
    }

    [Theory]
    [InlineData("away 600")]
    [InlineData("kill")]
    public void A_game_left_from_the_car_park_opens_again_on_the_room(string leave)
    {
        var run = InRoom.Start(("Room_N", 7), ("PetBuyOK", 1), ("Pet_N", 4), ("car_27", 1));
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap CarCont.CarButton"));
        Assert.True(run.Node("ParkingArea").ActiveSelf);
        foreach (var line in new[] { leave, "wait 9.5", "tap StartScene.real_start", "wait 3" })
            Assert.Equal("ok", driver.Execute(line));
        Assert.Equal("newone", run.Engine.Scene.Name);
        Assert.Equal("停车场", run.Node("CarBtn").Child("label").Need<Label>().Text);
        Assert.True(run.Node("RoomBG").ActiveSelf);
        Assert.True(run.Node("PET").ActiveSelf);
        Assert.False(run.Node("ParkingArea").ActiveSelf);
        Assert.False(run.Node("carParkTip").ActiveSelf);
        var student = EightTerms.Game.Room.RoomLayout.WorldToPlan(run.Node("Char").Position);
        Assert.True(EightTerms.Game.Room.Display.HomePlan.Of(7, run.Resources).OnFloor(student), $"the student stands at {student}");
        // The first press goes to the car park again, not back to a room that was never left.
        Assert.Equal("ok", driver.Execute("tap CarCont.CarButton"));
        Assert.Equal(-0.5f, At(run), 3);
        Assert.True(run.Node("car27").ActiveSelf);
    }
}
