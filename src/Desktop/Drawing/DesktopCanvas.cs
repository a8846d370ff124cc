using System.Xml;
using EightTerms.Desktop.Pictures;
using EightTerms.Platform.Core;
using EightTerms.Platform.Drawing;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace EightTerms.Desktop.Drawing;

/// <summary>
/// Draws a frame with one sprite batch. Every picture, shape and text is rasterised once at the pixel size it
/// covers in the window, kept in a bounded cache and drawn one texel to one pixel, so that it stays sharp at any
/// window size and is not redrawn while it does not change. The frame's sprites are held until its end: clips are
/// cut on the processor rather than by ending the batch, and the sprites are sent grouped by texture wherever
/// that changes nothing of what overlaps.
/// </summary>
public sealed class DesktopCanvas : ICanvas, IDisposable
{
    /// <summary>What the cache may hold before the least recently drawn textures go.</summary>
    public const long CacheBytes = 256L << 20;

    /// <summary>Larger textures than this are rasterised smaller and drawn stretched.</summary>
    const int LargestTexture = 4096;

    readonly GraphicsDevice device;
    readonly SpriteBatch batch;
    readonly PicturePainter pictures;
    readonly TextPainter texts;
    readonly ILogger log;
    readonly TextureCache<object, Sprite> cache = new(CacheBytes);
    readonly Atlas atlas;
    readonly Stack<PixelRect> clips = new();
    readonly HashSet<string> reported = [];
    readonly Texture2D white;
    readonly RasterizerState scissored = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    readonly SpriteQueue queue = new();
    Letterbox box;

    // Nothing has been drawn yet in this frame, so an opaque backdrop over the whole window can be a clear instead.
    bool blank;

    public DesktopCanvas(GraphicsDevice device, PicturePainter pictures, Fonts fonts, ILogger log)
    {
        this.device = device;
        this.pictures = pictures;
        this.log = log;
        texts = new TextPainter(fonts);
        batch = new SpriteBatch(device);
        white = new Texture2D(device, 1, 1);
        white.SetData([Color.White]);
        atlas = new Atlas(device);
    }

    public long CachedBytes => cache.Bytes;
    public int CachedTextures => cache.Count;

    /// <summary>The bytes of the atlas's pages, made as they were needed.</summary>
    public long AtlasBytes => atlas.Bytes;

    /// <summary>What the frames since the figures were last reset cost, for the bench.</summary>
    public CanvasFigures Figures { get; } = new();

    /// <summary>Starts a frame drawn into the letterboxed screen of this window.</summary>
    public void Begin(Letterbox letterbox)
    {
        if (letterbox != box)
            cache.Clear();
        box = letterbox;
        clips.Clear();
        clips.Push(box.Area);
        blank = true;
    }

