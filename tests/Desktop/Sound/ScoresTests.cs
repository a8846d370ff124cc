/*
 * Renders the shipped scores through SoundFolder, which caches each clip, and measures the samples
 * instead of listening to them. Levels and steps between neighbouring samples stand for clipping
 * and clicks, and RMS for loudness. Likeness is judged by Fingerprint, which reduces a clip to a
 * spectrum and an envelope, and Cosine, which compares two of either. A new effect is covered by
 * the loudness and likeness tests only once it is listed in SoundFolder.Effects.
 */
using EightTerms.Desktop.Sound;

namespace EightTerms.Tests.Desktop.Sound;

/// <summary>What a player would hear wrong in the game's own scores: clipping, clicks, a seam in the loop, sounds alike.</summary>
public class ScoresTests
{
    public static TheoryData<string> All => [.. SoundFolder.Names];

    [Theory]
    [MemberData(nameof(All))]
    public void Every_score_renders_under_full_scale_and_without_a_click_at_its_ends(string name)
    {
        var pcm = SoundFolder.Render(name);

        Assert.True(pcm.Frames > 0);
        // Minus 1 dBFS is about 0.89 of full scale.
        Assert.True(Pcm.Decibels(pcm.Peak) < -1, $"{name} peaks at {Pcm.Decibels(pcm.Peak):0.00} dBFS");
        Assert.True(pcm.Rms > 0.01, $"{name} is nearly silent");
        if (pcm.Loops)
        {
            // A loop has no silent ends to check. Instead the jump from its last sample back to
            // its first may be no larger than one the music already makes inside.
            Assert.True(pcm.JoinStep <= pcm.LargestStep, $"{name}: the loop joins with a step of {pcm.JoinStep:0.00000}, the largest inside is {pcm.LargestStep:0.00000}");
        }
        else
        {
            // Below 16 of 32768 is about 66 dB under full scale. The casts to int matter because
            // Math.Abs throws on the lowest short.
            Assert.True(Math.Abs((int)pcm.Samples[0]) < 16 && Math.Abs((int)pcm.Samples[^1]) < 16, $"{name} starts at {pcm.Samples[0]} and ends at {pcm.Samples[^1]}");
        }
    }

    [Fact]
    public void The_room_theme_is_long_and_loops_and_the_effects_are_short()
    {
        var room = SoundFolder.Render("room");
        Assert.True(room.Loops);
        Assert.True(room.Seconds >= 30, $"the room theme lasts {room.Seconds:0.0} s");

        Assert.True(SoundFolder.Render("study").Loops);
        foreach (var name in SoundFolder.Effects)
            Assert.True(SoundFolder.Render(name).Seconds < 2, $"{name} lasts {SoundFolder.Render(name).Seconds:0.00} s");
    }

    [Fact]
    public void Every_effect_is_as_loud_as_the_others_within_3_dB()
    {
        // Loudness is the clip's RMS; a sound a few decibels under the rest is one the player misses.
        var loudness = SoundFolder.Effects.Append("study").ToDictionary(name => name, name => Pcm.Decibels(SoundFolder.Render(name).Rms));
        var quietest = loudness.MinBy(pair => pair.Value);
        var loudest = loudness.MaxBy(pair => pair.Value);
        // Comparing the two extremes bounds every pair; 3 dB is an amplitude ratio of about 1.4.
        Assert.True(loudest.Value - quietest.Value <= 3,
            $"{loudest.Key} is at {loudest.Value:0.00} dBFS and {quietest.Key} at {quietest.Value:0.00} dBFS: {string.Join(", ", loudness.Select(pair => $"{pair.Key} {pair.Value:0.0}"))}");
    }

