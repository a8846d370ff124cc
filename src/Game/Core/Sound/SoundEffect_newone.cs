using EightTerms.Game.Core.Buff;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Sound;

/// <summary>The named sound effects, one at a time on one source of its own: a new effect cuts off the one before.</summary>
public sealed class SoundEffect_newone : Component
{
    /// <summary>The scores of the effects, by the names the game gives them.</summary>
    public static class Clips
    {
        public const string Button_1 = "button", Furn_Button = "furniture", Coin_Sound = "coin", StudyIncrease = "study",
            Success_sound = "success", Fail_sound = "fail", Chaching_sound = "chaching", SuddenDeath_sound = "mishap";
    }

    AudioSource Source => Node.Need<AudioSource>();

    public override void OnLoad() => TimeBuff.Buffer_N = Prefs.GetInt("Buffer_N");

    public override void OnFrame()
    {
        if (Pressed(Key.Escape) || Pressed(Key.Space))
            Source.Play(Clips.Button_1);
    }

    public void ButtonSound_1() => Source.Play(Clips.Button_1);
    public void CoinSound() => Source.Play(Clips.Coin_Sound);
    public void FurnitureButton() => Source.Play(Clips.Furn_Button);
    public void Success() => Source.Play(Clips.Success_sound);
    public void Fail() => Source.Play(Clips.Fail_sound);

    /// <summary>
    /// The cash register. It used to turn the listener fully up, which broke the sound switch; now it restores
    /// only what the switch allows.
    /// </summary>
    public void Chaching()
    {
        Source.Play(Clips.Chaching_sound);
        Engine.Audio.ListenerVolume = AudioCont.Audible;
    }

    /// <summary>Rising notes while studying: slow and looped without the time buff, quick with it.</summary>
    public void Study()
    {
        Source.Clip = Clips.StudyIncrease;
        if (TimeBuff.Buffer_N == 0)
        {
            Source.Pitch = 0.5f;
            Source.Loop = true;
            After(24, pitchReset);
            After(20, loopReset);
        }
        else if (TimeBuff.Buffer_N == 1)
        {
            Source.Pitch = 0.4f;
            After(8, pitchReset);
        }
        Source.Play();
    }

    /// <summary>The trip abroad: the study notes looped for five seconds.</summary>
    public void GoAbroad()
    {
        Source.Clip = Clips.StudyIncrease;
        Source.Loop = true;
        Source.Play();
        After(5, loopReset);
    }

    public void pitchReset() => Source.Pitch = 1;

    public void loopReset() => Source.Loop = false;
}

/// <summary>The sting of a sudden event.</summary>
public sealed class suddenSound : Component
{
    /// <summary>Plays the sting and restores the listener to what the sound switch allows.</summary>
    public void SuddenDeath_()
    {
        Node.Need<AudioSource>().Play(SoundEffect_newone.Clips.SuddenDeath_sound);
        Engine.Audio.ListenerVolume = AudioCont.Audible;
    }
}
