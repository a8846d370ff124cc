using Microsoft.Xna.Framework.Audio;

namespace EightTerms.Desktop.Sound;

/// <summary>
/// One source's sound, queued to the device in pieces. The device cannot stop a loop that is already playing, so
/// the loop is kept here: while it is on, each round is followed by the next; once it is let go, the round that is
/// playing finishes and the clip's tail rings out. The game loop asks for the pieces (MonoGame does so every frame).
/// </summary>
sealed class Speaker : IDisposable
{
    const int PieceFrames = 8192;
    const int QueuedAhead = 3;

    readonly DynamicSoundEffectInstance instance;
    readonly byte[] round;
    readonly byte[] tail;
    readonly int pieceBytes;
    int next;
    bool tailQueued;

    public Speaker(Pcm pcm, byte[] round, byte[] tail)
    {
        this.round = round;
        this.tail = tail;
        pieceBytes = PieceFrames * pcm.Channels * 2;
        instance = new DynamicSoundEffectInstance(Synth.SampleRate, pcm.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
        instance.BufferNeeded += (_, _) => TopUp();
    }

    public bool Loop { get; set; }

    public SoundEffectInstance Instance => instance;

    /// <summary>Whether anything is still to be heard: a loop always is, a clip until its last piece has played.</summary>
    public bool IsPlaying => instance.State == SoundState.Playing && (!tailQueued || instance.PendingBufferCount > 0);

    public void Start()
    {
        TopUp();
        instance.Play();
    }

    /// <summary>Keeps a few pieces queued, so that a slow frame does not leave a gap.</summary>
    public void TopUp()
    {
        while (!tailQueued && instance.PendingBufferCount < QueuedAhead)
        {
            if (next >= round.Length)
            {
                if (!Loop)
                {
                    if (tail.Length > 0)
                        instance.SubmitBuffer(tail);
                    tailQueued = true;
                    return;
                }
                next = 0;
            }
            var count = Math.Min(pieceBytes, round.Length - next);
            instance.SubmitBuffer(round, next, count);
            next += count;
        }
    }

    public void Dispose() => instance.Dispose();
}
