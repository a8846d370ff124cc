/*
 * Drives the hair salon from the street through picking a style, dyeing, paying and leaving. Open
 * puts the student both in the saved values and in the statics, and the tests then tap styles and
 * dyes and read the mirror position, the pending price in s3_7 and the stored result. A mirror
 * position is style * 9 + dye, while the stored hair number is a different count, so the two are
 * checked separately. The static sex, hair, outfit, discount and price are shared, which is why
 * the class belongs to the game collection. Several tests depend on elapsed game time, since the
 * purchase notice and the mirror go away on timers.
 */
using System.Globalization;
using EightTerms.Dev.Replay;
using EightTerms.Game.Shops.Hair;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Ui;
using Char = EightTerms.Game.Room.Character.Char;
using ClothesState = EightTerms.Game.Room.Clothes.Clothes;
using HeadState = EightTerms.Game.Room.Head.Head;

namespace EightTerms.Tests.Game.Shops.Hair;

[Collection("game")]
public class SalonTests
{
    /// <summary>The salon opened from the street by a student of that sex, hair and outfit.</summary>
    static (GameRun Run, Driver Driver, s3_6 Salon) Open(int sex, int hair = 1, long money = 1000, float discount = 0, int clothes = 0)
    {
        // The discount is written before the tap that enters the salon, so that it is in place
        // when prices are worked out. Sex, hair and outfit are set in the statics too, so saved
        // and live values describe the same student.
        var run = InShop.Start(money, ("Sex", sex), ("Hair_N", hair), ("Clothes_N", clothes));
        run.Engine.Prefs.SetFloat("BonusSalePercent", discount);
        Char.Sex = sex;
        HeadState.Hair_N = hair;
        ClothesState.Clothes_N = clothes;
        var driver = new Driver(run);
        driver.Ok("tap s3_1.btn_hair_shop", "wait 0.1");
        return (run, driver, run.Node("HairSHOP").Need<s3_6>());
    }

    /// <summary>
    /// Women and men have separate style buttons, and only those of the student's sex answer;
    /// Style(1 - sex) gives the refused ones.
    /// </summary>
    static string Style(int sex) => sex == 1 ? "s3_6.btn_hair_w" : "s3_6.btn_hair_m";

    /// <summary>
    /// The base price is 100 for women and 50 for men, less the discount: 0.4 off 100 gives 60. The
    /// stored hair comes from the position: women's style 5 in green is 5 * 9 + 4 = 49, stored as
    /// 50, while men's style 5 in purple is 5 * 9 + 7 = 52, stored as 62.
    /// </summary>
    [Theory]
    [InlineData(1, 5, "color_green", 0f, 100, 50)]
    [InlineData(1, 14, "black", 0.4f, 60, 127)]
    [InlineData(1, 0, "brown", 0.2f, 80, 9)]
    [InlineData(0, 0, "color_red", 0f, 50, 2)]
    [InlineData(0, 4, "brown", 0.6f, 20, 45)]
    [InlineData(0, 5, "purple", 0.2f, 40, 62)]
    [InlineData(0, 13, "color_yellow", 0.6f, 20, 130)]
    public void A_dyed_haircut_is_paid_once_and_worn_after_a_restart(int sex, int k, string dye, float discount, int price, int hair)
    {
        var (run, driver, _) = Open(sex, 1, 1000, discount);
        Assert.Equal(string.Format(CultureInfo.CurrentCulture, "${0:n0}", price),
            run.Node($"style_{(sex == 0 ? 'm' : 'w')}_{k:00}").Child("price").Need<Label>().Text);
        driver.Ok($"tap {Style(sex)} {k}", $"tap s3_6.{dye}", "wait 0.05");
        Assert.Equal(string.Format(CultureInfo.CurrentCulture, "${0:n0}", price), run.Node("HairSHOP").Find("real_buy_price")!.Need<Label>().Text);
        driver.Ok("tap s3_6.btn_buy", "tap s3_7.btn_real_buy_yes");
        // A second yes finds no panel waiting and pays nothing more.
        Assert.StartsWith("error", driver.Execute("tap s3_7.btn_real_buy_yes"));
        // This outlasts the notice and the clearing of the mirror, after which no style is chosen
        // and a dye has to be refused.
        driver.Ok("wait 1.2");
        Assert.Equal((hair, 0), (HeadState.Hair_N, s3_7.price));
        Assert.StartsWith("error", driver.Execute("tap s3_6.color_red"));
        // The kill makes the checks below read what was saved and not what is in memory.
        run.Kill();
        Assert.Equal(
            ((1000 - price).ToString(CultureInfo.InvariantCulture), hair, 1),
            (run.Engine.Prefs.GetString("final_money"), run.Int("Hair_N"), run.Int("HairBuyOK")));
    }

