/*
 * Holds names and their text, and reads the notation that refers to them. Fill swaps placeholders
 * for values through Resolve, which picks a choice by number or has Mix shade a colour; Holds
 * fills a condition first and then tests it word by word.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace EightTerms.Desktop.Pictures;

/// <summary>The named values in force at one place of a picture, and the two notations that read them.</summary>
sealed partial class PictureValues : Dictionary<string, string>
{
    public PictureValues() { }

    /// <summary>
    /// Copies the entries, so later writes to either set don't show in the other.
    /// </summary>
    public PictureValues(PictureValues outer) : base(outer) { }

    /// <summary>Replaces <c>{name}</c>, <c>{name.dark}</c>, <c>{name.light}</c> and <c>{name:a|b|c}</c>, innermost first.</summary>
    public string Fill(string text)
    {
        while (text.Contains('{'))
        {
            // With a=1 and b=7, "{a:x|{b}}" becomes "{a:x|7}" and then "7". A pass that changes
            // nothing means a brace that can't be read, and would otherwise loop forever.
            var filled = Placeholder().Replace(text, Resolve);
            if (filled == text)
                throw new FormatException($"can't read \"{text}\"");
            text = filled;
        }
        return text;
    }

    /// <summary>Whether every space-separated test holds: <c>view=front|side</c>, <c>pose!=sit</c>, <c>step>=1</c>.</summary>
    public bool Holds(string condition) => Fill(condition).Split(' ', StringSplitOptions.RemoveEmptyEntries).All(test =>
    {
        var match = Test().Match(test);
        if (!match.Success)
            throw new FormatException($"can't read the condition \"{test}\"");
        // A name without a value counts as empty: "!=" against a word then holds, and ">=" fails
        // without parsing it.
        var (value, wanted) = (this.GetValueOrDefault(match.Groups[1].Value, ""), match.Groups[3].Value);
        return match.Groups[2].Value switch
        {
            "=" => wanted.Split('|').Contains(value),
            "!=" => !wanted.Split('|').Contains(value),
            _ => value != "" && Number(value) >= Number(wanted),
        };
    });

    string Resolve(Match match)
    {
        if (!TryGetValue(match.Groups[1].Value, out var value))
            throw new FormatException($"{match.Value} has no value");
        if (match.Groups[3].Success)
        {
            var choices = match.Groups[3].Value.Split('|');
            // Numbers past the end wrap round: 4 with a|b|c gives 4 % 3 = 1, so b.
            return choices[Number(value) % choices.Length];
        }
        return match.Groups[2].Value switch
        {
            "dark" => Mix(value, new SKColor(0x4A, 0x24, 0x48), 0.2f),
            "light" => Mix(value, new SKColor(0xFF, 0xFC, 0xF0), 0.38f),
            _ => value,
        };
    }

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    static string Mix(string colour, SKColor other, float share)
    {
        if (!SKColor.TryParse(colour, out var own))
            throw new FormatException($"{colour} is no #RRGGBB colour");
        // Moves a channel the given share of the way: from 0 to 255 at 0.38 is 96.9, rounded to 97
        // and written as 61.
        int Blend(byte from, byte to) => (int)MathF.Round(from + (to - from) * share);
        return $"#{Blend(own.Red, other.Red):X2}{Blend(own.Green, other.Green):X2}{Blend(own.Blue, other.Blue):X2}";
    }

    /// <summary>
    /// Group 1 is the name, 2 the shade and 3 the choices. Choices admit no braces, so the
    /// innermost placeholder matches first.
    /// </summary>
    [GeneratedRegex(@"\{([\w-]+)(?:\.(dark|light)|:([^{}]*))?\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^([\w-]+)(=|!=|>=)(.*)$")]
    private static partial Regex Test();
}
