namespace EightTerms.Desktop.Sound;

/// <summary>A rendered clip: 16-bit samples at <see cref="Synth.SampleRate"/>, channels interleaved.</summary>
public sealed class Pcm(short[] samples, int channels, bool loops, short[]? tail = null)
{
    public short[] Samples { get; } = samples;
    public int Channels { get; } = channels;

    /// <summary>Whether the clip was rendered to repeat: its end runs straight into its start.</summary>
    public bool Loops { get; } = loops;

    /// <summary>
    /// For a loop, what still rings after its last round: played once the loop is let go, it brings the sound down to
    /// silence instead of cutting it off. Empty for a clip that plays once, which ends in silence already.
    /// </summary>
    public short[] Tail { get; } = tail ?? [];

    public int Frames => Samples.Length / Channels;
    public double Seconds => Frames / (double)Synth.SampleRate;

    /// <summary>The largest sample as a fraction of full scale.</summary>
    public double Peak => Samples.Length == 0 ? 0 : Samples.Max(s => Math.Abs((int)s)) / 32768.0;

    public static double Decibels(double fraction) => 20 * Math.Log10(Math.Max(fraction, 1e-9));

    public double Rms
    {
        get
        {
            double sum = 0;
            foreach (var s in Samples)
                sum += (double)s * s;
            return Samples.Length == 0 ? 0 : Math.Sqrt(sum / Samples.Length) / 32768.0;
        }
    }

    /// <summary>The largest jump between neighbouring samples of one channel inside the clip.</summary>
    public double LargestStep
    {
        get
        {
            var largest = 0;
            for (var i = Channels; i < Samples.Length; i++)
                largest = Math.Max(largest, Math.Abs(Samples[i] - Samples[i - Channels]));
            return largest / 32768.0;
        }
    }

    /// <summary>The jump from the last sample back to the first, which a looping clip makes at every repeat.</summary>
    public double JoinStep
    {
        get
        {
            var largest = 0;
            for (var c = 0; c < Channels && Samples.Length > 0; c++)
                largest = Math.Max(largest, Math.Abs(Samples[c] - Samples[Samples.Length - Channels + c]));
            return largest / 32768.0;
        }
    }

    /// <summary>The samples as little-endian bytes, the layout sound devices and WAV files take.</summary>
    public byte[] ToBytes() => ToBytes(Samples);

    public static byte[] ToBytes(short[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            bytes[2 * i] = (byte)samples[i];
            bytes[2 * i + 1] = (byte)(samples[i] >> 8);
        }
        return bytes;
    }
}
