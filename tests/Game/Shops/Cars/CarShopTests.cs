/*
 * Exercises the car shop by taps, from choosing a model and colour to confirming the purchase, and
 * checks locks, money and saved ownership. Open starts a run with given money, home and owned cars
 * and enters the shop from the street. Owned builds the saved values for cars already bought, and
 * Buy plays a whole purchase. A colour is identified by a slot number that runs on across the
 * models, so model 1 has slots 4 to 7, while each model also keeps a count of its owned colours.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Shops.Cars;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Shops.Cars;

[Collection("game")]
public class CarShopTests
{
    /// <summary>
    /// Room 4 is the default because homes below it have no parking and leave the models locked.
    /// </summary>
    static (GameRun Run, Driver Driver, s3_4 Shop) Open(long money, int room = 4, params (string, int)[] ints)
    {
        var run = InShop.Start(money, [("Room_N", room), .. ints]);
        var driver = new Driver(run);
        driver.Ok("tap s3_1.btn_car_shop");
        return (run, driver, run.Node("CarSHOP").Need<s3_4>());
    }

    /// <summary>
    /// Looks through the buttons that can be pressed now for one carrying both the handler and the
    /// number, so a button that is locked or off screen counts as not tappable.
    /// </summary>
    static bool Tappable(GameRun run, string handler, int number) =>
        run.Engine.Pressable().Any(button => button.Carries(handler, number));

    /// <summary>
    /// Writes both records that a purchase leaves, so they agree: Owned(0, 1, 2) sets three slot
    /// keys to 1 and the count of model 0 to 3.
    /// </summary>
    static (string, int)[] Owned(params int[] slots) =>
        [.. slots.Select(slot => (CarColour.SlotKey(slot), 1)),
            .. slots.GroupBy(CarColour.Model).Select(model => (CarColour.ModelKey(model.Key), model.Count()))];

    /// <summary>
    /// No colour is passed, because tapping the model selects its first colour not yet owned. The
    /// money must cover the price, or the confirmation that the third tap needs won't open.
    /// </summary>
    static void Buy(Driver driver, int model)
    {
        driver.Ok($"tap s3_4.btn_car {model}", "tap s3_4.btn_buy", "tap s3_7.btn_real_buy_yes", "wait 1.2");
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 8)]
    [InlineData(12, 8)]
    public void Only_a_home_with_parking_lets_a_model_be_chosen(int room, int open)
    {
        // Owning slots 0 to 3 fills model 0, so with parking 8 of the 9 models stay open, and
        // model 0 is locked in any home. Rooms 3 and 4 are the two sides of the parking limit.
        var (run, _, _) = Open(0, room, Owned(0, 1, 2, 3));
        Assert.Equal(open, Enumerable.Range(0, s3_4.Models).Count(m => Tappable(run, "s3_4.btn_car", m)));
        Assert.False(Tappable(run, "s3_4.btn_car", 0));
        Assert.Equal(room < 4, run.Node("no_parking").ActiveSelf);
    }

    // A model opens in its first colour not yet owned; with all but the last owned, in the last.
    [Theory]
    [InlineData(0, new[] { 0, 2 }, 1)]
    [InlineData(0, new[] { 0, 1, 2 }, 3)]
    [InlineData(0, new int[0], 0)]
    [InlineData(3, new[] { 12 }, 13)]
    [InlineData(8, new int[0], 27)]
    public void A_model_shows_its_first_colour_not_yet_owned(int model, int[] owned, int shown)
    {
        // The money is 0 here, so looking at a model and its price mustn't depend on being able to
        // pay.
        var (_, driver, shop) = Open(0, ints: Owned(owned));
        driver.Ok($"tap s3_4.btn_car {model}");
        Assert.Equal(shown, shop.ShownSlot);
        Assert.Equal(s3_4.Prices[model], s3_7.price);
    }

    [Theory]
    [InlineData(1, new[] { 4, 5, 6, 7 })]
    [InlineData(2, new[] { 8, 9, 10, 11 })]
    public void Buying_colour_after_colour_walks_the_model_in_slot_order(int model, int[] slots)
    {
        var (run, driver, shop) = Open(1_000_000);
        foreach (var slot in slots)
        {
            // This tap only brings up the colour so that ShownSlot can be read before Buy. Each
            // purchase moves the first free colour on by one, so model 1 goes through 4, 5, 6 and
            // 7.
            driver.Ok($"tap s3_4.btn_car {model}");
            Assert.Equal(slot, shop.ShownSlot);
            Buy(driver, model);
            Assert.Equal(1, run.Int(CarColour.SlotKey(slot)));
        }
        Assert.Equal(4, run.Int(CarColour.ModelKey(model)));
        Assert.False(Tappable(run, "s3_4.btn_car", model));
        // Filling model 1 sets CarEnding, while filling model 2 leaves it at 0.
        Assert.Equal(model == 1 ? 1 : 0, run.Int("CarEnding"));
    }

    [Fact]
    public void A_full_model_stays_locked_at_once_and_after_the_next_visit()
    {
        var (run, driver, _) = Open(1_000_000, ints: Owned(0, 1, 2));
        Buy(driver, 0);
        Assert.False(Tappable(run, "s3_4.btn_car", 0));
        Assert.True(run.Node("btn_car_0").Find("full")!.ActiveSelf);
        // The killed run's values for the four slots and the model count are read back and seed a
        // second run, so the lock there must come from saved data alone.
        run.Kill();
        (string, int)[] saved = [.. Enumerable.Range(0, 4).Select(CarColour.SlotKey).Append(CarColour.ModelKey(0))
            .Select(key => (key, run.Int(key)))];
        var (again, _, shop) = Open(0, ints: saved);
        Assert.False(Tappable(again, "s3_4.btn_car", 0));
        Assert.All(Enumerable.Range(0, 4), slot => Assert.True(shop.buy_color_lock[slot]!.ActiveSelf));
    }

    [Fact]
    public void The_last_model_locks_after_one_purchase_and_has_no_mark()
    {
        var (run, driver, shop) = Open(100_000);
        Buy(driver, 8);
        // Model 8 costs 100000, which leaves exactly 0, and its only colour is slot 27.
        Assert.Equal((0L, 1, 1), (scene_controll.money, run.Int("car_27"), run.Int(CarColour.ModelKey(8))));
        Assert.False(Tappable(run, "s3_4.btn_car", 8));
        // With 27 marks the last index is 26, so slot 27 has none, and code that sets marks must
        // not index the array with it.
        Assert.Equal(27, shop.buy_color_lock.Length);
    }

    [Theory]
    [InlineData(10000, true)]
    [InlineData(9999, false)]
    public void Money_equal_to_the_price_opens_the_confirmation(long money, bool opens)
    {
        // Model 0 costs 10000: that amount is enough, and one less brings the no-money notice.
        var (run, driver, _) = Open(money);
        driver.Ok("tap s3_4.btn_car 0", "tap s3_4.btn_buy");
        Assert.Equal(opens, run.Node("panel_realbuy").ActiveSelf);
        Assert.Equal(!opens, run.Node("no_money").ActiveSelf);
    }

    // Nothing chosen: after reset, or after a purchase with only a colour tapped since.
    [Theory]
    [InlineData("tap s3_4.btn_car 0", "tap s3_4.reset")]
    [InlineData("tap s3_4.btn_car 0", "tap s3_4.btn_buy", "tap s3_7.btn_real_buy_yes", "wait 0.5", "tap s3_4.color_btn 2")]
    [InlineData("tap s3_4.btn_car 0", "tap s3_4.back", "tap s3_1.btn_car_shop")]
    public void Nothing_chosen_is_refused_and_takes_no_money(params string[] steps)
    {
        var (run, driver, _) = Open(50_000);
        driver.Ok(steps);
        // Read after the steps, because one case buys a car during them and has already spent
        // 10000.
        var before = scene_controll.money;
        driver.Ok("tap s3_4.btn_buy");
        Assert.True(run.Node("no_goods").ActiveSelf);
        Assert.False(run.Node("panel_realbuy").ActiveSelf);
        Assert.Equal(before, scene_controll.money);
    }

    [Fact]
    public void A_colour_button_switches_the_colour_and_an_owned_colour_cannot_be_tapped()
    {
        var (run, driver, shop) = Open(50_000, ints: Owned(1));
        driver.Ok("tap s3_4.btn_car 0");
        Assert.Equal(0, shop.ShownSlot);
        Assert.False(Tappable(run, "s3_4.color_btn", 1));
        driver.Ok("tap s3_4.color_btn 3", "tap s3_4.btn_buy", "tap s3_7.btn_real_buy_yes");
        // Owning slot 1 beforehand makes the model's count 2 after this purchase, and 50000 less
        // 10000 leaves 40000.
        Assert.Equal((40_000L, 1, 2), (scene_controll.money, run.Int(CarColour.SlotKey(3)), run.Int(CarColour.ModelKey(0))));
        Assert.True(shop.buy_color_lock[3]!.ActiveSelf);
    }
}
