using EightTerms.Platform.Audio;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;

namespace EightTerms.Desktop.Sound;

/// <summary>
/// The speakers, over MonoGame's sound effects. Scores are rendered when first played and kept; the title and room
/// themes start rendering on a worker thread as soon as the host is made, so the first frame does not wait for them.
/// Sound is queued in pieces as MonoGame's game loop asks for them, which it does every frame.
/// With no sound device the host goes quiet for the rest of the run, says so once in the log, and never throws.
/// </summary>
public sealed class DesktopAudio : IAudioHost, IDisposable
{
    static readonly string[] RenderedAhead = ["title", "room"];

    readonly ClipCache clips;
    readonly ILogger log;
    readonly Dictionary<string, (Pcm Pcm, byte[] Round, byte[] Tail)?> ready = [];
    readonly Dictionary<int, Speaker> sources = [];
    float listenerVolume = 1;
    bool silent;

    public DesktopAudio(string soundFolder, ILogger log)
    {
        clips = new ClipCache(soundFolder);
        this.log = log;
        RenderingAhead = clips.RenderAhead(RenderedAhead);
    }

    /// <summary>The worker that renders the themes ahead; done once they are ready.</summary>
    public Task RenderingAhead { get; }

    /// <summary>True once the host has found that there is nothing to play sound on.</summary>
    public bool Silent => silent;

    public float ListenerVolume
    {
        get => listenerVolume;
        set
        {
            listenerVolume = Math.Clamp(value, 0, 1);
            Guard(() => SoundEffect.MasterVolume = listenerVolume);
        }
    }

    public void Play(SoundRequest request)
    {
        Stop(request.Source);
        Guard(() =>
        {
            if (Clip(request.Clip) is not { } clip)
                return;
            var speaker = new Speaker(clip.Pcm, clip.Round, clip.Tail);
            sources[request.Source] = speaker;
            Apply(speaker, request);
            speaker.Start();
        });
    }

    public void Update(SoundRequest request)
    {
        if (sources.TryGetValue(request.Source, out var speaker))
            Guard(() =>
            {
                Apply(speaker, request);
                speaker.TopUp();
            });
    }

    public void Stop(int source)
    {
        if (sources.Remove(source, out var speaker))
            Guard(speaker.Dispose);
    }

    public bool IsPlaying(int source)
    {
        var playing = false;
        if (sources.TryGetValue(source, out var speaker))
            Guard(() => playing = speaker.IsPlaying);
        return playing;
    }

    public void Dispose()
    {
        foreach (var source in sources.Keys.ToList())
            Stop(source);
    }

    static void Apply(Speaker speaker, SoundRequest request)
    {
        var instance = speaker.Instance;
        speaker.Loop = request.Loop;
        instance.Volume = request.Mute ? 0 : Math.Clamp(request.Volume, 0, 1);
        // The device takes pitch as octaves: a ratio of 0.5 is −1.
        instance.Pitch = float.IsFinite(request.Pitch) && request.Pitch > 0 ? MathF.Log2(request.Pitch) : 0;
    }

    /// <summary>The clip ready to queue, or null when it cannot be had; each such clip is logged once.</summary>
    (Pcm Pcm, byte[] Round, byte[] Tail)? Clip(string clip)
    {
        if (ready.TryGetValue(clip, out var known))
            return known;
        (Pcm, byte[], byte[])? found = null;
        try
        {
            var pcm = clips.Get(clip);
            found = (pcm, pcm.ToBytes(), Pcm.ToBytes(pcm.Tail));
        }
        catch (KeyNotFoundException)
        {
            log.LogWarning("No score for the sound '{Clip}'; it stays quiet.", clip);
        }
        catch (ScoreException e)
        {
            log.LogWarning("The score of '{Clip}' does not read: {Problem}", clip, e.Message);
        }
        ready[clip] = found;
        return found;
    }

    /// <summary>Runs a call on the sound device, and turns the host quiet for good when there is no device.</summary>
    void Guard(Action call)
    {
        if (silent)
            return;
        try
        {
            call();
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            silent = true;
            sources.Clear();
            log.LogWarning("No sound device ({Kind}: {Message}); the game goes on without sound.", e.GetType().Name, e.Message);
        }
        catch (InstancePlayLimitException)
        {
            log.LogDebug("Too many sounds at once; one was left out.");
        }
    }
}
