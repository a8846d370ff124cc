/*
 * Checks that a Typewriter shows one character at Start, adds more with Step and, after End, holds
 * the whole line until the next Start.
 */
using EightTerms.Game.Room.Talk;

namespace EightTerms.Tests.Game.Room.Talk;

public class TypewriterTests
{
    [Fact]
    public void A_line_types_at_its_rate_and_shown_whole_it_stays_whole()
    {
        var typewriter = new Typewriter(10);
        typewriter.Start("泡面加蛋是一种投资。");
        Assert.Equal("泡", typewriter.Text);
        typewriter.Step(0.2f);
        // 0.2 s at 10 a second adds two characters to the first.
        Assert.Equal("泡面加", typewriter.Text);

        typewriter.End();
        typewriter.Step(0.02f);
        Assert.True(typewriter.Done);
        Assert.Equal("泡面加蛋是一种投资。", typewriter.Text);

        typewriter.Start("好。");
        Assert.Equal("好", typewriter.Text);
    }
}
