/*
 * Covers the furniture shop during and after the tutorial, and the developer tools that alter what
 * is owned or which home is shown. Tests start the game with a chosen Tutorial_Int, where 0 means
 * the tutorial is running and 1 that it is over, and then act through Driver or call the shop's
 * methods directly. Saved values are read beside the live state to tell lasting changes from those
 * held in memory.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Shops.Furniture;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Shops.Furniture;

[Collection("game")]
public class FurnitureTutorialTests
{
    static (GameRun Run, Driver Driver, s3_3 Shop) Open(long money, int tutorial, params (string, int)[] ints)
    {
        // These counters are static and a purchase sets them, so they are cleared before the game
        // starts, or a starter bought in an earlier test would count towards this tutorial.
        s3_3.bed_tuto = s3_3.living_tuto = s3_3.toilet_tuto = 0;
        var run = InShop.Start(money, [("Tutorial_Int", tutorial), .. ints]);
        var driver = new Driver(run);
        driver.Ok("tap s3_1.btn_ikea", "wait 0.1");
        return (run, driver, run.Node("FurnitureSHOP").Need<s3_3>());
    }

    static bool On(s3_3 shop, FurnGroup group, int n) => shop.Buttons(group)[n]!.Need<Button>().Interactable;

    /// <summary>
    /// 30 pays for exactly three starters at 10 each, so the money ends at 0. The way back is
    /// checked after two purchases and again after the third, and it leads to the newone scene and
    /// not to the street.
    /// </summary>
    [Fact]
    public void In_the_tutorial_the_way_home_opens_once_all_three_starters_are_bought()
    {
        var (run, driver, shop) = Open(30, 0);
        Assert.True(run.Node("TutoFurn_T").ActiveSelf);
        foreach (var group in new[] { "toilet", "bed" })
            driver.Ok($"tap s3_3.btn_{group} 29", "tap s3_7.btn_real_buy_yes", "wait 1.2");
        Assert.False(shop.BackBtn!.Need<Button>().Interactable);
        // The first real piece stays shut: the tutorial's money is for the starters.
        Assert.False(On(shop, FurnGroup.toilet, 0));
        driver.Ok("tap s3_3.btn_living 29", "tap s3_7.btn_real_buy_yes", "wait 0.1");
        Assert.True(shop.BackBtn!.Need<Button>().Interactable);
        Assert.Equal("\n!!设置完成!!", shop.Tuto_Set!.Need<Label>().Text);
        driver.Ok("tap s3_3.back", "wait 0.5");
        Assert.Equal("newone", run.Engine.Scene.Name);
        Assert.Equal(0L, EightTerms.Game.Core.SceneControl.scene_controll.money);
    }

    [Fact]
    public void After_the_tutorial_back_returns_to_the_street()
    {
        var (run, driver, _) = Open(0, 1);
        Assert.False(run.Node("TutoFurn_T").ActiveSelf);
        driver.Ok("tap s3_3.back");
        Assert.True(run.Node("scene_3_1").ActiveSelf);
        Assert.False(run.Node("FurnitureSHOP").ActiveSelf);
    }

    /// <summary>
    /// With all pieces owned nothing would be open, so 30 being the only one left open shows that
    /// the chain was cut back to end at 28. The saved ownership of 33 and home 12 must go as well.
    /// </summary>
    [Fact]
    public void Taking_back_the_dearest_pieces_reopens_piece_30()
    {
        var all = new[] { "toilet", "bed", "living" }.SelectMany(g => Enumerable.Range(0, 36).Select(n => ($"{g}_realnum[{n}]", 1)));
        var (run, _, shop) = Open(0, 1, [.. all, ("s3_2.room_num[12]", 1)]);
        shop.delete();
        foreach (var group in Enum.GetValues<FurnGroup>())
        {
            Assert.Equal([30], Enumerable.Range(0, 36).Where(n => On(shop, group, n)));
            Assert.Equal(0, run.Int($"{group}_realnum[33]"));
        }
        Assert.Equal(0, shop.s3_2!.room_num[12]);
    }

    /// <summary>
    /// 29 is open merely as the unbought starter; the tool adds 23, 24 and 25. Home 9 shows as
    /// cover 8, counted from zero, while the saved room choice stays 0, so a restart would forget
    /// the change.
    /// </summary>
    [Fact]
    public void The_home_nine_tool_opens_three_pieces_of_every_group_in_memory_only()
    {
        var (run, driver, shop) = Open(0, 1);
        shop.room_9_go();
        driver.Ok("wait 0.1");
        foreach (var group in Enum.GetValues<FurnGroup>())
            Assert.Equal([23, 24, 25, 29], Enumerable.Range(0, 36).Where(n => On(shop, group, n)));
        Assert.True(shop.level_lock[8]!.ActiveSelf);
        Assert.Equal(0, run.Int("s3_2.room_choice"));
        shop.room_10_go();
        Assert.Equal((10, 0), (RoomCont.Room_N, run.Int("s3_2.room_choice")));
    }
}
