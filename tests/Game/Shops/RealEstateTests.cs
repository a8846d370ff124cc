/*
 * Plays the estate agent's window, where the student moves from home to home without paying. Agent
 * opens it from the street, and Preview scrolls the list until a home's button answers; the tests
 * then press buy and yes, or check why a move is refused. A move depends on furniture from three
 * groups, which InShop.FurnishedTo supplies, and is saved as a new Room_N and flag. The last tests
 * cover the rents shown and where the list opens and stops.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.School.Bills;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Game.Shops.RealEstate;

namespace EightTerms.Tests.Game.Shops;

/// <summary>
/// The price, the rent discount and the home are static values shared with other game tests, so the
/// classes of this collection have to run one at a time.
/// </summary>
[Collection("game")]
public class RealEstateTests
{
    /// <summary>
    /// The short wait after the tap lets the window finish opening before a test reads it.
    /// </summary>
    static (GameRun Run, Driver Driver) Agent(long money, params (string, int)[] ints)
    {
        var run = InShop.Start(money, ints);
        var driver = new Driver(run);
        driver.Ok("tap s3_1.btn_budongsan", "wait 0.1");
        return (run, driver);
    }

    /// <summary>Taps a home's button, scrolling the list to it first as a player would.</summary>
    static void Preview(Driver driver, int home)
    {
        // Down comes first, then up, because the list opens at the home of the last move and the
        // wanted home may lie above it.
        foreach (var arrow in new[] { "positioning.btn_down", "positioning.btn_up" })
        {
            // Thirteen tries match homes 0 to 12, enough to cross the whole list in one direction.
            // A successful tap on the home is itself the preview, so the search ends there.
            for (var i = 0; i < 13; i++)
            {
                if (driver.Execute($"tap s3_2.btn_room {home}") == "ok")
                    return;
                // An arrow that can't be tapped means the end of the list, so the search turns
                // round.
                if (driver.Execute($"tap {arrow}") != "ok")
                    break;
                // Gives the scroll time to settle before the home is tried again.
                driver.Ok("wait 1");
            }
        }
        Assert.Fail($"home {home} never came into view");
    }

    // Whatever follows the yes, the move is already paid (nothing: it is free) and recorded on disk.
    [Theory]
    [InlineData("wait 2")]
    [InlineData("kill")]
    [InlineData("away 30")]
    [InlineData("key escape")]
    public void A_move_is_free_and_recorded_whatever_follows_the_yes(string after)
    {
        var (run, driver) = Agent(1000, InShop.FurnishedTo(1));
        // A price left over from another shop. If the move charged it, the balance would read 300
        // instead of 1000.
        s3_7.price = 700;
        Preview(driver, 2);
        driver.Ok("tap s3_2.btn_buy", "tap s3_7.btn_real_buy_yes", after);
        Assert.Equal("1000", run.Engine.Prefs.GetString("final_money"));
        // Home 2 needs item 3 * 2 - 5 = 1 of each group, which FurnishedTo(1) supplies. The new
        // home's flag is set and home 1's is clear, so one home is marked as lived in.
        Assert.Equal((2, 1, 0, 2, 1), (run.Int("Room_N"), run.Int("s3_2.room_num[2]"), run.Int("s3_2.room_num[1]"),
            run.Int("s3_2.room_choice"), run.Int("RoomBuyOK")));
    }

    // The notice after a move says the student moved, and a purchase afterwards is told as a purchase again.
    [Fact]
    public void A_move_is_told_as_a_move_and_a_purchase_after_it_as_a_purchase()
    {
        var (run, driver) = Agent(100, InShop.FurnishedTo(1));
        Preview(driver, 2);
        driver.Ok("tap s3_2.btn_buy", "tap s3_7.btn_real_buy_yes", "wait 0.2");
        // Both texts are looked up by key, so the test holds whatever the wording. The wait of 0.2
        // catches the notice while it is still up.
        var moved = Text(run, "6-complete-move");
        var bought = Text(run, "6-complete");
        Assert.Contains(moved, Shown(run));
        Assert.DoesNotContain(bought, Shown(run));
        driver.Ok("wait 1.5", "tap s3_2.back", "tap s3_1.btn_pet_shop", "tap PetShop.btn_chick", "tap PetShop.btn_buy",
            "tap s3_7.btn_real_buy_yes", "wait 0.2");
        Assert.Contains(bought, Shown(run));
        Assert.DoesNotContain(moved, Shown(run));
    }

    static string Text(GameRun run, string key) => EightTerms.Game.Core.Text.TxtManager.Instance!.GetTxt(key);

    /// <summary>
    /// Hidden nodes are left out, and a node without a label gives an empty string. The assertions
    /// compare whole label texts, so one notice containing the other's words would not count as a
    /// match.
    /// </summary>
    static string[] Shown(GameRun run) => [.. run.Engine.Scene.Root.Subtree(includeHidden: false)
        .Select(node => node.Get<EightTerms.Platform.Ui.Label>()?.Text ?? "")];

    [Fact]
    public void After_a_move_the_list_marks_the_new_home_and_opens_only_it_and_the_next()
    {
        // Items up to 4 meet the gate of home 3 as well, since 3 * 3 - 5 = 4.
        var (run, driver) = Agent(0, InShop.FurnishedTo(4));
        Preview(driver, 2);
        driver.Ok("tap s3_2.btn_buy", "tap s3_7.btn_real_buy_yes", "wait 1.5");
        var estate = run.Node("RoomSHOP").Need<s3_2>();
        Assert.True(estate.select_arrow[2]!.ActiveSelf);
        Assert.False(estate.select_arrow[1]!.ActiveSelf);
        // Home 3 can be tapped although its lock picture is still showing, so the picture must not
        // be taken as a sign that the button is dead.
        var open = Enumerable.Range(0, 13).Where(k => estate.room_panel_lock[k]!.Need<EightTerms.Platform.Ui.Button>().Interactable);
        Assert.Equal([2, 3], open);
        Assert.False(estate.lock_img[2]!.ActiveSelf);
        Assert.True(estate.lock_img[3]!.ActiveSelf);
        Assert.False(run.Node("panel_realbuy").ActiveSelf);
    }

    // The gate: item 3k − 5 of every group. Missing in one group refuses, and the home is previewed all the same.
    [Theory]
    [InlineData("toilet")]
    [InlineData("bed")]
    [InlineData("living")]
    public void A_home_whose_furniture_is_missing_in_one_group_is_refused(string missing)
    {
        // FurnishedTo(1) gives nine entries, three per group; one is removed, so the other two
        // groups are complete and the refusal comes from the missing group alone.
        var (run, driver) = Agent(0, [.. InShop.FurnishedTo(1).Where(item => item.Item1 != $"{missing}_realnum[1]")]);
        Preview(driver, 2);
        Assert.True(run.Node("dontupgrade").ActiveSelf);
        Assert.False(run.Node("btn").ActiveSelf);
        Assert.True(run.Node("RoomSHOP").Need<s3_2>().room[2]!.ActiveSelf);
        driver.Ok("wait 1.1");
        Assert.False(run.Node("dontupgrade").ActiveSelf);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 3)]
    public void Moving_into_the_home_lived_in_is_refused_and_the_button_comes_back(int home, int choice)
    {
        // Room_N comes after Start's default of 1 and replaces it. The first row has a home but a
        // room_choice of 0, so the refusal has to go by the home lived in, not by the last choice.
        var (run, driver) = Agent(0, [.. InShop.FurnishedTo(4), ("Room_N", home), ($"s3_2.room_num[{home}]", 1), ("s3_2.room_choice", choice)]);
        Preview(driver, home);
        driver.Ok("tap s3_2.btn_buy");
        Assert.True(run.Node("now_home").ActiveSelf);
        Assert.False(run.Node("panel_realbuy").ActiveSelf);
        Assert.True(run.Node("btn").Child("icon").ActiveSelf);
        Assert.Equal(0, run.Int("RoomBuyOK"));
    }

    // With no home lived in, the bench of home 0 can be previewed, but there is nothing there to move into.
    [Fact]
    public void The_park_bench_is_nothing_to_move_into()
    {
        var (run, driver) = Agent(0, ("Room_N", 0));
        Preview(driver, 0);
        driver.Ok("tap s3_2.btn_buy");
        Assert.True(run.Node("no_goods").ActiveSelf);
        Assert.False(run.Node("panel_realbuy").ActiveSelf);
        Assert.True(run.Node("btn").Child("icon").ActiveSelf);
    }

    [Theory]
    [InlineData(0f, new[] { "$200", "$350", "$400", "$500", "$550", "$600", "$700", "$1,000", "$2,000", "$3,000", "$10,000", "$20,000" })]
    [InlineData(0.3f, new[] { "$140", "$245", "$280", "$350", "$385", "$420", "$490", "$700", "$1,400", "$2,100", "$7,000", "$14,000" })]
    public void The_rents_read_as_the_bill_charges_them(float discount, string[] rents)
    {
        var run = InShop.Start(0);
        // Set before the window opens, so that the labels are filled with it: 200 less 30 percent
        // reads $140, and 20000 reads $14,000.
        FeeCont.bonussale = discount;
        try
        {
            new Driver(run).Ok("tap s3_1.btn_budongsan", "wait 0.1");
            var estate = run.Node("RoomSHOP").Need<s3_2>();
            Assert.Equal(rents, estate.RoomPrice.Select(label => label!.Get<EightTerms.Platform.Ui.Label>()!.Text));
        }
        finally
        {
            // The discount is static, so without this it would carry over into later tests, even
            // after a failed assertion.
            FeeCont.bonussale = 0;
        }
    }

    // The list opens with the home of the last move at its top, at once, and the arrows go on from there to the
    // last home and no further. Three homes show at a time, so the list stops with the last three in view.
    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 5)]
    [InlineData(12, 0)]
    public void The_list_opens_at_the_current_home_and_the_arrows_reach_the_last(int choice, int downs)
    {
        var (run, driver) = Agent(0, ("s3_2.room_choice", choice));
        var list = run.Node("List");
        // Homes lie 1150 apart. With three in view the top one can't go past 10, so choice 12
        // opens at 11500 like choice 10, and choice 5 at 5750 with five presses left.
        var first = Math.Min(choice, 10) * 1150f;
        Assert.Equal(first, list.Position.Y);
        Assert.Equal(choice > 0, run.Node("up").ActiveSelf);
        var presses = 0;
        while (driver.Execute("tap positioning.btn_down") == "ok")
        {
            presses++;
            // Far shorter than a scroll takes, so presses made while the list is still moving have
            // to count in full.
            driver.Ok("wait 0.02");
            // Stops the loop if the arrow never switches off.
            Assert.True(presses <= 20);
        }
        Assert.Equal(downs, presses);
        driver.Ok("wait 3");
        // The scroll may settle a fraction away from its target, hence a range instead of an exact
        // value.
        Assert.InRange(list.Position.Y, 10 * 1150 - 0.2f, 10 * 1150 + 0.2f);
        var card = run.Node("home_12");
        Assert.True(card.ScreenRect.Bottom >= run.Node("view").ScreenRect.Bottom - 1, "the last home shows whole");
    }
}
