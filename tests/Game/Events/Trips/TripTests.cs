/*
 * Plays trips bought from the talk box's offer and checks what each one does to money, stress and
 * the four maxima. Offered starts a room with known numbers, Offer puts up the popup for one kind
 * of trip, and a driver tap then takes the trip by money or by ad. The checks compare the labels
 * of the result window with the game's static values and, in places, with the saved ones, so a
 * change shown but not applied, or applied twice, fails. The remaining tests cover rounding,
 * result text, ways back and the typed description.
 */
using System.Globalization;
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events;
using EightTerms.Game.Events.Trips;
using EightTerms.Game.Room.Talk;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Stats;

namespace EightTerms.Tests.Game.Events.Trips;

/// <summary>
/// The tests read and write static game state such as BarCont, scene_controll and TalkingText.
/// xUnit runs the classes of one collection one after another, which keeps another room in the
/// "game" collection from changing those values midway.
/// </summary>
[Collection("game")]
public class TripTests
{
    /// <summary>The room with the talk box's offer of that kind open, as five talks leave it.</summary>
    static (GameRun Run, Driver Driver) Offered(int kind, long money, int maximum = 50, int seed = 1, bool inspire = false)
    {
        // The maxima start equal, at 50 unless a test asks otherwise, so a trip's lasting change
        // is simply the new maximum less 50. The month follows the kind of trip: July for a
        // holiday trip, April for an outing.
        var run = InRoom.Start(
        [
            ("Maxhp", maximum), ("Maxmp", maximum), ("Maxint", maximum), ("Maxhappy", maximum),
            ("hp", 10), ("mp", 10), ("int", 10), ("happy", 10), ("st", 800),
            ("OneMonth", TripTable.IsHoliday(kind) ? 7 : 4), ("OneWeek", 2), ("FeeConfirm", 1),
            ("final_money", money.ToString(CultureInfo.InvariantCulture)), ("InspireBanner", inspire ? 1 : 0), ("Seed", seed),
        ]);
        Offer(run, kind);
        return (run, new Driver(run));
    }

    /// <summary>
    /// Pop_Vaca_N is set after PopUPEvent, so the wanted kind replaces whatever that call left
    /// there. Setting it first would leave the test at the mercy of the call.
    /// </summary>
    static void Offer(GameRun run, int kind)
    {
        var talk = run.Need<TalkingText>();
        talk.EventDelay = 5;
        talk.PopUPEvent();
        TalkingText.Pop_Vaca_N = kind;
        run.Wait(0.1);
        Assert.True(run.Find("Vaca_Popup_panel").Active);
    }

    /// <summary>
    /// Reads a signed label as a number: "+7" gives 7 and "-5" gives -5. A label that holds no
    /// number throws and fails the test.
    /// </summary>
    static int Number(GameRun run, string label) =>
        int.Parse(run.Find(label).Need<Label>().Text.TrimStart('+'), CultureInfo.InvariantCulture);

    /// <summary>
    /// Builds a new array at each read, so a stored copy is a snapshot that later trips don't
    /// change.
    /// </summary>
    static int[] Maxima => [BarCont.Maxhp, BarCont.Maxmp, BarCont.Maxint, BarCont.Maxhappy];

    /// <summary>
    /// In the same order as Maxima, because the tests pair the two by index.
    /// </summary>
    static readonly string[] Gains = ["Plus_vhp", "Plus_vmp", "Plus_vint", "Plus_vhappy"];

