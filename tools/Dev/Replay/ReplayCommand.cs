/*
 * Plays a script of replay lines against the game and turns the outcome into an exit code.
 * Arguments are checked before a store is made or a game started, and bad ones return 2. The lines
 * then go through a Driver to a windowless GameRun, or to WindowedReplay when a window is asked
 * for.
 */
using System.Globalization;
using EightTerms.Platform.Prefs;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace EightTerms.Dev.Replay;

/// <summary><c>./dev replay SCRIPT [--data DIR] [--seed N] [--window] [--size WxH]</c>; the size is the window's, 720x1280 unless given.</summary>
static class ReplayCommand
{
    public static int Run(string[] args)
    {
        string? script = null, data = null;
        var seed = 1;
        var window = false;
        (int Width, int Height) size = (720, 1280);
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--data" when i + 1 < args.Length:
                    data = args[++i];
                    break;
                // A failed parse leaves seed at 0, but the argument then falls to the default case
                // and returns, so that 0 is never played.
                case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out seed):
                    i++;
                    break;
                case "--window":
                    window = true;
                    break;
                // The game's own option parser reads the size; one it gives no size for ends as an
                // unknown argument.
                case "--size" when i + 1 < args.Length && Desktop.Options.Parse(["--window-size", args[i + 1]], out _)?.WindowSize is { } asked:
                    size = asked;
                    i++;
                    break;
                // A lone "-" passes here as the script, meaning standard input; a second bare word
                // is refused.
                case var arg when script is null && !arg.StartsWith("--", StringComparison.Ordinal):
                    script = arg;
                    break;
                default:
                    Console.Error.WriteLine($"replay: unknown argument {args[i]}; usage: replay SCRIPT [--data DIR] [--seed N] [--window] [--size WxH]");
                    return 2;
            }
        }
        if (script is null)
        {
            Console.Error.WriteLine("replay: usage: replay SCRIPT [--data DIR] [--seed N] [--window] [--size WxH]");
            return 2;
        }
        var lines = script == "-" ? ReadAll(Console.In) : File.ReadAllLines(script);
        return Play(lines, stopAtError: script != "-", data, seed, window ? size : null);
    }

    /// <summary>
    /// Lazy, so each line is answered before the next is read, and a person or program can react to
    /// the answer.
    /// </summary>
    static IEnumerable<string> ReadAll(TextReader reader)
    {
        while (reader.ReadLine() is { } line)
            yield return line;
    }

    static int Play(IEnumerable<string> lines, bool stopAtError, string? data, int seed, (int, int)? window)
    {
        var store = StoreFor(data);
        // With a data folder the game keeps its log there, as the game itself does.
        using var file = data is null ? null : new Desktop.Hosting.FileLog(Path.GetFullPath(data));
        ILogger log = file is null ? NullLogger.Instance : file;
        if (window is { } size)
            return WindowedReplay.Play(lines, stopAtError, store, data, seed, size, log);
        var run = new GameRun(store, data, seed, log: log);
        var failed = new Driver(run).Play(lines, stopAtError);
        run.Close();
        // Only a script file can return 1; lines that fail on standard input show in their answers
        // alone.
        return failed && stopAtError ? 1 : 0;
    }

    /// <summary>
    /// Without a folder, saves last only as long as the run; a named folder is created if absent.
    /// </summary>
    internal static IPrefsStore StoreFor(string? data) =>
        data is null ? new MemoryStore() : new Desktop.Save.FileStore(Directory.CreateDirectory(data).FullName);
}
