/*
 * Drives a whole game by replay lines, from a save in the last week of year 4 through ending,
 * rebirth and creation into the next life's room. The steps depend on one another: each wait has
 * to outlast the screen before the next tap can land. The bank is followed all the way, from 3,000
 * to 10,000 by the ending and then into the new life's money, once only even after a kill.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Money;
using EightTerms.Game.Events.Graduation;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.Events.Graduating;

/// <summary>A whole passage from the last week of year 4, played as a player would, into a second life.</summary>
[Collection("game")]
public class NewLifeReplay
{
    [Fact]
    public void From_the_last_week_through_the_ending_the_rebirth_and_creation_a_second_life_receives_the_bank()
    {
        var data = new PrefsData();
        foreach (var (key, value) in new (string, int)[]
                 {
                     ("s1_1", 1), ("Tutorial_Int", 1), ("Sex", 1), ("Grade", 4), ("OneMonth", 12), ("OneWeek", 4), ("Room_N", 3),
                     ("FeeConfirm", 1), ("ReportConfirm", 1), ("Maxhp", 1150), ("Maxmp", 300), ("Maxint", 300), ("Maxhappy", 300),
                     ("hp", 200), ("mp", 200), ("int", 200), ("happy", 200), ("SuddenDeahtPlusMoney", 3000), ("Rebirth", 0),
                 })
            data.Ints[key] = value;
        data.Strings["final_money"] = "1280";
        data.Strings["Nick"] = "小满";
        var run = new GameRun(new MemoryStore(data));
        var driver = new Driver(run);
        // Stops at the first line not answered with "ok" and puts that line and its answer in the
        // failure message.
        void Do(params string[] lines)
        {
            foreach (var line in lines)
                Assert.True(driver.Execute(line) is var answer && answer == "ok", $"{line}: {answer}");
        }
        string Scene() => run.Engine.Scene.Name;
        // A function, not a stored value, so that reads after the kill go to the prefs the engine
        // holds then.
        var prefs = () => run.Engine.Prefs;

        Do("wait 9.5", "tap StartScene.real_start", "wait 5");
        Assert.Equal("newone", Scene());
        // At 1150 hp with Sex 1 the ending is 17; its 7,000 on top of 3,000 makes 10,000.
        Assert.Equal((17, 10_000), (GraduateCont.Gradu_N, prefs().GetInt("SuddenDeahtPlusMoney")));

        Do("tap GraduateCont.CloseScene", "wait 0.5");
        Assert.Equal("Rebirth", Scene());
        Assert.Equal((1, 0, 2, 1), (prefs().GetInt("Rebirth"), prefs().GetInt("s1_1"), prefs().GetInt("Rebirth_OK"), prefs().GetInt("NewLife")));

        // 2.2 seconds let the drawn result appear, and 7.2 outlast the wait that follows OK.
        Do("tap RbirthItem.Item 4", "wait 2.2", "tap Rebirth.OKbtn", "wait 7.2");
        Assert.Equal("char_select", Scene());
        Assert.True(prefs().GetFloat("BonusTime") > 0);

        Do("tap s1_1.OpenNameScreen_Man", "type 阿明", "tap s1_1.NameSaveClick", "wait 24.1", "wait 10.1", "tap s1_5.OK_select", "wait 1.2");
        Assert.Equal("newone", Scene());
        Assert.Equal((3, 1, 1, 50), (prefs().GetInt("OneMonth"), prefs().GetInt("OneWeek"), prefs().GetInt("Grade"), prefs().GetInt("Maxhp")));
        // Taken just before the payment, so the check doesn't depend on the new life's starting
        // money or its drawn bonus.
        var before = Money.Read(prefs());
        Assert.Contains("$10,000", driver.Execute("state"));

        Do("tap ButtonCont.GradudeathmoneyClose", "wait 0.2");
        Assert.Equal(before + 10_000, Money.Read(prefs()));
        // The bank pref keeps its 10,000 after being paid out; it is Rebirth_OK that changes, from
        // 2 to 0.
        Assert.Equal((0, 10_000), (prefs().GetInt("Rebirth_OK"), prefs().GetInt("SuddenDeahtPlusMoney")));
        // Paid and saved at once: the game killed now comes back to the room with the money and no window.
        run.Kill();
        Do("wait 9.5", "tap StartScene.real_start", "wait 5");
        Assert.Equal(before + 10_000, Money.Read(prefs()));
        Assert.DoesNotContain("ButtonCont.GradudeathmoneyClose", driver.Execute("state"));
    }
}
