using EightTerms.Desktop;
using EightTerms.Desktop.Drawing;
using EightTerms.Desktop.Host;
using EightTerms.Desktop.Pictures;
using EightTerms.Platform;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;
using Xunit.Abstractions;

namespace EightTerms.Tests.Desktop.Window;

/// <summary>Runs only where there is a screen to open a window on, as under xvfb-run.</summary>
public sealed class NeedsDisplayFactAttribute : FactAttribute
{
    public NeedsDisplayFactAttribute()
    {
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs a display; run the tests under xvfb-run";
    }
}

public class WindowTests(ITestOutputHelper output)
{
    static readonly SKColor Paper = SKColor.Parse("#FFF8EA"), Green = SKColor.Parse("#8CC79A"), Ink = SKColor.Parse("#4A3440"),
        Backdrop = SKColor.Parse("#5B6B94");

    /// <summary>Asks the game to quit, as its own quit button would, once the picture has been taken or after ten seconds.</summary>
    sealed class QuitWhen(Func<bool> done) : Component
    {
        int left = 600;

        public override void OnFrame()
        {
            if (done() || --left == 0)
                Engine.Quit();
        }
    }

    static void Build(Scene scene, string shot, Steps after)
    {
        scene.Add(new Node("paper") { Size = new(720, 1280) }).Add(new Shape { Fill = Colour.Parse("#FFF8EA"), OutlineWidth = 0, Radius = 0 });
        var card = scene.Add(new Node("card") { Size = new(400, 240), Position = new(0, 200) });
        card.Add(new Shape { Fill = Colour.Parse("#8CC79A"), Radius = 28, Shadow = 6, Gloss = true });
        card.Add(new Node("word") { Size = new(300, 80) }).Add(new Label { Text = "学分够了", FontSize = 56, Bold = true });
        scene.Add(new Node("icon") { Size = new(160, 160), Position = new(0, -200) }).Add(new Image("icons/home"));
        // A window of 200 by 100 at the bottom left, onto a red square four times its size.
        var window = scene.Add(new Node("window") { Size = new(200, 100), Position = new(-200, -500), Clips = true });
        window.Add(new Node("red") { Size = new(400, 400) }).Add(new Shape { Fill = Colour.Parse("#EE6A72"), OutlineWidth = 0, Radius = 0 });
        scene.Add(new Node("steps")).Add(after);
        scene.Add(new Node("clock")).Add(new QuitWhen(() => File.Exists(shot) && after.Done));
    }

