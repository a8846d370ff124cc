/*
 * Reads the command line into an immutable record, or into one line naming the first thing wrong
 * with it. Parse takes the arguments as name and value pairs, replaces the record with an altered
 * copy for each accepted pair, and gives up at the first bad one; Size reads the window size for
 * it.
 */
using System.Globalization;

namespace EightTerms.Desktop;

/// <summary>What the command line asks for: <c>--data DIR</c>, and for tools <c>--seed N</c> and <c>--window-size WxH</c>.</summary>
public sealed record Options(string? DataFolder, int? Seed, (int Width, int Height)? WindowSize)
{
    public const string Usage = "try --data DIR";

    /// <summary>The options, or null and one line that says what is wrong.</summary>
    public static Options? Parse(IReadOnlyList<string> args, out string problem)
    {
        var options = new Options(null, null, null);
        problem = "";
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name is not ("--data" or "--seed" or "--window-size"))
            {
                problem = $"eightterms: unknown argument {name}; {Usage}";
                return null;
            }
            if (i + 1 >= args.Count)
            {
                problem = $"eightterms: {name} needs a value; {Usage}";
                return null;
            }
            // Steps onto the value, so the loop's own increment lands on the next name. Whatever
            // follows a name is its value: --data --seed makes "--seed" the folder.
            var value = args[++i];
            switch (name)
            {
                case "--data" when value != "":
                    options = options with { DataFolder = value };
                    break;
                case "--seed" when int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed):
                    options = options with { Seed = seed };
                    break;
                case "--window-size" when Size(value) is { } size:
                    options = options with { WindowSize = size };
                    break;
                // A value refused by its case's guard ends up here too, such as an empty folder or
                // a seed beyond the int range.
                default:
                    problem = $"eightterms: {name} can't be \"{value}\"; {Usage}";
                    return null;
            }
        }
        return options;
    }

    /// <summary>
    /// 640x480 gives (640, 480). 0x480, 640x, +640x480 and 640x480x2 give null, as only digits are
    /// admitted.
    /// </summary>
    static (int, int)? Size(string text) =>
        text.Split('x', 'X') is [var w, var h]
        && int.TryParse(w, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
        && int.TryParse(h, NumberStyles.None, CultureInfo.InvariantCulture, out var height)
        && width is > 0 and <= 16384 && height is > 0 and <= 16384 ? (width, height) : null;
}
