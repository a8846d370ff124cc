using EightTerms.Dev.Replay;
using EightTerms.Game.Events.Graduation;
using EightTerms.Game.Scenes;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Events.Graduating;

/// <summary>
/// A new ending's window outlives a close or a kill of the game: it comes back at the next start, still the new
/// ending and paid once, and the life ends only through it.
/// </summary>
[Collection("game")]
public class EndingAcrossRestartsTests
{
    sealed class Life
    {
        public Life(params (string Key, int Value)[] more)
        {
            var data = new PrefsData();
            foreach (var (key, value) in new (string, int)[]
                     {
                         ("s1_1", 1), ("Tutorial_Int", 1), ("Sex", 1), ("Grade", 4), ("OneMonth", 12), ("OneWeek", 4), ("Room_N", 3),
                         ("FeeConfirm", 1), ("ReportConfirm", 1), ("Maxhp", 950), ("Maxmp", 300), ("Maxint", 300), ("Maxhappy", 300),
                         ("hp", 200), ("mp", 200), ("int", 200), ("happy", 200), ("SuddenDeahtPlusMoney", 100),
                     }.Concat(more))
                data.Ints[key] = value;
            data.Strings["final_money"] = "1280";
            data.Strings["Nick"] = "小满";
            Run = new GameRun(new MemoryStore(data));
            Driver = new Driver(Run);
        }

        public GameRun Run { get; }
        public Driver Driver { get; }

        public void Do(params string[] lines)
        {
            foreach (var line in lines)
                Assert.True(Driver.Execute(line) is var answer && answer == "ok", $"{line}: {answer}");
        }

        /// <summary>From the logos through the title into the room, and the second of the ending's cover.</summary>
        public void IntoTheRoom() => Do("wait 9.5", "tap StartScene.real_start", "wait 3.5", "wait 1.2");

        public int Pref(string key) => Run.Engine.Prefs.GetInt(key);

        public bool EndingUp => Run.Engine.Scene.Root.Find(GraduationWindows.EndingWindow) is { Active: true };

        public string Told => Run.Engine.Scene.Root.Find("Gradu_Reward")!.Need<Label>().Text;

        public string Picture => Run.Engine.Scene.Root.Find("Gradu_ImgObj")!.Need<Image>().Picture.Split('?')[0];
    }

    [Theory]
    [InlineData("away 900")]
    [InlineData("kill")]
    public void Closed_or_killed_on_a_new_ending_the_game_comes_back_to_it_paid_once_and_the_life_ends_through_it(string restart)
    {
        var life = new Life();
        life.IntoTheRoom();
        Assert.True(life.EndingUp);
        Assert.Contains("9,000", life.Told);
        Assert.Equal((1, 9100, 1, 1), (life.Pref("Gradu_N22"), life.Pref("SuddenDeahtPlusMoney"), life.Pref("EndingCount"), life.Pref("GraduEnd_OK")));

        // Twice over: every start comes back to the same new ending, and nothing is paid or counted again.
        for (var time = 0; time < 2; time++)
        {
            life.Do(restart);
            life.IntoTheRoom();
            Assert.Equal(Names.Room, life.Run.Engine.Scene.Name);
            Assert.True(life.EndingUp);
            Assert.Equal("endings/22", life.Picture);
            Assert.Contains("9,000", life.Told);
            Assert.Equal("$9,100", life.Run.Engine.Scene.Root.Find("GraduMoney")!.Need<Label>().Text);
            Assert.Equal((9100, 1), (life.Pref("SuddenDeahtPlusMoney"), life.Pref("EndingCount")));
        }

        life.Do("tap GraduateCont.CloseScene", "wait 0.5");
        Assert.Equal(Names.Rebirth, life.Run.Engine.Scene.Name);
        Assert.False(life.Run.Engine.Prefs.HasKey(GraduateCont.LifeEnding));
        Assert.Equal((1, 1, 3, 1), (life.Pref("Rebirth"), life.Pref("Grade"), life.Pref("OneMonth"), life.Pref("OneWeek")));
    }

    [Fact]
    public void A_life_whose_ending_is_recorded_never_picks_another_not_even_from_the_please_graduate_notice()
    {
        // Ending 22 is this life's, paid and recorded; the maxima now would pick the new ending 16.
        var life = new Life(("Grade", 5), ("OneMonth", 1), ("OneWeek", 1), ("Maxhp", 1150), ("Gradu_N22", 1),
            ("EndingCount", 1), ("SuddenDeahtPlusMoney", 9100), (GraduateCont.LifeEnding, 23));
        life.Do("wait 9.5", "tap StartScene.real_start", "wait 3.5");
        // The notice is up, but the recorded ending comes over it at once: there is nothing to pick again.
        Assert.True(life.Run.Engine.Scene.Root.Find("PlsGraduate") is { Active: true });
        Assert.StartsWith("error", life.Driver.Execute("tap TimeCont.PlsGradu_"));
        life.Do("wait 1.2");
        Assert.True(life.EndingUp);
        Assert.StartsWith("error", life.Driver.Execute("tap TimeCont.PlsGradu_"));
        Assert.Equal("endings/22", life.Picture);
        Assert.Equal((0, 1, 9100), (life.Pref("Gradu_N16"), life.Pref("EndingCount"), life.Pref("SuddenDeahtPlusMoney")));
        life.Do("tap GraduateCont.CloseScene", "wait 0.5");
        Assert.Equal(Names.Rebirth, life.Run.Engine.Scene.Name);
    }

    [Fact]
    public void A_save_that_kept_its_new_ending_under_the_old_name_comes_back_to_it_paid_once()
    {
        var life = new Life(("Gradu_N22", 1), ("EndingCount", 1), ("SuddenDeahtPlusMoney", 9100), ("GraduEndingUnshown", 23));
        life.IntoTheRoom();
        Assert.True(life.EndingUp);
        Assert.Equal("endings/22", life.Picture);
        Assert.Contains("9,000", life.Told);
        Assert.Equal((9100, 1, 23), (life.Pref("SuddenDeahtPlusMoney"), life.Pref("EndingCount"), life.Pref(GraduateCont.LifeEnding)));
        Assert.False(life.Run.Engine.Prefs.HasKey("GraduEndingUnshown"));
    }
}
