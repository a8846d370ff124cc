/*
 * Feeds short texts to TxtManager.Parse and looks up one key in the result.
 */
using EightTerms.Game.Core.Text;

namespace EightTerms.Tests.Game.Core;

public class TextTableTests
{
    /// <summary>
    /// Continuation lines are joined with "\r\n", a final line break adds one too, a third field is
    /// dropped, and the later of two equal keys wins.
    /// </summary>
    [Theory]
    [InlineData("1-1|Hello\nworld\n1-2|Bye", "1-1", "Hello\r\nworld")]
    [InlineData("1-1|Hello\nworld\n1-2|Bye", "1-2", "Bye")]
    [InlineData("1-2|Bye\n", "1-2", "Bye\r\n")]
    [InlineData("1-3|\n1-4|x", "1-3", null)]
    [InlineData("1-3|\nx", "1-3", "\r\nx")]
    [InlineData("before\n1-1|a", "", "\r\nbefore")]
    [InlineData("1-1|a\r\nb\r\n", "1-1", "a\r\r\nb\r\r\n")]
    [InlineData("a|b|c", "a", "b")]
    [InlineData("1-1|first\n1-1|second", "1-1", "second")]
    public void A_resource_is_read_line_by_line_into_its_entries(string text, string key, string? expected)
    {
        var entries = TxtManager.Parse(text);
        Assert.Equal(expected, entries.GetValueOrDefault(key));
    }
}
