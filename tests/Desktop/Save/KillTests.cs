using System.Diagnostics;
using EightTerms.Desktop.Save;
using EightTerms.SaveStress;

namespace EightTerms.Tests.Desktop.Save;

/// <summary>
/// A real child process writes snapshots as fast as it can and is killed at random moments; each time, what is on disk
/// must load without complaint and hold at least the last snapshot the child had seen through to the disk.
/// </summary>
public class KillTests
{
    const int Rounds = 12;
    static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(10);

    [Fact]
    public void Killing_the_game_while_it_saves_always_leaves_a_recent_save_that_loads()
    {
        using var folder = new TempFolder();
        var random = new Random();
        var log = new List<string>();
        var loaded = 0;

        for (var round = 0; round < Rounds; round++)
        {
            var delay = random.Next(0, 120);
            using var child = StartChild(folder.FullPath, out var lastFlushed, out var errors);
            try
            {
                // Wait for the child to load the last save and write past it, so the kill lands among writes.
                var clock = Stopwatch.StartNew();
                while (Volatile.Read(ref lastFlushed.Value) <= loaded)
                {
                    Assert.False(child.HasExited, $"the child stopped by itself: {errors}");
                    Assert.True(clock.Elapsed < StartLimit, "the child wrote nothing");
                    Thread.Sleep(5);
                }
                if (round == 0)
                {
                    using var rival = new DataFolder(folder.FullPath);
                    Assert.False(rival.TryLock(out _), "a second copy got the folder while the first was running");
                }
                Thread.Sleep(delay);
            }
            finally
            {
                child.Kill();
                child.WaitForExit();
            }

            var seen = Volatile.Read(ref lastFlushed.Value);
            var store = new FileStore(folder.FullPath);
            var data = store.Load();
            var counter = data.Ints.GetValueOrDefault(SaveStressKeys.Counter);
            log.Add($"round {round}: killed after {delay} ms, flushed {seen}, loaded {counter}");
            var context = string.Join("\n", log);

            Assert.Empty(store.TakeProblems());
            Assert.True(counter >= seen, context);
            Assert.Equal(counter * 0.5f, data.Floats[SaveStressKeys.Half]);
            Assert.EndsWith(counter.ToString(System.Globalization.CultureInfo.InvariantCulture), data.Strings[SaveStressKeys.Tail]);
            // The very first write has no save before it to keep; from the second round on there always is one. A kill
            // between refreshing the backup and renaming the new save leaves the two equal.
            if (round > 0 || File.Exists(folder["prefs.backup.json"]))
            {
                Assert.True(PrefsJson.TryRead(File.ReadAllBytes(folder["prefs.backup.json"]), out var backup), context);
                Assert.True(backup.Ints[SaveStressKeys.Counter] <= counter, context);
            }
            loaded = counter;
        }
    }

    sealed class Counter
    {
        public int Value;
    }

    static Process StartChild(string folder, out Counter lastFlushed, out System.Text.StringBuilder errors)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "EightTerms.SaveStress.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(program);
        start.ArgumentList.Add(folder);

        var flushed = new Counter();
        var stderr = new System.Text.StringBuilder();
        var child = new Process { StartInfo = start };
        child.OutputDataReceived += (_, e) =>
        {
            if (int.TryParse(e.Data, out var value))
                Volatile.Write(ref flushed.Value, value);
        };
        child.ErrorDataReceived += (_, e) =>
        {
            lock (stderr)
                stderr.AppendLine(e.Data);
        };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        lastFlushed = flushed;
        errors = stderr;
        return child;
    }
}
