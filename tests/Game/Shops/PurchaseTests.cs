/*
 * Tests the confirmation and payment that the shops share, without going through a real shop
 * window. Open starts a run and registers a Counter, a small shop whose chosen item the test sets
 * freely. Ask then either opens the confirmation or shows a refusal, and the yes button takes the
 * money and records the item. The cases cover cars, pets and haircuts, each with its own saved
 * flags, and end with a separate yes handler that works without a chosen item.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Room.Clothes;
using EightTerms.Game.Room.Head;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.Shops;

/// <summary>
/// Money, price and several room values are static, so this class must not run beside the other
/// classes that use them; the shared collection keeps them in sequence.
/// </summary>
[Collection("game")]
public class PurchaseTests
{
    /// <summary>A shop window with one item on show, as the car, pet and salon windows offer theirs.</summary>
    sealed class Counter(ShopKind kind, Node window) : IShop
    {
        public ShopKind Kind => kind;
        public Node Window => window;
        public Purchase? Chosen { get; set; }
        public int Refreshed;
        public void Bought(Purchase purchase) => Refreshed++;
    }

    /// <summary>
    /// The chosen item may be null, which stands for nothing on show. The street is hidden and the
    /// test window added to the root, so the counter's window is the one on view when Ask is
    /// called.
    /// </summary>
    static (GameRun Run, s3_7 Shop, Counter Counter) Open(ShopKind kind, long money, Purchase? chosen, params (string, int)[] ints)
    {
        var run = InShop.Start(money, ints);
        var shop = run.Shop();
        var window = run.Engine.Scene.Root.Add(new Node("test window") { Size = new(10, 10) });
        var counter = new Counter(kind, window) { Chosen = chosen };
        shop.Shops.Insert(0, counter);
        run.Node("scene_3_1").Hide();
        return (run, shop, counter);
    }

    /// <summary>
    /// The yes goes through the driver, which refuses a button that is not on screen, so this also
    /// proves that Ask really opened the confirmation.
    /// </summary>
    static void Buy(GameRun run, s3_7 shop, Counter counter)
    {
        Assert.True(shop.Ask(counter));
        Assert.Equal("ok", new Driver(run).Execute("tap s3_7.btn_real_buy_yes"));
    }

    [Theory]
    [InlineData(500, 500, 0)]
    [InlineData(501, 500, 1)]
    public void Money_equal_to_the_price_is_enough(long money, int price, long left)
    {
        // Slot 3 is a colour of model 0, so the sale sets a flag for the slot, one for the model
        // and the general car flag.
        var (run, shop, counter) = Open(ShopKind.Car, money, new CarColour(3, price));
        Buy(run, shop, counter);
        // The saved values are read after the kill, so payment and flags must have been recorded
        // by then.
        run.Kill();
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Engine.Prefs.GetString("final_money"));
        Assert.Equal((1, 1, 1), (run.Int("s3_4.car_color_num[3]"), run.Int("s3_4.car_num[0]"), run.Int("CarBuyOK")));
    }

    [Fact]
    public void Too_little_money_or_nothing_new_is_refused_for_a_second_and_nothing_is_paid()
    {
        var (run, shop, counter) = Open(ShopKind.Car, 499, new CarColour(3, 500));
        Assert.False(shop.Ask(counter));
        Assert.True(run.Node("no_money").ActiveSelf);
        // The same counter is asked again with nothing chosen, so the second refusal comes while
        // the first notice is still up, and both must be gone after 1.1 seconds.
        counter.Chosen = null;
        Assert.False(shop.Ask(counter));
        Assert.True(run.Node("no_goods").ActiveSelf);
        Assert.False(run.Node("panel_realbuy").ActiveSelf);
        run.Wait(1.1);
        Assert.False(run.Node("no_money").ActiveSelf || run.Node("no_goods").ActiveSelf);
        Assert.Equal(499, scene_controll.money);
        Assert.Equal(0, run.Int("CarBuyOK"));
    }

    // A second yes, an earlier refusal's timer or leaving the scene never pays twice or parts payment from item.
    [Theory]
    [InlineData("tap s3_7.btn_real_buy_yes")]
    [InlineData("kill")]
    [InlineData("away 5")]
    [InlineData("wait 1.2")]
    public void One_yes_pays_once_and_records_at_once(string then)
    {
        var (run, shop, counter) = Open(ShopKind.Pet, 1000, new PetAdoption(15, 300));
        // The refused first Ask starts a notice that lasts about a second. Half a second later the
        // real offer is confirmed, so in the "wait 1.2" row the old notice runs out after the sale
        // and must not disturb it.
        counter.Chosen = null;
        shop.Ask(counter);
        run.Wait(0.5);
        counter.Chosen = new PetAdoption(15, 300);
        Assert.True(shop.Ask(counter));
        var driver = new Driver(run);
        driver.Ok("tap s3_7.btn_real_buy_yes");
        // Called directly because the button may already be gone from the screen. A second payment
        // would leave 400 instead of 700.
        shop.btn_real_buy_yes();
        var answer = driver.Execute(then);
        // The tap row may find no yes button left, which is as good an outcome as a tap without
        // effect.
        Assert.True(answer == "ok" || answer.StartsWith("error: nothing on screen", StringComparison.Ordinal), answer);
        Assert.Equal("700", run.Engine.Prefs.GetString("final_money"));
        Assert.Equal((1, 7, 1, 1), (run.Int("pet_15"), run.Int("Pet_N"), run.Int("HowmanyPETOK"), run.Int("PetBuyOK")));
    }

    [Fact]
    public void An_owned_item_is_not_sold_again()
    {
        // Preview 19 is saved as pet_17, so the refusal depends on turning the preview number into
        // its flag first.
        var (run, shop, counter) = Open(ShopKind.Pet, 1000, new PetAdoption(19, 300), ("pet_17", 1));
        Assert.False(shop.Ask(counter));
        Assert.True(run.Node("no_goods").ActiveSelf);
        Assert.Equal(1000, scene_controll.money);
    }

    [Theory]
    [InlineData(7, 1, 1, 0)]
    [InlineData(27, 8, 1, 1)]
    [InlineData(26, 7, 1, 0)]
    public void A_car_colour_counts_for_its_model_and_the_two_event_flags(int slot, int model, int carEnding, int car27)
    {
        // Price and money are both 0, which passes as equal, so the rows differ in the slot alone.
        var (run, shop, counter) = Open(ShopKind.Car, 0, new CarColour(slot, 0));
        Buy(run, shop, counter);
        // CarEnding is expected for slot 7 only, although the third argument is 1 in every row.
        // Slot 27 sets car_27 in place of its entry in car_color_num, yet still counts for model
        // 8.
        Assert.Equal((1, carEnding == 1 && slot == 7 ? 1 : 0, car27), (run.Int($"s3_4.car_num[{model}]"), run.Int("CarEnding"), run.Int("car_27")));
        Assert.Equal(slot == 27 ? 0 : 1, run.Int($"s3_4.car_color_num[{slot}]"));
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 4)]
    [InlineData(3, 3)]
    [InlineData(8, 1)]
    public void A_model_is_sold_out_after_its_last_colour(int model, int colours)
    {
        Assert.Equal(colours, CarColour.Colours(model));
        // Finds the model's first slot and checks that its colours follow without a gap. Model 8
        // has one colour, so its range is slot 27 alone.
        var first = Enumerable.Range(0, 28).First(slot => CarColour.Model(slot) == model);
        Assert.All(Enumerable.Range(first, colours), slot => Assert.Equal(model, CarColour.Model(slot)));
    }

    [Theory]
    [InlineData(15, "pet_15", 7)]
    [InlineData(19, "pet_17", 21)]
    [InlineData(22, "pet_20", 22)]
    [InlineData(0, "pet_0", 0)]
    public void A_pet_is_recorded_under_its_flag_and_number_and_leaves_the_costume_on(int preview, string flag, int pet)
    {
        var (run, shop, counter) = Open(ShopKind.Pet, 0, new PetAdoption(preview, 0), ("Clothes_N", 26));
        // Start does not set this static from the saved 26, so it is set by hand.
        Clothes.Clothes_N = 26;
        Buy(run, shop, counter);
        Assert.Equal((1, pet, 26), (run.Int(flag), run.Int("Pet_N"), run.Int("Clothes_N")));
    }

    [Theory]
    [InlineData(0, 0, 44, 45)]
    [InlineData(0, 0, 45, 55)]
    [InlineData(0, 0, 125, 135)]
    [InlineData(1, 1, 134, 135)]
    [InlineData(0, 1, 3, 9)]
    public void A_haircut_is_recorded_only_for_the_players_sex(int sex, int lookSex, int index, int hair)
    {
        // The saved hair is 9, and the last row, a look for the other sex, has to keep it. That
        // purchase still counts in HairBuyOK and HairBUY_B. For the player's own sex the index is
        // mapped to a hair number: 44 gives 45, but 45 gives 55.
        var (run, shop, counter) = Open(ShopKind.Hair, 0, new Haircut(lookSex, index, 0), ("Hair_N", 9), ("Sex", sex));
        EightTerms.Game.Room.Character.Char.Sex = sex;
        Head.Hair_N = 9;
        Buy(run, shop, counter);
        Assert.Equal((hair, 1, 2), (run.Int("Hair_N"), run.Int("HairBuyOK"), s3_7.HairBUY_B));
    }

    [Fact]
    public void No_drops_the_choice_and_pays_nothing()
    {
        var (run, shop, counter) = Open(ShopKind.Car, 900, new CarColour(0, 800));
        Assert.True(shop.Ask(counter));
        Assert.Equal("ok", new Driver(run).Execute("tap s3_7.btn_real_buy_no"));
        // Calls the handler directly, as a late yes would: with the choice dropped it must find
        // nothing to sell and leave the 900 alone.
        shop.btn_real_buy_yes();
        Assert.Equal((900L, 0, 0), (scene_controll.money, run.Int("CarBuyOK"), s3_7.price));
    }

    [Fact]
    public void The_lone_yes_pays_and_counts_every_open_shop_but_records_nothing()
    {
        var run = InShop.Start(1000);
        var (a, b) = (run.Node("scene_3_1"), run.Node("s3_7"));
        // Two visible nodes serve as the open shops, so a single yes pays 250 once but counts both
        // a pet and a haircut.
        var yes = run.Engine.Scene.Root.Add(new Node("lone yes")).Add(new Real_Buy_Yes { s3_7_obj = a, HairSHOP = b });
        s3_7.price = 250;
        yes.btn_real_buy_yes();
        Assert.Equal((750L, 1, 1, 1, 2), (scene_controll.money, run.Int("PetBuyOK"), run.Int("HowmanyPETOK"), run.Int("HairBuyOK"), s3_7.HairBUY_B));
        // Hidden nodes are searched as well: no button in the scene leads to this handler, which
        // is why the test calls it directly.
        Assert.DoesNotContain(run.Engine.Scene.Root.GetInChildren<EightTerms.Platform.Ui.Button>(includeHidden: true),
            button => button.Carries("Real_Buy_Yes.btn_real_buy_yes"));
    }
}