    /// <summary>
    /// Each row gives a kind of trip and its exact price, the smallest sum that must be accepted.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 10)]
    [InlineData(2, 100)]
    [InlineData(3, 48)]
    [InlineData(4, 80)]
    [InlineData(5, 60)]
    [InlineData(6, 30)]
    [InlineData(7, 20)]
    public void A_trip_paid_with_exactly_its_price_leaves_nothing_and_its_result_is_applied_once(int kind, long price)
    {
        var (run, driver) = Offered(kind, price);
        Assert.Equal("ok", driver.Execute("tap EventCont.VacaDelay_"));
        driver.Execute("wait 0.1");
        Assert.True(run.Find("Vaca_Result_Panel").Active);
        Assert.False(run.Find("Vaca_Popup_panel").ActiveSelf);
        Assert.Equal(0, scene_controll.money);
        Assert.Equal("0", run.Engine.Prefs.GetString("final_money"));
        Assert.Equal(2, run.Engine.Prefs.GetInt("VacaMoney"));

        var events = run.Need<EventCont>();
        var holiday = TripTable.IsHoliday(kind);
        var shown = Gains.Select(label => Number(run, label)).ToArray();
        // For an outing that draws 15, the label shows 7 and the maximum keeps 8; for -5 it shows
        // -2 and keeps -3. Shown and kept therefore differ by at most 1, in either direction.
        for (var i = 0; i < 4; i++)
        {
            // A paid outing keeps the drawn change less the half it shows; a holiday trip keeps what it shows.
            var kept = Maxima[i] - 50;
            if (holiday)
                Assert.Equal(shown[i], kept);
            else
                Assert.InRange(kept - shown[i], -1, 1);
            Assert.Equal(Maxima[i], run.Engine.Prefs.GetInt(new[] { "Maxhp", "Maxmp", "Maxint", "Maxhappy" }[i]));
        }
        // The label carries the whole relief as a negative number, while the stress itself stops
        // at 0.
        var stress = Number(run, "Vaca_st");
        Assert.True(stress < 0);
        Assert.Equal(Math.Max(0, 800 + stress), BarCont.st);
        var picture = run.Find("PopResultImg").Need<Image>().Picture;
        // The student in it is the player.
        var drawn = holiday ? TripWindows.HolidayResults[kind] : TripWindows.OutingResults[events.PopResultImg_N];
        Assert.Equal(EightTerms.Game.Events.Album.StoryPicture.WithPlayer(drawn, run.Engine.Prefs), picture);
        // The equality above would also hold if WithPlayer gave the drawing back unchanged; this
        // shows that the player was put in.
        Assert.Contains("&sex=", picture);
        if (!holiday)
            Assert.InRange(events.PopResultImg_N, (kind - 3) * 3, (kind - 3) * 3 + 2);

        // Closing applies nothing again.
        var before = Maxima;
        // The snapshot is taken before this wait, so a change applied late is caught as well as
        // one applied by closing.
        driver.Execute("wait 1");
        Assert.Equal("ok", driver.Execute("tap ButtonCont.VacaDontGoVaca"));
        driver.Execute("wait 0.5");
        Assert.Equal(before, Maxima);
        Assert.False(run.Find("Vaca_Result_Panel").ActiveSelf);
    }

    /// <summary>
    /// Each sum is the price of that kind less 1: 1000, 48 and 20 in the table above.
    /// </summary>
    [Theory]
    [InlineData(0, 999)]
    [InlineData(3, 47)]
    [InlineData(7, 19)]
    public void One_short_of_the_price_a_word_shows_for_a_second_and_nothing_changes(int kind, long money)
    {
        var (run, driver) = Offered(kind, money);
        driver.Execute("tap EventCont.VacaDelay_");
        driver.Execute("wait 0.1");
        Assert.True(run.Find("NoMoney").Active);
        Assert.False(run.Find("Vaca_Result_Panel").ActiveSelf);
        Assert.Equal(money, scene_controll.money);
        Assert.Equal([50, 50, 50, 50], Maxima);
        Assert.Equal(800, BarCont.st);
        Assert.Equal(2, run.Engine.Prefs.GetInt("VacaMoney"));
        // The word is up at 0.1 s and must be gone by 1.1 s.
        driver.Execute("wait 1");
        Assert.False(run.Find("NoMoney").ActiveSelf);
    }

    /// <summary>
    /// Kinds 1, 4 and 7 cost 10, 80 and 20, so the 5 in hand could pay for none of them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void A_trip_paid_by_an_ad_costs_nothing_and_keeps_the_whole_change(int kind)
    {
        var (run, driver) = Offered(kind, 5, inspire: true);
        Assert.Equal("ok", driver.Execute("tap EventCont.ShowRewardedAd_7"));
        driver.Execute("wait 0.1");
        Assert.True(run.Find("Vaca_Result_Panel").Active);
        Assert.Equal(5, scene_controll.money);
        var shown = Gains.Select(label => Number(run, label)).ToArray();
        Assert.Equal(shown, Maxima.Select(maximum => maximum - 50).ToArray());
        Assert.Equal(Maxima[0].ToString(CultureInfo.InvariantCulture), run.Find("Vaca_hp").Need<Label>().Text);
        Assert.All(shown, gain => Assert.InRange(gain, -10, 29));
    }

