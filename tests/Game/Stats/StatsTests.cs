/*
 * Runs the room scene on an in-memory save and checks what becomes of needs, stress, the tap
 * gauge, event results and bonuses. A test starts a run with chosen saved values, changes
 * something through a static field, a direct BarCont call or a driver tap, lets game time pass
 * with Wait, then reads the outcome. Results are read in three places that can differ for a
 * moment: the static BarCont values, the scene's nodes and the prefs. Because much of that state
 * is static, a run has to be started before shared values are set, and the order of setting,
 * loading and waiting matters.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Room.Talk;
using EightTerms.Game.School.Study;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Stats;

/// <summary>
/// The stats live in static members, and xUnit runs the tests of one collection one after another,
/// so no other test in it can overwrite the values halfway through.
/// </summary>
[Collection("game")]
public class StatsTests
{
    static string Face(GameRun run) => run.Find("EmotionObj").Need<Image>().Picture;

    /// <summary>
    /// The key completes the node's name: "1-hp" reads the "value" label under "bar_1-hp".
    /// </summary>
    static string BarText(GameRun run, string key) => run.Find($"bar_{key}").Child("value").Need<Label>().Text;

    [Fact]
    public void A_first_room_with_nothing_saved_gets_maxima_of_ten_and_a_sick_student_to_cure()
    {
        // Start still marks the tutorial as done and a character as existing, so only the needs
        // and their maxima are missing here.
        var run = InRoom.Start();
        var saved = run.Engine.Prefs;
        // The maxima are read from the prefs and not from BarCont, so the defaults must have been
        // stored, not just held in memory.
        Assert.Equal((10, 10, 10, 10), (saved.GetInt("Maxhp"), saved.GetInt("Maxmp"), saved.GetInt("Maxint"), saved.GetInt("Maxhappy")));
        Assert.True(run.Find("SICK").Active);
        Assert.Equal("icons/mood?n=7", Face(run));
        Assert.Contains("病了", run.Find("SICK").Child("Text").Need<Label>().Text);
    }

    [Fact]
    public void During_the_tutorial_the_sick_panel_stays_away()
    {
        // Saved pairs are put after Start's own defaults, so this 0 replaces the 1 that would mark
        // the tutorial done. The needs are as empty as in a first room, which would otherwise
        // bring up the panel.
        var run = InRoom.Start(("Tutorial_Int", 0));
        Assert.False(run.Find("SICK").ActiveSelf);
    }

    /// <summary>
    /// Rows come in pairs around a limit: stress 800 leaves the calm face 0 while 801 gives 2, and
    /// 25 of 51 hp gives 3 while 26 gives 0. Others fix precedence: hp and fun tied at 10 give the
    /// fun face 5, stress of 900 beats full needs, and four empty needs give 7 even at that stress.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 30, 30, 800, 50, 0)]
    [InlineData(30, 30, 30, 30, 801, 50, 2)]
    [InlineData(50, 50, 50, 50, 900, 50, 2)]
    [InlineData(50, 50, 50, 50, 0, 50, 1)]
    [InlineData(25, 30, 30, 30, 0, 51, 3)]
    [InlineData(26, 30, 30, 30, 0, 51, 0)]
    [InlineData(40, 10, 30, 30, 0, 50, 4)]
    [InlineData(10, 40, 30, 10, 0, 50, 5)]
    [InlineData(40, 40, 10, 40, 0, 50, 6)]
    [InlineData(0, 0, 0, 0, 900, 50, 7)]
    public void The_mood_face_follows_the_neediest_stat(int hp, int mp, int toilet, int fun, int stress, int maxHp, int face)
    {
        var run = InRoom.Start(("Maxhp", maxHp), ("Maxmp", 50), ("Maxint", 50), ("Maxhappy", 50),
            ("hp", hp), ("mp", mp), ("int", toilet), ("happy", fun), ("st", stress));
        run.Wait(1);
        Assert.Equal($"icons/mood?n={face}", Face(run));
    }

    [Fact]
    public void The_bars_show_the_stats_and_stored_values_out_of_range_come_back_into_it()
    {
        // Each value tests one edge: 500 falls to the maximum of 50, -5 rises to 0, stress 4000
        // stops at 1000 and point 101 at 100. The 31 and 47 are in range and must come through
        // unchanged.
        var run = InRoom.Start(("Maxhp", 50), ("Maxmp", 50), ("Maxint", 50), ("Maxhappy", 50),
            ("hp", 500), ("mp", -5), ("int", 31), ("happy", 47), ("st", 4000), ("point", 101));
        Assert.Equal(("50", "0", "31", "47", "1000"), (BarText(run, "1-hp"), BarText(run, "1-mp"), BarText(run, "1-int"), BarText(run, "1-happy"), BarText(run, "1-st")));
        // The point bar carries no number, so its clamping can be seen only in the static value
        // checked next.
        Assert.Equal("", BarText(run, "1-point"));
        Assert.Equal(100, BarCont.point);
        // Just over a second lets the regular save run, which must replace the stored 500, -5 and
        // 4000 with the corrected values.
        run.Wait(1.1);
        Assert.Equal((50, 0, 1000), (run.Engine.Prefs.GetInt("hp"), run.Engine.Prefs.GetInt("mp"), run.Engine.Prefs.GetInt("st")));
    }

    [Fact]
    public void Stats_changed_while_playing_are_saved_within_a_second()
    {
        var run = InRoom.Start(InRoom.Healthy);
        // The fields are written directly, with no call that saves, so the prefs can only learn of
        // 12 and 44 from the game's own regular save. Both differ from the 30 that Healthy stores.
        BarCont.hp = 12;
        BarCont.happy = 44;
        run.Wait(1.05);
        Assert.Equal((12, 44), (run.Engine.Prefs.GetInt("hp"), run.Engine.Prefs.GetInt("happy")));
    }

    [Fact]
    public void Taps_that_fill_the_gauge_start_a_fever_that_relieves_ten_times_the_stress_and_ends_after_ten_seconds()
    {
        // Healthy already holds a stress of 100; the later pair replaces it, so there is enough
        // stress left to count the taps by.
        var run = InRoom.Start([.. InRoom.Healthy, ("st", 1000)]);
        RoomCont.Room_N = 1;
        var stats = run.Need<BarCont>();
        for (var i = 0; i < 499; i++)
            stats.CharClick();
        // Each tap outside a fever takes one point of stress: 1000 - 499 = 501. The gauge is now
        // one tap short of the 500 that start a fever.
        Assert.Equal(501, BarCont.st);
        // The short wait gives the game a step in which to look at the gauge, so the check would
        // catch a fever that began one tap early.
        run.Wait(0.02);
        Assert.False(BarCont.B_Fever);

        stats.CharClick();
        run.Wait(0.02);
        Assert.True(BarCont.B_Fever);
        Assert.True(run.Find("Fever_T").Active);
        // Both values are taken after the fever has begun, as the 500th tap still counted in the
        // ordinary way. From here a tap costs ten stress and leaves the gauge where it is.
        var gauge = BarCont.CharClick_int;
        var stress = BarCont.st;
        stats.CharClick();
        Assert.Equal((gauge, stress - 10), (BarCont.CharClick_int, BarCont.st));

        // A little more than ten seconds passes the fever's end, which also empties the gauge;
        // left full, it would start the next fever at once.
        run.Wait(10.1);
        Assert.False(BarCont.B_Fever);
        Assert.Equal(0, BarCont.CharClick_int);
        Assert.False(run.Find("Fever_T").ActiveSelf);
        Assert.False(run.Find("coloranim").ActiveSelf);
    }

    /// <summary>
    /// The rows sit on both sides of the limit: 199 taps lose one a second and stand at 196 after
    /// three seconds, while 200 lose nothing. 499 is the highest count that does not start a fever.
    /// </summary>
    [Theory]
    [InlineData(199, 3, 196)]
    [InlineData(200, 3, 200)]
    [InlineData(499, 3, 499)]
    public void A_gauge_below_two_hundred_drains_a_tap_a_second_and_one_above_holds(int taps, double seconds, int left)
    {
        var run = InRoom.Start(InRoom.Healthy);
        var stats = run.Need<BarCont>();
        for (var i = 0; i < taps; i++)
            stats.CharClick();
        run.Wait(seconds);
        Assert.Equal(left, BarCont.CharClick_int);
    }

    [Fact]
    public void A_hundred_taps_fill_the_sick_bar_and_the_next_one_cures_the_needs_but_not_the_stress()
    {
        // The nickname comes from the save, as the talk box loads it.
        var run = Room.InRoom.Home(1, 1, [("Maxhp", 50), ("Maxmp", 50), ("Maxint", 50), ("Maxhappy", 50), ("hp", 0), ("mp", 0), ("int", 0), ("happy", 0), ("st", 600)],
            [("Nick", "小满")]);
        var driver = new Driver(run);
        Assert.StartsWith("小满 病了。", run.Find("SICK").Child("Text").Need<Label>().Text);
        // The driver answers with an error when a control can't be tapped, so each "ok" also shows
        // that the sick panel still takes taps.
        for (var i = 0; i < 100; i++)
            Assert.Equal("ok", driver.Execute("tap BarCont.SickClick"));
        run.Wait(0.02);
        // The hundredth tap only fills the bar, 440 wide within a tolerance of 1; the panel must
        // stay until one more tap.
        Assert.Equal(100, run.Engine.Prefs.GetInt("GPGS_Click"));
        Assert.True(run.Find("SICK").Active);
        Assert.Equal(440f, run.Find("Sick_Bar").Child("fill").Size.X, 1f);

        Assert.Equal("ok", driver.Execute("tap BarCont.SickClick"));
        run.Wait(0.02);
        Assert.False(run.Find("SICK").ActiveSelf);
        // The cure lifts each need from 0 to 10, not to its maximum of 50, and leaves the stress
        // at the saved 600.
        Assert.Equal((10, 10, 10, 10, 600), (BarCont.hp, BarCont.mp, BarCont._int, BarCont.happy, BarCont.st));
        // Only 0.02 seconds have passed since the curing tap, so this does not wait out a full
        // second for the regular save.
        Assert.Equal((10, 10, 10, 10), (run.Engine.Prefs.GetInt("hp"), run.Engine.Prefs.GetInt("mp"), run.Engine.Prefs.GetInt("int"), run.Engine.Prefs.GetInt("happy")));
        Assert.Equal(0f, run.Find("Sick_Bar").Child("fill").Size.X);
    }

    [Fact]
    public void The_sick_panels_sparkles_keep_off_its_message_and_bar_and_the_cure_cheers_in_words_below_the_hint()
    {
        var run = Room.InRoom.Home(1, 1, [("Maxhp", 50), ("Maxmp", 50), ("Maxint", 50), ("Maxhappy", 50), ("hp", 0), ("mp", 0), ("int", 0), ("happy", 0)],
            [("Nick", "小满")]);
        var driver = new Driver(run);
        var sick = run.Find("SICK");
        // The rectangles are taken once, before the first tap, and the sparkles of all hundred
        // taps are compared with them.
        var words = new[] { sick.Find("Text")!.ScreenRect, sick.Find("Sick_Bar")!.ScreenRect };
        var sparkles = 0;
        for (var tap = 0; tap < 100; tap++)
        {
            Assert.Equal("ok", driver.Execute("tap BarCont.SickClick"));
            run.Wait(0.1);
            foreach (var piece in Shown(run, "Particle_Heal"))
            {
                // A sparkle is counted again at each look while it is still shown, so this is a
                // number of sightings, not of separate pieces.
                sparkles++;
                Assert.DoesNotContain(words, rect => rect.Overlaps(piece.ScreenRect));
            }
        }
        // With no sparkles the loop above would pass without comparing anything; this makes sure
        // there was something to compare.
        Assert.True(sparkles > 100, $"only {sparkles} sparkles were seen");

        var hint = run.Find("firstchartext");
        Assert.True(hint.Active);
        Assert.Equal("ok", driver.Execute("tap BarCont.SickClick"));
        // Twelve looks 0.1 seconds apart follow the cheer for 1.2 seconds. Its words are required
        // only at the first look, while the overlap is checked at each.
        for (var step = 0; step < 12; step++)
        {
            run.Wait(0.1);
            var cheer = Shown(run, "YEAH").ToList();
            if (step == 0)
                Assert.Contains(cheer, piece => piece.Get<Label>()?.Text == "活过来了！");
            // The hint either stands clear of the cheer or waits unseen until it is over.
            Assert.True(hint.Opacity == 0 || !cheer.Any(piece => piece.ScreenRect.Overlaps(hint.ScreenRect)),
                $"at {step}: {string.Join(", ", cheer.Where(piece => piece.ScreenRect.Overlaps(hint.ScreenRect)).Select(piece => $"{piece.Name} {piece.ScreenRect}"))} over the hint {hint.ScreenRect}");
        }
    }

    /// <summary>The shown pieces of the copies of an effect that are on screen now.</summary>
    static IEnumerable<EightTerms.Platform.Nodes.Node> Shown(GameRun run, string effect) =>
        run.Find("effects").Children.Where(copy => copy.Name == effect && copy.Active && !copy.Destroyed)
            .SelectMany(copy => copy.Subtree(includeHidden: false))
            .Where(node => node.WorldOpacity > 0.05f && node.Components.Any(c => c is Image or Label));

    [Fact]
    public void A_new_hair_style_fills_every_need_and_clears_the_stress_once()
    {
        // The flag has to be set between the fresh start and the loading of the room, because the
        // room acts on it as it loads and lowers it from 2 to 1.
        var run = InRoom.Start(() => s3_7.HairBUY_B = 2, InRoom.Healthy);
        Assert.Equal((50, 50, 50, 50, 0), (BarCont.hp, BarCont.mp, BarCont._int, BarCont.happy, BarCont.st));
        Assert.Equal(1, s3_7.HairBUY_B);
        // The texts give the real change from Healthy's values: 50 - 30 = +20 for each need and 0
        // - 100 = -100 for stress. The order in which they are made puts stress third.
        Assert.Equal(["+20", "+20", "-100", "+20", "+20"], RisingTexts(run));

        // With the flag now at 1, a second load must take the saved 20 as it is; a repeated refill
        // would bring hp back to 50 and raise new texts.
        run.Engine.Prefs.SetInt("hp", 20);
        run.Engine.LoadScene("newone");
        run.Wait(1.1);
        Assert.Equal(20, BarCont.hp);
        Assert.Empty(RisingTexts(run));
    }

    [Fact]
    public void A_lecture_weeks_gains_reach_the_maxima_once()
    {
        var run = InRoom.Start(InRoom.Healthy);
        (StudyCont.plus_Maxhp, StudyCont.plus_Maxint) = (5, 7);
        // The gains are picked up as the room loads, so it is loaded again after they are set: 50
        // + 5 = 55 and 50 + 7 = 57.
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        Assert.Equal((55, 57, 50), (BarCont.Maxhp, BarCont.Maxint, BarCont.Maxmp));
        // Leaving and coming back would show gains that were not used up: the maxima would then be
        // 60 and 64.
        run.Engine.LoadScene("newone2");
        run.Wait(0.1);
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        Assert.Equal((55, 57), (run.Engine.Prefs.GetInt("Maxhp"), run.Engine.Prefs.GetInt("Maxint")));
    }

    [Fact]
    public void A_result_above_the_headroom_overfills_for_one_step_and_then_stops_at_the_maximum()
    {
        var run = InRoom.Start(InRoom.Healthy);
        EventCont.Plus_HP = 45;
        run.Need<BarCont>().EventResult();
        // EventResult adds the whole amount without looking at the maximum: 30 + 45 = 75. The next
        // step of the game brings it back to 50.
        Assert.Equal(75, BarCont.hp);
        run.Wait(0.02);
        Assert.Equal(50, BarCont.hp);
    }

    [Fact]
    public void A_result_applies_only_its_own_changes_and_not_the_gain_of_an_earlier_furniture_tap()
    {
        var run = InRoom.Start(InRoom.Healthy);
        // The bed: energy up, applied and shown at once.
        BarCont.hp += 15;
        // The tap has already raised hp to 45 itself; this amount serves the floating text and
        // must not be added again later.
        EventCont.Plus_HP = 15;
        run.FloatingTexts().PlusHP();
        run.Wait(0.5);

        // Half a second later a trip's result shows: less stress and two study points.
        EventCont.Plus_ST = -40;
        EightTerms.Game.Core.MainScreen.ButtonCont.Plus_Point = 2;
        run.Need<BarCont>().EventResult();
        // Stress goes from 100 to 60 and two points are added, while hp stays at 45. If the bed's
        // 15 were still waiting, hp would be 60.
        Assert.Equal((45, 60, 2), (BarCont.hp, BarCont.st, BarCont.point));
    }

    [Theory]
    [InlineData(0, 0f, null, null)]
    [InlineData(1, 0.3f, "icons/bonus", "+30%")]
    [InlineData(2, 0.1f, "icons/hair", "-10%")]
    [InlineData(3, 0.2f, "icons/home", "-20%")]
    [InlineData(4, 0.3f, "icons/clock", "-30%")]
    [InlineData(5, 0f, "icons/gift", "받음")]
    public void The_badge_shows_the_rebirth_bonus_that_was_drawn(int item, float fraction, string? picture, string? text)
    {
        // Each kind of bonus keeps its fraction under a key of its own. Items 0, 4 and 5 share the
        // last one here, and only item 4 gives it a fraction other than 0.
        var key = item switch { 1 => "bonuspercent", 2 => "BonusSalePercent", 3 => "bonussale", _ => "BonusTime" };
        var run = InRoom.Start([.. InRoom.Healthy, ("Item_N", item), (key, fraction)]);
        var badge = run.Find("BonusAllicon");
        Assert.Equal(picture is not null, badge.Active);
        // Item 0 means no bonus: the badge is hidden, so there is no picture or text to compare.
        if (picture is null)
            return;
        Assert.Equal(picture, badge.Child("BonusIconImg").Need<Image>().Picture);
        Assert.Equal(text, badge.Child("Bonus_T").Need<Label>().Text);
    }

    /// <summary>The texts of the floating copies rising now, in the order they were made.</summary>
    internal static string[] RisingTexts(GameRun run) =>
        [.. run.Find("effects").Children.Where(child => child.Name != "models" && child.Get<EightTerms.Game.Core.Effects.TextMoveUP>() is not null)
            .Select(child => child.Child("label").Need<Label>().Text)];
}
