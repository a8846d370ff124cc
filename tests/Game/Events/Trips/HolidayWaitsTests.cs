using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Calendar;
using EightTerms.Tests.Game.Room;

namespace EightTerms.Tests.Game.Events.Trips;

/// <summary>
/// The holiday waits for a mishap: while the event screen is up there is no vacation picture and no trip offer;
/// going on brings them, and starting the school years again leaves nothing of the old term's holiday.
/// </summary>
[Collection("game")]
public class HolidayWaitsTests
{
    /// <summary>June's rent week of year 1 with no points: the rent paid, the card gives an F and the expulsion.</summary>
    static (GameRun Run, Driver Driver) Expelled()
    {
        var run = InRoom.Home(1, 1,
            [("Grade", 1), ("OneMonth", 6), ("OneWeek", 4), ("OneSemes", 1), ("FeeConfirm", 0), ("ReportConfirm", 0), ("FeeReport_OK", 1), ("point", 0)],
            [("final_money", "5000")]);
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap FeeCont.CloseMonthreport"));
        driver.Execute("wait 0.5");
        Assert.True(run.Node("report").Active);
        Assert.Equal("ok", driver.Execute("tap ReportCont.ScoreExit"));
        Assert.True(run.Node("suddenyellopanel").Active);
        return (run, driver);
    }

    static bool Up(GameRun run, string name) => run.Node(name).Active;

    /// <summary>June's last week of year 2, the rent paid, with pet 3 out: the offer is open 2.5 s after the start.</summary>
    static GameRun OfferOpenWithAPet()
    {
        var run = InRoom.Home(1, 1,
            [("Grade", 2), ("OneMonth", 6), ("OneWeek", 4), ("OneSemes", 1), ("FeeConfirm", 1), ("ReportConfirm", 1),
             ("FeeReport_OK", 1), ("point", 20), ("Pet_N", 3), ("pet_3", 1), ("PetBuyOK", 1)],
            [("final_money", "5000")]);
        run.Wait(2.4);
        Assert.True(Up(run, "Gowindow"));
        return run;
    }

    [Fact]
    public void After_an_f_in_june_the_trip_offer_waits_for_the_expulsion_and_comes_once_it_is_put_away()
    {
        var (run, driver) = Expelled();
        driver.Execute("wait 3");
        Assert.True(Up(run, "suddenyellopanel"));
        Assert.False(Up(run, "VacaImageGameobject"));
        Assert.False(Up(run, "Gowindow"));

        Assert.Equal("ok", driver.Execute("tap SuddenDeathCont.AdsBtn"));
        driver.Execute("wait 0.1");
        Assert.True(Up(run, "VacaImageGameobject"));
        driver.Execute("wait 2.1");
        Assert.True(Up(run, "Gowindow"));
    }

    [Fact]
    public void Starting_year_one_again_after_an_f_leaves_no_holiday_and_no_trip_abroad_in_march()
    {
        var (run, driver) = Expelled();
        driver.Execute("wait 1");
        Assert.Equal("ok", driver.Execute("tap SuddenDeathCont.AskRebirth"));
        Assert.Equal("ok", driver.Execute("tap SuddenDeathCont.SuddenRebirth"));
        driver.Execute("wait 3");
        Assert.Equal((1, 3, 1), (TimeCont.Grade, TimeCont.OneMonth, TimeCont.OneWeek));
        foreach (var holiday in new[] { "VacaImageGameobject", "Gowindow", "Vacation_T_Obj", "StudyVacaImg" })
            Assert.False(Up(run, holiday), holiday);
        Assert.True(Up(run, "SemesterGameObj"));
        Assert.Equal((0, 0), (run.Engine.Prefs.GetInt("Vacation"), run.Engine.Prefs.GetInt("VACAOK")));
        Assert.StartsWith("error", driver.Execute("tap GoAbroadCont.Philippines"));
        Assert.StartsWith("error", driver.Execute("tap GoAbroadCont.ShowRewardedAd_5"));
    }

    [Fact]
    public void An_event_over_an_open_trip_offer_puts_it_away_and_starting_again_takes_it_for_good()
    {
        foreach (var again in new[] { false, true })
        {
            var run = OfferOpenWithAPet();
            var driver = new Driver(run);
            // The pet's event comes ten seconds after the start, over the offer that is still open.
            driver.Execute("wait 8");
            Assert.True(Up(run, "suddenyellopanel"));
            Assert.False(Up(run, "Gowindow"));
            if (again)
            {
                Assert.Equal("ok", driver.Execute("tap SuddenDeathCont.AskRebirth"));
                Assert.Equal("ok", driver.Execute("tap SuddenDeathCont.SuddenRebirth"));
            }
            else
            {
                Assert.Equal("ok", driver.Execute("tap SuddenDeathCont.AdsBtn"));
            }
            driver.Execute("wait 2.5");
            Assert.Equal(!again, Up(run, "Gowindow"));
            Assert.Equal(again ? (1, 3) : (2, 6), (TimeCont.Grade, TimeCont.OneMonth));
        }
    }

    [Fact]
    public void A_trip_to_new_york_watched_for_while_an_event_comes_up_is_taken_whole_once_the_event_is_put_away()
    {
        var run = OfferOpenWithAPet();
        var driver = new Driver(run);
        driver.Execute("wait 4");
        Assert.Equal("ok", driver.Execute("tap GoAbroadCont.ShowRewardedAd_5"));
        // The pet's event comes under the video and puts the offer away; the video still pays for the trip.
        driver.Execute("wait 4.5");
        Assert.True(Up(run, "suddenyellopanel"));
        Assert.Equal("ok", driver.Execute("video watch"));
        driver.Execute("wait 0.5");
        Assert.Equal("ok", driver.Execute("tap SuddenDeathCont.CarryOn"));
        driver.Execute("wait 1.5");
        // September's first week, the points of the trip added, and the second term begun with its tuition bill.
        Assert.Equal((9, 1, 2), (TimeCont.OneMonth, TimeCont.OneWeek, TimeCont.OneSemes));
        Assert.InRange(run.Engine.Prefs.GetInt("point"), 20 + 15, 20 + 20);
        Assert.True(Up(run, "GameObject"));
        Assert.True(Up(run, "gojiseo"));
        Assert.Equal((0, 0), (run.Engine.Prefs.GetInt("Vacation"), run.Engine.Prefs.GetInt("VACAOK")));
    }

    [Fact]
    public void A_trip_abroads_result_still_up_goes_with_the_old_term_when_year_one_starts_again()
    {
        var run = OfferOpenWithAPet();
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap GoAbroadCont.Philippines"));
        driver.Execute("wait 0.5");
        Assert.True(Up(run, "GameObject"));
        driver.Execute("wait 7.5");
        Assert.True(Up(run, "suddenyellopanel"));
        Assert.Equal("ok", driver.Execute("tap SuddenDeathCont.AskRebirth"));
        Assert.Equal("ok", driver.Execute("tap SuddenDeathCont.SuddenRebirth"));
        driver.Execute("wait 0.5");
        Assert.False(Up(run, "GameObject"));
        Assert.False(Up(run, "AbroadOffer"));
        Assert.Equal((1, 3, 1), (TimeCont.Grade, TimeCont.OneMonth, TimeCont.OneWeek));
    }
}
