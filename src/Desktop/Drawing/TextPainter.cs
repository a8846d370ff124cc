using EightTerms.Platform.Core;
using EightTerms.Platform.Ui;
using SkiaSharp;

namespace EightTerms.Desktop.Drawing;

/// <summary>Lays out a label in its node's own units and paints it, scaled to the pixels it covers.</summary>
public sealed class TextPainter(Fonts fonts)
{
    /// <summary>From the top of a line's em box to its baseline, in font sizes; Chinese and digits both sit centred on it.</summary>
    const float Baseline = 0.88f;

    public TextBlock Lay(Label label, float width, float height)
    {
        var pieces = label.Rich
            ? RichText.Parse(label.Text).Select(run => new TextPiece(run.Text, run.Colour ?? label.Colour)).ToList()
            : [new TextPiece(label.Text, label.Colour)];
        return TextLayout.Fit(pieces, width, height, label.FontSize, label.MinFontSize, label.Wrap,
            (text, size) => fonts.Measure(text, size, label.Bold));
    }

    /// <summary>Paints the block over a box of <paramref name="width"/> by <paramref name="height"/> units, <paramref name="scale"/> pixels each.</summary>
    public void Paint(SKCanvas canvas, TextBlock block, Label label, float width, float height, float scale)
    {
        canvas.Save();
        canvas.Scale(scale);
        using var paint = new SKPaint { IsAntialias = true };
        var size = block.FontSize;
        var top = (height - block.Height) / 2;
        for (var i = 0; i < block.Lines.Count; i++)
        {
            var line = block.Lines[i];
            var left = label.Align switch
            {
                Align.Left => 0,
                Align.Right => width - line.Width,
                _ => (width - line.Width) / 2,
            };
            var baseline = top + i * size * TextLayout.LineSpacing + size * Baseline;
            foreach (var piece in line.Pieces)
            {
                paint.Color = Skia(piece.Colour);
                var x = left + piece.X;
                foreach (var (text, face) in fonts.Runs(piece.Text, label.Bold))
                {
                    using var font = fonts.Font(face, size, label.Bold);
                    canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, paint);
                    x += font.MeasureText(text);
                }
            }
        }
        canvas.Restore();
    }

    static SKColor Skia(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);
}
