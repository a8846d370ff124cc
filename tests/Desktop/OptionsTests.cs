/*
 * Checks that Options.Parse turns the command line into options, or into null and a one-line
 * problem for the player.
 */
using EightTerms.Desktop;

namespace EightTerms.Tests.Desktop;

public class OptionsTests
{
    [Fact]
    public void The_data_folder_the_seed_and_the_window_size_are_read()
    {
        var options = Options.Parse(["--seed", "-7", "--data", "saves/我的", "--window-size", "540x960"], out var problem);
        // "-7" is taken as the seed's value although it starts with a dash. Without arguments each
        // option is null, so the caller can tell that it was not given.
        Assert.Equal(new Options("saves/我的", -7, (540, 960)), options);
        Assert.Equal("", problem);
        Assert.Equal(new Options(null, null, null), Options.Parse([], out _));
    }

    /// <summary>
    /// The cases cover an unknown name, a missing value and values that are empty, malformed or not
    /// positive. The message quotes the refused value as it was typed.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--foo" }, "eightterms: unknown argument --foo; try --data DIR")]
    [InlineData(new[] { "--data" }, "eightterms: --data needs a value; try --data DIR")]
    [InlineData(new[] { "--data", "" }, "eightterms: --data can't be \"\"; try --data DIR")]
    [InlineData(new[] { "--seed", "many" }, "eightterms: --seed can't be \"many\"; try --data DIR")]
    [InlineData(new[] { "--window-size", "540" }, "eightterms: --window-size can't be \"540\"; try --data DIR")]
    [InlineData(new[] { "--window-size", "0x960" }, "eightterms: --window-size can't be \"0x960\"; try --data DIR")]
    [InlineData(new[] { "--window-size", "-5x960" }, "eightterms: --window-size can't be \"-5x960\"; try --data DIR")]
    public void A_wrong_argument_is_one_clear_line(string[] args, string line)
    {
        Assert.Null(Options.Parse(args, out var problem));
        Assert.Equal(line, problem);
    }
}
