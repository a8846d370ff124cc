namespace EightTerms.Game.Events.Graduation;

/// <summary>What the graduation looks at: the life as it stands in the last week of year 4.</summary>
public readonly record struct GraduationState(
    int Maxhp, int Maxmp, int Maxint, long Money, int Sex, int EveryPoint,
    int Convenience, int Cosmetics, int Cafe, int Delivery, int Factory, int Tutoring, int Movie, int Restaurant,
    Func<int, bool> Obtained);

/// <summary>One line of the graduation table: within its band of the hp maximum, the first line that holds wins.</summary>
public sealed record EndingRow(int UpToHp, int Ending, Func<GraduationState, bool> Holds);

/// <summary>The 42 graduation endings: which one a life earns, and what each pays into the bank the first time.</summary>
public static class Endings
{
    public const int Count = 42;

    /// <summary>A job done this many weeks shapes the ending.</summary>
    public const int Devoted = 31;

    const long Million = 1_000_000, Billion = 1_000_000_000;

    /// <summary>What each ending pays into the bank when it is first obtained, by ending number.</summary>
    public static readonly int[] Reward =
    [
        1_000, 2_000, 2_000, 2_000, 3_000, 3_000, 3_000, 3_000, 4_000, 4_000,
        4_000, 4_000, 5_000, 5_000, 6_000, 6_000, 7_000, 7_000, 7_000, 8_000,
        8_000, 9_000, 9_000, 10_000, 10_000, 20_000, 30_000, 30_000, 40_000, 50_000,
        100_000, 1_000_000, 105_000, 110_000, 115_000, 120_000, 125_000, 130_000, 135_000, 140_000,
        145_000, 150_000,
    ];

    static bool Always(GraduationState _) => true;

    /// <summary>
    /// The bands of the hp maximum, lowest first (the first band takes every value up to its bound, below 0 too),
    /// and within each band its tests in order.
    /// </summary>
    public static readonly EndingRow[] Rows =
    [
        new(500, 1, s => s.Maxmp >= 500),
        new(500, 0, Always),
        new(600, 2, s => s.Convenience >= Devoted),
        new(600, 3, s => s.Movie >= Devoted),
        new(600, 4, Always),
        new(700, 5, s => s.Delivery >= Devoted),
        new(700, 11, Always),
        new(800, 6, s => s.Maxmp <= 500),
        new(800, 7, Always),
        new(900, 8, s => s.Money <= 3 * Million - 1),
        new(900, 9, s => s.Cosmetics >= Devoted),
        new(900, 14, Always),
        new(1000, 10, s => s.Tutoring >= Devoted),
        new(1000, 22, Always),
        new(1100, 13, s => s.Cafe >= Devoted),
        new(1100, 15, s => s.Maxint <= 700),
        new(1100, 12, Always),
        new(1200, 16, s => s.Sex == 0),
        new(1200, 17, s => s.Sex == 1),
        new(1300, 18, s => s.Factory >= Devoted),
        new(1300, 20, Always),
        new(1500, 24, s => s.EveryPoint <= 70),
        new(1500, 19, Always),
        new(1600, 25, s => s.Money < 10 * Million && s.EveryPoint <= 90),
        new(1600, 21, s => s.Money < 10 * Million),
        new(1600, 28, s => s.EveryPoint >= 40),
        new(1600, 23, Always),
        new(1700, 27, s => s.Money < 50 * Million && s.Restaurant >= Devoted),
        new(1700, 26, s => s.Money < 50 * Million),
        new(1700, 29, Always),
        new(2000, 30, Always),
        new(3500, 32, s => s.Money < 5 * Billion),
        new(3500, 33, Always),
        // The richest of these two bands would otherwise go without an ending: they get the next band's.
        new(4500, 34, s => s.Money < 5 * Billion),
        new(4500, 35, Always),
        new(5500, 35, Always),
        new(6500, 36, s => s.Money < 5 * Billion),
        new(6500, 37, Always),
        new(7500, 37, Always),
        new(8500, 38, Always),
        new(9000, 39, Always),
        new(10000, 40, Always),
        new(int.MaxValue, 31, s => Enumerable.Range(0, 31).All(s.Obtained)),
        new(int.MaxValue, 41, Always),
    ];

    /// <summary>The ending this life earns: the band of its hp maximum, then the first of the band's tests that holds.</summary>
    public static int For(GraduationState state)
    {
        var band = Rows.First(row => state.Maxhp <= row.UpToHp).UpToHp;
        return Rows.First(row => row.UpToHp == band && row.Holds(state)).Ending;
    }
}
