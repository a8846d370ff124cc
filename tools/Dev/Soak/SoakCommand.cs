/*
 * Parses the soak options, pairs every chosen seed with every chosen start, and plays each pair
 * for the given number of actions. The pairs are played one after another in this process, or
 * spread over child processes that come back through Run with a single seed and start. Failures
 * and the closing summary go to standard output, while progress on good runs goes to standard
 * error. Children relies on that split, and on the wording of those lines, when it merges what its
 * processes print. The exit code is 0 when all runs pass, 1 when any fails and 2 for bad
 * arguments.
 */
using System.Diagnostics;
using System.Globalization;

namespace EightTerms.Dev.Soak;

/// <summary>
/// <c>./dev soak [--seeds N] [--actions N] [--from new|midlife|rich|late] [--seed S] [--first S] [--jobs N]</c>: random
/// play over many seeds, one line per seed that broke an invariant, and a non-zero exit when any did.
/// </summary>
static class SoakCommand
{
    const string Usage = "usage: soak [--seeds N] [--actions N] [--from new|midlife|rich|late] [--seed S] [--first S] [--jobs N]";

    public static int Run(string[] args)
    {
        int seeds = 10, actions = 5000, first = 1, jobs = 1;
        int? only = null;
        var starts = new List<SoakStart>();
        for (var i = 0; i < args.Length; i++)
        {
            // An option at the end of the line gets an empty value, which Number and Saves.Parse
            // both refuse with the ArgumentException caught below.
            var value = i + 1 < args.Length ? args[i + 1] : "";
            int Number() => int.TryParse(value, CultureInfo.InvariantCulture, out var n) && n >= 0
                ? n : throw new ArgumentException($"{args[i]} takes a whole number");
            try
            {
                switch (args[i])
                {
                    case "--seeds": seeds = Number(); break;
                    case "--actions": actions = Number(); break;
                    case "--first": first = Number(); break;
                    case "--jobs": jobs = Math.Max(1, Number()); break;
                    case "--seed": only = Number(); break;
                    // May be given more than once; each use adds a start.
                    case "--from": starts.Add(Saves.Parse(value)); break;
                    default: throw new ArgumentException($"unknown argument {args[i]}");
                }
                // Steps over the value just used. It has to come after the switch, because Number
                // names args[i] in its message.
                i++;
            }
            catch (ArgumentException problem)
            {
                Console.Error.WriteLine($"soak: {problem.Message}; {Usage}");
                return 2;
            }
        }
        if (starts.Count == 0)
            starts = [SoakStart.New, SoakStart.Midlife, SoakStart.Rich, SoakStart.Late];
        // A single --seed overrides --first and --seeds. With --first 5 --seeds 3 and two starts
        // there are six runs: seed 5 from both starts, then 6, then 7.
        var runs = (only is { } seed ? [seed] : Enumerable.Range(first, seeds))
            .SelectMany(s => starts.Select(start => (Seed: s, Start: start))).ToList();

        var clock = Stopwatch.StartNew();
        // A lone run stays in this process whatever --jobs says, since a child would gain nothing.
        var failed = jobs == 1 || runs.Count == 1 ? InProcess(runs, actions) : Children(runs, actions, jobs);
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"soak: {runs.Count} runs of {actions} actions, {failed} failed, {clock.Elapsed.TotalSeconds:0} s"));
        return failed == 0 ? 0 : 1;
    }

    static int InProcess(List<(int Seed, SoakStart Start)> runs, int actions)
    {
        var failed = 0;
        foreach (var (seed, start) in runs)
        {
            var clock = Stopwatch.StartNew();
            var player = new SoakPlayer(seed, start, actions);
            // Play returns null when all actions passed, otherwise the failure, whose text is the
            // line printed.
            if (player.Play() is { } failure)
            {
                failed++;
                Console.Out.WriteLine(failure);
            }
            else
            {
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"ok seed {seed} from {Saves.Name(start)}: {clock.Elapsed.TotalSeconds:0.0} s, {player.Restarts} restarts, {player.Purchases} purchases, {player.Rebirths} rebirths, {player.NewLives} new lives, scenes {string.Join(" ", player.ScenesSeen.Order(StringComparer.Ordinal))}"));
            }
            Console.Out.Flush();
        }
        return failed;
    }

    /// <summary>The game's state is shared statics, so parallel runs are separate processes of this tool, one seed each.</summary>
    static int Children(List<(int Seed, SoakStart Start)> runs, int actions, int jobs)
    {
        var failed = 0;
        var gate = new Lock();
        var self = Environment.ProcessPath ?? "dotnet";
        var dll = typeof(SoakCommand).Assembly.Location;
        // One run at a time to each worker, so that no worker sits on a queue of its own while the others are idle.
        var queue = System.Collections.Concurrent.Partitioner.Create(runs, System.Collections.Concurrent.EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = jobs }, run =>
        {
            var info = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true };
            // When the dotnet host is running the tool, its first argument must be the assembly; a
            // native executable takes the arguments directly.
            if (Path.GetFileNameWithoutExtension(self) == "dotnet")
                info.ArgumentList.Add(dll);
            foreach (var arg in new[] { "soak", "--seed", run.Seed.ToString(CultureInfo.InvariantCulture), "--from", Saves.Name(run.Start), "--actions", actions.ToString(CultureInfo.InvariantCulture) })
                info.ArgumentList.Add(arg);
            using var child = Process.Start(info)!;
            // Both pipes have to be drained at once. If standard error were read only after
            // standard output ended, a child that filled the error pipe would block and neither
            // process would move on.
            var errors = child.StandardError.ReadToEndAsync();
            var output = child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            // Guards the failure count and keeps the lines of one child together.
            lock (gate)
            {
                foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
                {
                    // Each child prints a summary of its own single run; it is dropped because Run
                    // prints one for the whole batch.
                    if (!line.StartsWith("soak: ", StringComparison.Ordinal))
                        Console.Out.WriteLine(line);
                }
                foreach (var line in errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries))
                    Console.Error.WriteLine(line);
                if (child.ExitCode != 0)
                {
                    failed++;
                    // A broken invariant has already been reported in the child's output. A child
                    // that ended before it could report, such as by a crash, gets a line here, so
                    // every failed run shows up.
                    if (!output.Contains(" failed at action ", StringComparison.Ordinal))
                        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {run.Seed} from {Saves.Name(run.Start)} failed: the run ended with code {child.ExitCode}"));
                }
                Console.Out.Flush();
            }
        });
        return failed;
    }
}
