using System.Text;
using EightTerms.Desktop.Drawing;
using EightTerms.Platform.Core;

namespace EightTerms.Tests.Desktop.Drawing;

/// <summary>
/// The usual rule of Chinese typesetting, through the real fonts at every width of six characters or more: no line starts
/// with a closing mark, none ends with an opening one, and a paragraph never ends in one lone character, alone or
/// with the marks that close it.
/// </summary>
public class ChineseLineBreakTests
{
    static readonly Fonts Fonts = Fonts.Find() ?? throw new InvalidOperationException("no font with Chinese glyphs is installed");

    const string Closing = "，。、；：！？）」』】》…—”’";
    const string Opening = "（「『【《“‘";

    /// <summary>The game's own lines, the three that once left 「掉。」, 「菜。」 and 「金。」 alone among them.</summary>
    public static readonly TheoryData<string, float, bool> Texts = new()
    {
        { "我会记账，一块钱也跑不掉。", 28, false },
        { "我妈问我钱够不够，我说够，然后吃了顿咸菜。", 28, false },
        { "每学期末发成绩单，考得好还有奖学金。", 24, false },
        { "如果你考试成绩理想，可以获得奖学金。", 28, true },
        { "我拍照发给家里，说在搞装置艺术。我妈回：“周末回家吃饭。”", 26, false },
        { "房东说：「水管滴水是老毛病，盆在门后。」……好吧。", 24, false },
        { "这学期没有奖学金。钱包表示理解。", 28, true },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void At_any_width_no_line_starts_with_a_closing_mark_ends_with_an_opening_one_or_is_a_lone_last_character(
        string text, float size, bool bold)
    {
        var full = Fonts.Measure(text, size, bold);
        for (var width = size * 6; width < full + size; width += 3)
        {
            var block = TextLayout.Fit([new TextPiece(text, default)], width, 10_000, size, size, true,
                (piece, at) => Fonts.Measure(piece, at, bold));
            var lines = block.Lines.Select(line => line.Text).ToList();
            var where = $"at {width:0} px: {string.Join(" / ", lines)}";
            Assert.Equal(text, string.Concat(lines));
            for (var i = 0; i < lines.Count; i++)
            {
                Assert.True(block.Lines[i].Width <= width + 0.01f, $"too wide {where}");
                if (i > 0)
                    Assert.False(Closing.Contains(lines[i][0]), $"a line starts with a closing mark {where}");
                if (i < lines.Count - 1)
                    Assert.False(Opening.Contains(lines[i][^1]), $"a line ends with an opening mark {where}");
            }
            if (lines.Count > 1)
            {
                var last = lines[^1].EnumerateRunes().Count(rune => !Closing.Contains(rune.ToString(), StringComparison.Ordinal) && !Rune.IsWhiteSpace(rune));
                Assert.True(last >= 2, $"a lone last character {where}");
            }
        }
    }

    [Fact]
    public void The_last_character_takes_the_one_before_it_along_rather_than_stand_alone_with_its_full_stop()
    {
        const float size = 28;
        var text = "我会记账，一块钱也跑不掉。";
        // Wide enough for all but the last two characters: the full stop may not start a line, so 掉 would go with it.
        var width = Fonts.Measure("我会记账，一块钱也跑不", size, false) + 2;
        var block = TextLayout.Fit([new TextPiece(text, Colour.Parse("#4A3440"))], width, 1000, size, size, true,
            (piece, at) => Fonts.Measure(piece, at, false));
        Assert.Equal(["我会记账，一块钱也跑", "不掉。"], block.Lines.Select(line => line.Text));
    }
}
