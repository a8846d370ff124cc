using System.Diagnostics;
using System.Globalization;

namespace EightTerms.Dev.Bench;

/// <summary>
/// <c>./dev bench</c>: each figure of the game beside the bare window's from the same run. Each window runs in a
/// process of its own, so that first frames and memory are measured from a cold start.
/// </summary>
static class BenchCommand
{
    const int Frames = 300;

    public static int Run(string[] args, string artFolder)
    {
        switch (args)
        {
            case ["--bare"]:
                var measure = new Measure(Frames);
                using (var bare = new BareWindow(artFolder, measure))
                    bare.Run();
                Report(measure);
                return 0;
            case ["--game", var scene]:
                Report(GameWindow.Run(scene == "-" ? "" : scene, Frames));
                return 0;
            case []:
                var baseline = Child("--bare");
                Console.WriteLine(Row("bare window", baseline, baseline));
                foreach (var (what, scene) in Scenes)
                    Console.WriteLine(Row(what, Child("--game", scene), baseline));
                return 0;
            default:
                Console.Error.WriteLine("bench: usage: ./dev bench");
                return 2;
        }
    }

    static void Report(Measure measure)
    {
        var memory = Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{measure.FirstFrame:0} {measure.Median:0.00} {memory:0} {measure.Work:0.000}"));
    }

    /// <summary>
    /// What is measured, and the scene it is measured in ("-": the logos the game opens with), or the saved game
    /// whose room it is.
    /// </summary>
    static readonly (string What, string Scene)[] Scenes = [("logos", "-"), ("title", "Start"), ("home 12 full", "home12")];

    static (double First, double Frame, double Memory, double Work) Child(params string[] mode)
    {
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        foreach (var arg in new[] { "bench" }.Concat(mode))
            start.ArgumentList.Add(arg);
        using var child = Process.Start(start)!;
        var line = child.StandardOutput.ReadToEnd().Trim().Split('\n')[^1].Split(' ');
        child.WaitForExit();
        var numbers = line.Select(word => double.Parse(word, CultureInfo.InvariantCulture)).ToArray();
        return (numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    static string Row(string what, (double First, double Frame, double Memory, double Work) game, (double First, double Frame, double Memory, double Work) bare) =>
        string.Create(CultureInfo.InvariantCulture,
            $"{what,-16} first frame {game.First,6:0} ms ({game.First / bare.First:0.00}×)   frame {game.Frame,6:0.00} ms ({game.Frame / bare.Frame:0.00}×)   memory {game.Memory,5:0} MB ({game.Memory / bare.Memory:0.00}×)   game's own work {game.Work,5:0.00} ms");
}
