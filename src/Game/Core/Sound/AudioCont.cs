using EightTerms.Game.Core.Stats;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Sound;

/// <summary>
/// The room's music and the game's sound switch: mutes or unmutes the music, the effects and the sudden-event sound,
/// speeds the music up during a fever and silences it while a sudden event shows.
/// </summary>
public sealed class AudioCont : Component
{
    /// <summary>"Mute_b": 1 muted, 2 sound on; 0, never set, counts as on.</summary>
    public static int Mute_b;

    /// <summary>The nodes that carry the effects' and the sudden event's sources.</summary>
    public Node? Sounds, SuddenDeathSound;

    AudioSource Music => Node.Need<AudioSource>();

    public override void OnStart() => LoadMute();

    public override void OnStep() => Music.Pitch = BarCont.B_Fever ? 1.5f : 1;

    public void LoadMute()
    {
        Mute_b = Prefs.GetInt("Mute_b");
        Prefs.SetInt("Mute_b", Mute_b);
        if (Mute_b == 1)
            _mute();
        else
            Un_mute();
    }

    void _mute()
    {
        Mute_b = 1;
        SetMuted(true);
        Engine.Audio.ListenerVolume = 0;
    }

    void Un_mute()
    {
        Mute_b = 2;
        SetMuted(false);
        Engine.Audio.ListenerVolume = 1;
    }

    void SetMuted(bool muted)
    {
        Music.Mute = muted;
        if (Sounds?.Get<AudioSource>() is { } effects)
            effects.Mute = muted;
        if (SuddenDeathSound?.Get<AudioSource>() is { } sudden)
            sudden.Mute = muted;
    }

    /// <summary>A sudden event silences the music only, until the switch is applied again.</summary>
    public void QuiteSuddenDeath() => Music.Mute = true;

    public void Quite() => Engine.Audio.ListenerVolume = 0;

    /// <summary>Turns the listener back up, as far as the sound switch allows.</summary>
    public void Play() => Engine.Audio.ListenerVolume = Audible;

    /// <summary>What a setting may turn the listener up to: nothing while the sound is off.</summary>
    internal static float Audible => Mute_b == 1 ? 0 : 1;
}
