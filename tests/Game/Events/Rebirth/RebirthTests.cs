/*
 * Enters the rebirth scene with bonuses left from an earlier draw and checks what a draw stores,
 * which buttons answer and where the scene leads. ButtonCont.BuffEvent decides between its two
 * uses: a draw in the middle of a life, which returns to the room, and one after a graduation,
 * which goes on to creation. A pick stores its bonus at once, a flash of about two seconds hides
 * the result, and OK then starts a wait of seven seconds. Most tests move along that timeline with
 * Wait and try a button at each stage.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Events.Rebirth;
using EightTerms.Game.Scenes;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Events.Rebirthing;

/// <summary>The rebirth scene: one bonus item drawn and kept, then on to the next life or back to the room.</summary>
[Collection("game")]
public class RebirthTests
{
    /// <summary>
    /// Scene, Prefs and Label look the engine up on each call, so one Visit stays usable after the
    /// scene has changed.
    /// </summary>
    sealed record Visit(GameRun Run, Driver Driver)
    {
        public string Tap(string handler) => Driver.Execute("tap " + handler);
        public string Scene => Run.Engine.Scene.Name;
        public Prefs Prefs => Run.Engine.Prefs;
        public string Label(string name) => Run.Engine.Scene.Root.Find(name)!.Need<Label>().Text;
    }

    /// <summary>
    /// The given ints are written after the defaults and so override them. The seed fixes the draw,
    /// which makes a test repeatable.
    /// </summary>
    static Visit Enter(bool midLife, int seed = 1, params (string Key, int Value)[] ints)
    {
        var data = new PrefsData();
        data.Ints["s1_1"] = 1;
        data.Ints["Tutorial_Int"] = 1;
        data.Floats["bonuspercent"] = 0.5f;
        data.Floats["BonusTime"] = 0.3f;
        data.Ints["bonusmoney"] = 500000;
        data.Ints["Item_N"] = 4;
        data.Strings["final_money"] = "1000";
        foreach (var (key, value) in ints)
            data.Ints[key] = value;
        var run = new GameRun(new MemoryStore(data), seed: seed);
        // Static, so it outlives a single test; it has to be set on every entry, and before the
        // scene loads.
        ButtonCont.BuffEvent = midLife;
        run.Engine.LoadScene(Names.Rebirth);
        run.Wait(0.1);
        return new(run, new Driver(run));
    }

    [Fact]
    public void A_new_life_starts_without_the_last_lifes_bonuses_but_keeps_its_badge_until_the_pick()
    {
        var visit = Enter(midLife: false);
        // Enter stored three of these five keys, so finding none of them shows that the scene
        // removed them on entry.
        foreach (var key in new[] { "bonuspercent", "BonusSalePercent", "bonussale", "BonusTime", "bonusmoney" })
            Assert.False(visit.Prefs.HasKey(key), key);
        Assert.Equal((4, 1), (visit.Prefs.GetInt("Item_N"), visit.Prefs.GetInt("NewLife")));
        // After a graduation there is no room to go back to, so the back button must refuse.
        Assert.StartsWith("error", visit.Tap("Rebirth.backbtn"));
    }

    [Theory]
    [InlineData(1, "bonuspercent", new[] { "+10%", "+30%", "+50%" })]
    [InlineData(2, "BonusSalePercent", new[] { "-20%", "-40%", "-60%" })]
    [InlineData(3, "bonussale", new[] { "-10%", "-20%", "-30%" })]
    [InlineData(4, "BonusTime", new[] { "+10%", "+30%", "+50%" })]
    public void Each_item_stores_one_of_its_three_strengths_at_once(int item, string key, string[] labels)
    {
        var seen = new HashSet<string>();
        // Twelve fixed seeds are enough to meet all three strengths, as the count after the loop
        // demands. A change in how the game uses its random numbers may call for other seeds.
        for (var seed = 1; seed <= 12; seed++)
        {
            var visit = Enter(midLife: false, seed);
            Assert.Equal("ok", visit.Tap($"RbirthItem.Item {item}"));
            var label = visit.Label($"Item_N_{item}_percent");
            Assert.Contains(label, labels);
            // "-20%" is stored as 0.2 without its sign. Rounding comes before the cast because a
            // float times 100 can land just under the whole number, and the cast alone would cut
            // it to 19.
            Assert.Equal(label.TrimStart('+', '-').TrimEnd('%'), ((int)MathF.Round(visit.Prefs.GetFloat(key) * 100)).ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal(item, visit.Prefs.GetInt("Item_N"));
            seen.Add(label);
        }
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void The_money_item_pays_at_once_and_a_redraw_does_not_take_it_back()
    {
        var visit = Enter(midLife: false);
        visit.Tap("RbirthItem.Item 5");
        // The 500,000 from Enter was removed on entry to a new life, so this amount can only come
        // from the draw.
        var amount = visit.Prefs.GetInt("bonusmoney");
        Assert.Contains(amount, new[] { 200000, 500000, 1000000 });
        Assert.Equal(1000 + amount, EightTerms.Game.Core.Money.Money.Read(visit.Prefs));
        Assert.Equal($"{amount:n0}", visit.Label("Item_N_5_percent"));
        visit.Run.Wait(2.1);
        Assert.Equal("ok", visit.Tap("Rebirth.ShowRewardedAd_6"));
        visit.Driver.Execute("video watch");
        visit.Run.Wait(0.2);
        Assert.Equal(Names.Rebirth, visit.Scene);
        // The redraw clears the record of the bonus, but the money already paid stays, as the
        // static total shows next.
        Assert.False(visit.Prefs.HasKey("bonusmoney"));
        Assert.Equal(1000 + amount, scene_controll.money);
    }

    [Fact]
    public void After_a_pick_the_other_items_cannot_be_tapped()
    {
        var visit = Enter(midLife: false);
        visit.Tap("RbirthItem.Item 2");
        // Kept for the end, to prove that the refused taps neither redrew the strength nor stored
        // another item's bonus.
        var kept = visit.Prefs.GetFloat("BonusSalePercent");
        foreach (var other in new[] { 1, 3, 4, 5 })
            Assert.StartsWith("error", visit.Tap($"RbirthItem.Item {other}"));
        // Tried again once the result is up: the items must stay closed after the flash as well as
        // under it.
        visit.Run.Wait(2.1);
        foreach (var other in new[] { 1, 3, 4, 5 })
            Assert.StartsWith("error", visit.Tap($"RbirthItem.Item {other}"));
        Assert.Equal((2, kept, false), (visit.Prefs.GetInt("Item_N"), visit.Prefs.GetFloat("BonusSalePercent"), visit.Prefs.HasKey("bonussale")));
    }

    [Fact]
    public void Under_the_flash_of_a_pick_the_items_take_no_tap_while_its_ok_ad_and_back_buttons_show_and_answer()
    {
        // One moment near the start of the two-second flash and one near its end.
        foreach (var when in new[] { 0.1, 1.8 })
        {
            var visit = Enter(midLife: true);
            visit.Tap("RbirthItem.Item 4");
            visit.Run.Wait(when);
            var root = visit.Run.Engine.Scene.Root;
            Assert.True(root.Find("WhiteImg")!.Active);
            Assert.True(root.Find("OK_btn")!.Active && root.Find("Adsbtn")!.Active && root.Find("Backbtn")!.Active);
            foreach (var other in new[] { 1, 2, 3, 5 })
                Assert.StartsWith("error", visit.Tap($"RbirthItem.Item {other}"));
            // OK before the result leaves at once, the bonus drawn already stored.
            Assert.Equal("ok", visit.Tap("Rebirth.OKbtn"));
            visit.Run.Wait(0.1);
            Assert.Equal((Names.Room, 4), (visit.Scene, visit.Prefs.GetInt("Item_N")));
        }
    }

    [Fact]
    public void In_a_new_life_the_back_key_waits_for_the_result_then_the_scene_goes_on_to_creation()
    {
        var visit = Enter(midLife: false);
        // Nothing is picked yet, so the key has nothing to confirm and the scene stays.
        visit.Driver.Execute("key escape");
        Assert.Equal(Names.Rebirth, visit.Scene);
        visit.Tap("RbirthItem.Item 1");
        // Pressed under the flash. If this press counted, the seven seconds would start here and
        // creation would come too early for the checks below.
        visit.Driver.Execute("key escape");
        visit.Run.Wait(1);
        Assert.Equal(Names.Rebirth, visit.Scene);
        visit.Run.Wait(1.1);
        // 2.1 seconds after the pick the result is up and the key acts as OK. The scene then holds
        // at 6.8 seconds and has moved on by 7.2, which pins the wait to seven.
        visit.Driver.Execute("key escape");
        visit.Run.Wait(6.8);
        Assert.Equal(Names.Rebirth, visit.Scene);
        visit.Run.Wait(0.4);
        Assert.Equal(Names.Creation, visit.Scene);
    }

    [Fact]
    public void A_draw_in_the_middle_of_a_life_keeps_everything_and_can_be_left_at_once()
    {
        // NewLife is set to 1 on purpose: entering in the middle of a life must put it back to 0,
        // while the old bonuses stay.
        var visit = Enter(midLife: true, ints: [("NewLife", 1)]);
        Assert.Equal((0.5f, 500000, 0), (visit.Prefs.GetFloat("bonuspercent"), visit.Prefs.GetInt("bonusmoney"), visit.Prefs.GetInt("NewLife")));
        visit.Tap("RbirthItem.Item 3");
        // OK before the result shows leaves at once, with the bonus already stored.
        Assert.Equal("ok", visit.Tap("Rebirth.OKbtn"));
        visit.Run.Wait(0.1);
        Assert.Equal(Names.Room, visit.Scene);
        Assert.True(visit.Prefs.GetFloat("bonussale") > 0);
        // Picking item 3 adds its own bonus beside the old 0.5 and only moves the badge, from 4 to
        // 3.
        Assert.Equal((0.5f, 3), (visit.Prefs.GetFloat("bonuspercent"), visit.Prefs.GetInt("Item_N")));

        // A second visit, left without a pick: the badge must still be the 4 it came with.
        var back = Enter(midLife: true);
        Assert.Equal("ok", back.Tap("Rebirth.backbtn"));
        back.Run.Wait(0.1);
        Assert.Equal((Names.Room, 0, 4), (back.Scene, back.Prefs.GetInt("NewLife"), back.Prefs.GetInt("Item_N")));
    }

    /// <summary>
    /// The pattern answers false both for an object that is missing and for one that is inactive,
    /// so a False check also passes on a misspelt name.
    /// </summary>
    static bool Up(Visit visit, string name) => visit.Run.Engine.Scene.Root.Find(name) is { Active: true };

    /// <summary>Picks an item, lets the result show and presses OK: the seven seconds' wait begins.</summary>
    static Visit Waiting(bool midLife)
    {
        var visit = Enter(midLife);
        visit.Tap("RbirthItem.Item 2");
        visit.Run.Wait(2.1);
        Assert.Equal("ok", visit.Tap("Rebirth.OKbtn"));
        visit.Run.Wait(0.1);
        Assert.True(Up(visit, "AfterSelect"));
        return visit;
    }

    [Theory]
    [InlineData(false, "收拾行李", "Rebirth")]
    [InlineData(true, "回去接着过日子", "newone")]
    public void During_the_wait_ok_and_the_video_stand_and_ok_leaves_a_draw_in_the_middle_of_a_life_at_once(
        bool midLife, string words, string afterOk)
    {
        var visit = Waiting(midLife);
        Assert.Contains(words, visit.Label("words"));
        Assert.True(Up(visit, "panel") && Up(visit, "OK_btn") && Up(visit, "Adsbtn"));
        Assert.False(Up(visit, "ResultImgParent"));
        // Only a draw in the middle of a life offers the way back during the wait.
        Assert.Equal(midLife, Up(visit, "Backbtn"));
        visit.Run.Wait(3);
        Assert.True(Up(visit, "OK_btn") && Up(visit, "Adsbtn"));
        // A second OK, about three seconds into the wait. In the middle of a life it cuts the wait
        // short; in a new life it changes nothing.
        Assert.Equal("ok", visit.Tap("Rebirth.OKbtn"));
        visit.Run.Wait(0.1);
        Assert.Equal(afterOk, visit.Scene);
        if (!midLife)
        {
            // A new life waits the seven seconds out, however often OK is pressed.
            visit.Run.Wait(3.9);
            // 0.1 + 3 + 0.1 + 3.9 makes 7.1 seconds since the first OK. Had the second OK
            // restarted the wait, the scene would still be the rebirth here.
            Assert.Equal(Names.Creation, visit.Scene);
        }
    }

    [Fact]
    public void The_new_terms_words_wait_only_for_a_new_life()
    {
        Assert.DoesNotContain("新学期", Waiting(midLife: true).Label("words"));
        Assert.Contains("新学期", Waiting(midLife: false).Label("words"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_the_draw_after_a_graduation_is_headed_as_a_new_life(bool midLife, bool newLife)
    {
        var visit = Enter(midLife);
        Assert.Equal(newLife, visit.Label("heading").Contains("新的人生", StringComparison.Ordinal));
        // The heading for a draw in the middle of a life may say anything else, but it must not be
        // empty.
        Assert.NotEqual("", visit.Label("heading"));
    }

    [Fact]
    public void A_video_asked_for_during_the_wait_is_not_cut_off_by_the_next_scene_and_draws_again()
    {
        var visit = Waiting(midLife: false);
        // With the 0.1 in Waiting, 4.1 seconds of the seven have gone when the video is asked for;
        // four more reach 8.1, past the end.
        visit.Run.Wait(4);
        Assert.Equal("ok", visit.Tap("Rebirth.ShowRewardedAd_6"));
        // Past the end of the wait, the video still playing: the scene stays for the draw it pays for.
        visit.Run.Wait(4);
        Assert.Equal(Names.Rebirth, visit.Scene);
        visit.Driver.Execute("video watch");
        visit.Run.Wait(0.2);
        Assert.Equal(Names.Rebirth, visit.Scene);
        // Item 2 was picked before the video, so a tap accepted on item 4 shows that the items are
        // open again.
        Assert.Equal("ok", visit.Tap("RbirthItem.Item 4"));
    }

    [Fact]
    public void A_video_skipped_during_the_wait_puts_the_result_back_and_ok_goes_on()
    {
        var visit = Waiting(midLife: false);
        Assert.Equal("ok", visit.Tap("Rebirth.ShowRewardedAd_6"));
        visit.Driver.Execute("video skip");
        // Longer than the whole wait: skipping must have ended the countdown, not merely paused
        // it, or the scene would be gone.
        visit.Run.Wait(8);
        Assert.Equal(Names.Rebirth, visit.Scene);
        Assert.True(Up(visit, "ResultImgParent"));
        Assert.False(Up(visit, "AfterSelect"));
        Assert.Equal("ok", visit.Tap("Rebirth.OKbtn"));
        // The new OK begins a full seven seconds again.
        visit.Run.Wait(7.2);
        Assert.Equal(Names.Creation, visit.Scene);
    }
}
