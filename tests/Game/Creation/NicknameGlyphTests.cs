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

    /// <summary>
    /// What a hostile paste holds, and the name it leaves; null where the whole paste is refused with the reason.
    /// Texts are drawn a character after another, left to right: an accent typed apart from its letter would stand
    /// beside it, and Hebrew or Arabic would read backwards, so they are refused like an emoji.
    /// </summary>
    public static readonly TheoryData<string, string?> Pastes = new()
    {
        { "e\u0301te\u0301", null },
        { "été", "été" },
        { "x" + new string('\u0300', 3000), null },
        { "Z\u0336a\u0336l\u0336", null },
        { "\u05E9\u05DC\u05D5\u05DD", null },
        { "\u0645\u0631\u062D\u0628\u0627", null },
        { "\u202Eabc\u202C", "abc" },
        { "\u2067小满\u2069\u200F", "小满" },
        { "小\u200D满\u00AD\uFEFF", "小满" },
        { "a\u0007b\tc\u001Bd", "abcd" },
        { "<color=#FF0000>红", "<color=#" },
        { "</color>", "</color>" },
        { "满满满满满满满满满满满满满满满满满满满满满满满满满满满满满满满满满满满满满满满满满", "满满满满满满满满" },
    };

    [Theory]
    [MemberData(nameof(Pastes))]
    public void A_hostile_paste_is_refused_with_the_reason_or_kept_as_plain_characters_the_screen_draws(string typed, string? kept)
    {
        var play = NameScreen();
        var rule = Rule(play);
        play.Do($"type {typed}", "wait 0.1");
        Assert.Equal(kept ?? "", Typed(play));
        Assert.Equal(kept is null ? "这个符号我写不出来，换个字吧。" : rule, Rule(play));
        if (kept is null)
            return;
        Assert.All(Typed(play).EnumerateRunes(), rune => Assert.True(Fonts.CanDraw(rune.Value), $"U+{rune.Value:X4}"));
        play.Do("tap s1_1.NameSaveClick");
        Assert.Equal(kept, play.Prefs.GetString("Nick"));
    }

    [Fact]
    public void The_invisible_mark_that_asks_for_a_coloured_form_is_dropped_and_the_character_kept()
    {
        Assert.True(Fonts.CanDraw('★'));
        var play = NameScreen().Do("type ★\uFE0F满", "wait 0.1");
        Assert.Equal("★满", Typed(play));
    }
}
