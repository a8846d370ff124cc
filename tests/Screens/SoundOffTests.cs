/*
 * Plays the game with the sound switched off and fails if anything is audible on the way.
 * InRoomWithSound brings a saved student to the room and makes sure it can be heard there; each
 * test then goes on with the same Driver through the settings. Listen is the ear of both: it plays
 * lines, asks Heard about the audio state, and returns the lines that were not silent, so an empty
 * list means silence.
 */
using EightTerms.Dev.Replay;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Screens;

/// <summary>Sound switched off in the settings is silence everywhere, from the next tap to the next start of the game.</summary>
[Collection("game")]
public class SoundOffTests
{
    /// <summary>Whether anything would reach the ears now: the listener is open and some source plays unmuted.</summary>
    static bool Heard(GameRun run) =>
        run.Audio.ListenerVolume > 0 && run.Audio.Playing.Values.Any(request => !request.Mute && request.Volume > 0);

    /// <summary>Plays the lines, listening after every frame of each wait; the lines at which something was heard.</summary>
    static List<string> Listen(Driver driver, params string[] lines)
    {
        var heard = new List<string>();
        foreach (var line in lines)
        {
            // Waits are not handed to the driver but stepped here frame by frame, since a short
            // sound that starts and ends within a wait would be missed by listening only at its
            // end.
            if (line.StartsWith("wait ", StringComparison.Ordinal))
            {
                // Sixty frames make a second: "wait 0.5" becomes 30 frames and "wait 36" becomes
                // 2160. The invariant culture keeps the point a decimal one on every machine.
                var frames = (int)Math.Round(double.Parse(line[5..], System.Globalization.CultureInfo.InvariantCulture) * 60);
                var once = false;
                for (var i = 0; i < frames; i++)
                {
                    driver.Run.Frame();
                    once |= Heard(driver.Run);
                }
                // A wait is listed once however many of its frames were heard.
                if (once)
                    heard.Add(line);
                continue;
            }
            // A line marked "?" is played when the screen offers it: a mishap that the dice may or may not bring.
            if (line.StartsWith('?'))
            {
                // The answer is dropped, so a tap that finds nothing to press does not fail the
                // test. The sound is still checked below, and the line would be listed with its
                // "?".
                driver.Execute(line[1..]);
            }
            else
            {
                Assert.Equal(line + ": ok", line + ": " + driver.Execute(line));
            }
            if (Heard(driver.Run))
                heard.Add(line);
        }
        return heard;
    }

    /// <summary>
    /// The starting point of both tests. It must be audible, or the silence they look for would
    /// prove nothing; hence the assertion at its end.
    /// </summary>
    static Driver InRoomWithSound()
    {
        var data = new PrefsData();
        foreach (var (key, value) in new[]
                 {
                     ("s1_1", 1), ("Tutorial_Int", 1), ("Room_N", 1), ("Sex", 1), ("Grade", 1), ("OneMonth", 4), ("OneWeek", 1),
                     ("Maxhp", 50), ("Maxmp", 50), ("Maxint", 50), ("Maxhappy", 50), ("hp", 30), ("mp", 30), ("int", 30), ("happy", 30),
                 })
            data.Ints[key] = value;
        data.Strings["final_money"] = "1280";
        data.Strings["Nick"] = "小满";
        var driver = new Driver(new GameRun(new MemoryStore(data)));
        // Listen serves only to play the lines here; what it heard is ignored.
        Listen(driver, "wait 10", "tap StartScene.real_start", "wait 3");
        Assert.True(Heard(driver.Run), "the room is silent with the sound on");
        return driver;
    }

    [Fact]
    public void The_settings_switch_silences_the_room_at_once_and_switched_on_again_it_is_heard()
    {
        var driver = InRoomWithSound();
        Listen(driver, "tap ButtonCont.OpenSettingWin", "wait 0.5");
        // The tap itself is listened to as well, so the silence has to hold as soon as it has been
        // executed, not just during the wait.
        Assert.Empty(Listen(driver, "tap ButtonCont.audioMUTE", "wait 2"));
        Listen(driver, "tap ButtonCont.audioPlay", "wait 0.5");
        Assert.True(Heard(driver.Run), "switched on again, the room stays silent");
    }

    [Fact]
    public void With_the_sound_switched_off_a_job_week_the_shops_a_poke_and_the_next_start_are_silent()
    {
        var driver = InRoomWithSound();
        Listen(driver, "tap ButtonCont.OpenSettingWin", "wait 0.5");
        // One unbroken list, so the switch is touched only once: the job, shops and lecture follow
        // it, and after "away 60" the game is entered again from the title without another visit
        // to the settings.
        Assert.Empty(Listen(driver,
            "tap ButtonCont.audioMUTE", "wait 0.5", "tap ButtonCont.CloseSettingWin", "wait 0.5",
            "tap BarCont.CharClick", "wait 0.5", "tap BarCont.CharClick", "wait 0.5",
            "tap scene_controll_2.btn_ptj", "wait 1", "tap S2_4.btn_event_ptj", "wait 36", "tap s2_5.result_panel_btn", "wait 3", "?tap SuddenDeathCont.CarryOn", "wait 2",
            "tap scene_controll_2.btn_shopping", "wait 1", "tap s3_1.btn_ikea", "wait 1", "key escape", "wait 1",
            "tap s3_1.btn_pet_shop", "wait 1", "tap PetShop.btn_cat", "wait 1", "key escape", "wait 1", "key escape", "wait 1",
            "tap ButtonCont.studyScreen", "wait 1", "tap StudyCont.study1", "wait 30",
            "away 60", "wait 10", "tap StartScene.real_start", "wait 3"));
        // The stored switch must still be on after the new start, which ties the silence to the
        // setting.
        Assert.Equal(1, driver.Run.Engine.Prefs.GetInt("Mute_b"));
    }
}
