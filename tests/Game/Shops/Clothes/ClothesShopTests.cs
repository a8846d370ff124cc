/*
 * Exercises the clothes shop by scrolling, trying on, buying, declining and leaving, and compares
 * the result with static state and saved preferences. Open prepares a student of a given sex and
 * outfit and enters the shop, TryOn brings a look into view and taps it, and CardName and Page
 * translate sex and look number into node and handler names. Looks are numbered by their place on
 * the page, while Clothes_N holds a separate outfit number, so the two often differ. One test
 * calls ClothesPurchase directly, without a shop.
 */
using System.Globalization;
using EightTerms.Dev.Replay;
using EightTerms.Game.School.Bills;
using EightTerms.Game.Shops.ClothesShop;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Ui;
using Char = EightTerms.Game.Room.Character.Char;
using ClothesState = EightTerms.Game.Room.Clothes.Clothes;
using HeadState = EightTerms.Game.Room.Head.Head;

namespace EightTerms.Tests.Game.Shops.ClothesShop;

[Collection("game")]
public class ClothesShopTests
{
    /// <summary>The clothes shop opened from the street by a student of that sex in that outfit.</summary>
    static (GameRun Run, Driver Driver, s3_5 Shop) Open(int sex, int clothes, long money = 1000, params (string, int)[] ints)
    {
        var run = InShop.Start(money, [("Sex", sex), ("Clothes_N", clothes), .. ints]);
        // These static fields can still hold values from an earlier test, so they are set after
        // the start and before the shop is entered, which reads the worn outfit for its figure.
        // SaleMonthLife ends at 0 here whatever a test passes in as saved.
        Char.Sex = sex;
        ClothesState.Clothes_N = clothes;
        HeadState.Hair_N = 1;
        FeeCont.SaleMonthLife = 0;
        var driver = new Driver(run);
        driver.Ok("tap s3_1.btn_clothes_shop", "wait 0.1");
        return (run, driver, run.Node("ClothesSHOP").Need<s3_5>());
    }

    /// <summary>
    /// Sex 1 uses the women's page and handler, and sex 0 the men's.
    /// </summary>
    static string Page(int sex) => sex == 1 ? "s3_5.btn_w" : "s3_5.btn_m";

    /// <summary>Scrolls the page until look k is in view, then taps it, as a player would.</summary>
    static void TryOn(GameRun run, Driver driver, int sex, int k)
    {
        var view = run.Node(sex == 0 ? "view_m" : "view_w");
        for (var presses = 0; presses < 10; presses++)
        {
            // The distance between the card's centre and the view's centre. Within half the view's
            // height the card can be tapped; a negative value means that it lies below, so the
            // page goes down.
            var y = run.Node(CardName(sex, k)).WorldPosition.Y - view.WorldPosition.Y;
            if (Math.Abs(y) < view.Size.Y / 2)
                break;
            // The wait lets the page finish moving before the position is measured again. Ten
            // presses are the limit, so a card that never comes into view can't hang the test.
            driver.Ok(y < 0 ? "tap Scroll.btn_down" : "tap Scroll.btn_up", "wait 1");
        }
        driver.Ok($"tap {Page(sex)} {k}");
    }

    [Theory]
    [InlineData(1, 0, 30, 4, 3)]
    [InlineData(0, 3, 30, 14, 3)]
    [InlineData(0, 2, 50, 4, 5)]
    [InlineData(1, 19, 450, 19, 45)]
    [InlineData(1, 20, 30, 21, 1)]
    [InlineData(0, 20, 30, 25, 1)]
    public void A_bought_outfit_is_paid_worn_counted_and_takes_its_share_off_the_bill(int sex, int k, int price, int clothes, int discount)
    {
        // The expected outfit number follows from look and sex together: look 2 for sex 0 is worn
        // as 4, and so is look 0 for sex 1. The discount is a tenth of the price, as in 450 giving
        // 45, except for look 20, which costs 30 and gives 1.
        var (run, driver, shop) = Open(sex, 0, 1000, ("SaleMonthLife", 0));
        TryOn(run, driver, sex, k);
        driver.Ok("tap s3_5.btn_buy", "tap s3_7.btn_real_buy_yes", "wait 0.2");
        Assert.Equal(clothes, ClothesState.Clothes_N);
        Assert.Equal(0, s3_7.price);
        Assert.False(run.Node(CardName(sex, k)).Need<Button>().Interactable);
        Assert.True(run.Node(CardName(sex, k)).Child("owned").ActiveSelf);
        // The ribbon takes the price line's place and keeps off the figure.
        var card = run.Node(CardName(sex, k));
        Assert.False(card.Child("note").ActiveSelf);
        Assert.False(card.Child("owned").ScreenRect.Overlaps(card.Child("picture").ScreenRect));
        // The driver must answer with an error, since an owned outfit can't be chosen again by
        // tapping its card.
        Assert.StartsWith("error", driver.Execute($"tap {Page(sex)} {k}"));
        // From here the checks read what was stored, so the money, outfit, count and discount must
        // have been saved and not just held in static fields.
        run.Kill();
        Assert.Equal((1000 - price).ToString(CultureInfo.InvariantCulture), run.Engine.Prefs.GetString("final_money"));
        Assert.Equal(
            (clothes, 1, discount, 1),
            (run.Int("Clothes_N"), run.Int(ClothesPurchase.CountKey(sex, k)), run.Int("SaleMonthLife"), run.Int("ClotheBuyOK")));
    }

