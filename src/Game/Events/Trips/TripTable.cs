namespace EightTerms.Game.Events.Trips;

/// <summary>A range of the engine's integer draw: the first bound included, the second excluded, either way round.</summary>
public readonly record struct Draw(int From, int To);

/// <summary>What one outing outcome does to the four maxima and the stress.</summary>
public sealed record Outcome(Draw Hp, Draw Mp, Draw Int, Draw Happy, Draw Stress);

/// <summary>The trips the talk box offers: their prices, and what each outing can turn out to be.</summary>
public static class TripTable
{
    /// <summary>Kinds 0..2 are the holiday trips; the outings 3..7 each have three outcomes.</summary>
    public const int HolidayTrips = 3;

    /// <summary>No trip takes a maximum below this.</summary>
    public const int LowestMaximum = 10;

    /// <summary>What each kind costs.</summary>
    public static readonly long[] Cost = [1000, 10, 100, 48, 80, 60, 30, 20];

    /// <summary>A holiday trip raises each maximum by 10..29 and takes 10..29 stress off.</summary>
    public static readonly Draw HolidayGain = new(10, 30), HolidayStress = new(-10, -30);

    static readonly Draw Up = new(10, 30), Mixed = new(-10, 30);

    /// <summary>The fifteen outing outcomes; kind k draws among 3(k-3) .. 3(k-3)+2.</summary>
    public static readonly Outcome[] Outcomes =
    [
        new(new(-5, 15), new(-5, 20), new(-5, 30), new(-10, -15), new(-10, -30)),
        new(Up, Up, Up, Up, new(-500, -600)),
        new(Up, Up, Up, Up, new(-500, -700)),
        new(Up, Up, Up, Up, new(-500, -600)),
        new(Mixed, Up, Up, Up, new(-50, -100)),
        new(Up, Up, Up, Up, new(-400, -500)),
        new(Mixed, Mixed, Mixed, Mixed, new(-100, -150)),
        new(Mixed, Mixed, Mixed, Mixed, new(-100, -150)),
        new(Up, Up, Up, Up, new(-400, -500)),
        new(Mixed, Mixed, Mixed, Mixed, new(-200, -300)),
        new(Mixed, Mixed, Mixed, Mixed, new(-100, -200)),
        new(Up, Up, Up, Up, new(-500, -600)),
        new(Up, Up, Up, Up, new(-100, -150)),
        new(Up, Up, Up, Up, new(-10, -15)),
        new(Up, Up, Up, Up, new(-500, -600)),
    ];

    public static bool IsHoliday(int kind) => kind < HolidayTrips;

    /// <summary>The outcomes an outing of this kind draws among, as a draw.</summary>
    public static Draw OutcomesOf(int kind) =>
        kind >= Cost.Length - 1 ? new(12, Outcomes.Length) : new(3 * (kind - HolidayTrips), 3 * (kind - HolidayTrips) + 3);

    /// <summary>The half of a gain that a paid outing gives up: half, cut toward zero.</summary>
    public static int Half(int change) => (int)(change * 0.5f);
}