    /// <summary>Puts the frame's sprites in the order they are sent, and hands them to the batch.</summary>
    public void Order()
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        if (queue.Count > 0)
        {
            StartBatch(box.Area);
            queue.Send(batch, Figures);
        }
        Figures.OrderTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
    }

    /// <summary>Sends the frame, then lets go of what has not been drawn lately.</summary>
    public void End()
    {
        if (queue.Count > 0)
            Order();
        EndBatch();
        cache.EndFrame();
    }

    public void Picture(Image image, Rect rect, float opacity)
    {
        var pixels = box.ToPixels(rect);
        if (!Visible(pixels))
            return;
        blank = false;
        var (width, height) = Limit(Resting(pixels, image.Node));
        var pictureKey = new PictureKey(image.Picture, width, height, image.Stretch);
        if (!cache.TryGet(pictureKey, out var sprite))
            sprite = cache.Add(pictureKey, RasterisePicture(image, width, height));
        if (sprite is null)
            return;
        var effects = image.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None;
        var colour = Premultiplied(image.Tint, opacity);
        if (image.Rotation == 0)
        {
            Draw(sprite, Xna(pixels), colour, effects);
            return;
        }
        var centre = new Vector2(pixels.X + pixels.Width / 2f, pixels.Y + pixels.Height / 2f);
        var source = sprite.Source;
        var scale = new Vector2(pixels.Width / (float)source.Width, pixels.Height / (float)source.Height);
        var turned = new SpriteQueue.Turned(centre, -image.Rotation * MathF.PI / 180, new Vector2(source.Width / 2f, source.Height / 2f), scale);
        var bounds = turned.Bounds(source);
        var clip = clips.Peek();
        if (clip.Intersect(bounds).IsEmpty)
            return;
        atlas.Drew(sprite.Texture);
        if (clip.Intersect(bounds) == bounds)
            queue.Add(sprite.Texture, source, colour, effects, bounds, turned);
        else
            // A turned sprite across the edge of a clip is cut by the graphics card, in a batch of its own.
            Scissored(sprite.Texture, source, colour, effects, bounds, turned);
    }

    public void Shape(Shape shape, Rect rect, float opacity)
    {
        var pixels = box.ToPixels(rect);
        if (!Visible(pixels))
            return;
        if (ShapePainter.IsFlat(shape))
        {
            if (blank && CoversScreen(pixels) && shape.Fill.A == 255 && opacity >= 1)
            {
                // The software rasteriser of some machines pays for every pixel blended; a clear costs nothing.
                device.Clear(new Color(shape.Fill.R, shape.Fill.G, shape.Fill.B));
                blank = false;
                DrawBars();
                return;
            }
            blank = false;
            var (page, whiteSource) = atlas.White() ?? (white, white.Bounds);
            // A flat colour stretches a few texels of white: it is cut to the clip as it is, whatever its size.
            if (clips.Peek().Intersect(pixels) is var cut && !cut.IsEmpty)
                queue.Add(page, whiteSource, Premultiplied(shape.Fill, opacity), SpriteEffects.None, cut, null);
            return;
        }
        blank = false;
        var units = Units(shape.Node, rect);
        var resting = Resting(pixels, shape.Node);
        var scale = resting.Width / units.X;
        var below = (int)MathF.Ceiling(ShapePainter.Below(shape) * scale);
        var key = new ShapeKey(shape.Kind, shape.Fill, shape.Outline, shape.OutlineWidth, shape.Radius, shape.Shadow, shape.Gloss,
            resting.Width, resting.Height, below);
        if (!cache.TryGet(key, out var sprite))
            sprite = cache.Add(key, RasteriseShape(shape, units, resting.Width, resting.Height + below, scale));
        var drawnBelow = (int)MathF.Round(below * pixels.Height / (float)resting.Height);
        if (sprite is not null)
            Draw(sprite, new Rectangle(pixels.X, pixels.Y, pixels.Width, pixels.Height + drawnBelow), Premultiplied(Colour.White, opacity));
    }

    public void Text(Label label, Rect rect, float opacity)
    {
        var pixels = box.ToPixels(rect);
        if (!Visible(pixels))
            return;
        blank = false;
        var units = Units(label.Node, rect);
        var resting = Resting(pixels, label.Node);
        var key = new LabelKey(label.Text, label.FontSize, label.MinFontSize, label.Colour, label.Align, label.Bold, label.Wrap,
            label.Rich, units, resting.Width, resting.Height);
        if (!cache.TryGet(key, out var sprite))
            sprite = cache.Add(key, RasteriseText(label, units, resting));
        if (sprite is not null)
            Draw(sprite, Xna(pixels), Premultiplied(Colour.White, opacity));
    }

    public void PushClip(Rect rect) => clips.Push(clips.Peek().Intersect(box.ToPixels(rect)));

    public void PopClip()
    {
        if (clips.Count > 1)
            clips.Pop();
    }

    public void Dispose()
    {
        cache.Dispose();
        atlas.Dispose();
        white.Dispose();
        batch.Dispose();
        scissored.Dispose();
    }

    readonly record struct PictureKey(string Id, int Width, int Height, bool Stretch);

    readonly record struct ShapeKey(ShapeKind Kind, Colour Fill, Colour Outline, float OutlineWidth, float Radius, float Shadow,
        bool Gloss, int Width, int Height, int Below);

    readonly record struct LabelKey(string Text, float FontSize, float MinFontSize, Colour Colour, Align Align, bool Bold, bool Wrap,
        bool Rich, Vec2 Units, int Width, int Height);

    bool drawing;

    void StartBatch(PixelRect clip)
    {
        if (drawing)
            return;
        if (!clip.IsEmpty)
            device.ScissorRectangle = Xna(clip);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, scissored);
        drawing = true;
        Figures.Batches++;
    }

    void EndBatch()
    {
        if (drawing)
            batch.End();
        drawing = false;
    }

    /// <summary>
    /// A sprite that only the graphics card can cut to the clip: what came before it is sent first, then it alone
    /// in a batch clipped by the card.
    /// </summary>
    void Scissored(Texture2D texture, Rectangle source, Color colour, SpriteEffects effects, PixelRect bounds, SpriteQueue.Turned? turned)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        Order();
        EndBatch();
        StartBatch(clips.Peek());
        queue.Add(texture, source, colour, effects, bounds, turned);
        queue.Send(batch, Figures);
        EndBatch();
        Figures.FlushTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
    }

    /// <summary>
    /// The pixels a node covers at rest: a node in a movement of scale (a window growing in) is drawn at the size it
    /// comes to and stretched on the way, so that it is drawn once rather than at every size it passes.
    /// </summary>
    static PixelRect Resting(PixelRect pixels, Node node)
    {
        var moving = node.MovingScale;
        if (moving == Vec2.One || moving.X < 0.05f || moving.Y < 0.05f)
            return pixels;
        return pixels with
        {
            Width = Math.Max(1, (int)MathF.Round(pixels.Width / moving.X)),
            Height = Math.Max(1, (int)MathF.Round(pixels.Height / moving.Y)),
        };
    }

    /// <summary>The bars beside the screen, where the window is not of the screen's proportions.</summary>
    public static readonly Color Bars = new(0x5B, 0x6B, 0x94);

    /// <summary>Paints the bars again over a clear of another colour.</summary>
    void DrawBars()
    {
        var area = box.Area;
        ReadOnlySpan<PixelRect> bars =
        [
            new(0, 0, area.X, box.WindowHeight), new(area.Right, 0, box.WindowWidth - area.Right, box.WindowHeight),
            new(0, 0, box.WindowWidth, area.Y), new(0, area.Bottom, box.WindowWidth, box.WindowHeight - area.Bottom),
        ];
        foreach (var bar in bars)
            if (!bar.IsEmpty)
            {
                // Outside the screen's own clip: a batch of its own, clipped to the whole window. Nothing of the
                // frame has been drawn yet, so nothing waits in the queue.
                EndBatch();
                device.ScissorRectangle = Xna(bar);
                batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, scissored);
                batch.Draw(white, Xna(bar), Bars);
                batch.End();
            }
    }

    /// <summary>The rectangle covers the whole screen, where nothing else of the frame shows.</summary>
    bool CoversScreen(PixelRect pixels) =>
        pixels.X <= box.Area.X && pixels.Y <= box.Area.Y && pixels.Right >= box.Area.Right && pixels.Bottom >= box.Area.Bottom;

    bool Visible(PixelRect pixels) => pixels.Width > 0 && pixels.Height > 0 && !clips.Peek().Intersect(pixels).IsEmpty;

    /// <summary>
    /// The node's own width and height. Texts and shapes are laid out in these and scaled to the pixels they cover,
    /// so a window that pops in grows as one picture instead of reflowing on the way.
    /// </summary>
    static Vec2 Units(Node node, Rect rect) =>
        node.Size is { X: > 0, Y: > 0 } size ? size : new Vec2(Math.Max(1, rect.Width), Math.Max(1, rect.Height));

    static (int Width, int Height) Limit(PixelRect pixels)
    {
        var shrink = Math.Min(1f, LargestTexture / (float)Math.Max(pixels.Width, pixels.Height));
        return (Math.Max(1, (int)(pixels.Width * shrink)), Math.Max(1, (int)(pixels.Height * shrink)));
    }

    // Each making is a method of its own: a lambda in the drawing itself would be paid for at every draw.
    (Sprite?, long) RasteriseShape(Shape shape, Vec2 units, int width, int height, float scale) =>
        Upload(width, height, canvas => ShapePainter.Paint(canvas, shape, units.X, units.Y, scale));

    (Sprite?, long) RasteriseText(Label label, Vec2 units, PixelRect pixels)
    {
        var block = texts.Lay(label, units.X, units.Y);
        return Upload(pixels.Width, pixels.Height, canvas => texts.Paint(canvas, block, label, units.X, units.Y, pixels.Width / units.X));
    }

    /// <summary>
    /// Queues a sprite over a rectangle of the window, cut to the clip. Drawn one texel to one pixel, as nearly all
    /// are, it is cut exactly by taking less of its texture; a stretched one across a clip's edge is cut by the card.
    /// </summary>
    void Draw(Sprite sprite, Rectangle to, Color colour, SpriteEffects effects = SpriteEffects.None)
    {
        var pixels = new PixelRect(to.X, to.Y, to.Width, to.Height);
        var cut = clips.Peek().Intersect(pixels);
        if (cut.IsEmpty)
            return;
        atlas.Drew(sprite.Texture);
        var source = sprite.Source;
        if (cut == pixels)
        {
            queue.Add(sprite.Texture, source, colour, effects, pixels, null);
            return;
        }
        if (source.Width != pixels.Width || source.Height != pixels.Height)
        {
            Scissored(sprite.Texture, source, colour, effects, pixels, null);
            return;
        }
        // A mirrored sprite's left edge is its texture's right.
        var left = effects == SpriteEffects.FlipHorizontally ? pixels.Right - cut.Right : cut.X - pixels.X;
        var part = new Rectangle(source.X + left, source.Y + cut.Y - pixels.Y, cut.Width, cut.Height);
        queue.Add(sprite.Texture, part, colour, effects, cut, null);
    }

    (Sprite?, long) RasterisePicture(Image image, int width, int height)
    {
        try
        {
            return Upload(width, height, canvas => pictures.Paint(canvas, image.Picture, new SKRect(0, 0, width, height), image.Stretch));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or InvalidDataException
            or FormatException or XmlException or ArgumentException)
        {
            // A broken or missing picture is left out, and said once, rather than ending the game.
            if (reported.Add(image.Picture))
                log.LogError(problem, "picture {Id} can't be drawn", image.Picture);
            return (null, 0);
        }
    }

    (Sprite?, long) Upload(int width, int height, Action<SKCanvas> paint)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            return UploadNow(width, height, paint);
        }
        finally
        {
            Figures.Rasterised++;
            Figures.RasteriseTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
        }
    }

    (Sprite?, long) UploadNow(int width, int height, Action<SKCanvas> paint)
    {
        (width, height) = Limit(new PixelRect(0, 0, width, height));
        var bytes = (long)width * height * 4;
        if (Atlas.Takes(width, height))
        {
            // Small things share the atlas's pages, painted inside a transparent border.
            var border = Atlas.Border;
            var pixels = Paint(width + 2 * border, height + 2 * border, canvas =>
            {
                canvas.Translate(border, border);
                paint(canvas);
            });
            var placed = atlas.Add(pixels, width + 2 * border, height + 2 * border);
            if (placed is null)
            {
                // Every page is full: what was not drawn in this frame makes room, and the pages it empties are used again.
                cache.DropUnused(sprite => sprite.OnAtlas);
                placed = atlas.Add(pixels, width + 2 * border, height + 2 * border);
            }
            if (placed is not null)
                return (placed, bytes);
        }
        var texture = new Texture2D(device, width, height, false, SurfaceFormat.Color);
        texture.SetData(Paint(width, height, paint));
        return (Sprite.Own(texture), bytes);
    }

    static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        return bitmap.Bytes;
    }

    static Rectangle Xna(PixelRect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>The batch blends premultiplied colours, and the textures are premultiplied too.</summary>
    static Color Premultiplied(Colour colour, float opacity)
    {
        var alpha = colour.A / 255f * Math.Clamp(opacity, 0, 1);
        return new Color(colour.R / 255f * alpha, colour.G / 255f * alpha, colour.B / 255f * alpha, alpha);
    }
}

/// <summary>
/// Counts of what frames sent: sprites, the changes of texture between them (each one a draw call of its own),
/// batches begun, and what had to be rasterised, with the time that took.
/// </summary>
public sealed class CanvasFigures
{
    Texture2D? last;

    public long Draws { get; private set; }
    public long TextureSwitches { get; private set; }
    public long Batches { get; set; }
    public long Rasterised { get; set; }
    public long RasteriseTicks { get; set; }

    /// <summary>The time spent on sprites that the graphics card cuts to a clip, each sent in a batch of its own.</summary>
    public long FlushTicks { get; set; }

    /// <summary>The time spent ordering the frame's sprites and handing them to the batch.</summary>
    public long OrderTicks { get; set; }

    public void Drew(Texture2D texture)
    {
        Draws++;
        if (texture != last)
            TextureSwitches++;
        last = texture;
    }

    public void Reset() => (last, Draws, TextureSwitches, Batches, Rasterised, RasteriseTicks, FlushTicks, OrderTicks) = (null, 0, 0, 0, 0, 0, 0, 0);
}
