/*
 * Follows a semester's report card from the rent bill that brings it up to the payment and picture
 * that come after it. CardUp puts a BillRoom into week 4 of the given month and closes the monthly
 * bill, which takes the rent and opens the card. Grading happens as the card opens: points, maxima
 * and the semester's score are saved then. The scholarship and any mishap wait until the card is
 * closed, so many tests look at both moments, and some restart the game between them.
 */
using EightTerms.Game.Core.Stats;
using EightTerms.Game.School.Report;
using EightTerms.Tests.Game.School.Bills;
using EightTerms.Tests.Game.Stats;

namespace EightTerms.Tests.Game.School.Report;

/// <summary>What a semester's points earn on the card, that it is graded and paid once, and what follows it.</summary>
[Collection("game")]
public class ReportCardTests
{
    /// <summary>The room in a report week, just after the rent of 512 was paid, with the card up.</summary>
    static BillRoom CardUp(int year, int month, int points, long money = 1000, params (string, object)[] more)
    {
        // The 4 is the week. The points are the semester's result to be graded, and FeeConfirm 0
        // leaves the month's bill still to be settled.
        var room = new BillRoom(year, month, 4, money,
            [("point", points), ("FeeConfirm", 0), ("bonussale", 0.1f), ("SaleMonthLife", 3), .. more]);
        // Closing the bill takes the rent and opens the card, so a test gets its room with the
        // money already 512 lower: 1000 has become 488.
        room.Tap("FeeCont.CloseMonthreport");
        room.Run.Wait(0.1);
        Assert.True(room.Showing("report"));
        return room;
    }

    /// <summary>
    /// A scholarship of 0 and none at all are different cases: C+ shows the money box with $0,
    /// while -1 marks the grades that show the other box. The points 81, 80 and 79 pin both edges
    /// of the A grade.
    /// </summary>
    [Theory]
    [InlineData(81, "A+ 传说学神", 4000, 45)]
    [InlineData(80, "A 学霸本霸", 3000, 40)]
    [InlineData(79, "A- 优秀学生", 2000, 35)]
    [InlineData(60, "B 中规中矩", 500, 25)]
    [InlineData(45, "C+ 及格万岁", 0, 15)]
    [InlineData(40, "C 勉强及格", -1, 10)]
    [InlineData(21, "D 擦着挂科", -1, -15)]
    public void The_points_decide_the_grade_the_scholarship_and_every_maximum(int points, string grade, int scholarship, int change)
    {
        var room = CardUp(1, 6, points);
        var paid = room.Money;
        Assert.Equal(grade, room.Text("report", "T_Grade"));
        Assert.Equal(scholarship >= 0, room.Showing("MoneyObj"));
        Assert.Equal(scholarship < 0, room.Showing("NomoneyObj"));
        if (scholarship >= 0)
            Assert.Equal($"${scholarship:n0}", room.Text("report", "Money"));
        // Only a gain needs a sign added, since a negative number prints its own minus.
        var sign = change >= 0 ? "+" : "";
        Assert.Equal($"{sign}{change}", room.Text("report", "plus0"));
        // The maxima start at 50, so A+ gives 95 and D gives 35. They and the cleared points are
        // checked before the card is closed, because grading must not wait for the tap.
        Assert.Equal((50 + change, 50 + change), (BarCont.Maxhp, room.Pref("Maxhappy")));
        Assert.Equal((0, 0), (BarCont.point, room.Pref("point")));
        room.Tap("ReportCont.ScoreExit");
        // Money was read while the card was up, so this shows that the scholarship is paid on
        // closing. Math.Max turns the -1 marker into a payment of nothing.
        Assert.Equal(paid + Math.Max(0, scholarship), room.Money);
        Assert.Equal(Math.Max(0, scholarship), room.Pref("Janghak_money"));
        Assert.Empty(room.Mishaps);
    }

