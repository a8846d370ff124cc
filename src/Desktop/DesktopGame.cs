using System.Diagnostics;
using EightTerms.Desktop.Drawing;
using EightTerms.Desktop.Pictures;
using EightTerms.Desktop.Window;
using EightTerms.Platform;
using EightTerms.Platform.Drawing;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using SkiaSharp;

namespace EightTerms.Desktop;

/// <summary>
/// The game's window: it runs the engine sixty times a second, draws its scene and overlay letterboxed at the
/// window's own pixel scale, and hands it the mouse and keys. Closing the window is the game's closing step.
/// </summary>
public sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    public const string Title = "八个学期";

    /// <summary>The colour of the bars beside the screen.</summary>

    /// <summary>How long a frame sleeps while the window can't be seen.</summary>
    static readonly TimeSpan HiddenNap = TimeSpan.FromMilliseconds(50);

    readonly PicturePainter pictures;
    readonly Fonts fonts;
    readonly ILogger log;
    readonly string iconId;
    readonly (int Width, int Height)? windowSize;
    readonly GraphicsDeviceManager graphics;
    readonly InputReader input = new();
    readonly ButtonWatch buttons;
    readonly List<(long Frame, string File)> shots = [];
    readonly FullScreen fullScreen;
    DesktopCanvas? canvas;
    bool fullScreenAsked;
    bool closed, handCursor, scriptedFrame, unthrottled;
    volatile bool closeRequested;
    long drawnFrames, workTicks, worstTicks, measuredFrames, gameTicks, engineTicks, walkTicks, sendTicks;

    public DesktopGame(Engine engine, PicturePainter pictures, Fonts fonts, ILogger log, string iconId, (int, int)? windowSize = null)
    {
        Engine = engine;
        this.pictures = pictures;
        this.fonts = fonts;
        this.log = log;
        this.iconId = iconId;
        this.windowSize = windowSize;
        // The first picture parsed takes most of a second; have that happen while the window opens.
        WarmingUp = Task.Run(WarmUp);

        graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1 / 60.0);
        // The window keeps its pace when it loses the focus; it only rests while it can't be seen.
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = Title;
        Window.AllowUserResizing = true;
        Window.TextInput += (_, typed) =>
        {
            if (input.Typed(typed.Character) is { } text)
                Engine.Enqueue(text);
        };
        fullScreen = new FullScreen(graphics, Window);
        Window.KeyDown += (_, pressed) =>
        {
            if (input.KeyDown(pressed.Key) is { } key)
                Engine.Enqueue(key);
            // The switch waits for the next update: the window is not changed from inside its own event.
            fullScreenAsked |= input.FullScreenKey(pressed.Key);
        };
        Window.KeyUp += (_, released) => input.KeyUp(released.Key);
        buttons = new ButtonWatch();

        // With no display SDL falls back to drawing off screen, where nobody would see the game; unless asked for by name.
        var driver = Sdl.VideoDriver;
        if (driver is "offscreen" or "dummy" && Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is null or "")
        {
            Dispose();
            throw new NoDisplayException(driver);
        }
        Exiting += (_, _) => CloseOnce();
    }

    public Task WarmingUp { get; }

    /// <summary>The engine it runs; a replay that starts the game again hands it the new one.</summary>
    public Engine Engine { get; set; }

    /// <summary>
    /// When set, frames come from a script instead of the mouse and keyboard: each update asks it, and draws only
    /// when it ran a frame.
    /// </summary>
    public Func<bool>? Script { get; set; }

    /// <summary>Draws as fast as it can, for measuring: no waiting for the screen, no fixed pace. Set before running.</summary>
    public void Unthrottle()
    {
        graphics.SynchronizeWithVerticalRetrace = false;
        IsFixedTimeStep = false;
        unthrottled = true;
    }

    /// <summary>Runs after each frame that was drawn.</summary>
    public Action? Drawn { get; set; }

    /// <summary>The screen as it sits in the window now.</summary>
    public Letterbox Letterbox => new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Frames drawn so far.</summary>
    public long DrawnFrames => drawnFrames;

    /// <summary>Milliseconds of work per frame, update and draw, on average and at worst, over the frames drawn.</summary>
    public (double Average, double Worst) FrameWork =>
        measuredFrames == 0 ? (0, 0) : (workTicks * 1000.0 / Stopwatch.Frequency / measuredFrames, worstTicks * 1000.0 / Stopwatch.Frequency);

    /// <summary>
    /// Milliseconds per drawn frame that the game itself spends, stepping its scene and walking it for the canvas;
    /// the rest of a frame is the graphics library's and the driver's.
    /// </summary>
    public double GameWork => measuredFrames == 0 ? 0 : gameTicks * 1000.0 / Stopwatch.Frequency / measuredFrames;

    /// <summary>
    /// Milliseconds per drawn frame of each phase: the engine's frame, the walk of the scene with the canvas's calls
    /// (the textures' lookups, and any rasterising) and the ordering of its sprites into the batch, and the sending
    /// of the batch to the graphics library.
    /// </summary>
    public (double Engine, double Walk, double Send) Phases
    {
        get
        {
            double Ms(long ticks) => measuredFrames == 0 ? 0 : ticks * 1000.0 / Stopwatch.Frequency / measuredFrames;
            return (Ms(engineTicks), Ms(walkTicks), Ms(sendTicks));
        }
    }

    /// <summary>Frames measured since the figures were reset.</summary>
    public long MeasuredFrames => measuredFrames;

    /// <summary>Starts the frame figures afresh, once what is to be measured is on the screen.</summary>
    public void ResetFigures()
    {
        (workTicks, worstTicks, measuredFrames, gameTicks, engineTicks, walkTicks, sendTicks) = (0, 0, 0, 0, 0, 0, 0);
        canvas?.Figures.Reset();
    }

    public DesktopCanvas? Canvas => canvas;

    /// <summary>Closes the window at the next frame, from any thread, as its close button would.</summary>
    public void RequestClose() => closeRequested = true;

    /// <summary>Minimises the window, as its button in the title bar does; hides it where nothing can minimise it.</summary>
    public void Minimise()
    {
        Sdl.Minimize(Window.Handle);
        if (Sdl.Visible(Window.Handle))
            Sdl.Hide(Window.Handle);
    }

    /// <summary>Whether the window covers the whole display now.</summary>
    public bool IsFullScreen => fullScreen.On;

    /// <summary>Goes to full screen or back at the next update, as F11 does.</summary>
    public void ToggleFullScreen() => fullScreenAsked = true;

    /// <summary>Writes a PNG of what the window shows when that frame has been drawn.</summary>
    public void ShotAt(long frame, string file) => shots.Add((frame, file));

    protected override void Initialize()
    {
        var (width, height) = windowSize ?? OpeningSize();
        graphics.PreferredBackBufferWidth = width;
        graphics.PreferredBackBufferHeight = height;
        graphics.ApplyChanges();
        if (windowSize is null && Sdl.UsableBounds(Window.Handle) is { } usable)
            Window.Position = new Point(usable.X + (usable.W - width) / 2, usable.Y + Math.Max(0, (usable.H - height) / 2));
        SetIcon();
        log.LogInformation("window {Width}×{Height} on {Driver}, texts in {Font}", width, height, Sdl.VideoDriver, fonts.FamilyName);
        base.Initialize();
    }

    protected override void LoadContent()
    {
        canvas = new DesktopCanvas(GraphicsDevice, pictures, fonts, log);
        base.LoadContent();
    }

    protected override void UnloadContent()
    {
        canvas?.Dispose();
        canvas = null;
        base.UnloadContent();
    }

    protected override void Update(GameTime gameTime)
    {
        var started = Stopwatch.GetTimestamp();
        if (fullScreenAsked)
        {
            fullScreenAsked = false;
            fullScreen.Toggle();
        }
        if (Script is { } script)
        {
            // MonoGame stops drawing for good after a suppressed draw here, so the draw itself is skipped instead.
            // Several updates may come before one draw; the draw shows the last frame that was run.
            scriptedFrame |= script();
            if (closeRequested)
                Exit();
            base.Update(gameTime);
            return;
        }
        var visible = Sdl.Visible(Window.Handle);
        // While nobody can see it, the window naps between frames; the game's clock still counts the time that passed.
        IsFixedTimeStep = visible && !unthrottled;
        if (visible)
        {
            var box = Letterbox;
            var mouse = Mouse.GetState();
            foreach (var happened in input.Read(mouse, buttons.Take(), box))
                Engine.Enqueue(happened);
            var frameStarted = Stopwatch.GetTimestamp();
            Engine.Frame(gameTime.ElapsedGameTime.TotalSeconds);
            var frameTicks = Stopwatch.GetTimestamp() - frameStarted;
            gameTicks += frameTicks;
            engineTicks += frameTicks;
            SetCursor(box.OnScreen(mouse.X, mouse.Y) && Engine.OverPressable(box.ToScreen(mouse.X, mouse.Y)));
        }
        else
        {
            buttons.Take();
            Thread.Sleep(HiddenNap);
            Engine.Frame(gameTime.ElapsedGameTime.TotalSeconds);
            SuppressDraw();
        }
        if (Engine.QuitRequested || closeRequested)
            Exit();
        workTicks += Stopwatch.GetTimestamp() - started;
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (Script is not null && !scriptedFrame)
        {
            // Between a script's frames the script may be changing the game: leave it alone.
            base.Draw(gameTime);
            return;
        }
        scriptedFrame = false;
        var started = Stopwatch.GetTimestamp();
        drawnFrames++;
        foreach (var (_, file) in shots.Where(shot => shot.Frame == drawnFrames).ToList())
            Shoot(file);
        DrawFrame();
        base.Draw(gameTime);
        Drawn?.Invoke();
        if (drawnFrames == 1)
            log.LogInformation("first frame {Milliseconds:0} ms after the start", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        var spent = Stopwatch.GetTimestamp() - started;
        workTicks += spent;
        worstTicks = Math.Max(worstTicks, spent);
        measuredFrames++;
    }

    void DrawFrame()
    {
        GraphicsDevice.Clear(DesktopCanvas.Bars);
        var box = Letterbox;
        canvas!.Begin(box);
        var walkStarted = Stopwatch.GetTimestamp();
        Drawer.Draw(Engine.Scene.Root, canvas, Engine.Shake);
        Drawer.Draw(Engine.Overlay, canvas);
        // Ordering the frame's sprites and handing them to the batch is the game's work too.
        canvas.Order();
        var sendStarted = Stopwatch.GetTimestamp();
        gameTicks += sendStarted - walkStarted;
        walkTicks += sendStarted - walkStarted;
        canvas.End();
        sendTicks += Stopwatch.GetTimestamp() - sendStarted;
    }

    /// <summary>Draws this frame into a texture of the window's size as well, and writes that out.</summary>
    void Shoot(string file)
    {
        var (width, height) = (GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        using var target = new RenderTarget2D(GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        GraphicsDevice.SetRenderTarget(target);
        DrawFrame();
        GraphicsDevice.SetRenderTarget(null);
        var pixels = new byte[width * height * 4];
        target.GetData(pixels);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var output = File.Create(file);
        bitmap.Encode(output, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>As large as fits the display's free area, leaving room for the window's frame, in the screen's proportions.</summary>
    (int, int) OpeningSize()
    {
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var usable = Sdl.UsableBounds(Window.Handle) ?? new Sdl.Rect { W = display.Width, H = display.Height };
        return Letterbox.Fit(usable.W - 16, usable.H - 48);
    }

    void SetIcon()
    {
        const int Size = 128;
        try
        {
            using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using (var iconCanvas = new SKCanvas(bitmap))
            {
                iconCanvas.Clear(SKColors.Transparent);
                pictures.Paint(iconCanvas, iconId, new SKRect(0, 0, Size, Size));
            }
            Sdl.SetIcon(Window.Handle, bitmap.Bytes, Size, Size);
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or FormatException or System.Xml.XmlException)
        {
            log.LogWarning(problem, "no window icon");
        }
    }

    void SetCursor(bool hand)
    {
        if (hand == handCursor)
            return;
        handCursor = hand;
        Mouse.SetCursor(hand ? MouseCursor.Hand : MouseCursor.Arrow);
    }

    void WarmUp()
    {
        try
        {
            using var bitmap = new SKBitmap(8, 8);
            using var warm = new SKCanvas(bitmap);
            pictures.Paint(warm, iconId, new SKRect(0, 0, 8, 8));
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or FormatException or System.Xml.XmlException)
        {
            log.LogWarning(problem, "warming up the pictures failed");
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            buttons.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>The last save, once, however the window is closed.</summary>
    void CloseOnce()
    {
        if (closed)
            return;
        closed = true;
        Engine.Close();
    }
}

/// <summary>There is no screen to open the window on.</summary>
public sealed class NoDisplayException(string driver) : Exception($"no display: SDL would draw with \"{driver}\"");
