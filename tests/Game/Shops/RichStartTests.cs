using System.Globalization;
using EightTerms.Dev.Replay;
using EightTerms.Game.Creation.Appearance;
using EightTerms.Game.Room.Clothes;
using EightTerms.Game.Shops.ClothesShop;
using EightTerms.Game.Shops.Furniture;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Room;

namespace EightTerms.Tests.Game.Shops;

/// <summary>
/// A student with plenty of money who, by taps alone, arrows included, furnishes each home, moves up home by home to
/// the top, and then buys a pet, a car, an outfit and a dyed haircut; every purchase is paid once and found in the
/// room after the game is closed and started again.
/// </summary>
[Collection("game")]
public class RichStartTests
{
    const long Rich = 20_000_000;

    static readonly FurnGroup[] Groups = [FurnGroup.toilet, FurnGroup.bed, FurnGroup.living];

    /// <summary>The arrows of each list: the list's scroller and how long the list takes to settle after a press.</summary>
    static readonly Dictionary<string, string> Arrows = new(StringComparer.Ordinal)
    {
        ["s3_2"] = "positioning",
        ["s3_3"] = "Scroll",
        ["s3_5"] = "Scroll",
    };

    [Fact]
    public void A_rich_student_climbs_to_the_top_home_by_taps_and_finds_everything_at_home()
    {
        var run = InRoom.Home(1, 1, [("Sex", 1), ("Hair_N", 1), ("Clothes_N", 0)], [("final_money", Rich.ToString(CultureInfo.InvariantCulture)), ("Nick", "小满")]);
        var driver = new Driver(run);
        Assert.Equal("ok", driver.TapInView("scene_controll_2.btn_shopping"));
        driver.Ok("wait 1");
        var paid = 0L;

        for (var level = 1; level <= 12; level++)
        {
            driver.Ok("tap s3_1.btn_ikea", "wait 0.2");
            foreach (var group in Groups)
            {
                foreach (var n in Catalogue.Chain.Where(n => Catalogue.Level(n) == level))
                {
                    paid += Buy(run, driver, $"s3_3.btn_{group} {n}", Catalogue.Price(group, n));
                    Assert.Equal(1, run.Int(Catalogue.OwnedKey(group, n)));
                }
            }
            driver.Ok("tap s3_3.back", "wait 0.2");
            if (level == 12)
                break;
            driver.Ok("tap s3_1.btn_budongsan", "wait 0.2");
            var home = level + 1;
            TapScrolled(driver, $"s3_2.btn_room {home}");
            Assert.True(run.Node("btn").ActiveSelf, $"home {home} shows no move button");
            Assert.False(run.Node("dontupgrade").ActiveSelf, $"home {home} refused its furniture");
            paid += Buy(run, driver, "s3_2.btn_buy", 0);
            Assert.Equal((home, home, 1), (run.Int("Room_N"), run.Int("s3_2.room_choice"), run.Int($"s3_2.room_num[{home}]")));
            Assert.Equal(0, run.Int($"s3_2.room_num[{home - 1}]"));
            driver.Ok("tap s3_2.back", "wait 0.2");
        }
        Assert.Equal((108, 11), (run.Int("FurnBuyOK"), run.Int("RoomBuyOK")));
        Assert.Equal(Groups.Sum(group => Catalogue.Chain.Sum(n => (long)Catalogue.Price(group, n))), paid);

        // The rabbit is one of the three pets never covered.
        driver.Ok("tap s3_1.btn_pet_shop", "wait 0.2", "tap PetShop.btn_rabbit");
        paid += Buy(run, driver, "PetShop.btn_buy", 30);
        driver.Ok("tap PetShop.back", "wait 0.2");

        // The first model in its third colour.
        driver.Ok("tap s3_1.btn_car_shop", "wait 0.2", "tap s3_4.btn_car 0", "tap s3_4.color_btn 2");
        paid += Buy(run, driver, "s3_4.btn_buy", 10000);
        driver.Ok("tap s3_4.back", "wait 0.2");

        const int outfit = 16;
        driver.Ok("tap s3_1.btn_clothes_shop", "wait 0.2");
        TapScrolled(driver, $"s3_5.btn_w {outfit}");
        paid += Buy(run, driver, "s3_5.btn_buy", ClothesPurchase.PriceOf(1, outfit));
        driver.Ok("tap s3_5.back", "wait 0.2");

        const int style = 6, dye = 5;
        driver.Ok("tap s3_1.btn_hair_shop", "wait 0.2", $"tap s3_6.btn_hair_w {style}", "tap s3_6.color_blue");
        paid += Buy(run, driver, "s3_6.btn_buy", 100);
        driver.Ok("tap s3_6.back", "wait 0.2");

        var clothes = AppearanceTables.preview_to_clothes(1, outfit)!.Value;
        var hair = Haircut.HairNumber(1, 9 * style + dye);
        Assert.Equal((1, 3, 1, 1, 1), (run.Int("pet_3"), run.Int("Pet_N"), run.Int("s3_4.car_color_num[2]"), run.Int("s3_4.car_num[0]"), run.Int(ClothesPurchase.CountKey(1, outfit))));
        Assert.Equal((clothes, hair), (run.Int("Clothes_N"), run.Int("Hair_N")));
        Assert.Equal((1, 1, 1, 1), (run.Int("HowmanyPETOK"), run.Int("CarBuyOK"), run.Int("ClotheBuyOK"), run.Int("HairBuyOK")));
        Assert.Equal((Rich - paid).ToString(CultureInfo.InvariantCulture), run.Engine.Prefs.GetString("final_money"));

        // Closed and started again: the student stands in the top home in the new look, the rabbit at home, the car parked.
        run.Away(60);
        driver.Ok("wait 9.5", "tap StartScene.real_start", "wait 3");
        Assert.Equal("newone", run.Engine.Scene.Name);
        Assert.True(run.Node("Room12").ActiveSelf);
        Assert.True(run.Node("car2").ActiveSelf);
        Assert.False(run.Node("car0").ActiveSelf);
        var (figureStyle, figureDye) = AppearanceTables.Figure(1, hair);
        Assert.Equal((style, dye), (figureStyle, figureDye));
        var pictures = run.Engine.Scene.Root.GetInChildren<Image>().Select(image => image.Picture).ToArray();
        Assert.Contains(pictures, picture => picture.StartsWith("pets/03?", StringComparison.Ordinal));
        Assert.Contains(pictures, picture => picture.Contains($"sex=1&outfit={Outfits.Of(1, clothes)}&", StringComparison.Ordinal));
        Assert.Contains(pictures, picture => picture.Contains($"sex=1&hair={style}&dye={dye}&", StringComparison.Ordinal));
    }

