namespace EightTerms.Platform.Audio;

/// <summary>What one audio source asks of the speakers at this moment.</summary>
/// <param name="Source">Tells the sources apart; stays the same for the life of the source.</param>
/// <param name="Clip">The name of a score under content/sound, without its extension.</param>
/// <param name="Pitch">1 is as written; 0.5 an octave lower.</param>
public readonly record struct SoundRequest(int Source, string Clip, bool Loop, bool Mute, float Pitch, float Volume);

/// <summary>
/// The speakers. Each source plays one clip at a time: playing again on the same source cuts off what it played.
/// A host with no sound device accepts every call and plays nothing.
/// </summary>
public interface IAudioHost
{
    /// <summary>Starts the clip from its beginning on that source.</summary>
    void Play(SoundRequest request);

    /// <summary>Changes loop, mute, pitch and volume of what the source is playing, without restarting it.</summary>
    void Update(SoundRequest request);

    void Stop(int source);

    /// <summary>Whether the source is still sounding (a looped clip is until stopped).</summary>
    bool IsPlaying(int source);

    /// <summary>The listener's volume, 0 to 1, over every source.</summary>
    float ListenerVolume { get; set; }
}
