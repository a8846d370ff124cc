using EightTerms.Desktop;
using EightTerms.Desktop.Drawing;
using EightTerms.Desktop.Pictures;
using EightTerms.Dev.Replay;
using Microsoft.Extensions.Logging.Abstractions;

namespace EightTerms.Dev.Bench;

/// <summary>
/// The game in its real window, as fast as it can draw: from the logos on, then in the scene asked for.
/// </summary>
static class GameWindow
{
    public static Measure Run(string scene, int frames)
    {
        var fonts = Fonts.Find() ?? throw new InvalidOperationException("no font with Chinese characters");
        var run = new GameRun();
        var measure = new Measure(frames);
        using var game = new DesktopGame(run.Engine, new PicturePainter(run.Resources.ArtFolder), fonts, NullLogger.Instance, "app/icon", (720, 1280));
        game.Unthrottle();
        var started = false;
        game.Drawn = () =>
        {
            // The first frame counts from the start of the process; the rest are timed once the scene has settled.
            if (!started)
            {
                measure.Frame();
                started = true;
                if (scene != "")
                    run.Engine.LoadScene(scene);
                return;
            }
            if (game.DrawnFrames > 30 && measure.Frame())
                game.RequestClose();
        };
        game.Run();
        return measure;
    }
}
