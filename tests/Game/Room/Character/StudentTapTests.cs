using EightTerms.Dev.Replay;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.Stats;

namespace EightTerms.Tests.Game.Room.Character;

/// <summary>The walking student answers a tap wherever it walks, the view panned to it, as the tip in the room promises.</summary>
[Collection("game")]
public class StudentTapTests
{
    [Fact]
    public void A_tap_on_the_student_takes_away_stress_and_is_counted_wherever_the_student_walks()
    {
        var run = InRoom.Home(3, 1, ("st", 400));
        var driver = new Driver(run);
        var taps = 0;
        for (var second = 0; second < 20; second++)
        {
            run.Wait(1);
            if (driver.TapInView("BarCont.CharClick") == "ok")
                taps++;
        }
        Assert.Equal(20, taps);
        // Each tap takes the home's number off the stress; the stress eases by nothing else in the room.
        Assert.Equal(400 - 20 * 3, BarCont.st);
        Assert.Equal(20, ButtonCont.GPGS_Click);
    }
}
