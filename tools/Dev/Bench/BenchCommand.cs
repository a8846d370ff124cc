/*
 * Measures the game's speed and memory against a bare window and prints the tables. The same
 * command plays two parts: called with no mode it is the parent, where All starts itself again
 * through Child for each measurement; called with a mode such as --bare or --game it is the child,
 * which measures one thing and prints its Figures as a line of JSON. The parent gathers these in
 * lists with one entry per run, and Row, Spread and Median turn them into text. The names of the
 * figures are the contract between the two sides.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace EightTerms.Dev.Bench;

/// <summary>
/// <c>./dev bench [--runs N]</c>: each figure of the game beside the bare window's from the same run. Each window
/// runs in a process of its own, so that first frames and memory are measured from a cold start; every figure is
/// measured in several runs, each beside its own run's bare window, and given as the median with the spread, since
/// the machine may be busy with other work.
/// </summary>
static class BenchCommand
{
    /// <summary>
    /// The number of times between frames that are gathered. Measure takes its first frame apart,
    /// so the bare window draws 301 frames to get 300.
    /// </summary>
    const int Frames = 300;

    /// <summary>What each row measures, by the route it takes.</summary>
    static readonly (string What, string Route)[] Rows =
    [
        ("logos", "logos"), ("title", "title"), ("home 12 full", "home12"), ("album events", "album"), ("furniture shop", "furniture"),
    ];

    public static int Run(string[] args, string artFolder)
    {
        // The patterns match the whole argument list, so a mode with anything extra after it falls
        // through to the usage line and exit code 2.
        switch (args)
        {
            case ["--bare"]:
                var measure = new Measure(Frames);
                using (var bare = new BareWindow(artFolder, measure))
                    bare.Run();
                // Written only after the window has closed, when the measure holds its full set of
                // times.
                Write(new Figures { ["first"] = measure.FirstFrame, ["frame"] = measure.Median, ["memory"] = Measure.WorkingSet() });
                return 0;
            // The lookup is part of the pattern: an unknown route does not match and ends at the
            // usage line.
            case ["--game", var route] when GameWindow.Routes.TryGetValue(route, out var way):
                Write(GameWindow.Run(way, Frames));
                return 0;
            case ["--switches"]:
                Write(Modes.Switches());
                return 0;
            case ["--hidden"]:
                Write(Modes.Hidden());
                return 0;
            case ["--headless"]:
                Write(Modes.Headless());
                return 0;
            case ["--lives"]:
                // All reads the figures "life 1" to "life 10", so this count and its ranges must
                // change together.
                Write(Modes.Lives(10));
                return 0;
            case []:
                return All(5);
            // "--runs 3" passes, while "--runs 0" and "--runs x" get the usage line.
            case ["--runs", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var runs) && runs > 0:
                return All(runs);
            default:
                Console.Error.WriteLine("bench: usage: ./dev bench [--runs N]");
                return 2;
        }
    }

    static int All(int runs)
    {
        var bare = new List<Figures>();
        var rows = Rows.ToDictionary(row => row.What, _ => new List<Figures>());
        var switches = new List<Figures>();
        // The kinds of window take turns within a run instead of each being repeated in a block,
        // so that a busy spell of the machine tends to fall on a run's game and bare window alike.
        // It also keeps the lists in step: entry i of each belongs to run i, which Row relies on
        // when it pairs them.
        for (var run = 0; run < runs; run++)
        {
            bare.Add(Child("--bare"));
            foreach (var (what, route) in Rows)
                rows[what].Add(Child("--game", route));
            switches.Add(Child("--switches"));
        }
        Console.WriteLine($"{runs} runs; each figure is the median over them (lowest–highest), and × is against the bare window of the same run");
        Console.WriteLine();
        Console.WriteLine($"{"",-16} {"first frame ms",-28} {"frame ms",-28} {"memory MB",-26} {"game's own work ms",-20}");
        Console.WriteLine(Row("bare window", bare, bare, withWork: false));
        foreach (var (what, _) in Rows)
            Console.WriteLine(Row(what, rows[what], bare, withWork: true));
        Console.WriteLine();
        Console.WriteLine("inside a frame, ms: the engine's frame / the walk with the canvas's calls and the ordering of its sprites (of it: rasterising) / sending the batch; per frame: sprites, texture switches, batches, rasterised");
        foreach (var (what, _) in Rows)
        {
            var row = rows[what];
            Console.WriteLine(Invariant($"{what,-16} {Spread(row, "engine", "0.000")} / {Spread(row, "walk", "0.000")} ({Spread(row, "rasterising", "0.000")}) / {Spread(row, "send", "0.000")};   {Spread(row, "draws", "0")} sprites, {Spread(row, "texture switches", "0.0")} switches, {Spread(row, "batches", "0.0")} batches, {Spread(row, "rasterised", "0.00")} rasterised"));
        }
        Console.WriteLine();
        Console.WriteLine("held, MB: the rasterised textures / the atlas's pages / the managed heap; reads of the disk in the scene's frames after its first");
        foreach (var (what, _) in Rows)
        {
            var row = rows[what];
            Console.WriteLine(Invariant($"{what,-16} {Spread(row, "textures MB", "0.0")} / {Spread(row, "atlas MB", "0")} / {Spread(row, "managed MB", "0.0")};   {Spread(row, "disk reads", "0")} disk reads"));
        }
        Console.WriteLine();
        Console.WriteLine("scene switches, ms from the tap to the first frame of the new scene (the bare window's frame beside it), and the worst frame in the second after");
        var bareFrame = Median(bare.Select(figures => figures["frame"]));
        foreach (var name in Modes.RoundNames)
            Console.WriteLine(Invariant($"{name,-22} {Spread(switches, name, "0")}   worst after {Spread(switches, name + " worst after", "0.0")}   disk reads after {Spread(switches, name + " disk reads after", "0")}   (bare frame {bareFrame:0.0})"));

        // At most three children, whatever the runs: 5 gives 3, 2 gives 2. ToList starts them
        // here, once; left lazy, the query would start new processes each time it was read.
        var hidden = Enumerable.Range(0, Math.Min(runs, 3)).Select(_ => Child("--hidden")).ToList();
        Console.WriteLine();
        Console.WriteLine(Invariant($"processor, ms a second, the room at its own pace: shown {Spread(hidden, "shown cpu", "0")}, minimised {Spread(hidden, "hidden cpu", "0.0")} ({Spread(hidden, "hidden frames a second", "0")} frames a second)"));

        var headless = Enumerable.Range(0, runs).Select(_ => Child("--headless")).ToList();
        Console.WriteLine(Invariant($"no window: the furnished room runs at {Spread(headless, "room, times real time", "0")} times real time"));

        var lives = Enumerable.Range(0, Math.Min(runs, 3)).Select(_ => Child("--lives")).ToList();
        var bareMemory = Median(bare.Select(figures => figures["memory"]));
        Console.WriteLine(Invariant($"ten lives, no window: {Spread(lives, "times real time", "0")} times real time; memory after each life, MB (the bare window holds {bareMemory:0}):"));
        // For each life, the median over the children of that life's figure, so the ten numbers
        // show whether memory grows from one life to the next. The key is indexed directly and a
        // missing one throws, where Spread would print a dash.
        Console.WriteLine("  working set " + string.Join(" ", Enumerable.Range(1, 10).Select(life => Invariant($"{Median(lives.Select(figures => figures[$"life {life}"])):0}"))));
        Console.WriteLine("  managed     " + string.Join(" ", Enumerable.Range(1, 10).Select(life => Invariant($"{Median(lives.Select(figures => figures[$"life {life} managed"])):0.0}"))));
        return 0;
    }

    /// <summary>
    /// Child reads only the last line of the output, so this has to stay on one line and be the
    /// last thing a mode prints.
    /// </summary>
    static void Write(Figures figures) => Console.WriteLine(JsonSerializer.Serialize<Dictionary<string, double>>(figures));

    /// <summary>
    /// Runs one mode in a new process and returns its figures. It blocks until the child has ended,
    /// so no two measurements of the bench run at once.
    /// </summary>
    static Figures Child(params string[] mode)
    {
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true };
        // Started through the dotnet host, the process path is the host's and not this tool's, so
        // the assembly to run has to be its first argument.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        foreach (var arg in new[] { "bench" }.Concat(mode))
            start.ArgumentList.Add(arg);
        using var child = Process.Start(start)!;
        // The output is read to its end before waiting for the exit; the other way round, a child
        // that filled the pipe would wait for a reader while this waited for it.
        var lines = child.StandardOutput.ReadToEnd().Trim().Split('\n');
        child.WaitForExit();
        // A child that prints nothing still gives one empty line here, which does not begin with a
        // brace and so counts as failed.
        if (child.ExitCode != 0 || lines[^1] is not ['{', ..])
            throw new InvalidOperationException($"bench {string.Join(' ', mode)} failed with exit code {child.ExitCode}");
        var figures = new Figures();
        foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, double>>(lines[^1])!)
            figures[key] = value;
        return figures;
    }

    static string Row(string what, List<Figures> game, List<Figures> bare, bool withWork)
    {
        // The ratio is taken within each run and only then the median: game frames of 4 and 6 ms
        // beside bare ones of 2 and 2 give 2 and 3, shown as 2.50×. The bare window's own row is
        // paired with itself and shows 1.00×.
        string Against(string key, string format) =>
            $"{Spread(game, key, format)} ({Median(game.Zip(bare, (g, b) => g[key] / b[key])):0.00}×)";
        // The bare window writes no "work" figure, so its column is left blank.
        var work = withWork ? Spread(game, "work", "0.00") : "";
        return Invariant($"{what,-16} {Against("first", "0"),-28} {Against("frame", "0.00"),-28} {Against("memory", "0"),-26} {work}");
    }

    /// <summary>The median of a figure over the runs, with the lowest and highest.</summary>
    static string Spread(List<Figures> runs, string key, string format)
    {
        // Runs that lack the figure are left out, and a dash stands for one that none of them has.
        var values = runs.Where(figures => figures.ContainsKey(key)).Select(figures => figures[key]).ToList();
        if (values.Count == 0)
            return "-";
        string F(double value) => value.ToString(format, CultureInfo.InvariantCulture);
        // With the format "0", the values 1, 2 and 9 become "2 (1–9)"; a single value is given
        // without a spread.
        return values.Count == 1 ? F(values[0]) : $"{F(Median(values))} ({F(values.Min())}–{F(values.Max())})";
    }

    /// <summary>
    /// An even count takes the mean of the middle two, so 1, 3, 5 and 9 give 4. An empty sequence
    /// gives 0.
    /// </summary>
    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>
    /// The parameter's type keeps the interpolated text unformatted until here, so numbers placed
    /// directly in it get a decimal point whatever the machine's culture. Parts that are already
    /// strings go in as they are.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
