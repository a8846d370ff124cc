/*
 * Plays the game at random from a seed and a kind of save, and fails if the player reports a
 * broken invariant. Play returns null when nothing broke; the tests then look at what the
 * SoakPlayer gathered, such as scenes seen and new lives, to be sure the play got somewhere.
 */
using EightTerms.Dev.Soak;

namespace EightTerms.Tests.Soak;

/// <summary>A few seeds of random play from each kind of save, which must keep every invariant.</summary>
[Collection("game")]
public class SoakTests
{
    [Theory]
    [InlineData(SoakStart.New, 3, "char_select")]
    [InlineData(SoakStart.Midlife, 5, "newone2")]
    [InlineData(SoakStart.Rich, 8, "newone2")]
    public void Random_play_breaks_nothing(SoakStart from, int seed, string reaches)
    {
        var player = new SoakPlayer(seed, from, actions: 400);
        // Turned into text so that a failure prints what broke.
        Assert.Null(player.Play()?.ToString());
        // Without this, a player stuck on its first screen would pass.
        Assert.Contains(reaches, player.ScenesSeen);
    }

    [Fact]
    public void Random_play_two_weeks_before_graduating_goes_through_an_ending_into_a_new_life()
    {
        var player = new SoakPlayer(6, SoakStart.Late, actions: 400);
        Assert.Null(player.Play()?.ToString());
        Assert.True(player.NewLives >= 1, $"{player.Rebirths} rebirths, {player.NewLives} new lives");
        Assert.Contains("ending", player.ScenesSeen);
    }

    [Fact]
    public void A_seed_plays_the_same_game_again_so_that_a_failure_can_be_replayed()
    {
        // Seed, start and number of actions must all be equal for the two games to match.
        var first = new SoakPlayer(11, SoakStart.Rich, actions: 150);
        var again = new SoakPlayer(11, SoakStart.Rich, actions: 150);
        Assert.Null(first.Play());
        Assert.Null(again.Play());
        // The trail is compared first, then the values saved at the end.
        Assert.Equal(first.Trail, again.Trail);
        Assert.Equal(first.Final!.Ints, again.Final!.Ints);
        Assert.Equal(first.Final.Strings, again.Final.Strings);
    }
}
