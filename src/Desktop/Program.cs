using System.Runtime.InteropServices;
using EightTerms.Desktop;
using EightTerms.Desktop.Drawing;
using EightTerms.Desktop.Host;
using EightTerms.Desktop.Hosting;
using EightTerms.Desktop.Pictures;
using EightTerms.Desktop.Save;
using EightTerms.Desktop.Sound;
using EightTerms.Game;
using EightTerms.Platform;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Host;
using EightTerms.Platform.Prefs;
using Microsoft.Extensions.Logging;

if (Options.Parse(args, out var problem) is not { } options)
{
    Console.Error.WriteLine(problem);
    return 2;
}

if (Fonts.Find() is not { } fonts)
{
    Console.Error.WriteLine("Eight Terms needs a font with Chinese characters: install fonts-noto-cjk (Debian, Ubuntu) or Noto Sans CJK SC.");
    return 4;
}

using var data = new DataFolder(options.DataFolder ?? DataFolder.DefaultPath);
if (!data.TryLock(out var taken))
{
    Console.Error.WriteLine(taken);
    return 1;
}
using var log = new FileLog(data.FullPath);
var resources = ContentResources.Beside();

// The one place where the save and the speakers are made.
IPrefsStore store = new FileStore(data.FullPath);
using var audio = new DesktopAudio(Path.Combine(resources.ContentFolder, "sound"), log);

var device = new DesktopDevice();
var activity = new HostActivity();
var tips = (resources.Text("tips") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
var games = new HostGames();
var engine = new Engine(new EngineServices
{
    Seed = options.Seed ?? Environment.TickCount,
    Store = store,
    Audio = audio,
    Activity = activity,
    Games = games,
    Device = device,
    Resources = resources,
    Files = new DataFiles(data.FullPath),
    Log = log,
});
device.Engine = engine;
activity.Inner = new LocalActivity(engine, tips);
games.Inner = new LocalGamesService(engine, data.FullPath, id => (id, ""));
GameSetup.Start(engine);

var painter = new PicturePainter(resources.ArtFolder);
var icon = resources.HasPicture("app/icon") ? "app/icon" : "icons/home";
DesktopGame game;
try
{
    game = new DesktopGame(engine, painter, fonts, log, icon, options.WindowSize);
}
catch (Exception failure) when (failure is not OutOfMemoryException)
{
    // Besides a display that SDL can't reach (NoDisplayException), a failure to make a window at all comes as a
    // plain exception from its creation.
    log.LogError(failure, "no window");
    Console.Error.WriteLine("Eight Terms needs a display; run it on a desktop or under a virtual screen (xvfb-run).");
    return 3;
}

// Being told to stop, as a logout or a window manager does, closes the game as its close button would.
void Stop(PosixSignalContext signal)
{
    signal.Cancel = true;
    game.RequestClose();
}
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
using (game)
    game.Run();
var (average, worst) = game.FrameWork;
log.LogInformation("closed after {Frames} frames; work per frame {Average:0.00} ms on average, {Worst:0.0} ms at worst", game.DrawnFrames, average, worst);
return 0;

/// <summary>The host's activity is made after the engine it talks to, which needs it first.</summary>
sealed class HostActivity : IActivity
{
    public LocalActivity? Inner { get; set; }

    public void Call(string method) => Inner?.Call(method);
}

sealed class HostGames : IGamesService
{
    public LocalGamesService? Inner { get; set; }

    public void Authenticate(Action<bool> done)
    {
        if (Inner is null)
            done(false);
        else
            Inner.Authenticate(done);
    }

    public void ReportProgress(string achievement, double progress, Action<bool> done)
    {
        if (Inner is null)
            done(false);
        else
            Inner.ReportProgress(achievement, progress, done);
    }

    public void ShowAchievements() => Inner?.ShowAchievements();
}
