/*
 * Drives a real DesktopAudio over the game's own scores and checks what it reports as playing, on
 * machines with or without a sound device. Each test makes its calls first and then branches on
 * Silent, since without a device nothing may claim to play. Timing is measured on the wall clock
 * through PlayFor, which has to pump the framework while it waits.
 */
using EightTerms.Desktop.Sound;
using EightTerms.Platform.Audio;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Xna.Framework;

namespace EightTerms.Tests.Desktop.Sound;

public class DesktopAudioTests
{
    /// <summary>
    /// Keeps the formatted text of each message so that a test can count the lines as well as read
    /// them.
    /// </summary>
    sealed class ListLogger : ILogger
    {
        public List<string> Lines { get; } = [];

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        /// <summary>
        /// Debug and trace messages are dropped, so they cannot upset the single-line assertions.
        /// </summary>
        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel))
                Lines.Add(formatter(state, exception));
        }
    }

    [Fact]
    public async Task The_speakers_take_every_call_with_or_without_a_sound_device()
    {
        var log = new ListLogger();
        using var audio = new DesktopAudio(SoundFolder.Path, log);
        // Waits for the rendering that runs in the background; a TimeoutException fails the test
        // if it takes over 30 seconds.
        await audio.RenderingAhead.WaitAsync(TimeSpan.FromSeconds(30));

        // Deliberately out of range: it must read back as 1 below.
        audio.ListenerVolume = 2;
        audio.Play(new SoundRequest(1, "room", Loop: true, Mute: false, Pitch: 1, Volume: 1));
        audio.Update(new SoundRequest(1, "room", Loop: true, Mute: true, Pitch: 1.5f, Volume: 3));
        audio.Play(new SoundRequest(2, "study", Loop: true, Mute: false, Pitch: 0.4f, Volume: 1));
        audio.Play(new SoundRequest(3, "no-such-sound", Loop: false, Mute: false, Pitch: 1, Volume: 1));
        // The same missing name a second time must not log a second line.
        audio.Play(new SoundRequest(3, "no-such-sound", Loop: false, Mute: false, Pitch: 1, Volume: 1));

        Assert.Equal(1, audio.ListenerVolume);
        Assert.False(audio.IsPlaying(3));
        if (audio.Silent)
        {
            // With no device: one line says so, and nothing claims to be playing.
            Assert.Contains("No sound device", Assert.Single(log.Lines));
            Assert.False(audio.IsPlaying(1));
        }
        else
        {
            Assert.True(audio.IsPlaying(1));
            Assert.True(audio.IsPlaying(2));
            Assert.Contains("no-such-sound", Assert.Single(log.Lines));
        }

        audio.Stop(1);
        // Stopping a source that has already stopped must do no harm.
        audio.Stop(1);
        Assert.False(audio.IsPlaying(1));
    }

    [Fact]
    public void A_loop_let_go_finishes_its_round_and_falls_quiet()
    {
        using var audio = new DesktopAudio(SoundFolder.Path, NullLogger.Instance);
        var study = SoundFolder.Render("study");

        audio.Play(new SoundRequest(1, "study", Loop: true, Mute: false, Pitch: 2, Volume: 1));
        var looped = PlayFor(audio, study.Seconds);
        audio.Update(new SoundRequest(1, "study", Loop: false, Mute: false, Pitch: 2, Volume: 1));
        // The limit of three lengths is generous, so a loop that never ends shows up as a rest
        // longer than one length.
        var rest = PlayFor(audio, 3 * study.Seconds);

        if (audio.Silent)
        {
            Assert.False(audio.IsPlaying(1));
            return;
        }
        // At twice the speed a round takes half its length; the loop outlasts it, and once let go it ends within a round and a tail.
        Assert.True(looped >= study.Seconds * 0.99, $"the loop stopped after {looped:0.00} s");
        Assert.InRange(rest, 0.02, study.Seconds);
        Assert.False(audio.IsPlaying(1));
    }

    /// <summary>Runs the game loop's sound pump until the source falls quiet or the time is up; returns the time it sounded.</summary>
    static double PlayFor(DesktopAudio audio, double seconds)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (audio.IsPlaying(1) && clock.Elapsed.TotalSeconds < seconds)
        {
            // XNA-style audio relies on this regular call, which the game loop normally makes.
            FrameworkDispatcher.Update();
            Thread.Sleep(10);
        }
        return clock.Elapsed.TotalSeconds;
    }
}