    /// <summary>
    /// The maxima start at 30 and lose 25, which would leave 5, yet 10 is expected: a maximum does
    /// not sink below ten here. The card still shows the full -25.
    /// </summary>
    [Theory]
    [InlineData(2, 6, "14")]
    [InlineData(4, 6, "14")]
    [InlineData(4, 12, "")]
    public void The_lowest_grade_expels_the_student_except_at_the_very_end(int year, int month, string mishap)
    {
        var room = CardUp(year, month, 15, more: [("Maxhp", 30), ("Maxmp", 30), ("Maxint", 30), ("Maxhappy", 30)]);
        Assert.Equal(("F 请家长", "-25", "10"), (room.Text("report", "T_Grade"), room.Text("report", "plus2"), room.Text("report", "max3")));
        // The expulsion must not come while the card is being read, only once it is closed.
        Assert.Empty(room.Mishaps);
        room.Tap("ReportCont.ScoreExit");
        // Joining the mishaps makes an empty list equal to "" and also fails the case if a second
        // mishap follows the first.
        Assert.Equal(mishap, string.Join(' ', room.Mishaps));
        Assert.Equal((10, 10), (BarCont.Maxint, room.Pref("Maxmp")));
    }

    [Fact]
    public void Each_semester_keeps_its_grade_and_the_overview_shows_them_all()
    {
        var room = CardUp(3, 6, 62, more: [("score1-1", 12), ("score2-2", 3), ("EveryPoint", 15)]);
        // The score is saved as a code, not as the points: 62 points become 9. EveryPoint adds up
        // these codes, 12 + 3 = 15 before this card and 24 after it.
        Assert.Equal((9, 24), (room.Pref("score3-1"), room.Pref("EveryPoint")));
        Assert.Equal("ok", room.Tap("ReportCont.GetScoreData"));
        string[] cells = ["Scroe1_1", "Scroe1_2", "Scroe2_1", "Scroe2_2", "Scroe3_1", "Scroe3_2"];
        // The cells run through the years with two semesters each. The saved codes 12 and 3 come
        // back as A+ and D, and a semester without a saved score reads as not graded yet.
        Assert.Equal(["A+ 传说学神", "还没出分", "还没出分", "D 擦着挂科", "B+ 小有出息", "还没出分"],
            cells.Select(cell => room.Text("reportScreen", cell)));
        // The maximum of 80 is the starting 50 plus the 30 that a B+ brings.
        Assert.Equal(("80", "$200", "$512"), (room.Text("reportScreen", "Max0"), room.Text("reportScreen", "lifeFee"), room.Text("reportScreen", "Allmoney_monthly")));
    }

