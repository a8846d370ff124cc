using EightTerms.Platform.Core;

namespace EightTerms.Desktop.Drawing;

/// <summary>A rectangle in window pixels, y down, whole pixels.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(int x, int y) => x >= X && x < Right && y >= Y && y < Bottom;

    public PixelRect Intersect(PixelRect other)
    {
        var left = Math.Max(X, other.X);
        var top = Math.Max(Y, other.Y);
        var right = Math.Min(Right, other.Right);
        var bottom = Math.Min(Bottom, other.Bottom);
        return new(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}

/// <summary>
/// Where the 720×1280 screen sits in a window of any size: as large as fits, centred, in its own proportions, with
/// bars in the backdrop colour around it. Converts between screen units (origin at the centre, y up) and window
/// pixels (origin at the top left, y down).
/// </summary>
public readonly record struct Letterbox
{
    public const float ScreenWidth = 720, ScreenHeight = 1280;

    public Letterbox(int windowWidth, int windowHeight)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        Scale = Math.Min(WindowWidth / ScreenWidth, WindowHeight / ScreenHeight);
        left = (WindowWidth - ScreenWidth * Scale) / 2;
        top = (WindowHeight - ScreenHeight * Scale) / 2;
        Area = ToPixels(new Rect(-ScreenWidth / 2, -ScreenHeight / 2, ScreenWidth, ScreenHeight));
    }

    // Where the screen's top left corner falls, in pixels that need not be whole.
    readonly float left, top;

    public int WindowWidth { get; }
    public int WindowHeight { get; }

    /// <summary>Window pixels per screen unit.</summary>
    public float Scale { get; }

    /// <summary>The part of the window the screen fills; the rest is bars.</summary>
    public PixelRect Area { get; }

    /// <summary>The largest window of the screen's proportions that fits in the space given.</summary>
    public static (int Width, int Height) Fit(int spaceWidth, int spaceHeight)
    {
        var scale = Math.Min(spaceWidth / ScreenWidth, spaceHeight / ScreenHeight);
        return (Math.Max(1, (int)(ScreenWidth * scale)), Math.Max(1, (int)(ScreenHeight * scale)));
    }

    public (float X, float Y) ToPixels(Vec2 at) =>
        (left + (at.X + ScreenWidth / 2) * Scale, top + (ScreenHeight / 2 - at.Y) * Scale);

    public Vec2 ToScreen(float x, float y) =>
        new((x - left) / Scale - ScreenWidth / 2, ScreenHeight / 2 - (y - top) / Scale);

    /// <summary>Whether a window pixel lies on the screen rather than on a bar.</summary>
    public bool OnScreen(int x, int y) => Area.Contains(x, y);

    /// <summary>
    /// The whole pixels a rectangle covers. Its corners are rounded on their own, so that two rectangles that touch in
    /// screen units touch in pixels too, and a picture rasterised at this size is drawn one texel to one pixel.
    /// </summary>
    public PixelRect ToPixels(Rect rect)
    {
        var (left, top) = ToPixels(new Vec2(rect.Left, rect.Top));
        var (right, bottom) = ToPixels(new Vec2(rect.Right, rect.Bottom));
        var x = (int)MathF.Round(left);
        var y = (int)MathF.Round(top);
        return new(x, y, (int)MathF.Round(right) - x, (int)MathF.Round(bottom) - y);
    }
}
