using EightTerms.Desktop.Drawing;
using EightTerms.Platform.Core;

namespace EightTerms.Tests.Desktop.Drawing;

public class TextLayoutTests
{
    static readonly Colour Ink = Colour.Parse("#4A3440");
    static readonly Colour Red = Colour.Parse("#EE6A72");

    /// <summary>A Chinese character is one font size wide, any other character half of one.</summary>
    static float Measure(string text, float size) => text.EnumerateRunes().Sum(rune => rune.Value > 0x2E80 ? size : size / 2);

    static TextBlock Lay(string text, float width, float height = 1000, float size = 10, float min = 10, bool wrap = true) =>
        TextLayout.Fit([new TextPiece(text, Ink)], width, height, size, min, wrap, Measure);

    static string[] Lines(TextBlock block) => block.Lines.Select(line => line.Text).ToArray();

    [Theory]
    // a paragraph doesn't end in one lone character
    [InlineData("冰箱里只剩半根葱了", 40, new[] { "冰箱里只", "剩半根", "葱了" })]
    [InlineData("冰箱里只剩半根葱", 40, new[] { "冰箱里只", "剩半根葱" })]
    // a comma or a full stop never starts a line; it takes the character before it along
    [InlineData("一二三，四五六。", 30, new[] { "一二", "三，四", "五六。" })]
    // an opening bracket stays with what it opens
    [InlineData("一二（三四", 30, new[] { "一二", "（三四" })]
    [InlineData("pay the rent today", 45, new[] { "pay the", "rent", "today" })]
    // a word wider than the box alone breaks where it must
    [InlineData("abcdefghijkl", 30, new[] { "abcdef", "ghijkl" })]
    // Chinese next to Latin breaks between them, not inside the word
    [InlineData("交了rent还剩钱", 35, new[] { "交了", "rent还", "剩钱" })]
    [InlineData("第一行\r\n第二行", 100, new[] { "第一行", "第二行" })]
    [InlineData("空行\n\n之后", 100, new[] { "空行", "", "之后" })]
    public void Chinese_wraps_between_characters_and_Latin_between_words(string text, float width, string[] lines) =>
        Assert.Equal(lines, Lines(Lay(text, width)));

    [Fact]
    public void A_line_is_as_wide_as_its_text_without_the_space_it_ends_in()
    {
        var block = Lay("pay the rent", 50);
        Assert.Equal(["pay the", "rent"], Lines(block));
        Assert.Equal(Measure("pay the", 10), block.Lines[0].Width);
        Assert.Equal(Measure("rent", 10), block.Lines[1].Width);
    }

    [Theory]
    // text, box, font size and the smallest allowed; the size it is drawn at, and whether it fits
    [InlineData("存款", 100, 40, 28, 16, 28, true)]         // fits as it is
    [InlineData("这个月的房租还没交呢", 200, 40, 28, 16, 20, true)] // one line shrunk to its width
    [InlineData("这个月的房租还没交呢", 130, 80, 28, 16, 26, true)] // two lines, a little smaller
    [InlineData("这个月的房租还没交呢，下个月的也快了", 60, 40, 28, 16, 16, false)] // too long even at the smallest
    [InlineData("再玩会儿", 110, 72, 28, 20, 27, true)] // a word that nearly fits shrinks a little rather than wrap
    public void A_label_shrinks_from_its_size_to_its_smallest_until_it_fits(string text, float width, float height, float size,
        float min, float expected, bool fits)
    {
        var block = Lay(text, width, height, size, min);
        Assert.Equal(expected, block.FontSize);
        Assert.Equal(fits, block.Fits);
        if (fits)
        {
            Assert.True(block.Height <= height);
            Assert.All(block.Lines, line => Assert.True(line.Width <= width));
        }
    }

    [Fact]
    public void An_unwrapped_label_stays_on_one_line_and_shrinks_to_the_width()
    {
        var block = Lay("学分不够用了", 40, height: 100, size: 10, min: 4, wrap: false);
        Assert.Single(block.Lines);
        Assert.Equal(6, block.FontSize);
        Assert.True(block.Fits);
    }

    [Fact]
    public void Colour_runs_keep_their_colours_and_places_across_a_wrap()
    {
        var pieces = new[] { new TextPiece("余额", Ink), new TextPiece("不足五十", Red), new TextPiece("块", Ink) };
        var block = TextLayout.Fit(pieces, 40, 1000, 10, 10, true, Measure);

        Assert.Equal(["余额不足", "五十块"], Lines(block));
        Assert.Equal([new("余额", Ink, 0), new("不足", Red, 20)], block.Lines[0].Pieces);
        Assert.Equal([new("五十", Red, 0), new("块", Ink, 20)], block.Lines[1].Pieces);
    }
}
