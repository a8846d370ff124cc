/*
 * Builds a picture in one recursive pass over its source files. Compose splits the id, starts the
 * values from the palette and hands the root file to CopyFile; CopyChildren walks the elements,
 * and CopyPart opens a new scope for each part and goes back to CopyFile for the nested file. A
 * composition has its own values, part counter and output tree, while the palette and the parsed
 * files are shared between calls and must not be altered by them.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace EightTerms.Desktop.Pictures;

/// <summary>
/// Turns a picture id such as <c>pets/04?view=side&amp;frame=1</c> into one plain SVG document: parts are pulled in,
/// named values filled in and conditions decided. The notation is described in content/art/README.md.
/// </summary>
public sealed class PictureComposer
{
    /// <summary>
    /// The stroke width at scale 1. CopyPart divides it by the square root of the total scale: a
    /// part at scale 0.25 gets 4 / 0.5 = 8 in its own units, which shows as 2 rather than 1.
    /// </summary>
    const double OutlineWidth = 4;
    const int DeepestNesting = 16;
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Attributes of a part that CopyPart or the condition test uses up; the others become named
    /// values inside the part.
    /// </summary>
    static readonly HashSet<string> Placement = ["src", "if", "x", "y", "scale", "rotate", "flip", "transform", "opacity"];

    readonly string artFolder;
    /// <summary>
    /// Parsed sources by name. Two threads may parse the same file at once, but GetOrAdd keeps one
    /// result for both.
    /// </summary>
    readonly ConcurrentDictionary<string, XElement> files = new();
    readonly PictureValues palette = new();

    public PictureComposer(string artFolder)
    {
        this.artFolder = artFolder;
        var palettePath = Path.Combine(artFolder, "palette.txt");
        foreach (var line in (Host.ContentFiles.Text(palettePath) ?? throw new FileNotFoundException("no palette", palettePath)).Split('\n', StringSplitOptions.TrimEntries))
        {
            // A line with fewer than two words is skipped, words after the second are ignored, and
            // a repeated name takes its last colour.
            if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var name, var colour, ..])
                palette[name] = colour;
        }
    }

    /// <summary>The finished document. Safe to call from any thread.</summary>
    public XElement Compose(string id)
    {
        var pieces = id.Split('?', '&');
        var values = new PictureValues(palette);
        // A piece without "=" splits into one element, so its name is also its value: "sit" sets
        // sit to "sit".
        foreach (var pair in pieces.Skip(1).Select(piece => piece.Split('=', 2)))
            values[pair[0]] = pair[^1];

        var source = Load(pieces[0]);
        var body = new XElement(Svg + "g",
            new XAttribute("stroke", palette["ink"]), new XAttribute("stroke-width", OutlineWidth),
            new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"));
        var parts = 0;
        CopyFile(pieces[0], body, new Scope(values, 1, 0, "p0"), ref parts);

        // Must follow CopyFile: set and default elements in the root file write into this same
        // values object, and the viewBox may use what they define.
        var viewBox = values.Fill((string?)source.Attribute("viewBox") ?? throw new InvalidDataException($"{pieces[0]}: no viewBox"));
        return new XElement(Svg + "svg", new XAttribute("viewBox", viewBox), body);
    }

    /// <param name="IdPrefix">Keeps the gradients and clips of two parts apart.</param>
    readonly record struct Scope(PictureValues Values, double Scale, int Depth, string IdPrefix);

    XElement Load(string name) => files.GetOrAdd(name, _ =>
    {
        using var file = Host.ContentFiles.Open(Path.Combine(artFolder, name + ".svg"));
        return XElement.Load(file);
    });

    void CopyFile(string name, XElement target, Scope scope, ref int parts)
    {
        // The root is at depth 0, so 16 levels of parts pass and the 17th throws, which ends a
        // cycle before the stack runs out.
        if (scope.Depth > DeepestNesting)
            throw new InvalidDataException($"{name} contains itself");
        try
        {
            CopyChildren(Load(name), target, scope, ref parts);
        }
        catch (Exception problem) when (problem is FormatException or System.Xml.XmlException)
        {
            // Names the innermost file, because the new exception type doesn't match this filter
            // again in the files around it.
            throw new InvalidDataException($"{name}: {problem.Message}", problem);
        }
    }

    void CopyChildren(XElement source, XElement target, Scope scope, ref int parts)
    {
        foreach (var child in source.Elements())
        {
            if (child.Attribute("if") is { } condition && !scope.Values.Holds(condition.Value))
                continue;
            switch (child.Name.LocalName)
            {
                case "set" or "default":
                    // Both write into the scope shared by the whole file, so a value set inside a
                    // group stays in force after it. Attributes go in order, and a later one can
                    // use an earlier one; default leaves a name that already has a value, such as
                    // one passed in by the part.
                    foreach (var value in child.Attributes().Where(a => a.Name != "if"))
                    {
                        if (child.Name.LocalName == "set" || !scope.Values.ContainsKey(value.Name.LocalName))
                            scope.Values[value.Name.LocalName] = scope.Values.Fill(value.Value);
                    }
                    break;
                case "part":
                    target.Add(CopyPart(child, scope, ref parts));
                    break;
                case "text" or "image":
                    throw new FormatException("pictures hold no text and no bitmaps");
                default:
                    // Only child elements are visited, so text and comments in the source are
                    // dropped.
                    var copy = new XElement(Svg + child.Name.LocalName,
                        child.Attributes().Where(a => a.Name != "if").Select(a => CopyAttribute(a, scope)));
                    CopyChildren(child, copy, scope, ref parts);
                    target.Add(copy);
                    break;
            }
        }
    }

    /// <summary>
    /// Prefixes ids and the references to them alike, or they would no longer meet: in scope p2, id
    /// "shade" becomes "p2shade" and "url(#shade)" becomes "url(#p2shade)".
    /// </summary>
    static XAttribute CopyAttribute(XAttribute attribute, Scope scope)
    {
        var value = scope.Values.Fill(attribute.Value);
        return attribute.Name.LocalName switch
        {
            "id" => new("id", scope.IdPrefix + value),
            "href" => new(XNamespace.Get("http://www.w3.org/1999/xlink") + "href", $"#{scope.IdPrefix}{value.TrimStart('#')}"),
            _ => new(attribute.Name, value.Replace("url(#", "url(#" + scope.IdPrefix)),
        };
    }

    XElement CopyPart(XElement part, Scope outer, ref int parts)
    {
        string Read(string name, string otherwise) => outer.Values.Fill((string?)part.Attribute(name) ?? otherwise);

        // A copy, so the part sees the values around it but what it sets doesn't leak back out.
        var values = new PictureValues(outer.Values);
        foreach (var attribute in part.Attributes().Where(a => !Placement.Contains(a.Name.LocalName)))
            values[attribute.Name.LocalName] = outer.Values.Fill(attribute.Value);

        var scale = double.Parse(Read("scale", "1"), CultureInfo.InvariantCulture);
        var across = Read("flip", "0") == "0" ? scale : -scale;
        // SVG applies the rightmost transform first: the part is scaled and mirrored, then rotated
        // about its own origin, then moved, and its own transform attribute acts last.
        var group = new XElement(Svg + "g", new XAttribute("transform", FormattableString.Invariant(
            $"{Read("transform", "")} translate({Read("x", "0")} {Read("y", "0")}) rotate({Read("rotate", "0")}) scale({across} {scale})").Trim()));
        if (part.Attribute("opacity") is not null)
            group.SetAttributeValue("opacity", Read("opacity", "1"));
        // Outlines grow more slowly than the part, so that big and small things look drawn with one pen.
        if (scale != 1)
            group.SetAttributeValue("stroke-width", Math.Round(OutlineWidth / Math.Sqrt(outer.Scale * scale), 2));

        // The counter is passed by ref through the whole composition, so no two parts share a
        // prefix, even when they come from the same file.
        var inner = new Scope(values, outer.Scale * scale, outer.Depth + 1, $"p{++parts}");
        CopyFile(Read("src", ""), group, inner, ref parts);
        return group;
    }
}
