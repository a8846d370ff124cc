using System.Globalization;
using System.Text.Json;
using EightTerms.Platform.Core;
using EightTerms.Platform.Host;
using EightTerms.Platform.State;

namespace EightTerms.Game.Room.Character;

/// <summary>A trigger that carries whoever steps into it to another spot of the home.</summary>
public sealed record Portal(string Name, Rect Box, Vec2 Target);

/// <summary>
/// A home's floor plan, as its file under content/homes draws it: open floor, the walls and fixed things that block,
/// and the portals between its rooms. Coordinates are measured from the home's origin, y up.
/// </summary>
public sealed record HomePlan(float Left, float Right, IReadOnlyList<Rect> Floors, IReadOnlyList<Rect> Walls, IReadOnlyList<Portal> Portals)
{
    /// <summary>Plans already read; they are the same in every run.</summary>
    [NotGameState]
    static readonly Dictionary<int, HomePlan?> cache = [];

    /// <summary>The plan of home 1..12, or null when the game has none for it.</summary>
    public static HomePlan? Of(IResources? resources, int home)
    {
        lock (cache)
        {
            if (cache.TryGetValue(home, out var known))
                return known;
            var text = home is >= 1 and <= 99 ? resources?.Data("homes", home.ToString("00", CultureInfo.InvariantCulture) + ".json") : null;
            var plan = text is null ? null : Parse(text);
            if (plan is not null || resources is not null)
                cache[home] = plan;
            return plan;
        }
    }

    /// <summary>Reads a plan; a file that is not one gives null rather than a half-built home.</summary>
    public static HomePlan? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            var span = root.GetProperty("span");
            var portals = root.TryGetProperty("portals", out var list)
                ? list.EnumerateArray().Select(portal => new Portal(
                    portal.GetProperty("name").GetString() ?? "",
                    Box(portal.GetProperty("box")),
                    Point(portal.GetProperty("target")))).ToList()
                : [];
            return new HomePlan(span[0].GetSingle(), span[1].GetSingle(),
                root.GetProperty("floors").EnumerateArray().Select(Box).ToList(),
                root.GetProperty("walls").EnumerateArray().Select(Box).ToList(),
                portals);
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or KeyNotFoundException or IndexOutOfRangeException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Whether a point stands on open floor.</summary>
    public bool OnFloor(Vec2 point) => Floors.Any(floor => floor.Contains(point));

    static Rect Box(JsonElement box)
    {
        var (x0, y0, x1, y1) = (box[0].GetSingle(), box[1].GetSingle(), box[2].GetSingle(), box[3].GetSingle());
        return new Rect(Math.Min(x0, x1), Math.Min(y0, y1), Math.Abs(x1 - x0), Math.Abs(y1 - y0));
    }

    static Vec2 Point(JsonElement point) => new(point[0].GetSingle(), point[1].GetSingle());
}
