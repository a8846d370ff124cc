using System.Diagnostics;
using EightTerms.Desktop;
using EightTerms.Desktop.Drawing;
using EightTerms.Desktop.Host;
using EightTerms.Desktop.Pictures;
using EightTerms.Dev.Replay;
using EightTerms.Platform.Prefs;
using Microsoft.Extensions.Logging.Abstractions;
using Names = EightTerms.Game.Scenes.Names;

namespace EightTerms.Dev.Bench;

/// <summary>
/// The game in its real window, as fast as it can draw: from the logos on, then through the taps of a route, as a
/// player goes, to the scene measured.
/// </summary>
static class GameWindow
{
    /// <summary>Frames left to settle once the scene measured is open, before the timing starts.</summary>
    const int Settle = 30;

    /// <summary>
    /// A way into a scene: the saved game it starts from (none: a new player), the scene loaded after the first
    /// frame ("": the logos stay), the taps from there, each made as soon as it can be, and the scene measured.
    /// </summary>
    public sealed record Route(Func<PrefsData>? Save, string Start, string[] Taps, string Measured);

    public static readonly Dictionary<string, Route> Routes = new(StringComparer.Ordinal)
    {
        ["logos"] = new(null, "", [], Names.Logos),
        ["title"] = new(null, Names.Title, [], Names.Title),
        ["home12"] = new(Saves.FurnishedHome12, Names.Title, ["StartScene.real_start"], Names.Room),
        ["album"] = new(Saves.EverythingSeen, Names.Title,
            ["StartScene.real_start", "scene_controll_2.btn_album", "EndingBtnCont.OpenSuddenDeathScreen"], Names.Album),
        ["furniture"] = new(Saves.FurnishedHome12, Names.Title,
            ["StartScene.real_start", "scene_controll_2.btn_shopping", "s3_1.btn_ikea"], Names.Shops),
    };

    /// <summary>Measures frames in the route's scene once the route has been walked.</summary>
    public static Figures Run(Route route, int frames)
    {
        var measure = new Measure(frames);
        var figures = new Figures();
        Open(route, (game, run) =>
        {
            var framesIn = 0;
            var reads = 0L;
            return () =>
            {
                // Every frame of the scene after its first counts its reads of the disk.
                if (++framesIn == 1)
                    reads = ContentFiles.DiskReads;
                if (framesIn == Settle)
                    game.ResetFigures();
                if (framesIn <= Settle || !measure.Frame())
                    return false;
                var (engine, walk, send) = game.Phases;
                var canvas = game.Canvas!.Figures;
                double Each(long count) => count / (double)game.MeasuredFrames;
                figures["work"] = game.GameWork;
                figures["disk reads"] = ContentFiles.DiskReads - reads;
                figures["engine"] = engine;
                figures["walk"] = walk;
                figures["send"] = send;
                figures["draws"] = Each(canvas.Draws);
                figures["texture switches"] = Each(canvas.TextureSwitches);
                figures["batches"] = Each(canvas.Batches);
                figures["rasterised"] = Each(canvas.Rasterised);
                double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency / game.MeasuredFrames;
                figures["rasterising"] = Ms(canvas.RasteriseTicks);
                figures["flushing"] = Ms(canvas.FlushTicks);
                figures["textures MB"] = game.Canvas.CachedBytes / (1024.0 * 1024);
                figures["atlas MB"] = game.Canvas.AtlasBytes / (1024.0 * 1024);
                figures["managed MB"] = GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024);
                return true;
            };
        }, measure);
        figures["first"] = measure.FirstFrame;
        figures["frame"] = measure.Median;
        figures["memory"] = Measure.WorkingSet();
        return figures;
    }

    /// <summary>
    /// Starts the game in a window, walks the route, then calls what <paramref name="measured"/> makes after every
    /// frame drawn in the scene measured, until it says it is done.
    /// </summary>
    public static void Open(Route route, Func<DesktopGame, GameRun, Func<bool>> measured, Measure? first = null, bool unthrottled = true)
    {
        var fonts = Fonts.Find() ?? throw new InvalidOperationException("no font with Chinese characters");
        var run = new GameRun(route.Save is null ? null : new MemoryStore(route.Save()));
        using var game = new DesktopGame(run.Engine, new PicturePainter(run.Resources.ArtFolder), fonts, NullLogger.Instance, "app/icon", (720, 1280));
        if (unthrottled)
            game.Unthrottle();
        var started = false;
        var tapped = 0;
        Func<bool>? inScene = null;
        var lost = Stopwatch.StartNew();
        game.Drawn = () =>
        {
            // The first frame counts from the start of the process.
            if (!started)
            {
                first?.Frame();
                started = true;
                if (route.Start != "")
                    run.Engine.LoadScene(route.Start);
                return;
            }
            if (tapped < route.Taps.Length)
            {
                if (Tap(run, route.Taps[tapped]))
                {
                    tapped++;
                    lost.Restart();
                }
                else if (lost.Elapsed > TimeSpan.FromSeconds(30))
                    throw new InvalidOperationException($"bench: {route.Taps[tapped]} never came on screen in {run.Engine.Scene.Name}");
                return;
            }
            // Once there, what measures may lead on to other scenes.
            if (inScene is null && (run.Engine.Scene.Name != route.Measured || run.Engine.PendingScene is not null))
                return;
            inScene ??= measured(game, run);
            if (inScene())
                game.RequestClose();
        };
        game.Run();
    }

    /// <summary>Taps the control that carries the handler, as the mouse would, if one is on screen to be tapped.</summary>
    public static bool Tap(GameRun run, string handler)
    {
        var button = run.Engine.Pressable().FirstOrDefault(button => button.Carries(handler));
        if (button is null)
            return false;
        run.Engine.Press(button);
        return true;
    }
}

/// <summary>Named figures of one measured run, written as one line for the bench that started it.</summary>
sealed class Figures : Dictionary<string, double>
{
    public Figures() : base(StringComparer.Ordinal) { }
}
