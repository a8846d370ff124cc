using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace EightTerms.Desktop.Drawing;

/// <summary>
/// Places rectangles in rows on a square page, each row as high as the tallest thing in it, left to right and
/// then the next row down. Nothing is taken out one by one: a page whose things have all gone starts again empty.
/// </summary>
public sealed class ShelfPacker(int size)
{
    int rowTop, rowHeight, rowLeft;

    public int Size { get; } = size;

    /// <summary>Where a rectangle of this size goes, or null when the page has no room left for it.</summary>
    public Rectangle? Place(int width, int height)
    {
        if (width > Size || height > Size)
            return null;
        if (rowLeft + width > Size)
        {
            rowTop += rowHeight;
            (rowLeft, rowHeight) = (0, 0);
        }
        if (rowTop + height > Size)
            return null;
        var place = new Rectangle(rowLeft, rowTop, width, height);
        rowLeft += width;
        rowHeight = Math.Max(rowHeight, height);
        return place;
    }

    public void Reset() => (rowTop, rowHeight, rowLeft) = (0, 0, 0);
}

/// <summary>
/// A texture to draw, or the part of a shared page that holds it. Letting it go disposes a texture of its own, or
/// tells its page that one thing fewer lives there.
/// </summary>
public sealed class Sprite : IDisposable
{
    readonly AtlasPage? page;

    Sprite(Texture2D texture, Rectangle source, AtlasPage? page) => (Texture, Source, this.page) = (texture, source, page);

    public Texture2D Texture { get; }
    public Rectangle Source { get; }

    /// <summary>It lives on a shared page rather than in a texture of its own.</summary>
    public bool OnAtlas => page is not null;

    public static Sprite Own(Texture2D texture) => new(texture, texture.Bounds, null);

    internal static Sprite OnPage(AtlasPage page, Rectangle source) => new(page.Texture, source, page);

    public void Dispose()
    {
        if (page is null)
            Texture.Dispose();
        else
            page.Release();
    }
}

/// <summary>One shared texture of the atlas, with a block of white at its corner for flat colours.</summary>
sealed class AtlasPage : IDisposable
{
    /// <summary>The white block at the page's corner, and the part of it that is sampled, clear of its edges.</summary>
    const int WhiteBlock = 8;

    readonly ShelfPacker packer;
    int living;

    public AtlasPage(GraphicsDevice device, int size)
    {
        Texture = new Texture2D(device, size, size, false, SurfaceFormat.Color);
        packer = new ShelfPacker(size);
        PlaceWhite();
    }

    public Texture2D Texture { get; }
    public Rectangle White { get; } = new(2, 2, WhiteBlock - 4, WhiteBlock - 4);

    /// <summary>Uploads premultiplied pixels with their transparent border onto the page, if there is room.</summary>
    public Sprite? Add(byte[] pixels, int width, int height, int border)
    {
        if (packer.Place(width, height) is not { } place)
            return null;
        Texture.SetData(0, place, pixels, 0, pixels.Length);
        living++;
        return Sprite.OnPage(this, new Rectangle(place.X + border, place.Y + border, width - 2 * border, height - 2 * border));
    }

    public void Release()
    {
        if (--living > 0)
            return;
        // Everything on the page has gone: the page starts again, and what comes next overwrites the old pixels.
        packer.Reset();
        PlaceWhite();
    }

    public void Dispose() => Texture.Dispose();

    void PlaceWhite()
    {
        var place = packer.Place(WhiteBlock, WhiteBlock)!.Value;
        var white = new byte[WhiteBlock * WhiteBlock * 4];
        Array.Fill(white, (byte)255);
        Texture.SetData(0, place, white, 0, white.Length);
    }
}

/// <summary>
/// Keeps small textures together on a few large pages, so that a frame of many small pictures, texts and shapes
/// is sent in a few draws instead of one for each.
/// </summary>
public sealed class Atlas(GraphicsDevice device) : IDisposable
{
    public const int PageSize = 1024;

    /// <summary>Things larger than this on either side get a texture of their own.</summary>
    public const int Largest = 512;

    /// <summary>Transparent pixels around each thing, so that a scaled or turned one draws nothing of its neighbour.</summary>
    public const int Border = 2;

    const int MostPages = 16;

    readonly List<AtlasPage> pages = [];

    /// <summary>The page most recently drawn from, whose white block flat colours use so as not to change texture.</summary>
    public Texture2D? Current { get; private set; }

    public static bool Takes(int width, int height) => width <= Largest && height <= Largest;

    /// <summary>Places pixels that already carry their border; null when every page is full.</summary>
    public Sprite? Add(byte[] pixels, int width, int height)
    {
        // The page last drawn from first, so that what a scene shows together lies together.
        if (pages.Find(page => page.Texture == Current) is { } current && current.Add(pixels, width, height, Border) is { } near)
            return near;
        foreach (var page in pages)
            if (page.Add(pixels, width, height, Border) is { } sprite)
                return sprite;
        if (pages.Count == MostPages)
            return null;
        var fresh = new AtlasPage(device, PageSize);
        pages.Add(fresh);
        return fresh.Add(pixels, width, height, Border);
    }

    /// <summary>The white to stretch over a flat colour: on the page last drawn from, or the first page.</summary>
    public (Texture2D Texture, Rectangle Source)? White()
    {
        var page = pages.Find(page => page.Texture == Current) ?? (pages.Count > 0 ? pages[0] : null);
        return page is null ? null : (page.Texture, page.White);
    }

    /// <summary>Notes the texture just drawn from.</summary>
    public void Drew(Texture2D texture) => Current = texture;

    public long Bytes => (long)pages.Count * PageSize * PageSize * 4;

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
    }
}
