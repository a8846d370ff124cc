/*
 * Plays the pet shop through driver commands and checks which cards can be tapped, what the
 * preview shows, when a purchase is refused and what a sale saves. Open starts a run, puts a pet
 * at home and enters the shop from the street; the tests then tap cards, buy, reset or go back.
 * Pet numbers, preview numbers and saved flags are three different numberings: preview 15 is pet
 * 7, while preview 14 is pet 15 with the flag pet_14.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Room.Pet;
using EightTerms.Game.Shops.Pets;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Shops.Pets;

/// <summary>
/// The home pet, the money and the price are static, and xunit runs the classes of one collection
/// one after another, so these tests don't overwrite the values of another class in "game".
/// </summary>
[Collection("game")]
public class PetShopTests
{
    /// <summary>
    /// Pet 17, the default, stands for no pet at home. Pet_N is a static that Start does not set,
    /// so it is assigned here, before the tap that opens the shop. A pet number given here sets no
    /// ownership flag; a test that needs one passes it in ints.
    /// </summary>
    static (GameRun Run, Driver Driver, PetShop Shop) Open(long money, int pet = 17, params (string, int)[] ints)
    {
        var run = InShop.Start(money, ints);
        Pet.Pet_N = pet;
        var driver = new Driver(run);
        driver.Ok("tap s3_1.btn_pet_shop");
        return (run, driver, run.Node("PetSHOP").Need<PetShop>());
    }

    /// <summary>
    /// A card has to pass two checks: its button is interactable, and the engine lists a pressable
    /// button that carries the handler. The first alone would also accept a button that can't be
    /// reached on screen. The node bears the same name as the handler.
    /// </summary>
    static bool Tappable(GameRun run, string handler) => run.Node(handler).Need<Button>().Interactable &&
        run.Engine.Pressable().Any(button => button.Carries("PetShop." + handler));

    // One cover comes off for every three album events; the cheapest three pets are open from the start.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(56, 18)]
    [InlineData(57, 19)]
    [InlineData(90, 19)]
    public void Album_events_take_the_covers_off_from_cheap_to_dear(int events, int off)
    {
        var (run, _, shop) = Open(0, ints: ("Death_Count", events));
        // The comparison with false leaves out null entries, since a missing cover gives null.
        // Five events make 5 / 3 = 1 cover off; 90 would make 30, but the count stops at 19.
        Assert.Equal(off, shop.pet_ending_lock.Count(cover => cover?.ActiveSelf == false));
        // Filtering CoverOrder keeps its order, so the next check proves that the tappable cards
        // are exactly its first 3 + off entries: with 5 events, the first four.
        var open = PetShop.CoverOrder.Where(row => Tappable(run, PetShop.Rows[row].Handler)).ToArray();
        Assert.Equal(PetShop.CoverOrder.Take(3 + off), open);
        Assert.Equal(["btn_chick", "btn_rabbit", "btn_cat"], PetShop.CoverOrder.Take(3).Select(row => PetShop.Rows[row].Handler));
        Assert.Equal("btn_pinix", PetShop.Rows[PetShop.CoverOrder[^1]].Handler);
    }

    [Fact]
    public void A_locked_pet_shows_as_its_own_named_silhouette_with_the_album_count_that_opens_it()
    {
        var (run, _, shop) = Open(0, ints: ("Death_Count", 4));
        // Add returns false for a name already seen, so one assertion below catches both an empty
        // name and a repeated one.
        var names = new HashSet<string>();
        // Starts at 1 because four events have already taken cover 0 off. Cover i lies over entry
        // i + Uncovered of CoverOrder and names 3 * (i + 1) events, so cover 1 reads 6.
        for (var i = 1; i < shop.pet_ending_lock.Length; i++)
        {
            var cover = shop.pet_ending_lock[i]!;
            var card = run.Node(PetShop.Rows[PetShop.CoverOrder[i + PetShop.Uncovered]].Handler);
            Assert.True(cover.ActiveSelf);
            Assert.Equal(card.Position, cover.Position);
            var name = cover.Child("name").Need<Label>().Text;
            Assert.Equal(card.Child("name").Need<Label>().Text, name);
            Assert.True(name.Length > 0 && names.Add(name), name);
            Assert.Equal($"集册{3 * (i + 1)}件", cover.Child("text").Need<Label>().Text);
            var shape = cover.Child("silhouette").Need<Image>();
            Assert.Equal(card.Child("picture").Need<Image>().Picture, shape.Picture);
            Assert.True(shape.Tint.R < 64 && shape.Tint.G < 64 && shape.Tint.B < 64, "a silhouette is dark");
        }
    }

    [Fact]
    public void An_owned_pet_cannot_be_chosen_after_every_visit()
    {
        // Flag pet_3 belongs to the rabbit. With 90 events no cover is left, so ownership is what
        // blocks its card; the cat, without a flag, shows that the other cards still work.
        var (run, _, _) = Open(0, ints: [("Death_Count", 90), ("pet_3", 1)]);
        Assert.False(Tappable(run, "btn_rabbit"));
        Assert.True(run.Node("btn_rabbit").Find("owned")!.ActiveSelf);
        Assert.True(Tappable(run, "btn_cat"));
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void Money_equal_to_the_price_opens_the_confirmation(long money, bool opens)
    {
        // The cat costs 50, so the two rows stand on either side of the limit.
        var (run, driver, _) = Open(money);
        driver.Ok("tap PetShop.btn_cat", "tap PetShop.btn_buy");
        Assert.Equal(opens, run.Node("panel_realbuy").ActiveSelf);
        Assert.Equal(!opens, run.Node("no_money").ActiveSelf);
    }

    [Fact]
    public void A_bought_pet_goes_home_its_button_locks_and_the_preview_goes()
    {
        var (run, driver, _) = Open(1000, ints: ("Death_Count", 90));
        driver.Ok("tap PetShop.btn_parret", "tap PetShop.btn_buy", "tap s3_7.btn_real_buy_yes");
        // The parrot costs 150, which leaves 850. Its flag is pet_14 but its number at home is 15,
        // so mixing up the two numberings fails here. The static values are checked beside the
        // saved ones, as both have to change.
        Assert.Equal((850L, 15, 1), (scene_controll.money, Pet.Pet_N, run.Int("pet_14")));
        Assert.Equal(15, run.Int("Pet_N"));
        Assert.Equal("850", run.Engine.Prefs.GetString("final_money"));
        Assert.False(Tappable(run, "btn_parret"));
        driver.Ok("wait 1.2");
        Assert.False(run.Node("pet_load").ActiveSelf);
        Assert.False(run.Node("complet_buy").ActiveSelf);
    }

    // The pet at home is on show again: nothing to buy; a different pet can be bought.
    [Theory]
    [InlineData(7, 15, "btn_parret")]
    [InlineData(15, 14, "btn_alphadog")]
    public void The_pet_at_home_is_not_bought_again(int pet, int preview, string other)
    {
        var (run, driver, shop) = Open(10000, pet, ("Death_Count", 90));
        // Another pet is tapped first because a reset straight after opening leaves the preview
        // hidden and ShownPreview null. The reset then has to replace that choice with the pet at
        // home: pet 7 appears as preview 15.
        driver.Ok("tap PetShop." + other, "tap PetShop.reset");
        Assert.Equal(preview, shop.ShownPreview);
        driver.Ok("tap PetShop.btn_buy");
        Assert.True(run.Node("no_goods").ActiveSelf);
        Assert.False(run.Node("panel_realbuy").ActiveSelf);
        driver.Ok("wait 1.2", "tap PetShop." + other, "tap PetShop.btn_buy");
        Assert.True(run.Node("panel_realbuy").ActiveSelf);
        Assert.Equal(10000, scene_controll.money);
    }

    [Fact]
    public void Too_little_money_for_the_pet_at_home_shows_both_notices()
    {
        // Pet 0 is the cat, and its flag pet_0 is not set, so being at home is enough to refuse
        // it. Its price of 50 against 10 in hand gives the second reason, and neither notice hides
        // the other.
        var (run, driver, _) = Open(10, 0);
        driver.Ok("tap PetShop.btn_cat", "tap PetShop.btn_buy");
        Assert.True(run.Node("no_money").ActiveSelf && run.Node("no_goods").ActiveSelf);
        driver.Ok("wait 1.05");
        Assert.False(run.Node("no_money").ActiveSelf || run.Node("no_goods").ActiveSelf);
    }

    // The phoenix is only looked at; after back nothing is chosen at all. Neither takes money.
    [Theory]
    [InlineData("tap PetShop.btn_cat", "tap PetShop.btn_pinix")]
    [InlineData("tap PetShop.btn_cat", "tap PetShop.back", "tap s3_1.btn_pet_shop")]
    public void Nothing_for_sale_is_refused_with_the_nothing_to_buy_notice(params string[] steps)
    {
        // Both rows tap the cat first, which 5000 would easily pay for. If the phoenix or the way
        // back left that choice standing, the confirmation would open; pet_0 is the cat's flag and
        // has to stay 0.
        var (run, driver, _) = Open(5000, ints: ("Death_Count", 90));
        driver.Ok(steps);
        driver.Ok("tap PetShop.btn_buy");
        Assert.True(run.Node("no_goods").ActiveSelf);
        Assert.False(run.Node("panel_realbuy").ActiveSelf);
        Assert.Equal("error: nothing on screen carries s3_7.btn_real_buy_yes", driver.Execute("tap s3_7.btn_real_buy_yes"));
        Assert.Equal(5000, scene_controll.money);
        Assert.Equal(0, run.Int("pet_0"));
    }

    // The phoenix at home shows the phoenix; with no pet at home the preview stays on the pet chosen.
    [Theory]
    [InlineData(18, 18)]
    [InlineData(17, 8)]
    public void My_pet_for_the_phoenix_and_for_no_pet(int pet, int preview)
    {
        // The chick is preview 8, so in the second row the reset has nothing to bring home and
        // leaves it in place.
        var (_, driver, shop) = Open(100, pet);
        driver.Ok("tap PetShop.btn_chick", "tap PetShop.reset");
        Assert.Equal(preview, shop.ShownPreview);
    }

    [Fact]
    public void Reset_right_after_opening_changes_only_the_hidden_preview()
    {
        // The reset does set the hidden preview's controller to that of pet 3, but it neither
        // shows the preview nor sets a price.
        var (run, driver, shop) = Open(100, 3);
        driver.Ok("tap PetShop.reset");
        Assert.False(run.Node("pet_load").ActiveSelf);
        Assert.Null(shop.ShownPreview);
        Assert.Equal(shop.pet_ani[3], shop.pet_load!.Controller);
        Assert.Equal(0, s3_7.price);
    }

    [Theory]
    [InlineData(17)]
    [InlineData(18)]
    public void A_pet_that_is_not_for_sale_can_never_be_paid_for(int preview)
    {
        // Owned answers true even on empty prefs, so the shop's refusal of owned items covers
        // these two previews without a flag being saved.
        var adoption = new EightTerms.Game.Shops.Purchase.PetAdoption(preview, 100);
        Assert.True(adoption.Owned(new EightTerms.Platform.Prefs.Prefs()));
    }

    // The "at home" ribbon of an owned pet stands whole on its card: inside the outline, clear of the pet's name.
    [Fact]
    public void The_at_home_ribbon_clears_the_name_and_the_card_s_outline()
    {
        var (run, _, _) = Open(0, 3, ("pet_3", 1));
        var card = run.Node("btn_rabbit");
        var ribbon = card.Child("owned");
        var name = card.Child("name");
        Assert.True(ribbon.ActiveSelf);
        // Positions count as centres measured from the card's centre, so an edge lies half a size
        // away. On a card 200 high the ribbon's lower edge may reach -100 + 4 = -96 and no
        // further.
        const float outline = 4;
        Assert.True(ribbon.Position.Y - ribbon.Size.Y / 2 >= -card.Size.Y / 2 + outline, "the ribbon runs into the card's outline");
        Assert.True(ribbon.Position.Y + ribbon.Size.Y / 2 <= name.Position.Y - name.Size.Y / 2, "the ribbon covers the name");
        Assert.True(ribbon.Child("text").Size.Y >= 28, "the ribbon's word has no room for its line");
    }
}
