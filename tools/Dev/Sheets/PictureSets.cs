/*
 * Reads the picture lists kept as text files in the sets folder and turns their lines into picture
 * ids. Pictures skips blank lines and those starting with '#', and passes the rest through Expand,
 * which also serves patterns given directly.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace EightTerms.Dev.Sheets;

/// <summary>The lists of pictures under content/art/sets, which contact sheets and the picture test go by.</summary>
public sealed partial class PictureSets(string artFolder)
{
    readonly string folder = Path.Combine(artFolder, "sets");

    public IEnumerable<string> Names => Directory.GetFiles(folder, "*.txt").Select(file => Path.GetFileNameWithoutExtension(file)).Order();

    public IEnumerable<string> Pictures(string set) =>
        File.ReadLines(Path.Combine(folder, set + ".txt")).Select(line => line.Trim())
            .Where(line => line != "" && line[0] != '#').SelectMany(Expand);

    /// <summary>Spells out each <c>[0..8]</c>, <c>[01..12]</c> and <c>[front,side]</c> in a picture id.</summary>
    public static IEnumerable<string> Expand(string pattern)
    {
        var list = Brackets().Match(pattern);
        if (!list.Success)
            return [pattern];
        // Fills in the first bracket and recurses for the rest, so "a[1..2]/[x,y]" gives a1/x,
        // a1/y, a2/x, a2/y.
        return list.Groups[1].Value.Split(',').SelectMany(Members)
            .SelectMany(member => Expand(pattern[..list.Index] + member + pattern[(list.Index + list.Length)..]));
    }

    static IEnumerable<string> Members(string range)
    {
        if (range.Split("..") is not [var from, var to])
            return [range];
        var (first, last) = (int.Parse(from, CultureInfo.InvariantCulture), int.Parse(to, CultureInfo.InvariantCulture));
        // Numbers are padded to the width of the first bound: 01..03 gives 01, 02, 03, while 8..10
        // gives 8, 9, 10.
        return Enumerable.Range(first, last - first + 1).Select(n => n.ToString($"D{from.Length}", CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"\[([^\]]*)\]")]
    private static partial Regex Brackets();
}
