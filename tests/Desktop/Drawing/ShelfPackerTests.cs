/*
 * Drives ShelfPacker through its whole life: Place hands out rectangles on a square page until it
 * returns null, and Reset makes the page empty again. The fixed seed repeats the same run of sizes
 * each time.
 */
using EightTerms.Desktop.Drawing;
using Microsoft.Xna.Framework;

namespace EightTerms.Tests.Desktop.Drawing;

public class ShelfPackerTests
{
    [Fact]
    public void Things_placed_on_a_page_never_overlap_and_stay_on_it_until_it_is_full()
    {
        var packer = new ShelfPacker(256);
        var random = new Random(7);
        var placed = new List<Rectangle>();
        while (packer.Place(random.Next(1, 90), random.Next(1, 90)) is { } place)
            placed.Add(place);

        Assert.True(placed.Count > 10);
        Assert.All(placed, place => Assert.True(place is { X: >= 0, Y: >= 0, Right: <= 256, Bottom: <= 256 }));
        // Compares each pair once. Rectangles that only share an edge don't count as intersecting,
        // so tight packing passes.
        for (var i = 0; i < placed.Count; i++)
            for (var j = i + 1; j < placed.Count; j++)
                Assert.False(placed[i].Intersects(placed[j]), $"{placed[i]} overlaps {placed[j]}");
    }

    [Fact]
    public void What_is_larger_than_the_page_is_refused_and_a_page_started_again_is_empty()
    {
        var packer = new ShelfPacker(64);
        Assert.Null(packer.Place(65, 10));
        Assert.Equal(new Rectangle(0, 0, 64, 64), packer.Place(64, 64));
        // The 64 by 64 piece took the whole page, so even one pixel is refused.
        Assert.Null(packer.Place(1, 1));

        packer.Reset();
        Assert.Equal(new Rectangle(0, 0, 10, 10), packer.Place(10, 10));
    }
}
