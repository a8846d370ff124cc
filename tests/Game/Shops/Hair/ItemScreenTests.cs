using EightTerms.Dev.Replay;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Shops.ClothesShop;
using EightTerms.Game.Shops.Items;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.Ui;
using Char = EightTerms.Game.Room.Character.Char;

namespace EightTerms.Tests.Game.Shops.Hair;

[Collection("game")]
public class ItemScreenTests
{
    /// <summary>The item screen, as the room's wardrobe button opens it, from these saved values.</summary>
    static (GameRun Run, Driver Driver, s1_4 Items) Open(int sex, params (string Key, int Value)[] ints)
    {
        var data = new PrefsData();
        foreach (var (key, value) in new[] { ("s1_1", 1), ("Tutorial_Int", 1), ("Room_N", 1), ("Sex", sex), ("Hair_N", 1) }.Concat(ints))
            data.Ints[key] = value;
        data.Strings["final_money"] = "500";
        var run = new GameRun(new MemoryStore(data));
        Char.Sex = sex;
        scene_controll_2.load_num = 6;
        run.Engine.LoadScene("newone2");
        run.Wait(0.1);
        return (run, new Driver(run), run.Node("scene_1_4").Need<s1_4>());
    }

    static bool Tappable(GameRun run, string card) => run.Node(card).Need<Button>().Interactable;

    [Fact]
    public void Only_what_the_student_owns_can_be_tried_besides_the_free_looks_and_pets()
    {
        var (run, _, _) = Open(1, (ClothesPurchase.CountKey(1, 3), 1), (ClothesPurchase.CountKey(0, 4), 2), ("pet_2", 1), ("pet_17", 1));
        Assert.True(run.Node("scene_1_4").ActiveSelf);
        Assert.False(run.Node("scene_3_1").ActiveSelf);
        Assert.Equal(
            (true, false, true, true, false),
            (Tappable(run, "clo_w_03"), Tappable(run, "clo_w_04"), Tappable(run, "clo_m_04"), Tappable(run, "clo_w_24"), Tappable(run, "clo_m_03")));
        Assert.True(Tappable(run, "clo_w_25"));
        var pets = Enumerable.Range(0, s1_4.PetButtons).Where(i => Tappable(run, $"pet_{i:00}"));
        Assert.Equal([2, 16, 17, 18], pets);
    }

    /// <summary>Put on from the item screen: the clothes or pet number stored, and found again after a restart.</summary>
    [Theory]
    [InlineData(1, "tap s1_4.btn_clo 24", "Clothes_N", 0)]
    [InlineData(1, "tap s1_4.btn_clo 25", "Clothes_N", 26)]
    [InlineData(1, "tap s1_4.btn_clo 20", "Clothes_N", 21)]
    [InlineData(0, "tap s1_4.btn_clo 20", "Clothes_N", 25)]
    [InlineData(0, "tap s1_4.btn_pet|tap s1_4.btn_pets 15|tap s1_4.btn_select_pet", "Pet_N", 7)]
    [InlineData(0, "tap s1_4.btn_pet|tap s1_4.btn_pets 17|tap s1_4.btn_select_pet", "Pet_N", 18)]
    [InlineData(0, "tap s1_4.btn_pet|tap s1_4.btn_pets 19|tap s1_4.btn_select_pet", "Pet_N", 20)]
    public void What_is_put_on_is_stored_and_stays_after_a_restart(int sex, string taps, string key, int value)
    {
        var (run, driver, _) = Open(sex, ("Clothes_N", 5), ("Pet_N", 17), (ClothesPurchase.CountKey(sex, 20), 1),
            ("pet_15", 1), ("pet_18", 1), ("PetBuyOK", 1), ("Hair_N", 40));
        driver.Ok(taps.Split('|'));
        if (key == "Clothes_N")
            driver.Ok("tap s1_4.btn_select");
        Assert.True(run.Node("OK_panel").ActiveSelf);
        driver.Ok("wait 1.1");
        Assert.False(run.Node("OK_panel").ActiveSelf);
        run.Kill();
        Assert.Equal((value, 40), (run.Int(key), run.Int("Hair_N")));
        Assert.Equal("500", run.Engine.Prefs.GetString("final_money"));
    }

    [Fact]
    public void Without_a_pet_at_home_there_is_nothing_to_take_home()
    {
        var (run, driver, _) = Open(0, ("Pet_N", 17));
        driver.Ok("tap s1_4.btn_pet", "tap s1_4.btn_select_pet");
        Assert.True(run.Node("nothing_to_take").ActiveSelf);
        Assert.False(run.Node("OK_panel").ActiveSelf);
        run.Kill();
        Assert.Equal(17, run.Int("Pet_N"));
    }

    /// <summary>
    /// The dragon and the phoenix can be tried by anyone, but a home keeps no pet before the first adoption: the
    /// screen says so instead of a put-on that the room would undo, and after an adoption the free pet comes home.
    /// </summary>
    [Theory]
    [InlineData(0, 17)]
    [InlineData(1, 16)]
    public void A_free_pet_comes_home_only_once_a_pet_has_been_adopted(int adopted, int petAtHome)
    {
        var (run, driver, _) = Open(0, ("Pet_N", 17), ("PetBuyOK", adopted));
        driver.Ok("tap s1_4.btn_pet", "tap s1_4.btn_pets 16", "tap s1_4.btn_select_pet");
        Assert.Equal((adopted == 0, adopted == 1), (run.Node("no_pet_yet").ActiveSelf, run.Node("OK_panel").ActiveSelf));
        driver.Ok("wait 1.1");
        Assert.False(run.Node("no_pet_yet").ActiveSelf);
        driver.Ok("tap scene_controll.back", "wait 0.5");
        Assert.Equal("newone", run.Engine.Scene.Name);
        Assert.Equal((petAtHome, adopted == 1), (run.Int("Pet_N"), run.Node("PET").ActiveSelf));
    }

    [Fact]
    public void The_screen_opens_on_the_big_costume_when_it_is_worn_and_reset_brings_it_back()
    {
        var (run, driver, _) = Open(1, ("Clothes_N", 26));
        Assert.True(run.Node("cloths_big").ActiveSelf);
        driver.Ok("tap s1_4.btn_clo 24");
        Assert.False(run.Node("cloths_big").ActiveSelf);
        driver.Ok("tap s1_4.btn_reset_clo");
        Assert.True(run.Node("cloths_big").ActiveSelf);
    }
}
