/*
 * Renders each picture of the "cards" set at its natural size onto a transparent bitmap and
 * measures the box around its visible pixels. A box that is missing, touches an edge or falls
 * short both ways becomes a problem line. The pictures run in parallel, sharing one painter and
 * one thread-safe bag, and the assertions after the loop report the failures together.
 */
using EightTerms.Desktop.Pictures;
using EightTerms.Dev.Sheets;
using SkiaSharp;

namespace EightTerms.Tests.Content;

/// <summary>
/// The pictures that the shops' and the wardrobe's cards ask for framed close round themselves: nothing of the thing
/// is cut off at the frame's edge, and the thing fills the frame across or from top to bottom.
/// </summary>
public class CardFramingTests
{
    static readonly string Art = Path.Combine(AppContext.BaseDirectory, "content", "art");

    [Fact]
    public void Every_card_picture_fills_its_frame_and_loses_nothing_at_its_edges()
    {
        var painter = new PicturePainter(Art);
        var ids = new PictureSets(Art).Pictures("cards").ToList();
        var problems = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(ids, id =>
        {
            var size = painter.NaturalSize(id);
            int width = (int)MathF.Ceiling(size.Width), height = (int)MathF.Ceiling(size.Height);
            using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                painter.Paint(canvas, id, new SKRect(0, 0, width, height));
            }
            // The box starts inside out, so a picture with no visible pixel leaves right at -1.
            int left = width, top = height, right = -1, bottom = -1;
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    if (bitmap.GetPixel(x, y).Alpha <= 10)
                        continue;
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
                }
            }
            // Blank is tested first, since the box means nothing without a visible pixel. A box of
            // 84×84 in a 100×100 frame is lost, but 90×40 clear of the edges passes: one long side
            // is enough.
            if (right < 0)
                problems.Add($"{id} is blank");
            else if (left == 0 || top == 0 || right == width - 1 || bottom == height - 1)
                problems.Add($"{id} is cut off at its frame ({left},{top})–({right},{bottom}) of {width}×{height}");
            else if (right - left + 1 < 0.85f * width && bottom - top + 1 < 0.85f * height)
                problems.Add($"{id} is lost in its frame: {right - left + 1}×{bottom - top + 1} of {width}×{height}");
        });
        Assert.NotEmpty(ids);
        Assert.True(problems.IsEmpty, string.Join("\n", problems.Order().Take(40)));
    }
}
