using EightTerms.Game.Core.Stats;

namespace EightTerms.Game.School.Study;

/// <summary>The rules of a lecture week and an exam week, as tables: which weeks are exams, what a day costs and gives.</summary>
public static class StudyRules
{
    /// <summary>The months whose week 3 is an exam week.</summary>
    static readonly int[] ExamMonths = [4, 6, 10, 12];

    public const int ExamWeek = 3;

    /// <summary>True in week 3 of months 4, 6, 10 and 12.</summary>
    public static bool IsExamWeek(int month, int week) => week == ExamWeek && ExamMonths.Contains(month);

    /// <summary>The range of a lecture day's maximum gain by school year 1..4: lower bound included, upper excluded.</summary>
    static readonly (int From, int To)[] GainByYear = [(1, 3), (1, 4), (2, 5), (3, 6)];

    /// <summary>The range of one lecture day's gain in school year <paramref name="grade"/>, none outside 1..4.</summary>
    public static (int From, int To)? GainRange(int grade) => grade is >= 1 and <= 4 ? GainByYear[grade - 1] : null;

    /// <summary>
    /// One lecture day's costs by luck: the cost of each stat as fractions of the hp maximum, the stress and the points.
    /// </summary>
    public sealed record DayRow(float CostFrom, float CostTo, int StressFrom, int StressTo, int PointsFrom, int PointsTo);

    /// <summary>Index 0 a bad day, 1 a good day.</summary>
    public static readonly DayRow[] Days =
    [
        new(CostFrom: 0.05f, CostTo: 0.2f, StressFrom: 20, StressTo: 30, PointsFrom: 0, PointsTo: 3),
        new(CostFrom: 0.01f, CostTo: 0.1f, StressFrom: 20, StressTo: 25, PointsFrom: 2, PointsTo: 5),
    ];

    /// <summary>The bounds of a stat's cost on a day: the hp maximum times each fraction, in single precision, cut toward zero.</summary>
    public static (int From, int To) CostRange(DayRow day, int maxHp)
    {
        var m = (float)maxHp;
        return ((int)(m * day.CostFrom), (int)(m * day.CostTo));
    }

    /// <summary>A share of a stat's maximum that the luck and the exam compare with, as a single-precision product.</summary>
    public const float Share = 0.6f;

    /// <summary>From day 2 a day is good whatever the coin says when every need is strictly above 60 % of its maximum.</summary>
    public static bool AllWellAbove() =>
        BarCont.hp > BarCont.Maxhp * Share && BarCont.mp > BarCont.Maxmp * Share
        && BarCont._int > BarCont.Maxint * Share && BarCont.happy > BarCont.Maxhappy * Share;

    /// <summary>
    /// An exam day passes with every need at 60 % of its maximum or more. The fullness limit is a single-precision
    /// product and lies just above 60 %; the three others are double products.
    /// </summary>
    public static bool ExamPasses() =>
        BarCont.hp >= BarCont.Maxhp * 0.6 && BarCont.mp >= BarCont.Maxmp * Share
        && BarCont._int >= BarCont.Maxint * 0.6 && BarCont.happy >= BarCont.Maxhappy * 0.6;

    /// <summary>Points of a failed exam day; a passed one draws from 2 to 3.</summary>
    public const int FailedExamPoints = 1;
    public const int PassedFrom = 2, PassedTo = 4;

    public const string Failed = "I ruined the test!!\nLet's prepare the next test!";
    public const string Passed = "I did very well.\nI expect good score.";
}
