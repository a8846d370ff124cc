using System.Globalization;
using EightTerms.Game.Events.Graduation;

namespace EightTerms.Game.Events.Album.Pages;

/// <summary>One entry of the album: its slot, the flag that lights it, its picture, its story and how it is reached.</summary>
public sealed record AlbumEntry(int Slot, string FlagKey, string Picture, Story Story, string Hint, int Reward = 0);

/// <summary>
/// Where each album event sits on its page. The room events and the job events share one page, in the order of
/// their slots; only slots that some event lights are shown.
/// </summary>
public static class AlbumEntries
{
    public const int Events = 90;

    /// <summary>The slots of room events 1..59, in order.</summary>
    public static readonly int[] RoomSlots =
    [
        .. Enumerable.Range(1, 31),
        33, 36, 37, 39, 42, 45, 48, 51, 54, 57, 58,
        85, 89, 91, 92,
        .. Enumerable.Range(95, 13),
    ];

    /// <summary>The slots of job events 1..31, in order.</summary>
    public static readonly int[] JobSlots =
    [
        32, 34, 35, 38, 41, 43, 44, 46, 47, 50,
        52, 53, 55, 56, 59, 60, 61, 63, 66, 69,
        72, 75, 78, 81, 84, 86, 87, 88, 90, 93, 94,
    ];

    static string Two(int n) => n.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>The 90 events, by slot.</summary>
    public static AlbumEntry[] EventPage(Dictionary<int, Story> room, Dictionary<int, Story> jobs, Dictionary<string, string> words)
    {
        var entries = new List<AlbumEntry>();
        for (var n = 1; n <= 59; n++)
            entries.Add(new(RoomSlots[n - 1], $"Death_{n}", $"events/{Two(n)}", room.GetValueOrDefault(n), words.GetValueOrDefault($"event-{n}", "")));
        for (var k = 1; k <= 31; k++)
            entries.Add(new(JobSlots[k - 1], $"AlbaDeath_{k}", $"events/job{Two(k)}", jobs.GetValueOrDefault(k), words.GetValueOrDefault($"job-{k}", "")));
        return [.. entries.OrderBy(entry => entry.Slot)];
    }

    /// <summary>The 42 endings: ending k in slot k + 1.</summary>
    public static AlbumEntry[] EndingPage(Dictionary<int, Story> endings, Dictionary<string, string> words) =>
        [.. Enumerable.Range(0, Endings.Count).Select(k => new AlbumEntry(k + 1, s2_3.Key(k), GraduationWindows.Picture(k),
            endings.GetValueOrDefault(k), words.GetValueOrDefault($"ending-{k}", ""), Endings.Reward[k]))];
}
