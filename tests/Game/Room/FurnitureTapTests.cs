/*
 * Taps the room's furniture through its handlers and checks what each tap changes: the student's
 * stats, the rising texts, the tutorial marks and the covers of a flashing piece. Each test starts
 * its own GameRun from saved values through InRoom, then mostly lets a Driver pan the view until
 * the handler can be tapped. Stats and pending gains are static fields of BarCont and EventCont,
 * so they outlive a run and must be set after the start and read before the next one. The last
 * test only looks at what can be pressed in each view, without tapping the furniture.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events;

namespace EightTerms.Tests.Game.Room;

[Collection("game")]
public class FurnitureTapTests
{
    /// <summary>
    /// Values in more are written after the ones here, so a repeated key replaces the earlier
    /// value.
    /// </summary>
    static GameRun Furnished(int home, params (string, int)[] more) =>
        InRoom.Start(InRoom.Furnished([("Room_N", home), ("Bed_N", 4), ("Kitchen_N", 4), ("Toilet_N", 9), ("Desk_N", 4), .. more]));

    // The gain shows as a rising text, which clears the pending change as it shows it; a tap that gains nothing
    // leaves nothing pending for a later result to apply. The stats bring a gain past the maximum back to it at the
    // next step.
    [Theory]
    [InlineData(40, 50, 43, true)]
    [InlineData(50, 50, 50, false)]
    [InlineData(49, 50, 50, true)]
    [InlineData(60, 50, 50, false)]
    public void The_bed_gives_energy_by_the_homes_number_until_full(int hp, int max, int after, bool raised)
    {
        // Bed 4 in home 3 gives 3: 40 becomes 43, and 49 would be 52 but ends at the maximum of
        // 50. At 60 of 50 nothing is gained, yet the value still comes down to 50.
        var run = Furnished(3);
        (BarCont.hp, BarCont.Maxhp) = (hp, max);
        var driver = new Driver(run);
        Assert.Equal("ok", driver.TapInView("FurnBtn.Energy_HP_Button"));
        Assert.Equal(after, BarCont.hp);
        Assert.Equal(raised ? ["+3"] : [], Stats.StatsTests.RisingTexts(run));
        Assert.Equal(0, EventCont.Plus_HP);
        Assert.Equal(1, run.Engine.Prefs.GetInt("I_Bed_Tuto"));
        Assert.False(run.Node("Bed_Tuto").ActiveSelf);
    }

    /// <summary>
    /// The gain is the home's number, here 12: 1 becomes 13, and 995 would be 1007 but is held to
    /// 1000. At 0, at 1000 and below 0 the tap shows no text, and -5 ends at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 0, false)]
    [InlineData(1, 12, 13, true)]
    [InlineData(1000, 12, 1000, false)]
    [InlineData(995, 12, 1000, true)]
    [InlineData(-5, 12, 0, false)]
    public void The_laundry_raises_stress_only_from_one_to_999(int stress, int home, int after, bool raised)
    {
        var run = Furnished(home);
        BarCont.st = stress;
        Assert.Equal("ok", new Driver(run).TapInView("FurnBtn.St_Button"));
        Assert.Equal(after, BarCont.st);
        Assert.Equal(raised ? ["+" + home] : [], Stats.StatsTests.RisingTexts(run));
        Assert.Equal(0, EventCont.Plus_ST);
    }

    [Fact]
    public void The_four_marks_go_for_good_only_once_all_four_pieces_were_tapped()
    {
        var run = Furnished(1);
        var driver = new Driver(run);
        foreach (var tap in new[] { "Energy_HP_Button", "Hungry_Mp_Button", "Toilet_Int_Button" })
            Assert.Equal("ok", driver.TapInView("FurnBtn." + tap));
        // Loading the scene again builds the marks from what was saved, so this shows that three
        // taps out of four leave all four marks standing, even those of the tapped pieces.
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        Assert.All(new[] { "Bed_Tuto", "Kitchen_Tuto", "Toilet_Tuto", "Desk_Tuto" }, mark => Assert.True(run.Node(mark).ActiveSelf));
        Assert.Equal("ok", driver.TapInView("FurnBtn.Fun_Happy_Button"));
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        Assert.All(new[] { "Bed_Tuto", "Kitchen_Tuto", "Toilet_Tuto", "Desk_Tuto" }, mark => Assert.False(run.Node(mark).ActiveSelf));
    }

    [Fact]
    public void A_flashing_piece_lights_up_and_comes_back_to_rest_however_fast_it_is_tapped()
    {
        var run = InRoom.Start(("Room_N", 9));
        var button = run.Node("room9_3").Child("tap").Need<EightTerms.Platform.Ui.Button>();
        button.Tap();
        Assert.True(run.Node("room9_3Cover_").ActiveSelf);
        // The second tap comes with no time passed, while the lit cover is still showing; it must
        // not leave the piece lit or both covers hidden.
        button.Tap();
        run.Wait(0.1);
        Assert.True(run.Node("room9_3Cover").ActiveSelf);
        Assert.False(run.Node("room9_3Cover_").ActiveSelf);
    }

    /// <summary>The cheapest and the dearest of everything, and a middle set.</summary>
    public static TheoryData<int, int> Homes()
    {
        // Twelve homes with three indexes each make 36 cases.
        var data = new TheoryData<int, int>();
        for (var home = 1; home <= 12; home++)
        {
            foreach (var index in new[] { 1, 17, 35 })
                data.Add(home, index);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Homes))]
    public void In_every_home_the_bed_kitchen_toilet_and_desk_can_be_tapped(int home, int index)
    {
        // Kinds with a lower cap stop at it: index 35 gives the shoe case 26 and the television
        // 15, while index 1 leaves them all at 1.
        var run = InRoom.Start(InRoom.Furnished(("Room_N", home), ("Bed_N", index), ("Kitchen_N", index), ("Toilet_N", index),
            ("Desk_N", index), ("Closet_N", index), ("Shoecase_N", Math.Min(index, 26)), ("Table_N", Math.Min(index, 26)),
            ("Laundary_N", Math.Min(index, 20)), ("TV_N", Math.Min(index, 15)), ("Bath_N", Math.Min(index, 14))));
        var driver = new Driver(run);
        // No single view has to show all four pieces, so the handlers are gathered over the three
        // pans and compared only at the end. Other handlers may be among them.
        var seen = new HashSet<string>();
        foreach (var pan in new[] { "s_camera.nove_left", "s_camera.move_middle", "s_camera.move_right" })
        {
            Assert.Equal("ok", driver.Execute("tap " + pan));
            foreach (var button in run.Engine.Pressable())
                seen.UnionWith(button.HandlerNames);
        }
        Assert.Superset(new HashSet<string> { "FurnBtn.Energy_HP_Button", "FurnBtn.Hungry_Mp_Button", "FurnBtn.Toilet_Int_Button", "FurnBtn.Fun_Happy_Button" }, seen);
    }
}
