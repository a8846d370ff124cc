using EightTerms.Game.Core.Buff;

namespace EightTerms.Game.School.Jobs;

/// <summary>A pair of bounds handed to the dice as they stand; a loss range runs from the smaller loss down.</summary>
public readonly record struct Draw(int First, int Second);

/// <summary>
/// One job of the chooser: its week code, where its picture and texts live, its counter, its pay and the ranges its
/// days draw the four stat losses and the stress from. Day 1 draws <see cref="FirstBadLoss"/> on a bad day where a
/// row gives one; a day made sure by the stats draws <see cref="SureLoss"/> and <see cref="SureStress"/>.
/// </summary>
public sealed record JobRow(int Code, string Art, string Counter, int Pay, int VacationPay,
    Draw BadLoss, Draw BadStress, Draw GoodLoss, Draw GoodStress, Draw? FirstBadLoss = null, Draw? SureLoss = null,
    Draw? SureStress = null)
{
    /// <summary>0..9, the place on the chooser; a home numbered above it opens the job.</summary>
    public int Index => Code - JobTable.FirstCode;

    /// <summary>The first home that opens it.</summary>
    public int OpensAt => Index + 1;

    public int PayFor(bool vacation) => vacation ? VacationPay : Pay;
}

/// <summary>The ten jobs, cheapest first, and the rules every job day shares.</summary>
public static class JobTable
{
    public const int FirstCode = 2, LastCode = 11;

    /// <summary>The days of a job week; the result comes half a day after the last.</summary>
    public const int Days = 7;

    public static readonly JobRow[] Rows =
    [
        new(2, "event", "eventAlba", 30, 60, new(-1, -6), new(20, 30), new(-1, -3), new(20, 25),
            SureLoss: new(-2, -6), SureStress: new(20, 30)),
        new(3, "movie", "movieAlba", 40, 80, new(-3, -7), new(30, 40), new(-3, -5), new(30, 35)),
        new(4, "convenience", "conviAlba", 50, 100, new(-4, -9), new(40, 50), new(-4, -7), new(40, 45)),
        new(5, "cosmetics", "cosmeAlba", 55, 110, new(-5, -10), new(50, 60), new(-5, -8), new(50, 55)),
        new(6, "cafe", "cafeAlba", 60, 120, new(-6, -14), new(55, 60), new(-6, -10), new(55, 60)),
        new(7, "restaurant", "restauAlba", 65, 130, new(-8, -17), new(60, 65), new(-8, -10), new(60, 63),
            FirstBadLoss: new(-8, -13)),
        new(8, "delivery", "takbaeAlba", 70, 140, new(-13, -19), new(65, 70), new(-13, -15), new(65, 68)),
        new(9, "telemarketing", "teleAlba", 80, 160, new(-15, -20), new(70, 75), new(-15, -16), new(70, 73),
            FirstBadLoss: new(-15, -22)),
        new(10, "factory", "factoryAlba", 90, 180, new(-16, -25), new(75, 80), new(-16, -20), new(75, 78)),
        new(11, "tutoring", "studyAlba", 100, 200, new(-18, -30), new(80, 85), new(-18, -23), new(80, 83)),
    ];

    /// <summary>The row of a week code, or none for a lecture, the exam or nothing yet.</summary>
    public static JobRow? Of(int code) => code is >= FirstCode and <= LastCode ? Rows[code - FirstCode] : null;

    /// <summary>Whether the job at that place is open to a tenant of that home: home n opens the first n, 10 and up all.</summary>
    public static bool Open(int index, int room) => room is < 1 or >= 10 || index < room;

    /// <summary>
    /// The length of a job or lecture day in seconds: four, less the rebirth bonus's share, and three tenths of
    /// that while the time buff is on.
    /// </summary>
    public static float DayLength(float bonus, int buff)
    {
        var length = 4 - 4 * bonus;
        return buff == 1 ? length * 0.3f : length;
    }

    /// <summary>Vacation pays double: months 1, 2, 7 and 8, and the last week of months 6 and 12.</summary>
    public static bool Vacation(int month, int week) => month is 1 or 2 or 7 or 8 || month is 6 or 12 && week == 4;

    /// <summary>All four needs above six tenths of their maxima: the day goes well without a draw.</summary>
    public static bool Sure(int hp, int mp, int know, int happy, int maxHp, int maxMp, int maxKnow, int maxHappy) =>
        hp > 0.6f * maxHp && mp > 0.6f * maxMp && know > 0.6f * maxKnow && happy > 0.6f * maxHappy;

    /// <summary>All four below three tenths: nothing goes well.</summary>
    public static bool Hopeless(int hp, int mp, int know, int happy, int maxHp, int maxMp, int maxKnow, int maxHappy) =>
        hp < 0.3f * maxHp && mp < 0.3f * maxMp && know < 0.3f * maxKnow && happy < 0.3f * maxHappy;

    /// <summary>The day length as the chooser and the diaries compute it from the stored buff.</summary>
    public static float DayLength(Platform.Prefs.Prefs prefs)
    {
        TimeBuff.Buffer_N = prefs.GetInt("Buffer_N");
        return DayLength(S2_4.BonusTime, TimeBuff.Buffer_N);
    }
}
