using EightTerms.Dev.Replay;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Shops.ClothesShop;
using EightTerms.Game.Shops.Items;
using EightTerms.Game.Shops.Purchase;
using System.Text.RegularExpressions;
using EightTerms.Platform.Core;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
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

    /// <summary>The card a tap on a wardrobe item lands on: an outfit of the student's sex, or a pet.</summary>
    static string? CardOf(string tap, int sex) => Regex.Match(tap, @"^tap s1_4\.btn_(clo|pets) (\d+)$") is { Success: true } m
        ? m.Groups[1].Value == "clo" ? $"clo_{(sex == 0 ? 'm' : 'w')}_{int.Parse(m.Groups[2].Value):00}" : $"pet_{int.Parse(m.Groups[2].Value):00}"
        : null;

    /// <summary>The window onto the list that holds a card: the node that clips it.</summary>
    static Node ViewOf(Node card)
    {
        var view = card.Parent!;
        while (!view.Clips)
            view = view.Parent!;
        return view;
    }

    /// <summary>Moves the list by its arrows until the card stands whole in its window, as a player would.</summary>
    static void Reveal(GameRun run, Driver driver, string card)
    {
        var node = run.Node(card);
        var view = ViewOf(node);
        for (var presses = 0; presses < 10; presses++)
        {
            var y = node.WorldPosition.Y - view.WorldPosition.Y;
            if (Math.Abs(y) + node.Size.Y / 2 <= view.Size.Y / 2)
                return;
            driver.Ok(y < 0 ? "tap WardrobeScroll.btn_down" : "tap WardrobeScroll.btn_up", "wait 1");
        }
        Assert.Fail($"{card} never came into view");
    }

    /// <summary>Plays the taps, bringing each item into view first.</summary>
    static void Play(GameRun run, Driver driver, int sex, IEnumerable<string> taps)
    {
        foreach (var tap in taps)
        {
            if (CardOf(tap, sex) is { } card)
                Reveal(run, driver, card);
            driver.Ok(tap);
        }
    }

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
        Play(run, driver, sex, taps.Split('|'));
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

    /// <summary>With no pet at home the pet tab's preview says so, until a pet is chosen below it.</summary>
    [Fact]
    public void The_empty_pet_preview_says_there_is_no_pet_until_one_is_chosen()
    {
        var (run, driver, _) = Open(0, ("Pet_N", 17));
        Assert.False(run.Node("pet_hint").Active);
        driver.Ok("tap s1_4.btn_pet");
        Assert.True(run.Node("pet_hint").Active);
        Play(run, driver, 0, ["tap s1_4.btn_pets 16"]);
        Assert.False(run.Node("pet_hint").Active);
        driver.Ok("tap s1_4.btn_cloths");
        Assert.False(run.Node("pet_hint").Active);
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
        Play(run, driver, 0, ["tap s1_4.btn_pet", "tap s1_4.btn_pets 16", "tap s1_4.btn_select_pet"]);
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
        Play(run, driver, 1, ["tap s1_4.btn_clo 24"]);
        Assert.False(run.Node("cloths_big").ActiveSelf);
        driver.Ok("tap s1_4.btn_reset_clo");
        Assert.True(run.Node("cloths_big").ActiveSelf);
    }

    /// <summary>Everything owned, so that every card of both tabs can be pressed once it is in view.</summary>
    static (string Key, int Value)[] OwnsAll(int sex) =>
        [.. Enumerable.Range(0, s1_4.Outfits).Select(k => (ClothesPurchase.CountKey(sex, k), 1)),
         .. Enumerable.Range(0, 21).Select(k => ($"pet_{k}", 1))];

    /// <summary>
    /// The wardrobe shows a few large cards at a time: each outfit and pet is brought into view by the arrows and can
    /// then be pressed with the mouse, its name clear of its picture and inside the card.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_outfit_and_pet_can_be_scrolled_to_and_pressed(int sex)
    {
        var (run, driver, _) = Open(sex, OwnsAll(sex));
        var cards = Enumerable.Range(0, s1_4.ClothesButtons).Select(k => $"tap s1_4.btn_clo {k}")
            .Concat(["tap s1_4.btn_pet"])
            .Concat(Enumerable.Range(0, s1_4.PetButtons).Select(i => $"tap s1_4.btn_pets {i}"));
        foreach (var tap in cards)
        {
            if (CardOf(tap, sex) is not { } card)
            {
                driver.Ok(tap);
                continue;
            }
            Reveal(run, driver, card);
            var node = run.Node(card);
            Assert.True(run.Engine.CanPress(node.Need<Button>()), card);
            var (box, picture, name) = (node.ScreenRect, node.Child("picture").ScreenRect, node.Child("name").ScreenRect);
            Assert.False(picture.Overlaps(name), card);
            Assert.Equal(name, box.Intersect(name));
            // The thing fills most of its card, above its name.
            Assert.True(picture.Height >= 0.65f * box.Height, card);
            driver.Ok(tap);
        }
        var items = run.Node("scene_1_4").Need<s1_4>();
        Assert.Equal(s1_4.PetPosition(s1_4.PetButtons - 1), Array.IndexOf(items.pet_ani, items.pet_load!.Controller));
    }

    static void Turn(GameRun run, Vec2 at, float notches)
    {
        run.Engine.Enqueue(new PointerEvent(PointerPhase.Move, at));
        run.Engine.Enqueue(new WheelEvent(notches));
        run.Frame();
    }

    /// <summary>A wheel notch over the outfits moves them a row, as the arrow does, down to the last row and back up.</summary>
    [Fact]
    public void The_wheel_moves_the_outfits_a_row_a_notch_and_stops_at_both_ends()
    {
        var (run, driver, _) = Open(1);
        var scroller = run.Node("list_wardrobe_w").Need<WardrobeScroll>();
        var byArrow = new List<float>();
        while (byArrow.Count < 20 && driver.Execute("tap WardrobeScroll.btn_down") == "ok")
            byArrow.Add(scroller.pos);
        Assert.Equal(Enumerable.Range(1, 4).Select(row => row * 200f), byArrow);

        (run, _, _) = Open(1, (ClothesPurchase.CountKey(1, 0), 1));
        scroller = run.Node("list_wardrobe_w").Need<WardrobeScroll>();
        var at = run.Node("clo_w_05").ScreenRect.Centre;
        var byWheel = new List<float>();
        for (var notch = 0; notch < 8; notch++)
        {
            var before = scroller.pos;
            Turn(run, at, -1);
            if (scroller.pos != before)
                byWheel.Add(scroller.pos);
        }
        Assert.Equal(byArrow, byWheel);
        run.Wait(3);
        Assert.True(run.Engine.CanPress(run.Node("clo_w_25").Need<Button>()));
        for (var notch = 0; notch < 8; notch++)
            Turn(run, at, 1);
        Assert.Equal(0, scroller.pos);
        run.Wait(3);
        Assert.True(run.Engine.CanPress(run.Node("clo_w_00").Need<Button>()));
    }
}
