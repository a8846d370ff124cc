/*
 * Checks the order in which SpriteQueue sends sprites, first on small hand-made frames and then on
 * random ones. Both go through the local Order helper, which splits the sprites into textures and
 * bounds and returns the filled order array: entry n is the index of the sprite sent nth.
 */
using EightTerms.Desktop.Drawing;

namespace EightTerms.Tests.Desktop.Drawing;

/// <summary>The frame's sprites go out grouped by texture, but never so that one overlapping another swaps with it.</summary>
public class SpriteQueueTests
{
    static int[] Order(params (string Texture, PixelRect Bounds)[] sprites)
    {
        var order = new int[sprites.Length];
        SpriteQueue.Order(sprites.Select(s => s.Texture).ToArray(), sprites.Select(s => s.Bounds).ToArray(), order, new bool[sprites.Length], []);
        return order;
    }

    static PixelRect At(int x, int y, int size = 10) => new(x, y, size, size);

    /// <summary>
    /// In the first case the textures run a, b, a, b. Nothing overlaps, so sprite 2 may pass sprite
    /// 1, and [0, 2, 1, 3] changes texture once instead of three times.
    /// </summary>
    public static TheoryData<string, (string, PixelRect)[], int[]> Cases => new()
    {
        { "apart, they group", [("a", At(0, 0)), ("b", At(20, 0)), ("a", At(40, 0)), ("b", At(60, 0))], [0, 2, 1, 3] },
        { "one over another keeps its place", [("a", At(0, 0)), ("b", At(5, 5)), ("a", At(8, 8))], [0, 1, 2] },
        { "touching edges do not overlap", [("a", At(0, 0)), ("b", At(10, 0)), ("a", At(20, 0))], [0, 2, 1] },
        // The third waits behind the second, and the fourth, over the third, waits behind it though it could pass the second.
        { "what waits holds back what lies over it", [("a", At(0, 0)), ("b", At(30, 0)), ("a", At(35, 5)), ("a", At(40, 10))], [0, 1, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Sprites_are_sent_a_texture_at_a_time_where_nothing_overlapping_is_passed(string why, (string, PixelRect)[] sprites, int[] expected) =>
        Assert.True(expected.SequenceEqual(Order(sprites)), $"{why}: {string.Join(",", Order(sprites))}");

    [Fact]
    public void Any_frame_looks_as_drawn_in_order_with_no_more_changes_of_texture()
    {
        var random = new Random(5);
        for (var frame = 0; frame < 200; frame++)
        {
            // The added 1 keeps widths and heights from being zero, as an empty rectangle could
            // overlap nothing and would test nothing.
            var sprites = Enumerable.Range(0, 60)
                .Select(_ => (Texture: "abc"[random.Next(3)], Bounds: new PixelRect(random.Next(300), random.Next(300), 1 + random.Next(60), 1 + random.Next(60))))
                .ToArray();
            var order = Order(sprites.Select(s => (s.Texture.ToString(), s.Bounds)).ToArray());
            // Sorted, the result must be 0 to 59: no sprite is lost or sent twice.
            Assert.Equal(Enumerable.Range(0, sprites.Length), order.Order());
            // Turns the order round, from position to sprite into sprite to position, so that two
            // sprites can be compared directly below.
            var place = new int[order.Length];
            for (var n = 0; n < order.Length; n++)
                place[order[n]] = n;
            for (var i = 0; i < sprites.Length; i++)
                for (var j = i + 1; j < sprites.Length; j++)
                    if (!sprites[i].Bounds.Intersect(sprites[j].Bounds).IsEmpty)
                        Assert.True(place[i] < place[j], $"frame {frame}: {j} overlaps {i} and went first");
            // Counts neighbours that differ, so "aabba" has two changes. Grouping may leave the
            // count as it was but must not raise it.
            static int Changes(IEnumerable<char> textures) => textures.Zip(textures.Skip(1)).Count(pair => pair.First != pair.Second);
            Assert.True(Changes(order.Select(i => sprites[i].Texture)) <= Changes(sprites.Select(s => s.Texture)));
        }
    }
}
