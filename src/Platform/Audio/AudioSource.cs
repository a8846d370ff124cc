using EightTerms.Platform.Nodes;

namespace EightTerms.Platform.Audio;

/// <summary>One voice of the game: a clip, played once or looped, muted, at a pitch. Stops with its component.</summary>
public sealed class AudioSource : Component
{
    static int lastId;
    readonly int id = Interlocked.Increment(ref lastId);
    bool loop, mute;
    float pitch = 1, volume = 1;
    string playing = "";

    public string Clip { get; set; } = "";

    public bool Loop { get => loop; set => Change(ref loop, value); }
    public bool Mute { get => mute; set => Change(ref mute, value); }
    public float Pitch { get => pitch; set => Change(ref pitch, value); }
    public float Volume { get => volume; set => Change(ref volume, value); }

    /// <summary>Starts as soon as the scene starts, as the music does.</summary>
    public bool PlayOnStart { get; set; }

    public bool IsPlaying => Clip != "" && Engine.Audio.IsPlaying(id);

    public void Play()
    {
        if (Clip == "")
            return;
        playing = Clip;
        Engine.Audio.Play(Request);
    }

    /// <summary>Puts a clip on the source and plays it, cutting off what it played.</summary>
    public void Play(string clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop() => Engine.Audio.Stop(id);

    public override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    public override void OnDestroy() => Engine.Audio.Stop(id);

    /// <summary>A change reaches what is sounding, which is the clip last played, not one put on since.</summary>
    SoundRequest Request => new(id, playing, loop, mute, pitch, volume);

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (Node?.Scene is not null && playing != "")
            Engine.Audio.Update(Request);
    }
}

/// <summary>No speakers: for tests, tools and a machine without a sound device. It remembers what was asked.</summary>
public sealed class SilentAudio : IAudioHost
{
    readonly Dictionary<int, SoundRequest> playing = [];

    public float ListenerVolume { get; set; } = 1;

    /// <summary>Every clip started, in order.</summary>
    public List<SoundRequest> Played { get; } = [];

    public IReadOnlyDictionary<int, SoundRequest> Playing => playing;

    public void Play(SoundRequest request)
    {
        Played.Add(request);
        playing[request.Source] = request;
    }

    public void Update(SoundRequest request)
    {
        if (playing.ContainsKey(request.Source))
            playing[request.Source] = request;
    }

    public void Stop(int source) => playing.Remove(source);

    public bool IsPlaying(int source) => playing.ContainsKey(source);
}