    [Fact]
    public void No_trip_takes_a_maximum_below_ten()
    {
        var (run, driver) = Offered(3, 0, maximum: 10, inspire: true);
        for (var trip = 0; trip < 40; trip++)
        {
            // Every maximum at the floor: any loss an outing draws would take it under.
            BarCont.Maxhp = BarCont.Maxmp = BarCont.Maxint = BarCont.Maxhappy = TripTable.LowestMaximum;
            driver.Execute("tap EventCont.ShowRewardedAd_7");
            driver.Execute("wait 0.05");
            // With the maximum already at the floor, a loss must be cut to 0 on the label too, not
            // only in the value.
            Assert.All(Gains, label => Assert.True(Number(run, label) >= 0));
            Assert.All(Maxima, maximum => Assert.True(maximum >= TripTable.LowestMaximum, $"a maximum of {maximum} after trip {trip}"));
            driver.Execute("tap ButtonCont.VacaDontGoVaca");
            // The remainder runs through kinds 3 to 7, the outings. This offer is taken by the
            // next pass, and the one after the last pass stays open.
            Offer(run, 3 + trip % 5);
        }
    }

    [Fact]
    public void A_paid_outing_gives_up_half_of_each_change_cut_toward_zero()
    {
        // Integer division drops the fraction, so -5 gives -2 rather than -3, and 1 gives 0.
        Assert.Equal([7, -2, 0, 14, -7], new[] { 15, -5, 1, 29, -14 }.Select(TripTable.Half).ToArray());
    }

    [Fact]
    public void A_result_text_is_shown_exactly_as_written()
    {
        var (run, _) = Offered(5, 100);
        var events = run.Need<EventCont>();
        // The lone brace would make string.Format throw, so the text only survives if it is never
        // used as a format. All fifteen entries are alike, so it doesn't matter which one is
        // picked.
        events.PopResultString = [.. Enumerable.Repeat("我{0}了{", 15)];
        events.PopResultImg_N = 7;
        events.PopEventResult();
        Assert.Equal("我{0}了{", run.Find("PopResultText").Need<Label>().Text);
    }

    [Theory]
    [InlineData("key escape")]
    [InlineData("tap BackBtn.backbtnclick")]
    public void The_back_key_puts_the_offer_away_and_after_a_trip_closes_the_result_without_applying_it_again(string back)
    {
        var (run, driver) = Offered(6, 100);
        // The offer has its own way out and no on-screen back button.
        Assert.Equal("ok", driver.Execute(back == "key escape" ? back : "tap TalkingText.TalkingEventNO"));
        driver.Execute("wait 0.1");
        Assert.False(run.Find("Vaca_Popup_panel").ActiveSelf);
        Assert.Equal(100, scene_controll.money);

        Offer(run, 6);
        driver.Execute("tap EventCont.VacaDelay_");
        driver.Execute("wait 0.5");
        var after = Maxima;
        Assert.Equal("ok", driver.Execute(back));
        driver.Execute("wait 0.5");
        Assert.False(run.Find("Vaca_Result_Panel").ActiveSelf);
        Assert.False(run.Find("Vaca_Popup_panel").ActiveSelf);
        Assert.Equal(after, Maxima);
        // Kind 6 costs 30, so 100 becomes 70: one charge for the trip and none for either way
        // back.
        Assert.Equal(70, scene_controll.money);
    }

    [Fact]
    public void The_offer_types_the_description_of_its_trip_and_a_tap_shows_it_whole()
    {
        var (run, driver) = Offered(5, 100);
        var box = run.Need<VacaTextCont>();
        box.Voca_TextStart();
        // Must stay shorter than the typing of this description, or the text would already be
        // whole and the next check would fail.
        driver.Execute("wait 0.2");
        var label = box.m_Text!.Need<Label>();
        Assert.NotEqual(box.VacaText[5], label.Text);
        Assert.Equal("ok", driver.Execute("tap VacaTextCont.ShowWhole"));
        driver.Execute("wait 0.1");
        Assert.Equal(box.VacaText[5], label.Text);
    }
}
