using EightTerms.Desktop.Drawing;

namespace EightTerms.Tests.Desktop.Drawing;

public class TextureCacheTests
{
    sealed class Texture(string name) : IDisposable
    {
        public string Name { get; } = name;
        public bool Disposed { get; private set; }
        public void Dispose() => Disposed = true;
    }

    /// <summary>
    /// Holds the textures made in one test, including those the cache has dropped. xUnit creates a
    /// new instance of the class for each test, so it starts empty.
    /// </summary>
    readonly List<Texture> made = [];

    Texture? Get(TextureCache<string, Texture> cache, string key, long bytes = 100) =>
        cache.Get(key, () =>
        {
            var texture = new Texture(key);
            made.Add(texture);
            return (texture, bytes);
        });

    [Fact]
    public void What_does_not_change_is_made_once()
    {
        using var cache = new TextureCache<string, Texture>(1000);
        for (var frame = 0; frame < 5; frame++)
        {
            Assert.Equal("学分", Get(cache, "学分")!.Name);
            cache.EndFrame();
        }
        Assert.Single(made);
    }

    /// <summary>
    /// Three textures of 100 bytes fill the bound exactly. The fourth brings the total to 400, so
    /// one must go at the end of the frame, and only one.
    /// </summary>
    [Fact]
    public void Over_its_bound_it_lets_go_of_the_least_recently_drawn_and_disposes_them()
    {
        using var cache = new TextureCache<string, Texture>(300);
        foreach (var key in new[] { "a", "b", "c" })
        {
            Get(cache, key);
            cache.EndFrame();
        }
        Get(cache, "a"); // drawn again, so "b" is now the oldest
        Get(cache, "d");
        cache.EndFrame();

        Assert.Equal(300, cache.Bytes);
        Assert.False(cache.Contains("b"));
        Assert.True(made.Single(texture => texture.Name == "b").Disposed);
        Assert.All(new[] { "a", "c", "d" }, key => Assert.True(cache.Contains(key)));
        Assert.Equal(1, made.Count(texture => texture.Disposed));
    }

    [Fact]
    public void Memory_stays_within_the_bound_however_many_different_things_are_drawn()
    {
        using var cache = new TextureCache<string, Texture>(1000);
        for (var frame = 0; frame < 500; frame++)
        {
            // The backdrop is asked for in each frame and so is never the oldest. Beside its 400
            // bytes there is room for four clocks of 150, exactly 1000 in all; a fifth pushes out
            // the oldest clock.
            Get(cache, "backdrop", 400);
            Get(cache, $"clock {frame}", 150);
            cache.EndFrame();
            Assert.True(cache.Bytes <= 1000);
        }
        Assert.True(cache.Contains("backdrop"));
        Assert.All(made.Where(texture => !cache.Contains(texture.Name)), texture => Assert.True(texture.Disposed));
    }

    [Fact]
    public void Nothing_drawn_in_the_current_frame_is_let_go_even_over_the_bound()
    {
        using var cache = new TextureCache<string, Texture>(100);
        Get(cache, "old");
        cache.EndFrame();
        // These two need 200 bytes against a bound of 100. Both stay through the EndFrame of their
        // own frame, since a texture drawn in it may not be disposed, while "old" from the frame
        // before goes.
        Get(cache, "one", 100);
        Get(cache, "two", 100);
        cache.EndFrame();

        Assert.False(cache.Contains("old"));
        Assert.True(cache.Contains("one") && cache.Contains("two"));
        Assert.DoesNotContain(made, texture => texture.Disposed && texture.Name != "old");

        cache.EndFrame(); // a frame later neither was drawn, and the cache comes back within its bound
        Assert.True(cache.Bytes <= 100);
    }

    [Fact]
    public void Something_that_could_not_be_drawn_is_not_tried_again_each_frame()
    {
        using var cache = new TextureCache<string, Texture>(1000);
        var tries = 0;
        for (var frame = 0; frame < 3; frame++)
        {
            // The failed result is itself remembered under its key, at no bytes, so later frames
            // get null without running the maker.
            Assert.Null(cache.Get("missing", () => { tries++; return (null, 0); }));
            cache.EndFrame();
        }
        Assert.Equal(1, tries);
        Assert.Equal(0, cache.Bytes);
    }

    [Fact]
    public void Making_room_lets_go_only_of_what_matches_and_was_not_drawn_in_this_frame()
    {
        using var cache = new TextureCache<string, Texture>(1000);
        Get(cache, "page old");
        Get(cache, "own old");
        cache.EndFrame();
        Get(cache, "page new");

        // The cache holds 300 of its 1000 bytes, so this drops on request and not because of the
        // bound. "own old" fails the match and "page new" belongs to the open frame, which leaves
        // 200 bytes.
        cache.DropUnused(texture => texture.Name.StartsWith("page", StringComparison.Ordinal));

        Assert.False(cache.Contains("page old"));
        Assert.True(made.Single(texture => texture.Name == "page old").Disposed);
        Assert.True(cache.Contains("own old") && cache.Contains("page new"));
        Assert.Equal(200, cache.Bytes);
    }

    [Fact]
    public void Clearing_disposes_everything()
    {
        var cache = new TextureCache<string, Texture>(1000);
        Get(cache, "a");
        Get(cache, "b");
        // No EndFrame has been called, so both textures belong to the current frame; Clear
        // disposes them all the same.
        cache.Clear();
        Assert.Equal(0, cache.Count);
        Assert.Equal(0, cache.Bytes);
        Assert.All(made, texture => Assert.True(texture.Disposed));
    }
}
