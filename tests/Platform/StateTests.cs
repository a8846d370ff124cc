/*
 * Checks the bounds of random ranges, when changed preferences reach the store, and that a
 * preference key holds a single kind of value.
 */
using EightTerms.Platform.Random;

namespace EightTerms.Tests.Platform;

public class StateTests
{
    /// <summary>
    /// Downwards, -1 to -6 gives -5 to -1. Equal bounds give that bound, though the second is
    /// otherwise excluded.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 2)]
    [InlineData(-1, -6, -5, -1)]
    [InlineData(4, 4, 4, 4)]
    [InlineData(int.MaxValue, int.MinValue, int.MinValue + 1, int.MaxValue)]
    public void A_range_includes_its_first_bound_and_excludes_its_second_in_either_direction(int first, int second, int low, int high)
    {
        var dice = new Rng(3);
        var seen = Enumerable.Range(0, 2000).Select(_ => dice.Range(first, second)).ToHashSet();
        Assert.All(seen, value => Assert.InRange(value, low, high));
        // Without the cast the widest range would wrap to -2, pass as small and demand -1
        // different values.
        if ((long)high - low < 10)
            Assert.Equal(high - low + 1, seen.Count);
    }

    [Fact]
    public void A_change_is_written_within_a_second_and_an_explicit_save_at_the_end_of_its_frame()
    {
        var game = new Harness(_ => { });
        game.Frame();
        game.Engine.Prefs.SetInt("Heart_N_Q", 2);
        game.Frame();
        // The key is still missing from the store, hence the default 0.
        Assert.Equal(0, game.Store.Saved.Ints.GetValueOrDefault("Heart_N_Q"));
        game.Frames(60);
        Assert.Equal(2, game.Store.Saved.Ints["Heart_N_Q"]);

        game.Engine.Prefs.SetString("final_money", "300");
        game.Engine.Prefs.Save();
        game.Frame();
        Assert.Equal("300", game.Store.Saved.Strings["final_money"]);
    }

    [Fact]
    public void A_key_holds_one_kind_of_value_at_a_time()
    {
        var prefs = new EightTerms.Platform.Prefs.Prefs();
        prefs.SetInt("x", 3);
        prefs.SetString("x", "three");
        // Writing the string removed the 3, so GetInt falls back to 0.
        Assert.Equal((0, "three"), (prefs.GetInt("x"), prefs.GetString("x")));
        prefs.DeleteKey("x");
        Assert.False(prefs.HasKey("x"));
    }
}
