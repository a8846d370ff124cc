/*
 * Starts the game, runs it until it closes and returns the exit code. The order matters: options
 * and fonts are checked before anything touches the data folder, the folder is locked before the
 * log and the store are given its path, and the engine is started before the window is made. The
 * codes are 0 for a normal close, 1 for a folder that can't be claimed, 2 for a bad command line,
 * 3 for no window and 4 for no font.
 */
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

// Declared before the log and the audio, so it is disposed after them and the lock is held until
// they are closed.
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

var device = new DesktopDevice { Glyphs = fonts.CanDraw };
var activity = new LocalActivity(resources);
var games = new LocalGamesService(data.FullPath);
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
// The engine needs these three services to be built, and they need the engine, so they are joined
// to it afterwards, before the game starts.
device.Engine = engine;
activity.Attach(engine);
games.Attach(engine);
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
    // Cancels the default handling, which would end the process before the loop returns and the
    // using declarations are disposed.
    signal.Cancel = true;
    game.RequestClose();
}
// Registered only once game is assigned, since Stop uses it.
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
using (game)
    game.Run();
// Read after game is disposed, so FrameWork and DrawnFrames must stay readable then.
var (average, worst) = game.FrameWork;
log.LogInformation("closed after {Frames} frames; work per frame {Average:0.00} ms on average, {Worst:0.0} ms at worst", game.DrawnFrames, average, worst);
return 0;

