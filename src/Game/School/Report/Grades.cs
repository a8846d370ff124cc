namespace EightTerms.Game.School.Report;

/// <summary>What a semester's study points earn: the grade, the scholarship and the change of all four maxima.</summary>
public readonly record struct GradeRow(int MinPoints, int Index, int Scholarship, int MaxChange);

/// <summary>The grade table, best first, and the semesters' score keys.</summary>
public static class Grades
{
    public static readonly GradeRow[] Rows =
    [
        new(MinPoints: 81, Index: 12, Scholarship: 4000, MaxChange: +45),
        new(MinPoints: 80, Index: 11, Scholarship: 3000, MaxChange: +40),
        new(MinPoints: 71, Index: 10, Scholarship: 2000, MaxChange: +35),
        new(MinPoints: 61, Index: 9, Scholarship: 1000, MaxChange: +30),
        new(MinPoints: 60, Index: 8, Scholarship: 500, MaxChange: +25),
        new(MinPoints: 51, Index: 7, Scholarship: 100, MaxChange: +20),
        new(MinPoints: 41, Index: 6, Scholarship: 0, MaxChange: +15),
        new(MinPoints: 40, Index: 5, Scholarship: 0, MaxChange: +10),
        new(MinPoints: 31, Index: 4, Scholarship: 0, MaxChange: +5),
        new(MinPoints: 21, Index: 3, Scholarship: 0, MaxChange: -15),
        new(MinPoints: 20, Index: 2, Scholarship: 0, MaxChange: -20),
        new(MinPoints: int.MinValue, Index: 1, Scholarship: 0, MaxChange: -25),
    ];

    /// <summary>The grades from which the card shows the scholarship, even when it is $0.</summary>
    public const int ScholarshipFrom = 6;

    /// <summary>No maximum falls below this after a card.</summary>
    public const int LowestMax = 10;

    /// <summary>The row that these points earn.</summary>
    public static GradeRow For(int points) => Rows.First(row => points >= row.MinPoints);

    /// <summary>The row of a grade index 1..12.</summary>
    public static GradeRow OfIndex(int index) => Array.Find(Rows, row => row.Index == index) is { Index: > 0 } row ? row : Rows[^1];

    /// <summary>The score key of each semester, by school year and then semester.</summary>
    public static readonly string[] ScoreKeys =
        ["score1-1", "score1-2", "score2-1", "score2-2", "score3-1", "score3-2", "score4-1", "score4-2"];

    /// <summary>Where a semester graded in this school year and month is kept, or -1 when it is kept nowhere.</summary>
    public static int Slot(int year, int month) =>
        year is >= 1 and <= 4 && month is 6 or 12 ? (year - 1) * 2 + (month == 6 ? 0 : 1) : -1;

    /// <summary>Week 4 of June and of December: when a card is due.</summary>
    public static bool ReportWeek(int month, int week) => week == 4 && month is 6 or 12;
}
