using EightTerms.Dev.Replay;
using EightTerms.Desktop.Drawing;
using EightTerms.Game.Creation.Character;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Room.Talk;

/// <summary>The longest nickname the name field takes stands whole, on one line and at a readable size, wherever it shows.</summary>
[Collection("game")]
public class NicknameFitTests
{
    /// <summary>Eight of the widest Chinese characters, eight of the widest letters, and a mixture.</summary>
    public static readonly TheoryData<string> Longest = ["鑫鑫鑫鑫鑫鑫鑫鑫", "WWWWWWWW", "MW小满MW小满"];

    static readonly Fonts Fonts = Fonts.Find() ?? throw new InvalidOperationException("no font with Chinese glyphs is installed");

    /// <summary>The line of the label's text that holds the nickname, at the size it is drawn.</summary>
    static (float Size, string Line, bool Fits) Laid(Node node)
    {
        var label = node.Need<Label>();
        var block = new TextPainter(Fonts).Lay(label, node.Size.X, node.Size.Y);
        return (block.FontSize, block.Lines.Count == 0 ? "" : block.Lines[0].Text, block.Fits);
    }

    static void Holds(Node node, string nickname)
    {
        var (size, line, fits) = Laid(node);
        Assert.True(fits, $"{node.Name} overflows with {nickname}");
        Assert.True(size >= 20, $"{node.Name} draws {nickname} at {size} px");
        Assert.Contains(nickname, line);
    }

    [Theory]
    [MemberData(nameof(Longest))]
    public void The_room_s_name_tag_and_sickness_message_hold_the_longest_nickname(string nickname)
    {
        Assert.Equal(s1_1.NickLength, nickname.Length);
        var run = InRoom.Home(3, 1, [("hp", 0), ("mp", 0), ("int", 0), ("happy", 0)], [("Nick", nickname)]);
        run.Wait(0.05);
        Holds(run.Node("NickName"), nickname);
        Holds(run.Node("SICK").Find("Text")!, nickname);
    }

    [Theory]
    [MemberData(nameof(Longest))]
    public void The_welcome_form_holds_the_longest_nickname(string nickname)
    {
        var play = new Creation.CreationPlay().Named(nickname).Do("wait 24.1");
        Holds(play.Node("NicName_T"), nickname);
    }
}
