/*
 * Checks the furniture catalogue as plain functions, then the furniture shop through a running
 * game. The catalogue tests call prices, chain order and room changes directly, and read the
 * result back from the static indices in FurnCont. The shop tests seed saved values, open the shop
 * from the street, and drive it with text commands through Driver. They then read node states, the
 * saved values and the live money. The two halves lean on the same chain: owning a piece opens the
 * one after it, beginning with starter 29.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Tutorial;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Room.Furniture;
using EightTerms.Game.Shops.Furniture;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Shops.Furniture;

/// <summary>
/// Furnish writes to static fields, so a test that reads indices fills them with a known value
/// first.
/// </summary>
public class FurnitureCatalogueTests
{
    /// <summary>
    /// A price depends on both the group and the number: piece 35 costs 1,000,000 for bed but
    /// 1,100,000 for living. Numbers do not run in price order either, as the toilet starter 29
    /// costs 10 while 28 costs 10,000.
    /// </summary>
    [Theory]
    [InlineData(FurnGroup.toilet, 29, 10)]
    [InlineData(FurnGroup.toilet, 0, 150)]
    [InlineData(FurnGroup.bed, 0, 100)]
    [InlineData(FurnGroup.bed, 5, 350)]
    [InlineData(FurnGroup.bed, 28, 5000)]
    [InlineData(FurnGroup.toilet, 28, 10000)]
    [InlineData(FurnGroup.bed, 30, 20000)]
    [InlineData(FurnGroup.toilet, 34, 600000)]
    [InlineData(FurnGroup.living, 34, 60000)]
    [InlineData(FurnGroup.living, 35, 1100000)]
    [InlineData(FurnGroup.bed, 35, 1000000)]
    public void Each_piece_costs_its_price(FurnGroup group, int item, int price) =>
        Assert.Equal(price, Catalogue.Price(group, item));

    /// <summary>
    /// The chain begins at 29, goes on with 0 to 28, then skips to 30 and ends at 35, where Next
    /// gives null. Sorting it proves that no number is missing or doubled, and mapping it through
    /// Position proves that Position is the inverse of the chain. Levels follow the chain too, so
    /// 28 needs home level 10 and 35 needs level 12.
    /// </summary>
    [Fact]
    public void The_chain_runs_from_the_starter_through_every_piece_once()
    {
        int[] chain = [.. Catalogue.Chain];
        Assert.Equal(Enumerable.Range(0, 36), chain.Order());
        Assert.Equal(Enumerable.Range(0, 36), chain.Select(Catalogue.Position));
        Assert.Equal((0, 30, null), (Catalogue.Next(29), Catalogue.Next(28), Catalogue.Next(35)));
        Assert.Equal((1, 1, 2, 10, 12), (Catalogue.Level(29), Catalogue.Level(1), Catalogue.Level(2), Catalogue.Level(28), Catalogue.Level(35)));
    }

    // Each row: the piece, the room, then Toilet, Kitchen, Closet, Bed, Desk, Shoecase, Table, Laundry, TV, Bath
    // after it is put in a room whose indices were all 50.
    [Theory]
    [InlineData(FurnGroup.toilet, 29, 1, 0, 50, 50, 50, 50, 50, 50, 50, 50, 50)]
    [InlineData(FurnGroup.toilet, 8, 1, 9, 50, 50, 50, 50, 50, 50, 0, 50, 50)]
    [InlineData(FurnGroup.toilet, 20, 1, 21, 50, 50, 50, 50, 50, 50, 50, 50, 0)]
    [InlineData(FurnGroup.toilet, 30, 1, 30, 50, 50, 50, 50, 50, 50, 50, 50, 9)]
    [InlineData(FurnGroup.bed, 29, 1, 50, 50, 0, 0, 0, 50, 50, 50, 50, 50)]
    [InlineData(FurnGroup.bed, 35, 1, 50, 50, 35, 35, 35, 50, 50, 50, 50, 50)]
    [InlineData(FurnGroup.living, 0, 1, 50, 1, 50, 50, 50, 1, 50, 50, 50, 50)]
    [InlineData(FurnGroup.living, 5, 1, 50, 6, 50, 50, 50, 6, 4, 50, 50, 50)]
    [InlineData(FurnGroup.living, 19, 1, 50, 20, 50, 50, 50, 20, 18, 50, 50, 50)]
    [InlineData(FurnGroup.living, 19, 8, 50, 20, 50, 50, 50, 20, 18, 50, 0, 50)]
    [InlineData(FurnGroup.living, 20, 1, 50, 21, 50, 50, 50, 21, 19, 12, 1, 50)]
    [InlineData(FurnGroup.living, 27, 1, 50, 28, 50, 50, 50, 50, 26, 19, 8, 50)]
    [InlineData(FurnGroup.living, 28, 1, 50, 29, 50, 50, 50, 50, 50, 20, 9, 50)]
    [InlineData(FurnGroup.living, 33, 1, 50, 33, 50, 50, 50, 50, 50, 20, 13, 50)]
    public void A_piece_puts_its_own_pieces_in_the_room_and_leaves_the_rest(FurnGroup group, int item, int room,
        params int[] expected)
    {
        // 50 lies outside the indices the rows expect from a piece, so an index still at 50 was
        // not touched. The room must be set before Furnish, which reads it: living 19 sets the TV
        // to 0 in room 8 but leaves it alone in room 1.
        Fill(50);
        RoomCont.Room_N = room;
        Catalogue.Furnish(group, item);
        Assert.Equal(expected, Indices());
    }

    /// <summary>
    /// Both groups can set the laundry index, so the order of the calls decides it: living comes
    /// last and its 14 must stand.
    /// </summary>
    [Fact]
    public void A_living_laundry_machine_replaces_the_toilet_groups_when_both_come_in_one_go()
    {
        Fill(50);
        Catalogue.Furnish(FurnGroup.toilet, 15);
        Catalogue.Furnish(FurnGroup.living, 22);
        Assert.Equal(14, FurnCont.Laundary_N);
    }

    /// <summary>
    /// Sets all ten indices that Indices reads back; an index added to one has to be added to the
    /// other.
    /// </summary>
    static void Fill(int value) =>
        FurnCont.Toilet_N = FurnCont.Kitchen_N = FurnCont.Closet_N = FurnCont.Bed_N = FurnCont.Desk_N = FurnCont.Shoecase_N =
            FurnCont.Table_N = FurnCont.Laundary_N = FurnCont.TV_N = FurnCont.Bath_N = value;

    /// <summary>
    /// The order here must match the columns of the expected values above, because the arrays are
    /// compared position by position.
    /// </summary>
    static int[] Indices() =>
    [
        FurnCont.Toilet_N, FurnCont.Kitchen_N, FurnCont.Closet_N, FurnCont.Bed_N, FurnCont.Desk_N, FurnCont.Shoecase_N,
        FurnCont.Table_N, FurnCont.Laundary_N, FurnCont.TV_N, FurnCont.Bath_N,
    ];
}

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other. These need that, since
/// the game keeps state such as s3_3.bed_tuto, s3_7.price and scene_controll in statics.
/// </summary>
[Collection("game")]
public class FurnitureShopTests
{
    /// <summary>
    /// The saved values go in before the game starts, because the shop works out its open pieces
    /// from them. The short wait lets frames pass before the shop is inspected.
    /// </summary>
    static (GameRun Run, Driver Driver, s3_3 Shop) Open(long money, params (string, int)[] ints)
    {
        var run = InShop.Start(money, ints);
        var driver = new Driver(run);
        driver.Ok("tap s3_1.btn_ikea", "wait 0.1");
        return (run, driver, run.Node("FurnitureSHOP").Need<s3_3>());
    }

    /// <summary>
    /// Builds the saved keys that mark pieces as owned: Owned("bed", 29, 0) gives bed_realnum[29]
    /// and bed_realnum[0], each set to 1.
    /// </summary>
    static (string, int)[] Owned(string group, params int[] items) => [.. items.Select(n => ($"{group}_realnum[{n}]", 1))];

    /// <summary>
    /// Lists, in ascending order, the numbers whose button is interactable. A cover drawn over a
    /// button does not count here, so a listed piece may still refuse a tap.
    /// </summary>
    static IEnumerable<int> Open(s3_3 shop, FurnGroup group) =>
        Enumerable.Range(0, 36).Where(n => shop.Buttons(group)[n]!.Need<Button>().Interactable);

    /// <summary>Taps a piece, scrolling the list to it first as a player would.</summary>
    static string Tap(Driver driver, string handler, int item)
    {
        // Twelve rounds are enough, since eleven presses of the arrow reach the last row and a tap
        // is tried before each press.
        for (var i = 0; i < 12; i++)
        {
            // Execute hands the outcome back as text, so a refused tap here means scrolling on and
            // not a failed test.
            if (driver.Execute($"tap s3_3.{handler} {item}") == "ok")
                return "ok";
            // An arrow that cannot be pressed means the end of the list, so the piece is given up
            // as unreachable.
            if (driver.Execute("tap Scroll.btn_down") != "ok")
                break;
            driver.Ok("wait 1.5");
        }
        return "unreachable";
    }

    /// <summary>
    /// 1000 would pay for far more than a starter, so it is the chain and not the money that keeps
    /// the rest shut.
    /// </summary>
    [Fact]
    public void A_new_life_can_buy_only_the_three_starters()
    {
        var (_, _, shop) = Open(1000);
        foreach (var group in Enum.GetValues<FurnGroup>())
            Assert.Equal([29], Open(shop, group));
    }

    /// <summary>
    /// Groups advance on their own: buying bed 29 opens bed 0 while toilet still offers only its
    /// starter. The kill comes before the saved values are read, so the 90 left from 100 and the
    /// ownership are what a restart would find.
    /// </summary>
    [Fact]
    public void Buying_a_starter_pays_ten_records_it_and_opens_the_first_real_piece()
    {
        var (run, driver, shop) = Open(100);
        driver.Ok("tap s3_3.btn_bed 29", "tap s3_7.btn_real_buy_yes", "wait 0.2");
        Assert.Equal(1, s3_3.bed_tuto);
        Assert.Equal([0], Open(shop, FurnGroup.bed));
        Assert.Equal([29], Open(shop, FurnGroup.toilet));
        driver.Ok("kill");
        Assert.Equal("90", run.Engine.Prefs.GetString("final_money"));
        Assert.Equal((1, 1, 1, 1, 0), (run.Int("bed_realnum[29]"), run.Int("s3_3.bed_static"), run.Int("FurnBuyOK"),
            run.Int("FirstFurn"), run.Int("Bed_N")));
        Assert.Equal(0, run.Int("toilet_realnum[29]"));
    }

    /// <summary>
    /// Living 0 costs exactly the 150 at hand, leaving 0. Kitchen and shoe case both go to 1, as
    /// the catalogue row for that piece says, and the stage number goes from the starter's 1 to 2.
    /// </summary>
    [Fact]
    public void The_first_real_piece_moves_the_group_to_its_second_stage()
    {
        var (run, driver, shop) = Open(150, Owned("living", 29));
        driver.Ok("tap s3_3.btn_living 0", "tap s3_7.btn_real_buy_yes", "wait 1.5");
        Assert.Equal((0L, 2, 1, 1, 1), (EightTerms.Game.Core.SceneControl.scene_controll.money, run.Int("s3_3.living_static"),
            run.Int("living_realnum[0]"), run.Int("Kitchen_N"), run.Int("Shoecase_N")));
        Assert.Equal([1], Open(shop, FurnGroup.living));
        Assert.False(run.Node("panel_realbuy").ActiveSelf);
    }

    /// <summary>
    /// The starter costs 10, so 10 and 9 stand on either side of the limit. 3,000,000,000 is above
    /// the largest int, 2,147,483,647, and would fail if money were narrowed to one on the way.
    /// Asking alone buys nothing, hence the ownership check at the end.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    [InlineData(-5, false)]
    [InlineData(3_000_000_000, true)]
    public void Money_equal_to_the_price_is_enough(long money, bool asks)
    {
        var (run, driver, _) = Open(money);
        driver.Ok("tap s3_3.btn_toilet 29");
        Assert.Equal((asks, !asks), (run.Node("panel_realbuy").ActiveSelf, run.Node("no_money").ActiveSelf));
        driver.Ok("wait 1.1");
        Assert.False(run.Node("no_money").ActiveSelf);
        Assert.Equal(0, run.Int("toilet_realnum[29]"));
    }

    /// <summary>
    /// Declining has to clear the price and the chosen piece as well as the panel, or a later yes
    /// could act on a stale choice.
    /// </summary>
    [Fact]
    public void No_drops_the_choice_and_pays_nothing()
    {
        var (run, driver, shop) = Open(500);
        driver.Ok("tap s3_3.btn_toilet 29", "tap s3_7.btn_real_buy_no", "wait 1");
        Assert.Equal((0, 0, 500L), (s3_7.price, run.Int("toilet_realnum[29]"), EightTerms.Game.Core.SceneControl.scene_controll.money));
        Assert.Null(shop.Chosen);
    }

    /// <summary>
    /// Bed owns 29 and 0 to 28, so 30 is next. With no money at all the pieces still open, which
    /// shows that opening depends on ownership and the price is checked only on a tap.
    /// </summary>
    [Fact]
    public void The_chain_opens_the_piece_after_the_last_one_owned_and_a_full_group_opens_none()
    {
        var whole = Owned("toilet", [.. Enumerable.Range(0, 36)]);
        var upTo28 = Owned("bed", [29, .. Enumerable.Range(0, 29)]);
        var (_, _, shop) = Open(0, [.. whole, .. upTo28, ("s3_2.room_choice", 12)]);
        Assert.Empty(Open(shop, FurnGroup.toilet));
        Assert.Equal([30], Open(shop, FurnGroup.bed));
        Assert.Equal([29], Open(shop, FurnGroup.living));
    }

    /// <summary>
    /// The member shown is the home level less one, with 0 counted as level 1: a choice of 0 or 1
    /// gives member 0, and 12 gives member 11.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "1")]
    [InlineData(1, 0, "1")]
    [InlineData(5, 4, "5")]
    [InlineData(12, 11, "12")]
    public void The_home_level_shows_its_cover_alone(int roomChoice, int member, string label)
    {
        var (_, driver, shop) = Open(0, ("s3_2.room_choice", roomChoice));
        driver.Ok("wait 0.1");
        Assert.Equal([member], Enumerable.Range(0, 12).Where(k => shop.level_lock[k]!.ActiveSelf));
        Assert.Equal(label, shop.home_lv!.Need<Label>().Text);
    }

    /// <summary>
    /// Piece 2 needs level 2 and this home is at level 1. Its button stays interactable, being next
    /// in the chain, so it is the cover that stops the tap. A panel that cannot be found counts as
    /// not shown.
    /// </summary>
    [Fact]
    public void A_piece_above_the_home_level_is_covered_and_cannot_be_tapped()
    {
        var (_, driver, shop) = Open(100_000, [.. Owned("toilet", 29, 0, 1)]);
        Assert.Equal([2], Open(shop, FurnGroup.toilet));
        Assert.Equal("unreachable", Tap(driver, "btn_toilet", 2));
        Assert.False(shop.Node.Find("panel_realbuy")?.ActiveSelf == true);
    }

    /// <summary>Which headings show lit, toilet, bed and living, by the lock each shows.</summary>
    static bool[] Lit(GameRun run) =>
        [.. new[] { "toilet", "bed", "living" }.Select(group => !run.Node("FurnitureSHOP").Child($"head_{group}").Child("lock").ActiveSelf)];

    /// <summary>
    /// Toilet starts lit because piece 1 needs only level 1. Buying it leaves piece 2, which needs
    /// level 2, so the heading locks though pieces remain. Bed is locked from the start because all
    /// of it is owned.
    /// </summary>
    [Fact]
    public void A_group_heading_goes_grey_with_a_lock_once_this_home_has_nothing_left_to_sell_in_it()
    {
        var (run, driver, _) = Open(100_000, [.. Owned("toilet", 29, 0), .. Owned("bed", [29, .. Enumerable.Range(0, 29), .. Enumerable.Range(30, 6)])]);
        Assert.Equal([true, false, true], Lit(run));
        Assert.Equal(Theme.Track, run.Node("FurnitureSHOP").Child("head_bed").Need<Shape>().Fill);
        driver.Ok("tap s3_3.btn_toilet 1", "tap s3_7.btn_real_buy_yes", "wait 0.2");
        Assert.Equal([false, false, true], Lit(run));
        Assert.NotEqual(Theme.Track, run.Node("FurnitureSHOP").Child("head_living").Need<Shape>().Fill);
    }

    /// <summary>
    /// Piece 33 takes 300,000 of the 400,000, and the TV index of 13 agrees with the catalogue row
    /// for living 33.
    /// </summary>
    [Fact]
    public void Pieces_down_the_list_are_reached_by_the_arrows_and_bought()
    {
        var (run, driver, _) = Open(400_000, [.. Owned("living", [29, .. Enumerable.Range(0, 33)]), ("s3_2.room_choice", 12)]);
        Assert.Equal("ok", Tap(driver, "btn_living", 33));
        driver.Ok("tap s3_7.btn_real_buy_yes", "wait 1.5");
        Assert.Equal((1, 13), (run.Int("living_realnum[33]"), run.Int("TV_N")));
        Assert.Equal("100000", run.Engine.Prefs.GetString("final_money"));
    }

    /// <summary>
    /// Owning all but 35 leaves the last piece in the chain for sale, so the purchase proves that
    /// the bottom row can be reached and tapped.
    /// </summary>
    [Fact]
    public void Eleven_presses_reach_the_last_row_and_the_down_arrow_then_goes()
    {
        var (run, driver, _) = Open(2_000_000, [.. Owned("toilet", [29, .. Enumerable.Range(0, 29), .. Enumerable.Range(30, 5)]), ("s3_2.room_choice", 12)]);
        for (var i = 0; i < 11; i++)
            driver.Ok("tap Scroll.btn_down", "wait 1.5");
        Assert.False(run.Node("FurnitureSHOP").Child("down").ActiveSelf);
        driver.Ok("tap s3_3.btn_toilet 35", "tap s3_7.btn_real_buy_yes", "wait 0.2");
        Assert.Equal((1, 35, 14), (run.Int("toilet_realnum[35]"), run.Int("Toilet_N"), run.Int("Bath_N")));
    }
}
