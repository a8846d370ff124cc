using EightTerms.Game.Core.Calendar;
using EightTerms.Platform.Nodes;
using EightTerms.Tests.Game.School.Bills;
using EightTerms.Tests.Game.Stats;

namespace EightTerms.Tests.Game.Calendar;

/// <summary>
/// The last December of the course, played with the real rent bill and report card: the graduation comes once the
/// rent is paid, once, and neither the winter picture nor the trip offer gets in its way.
/// </summary>
[Collection("game")]
public class GraduationTests
{
    /// <summary>The room in December with the rent of week 4 unpaid, logging each start of the graduation.</summary>
    static (BillRoom Room, List<string> Asked) December(int year, int week = 4)
    {
        var room = new BillRoom(year, 12, week, 5000, ("FeeConfirm", week == 4 ? 0 : 1), ("FeeReport_OK", 1), ("point", 60));
        var asked = new List<string>();
        var time = room.Run.Need<TimeCont>();
        time.Calls.StartGraduation = () => asked.Add("graduation");
        // The trips abroad bring their own offer window; this one stands in for it.
        time.Windows.GoAbroad_Win = room.Run.Engine.Scene.Root.Add(new Node("GoAbroad_Win"));
        time.Windows.GoAbroad_Win.Hide();
        return (room, asked);
    }

    [Theory]
    // Year 4 graduates; any earlier December has its winter picture and the trip offer after the card.
    [InlineData(4, "tap ReportCont.ScoreExit", true)]
    [InlineData(4, "key escape", true)]
    [InlineData(4, "tap BackBtn.backbtnclick", true)]
    [InlineData(3, "tap ReportCont.ScoreExit", false)]
    [InlineData(1, "key escape", false)]
    public void The_last_decembers_rent_and_card_lead_to_the_graduation_once(int year, string closeCard, bool graduates)
    {
        var (room, asked) = December(year);
        Assert.True(room.Showing("MonthlyReport"));
        Assert.Empty(asked);
        Assert.Equal("ok", room.Tap("FeeCont.CloseMonthreport"));
        room.Run.Wait(0.1);
        Assert.True(room.Showing("report"));
        Assert.Equal("ok", room.Driver.Execute(closeCard));
        room.Run.Wait(3);
        Assert.Equal(graduates ? ["graduation"] : [], asked);
        Assert.Equal(!graduates, room.Showing("GoAbroad_Win"));
        Assert.Equal(graduates ? 0 : 1, room.Pref("VACAOK"));
        Assert.Equal(4, room.Pref("OneWeek"));
    }

    [Fact]
    public void A_week_spent_in_the_last_december_brings_the_rent_and_then_the_graduation()
    {
        var (room, asked) = December(4, week: 3);
        room.Run.Need<TimeCont>().Week();
        room.Run.Wait(1.1);
        Assert.True(room.Showing("MonthlyReport"));
        Assert.Empty(asked);
        room.Tap("FeeCont.CloseMonthreport");
        room.Run.Wait(0.1);
        room.Tap("ReportCont.ScoreExit");
        room.Run.Wait(3);
        Assert.Equal(["graduation"], asked);
        Assert.False(room.Showing("VacaImageGameobject"));
    }
}
