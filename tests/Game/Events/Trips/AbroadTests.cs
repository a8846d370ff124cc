/*
 * Follows the vacation offer of a trip abroad from its opening to the closing of the result.
 * Vacation starts a room in week 4 of a term's last month and waits for the offer, and the tests
 * then accept it, refuse it or fall short of the price. An accepted trip moves the calendar, may
 * cost money and adds points, so those are read from the static fields and partly from the store.
 * They are read again after the close, to show that leaving the result applies nothing twice.
 */
using System.Globalization;
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events.Abroad;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Stats;

namespace EightTerms.Tests.Game.Events.Trips;

[Collection("game")]
public class AbroadTests
{
    /// <summary>The last week of a term with the rent paid: the vacation picture, then the offer two seconds later.</summary>
    static (GameRun Run, Driver Driver) Vacation(int month, int grade, long money)
    {
        // The fee and report flags are set as already dealt with, so that no bill or report stands
        // before the offer. The 20 points are the base for the later sums.
        var run = InRoom.Start(
        [
            .. InRoom.Healthy, ("OneMonth", month), ("OneWeek", 4), ("Grade", grade), ("FeeConfirm", 1), ("point", 20),
            ("final_money", money.ToString(CultureInfo.InvariantCulture)), ("InspireBanner", 1), ("FeeReport_OK", 1), ("ReportConfirm", 1),
        ]);
        // Half a second more than the offer's two-second delay, so the window is surely up when it
        // is checked.
        run.Wait(2.5);
        Assert.True(run.Find("Gowindow").Active);
        return (run, new Driver(run));
    }

    /// <summary>
    /// From month 6 the trips land in month 8 or 9 of the same year; from month 12 they land in
    /// month 2 or 3 and the year rises by one, from 3 to 4.
    /// </summary>
    [Theory]
    [InlineData(6, 1, "GoAbroadCont.Philippines", 8, 1, 10, 15)]
    [InlineData(12, 3, "GoAbroadCont.Philippines", 2, 4, 10, 15)]
    [InlineData(6, 2, "GoAbroadCont.ShowRewardedAd_5", 9, 2, 15, 20)]
    [InlineData(12, 3, "GoAbroadCont.ShowRewardedAd_5", 3, 4, 15, 20)]
    public void A_trip_abroad_skips_the_vacation_and_its_points_are_added_once_as_the_result_shows(
        int month, int grade, string go, int newMonth, int newGrade, int fewest, int most)
    {
        // 1000 is exactly the price of the Philippines, so that trip leaves 0, while the other one
        // leaves the money as it was.
        var (run, driver) = Vacation(month, grade, 1000);
        Assert.Equal("ok", driver.Execute("tap " + go));
        Assert.True(run.Find("GameObject").Active);
        Assert.Equal((newMonth, 1, newGrade), (TimeCont.OneMonth, TimeCont.OneWeek, TimeCont.Grade));
        // The new date must be in the store as well as in memory, or a restart would bring the
        // vacation back.
        Assert.Equal((newMonth, 1, newGrade), (run.Engine.Prefs.GetInt("OneMonth"), run.Engine.Prefs.GetInt("OneWeek"), run.Engine.Prefs.GetInt("Grade")));
        Assert.Equal(newMonth.ToString(CultureInfo.InvariantCulture), run.Find("Month").Need<Label>().Text);
        // The points are drawn within a range, so the shown number is read first and then used to
        // check the total: 20 plus a shown 12 must give 32.
        var points = int.Parse(run.Find("point_T").Need<Label>().Text.TrimStart('+'), CultureInfo.InvariantCulture);
        Assert.InRange(points, fewest, most);
        driver.Execute("wait 0.1");
        Assert.Equal(20 + points, BarCont.point);
        Assert.Equal(20 + points, run.Engine.Prefs.GetInt("point"));
        var philippines = go.EndsWith("Philippines", StringComparison.Ordinal);
        Assert.Equal(philippines ? 0 : 1000, scene_controll.money);
        // New York lands on a term's first week: its tuition bill comes.
        Assert.Equal(!philippines, run.Find("gojiseo").Active);
        Assert.Equal(philippines ? 0 : 1, run.Engine.Prefs.GetInt("bool_Goabroad"));

        // A further second and the close are both given the chance to add the points or take the
        // money again.
        driver.Execute("wait 1");
        Assert.Equal("ok", driver.Execute("tap GoAbroadCont.ResltwinOnlyClose"));
        driver.Execute("wait 0.5");
        Assert.False(run.Find("GameObject").ActiveSelf);
        Assert.Equal(20 + points, BarCont.point);
        Assert.Equal(philippines ? 0 : 1000, scene_controll.money);
    }

    [Fact]
    public void With_999_the_philippines_say_no_for_three_seconds_and_nothing_moves()
    {
        // One short of the price tests the border: 999 is refused, where 1000 is accepted in the
        // other tests.
        var (run, driver) = Vacation(6, 1, 999);
        driver.Execute("tap GoAbroadCont.Philippines");
        Assert.True(run.Find("Nomoney").Active);
        Assert.True(run.Find("Gowindow").Active);
        Assert.Equal((6, 4), (TimeCont.OneMonth, TimeCont.OneWeek));
        // The refusal should vanish after three seconds, so the check comes just past that.
        driver.Execute("wait 3.1");
        Assert.False(run.Find("Nomoney").ActiveSelf);
        Assert.Equal(999, scene_controll.money);
        Assert.Equal(20, BarCont.point);
    }

    [Theory]
    [InlineData("key escape")]
    [InlineData("tap BackBtn.backbtnclick")]
    [InlineData("tap GoAbroadCont.CloseWindow")]
    public void Putting_the_offer_away_changes_nothing(string back)
    {
        var (run, driver) = Vacation(6, 1, 1000);
        Assert.Equal("ok", driver.Execute(back));
        driver.Execute("wait 0.1");
        Assert.False(run.Find("Gowindow").Active);
        // The week must stay at the end of month 6, since putting the offer away is not the same
        // as letting the vacation pass.
        Assert.Equal((6, 4), (TimeCont.OneMonth, TimeCont.OneWeek));
        Assert.Equal(1000, scene_controll.money);
    }

    [Theory]
    [InlineData("key escape")]
    [InlineData("tap BackBtn.backbtnclick")]
    public void The_back_key_on_the_result_closes_it_and_the_next_offer_opens_on_the_destinations(string back)
    {
        var (run, driver) = Vacation(6, 1, 1000);
        driver.Execute("tap GoAbroadCont.Philippines");
        driver.Execute("wait 0.5");
        // The points are noted once the result has settled, so the later comparison shows whether
        // the back key adds them again.
        var points = BarCont.point;
        Assert.Equal("ok", driver.Execute(back));
        driver.Execute("wait 0.1");
        Assert.False(run.Find("GameObject").Active);
        Assert.Equal(points, BarCont.point);
        Assert.Equal(0, scene_controll.money);
        // ActiveSelf is the window's own switch, while Active also needs its parents to be on. The
        // destinations stay switched on beneath a hidden parent, so the next offer opens on them
        // and not on the old result.
        Assert.True(run.Find("Gowindow").ActiveSelf);
        Assert.False(run.Find("Gowindow").Active);
    }
}
