using System.Globalization;
using System.Text.Json;
using EightTerms.Platform.Core;
using EightTerms.Platform.Host;
using EightTerms.Platform.State;

namespace EightTerms.Game.Room.Display;

/// <summary>Where one kind of furniture stands in a home: the floor point under its middle, its size and its carton's spot.</summary>
public sealed record Place(Vec2 At, float Scale, Vec2 Cover);

/// <summary>A trigger on the floor that puts the walker on its target, named as the walker knows it.</summary>
public sealed record Portal(string Name, Rect Box, Vec2 Target);

/// <summary>Where one of the pieces that only flash when tapped stands: the floor point under its middle and its size.</summary>
public sealed record FlashPlace(Vec2 At, float Scale);

/// <summary>
/// The floor plan of a home, in world pixels with y up and the origin at the room holder's origin (see
/// <see cref="RoomLayout.PlanToWorld"/>): the x range the view pans over, the open floor, the walls, the portals,
/// where each kind of furniture and its carton stand, and the pieces that flash.
/// </summary>
public sealed record HomePlan(
    float Left, float Right,
    IReadOnlyList<Rect> Floors,
    IReadOnlyList<Rect> Walls,
    IReadOnlyList<Portal> Portals,
    IReadOnlyDictionary<string, Place> Places,
    Vec2 Homework,
    IReadOnlyList<Vec2> Things,
    IReadOnlyDictionary<string, FlashPlace> Flashes)
{
    /// <summary>The homes that can be rented, 1 to 12.</summary>
    public const int Homes = 12;

    [NotGameState] static readonly Dictionary<int, HomePlan> Loaded = [];
    [NotGameState] static readonly Lock Gate = new();

    /// <summary>The plan of home n (brought into 1..12), read once from the packaged plans.</summary>
    public static HomePlan Of(int home, IResources? resources)
    {
        home = Math.Clamp(home, 1, Homes);
        lock (Gate)
        {
            if (Loaded.TryGetValue(home, out var plan))
                return plan;
            // A home whose plan is not packaged stands on home 1's rather than leaving the scene empty.
            var text = resources?.Data("homes", home.ToString("00", CultureInfo.InvariantCulture) + ".json")
                ?? resources?.Data("homes", "01.json")
                ?? throw new InvalidOperationException("the homes' plans are not packaged");
            plan = Parse(text);
            Loaded[home] = plan;
            return plan;
        }
    }

    /// <summary>Reads a plan; rectangles are [x0, y0, x1, y1], points [x, y].</summary>
    public static HomePlan Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var span = Numbers(root.GetProperty("span"));
        var places = new Dictionary<string, Place>(StringComparer.Ordinal);
        if (root.TryGetProperty("places", out var placesJson))
        {
            foreach (var place in placesJson.EnumerateObject())
            {
                var value = place.Value;
                places[place.Name] = new Place(
                    new Vec2(value.GetProperty("x").GetSingle(), value.GetProperty("y").GetSingle()),
                    value.TryGetProperty("scale", out var scale) ? scale.GetSingle() : 1,
                    value.TryGetProperty("cover", out var cover) ? Point(cover) : default);
            }
        }
        return new HomePlan(span[0], span[1],
            Boxes(root, "floors"), Boxes(root, "walls"),
            root.TryGetProperty("portals", out var portals)
                ? portals.EnumerateArray().Select(portal => new Portal(portal.GetProperty("name").GetString() ?? "",
                    Box(portal.GetProperty("box")), Point(portal.GetProperty("target")))).ToList()
                : [],
            places,
            root.TryGetProperty("homework", out var homework) ? Point(homework) : default,
            root.TryGetProperty("things", out var things) ? things.EnumerateArray().Select(Point).ToList() : [],
            root.TryGetProperty("flash", out var flashes)
                ? flashes.EnumerateObject().ToDictionary(flash => flash.Name, flash => new FlashPlace(
                    new Vec2(flash.Value.GetProperty("x").GetSingle(), flash.Value.GetProperty("y").GetSingle()),
                    flash.Value.TryGetProperty("scale", out var size) ? size.GetSingle() : 1), StringComparer.Ordinal)
                : new Dictionary<string, FlashPlace>(StringComparer.Ordinal));
    }

    /// <summary>Whether a point of the plan stands on open floor.</summary>
    public bool OnFloor(Vec2 point) => Floors.Any(floor => floor.Contains(point));

    static List<Rect> Boxes(JsonElement root, string name) =>
        root.TryGetProperty(name, out var list) ? list.EnumerateArray().Select(Box).ToList() : [];

    /// <summary>[x0, y0, x1, y1], corners in either order.</summary>
    public static Rect Box(JsonElement json)
    {
        var n = Numbers(json);
        var (left, right) = (Math.Min(n[0], n[2]), Math.Max(n[0], n[2]));
        var (bottom, top) = (Math.Min(n[1], n[3]), Math.Max(n[1], n[3]));
        return new Rect(left, bottom, right - left, top - bottom);
    }

    static Vec2 Point(JsonElement json)
    {
        var n = Numbers(json);
        return new Vec2(n[0], n[1]);
    }

    static float[] Numbers(JsonElement json) => json.EnumerateArray().Select(number => number.GetSingle()).ToArray();
}
