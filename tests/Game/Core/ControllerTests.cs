/*
 * Runs scene controllers in small scenes built by hand, or in the room itself, and checks what
 * they do to the money colour, the lecture names and the open screens. Saved values go into a
 * PrefsData before the GameRun is made from it. A hand-built scene is registered under a name and
 * then loaded, and a short wait follows so that its controller has run before anything is read.
 * The hand-over between scenes travels through the static load_num, which outlives a scene.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Core;

/// <summary>
/// Test classes of one collection do not run at the same time. These tests set and read static
/// state such as load_num, so running them in parallel would let one disturb another.
/// </summary>
[Collection("game")]
public class ControllerTests
{
    /// <summary>
    /// The two rows sit on both sides of the limit: with 2000 stored under MoneyWindow, 1999 is
    /// short, while exactly 2000 is enough and stays white.
    /// </summary>
    [Theory]
    [InlineData("1999", true)]
    [InlineData("2000", false)]
    public void The_lecture_scene_shows_the_money_red_while_it_is_below_the_tuition(string money, bool red)
    {
        var data = new PrefsData();
        data.Strings["final_money"] = money;
        data.Ints["MoneyWindow"] = 2000;
        data.Ints["Grade"] = 1;
        var run = new GameRun(new MemoryStore(data));
        run.Engine.Register("lectures", scene =>
        {
            // The window starts white, so another fill can only come from the controller. The
            // controller takes the Shape here, but the nodes themselves for the lecture names.
            var window = scene.Add(new Node("MoneyWindow") { Size = new(100, 40) }).Add(new Shape { Fill = Colour.White });
            var names = Enumerable.Range(0, 4).Select(i => scene.Add(new Node($"classT_{i + 1}")).Add(new Label { Text = "?" }).Node).ToArray();
            scene.Add("controller", node => node.Add(new scenecontroll_3 { MoneyWindow = window, classT = names }));
        });
        run.Engine.LoadScene("lectures");
        run.Wait(0.1);
        var scene = run.Engine.Scene;
        Assert.Equal(red, scene.Find("MoneyWindow")!.Need<Shape>().Fill != Colour.White);
        Assert.Equal("理论基础", scene.Find("classT_1")!.Need<Label>().Text);
    }

    /// <summary>
    /// Here the limit comes from the game: 4549 is one dollar short, and 4550 just covers it.
    /// </summary>
    [Theory]
    [InlineData("4549", true)]
    [InlineData("4550", false)]
    public void The_room_and_the_shops_show_the_money_red_while_it_is_below_the_tuition(string money, bool red)
    {
        var run = EightTerms.Tests.Game.Room.InRoom.Home(1, 1, [("FeeConfirm", 1)], [("final_money", money)]);
        var driver = new Driver(run);
        run.Wait(0.1);
        // The current scene is looked up on each call, so the same check serves the room and,
        // after the tap, the shops.
        bool Red() => run.Engine.Scene.Root.Find("money")!.Need<Shape>().Fill == EightTerms.Game.Widgets.Theme.Red;
        Assert.Equal(red, Red());
        Assert.Equal("ok", driver.Execute("tap scene_controll_2.btn_shopping"));
        run.Wait(2);
        Assert.Equal("newone2", run.Engine.Scene.Name);
        Assert.Equal(red, Red());
    }

    [Fact]
    public void Year_five_leaves_the_lecture_names_as_the_scene_gives_them()
    {
        var data = new PrefsData();
        // With grade 5 the question marks put in by the scene must survive, unlike grade 1 above,
        // where the first one is replaced.
        data.Ints["Grade"] = 5;
        var run = new GameRun(new MemoryStore(data));
        run.Engine.Register("lectures", scene =>
        {
            var names = Enumerable.Range(0, 4).Select(i => scene.Add(new Node($"classT_{i + 1}")).Add(new Label { Text = "?" }).Node).ToArray();
            scene.Add("controller", node => node.Add(new scenecontroll_3 { classT = names }));
        });
        run.Engine.LoadScene("lectures");
        run.Wait(0.1);
        Assert.Equal("?", run.Engine.Scene.Find("classT_4")!.Need<Label>().Text);
    }

    [Fact]
    public void Arriving_for_the_item_screen_opens_only_it_and_escape_there_goes_home_leaving_the_hand_over()
    {
        var data = new PrefsData();
        data.Ints["Tutorial_Int"] = 1;
        data.Ints["s1_1"] = 1;
        var run = new GameRun(new MemoryStore(data));
        run.Engine.Register("shops", scene =>
        {
            Node Window(string name) => scene.Add(new Node(name));
            var hub = Window("hub");
            var items = Window("items");
            items.Hide();
            // Range takes a start and a count, so this makes shop2 to shop7.
            var shops = Enumerable.Range(2, 6).Select(i => Window($"shop{i}")).ToArray();
            scene.Add("controller", node => node.Add(new scene_controll { scene_3_1 = hub, scene_1_4 = items, scene_3_2_to_7 = shops }));
        });
        // Set before the scene loads, because the controller has to find the number when it
        // starts.
        scene_controll_2.load_num = 6;
        run.Engine.LoadScene("shops");
        run.Wait(0.1);
        var scene = run.Engine.Scene;
        // The search goes through Root so that hidden nodes are found too. The items window was
        // hidden beforehand, so only the controller can have opened it.
        Assert.Equal((false, true), (scene.Root.Find("hub")!.ActiveSelf, scene.Root.Find("items")!.ActiveSelf));
        Assert.All(Enumerable.Range(2, 6), i => Assert.False(scene.Root.Find($"shop{i}")!.ActiveSelf));
        new Driver(run).Execute("key escape");
        run.Wait(0.05);
        // The number must still be 6 after the return to the room, as escape does not clear it.
        Assert.Equal(("newone", 6), (run.Engine.Scene.Name, scene_controll_2.load_num));
    }
}
