/*
 * Runs once for each set name, drawing the set's pictures in parallel onto 96×96 bitmaps and
 * hashing their pixels. Blank, identical and unreadable pictures are gathered across threads, and
 * the assertions after the loop report them together.
 */
using System.Collections.Concurrent;
using EightTerms.Desktop.Pictures;
using EightTerms.Dev.Sheets;
using SkiaSharp;

namespace EightTerms.Tests.Content;

/// <summary>Every picture of every set draws, is not blank, and differs from the others of its set.</summary>
public class PictureSetTests
{
    static readonly string Art = Path.Combine(AppContext.BaseDirectory, "content", "art");

    public static TheoryData<string> Sets => new(new PictureSets(Art).Names);

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_picture_of_the_set_draws_something_of_its_own(string set)
    {
        var painter = new PicturePainter(Art);
        var ids = new PictureSets(Art).Pictures(set).ToList();
        var problems = new ConcurrentBag<string>();
        var looks = new ConcurrentDictionary<string, string>();
        Parallel.ForEach(ids, id =>
        {
            try
            {
                using var bitmap = new SKBitmap(96, 96);
                using (var canvas = new SKCanvas(bitmap))
                {
                    canvas.Clear(SKColors.Transparent);
                    painter.Paint(canvas, id, new SKRect(0, 0, 96, 96));
                }
                var pixels = bitmap.GetPixelSpan().ToArray();
                // Counts distinct byte values, not colours: an untouched bitmap holds only 0, and
                // one half covered in solid black only 0 and 255, so both are blank.
                if (pixels.Distinct().Take(3).Count() < 3)
                    problems.Add($"{id} is blank");
                var look = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels));
                // The first picture to store a hash keeps it and later ones are reported against
                // it; which comes first depends on the threads.
                if (!looks.TryAdd(look, id))
                    problems.Add($"{id} looks just like {looks[look]}");
            }
            catch (Exception problem) when (problem is IOException or InvalidDataException or FormatException or System.Xml.XmlException)
            {
                problems.Add($"{id}: {problem.Message}");
            }
        });
        // Without this, an empty set would find no problems and pass.
        Assert.NotEmpty(ids);
        Assert.True(problems.IsEmpty, string.Join("\n", problems.Order().Take(40)));
    }
}
