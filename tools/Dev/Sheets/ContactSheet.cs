/*
 * Draws the pictures named on the command line onto one PNG, each on a pale cell with its id
 * beneath. Run turns set names and bracket patterns into ids, measures the pictures, has Arrange
 * turn the sizes into cells, then paints. Ids, sizes and cells are separate lists matched by
 * position, so each step must keep their order and length. A picture that can't be measured still
 * gets a cell, left empty, and makes the exit code 1.
 */
using EightTerms.Desktop.Pictures;
using SkiaSharp;

namespace EightTerms.Dev.Sheets;

/// <summary><c>./dev sheet</c>: pictures side by side, each over its id.</summary>
static class ContactSheet
{
    const int Width = 1980, Gap = 10, Caption = 18;

    /// <param name="args">Set names or picture ids, then the PNG to write.</param>
    public static int Run(string artFolder, string[] args)
    {
        var sets = new PictureSets(artFolder);
        // The pattern needs two arguments or more. With fewer, the set names are listed: no
        // arguments counts as a request for them (0), a lone one as misuse (2).
        if (args is not [_, .., var file])
        {
            Console.WriteLine(string.Join('\n', sets.Names));
            return args.Length == 0 ? 0 : 2;
        }

        var ids = args[..^1].SelectMany(name => sets.Names.Contains(name) ? sets.Pictures(name) : PictureSets.Expand(name)).ToList();
        var painter = new PicturePainter(artFolder);
        // AsOrdered keeps the parallel results in the order of the ids, which the Zip below
        // depends on.
        var sizes = ids.AsParallel().AsOrdered().Select(id => Measure(painter, id)).ToList();
        var (cells, height) = Arrange(sizes);

        using var sheet = new SKBitmap(Width, height);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans CJK SC"));
        using var ink = new SKPaint { Color = new SKColor(0xFF4A3440), IsAntialias = true };
        using var paper = new SKPaint { Color = new SKColor(0xFFEFE6D6) };
        canvas.Clear(new SKColor(0xFFCFD6E6));
        foreach (var (id, cell, size) in ids.Zip(cells, sizes))
        {
            canvas.DrawRect(cell, paper);
            if (size is not null)
                painter.Paint(canvas, id, cell);
            font.Size = 13;
            var caption = id;
            // Drops leading parts up to the next '/' or '?' until the caption fits, so "a/b/c"
            // becomes "b/c", then "c". It stops when no separator is left, and the font shrinks
            // for what is still too wide.
            while (font.MeasureText(caption) > cell.Width + Gap && caption.IndexOfAny(['/', '?']) is >= 0 and var cut)
                caption = caption[(cut + 1)..];
            font.Size = Math.Min(13, 13 * (cell.Width + Gap) / font.MeasureText(caption));
            canvas.DrawText(caption, cell.MidX, cell.Bottom + 14, SKTextAlign.Center, font, ink);
        }
        using var output = File.Create(file);
        sheet.Encode(output, SKEncodedImageFormat.Png, 90);
        return sizes.Contains(null) ? 1 : 0;
    }

    static SKSize? Measure(PicturePainter painter, string id)
    {
        try
        {
            return painter.NaturalSize(id);
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or FormatException or System.Xml.XmlException)
        {
            Console.Error.WriteLine($"{id}: {problem.Message}");
            return null;
        }
    }

    /// <summary>Rows of cells, scaled so that the sheet comes out roughly square.</summary>
    static (List<SKRect> Cells, int Height) Arrange(List<SKSize?> measured)
    {
        var sizes = measured.Select(size => size ?? new SKSize(100, 100)).ToList();
        var area = sizes.Sum(size => (size.Width + Gap) * (size.Height + Gap + Caption));
        // Gaps and captions are counted in the area but not scaled later. An area of 686,070 gives
        // the root of 2,744,280 / 686,070, a zoom of 2.
        var zoom = Math.Clamp(MathF.Sqrt(Width * Width * 0.7f / area), 0.45f, 2);
        // The widest picture must fit between the side gaps, even if that takes the zoom under
        // 0.45: a width of 4900 gives 0.4.
        zoom = Math.Min(zoom, (Width - 2 * Gap) / sizes.Max(size => size.Width));

        var cells = new List<SKRect>();
        float x = Gap, y = Gap, bottom = 0;
        foreach (var size in sizes)
        {
            // A new row starts below the lowest cell so far, so tall pictures are not overlapped.
            if (x + size.Width * zoom > Width)
                (x, y) = (Gap, bottom + Caption + Gap);
            cells.Add(SKRect.Create(x, y, size.Width * zoom, size.Height * zoom));
            (x, bottom) = (cells[^1].Right + Gap, Math.Max(bottom, cells[^1].Bottom));
        }
        return (cells, (int)bottom + Caption + Gap);
    }
}
