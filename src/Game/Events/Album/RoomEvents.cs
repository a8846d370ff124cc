namespace EightTerms.Game.Events.Album;

/// <summary>What an event does before it takes its selector.</summary>
public enum Guard
{
    None,

    /// <summary>Does nothing at all while the event screen is up.</summary>
    ScreenShown,

    /// <summary>Does nothing at all while anything could hold it back or the screen is up.</summary>
    Everything,
}

/// <summary>
/// One room event: its number, its reason number (0 for the sudden kind), its reward to the bank, whether it
/// refreshes the room's event buttons when it ends and what it checks first.
/// </summary>
public sealed record RoomEvent(int N, int Reason, int Reward, bool Refreshes, Guard Guard = Guard.None)
{
    public bool Sudden => Reason == 0;
}

/// <summary>The 59 room events, and the things in the rooms that set some of them off.</summary>
public static class RoomEvents
{
    static RoomEvent S(int n, int reward, bool refreshes) => new(n, 0, reward, refreshes);
    static RoomEvent R(int n, int reason, int reward, bool refreshes, Guard guard = Guard.None) => new(n, reason, reward, refreshes, guard);

    /// <summary>By event number, from 1; member 0 is a placeholder.</summary>
    public static readonly RoomEvent[] All =
    [
        S(0, 0, false),
        S(1, 10, true), S(2, 10, false), S(3, 50, true), S(4, 15, true), S(5, 10, true),
        S(6, 15, false), S(7, 10, true), R(8, 1, 20, false), S(9, 10, false), S(10, 15, false),
        S(11, 15, false), S(12, 20, false), S(13, 20, true), R(14, 2, 30, false), S(15, 30, false),
        R(16, 3, 20, true), S(17, 20, true), S(18, 20, false), R(19, 4, 15, false, Guard.Everything), R(20, 5, 20, true, Guard.ScreenShown),
        S(21, 30, false), S(22, 20, true), R(23, 6, 20, false), S(24, 20, false), S(25, 20, true),
        S(26, 20, true), S(27, 30, true), S(28, 20, true), S(29, 20, true), S(30, 30, true),
        S(31, 30, true), S(32, 20, true), S(33, 30, true), S(34, 20, false), R(35, 7, 30, false, Guard.ScreenShown),
        R(36, 8, 10, true, Guard.ScreenShown), R(37, 9, 50, true, Guard.ScreenShown), R(38, 10, 20, true), R(39, 11, 20, true), R(40, 12, 20, true),
        R(41, 13, 20, true), S(42, 20, false), S(43, 20, true), S(44, 20, false), S(45, 20, false),
        S(46, 30, true), S(47, 20, true), R(48, 14, 20, true, Guard.ScreenShown), R(49, 15, 100, true, Guard.ScreenShown), S(50, 20, true),
        S(51, 30, true), S(52, 20, true), S(53, 20, true), S(54, 20, true), S(55, 30, true),
        S(56, 20, true), S(57, 20, true), S(58, 30, true), S(59, 20, true),
    ];

    /// <summary>The event of each reason number, from 1.</summary>
    public static readonly int[] OfReason = [0, 8, 14, 16, 19, 20, 23, 35, 36, 37, 38, 39, 40, 41, 48, 49];

    /// <summary>The event that each thing in the rooms sets off, by slot from 1; slot 30 is event 40's.</summary>
    public static readonly int[] OfSlot =
        [0, 1, 7, 33, 4, 31, 26, 22, 13, 5, 3, 27, 47, 17, 29, 25, 54, 58, 51, 52, 30, 32, 55, 50, 56, 43, 46, 59, 57, 53, 40];

    /// <summary>The things: 29 for the events that have one, and event 40's wishing jar.</summary>
    public const int Slots = 30;

    /// <summary>The home a thing stands in: the slots go round the twelve homes.</summary>
    public static int HomeOf(int slot) => slot == Slots ? 6 : (slot - 1) % 12 + 1;

    /// <summary>The pets whose first days at home are an event: pet number and event, 10 s after the room opens.</summary>
    public static readonly (int Pet, int Event)[] PetEvents = [(0, 19), (3, 20), (9, 36), (14, 37), (11, 48), (16, 49)];

    /// <summary>The car event, 3 s after the room opens while car colour 7 is owned.</summary>
    public const int CarEvent = 35;

    public const float PetDelay = 10, CarDelay = 3, AccidentDelay = 1;

    /// <summary>The event number a talk line names ("Death_16", and event 2's "Deaht_2"), or 0.</summary>
    public static int Named(string name)
    {
        foreach (var stem in new[] { "Death_", "Deaht_" })
        {
            if (name.StartsWith(stem, StringComparison.Ordinal)
                && int.TryParse(name.AsSpan(stem.Length), System.Globalization.NumberStyles.None,
                    System.Globalization.CultureInfo.InvariantCulture, out var n)
                && n is >= 1 and <= SuddenDeathCont.RoomEventCount)
                return n;
        }
        return 0;
    }
}