    [Fact]
    public void A_second_purchase_of_an_outfit_counts_but_gives_no_second_discount()
    {
        Char.Sex = 1;
        FeeCont.SaleMonthLife = 5;
        // With empty preferences this is a first purchase, so a price of 50 adds 5 to the discount
        // of 5 and gives 10.
        new ClothesPurchase(1, 3, 50).Record(new EightTerms.Platform.Prefs.Prefs());
        Assert.Equal(10, FeeCont.SaleMonthLife);
        var prefs = new EightTerms.Platform.Prefs.Prefs();
        // Fresh preferences with a count of 1 stand for an outfit already owned. Record then
        // raises the count to 2 but leaves the discount at 10, and still puts the outfit on.
        prefs.SetInt(ClothesPurchase.CountKey(1, 3), 1);
        new ClothesPurchase(1, 3, 50).Record(prefs);
        Assert.Equal((2, 10, 3), (prefs.GetInt(ClothesPurchase.CountKey(1, 3)), FeeCont.SaleMonthLife, ClothesState.Clothes_N));
    }

    /// <summary>What the buy button shows after these taps: (not enough money, nothing to buy, confirmation).</summary>
    [Theory]
    [InlineData(1, 0, 1000, "", false, true, false)]
    [InlineData(1, 0, 1000, "3 24", false, true, false)]
    [InlineData(1, 0, 1000, "3 25", false, true, false)]
    [InlineData(1, 4, 1000, "0", false, true, false)]
    [InlineData(1, 4, 1000, "4", false, false, true)]
    [InlineData(1, 21, 1000, "20", false, true, false)]
    [InlineData(1, 21, 1000, "22", false, false, true)]
    [InlineData(0, 25, 1000, "20", false, true, false)]
    [InlineData(0, 26, 1000, "24", false, true, false)]
    [InlineData(0, 0, 49, "2", true, false, false)]
    [InlineData(0, 0, 50, "2", false, false, true)]
    [InlineData(1, 4, 10, "0", true, true, false)]
    public void The_buy_button_refuses_what_cant_be_bought(int sex, int clothes, long money, string taps, bool noMoney, bool noGoods, bool asks)
    {
        // The taps are look numbers tried in order, and the last one decides: "3 24" is refused
        // because look 24 isn't for sale, though look 3 is. A look already worn is refused too,
        // such as look 0 when sex 1 wears outfit 4. A worn look that also costs too much raises
        // both notices.
        var (run, driver, _) = Open(sex, clothes, money);
        foreach (var k in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            TryOn(run, driver, sex, int.Parse(k, CultureInfo.InvariantCulture));
        driver.Ok("tap s3_5.btn_buy");
        Assert.Equal(
            (noMoney, noGoods, asks),
            (run.Node("no_money").ActiveSelf, run.Node("no_goods").ActiveSelf, run.Node("panel_realbuy").ActiveSelf));
        driver.Ok("wait 1.1");
        // Both notices must have closed by themselves within the 1.1 seconds, with no tap to
        // dismiss them.
        Assert.False(run.Node("no_money").ActiveSelf || run.Node("no_goods").ActiveSelf);
        run.Kill();
        Assert.Equal(money.ToString(CultureInfo.InvariantCulture), run.Engine.Prefs.GetString("final_money"));
        // Opening the confirmation alone must not spend money or set ClotheBuyOK; that takes the
        // yes button.
        Assert.Equal(0, run.Int("ClotheBuyOK"));
    }

    [Theory]
    [InlineData(1, 21, 20)]
    [InlineData(1, 19, 19)]
    [InlineData(0, 1, 24)]
    [InlineData(0, 26, 24)]
    [InlineData(1, 26, 24)]
    public void The_figure_opens_in_the_worn_look_and_never_changes_it(int sex, int clothes, int look)
    {
        var (run, driver, shop) = Open(sex, clothes);
        // The figure shows the look that belongs to the outfit number: outfit 21 for sex 1 is look
        // 20, and outfit 26 is look 24 for either sex.
        Assert.Equal(look, shop.Shown);
        Assert.True(run.Node("clothse_load").ActiveSelf);
        Assert.False(run.Node("clothse_load_big").ActiveSelf);
        // Look 25 is drawn by the big figure in place of the usual one, so exactly one of the two
        // nodes may be active.
        TryOn(run, driver, sex, 25);
        Assert.Equal(25, shop.Shown);
        Assert.True(run.Node("clothse_load_big").ActiveSelf);
        Assert.False(run.Node("clothse_load").ActiveSelf);
        TryOn(run, driver, sex, 7);
        driver.Ok("tap s3_5.reset");
        Assert.Equal(look, shop.Shown);
        Assert.Equal(clothes, ClothesState.Clothes_N);
        // The price left after a reset depends on the sex: 0 for sex 1 and 70 for sex 0.
        Assert.Equal(sex == 1 ? 0 : 70, s3_7.price);
    }

    [Fact]
    public void A_declined_purchase_changes_nothing_and_clears_the_price()
    {
        var (run, driver, _) = Open(1, 0, 1000);
        TryOn(run, driver, 1, 9);
        driver.Ok("tap s3_5.btn_buy", "tap s3_7.btn_real_buy_no", "wait 0.2");
        Assert.Equal((0, 0), (s3_7.price, ClothesState.Clothes_N));
        run.Kill();
        Assert.Equal(("1000", 0), (run.Engine.Prefs.GetString("final_money"), run.Int(ClothesPurchase.CountKey(1, 9))));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void Owned_outfits_are_marked_on_both_pages(int count, bool tappable)
    {
        // Counts are saved for one look on each page, although only sex 1's page is opened, so
        // marking must cover both. A count of 2 marks a look just as 1 does, and look 4 is the
        // unowned one for comparison.
        var (run, _, _) = Open(1, 0, 1000, (ClothesPurchase.CountKey(1, 5), count), (ClothesPurchase.CountKey(0, 6), count));
        Assert.Equal(tappable, run.Node(CardName(1, 5)).Need<Button>().Interactable);
        Assert.Equal(tappable, run.Node(CardName(0, 6)).Need<Button>().Interactable);
        Assert.True(run.Node(CardName(1, 4)).Need<Button>().Interactable);
    }

    [Fact]
    public void The_page_shows_the_price_and_the_way_back_leaves_none()
    {
        var (run, driver, _) = Open(0, 0, 5000);
        Assert.True(run.Node("clo_man").ActiveSelf);
        Assert.False(run.Node("clo_woman").ActiveSelf);
        TryOn(run, driver, 0, 15);
        driver.Ok("wait 0.05");
        // The label is formatted with the current culture, so the expected text is built the same
        // way and the test holds on machines with other number formats.
        Assert.Equal(string.Format(CultureInfo.CurrentCulture, "${0:n0}", 300), run.Node("ClothesSHOP").Child("real_buy_price").Need<Label>().Text);
        driver.Ok("tap s3_5.back");
        Assert.Equal(0, s3_7.price);
        Assert.True(run.Node("scene_3_1").ActiveSelf);
        Assert.False(run.Node("ClothesSHOP").ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_arrows_reach_the_last_row_and_stop_there(int sex)
    {
        var (run, driver, _) = Open(sex, 0);
        var presses = 0;
        // The down arrow disappears at the last row, which ends the loop. The limit of 20 stops
        // the test if it never does.
        while (run.Node(sex == 0 ? "down_m" : "down_w").ActiveSelf && presses < 20)
        {
            driver.Ok($"tap Scroll.btn_down", "wait 1");
            presses++;
        }
        Assert.Equal(6, presses);
        var view = run.Node(sex == 0 ? "view_m" : "view_w");
        var top = view.Size.Y / 2;
        float InView(int k) => run.Node(CardName(sex, k)).WorldPosition.Y - view.WorldPosition.Y;
        Assert.InRange(InView(24), -top, top);
        Assert.InRange(InView(25), -top, top);
        // The count carries on from the way down, so six presses up bring it to 12. The limit of
        // 20 therefore covers both directions together.
        while (run.Node(sex == 0 ? "up_m" : "up_w").ActiveSelf && presses < 20)
        {
            driver.Ok($"tap Scroll.btn_up", "wait 1");
            presses++;
        }
        Assert.Equal(12, presses);
        Assert.InRange(InView(0), -top, top);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_look_has_a_name_a_picture_and_says_what_it_costs_or_where_it_is_found(int sex)
    {
        var (run, _, _) = Open(sex, 0);
        for (var k = 0; k < s3_5.Looks; k++)
        {
            var card = run.Node(CardName(sex, k));
            Assert.False(string.IsNullOrWhiteSpace(card.Child("name").Need<Label>().Text), $"look {k} has no name");
            // The ampersand closes the number, so look 2 can't pass with the picture of look 20.
            Assert.Contains($"outfit={k}&", card.Child("picture").Need<Image>().Picture, StringComparison.Ordinal);
            var note = card.Child("note").Need<Label>().Text;
            // Looks below ForSale must start their note with the price and a blank; the rest carry
            // some text on where they are found.
            if (k < ClothesPurchase.ForSale)
                Assert.StartsWith(string.Create(CultureInfo.InvariantCulture, $"${ClothesPurchase.PriceOf(sex, k)} "), note, StringComparison.Ordinal);
            else
                Assert.False(string.IsNullOrWhiteSpace(note), $"look {k} doesn't say where it is found");
        }
    }

    /// <summary>
    /// The look number is padded to two digits, so look 5 for sex 0 is look_m_05 and look 24 for
    /// sex 1 is look_w_24.
    /// </summary>
    static string CardName(int sex, int k) => string.Create(CultureInfo.InvariantCulture, $"look_{(sex == 0 ? 'm' : 'w')}_{k:00}");
}
