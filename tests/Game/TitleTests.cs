/*
 * Checks the title scene's timing and where its start button leads for different saves. Each test
 * gets a run from Play and moves it on with driver lines, so the waits add up: five seconds carry
 * the run past the logos, the button answers about four seconds into the title, and the next scene
 * follows about two seconds after the tap. Results come from the scene's name, the prefs, the
 * audio and the text of the driver's "state" answer.
 */
using EightTerms.Dev.Replay;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game;

/// <summary>The game from its logos to the first scene after the title, played through the replay driver.</summary>
[Collection("game")]
public class TitleTests
{
    /// <summary>
    /// No scene is loaded here, so a run begins at the logos and must be waited through them.
    /// Without a saved set the store is given null, which stands for a new player.
    /// </summary>
    static (GameRun Run, Driver Driver) Play(PrefsData? saved = null)
    {
        var run = new GameRun(new MemoryStore(saved));
        return (run, new Driver(run));
    }

    static PrefsData Saved(params (string Key, int Value)[] ints)
    {
        var data = new PrefsData();
        foreach (var (key, value) in ints)
            data.Ints[key] = value;
        return data;
    }

    [Fact]
    public void The_logos_lead_to_the_title_and_its_button_works_only_after_four_seconds()
    {
        var (run, driver) = Play();
        Assert.Equal("Logos", run.Engine.Scene.Name);
        driver.Execute("wait 5");
        Assert.Equal("Start", run.Engine.Scene.Name);
        // The title is up by now but its button isn't ready, so the driver must refuse the tap.
        Assert.StartsWith("error:", driver.Execute("tap StartScene.real_start"));
        driver.Execute("wait 3.9");
        Assert.Equal("ok", driver.Execute("tap StartScene.real_start"));
        // The two waits close in on the change of scene: still the title 1.9 seconds after the
        // tap, gone at 2.1.
        driver.Execute("wait 1.9");
        Assert.Equal("Start", run.Engine.Scene.Name);
        driver.Execute("wait 0.2");
        Assert.Equal("char_select", run.Engine.Scene.Name);
    }

    [Fact]
    public void The_title_music_is_still_going_round_after_its_score_has_played_through()
    {
        var (run, driver) = Play();
        driver.Execute("wait 5");
        var score = EightTerms.Tests.Desktop.Sound.SoundFolder.Render("title");
        // Waiting one and a half times the score's length plus a second ends well inside the
        // second round; a score of 40 seconds gives "wait 61.0". The invariant format keeps a
        // decimal point under any system language.
        driver.Execute(FormattableString.Invariant($"wait {score.Seconds * 1.5 + 1:0.0}"));

        Assert.Equal("Start", run.Engine.Scene.Name);
        var music = Assert.Single(run.Audio.Playing.Values, sound => sound.Clip == "title");
        Assert.True(music.Loop && score.Loops, "the title's music stops, or restarts after its last chord, while the title waits");
    }

    /// <summary>
    /// Character 1 goes to the room unless a new life is pending, which leads back to the choice of
    /// character, as does having none. Character 2 stays on the title.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "char_select")]
    [InlineData(1, 0, "newone")]
    [InlineData(1, 1, "char_select")]
    [InlineData(2, 0, "Start")]
    public void The_title_sends_a_player_on_by_whether_a_character_exists_and_a_new_life_is_pending(int character, int newLife, string scene)
    {
        var (run, driver) = Play(Saved(("s1_1", character), ("NewLife", newLife)));
        // 9.5 seconds cover the logos and the button's delay, and 2.5 seconds outlast the change
        // of scene.
        foreach (var line in new[] { "wait 9.5", "tap StartScene.real_start", "wait 2.5" })
            Assert.Equal("ok", driver.Execute(line));
        Assert.Equal(scene, run.Engine.Scene.Name);
    }

    [Fact]
    public void A_tutorial_that_was_begun_counts_as_done_at_the_next_title()
    {
        // Page 5 with the tutorial not done is one left halfway. No button is tapped, so reaching
        // the title must be enough to mark it done.
        var (run, driver) = Play(Saved(("TextPage", 5), ("Tutorial_Int", 0)));
        driver.Execute("wait 5.5");
        Assert.Equal(1, run.Engine.Prefs.GetInt("Tutorial_Int"));
    }

    [Fact]
    public void The_title_shows_its_name_and_a_tip_appears_after_the_start_button()
    {
        var (_, driver) = Play();
        driver.Execute("wait 9.5");
        var before = driver.Execute("state");
        Assert.Contains("八个学期", before);
        driver.Execute("tap StartScene.real_start");
        var after = driver.Execute("state");
        Assert.Contains("出门前的小贴士", after);
        // Once pressed, the button is no longer offered, so it can't be tapped a second time while
        // the tip shows.
        Assert.DoesNotContain("StartScene.real_start", after);
    }
}
