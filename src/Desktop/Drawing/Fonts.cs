using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace EightTerms.Desktop.Drawing;

/// <summary>
/// The system's fonts for the game's texts. A Chinese font is asked for by name first, because a plain fallback
/// picks the Japanese forms of the shared characters; anything it lacks comes from whichever font has it.
/// </summary>
public sealed class Fonts
{
    public static readonly string[] Preferred = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];

    /// <summary>The languages a fallback is asked for, Simplified Chinese first.</summary>
    static readonly string[] Languages = ["zh-Hans", "zh-CN", "zh"];

    readonly SKTypeface regular, bold;
    readonly bool boldIsReal;
    readonly ConcurrentDictionary<(int, bool), SKTypeface> fallbacks = new();

    Fonts(SKTypeface regular, SKTypeface bold, bool boldIsReal) => (this.regular, this.bold, this.boldIsReal) = (regular, bold, boldIsReal);

    /// <summary>The fonts, or null when no installed font has Chinese glyphs.</summary>
    public static Fonts? Find()
    {
        if (FindChinese(SKFontStyle.Normal) is not { } regular)
            return null;
        var bold = FindChinese(SKFontStyle.Bold, regular.FamilyName) ?? regular;
        return new(regular, bold, bold.FontStyle.Weight >= (int)SKFontStyleWeight.SemiBold);
    }

    public string FamilyName => regular.FamilyName;

    /// <summary>The first preferred family that is installed, else any font that a match for '学' finds with its glyph.</summary>
    static SKTypeface? FindChinese(SKFontStyle style, string? family = null)
    {
        var manager = SKFontManager.Default;
        foreach (var name in family is null ? Preferred : [family])
        {
            if (manager.MatchFamily(name, style) is { } face && face.FamilyName == name && Has(face, '学'))
                return face;
        }
        foreach (var name in family is null ? Preferred : [family])
        {
            if (manager.MatchCharacter(name, style, Languages, '学') is { } face && Has(face, '学'))
                return face;
        }
        return null;
    }

    /// <summary>The face that draws this character: the Chinese font when it has it, else a fallback that does.</summary>
    public SKTypeface For(int codePoint, bool isBold)
    {
        var main = isBold ? bold : regular;
        if (codePoint < 0x80)
            return main;
        return fallbacks.GetOrAdd((codePoint, isBold), key => Has(main, key.Item1) ? main
            : SKFontManager.Default.MatchCharacter(main.FamilyName, isBold ? SKFontStyle.Bold : SKFontStyle.Normal, Languages, key.Item1) is { } face
                && Has(face, key.Item1) ? face : main);
    }

    /// <summary>
    /// Whether the screen draws the character as it should: an installed font has it, rather than an empty box, and it
    /// needs nothing that the text drawing doesn't do. Texts are drawn a character after another, left to right, so an
    /// accent that sits on the letter before it and the scripts written from the right would come out wrong.
    /// </summary>
    public bool CanDraw(int codePoint) =>
        !IsMark(codePoint) && !IsRightToLeft(codePoint) && Has(For(codePoint, false), codePoint);

    static bool IsMark(int codePoint) => CharUnicodeInfo.GetUnicodeCategory(codePoint)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>Hebrew, Arabic and the other scripts written from the right, with their presentation forms.</summary>
    static bool IsRightToLeft(int codePoint) => codePoint is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF
        or >= 0xFE70 and <= 0xFEFF or >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EFFF;

    static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>A font of this size for that face; bold is faked where the family has no bold of its own.</summary>
    public SKFont Font(SKTypeface face, float size, bool isBold) => new(face, size)
    {
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        Hinting = SKFontHinting.Slight,
        Embolden = isBold && !(boldIsReal && face == bold),
    };

    /// <summary>The text split into stretches that one face draws.</summary>
    public IEnumerable<(string Text, SKTypeface Face)> Runs(string text, bool isBold)
    {
        var run = new StringBuilder();
        SKTypeface? face = null;
        foreach (var rune in text.EnumerateRunes())
        {
            var next = For(rune.Value, isBold);
            if (face is not null && next != face)
            {
                yield return (run.ToString(), face);
                run.Clear();
            }
            face = next;
            run.Append(rune.ToString());
        }
        if (face is not null)
            yield return (run.ToString(), face);
    }

    public float Measure(string text, float size, bool isBold)
    {
        var width = 0f;
        foreach (var (piece, face) in Runs(text, isBold))
        {
            using var font = Font(face, size, isBold);
            width += font.MeasureText(piece);
        }
        return width;
    }
}