    /// <summary>The rule every dye applies: the style on the mirror in dye c, whatever dye it wore.</summary>
    [Theory]
    [InlineData(0, 3, "color_red color_green", 31)]
    [InlineData(0, 13, "brown color_blue", 122)]
    [InlineData(0, 13, "brown purple", 124)]
    [InlineData(0, 0, "color_darkblue", 6)]
    [InlineData(0, 7, "color_orange color_orange", 65)]
    [InlineData(1, 14, "brown color_blue", 131)]
    [InlineData(1, 14, "purple black", 126)]
    [InlineData(1, 0, "color_red black", 0)]
    [InlineData(1, 2, "color_red color_orange color_yellow", 21)]
    [InlineData(1, 9, "brown", 89)]
    public void Each_dye_recolours_the_style_on_the_mirror_and_keeps_its_price(int sex, int k, string dyes, int position)
    {
        // A dye replaces the last one and does not add to it: men's style 3 in red is 28, and
        // green then makes it 3 * 9 + 4 = 31. The price is noted after the style is picked and
        // before any dye, so a dye that changed it would show.
        var (_, driver, salon) = Open(sex, 1, 1000, 0.2f);
        driver.Ok($"tap {Style(sex)} {k}");
        var price = s3_7.price;
        foreach (var dye in dyes.Split(' '))
            driver.Ok($"tap s3_6.{dye}");
        Assert.Equal((position, price), (salon.Shown, s3_7.price));
        Assert.Equal(new Haircut(sex, position, price), salon.Chosen);
    }

    /// <summary>
    /// Only head_load is emptied, and head_load_w keeps its look. Green must leave the first at
    /// null and still move the second to 9 * 3 + 4 = 31, so each head is judged by what it shows
    /// itself.
    /// </summary>
    [Fact]
    public void A_dye_leaves_a_head_that_shows_none_of_the_salons_looks_alone()
    {
        var (_, driver, salon) = Open(1);
        driver.Ok("tap s3_6.btn_hair_w 3");
        salon.head_load!.Controller = null;
        driver.Ok("tap s3_6.color_green");
        Assert.Null(salon.head_load.Controller);
        Assert.Same(salon.head_ani_woman[9 * 3 + 4], salon.head_load_w!.Controller);
    }

