using EightTerms.Desktop.Sound;

namespace EightTerms.Tests.Desktop.Sound;

public class SynthTests
{
    static Pcm Render(string text) => Synth.Render(ScoreParser.Parse(text, "test.txt"));

    [Fact]
    public void A_loop_carries_its_ringing_end_into_its_start()
    {
        // A long note struck near the end of a two-beat loop still sounds at the very start.
        var pcm = Render("tempo 60\nloop\nlength 2\nvoice v\n  wave triangle 1\n  envelope 0.01 0.2 0.8 1.5\ntrack t v\n  r:3/2 A3:1/2\n");

        Assert.Equal(2 * Synth.SampleRate, pcm.Frames);
        var opening = pcm.Samples.Take(Synth.SampleRate / 10).Max(s => Math.Abs((int)s)) / 32768.0;
        Assert.True(opening > 0.05, $"the start carries only {opening:0.000} of the tail");
        Assert.True(pcm.JoinStep <= pcm.LargestStep, $"join {pcm.JoinStep:0.00000} against {pcm.LargestStep:0.00000} inside");

        // Let go, the loop's last round runs on into its tail, which dies away to silence.
        Assert.True(Math.Abs(pcm.Tail[0] - pcm.Samples[^1]) / 32768.0 <= pcm.LargestStep);
        Assert.True(pcm.Tail.Take(100).Max(s => Math.Abs((int)s)) > 1000);
        Assert.Equal(0, pcm.Tail[^1]);
    }

    [Fact]
    public void Hard_waves_start_and_end_without_a_click()
    {
        // A square wave at full level, cut off hard by the score: the envelope still rounds both ends.
        var pcm = Render("tempo 120\nvoice v\n  wave square 1\n  envelope 0 0 1 0\n  volume 1\ntrack t v\n  A4:1/8 r:1/8 A4:1/8\n");

        Assert.Equal(0, pcm.Samples[0]);
        Assert.Equal(0, pcm.Samples[^1]);
        // The envelope needs a few milliseconds to open, so the first samples stay far from the wave's full step.
        Assert.True(pcm.Samples.Take(20).Max(s => Math.Abs((int)s)) < 3000);
    }

    [Fact]
    public void A_mix_far_too_loud_is_turned_down_below_full_scale()
    {
        var pcm = Render("tempo 60\nvoice v\n  wave saw 1 square 1\n  volume 1\ntrack a v\n  [C3 E3 G3 C4 E4 G4]:1\ntrack b v\n  [C3 E3 G3 C4 E4 G4]:1\n");

        Assert.InRange(pcm.Peak, Synth.Ceiling * 0.98, Synth.Ceiling);
    }

    [Fact]
    public void Stereo_pans_a_voice_towards_its_side()
    {
        var pcm = Render("tempo 60\nstereo\nvoice v\n  wave sine 1\n  pan -0.8\ntrack t v\n  A4:1\n");

        double left = 0, right = 0;
        for (var i = 0; i < pcm.Samples.Length; i += 2)
        {
            left += Math.Abs((int)pcm.Samples[i]);
            right += Math.Abs((int)pcm.Samples[i + 1]);
        }
        Assert.Equal(2, pcm.Channels);
        Assert.True(left > 4 * right, $"left {left:0} against right {right:0}");
    }
}