    /// <summary>Taps the item and the confirmation's yes; the money falls by the price, once. Returns what was paid.</summary>
    static long Buy(GameRun run, Driver driver, string tap, int price)
    {
        var before = long.Parse(run.Engine.Prefs.GetString("final_money"), CultureInfo.InvariantCulture);
        if (Arrows.ContainsKey(tap[..tap.IndexOf('.', StringComparison.Ordinal)]))
            TapScrolled(driver, tap);
        else
            driver.Ok($"tap {tap}");
        driver.Ok("tap s3_7.btn_real_buy_yes", "wait 1.1");
        Assert.False(run.Node("panel_realbuy").ActiveSelf);
        var after = long.Parse(run.Engine.Prefs.GetString("final_money"), CultureInfo.InvariantCulture);
        Assert.Equal(price, before - after);
        return before - after;
    }

    /// <summary>Taps a handler of a list, pressing the list's arrows to bring it into view as a player would.</summary>
    static void TapScrolled(Driver driver, string tap)
    {
        var scroller = Arrows[tap[..tap.IndexOf('.', StringComparison.Ordinal)]];
        foreach (var arrow in new[] { "btn_down", "btn_up" })
        {
            for (var press = 0; press < 14; press++)
            {
                if (driver.Execute($"tap {tap}") == "ok")
                    return;
                if (driver.Execute($"tap {scroller}.{arrow}") != "ok")
                    break;
                driver.Ok("wait 1");
            }
        }
        Assert.Fail($"{tap} never came into view");
    }
}