    [NeedsDisplayFact]
    public void The_window_draws_a_scene_letterboxed_with_crisp_outlines_and_text_F11_fills_the_display_and_brings_it_back_and_it_closes_with_the_last_save()
    {
        var store = new EightTerms.Platform.Prefs.MemoryStore();
        var engine = new Engine(new EngineServices { FailOnError = true, Store = store });
        var shot = Path.Combine(Path.GetTempPath(), $"eightterms-window-{Environment.ProcessId}.png");
        File.Delete(shot);

        // After the picture, F11 twice: the display filled, then the window back at its size and place. (One window a
        // process: the windowing library can't open a second after the first has closed.)
        DesktopGame? game = null;
        (int, int) Size() => (game!.GraphicsDevice.PresentationParameters.BackBufferWidth, game.GraphicsDevice.PresentationParameters.BackBufferHeight);
        (int, int) display = default, full = default, back = default;
        (bool Full, bool Back) states = default;
        Microsoft.Xna.Framework.Point placed = default, returned = default;
        var after = new Steps(
            (15, () => (placed, display) = (game!.Window.Position, (game.GraphicsDevice.Adapter.CurrentDisplayMode.Width,
                game.GraphicsDevice.Adapter.CurrentDisplayMode.Height))),
            (16, () => game!.ToggleFullScreen()),
            (30, () => (full, states.Full) = (Size(), game!.IsFullScreen)),
            (31, () => game!.ToggleFullScreen()),
            (45, () => (back, returned, states.Back) = (Size(), game!.Window.Position, game.IsFullScreen)))
        { From = () => File.Exists(shot) };
        engine.Register("test", scene => Build(scene, shot, after));
        engine.LoadScene("test");
        var fonts = Fonts.Find() ?? throw new InvalidOperationException("no Chinese font installed");

        // 800 by 1280: the screen at its own size, with a bar of 40 pixels on either side.
        using (game = new DesktopGame(engine, new PicturePainter(ContentResources.Beside().ArtFolder), fonts, NullLogger.Instance,
            "icons/home", (800, 1280)))
        {
            game.ShotAt(10, shot);
            game.Run();
            var (average, worst) = game.FrameWork;
            output.WriteLine($"{game.DrawnFrames} frames; work per frame {average:0.00} ms on average, {worst:0.00} ms at worst; {shot}");
        }

        Assert.True(engine.QuitRequested);
        Assert.Equal(1, store.Writes);
        Assert.True(states.Full, "F11 did not go to full screen");
        Assert.Equal(display, full);
        Assert.False(states.Back, "the second F11 did not leave full screen");
        Assert.Equal(((800, 1280), placed), (back, returned));
        Assert.True(File.Exists(shot), "the window quit before its picture was taken");
        using var picture = SKBitmap.Decode(shot);
        Assert.Equal((800, 1280), (picture.Width, picture.Height));
        File.Delete(shot);

        Assert.Equal(Backdrop, picture.GetPixel(10, 640));
        Assert.Equal(Backdrop, picture.GetPixel(790, 100));
        Assert.Equal(Paper, picture.GetPixel(60, 640));

        // The card spans 200 to 600 across and 320 to 560 down; its outline is 4 pixels of ink inside that edge.
        Assert.Equal(Green, picture.GetPixel(240, 440));
        var outline = Enumerable.Range(190, 30).Count(x => Near(picture.GetPixel(x, 440), Ink));
        Assert.InRange(outline, 3, 5);
        Assert.Equal(Paper, picture.GetPixel(198, 440));
        // Its shadow falls below it.
        Assert.True(picture.GetPixel(400, 563).Red < Paper.Red - 20, "no shadow under the card");

        // The word is drawn in ink, with clean edges: mostly full ink or full card, little in between.
        var word = Pixels(picture, 250, 400, 300, 80).ToList();
        var inked = word.Count(pixel => Near(pixel, Ink));
        var between = word.Count(pixel => !Near(pixel, Ink) && !Near(pixel, Green));
        Assert.True(inked > 1500, $"only {inked} pixels of ink in the word");
        Assert.True(between < inked / 2, $"{between} blurred pixels beside {inked} of ink");

        // The red square shows only through its window, 100 to 300 across and 1090 to 1190 down.
        var red = SKColor.Parse("#EE6A72");
        Assert.Equal(red, picture.GetPixel(101, 1091));
        Assert.Equal(red, picture.GetPixel(298, 1188));
        Assert.All(new[] { (99, 1140), (302, 1140), (200, 1088), (200, 1192) }, at => Assert.Equal(Paper, picture.GetPixel(at.Item1, at.Item2)));

        // The picture is drawn where its node is: a different colour than paper in the middle of its box.
        Assert.Contains(Pixels(picture, 320, 760, 160, 160), pixel => !Near(pixel, Paper) && !Near(pixel, Ink));
    }

    /// <summary>Runs each step at the frame it is due, counted from the first frame at which <see cref="From"/> holds.</summary>
    sealed class Steps(params (int Frame, Action Step)[] steps) : Component
    {
        int frame;

        public Func<bool> From { get; init; } = () => true;

        public bool Done => frame > steps.Max(step => step.Frame);

        public override void OnFrame()
        {
            if (frame == 0 && !From())
                return;
            frame++;
            foreach (var (at, step) in steps)
            {
                if (at == frame)
                    step();
            }
        }
    }

    static IEnumerable<SKColor> Pixels(SKBitmap bitmap, int left, int top, int width, int height)
    {
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
                yield return bitmap.GetPixel(x, y);
        }
    }

    static bool Near(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 40;
}