    /// <summary>What the buy button shows: (not enough money, nothing to buy, confirmation).</summary>
    [Theory]
    [InlineData(1, 1000, "", false, true, false)]
    [InlineData(1, 99, "2", true, false, false)]
    [InlineData(1, 100, "2", false, false, true)]
    [InlineData(0, 49, "2", true, false, false)]
    [InlineData(0, 50, "2 reset", false, true, false)]
    [InlineData(0, 0, "", false, true, false)]
    public void The_buy_button_refuses_without_a_style_or_the_money(int sex, long money, string taps, bool noMoney, bool noGoods, bool asks)
    {
        // The taps are style numbers or the word reset. With no style chosen the answer is
        // "nothing to buy" even at 0 money, so the choice is checked before the price. Whichever
        // panel appears, money, hair and the purchase mark must stay unchanged, as no yes is
        // pressed.
        var (run, driver, _) = Open(sex, 1, money);
        foreach (var tap in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            driver.Ok(tap == "reset" ? "tap s3_6.reset" : $"tap {Style(sex)} {tap}");
        driver.Ok("tap s3_6.btn_buy");
        Assert.Equal(
            (noMoney, noGoods, asks),
            (run.Node("no_money").ActiveSelf, run.Node("no_goods").ActiveSelf, run.Node("panel_realbuy").ActiveSelf));
        driver.Ok("wait 1.1");
        run.Kill();
        Assert.Equal((money.ToString(CultureInfo.InvariantCulture), 1, 0),
            (run.Engine.Prefs.GetString("final_money"), run.Int("Hair_N"), run.Int("HairBuyOK")));
    }

    /// <summary>
    /// Men's 55 opens at position 45, ten lower, while women's 46 also opens at 45, one lower; 0
    /// and 1 both open at 0. Dyes are refused until a style is picked, and again after a reset,
    /// which brings back the worn hair and a price of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 55, 45)]
    [InlineData(0, 135, 125)]
    [InlineData(1, 135, 134)]
    [InlineData(1, 46, 45)]
    public void The_mirror_opens_on_the_worn_hair_and_only_the_students_own_styles_can_be_picked(int sex, int hair, int position)
    {
        var (run, driver, salon) = Open(sex, hair);
        Assert.Equal(position, salon.Shown);
        Assert.Equal((sex == 0, sex == 1), (run.Node("man").ActiveSelf, run.Node("woman").ActiveSelf));
        Assert.StartsWith("error", driver.Execute($"tap {Style(1 - sex)} 0"));
        Assert.StartsWith("error", driver.Execute("tap s3_6.black"));
        driver.Ok($"tap {Style(sex)} 6", "tap s3_6.color_blue", "tap s3_6.reset");
        Assert.Equal((position, 0), (salon.Shown, s3_7.price));
        Assert.StartsWith("error", driver.Execute("tap s3_6.black"));
    }

    /// <summary>
    /// The range is 0 to 0.6: a stored 5 becomes 0.6, making 100 into 40, and -1 becomes 0, leaving
    /// full price. The static has to be assigned before Price is called, and the corrected value
    /// must also be written back to the saved one.
    /// </summary>
    [Theory]
    [InlineData(5f, 40, 20)]
    [InlineData(-1f, 100, 50)]
    [InlineData(0.4f, 60, 30)]
    public void A_stored_discount_out_of_its_range_is_brought_to_the_nearest_one(float stored, int women, int men)
    {
        var prefs = new EightTerms.Platform.Prefs.Prefs();
        prefs.SetFloat("BonusSalePercent", stored);
        s3_6.BonusSalePercent = s3_6.LoadDiscount(prefs);
        Assert.Equal((women, men), (s3_6.Price(s3_6.WomenPrice, out _), s3_6.Price(s3_6.MenPrice, out _)));
        Assert.Equal(s3_6.BonusSalePercent, prefs.GetFloat("BonusSalePercent"));
    }

    [Fact]
    public void The_salon_takes_the_big_costume_off_and_a_purchase_later_in_the_visit_stores_it_off()
    {
        // The mirror shows the default look, and a haircut is stored with it.
        var (run, driver, _) = Open(1, 1, 1000, 0, clothes: 26);
        // Merely entering the salon changes the live outfit from 26 to 0; the saved one follows
        // only when a purchase stores it.
        Assert.Equal(0, ClothesState.Clothes_N);
        // Style 1 undyed is position 9, stored as 10. The reset comes after the purchase, so it
        // must return to the new hair and not to the hair worn on entering.
        driver.Ok("tap s3_6.btn_hair_w 1", "tap s3_6.btn_buy", "tap s3_7.btn_real_buy_yes", "wait 1.2", "tap s3_6.reset");
        Assert.Equal(10, HeadState.Hair_N);
        Assert.Equal(9, run.Node("HairSHOP").Need<s3_6>().Shown);
        run.Kill();
        Assert.Equal((0, 10), (run.Int("Clothes_N"), run.Int("Hair_N")));

        // Only looked in: a pet adopted afterwards in the same visit stores the default look too.
        (run, driver, _) = Open(1, 1, 1000, 0, clothes: 26);
        driver.Ok("tap s3_6.back", "tap s3_1.btn_pet_shop", "tap PetShop.btn_chick", "tap PetShop.btn_buy", "tap s3_7.btn_real_buy_yes", "wait 1.2");
        run.Kill();
        Assert.Equal((0, 1), (run.Int("Clothes_N"), run.Int("PetBuyOK")));

        // With no purchase the room puts the stored costume back on.
        (run, driver, _) = Open(1, 1, 1000, 0, clothes: 26);
        driver.Ok("tap s3_6.back", "tap scene_controll.back", "wait 0.5");
        Assert.Equal(("newone", 26), (run.Engine.Scene.Name, ClothesState.Clothes_N));
    }

    /// <summary>What the mirror shows: the student's own head, the outfit and the hat, each shown or not.</summary>
    static (bool Head, bool Outfit, bool Hat) MirrorShows(GameRun run, int sex)
    {
        // The figure has two heads, and only the one for the student's sex is reported.
        var mirror = run.Node("HairSHOP").Find("mirror")!;
        bool Shows(string name) => mirror.Find(name)!.Active;
        return (Shows(sex == 1 ? "head_load_w" : "head_load"), Shows("clothse_load"), Shows("hat"));
    }

    /// <summary>
    /// Counted from the yes, the notice is gone by 1.05 seconds with the mirror still full, and by
    /// 1.15 the mirror is empty. The long wait shows that nothing brings it back by itself; picking
    /// a style does.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(0, 9)]
    public void After_a_haircut_the_mirror_is_put_away_a_tenth_after_the_notice_until_the_next_style(int sex, int k)
    {
        var (run, driver, _) = Open(sex);
        driver.Ok($"tap {Style(sex)} {k}", "tap s3_6.color_blue", "tap s3_6.btn_buy", "tap s3_7.btn_real_buy_yes");
        Assert.True(run.Node("complet_buy").Active);
        // The notice is up for a second over the new look; a tenth after it goes, so does the mirror.
        driver.Ok("wait 1.05");
        Assert.False(run.Node("complet_buy").Active);
        Assert.Equal((true, true, true), MirrorShows(run, sex));
        driver.Ok("wait 0.1");
        Assert.Equal((false, false, false), MirrorShows(run, sex));
        Assert.False(run.Node("HairSHOP").Find("hair_behind")!.Active);
        driver.Ok("wait 5");
        Assert.Equal((false, false, false), MirrorShows(run, sex));
        Assert.Equal("$0", run.Node("HairSHOP").Find("real_buy_price")!.Need<Label>().Text);
        driver.Ok($"tap {Style(sex)} 2", "wait 0.05");
        Assert.Equal((true, true, true), MirrorShows(run, sex));
        Assert.True(run.Node("btn_color").Active);
    }

    /// <summary>
    /// The press comes at 0.5 seconds, before the clearing is due, and has to call it off. Without
    /// that, the timer would empty a mirror that already shows a newer look.
    /// </summary>
    [Theory]
    [InlineData("tap s3_6.btn_hair_w 3")]
    [InlineData("tap s3_6.reset")]
    [InlineData("tap s3_6.back")]
    public void A_look_put_on_the_mirror_before_it_is_cleared_stays_on_it(string press)
    {
        var (run, driver, _) = Open(1);
        driver.Ok("tap s3_6.btn_hair_w 4", "tap s3_6.btn_buy", "tap s3_7.btn_real_buy_yes", "wait 0.5", press);
        // Leaving ends on the street, so the salon is opened again before the mirror can be
        // checked.
        if (press.EndsWith("back"))
            driver.Ok("tap s3_1.btn_hair_shop");
        driver.Ok("wait 2");
        Assert.Equal((true, true, true), MirrorShows(run, 1));
    }
}
