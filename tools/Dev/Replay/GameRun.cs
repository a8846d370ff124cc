using EightTerms.Desktop.Host;
using EightTerms.Game;
using EightTerms.Platform;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.State;
using EightTerms.Platform.Timing;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace EightTerms.Dev.Replay;

/// <summary>
/// One run of the real game with no window, on a virtual clock: what replays, tests and benchmarks play.
/// Closing and starting again keeps the store and the clock, as a player's computer would.
/// </summary>
public sealed class GameRun
{
    public const double FrameSeconds = 1.0 / 60;

    readonly IPrefsStore store;
    readonly string? dataFolder;
    readonly int seed;
    readonly ILogger log;

    /// <summary>A run of the game; <paramref name="log"/> is where its log goes, nowhere unless given.</summary>
    public GameRun(IPrefsStore? store = null, string? dataFolder = null, int seed = 1, DateTimeOffset? start = null, ILogger? log = null)
    {
        this.log = log ?? NullLogger.Instance;
        Statics.Capture(typeof(GameSetup).Assembly, typeof(Engine).Assembly);
        this.store = store ?? new MemoryStore();
        this.dataFolder = dataFolder;
        this.seed = seed;
        Clock = new VirtualClock(start ?? new DateTimeOffset(2026, 9, 1, 8, 0, 0, TimeSpan.Zero));
        Resources = ContentResources.Beside();
        Launch();
    }

    public VirtualClock Clock { get; }
    public ContentResources Resources { get; }
    public Engine Engine { get; private set; } = null!;
    public LocalActivity Activity { get; private set; } = null!;
    public SilentAudio Audio { get; private set; } = null!;
    public IPrefsStore Store => store;

    /// <summary>Runs frames of 1/60 s until that much time has passed, the wall clock with them.</summary>
    public void Wait(double seconds)
    {
        var frames = (int)Math.Round(seconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
            Frame();
    }

    /// <summary>Where frames are run: here, or handed to the window's thread, which draws each one.</summary>
    public Action<Action>? FrameHost { get; set; }

    /// <summary>Told of every new start of the game, as a window that must show the new engine is.</summary>
    public Action<Engine>? Launched { get; set; }

    public void Frame()
    {
        void Run()
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Engine.Frame(FrameSeconds);
        }
        if (FrameHost is { } host)
            host(Run);
        else
            Run();
        if (Engine.QuitRequested)
            throw new GameQuit();
    }

    /// <summary>Closes the game as a player would, lets time pass, and starts it again.</summary>
    public void Away(double seconds)
    {
        Engine.Close();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Launch();
    }

    /// <summary>Starts again from what is on disk, with no closing steps.</summary>
    public void Kill()
    {
        store.Flush();
        Launch();
    }

    public void Close() => Engine.Close();

    /// <summary>
    /// The installed fonts, found once for every run at the first typed character: a character that none draws is
    /// refused, as in the game. A run that types nothing never loads them.
    /// </summary>
    static readonly Lazy<EightTerms.Desktop.Drawing.Fonts?> Glyphs = new(EightTerms.Desktop.Drawing.Fonts.Find);

    static bool CanDraw(int codePoint) => Glyphs.Value?.CanDraw(codePoint) ?? true;

    void Launch()
    {
        Statics.Restore();
        var device = new DesktopDevice { Glyphs = CanDraw };
        Audio = new SilentAudio();
        var games = new LocalGamesService(dataFolder);
        var activity = new LocalActivity(Resources);
        var engine = new Engine(new EngineServices
        {
            Clock = Clock,
            Seed = seed,
            Store = store,
            Audio = Audio,
            Activity = activity,
            Games = games,
            Device = device,
            Resources = Resources,
            Files = new DataFiles(dataFolder),
            Log = log,
            FailOnError = true,
        });
        device.Engine = engine;
        activity.Attach(engine);
        games.Attach(engine);
        Activity = activity;
        Engine = engine;
        GameSetup.Start(engine);
        Launched?.Invoke(engine);
        Frame();
    }
}

/// <summary>The game asked to quit.</summary>
public sealed class GameQuit : Exception
{
    public GameQuit() : base("the game quit") { }
}
