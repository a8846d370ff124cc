using System.Diagnostics;
using EightTerms.Desktop.Pictures;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace EightTerms.Dev.Bench;

/// <summary>
/// The baseline of every figure: a bare MonoGame window with the same libraries, drawing one 720×1280 picture as
/// fast as it can.
/// </summary>
sealed class BareWindow : Microsoft.Xna.Framework.Game
{
    readonly GraphicsDeviceManager graphics;
    readonly string artFolder;
    readonly Measure measure;
    SpriteBatch? batch;
    Texture2D? picture;

    public BareWindow(string artFolder, Measure measure)
    {
        (this.artFolder, this.measure) = (artFolder, measure);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 720,
            PreferredBackBufferHeight = 1280,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        using var bitmap = new SKBitmap(720, 1280, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
            new PicturePainter(artFolder).Paint(canvas, "title/scene", new SKRect(0, 0, 720, 1280));
        picture = new Texture2D(GraphicsDevice, 720, 1280);
        picture.SetData(bitmap.Bytes);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(0x5B, 0x6B, 0x94));
        batch!.Begin();
        batch.Draw(picture, Vector2.Zero, Color.White);
        batch.End();
        base.Draw(gameTime);
        if (measure.Frame())
            Exit();
    }
}

/// <summary>Times the frames of a window: the first from the start of the process, the rest from each other.</summary>
sealed class Measure(int frames)
{
    readonly Stopwatch between = new();
    readonly List<double> times = [];

    public double FirstFrame { get; private set; }

    public IReadOnlyList<double> Times => times;

    /// <summary>Call at the end of each drawn frame; true when enough have been drawn.</summary>
    public bool Frame()
    {
        if (FirstFrame == 0)
            FirstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        else
            times.Add(between.Elapsed.TotalMilliseconds);
        between.Restart();
        return times.Count >= frames;
    }

    /// <summary>Megabytes of memory the process holds now.</summary>
    public static double WorkingSet()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / (1024.0 * 1024);
    }

    /// <summary>The median frame, which a stray stall does not move.</summary>
    public double Median => times.Count == 0 ? 0 : times.Order().ElementAt(times.Count / 2);
}
