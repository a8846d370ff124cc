using System.Collections.Concurrent;
using EightTerms.Desktop;
using EightTerms.Desktop.Drawing;
using EightTerms.Desktop.Pictures;
using EightTerms.Platform.Prefs;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace EightTerms.Dev.Replay;

/// <summary>
/// A replay in the real window: the window's thread draws every frame the script runs, and <c>shot</c> writes what
/// it shows. The script itself runs on a thread of its own and hands each frame to the window.
/// </summary>
public static class WindowedReplay
{
    public static int Play(IEnumerable<string> lines, bool stopAtError, IPrefsStore store, string? data, int seed, (int Width, int Height) size,
        ILogger log)
    {
        if (Fonts.Find() is null)
        {
            Console.Out.WriteLine("error: no font with Chinese characters; install fonts-noto-cjk");
            return 1;
        }
        var failed = false;
        Drive(new GameRun(store, data, seed, log: log), log, size, driver => failed = driver.Play(lines, stopAtError));
        return failed && stopAtError ? 1 : 0;
    }

    /// <summary>
    /// Opens the window on the run and hands <paramref name="play"/> a driver on a thread of its own; the window
    /// draws every frame the driver runs and closes when <paramref name="play"/> returns.
    /// </summary>
    public static void Drive(GameRun run, ILogger log, (int Width, int Height) size, Action<Driver> play)
    {
        var fonts = Fonts.Find() ?? throw new InvalidOperationException("no font with Chinese characters; install fonts-noto-cjk");
        var frames = new BlockingCollection<(Action Work, ManualResetEventSlim Done)>();
        var painter = new PicturePainter(run.Resources.ArtFolder);
        using var game = new DesktopGame(run.Engine, painter, fonts, log, "app/icon", size);
        game.IsFixedTimeStep = false;
        ManualResetEventSlim? drawing = null;
        game.Script = () =>
        {
            if (!frames.TryTake(out var frame, 20))
                return false;
            frame.Work();
            drawing = frame.Done;
            return true;
        };
        game.Drawn = () => Interlocked.Exchange(ref drawing, null)?.Set();
        run.FrameHost = work =>
        {
            using var done = new ManualResetEventSlim();
            frames.Add((work, done));
            done.Wait();
        };
        run.Launched = engine => game.Engine = engine;

        var driver = new Driver(run, file =>
        {
            game.ShotAt(game.DrawnFrames + 1, Path.GetFullPath(file));
            run.Frame();
            return File.Exists(file) ? null : $"error: could not write {file}";
        });
        Exception? failure = null;
        var script = new Thread(() =>
        {
            try
            {
                play(driver);
            }
            catch (Exception problem)
            {
                failure = problem;
            }
            finally
            {
                game.RequestClose();
            }
        })
        { IsBackground = true };
        script.Start();
        game.Run();
        script.Join();
        run.FrameHost = null;
        if (failure is not null)
            throw new InvalidOperationException("the play in the window failed", failure);
    }
}
