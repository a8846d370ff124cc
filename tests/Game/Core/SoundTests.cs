/*
 * Checks the room's sound through the audio sources and the listener volume. Each test opens the
 * room with a chosen Mute_b value, changes static game state or calls a sound method, and reads
 * volume, pitch and loop after letting game time pass. In Mute_b, 1 stands for off and 2 for on.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Core.Stats;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.Core;

[Collection("game")]
public class SoundTests
{
    /// <summary>
    /// A null leaves Mute_b out of the save altogether, which is a different case from any stored
    /// value.
    /// </summary>
    static GameRun Room(int? mute)
    {
        var data = new PrefsData();
        if (mute is { } value)
            data.Ints["Mute_b"] = value;
        var run = new GameRun(new MemoryStore(data));
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        return run;
    }

    /// <summary>
    /// Each of the three sound calls could turn the listener up again, so the volume is read once
    /// more after them.
    /// </summary>
    [Fact]
    public void With_the_sound_off_nothing_is_heard_even_after_the_till_or_a_mishap()
    {
        var run = Room(mute: 1);
        var scene = run.Engine.Scene;
        Assert.Equal(0, run.Audio.ListenerVolume);
        Assert.True(scene.Find("AudioCont")!.Need<AudioSource>().Mute);
        Assert.True(scene.Find("Sounds")!.Need<AudioSource>().Mute);

        scene.Find("Sounds")!.Need<SoundEffect_newone>().Chaching();
        scene.Find("SuddenDeathSound")!.Need<suddenSound>().SuddenDeath_();
        scene.Find("AudioCont")!.Need<AudioCont>().Play();
        Assert.Equal(0, run.Audio.ListenerVolume);
    }

    [Fact]
    public void A_missing_switch_counts_as_on_and_the_room_stores_it_as_on()
    {
        // The settings of the main screen store the switch as they find it, 1 or 2, when the room starts.
        var run = Room(mute: null);
        // The fallback of -1 shows that 2 was really stored, since a missing key would give -1.
        Assert.Equal((1f, 2, 2), (run.Audio.ListenerVolume, AudioCont.Mute_b, run.Engine.Prefs.GetInt("Mute_b", -1)));
    }

    /// <summary>
    /// The pitch follows the static B_Fever at the next step, not at the assignment, hence the
    /// short wait after each change.
    /// </summary>
    [Fact]
    public void A_fever_speeds_the_music_up_from_the_next_step_and_its_end_slows_it_down()
    {
        var run = Room(mute: 2);
        var music = run.Engine.Scene.Find("AudioCont")!.Need<AudioSource>();
        BarCont.B_Fever = true;
        run.Wait(0.02);
        Assert.Equal(1.5f, music.Pitch);
        BarCont.B_Fever = false;
        run.Wait(0.02);
        Assert.Equal(1f, music.Pitch);
    }

    /// <summary>
    /// Both times count from the call to Study. Without the buff the loop has ended by 20.5 seconds
    /// and the pitch is back to 1 by 24.5, so the second wait is 4 seconds. With the buff both are
    /// checked at 8.5, and the second wait is zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, true, 20.5, false, 24.5, 1f)]
    [InlineData(1, 0.4f, false, 8.5, false, 8.5, 1f)]
    public void Studying_plays_slowly_and_loops_without_the_buff_and_quickly_with_it(
        int buff, float pitch, bool loops, double loopEnds, bool loopAfter, double pitchEnds, float pitchAfter)
    {
        var run = Room(mute: 2);
        var effects = run.Engine.Scene.Find("Sounds")!;
        var source = effects.Need<AudioSource>();
        // Set before Study, because pitch and loop are already checked right after that call.
        EightTerms.Game.Core.Buff.TimeBuff.Buffer_N = buff;
        effects.Need<SoundEffect_newone>().Study();
        Assert.Equal((pitch, loops), (source.Pitch, source.Loop));
        run.Wait(loopEnds);
        Assert.Equal(loopAfter, source.Loop);
        run.Wait(pitchEnds - loopEnds);
        Assert.Equal(pitchAfter, source.Pitch);
    }
}
