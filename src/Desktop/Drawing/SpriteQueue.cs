using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace EightTerms.Desktop.Drawing;

/// <summary>
/// The sprites of a frame in the order they were drawn, sent to the batch grouped by texture: each change of texture
/// is a draw call of its own, and the pages of the atlas come in whatever order things were first rasterised. A
/// sprite may be sent ahead of sprites drawn before it only where it overlaps none of them, so the frame looks
/// exactly as it would drawn in order.
/// </summary>
public sealed class SpriteQueue
{
    /// <summary>Where a turned sprite goes: the batch's own terms for it.</summary>
    public readonly record struct Turned(Vector2 Centre, float Rotation, Vector2 Origin, Vector2 Scale)
    {
        /// <summary>The whole pixels that the turned sprite touches.</summary>
        public PixelRect Bounds(Rectangle source)
        {
            var (cos, sin) = (MathF.Cos(Rotation), MathF.Sin(Rotation));
            var (halfWidth, halfHeight) = (source.Width * MathF.Abs(Scale.X) / 2, source.Height * MathF.Abs(Scale.Y) / 2);
            var across = MathF.Abs(halfWidth * cos) + MathF.Abs(halfHeight * sin);
            var down = MathF.Abs(halfWidth * sin) + MathF.Abs(halfHeight * cos);
            var left = (int)MathF.Floor(Centre.X - across);
            var top = (int)MathF.Floor(Centre.Y - down);
            return new(left, top, (int)MathF.Ceiling(Centre.X + across) - left, (int)MathF.Ceiling(Centre.Y + down) - top);
        }
    }

    struct Queued
    {
        public Rectangle Source;
        public Color Colour;
        public SpriteEffects Effects;
        public Turned? Turned;
    }

    Queued[] items = new Queued[256];
    Texture2D[] textures = new Texture2D[256];
    PixelRect[] bounds = new PixelRect[256];
    int[] order = new int[256];
    bool[] sent = new bool[256];
    readonly List<int> waiting = [];

    public int Count { get; private set; }

    /// <summary>Queues a sprite over <paramref name="bounds"/>, or turned as <paramref name="turned"/> says, inside those bounds.</summary>
    public void Add(Texture2D texture, Rectangle source, Color colour, SpriteEffects effects, PixelRect bounds, Turned? turned)
    {
        if (Count == items.Length)
        {
            var size = Count * 2;
            Array.Resize(ref items, size);
            Array.Resize(ref textures, size);
            Array.Resize(ref this.bounds, size);
            Array.Resize(ref order, size);
            Array.Resize(ref sent, size);
        }
        items[Count] = new Queued { Source = source, Colour = colour, Effects = effects, Turned = turned };
        textures[Count] = texture;
        this.bounds[Count++] = bounds;
    }

    /// <summary>Hands every queued sprite to the batch, a texture at a time, and empties the queue.</summary>
    public void Send(SpriteBatch batch, CanvasFigures figures)
    {
        Order(textures.AsSpan(0, Count), bounds.AsSpan(0, Count), order, sent, waiting);
        for (var n = 0; n < Count; n++)
        {
            var i = order[n];
            Draw(batch, textures[i], bounds[i], ref items[i]);
            figures.Drew(textures[i]);
        }
        Array.Clear(textures, 0, Count);
        Count = 0;
    }

    /// <summary>
    /// The order to send things in, into <paramref name="order"/>: in sweeps, each sending every thing of the first
    /// unsent one's texture that no unsent thing before it overlaps. <paramref name="sent"/> and
    /// <paramref name="waiting"/> are room to work in.
    /// </summary>
    public static void Order<T>(ReadOnlySpan<T> textures, ReadOnlySpan<PixelRect> bounds, Span<int> order, Span<bool> sent, List<int> waiting)
        where T : class
    {
        var count = textures.Length;
        sent[..count].Clear();
        var (first, next) = (0, 0);
        while (first < count)
        {
            var texture = textures[first];
            waiting.Clear();
            for (var i = first; i < count; i++)
            {
                if (sent[i])
                    continue;
                if (textures[i] != texture || Overlaps(bounds[i], bounds, waiting))
                {
                    // Passed over: what comes after and overlaps it must wait for it.
                    waiting.Add(i);
                    continue;
                }
                order[next++] = i;
                sent[i] = true;
            }
            while (first < count && sent[first])
                first++;
        }
    }

    static bool Overlaps(PixelRect one, ReadOnlySpan<PixelRect> bounds, List<int> waiting)
    {
        foreach (var i in waiting)
        {
            var other = bounds[i];
            if (one.X < other.Right && other.X < one.Right && one.Y < other.Bottom && other.Y < one.Bottom)
                return true;
        }
        return false;
    }

    static void Draw(SpriteBatch batch, Texture2D texture, PixelRect bounds, ref Queued item)
    {
        if (item.Turned is { } turned)
            batch.Draw(texture, turned.Centre, item.Source, item.Colour, turned.Rotation, turned.Origin, turned.Scale, item.Effects, 0);
        else
            batch.Draw(texture, new Rectangle(bounds.X, bounds.Y, bounds.Width, bounds.Height), item.Source, item.Colour, 0, Vector2.Zero, item.Effects, 0);
    }
}
