namespace EightTerms.Game.School.Jobs;

/// <summary>The job chooser.</summary>
public sealed partial class S2_4
{
    /// <summary>2..11 the ten jobs, 12 the exam, 13..16 the four lectures.</summary>
    public static int PartTime_N;
    public static int Q_AlbaN;
    /// <summary>"BonusTime": rebirth bonus, the fraction taken off the length of a day.</summary>
    public static float BonusTime;
    /// <summary>The length of one job day in seconds, worked out again whenever a week or a diary starts.</summary>
    public static float AlbaTime = 4;
    /// <summary>
    /// The weeks started at each job, by its place on the chooser, each stored under its job's counter key
    /// ("eventAlba" .. "studyAlba"); a new life keeps them.
    /// </summary>
    public static readonly int[] AlbaCount = new int[JobTable.Rows.Length];
}