    [Fact]
    public void The_title_music_goes_round_without_a_seam()
    {
        var title = SoundFolder.Render("title");
        Assert.True(title.Loops, "the title music ends, and a looping source would start it again after its last chord");
        Assert.True(title.JoinStep <= title.LargestStep);
        // Looks at the last frame of the tail only, one sample for each channel, which must have
        // died away.
        Assert.Empty(title.Tail.Where((_, i) => i >= title.Tail.Length - title.Channels && Math.Abs((int)title.Tail[i]) >= 16));
    }

    [Fact]
    public void Each_effect_sounds_unlike_every_other()
    {
        // Two clips are told apart by where their energy lies, in pitch and in time.
        var names = SoundFolder.Effects.Append("study").ToArray();
        var prints = names.Select(name => Fingerprint(SoundFolder.Render(name))).ToArray();
        for (var a = 0; a < names.Length; a++)
        {
            for (var b = a + 1; b < names.Length; b++)
            {
                var spectrum = Cosine(prints[a].Spectrum, prints[b].Spectrum);
                var shape = Cosine(prints[a].Shape, prints[b].Shape);
                // One clear difference is enough: two clips may share a spectrum if their
                // envelopes differ, or the reverse.
                Assert.True(spectrum < 0.9 || shape < 0.9, $"{names[a]} and {names[b]} are alike: spectrum {spectrum:0.000}, envelope {shape:0.000}");
            }
        }
    }

    /// <summary>The energy in bands a third of an octave wide, and the loudness over the first two seconds.</summary>
    static (double[] Spectrum, double[] Shape) Fingerprint(Pcm pcm)
    {
        const int window = 2048;
        const int slices = 40;
        // Starts at 80 Hz and doubles every three bands: 80, 101, 127, 160 and so on up to about
        // 16 kHz.
        var bands = Enumerable.Range(0, 24).Select(i => 80 * Math.Pow(2, i / 3.0)).ToArray();
        var spectrum = new double[bands.Length];
        // Takes the first channel alone; samples are interleaved, hence the stride.
        var mono = Enumerable.Range(0, pcm.Frames).Select(i => (double)pcm.Samples[i * pcm.Channels]).ToArray();
        // Whole windows only, so a remainder shorter than 2048 samples adds nothing to the
        // spectrum.
        for (var start = 0; start + window <= mono.Length; start += window)
        {
            for (var b = 0; b < bands.Length; b++)
                spectrum[b] += Goertzel(mono.AsSpan(start, window), bands[b]);
        }
        var shape = new double[slices];
        // Two seconds over 40 slices makes 50 ms each. A shorter clip leaves its later slices at
        // zero, so its length shows in the shape as well.
        var slice = Synth.SampleRate * 2 / slices;
        for (var i = 0; i < mono.Length && i / slice < slices; i++)
            shape[i / slice] += mono[i] * mono[i];
        // The roots turn energy into amplitude, which keeps one strong band or slice from deciding
        // the whole comparison.
        return (spectrum.Select(Math.Sqrt).ToArray(), shape.Select(Math.Sqrt).ToArray());
    }

    /// <summary>
    /// Goertzel's recurrence gives the power at one frequency from two running values, which is
    /// cheaper than a full transform for 24 bands.
    /// </summary>
    static double Goertzel(ReadOnlySpan<double> samples, double frequency)
    {
        var k = 2 * Math.Cos(2 * Math.PI * frequency / Synth.SampleRate);
        double s1 = 0, s2 = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A Hann window keeps a strong band from leaking into its neighbours.
            var s = samples[i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / samples.Length)) + k * s1 - s2;
            s2 = s1;
            s1 = s;
        }
        return s1 * s1 + s2 * s2 - k * s1 * s2;
    }

    /// <summary>
    /// Gives 1 for the same shape at any loudness and 0 where nothing overlaps, so volume alone
    /// cannot make two clips differ.
    /// </summary>
    static double Cosine(double[] a, double[] b)
    {
        var dot = a.Zip(b, (x, y) => x * y).Sum();
        return dot / Math.Sqrt(a.Sum(x => x * x) * b.Sum(y => y * y));
    }
}
