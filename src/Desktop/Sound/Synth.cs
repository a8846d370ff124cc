namespace EightTerms.Desktop.Sound;

/// <summary>
/// Renders a score. Every note is shaped by an envelope that starts and ends at zero, so no note clicks on or off;
/// a looping score has what rings past its end folded into its start, so that the repeat joins without a seam.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>The loudest a clip may be: 1.5 dB under full scale.</summary>
    public static readonly double Ceiling = Math.Pow(10, -1.5 / 20);

    const double ShortestAttack = 0.003;
    const double ShortestRelease = 0.01;
    const double MasterCutoff = 11000;
    const double TrailingSilence = 0.03;

    public static Pcm Render(Score score)
    {
        var channels = score.Stereo ? 2 : 1;
        var spb = score.SecondsPerBeat;
        int frames;
        if (score.Loop)
        {
            frames = (int)Math.Round(score.Length * spb * SampleRate);
        }
        else
        {
            var end = score.Notes.Max(n => (n.Start + n.Length) * spb + Math.Max(n.Voice.Release, ShortestRelease));
            end = Math.Max(end, score.Length * spb);
            frames = (int)Math.Ceiling((end + TrailingSilence) * SampleRate);
        }

        var mix = new double[channels][];
        var tail = new double[channels][];
        var tailFrames = score.Loop ? (int)Math.Ceiling(score.Notes.Max(n => Math.Max(n.Voice.Release, ShortestRelease)) * SampleRate) + SampleRate / 50 : 0;
        for (var c = 0; c < channels; c++)
        {
            mix[c] = new double[frames];
            tail[c] = new double[tailFrames];
        }

        var sound = Array.Empty<double>();
        for (var n = 0; n < score.Notes.Count; n++)
        {
            var note = score.Notes[n];
            var length = RenderNote(note, spb, (uint)n + 1, ref sound);
            var start = (int)Math.Round(note.Start * spb * SampleRate);
            Span<double> gains = score.Stereo
                ? [Math.Cos((note.Voice.Pan + 1) * Math.PI / 4), Math.Sin((note.Voice.Pan + 1) * Math.PI / 4)]
                : [1.0];
            for (var c = 0; c < channels; c++)
            {
                var target = mix[c];
                var gain = gains[c];
                for (var i = 0; i < length; i++)
                {
                    var at = start + i;
                    if (at >= frames)
                    {
                        if (!score.Loop)
                            break;
                        // Heard after the last round, once the loop is let go.
                        if (at - frames < tailFrames)
                            tail[c][at - frames] += sound[i] * gain;
                        at %= frames;
                    }
                    target[at] += sound[i] * gain;
                }
            }
        }

        for (var c = 0; c < channels; c++)
            Soften(mix[c], tail[c], score.Loop);
        return ToPcm(mix, tail, score.Loop);
    }

    /// <summary>Renders one note into <paramref name="buffer"/>, growing it when needed; returns its length in frames.</summary>
    static int RenderNote(Note note, double spb, uint seed, ref double[] buffer)
    {
        var v = note.Voice;
        var gate = note.Length * spb;
        var attack = Math.Max(v.Attack, ShortestAttack);
        var decay = Math.Max(v.Decay, 0.005);
        var release = Math.Max(v.Release, ShortestRelease);
        var frames = (int)Math.Ceiling((gate + release) * SampleRate);
        if (buffer.Length < frames)
            buffer = new double[Math.Max(frames, buffer.Length * 2)];

        var filter = new LowPass(v.Resonance);
        var followsEnvelope = Math.Abs(v.Cutoff - v.CutoffClosed) > 1e-9;
        filter.Tune(followsEnvelope ? v.CutoffClosed : v.Cutoff);
        var noise = seed * 2654435761u | 1;
        double cycles = 0;
        var gain = v.Volume * note.Level;
        var held = 0.0;
        var dt = 1.0 / SampleRate;
        // The decay falls by the same factor every sample, so it is kept as a running product.
        var fall = Math.Exp(-4 * dt / decay);
        var excess = 1.0;
        var steady = v.Glide == 0 && v.VibratoDepth == 0;
        var baseStep = note.Frequency * dt;
        var mix = v.Mix.Where(pair => pair.Value > 0).ToArray();
        var partials = v.Partials.ToArray();

        for (var i = 0; i < frames; i++)
        {
            var t = i * dt;
            double level;
            if (t < gate)
            {
                if (t < attack)
                {
                    level = 0.5 - 0.5 * Math.Cos(Math.PI * t / attack);
                }
                else
                {
                    level = v.Sustain + (1 - v.Sustain) * excess;
                    excess *= fall;
                }
                held = level;
            }
            else
            {
                var left = 1 - (t - gate) / release;
                level = left <= 0 ? 0 : held * left * left;
            }

            var step = baseStep;
            if (!steady)
            {
                var semitones = v.Glide * Math.Min(t / Math.Max(gate, dt), 1);
                if (v.VibratoDepth > 0 && t > v.VibratoDelay)
                {
                    var fadeIn = Math.Min((t - v.VibratoDelay) / 0.25, 1);
                    semitones += v.VibratoDepth * fadeIn * Math.Sin(2 * Math.PI * v.VibratoRate * (t - v.VibratoDelay));
                }
                step *= Math.Pow(2, semitones / 12);
            }
            var phase = cycles - Math.Floor(cycles);

            double sample = 0;
            foreach (var (wave, amount) in mix)
            {
                sample += amount * wave switch
                {
                    Wave.Sine => Math.Sin(2 * Math.PI * phase),
                    Wave.Triangle => 1 - 4 * Math.Abs(phase - 0.5),
                    Wave.Saw => 2 * phase - 1 - Blep(phase, step),
                    Wave.Square => (phase < 0.5 ? 1 : -1) + Blep(phase, step) - Blep((phase + 0.5) % 1, step),
                    _ => NextNoise(ref noise),
                };
            }
            foreach (var partial in partials)
                sample += partial.Level * Math.Sin(2 * Math.PI * (cycles * partial.Ratio % 1));

            if (followsEnvelope && (i & 31) == 0)
                filter.Tune(v.CutoffClosed + (v.Cutoff - v.CutoffClosed) * level);
            buffer[i] = filter.Next(sample) * level * gain;
            cycles += step;
        }
        return frames;
    }

    /// <summary>Rounds off the corner of a jumping waveform, which would otherwise alias into a buzz.</summary>
    static double Blep(double phase, double step)
    {
        if (phase < step)
        {
            var x = phase / step;
            return x + x - x * x - 1;
        }
        if (phase > 1 - step)
        {
            var x = (phase - 1) / step;
            return x * x + x + x + 1;
        }
        return 0;
    }

    static double NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (double)uint.MaxValue * 2 - 1;
    }

    /// <summary>
    /// The gentle low-pass over the whole mix. A loop is filtered twice round, so that the filter enters the start
    /// already carrying the end, as it will when the clip repeats.
    /// </summary>
    static void Soften(double[] channel, double[] tail, bool loop)
    {
        var k = 1 - Math.Exp(-2 * Math.PI * MasterCutoff / SampleRate);
        double a = 0, b = 0;
        if (loop)
        {
            foreach (var x in channel)
            {
                a += k * (x - a);
                b += k * (a - b);
            }
        }
        for (var i = 0; i < channel.Length; i++)
        {
            a += k * (channel[i] - a);
            b += k * (a - b);
            channel[i] = b;
        }
        for (var i = 0; i < tail.Length; i++)
        {
            a += k * (tail[i] - a);
            b += k * (a - b);
            tail[i] = b;
        }
    }

    /// <summary>Scales the mix under <see cref="Ceiling"/> when it is louder, and turns it into 16-bit samples.</summary>
    static Pcm ToPcm(double[][] mix, double[][] tail, bool loop)
    {
        var peak = mix.Concat(tail).Max(channel => channel.Length == 0 ? 0 : channel.Max(Math.Abs));
        var scale = 32767 * (peak > Ceiling ? Ceiling / peak : 1);
        return new Pcm(Interleave(mix, scale), mix.Length, loop, Interleave(tail, scale));
    }

    static short[] Interleave(double[][] channels, double scale)
    {
        var frames = channels[0].Length;
        var samples = new short[frames * channels.Length];
        for (var i = 0; i < frames; i++)
        {
            for (var c = 0; c < channels.Length; c++)
                samples[i * channels.Length + c] = (short)Math.Round(channels[c][i] * scale);
        }
        return samples;
    }

    /// <summary>A resonant two-pole low-pass that stays stable while its cutoff moves.</summary>
    struct LowPass(double resonance)
    {
        readonly double damping = 1 / resonance;
        double a1, a2, a3, ic1, ic2;

        public void Tune(double cutoff)
        {
            var g = Math.Tan(Math.PI * Math.Min(cutoff, SampleRate * 0.45) / SampleRate);
            a1 = 1 / (1 + g * (g + damping));
            a2 = g * a1;
            a3 = g * a2;
        }

        public double Next(double x)
        {
            var v3 = x - ic2;
            var v1 = a1 * ic1 + a2 * v3;
            var v2 = ic2 + a2 * ic1 + a3 * v3;
            ic1 = 2 * v1 - ic1;
            ic2 = 2 * v2 - ic2;
            return v2;
        }
    }
}
