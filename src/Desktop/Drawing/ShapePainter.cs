using EightTerms.Platform.Core;
using EightTerms.Platform.Ui;
using SkiaSharp;

namespace EightTerms.Desktop.Drawing;

/// <summary>
/// Cards and pills in the house manner: a flat fill inside the ink outline, a soft shadow of the same shape below,
/// and on the big buttons a short white gloss stroke along the top-left corner.
/// </summary>
public static class ShapePainter
{
    const float ShadowAlpha = 0.25f, ShadowBlur = 1.2f, GlossAlpha = 0.7f;

    /// <summary>How far below its rectangle, in screen units, a shape's shadow reaches.</summary>
    public static float Below(Shape shape) => shape.Shadow > 0 ? shape.Shadow + ShadowBlur * 3 : 0;

    /// <summary>Whether the shape is a plain rectangle of one colour, which needs no picture of its own.</summary>
    public static bool IsFlat(Shape shape) =>
        shape.Kind == ShapeKind.RoundRect && shape.Radius <= 0 && shape.Shadow <= 0 && !shape.Gloss
        && (shape.OutlineWidth <= 0 || shape.Outline.A == 0);

    /// <summary>Paints the shape over a box of <paramref name="width"/> by <paramref name="height"/> units, <paramref name="scale"/> pixels each.</summary>
    public static void Paint(SKCanvas canvas, Shape shape, float width, float height, float scale)
    {
        canvas.Save();
        canvas.Scale(scale);
        var outline = shape.Outline.A > 0 ? Math.Max(0, shape.OutlineWidth) : 0;
        var box = new SKRect(outline / 2, outline / 2, width - outline / 2, height - outline / 2);
        var radius = Math.Clamp(shape.Radius - outline / 2, 0, Math.Min(box.Width, box.Height) / 2);
        using var builder = new SKPathBuilder();
        if (shape.Kind == ShapeKind.Ellipse)
            builder.AddOval(box, SKPathDirection.Clockwise);
        else
            builder.AddRoundRect(box, radius, radius, SKPathDirection.Clockwise);
        using var path = builder.Detach();

        using var paint = new SKPaint { IsAntialias = true };
        if (shape.Shadow > 0)
        {
            paint.Color = Skia(Ink.WithAlpha(ShadowAlpha * shape.Fill.A / 255f));
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
            canvas.Save();
            canvas.Translate(0, shape.Shadow);
            canvas.DrawPath(path, paint);
            canvas.Restore();
            paint.MaskFilter = null;
        }

        paint.Color = Skia(shape.Fill);
        canvas.DrawPath(path, paint);

        if (outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = outline;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.Color = Skia(shape.Outline);
            canvas.DrawPath(path, paint);
        }

        if (shape.Gloss)
            Gloss(canvas, shape, box, radius);
        canvas.Restore();
    }

    /// <summary>A short arc inside the top-left corner, following its curve.</summary>
    static void Gloss(SKCanvas canvas, Shape shape, SKRect box, float radius)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = Math.Max(3, shape.OutlineWidth),
            Color = SKColors.White.WithAlpha((byte)(255 * GlossAlpha)),
        };
        using var arc = new SKPathBuilder();
        if (shape.Kind == ShapeKind.Ellipse)
        {
            var inner = SKRect.Inflate(box, -box.Width * 0.14f, -box.Height * 0.14f);
            arc.AddArc(inner, 195, 50);
        }
        else
        {
            var corner = Math.Max(radius, Math.Min(18, Math.Min(box.Width, box.Height) / 2));
            var ring = Math.Max(6, corner - 10);
            var centre = new SKPoint(box.Left + corner, box.Top + corner);
            arc.AddArc(new SKRect(centre.X - ring, centre.Y - ring, centre.X + ring, centre.Y + ring), 190, 70);
        }
        using var path = arc.Detach();
        canvas.DrawPath(path, paint);
    }

    static readonly Colour Ink = Colour.Parse("#4A3440");

    static SKColor Skia(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);
}
