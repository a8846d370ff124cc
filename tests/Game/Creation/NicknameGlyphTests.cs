using EightTerms.Desktop.Drawing;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Creation;

/// <summary>
/// A nickname never draws as boxes: a character that no installed font draws is refused as it is typed, and the
/// name screen says why, in red where the rule for names stands, for a few seconds or until a character is taken.
/// </summary>
[Collection("game")]
public class NicknameGlyphTests
{
    static readonly Fonts Fonts = Fonts.Find() ?? throw new InvalidOperationException("no font with Chinese glyphs is installed");

    static CreationPlay NameScreen() => new CreationPlay().Do("tap s1_1.OpenNameScreen_Woman", "wait 0.5");

    static string Typed(CreationPlay play) => play.Run.Engine.Scene.Root.Find("NameScreen")!.Find("box")!.Need<TextField>().Text;

    static string Rule(CreationPlay play) => play.Run.Engine.Scene.Root.Find("NameScreen")!.Find("rule")!.Need<Label>().Text;

    /// <summary>An emoji, and what else is typed with it in one go.</summary>
    [Theory]
    [InlineData("\U0001F600")]
    [InlineData("小满\U0001F436")]
    [InlineData("\U0001F44D\U0001F3FD")]
    public void A_character_no_font_draws_is_refused_and_the_screen_says_why(string typed)
    {
        var play = NameScreen();
        var rule = Rule(play);
        play.Do($"type {typed}", "wait 0.1");
        // Where an emoji font is installed the emoji is drawn, and so it is taken.
        if (typed.EnumerateRunes().All(rune => Fonts.CanDraw(rune.Value)))
        {
            Assert.Equal(typed, Typed(play));
            return;
        }
        Assert.Equal("", Typed(play));
        Assert.Equal("这个符号我写不出来，换个字吧。", Rule(play));
        Assert.Equal(EightTerms.Game.Widgets.Theme.Red, play.Run.Engine.Scene.Root.Find("NameScreen")!.Find("rule")!.Need<Label>().Colour);

        // The word goes by itself after a while.
        play.Do("wait 3.5");
        Assert.Equal(rule, Rule(play));
        play.Do($"type {typed}", "wait 0.1");
        Assert.NotEqual(rule, Rule(play));
        // What a font draws is taken as ever, and the rule for names comes back with it.
        play.Do("type 小满", "wait 0.1");
        Assert.Equal(("小满", rule), (Typed(play), Rule(play)));
        play.Do("tap s1_1.NameSaveClick");
        Assert.Equal("小满", play.Prefs.GetString("Nick"));
    }

    [Fact]
    public void The_invisible_mark_that_asks_for_a_coloured_form_is_dropped_and_the_character_kept()
    {
        Assert.True(Fonts.CanDraw('★'));
        var play = NameScreen().Do("type ★\uFE0F满", "wait 0.1");
        Assert.Equal("★满", Typed(play));
    }
}
