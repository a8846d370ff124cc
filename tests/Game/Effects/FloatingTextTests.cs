/*
 * Checks the short texts that rise in the room when a stat, money, the month or study points
 * change. A typical test starts a room run, puts an amount in a static field such as
 * EventCont.Plus_MONEY, calls the matching method on run.FloatingTexts(), then compares the labels
 * that Rising reads and looks for the field back at zero. Other tests let the room's start or the
 * calendar raise the texts. The amounts are static and outlive a run, so the class sits in the
 * "game" collection, whose tests xUnit runs one after another.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Events;
using EightTerms.Game.Events.Album;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Stats;

namespace EightTerms.Tests.Game.Effects;

[Collection("game")]
public class FloatingTextTests
{
    static string[] Rising(GameRun run) => StatsTests.RisingTexts(run);

    /// <summary>
    /// Zero counts as a gain: a change of 0 still raises a text, "+0", rather than being skipped.
    /// </summary>
    [Theory]
    [InlineData(0, "+0")]
    [InlineData(-10, "-10")]
    [InlineData(25, "+25")]
    public void A_stat_change_rises_with_its_sign_and_is_cleared_as_it_shows(long change, string text)
    {
        var run = InRoom.Start(InRoom.Healthy);
        EventCont.Plus_HAPPY = change;
        run.FloatingTexts().PlusHAPPY();
        Assert.Equal([text], Rising(run));
        Assert.Equal(0, EventCont.Plus_HAPPY);
    }

    /// <summary>
    /// The sign stands on different sides of the dollar: a loss of 1000 reads "$-1,000", a gain of
    /// 500 reads "+$500".
    /// </summary>
    [Theory]
    [InlineData(-1000, "$-1,000")]
    [InlineData(500, "+$500")]
    public void A_money_change_rises_stores_the_money_and_is_cleared_at_once(long change, string text)
    {
        var run = InRoom.Start(InRoom.Healthy);
        // The change is not added here. With 4200 in hand and a change of -1000 the stored string
        // is "4200", so whoever sets Plus_MONEY must have changed the money already.
        scene_controll.money = 4200;
        EventCont.Plus_MONEY = change;
        run.FloatingTexts().PlusMONEY();
        Assert.Equal([text], Rising(run));
        Assert.Equal((0L, "4200"), (EventCont.Plus_MONEY, run.Engine.Prefs.GetString("final_money")));
    }

    [Fact]
    public void Money_texts_in_quick_succession_each_rise_and_stand_apart()
    {
        var run = InRoom.Start(InRoom.Healthy);
        foreach (var change in new long[] { 10, 20, 30 })
        {
            EventCont.Plus_MONEY = change;
            run.FloatingTexts().PlusMONEY();
            // Three waits of 0.1 second stay well inside the one second a text lives, so the first
            // is still there when the third is checked.
            run.Wait(0.1);
        }
        Assert.Equal(["+$10", "+$20", "+$30"], Rising(run));
        RisingTextTests.AssertApart(run);
    }

    [Fact]
    public void A_negative_scholarship_rises_with_the_label_it_had_and_still_clears_the_change()
    {
        var run = InRoom.Start(InRoom.Healthy);
        // This first call is needed to give the label a known text. The call with -5 then leaves
        // "+$3,000" standing instead of writing a negative sum.
        EventCont.Plus_MONEY = 3000;
        run.FloatingTexts().PlusJnaghakMONEY();
        EventCont.Plus_MONEY = -5;
        run.FloatingTexts().PlusJnaghakMONEY();
        // The second rises too, with the label it had.
        Assert.Equal(["Scholarship\n +$3,000", "Scholarship\n +$3,000"], Rising(run));
        Assert.Equal(0, EventCont.Plus_MONEY);
    }

    [Theory]
    [InlineData(0, 700L, "$0")]
    [InlineData(3000, 3700L, "$3,000")]
    public void A_new_life_receives_the_whole_bank_and_the_bank_stays_for_the_next(int bank, long money, string text)
    {
        // The bank is added to the stored money while the text shows the bank alone: 700 and a
        // bank of 3000 give 3700 and "$3,000". An empty bank still raises "$0".
        var run = InRoom.Start([.. InRoom.Healthy, ("SuddenDeahtPlusMoney", bank), ("Rebirth_OK", 2), ("final_money", "700")]);
        run.FloatingTexts().AfterRebirth();
        Assert.Equal([text], Rising(run));
        Assert.Equal((money, money.ToString(System.Globalization.CultureInfo.InvariantCulture)), (scene_controll.money, run.Engine.Prefs.GetString("final_money")));
        // Rebirth_OK goes from 2 to 0 both in the prefs and in the static field, while the bank
        // keeps its amount.
        Assert.Equal((bank, 0, 0), (run.Engine.Prefs.GetInt("SuddenDeahtPlusMoney"), run.Engine.Prefs.GetInt("Rebirth_OK"), SuddenDeathCont.Rebirth_OK));
    }

    [Fact]
    public void Back_from_a_job_week_its_totals_rise_once()
    {
        // No floating text method is called here: starting the room with BackFromAlba at 2 is
        // enough to raise the six totals, in the order hp, mp, stress, int, happy, money.
        var run = InRoom.Start(() =>
        {
            (EventCont.Plus_HP, EventCont.Plus_MP, EventCont.Plus_ST) = (-12, -8, 40);
            (EventCont.Plus_INT, EventCont.Plus_HAPPY, EventCont.Plus_MONEY) = (-5, -3, 640);
        }, [.. InRoom.Healthy, ("BackFromAlba", 2)]);
        Assert.Equal(["-12", "-8", "+40", "-5", "-3", "+$640"], Rising(run));
        Assert.Equal(1, run.Engine.Prefs.GetInt("BackFromAlba"));
        Assert.Equal(1, run.FloatingTexts().BackFromAlba);

        // The flag is now 1, so loading the room again must raise nothing.
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        Assert.Empty(Rising(run));
    }

    [Fact]
    public void A_floating_text_rises_for_a_second_and_is_gone()
    {
        var run = InRoom.Start(InRoom.Healthy);
        TimeCont.OneMonth = 5;
        run.FloatingTexts().PlusMONTH();
        // The newest text is the last child of "effects".
        var text = run.Find("effects").Children.Last();
        Assert.Equal("月份5", text.Child("label").Need<Label>().Text);
        var from = text.Position.Y;
        run.Wait(0.5);
        Assert.InRange(text.Position.Y - from, 28, 36);
        // Together with the first half second this makes 1.05 seconds, just past the text's life.
        run.Wait(0.55);
        Assert.True(text.Destroyed);
    }

    [Fact]
    public void A_random_pick_of_an_empty_list_makes_nothing_and_of_a_list_makes_one()
    {
        var run = InRoom.Start(InRoom.Healthy);
        var parent = run.Engine.Scene.Add(new Node("pile"));
        var model = parent.Add(new Node("coin") { Size = new(10, 10) });
        // The model is itself a child of "pile" named "coin". Hiding it keeps it out of the counts
        // below, which take active nodes alone.
        model.Hide();
        parent.Add(new Node("empty")).Add(new SetItems { Parent = parent });
        parent.Add(new Node("one")).Add(new SetItems { Parent = parent, Items = [new Template(model, copy => copy.Add(new CoinDestory()))] });
        run.Wait(0.05);
        Assert.Equal(1, parent.Children.Count(child => child.Name == "coin" && child.ActiveSelf));
        // CoinDestory, added to the copy by the template, has removed it by now.
        run.Wait(1.2);
        Assert.Equal(0, parent.Children.Count(child => child.Name == "coin" && child.ActiveSelf));
    }

    [Theory]
    [InlineData(4, new[] { "月份5" })]
    [InlineData(12, new string[0])]
    public void The_calendars_new_month_rises_and_a_new_school_year_comes_quietly(int month, string[] texts)
    {
        // Week 4 is the month's last, so one call of Week() passes into the next month: from 4 it
        // raises "月份5", from 12 the year turns and no MonthUp text shows.
        var run = InRoom.Start([.. InRoom.Healthy, ("OneMonth", month), ("OneWeek", 4), ("FeeConfirm", 1)]);
        run.Need<TimeCont>().Week();
        Assert.Equal(texts, run.Find("effects").Children
            .Where(child => child.Name == "MonthUp" && child.ActiveSelf).Select(child => child.Child("label").Need<Label>().Text));
    }

    [Fact]
    public void Study_points_rise_and_are_cleared()
    {
        var run = InRoom.Start(InRoom.Healthy);
        ButtonCont.Plus_Point = 3;
        run.FloatingTexts().Study();
        Assert.Equal(["+3"], Rising(run));
        Assert.Equal(0, ButtonCont.Plus_Point);
    }
}
