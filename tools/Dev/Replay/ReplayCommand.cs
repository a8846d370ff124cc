using System.Globalization;
using EightTerms.Platform.Prefs;

namespace EightTerms.Dev.Replay;

/// <summary><c>./dev replay SCRIPT [--data DIR] [--seed N] [--window]</c>.</summary>
static class ReplayCommand
{
    public static int Run(string[] args)
    {
        string? script = null, data = null;
        var seed = 1;
        var window = false;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--data" when i + 1 < args.Length:
                    data = args[++i];
                    break;
                case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out seed):
                    i++;
                    break;
                case "--window":
                    window = true;
                    break;
                case var arg when script is null && !arg.StartsWith("--", StringComparison.Ordinal):
                    script = arg;
                    break;
                default:
                    Console.Error.WriteLine($"replay: unknown argument {args[i]}; usage: replay SCRIPT [--data DIR] [--seed N] [--window]");
                    return 2;
            }
        }
        if (script is null)
        {
            Console.Error.WriteLine("replay: usage: replay SCRIPT [--data DIR] [--seed N] [--window]");
            return 2;
        }
        var lines = script == "-" ? ReadAll(Console.In) : File.ReadAllLines(script);
        return Play(lines, stopAtError: script != "-", data, seed, window);
    }

    static IEnumerable<string> ReadAll(TextReader reader)
    {
        while (reader.ReadLine() is { } line)
            yield return line;
    }

    static int Play(IEnumerable<string> lines, bool stopAtError, string? data, int seed, bool window)
    {
        var store = StoreFor(data);
        if (window)
            return WindowedReplay.Play(lines, stopAtError, store, data, seed);
        var run = new GameRun(store, data, seed);
        var failed = new Driver(run).Play(lines, stopAtError);
        run.Close();
        return failed && stopAtError ? 1 : 0;
    }

    internal static IPrefsStore StoreFor(string? data) =>
        data is null ? new MemoryStore() : new Desktop.Save.FileStore(Directory.CreateDirectory(data).FullName);
}