    [Fact]
    public void A_good_semester_then_a_bad_one_pays_once_and_nothing_for_the_second()
    {
        var room = CardUp(1, 6, 85, money: 600);
        room.Tap("ReportCont.ScoreExit");
        Assert.Equal(600 - 512 + 4000, room.Money);
        // Half a year of the same life later: December's rent week, with 10 points.
        var prefs = room.Run.Engine.Prefs;
        // ReportConfirm is 1 once a card has been closed, so it goes back to 0 together with
        // FeeConfirm to let the new semester have its bill and card.
        foreach (var (key, value) in new[] { ("OneMonth", 12), ("FeeConfirm", 0), ("ReportConfirm", 0), ("point", 10) })
            prefs.SetInt(key, value);
        prefs.SetString("final_money", "600");
        room.Restart();
        var second = room;
        second.Tap("FeeCont.CloseMonthreport");
        second.Run.Wait(0.1);
        Assert.True(second.Showing("NomoneyObj"));
        second.Tap("ReportCont.ScoreExit");
        Assert.Equal(600 - 512, second.Money);
        // A semester without a scholarship leaves the sum saved by the earlier one as it is; it is
        // not set back to zero.
        Assert.Equal(4000, second.Pref("Janghak_money"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_left_open_when_the_game_closes_comes_back_graded_once_and_pays_once(bool kill)
    {
        var room = CardUp(2, 12, 72);
        // Taken with the card still open: the sum and the maxima already include this grading,
        // while the money does not yet include the scholarship.
        var (money, sum, maxima) = (room.Money, room.Pref("EveryPoint"), room.Pref("Maxhp"));
        room.Restart(kill);
        Assert.True(room.Showing("report"));
        // Grading has cleared the points, so after the restart the grade and the amount can't be
        // worked out from them again; they must come from what was saved.
        Assert.Equal("A- 优秀学生", room.Text("report", "T_Grade"));
        Assert.Equal("$2,000", room.Text("report", "Money"));
        Assert.Equal((sum, maxima, 10), (room.Pref("EveryPoint"), room.Pref("Maxhp"), room.Pref("score2-2")));
        Assert.False(room.Showing("VacaImageGameobject"));
        room.Tap("ReportCont.ScoreExit");
        Assert.Equal(money + 2000, room.Money);
        // Neither the same week nor the back key's way after a mishap grades it again.
        room.Restart();
        // Asks for the report directly, without the bill. The card must stay away, and money, sum
        // and score must not move a second time.
        room.Run.Need<ReportCont>().report();
        Assert.False(room.Showing("report"));
        Assert.Equal((money + 2000, sum, 10), (room.Money, room.Pref("EveryPoint"), room.Pref("score2-2")));
    }

    [Theory]
    [InlineData("away 900", 6)]
    [InlineData("kill", 12)]
    public void A_card_brought_back_by_a_fresh_start_shows_its_year_semester_and_maxima(string leave, int month)
    {
        // The four maxima differ from one another so that a label showing the wrong one is
        // noticed. An A- adds 35 to each: 50, 60, 70 and 80 become 85, 95, 105 and 115.
        var run = EightTerms.Tests.Game.Room.InRoom.Home(2, 1,
            [("Grade", 3), ("OneMonth", month), ("OneWeek", 4), ("OneSemes", month == 6 ? 1 : 2), ("point", 72), ("FeeConfirm", 0),
             ("Maxhp", 50), ("Maxmp", 60), ("Maxint", 70), ("Maxhappy", 80)],
            [("final_money", "5000")]);
        var driver = new EightTerms.Dev.Replay.Driver(run);
        Assert.Equal("ok", driver.Execute("tap FeeCont.CloseMonthreport"));
        run.Wait(0.1);
        string[] labels = ["NowGrade", "NowSemester", "max0", "max1", "max2", "max3", "plus0", "T_Grade"];
        // Finds the labels anew on each call, because the scene after the restart is not the one
        // the first reading came from.
        string[] Card() => labels.Select(name => run.Engine.Scene.Root.Find("report")!.Find(name)!.Need<EightTerms.Platform.Ui.Label>().Text).ToArray();
        string[] graded = ["3", month == 6 ? "1" : "2", "85", "95", "105", "115", "+35", "A- 优秀学生"];
        Assert.Equal(graded, Card());
        foreach (var line in new[] { leave, "wait 9.5", "tap StartScene.real_start", "wait 3" })
            Assert.Equal("ok", driver.Execute(line));
        Assert.Equal("newone", run.Engine.Scene.Name);
        Assert.True(run.Engine.Scene.Root.Find("report")!.Active);
        Assert.Equal(graded, Card());
    }

    [Theory]
    [InlineData("tap ReportCont.ScoreExit")]
    [InlineData("key escape")]
    [InlineData("tap BackBtn.backbtnclick")]
    public void However_the_card_is_closed_it_pays_and_the_vacation_picture_follows(string close)
    {
        var room = CardUp(1, 6, 65, money: 600);
        // Three seconds pass with the card open to show that the vacation picture waits for the
        // closing and does not come by time alone.
        room.Run.Wait(3);
        Assert.False(room.Showing("VacaImageGameobject"));
        Assert.Equal("ok", room.Driver.Execute(close));
        room.Run.Wait(0.1);
        Assert.False(room.Showing("report"));
        // Each way of closing must do the whole job: 600 less the rent of 512 plus a scholarship
        // of 1000 leaves 1088, the report is confirmed and the card is no longer marked open.
        Assert.Equal((600 - 512 + 1000, 1, 0), (room.Money, room.Pref("ReportConfirm"), room.Pref("ReportCardOpen")));
        Assert.True(room.Showing("VacaImageGameobject"));
        // The on-screen back button left standing is the vacation picture's, not the card's.
        var scene = room.Run.Engine.Scene;
        Assert.Same(scene.Root.Find("VacaImageGameobject"), scene.FindComponent<EightTerms.Game.Core.Back.BackBtn>()!.ThisWindow);
    }
}
