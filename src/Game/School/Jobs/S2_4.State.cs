namespace EightTerms.Game.School.Jobs;

/// <summary>The job chooser.</summary>
public sealed partial class S2_4
{
    /// <summary>2..11 the ten jobs, 12 the exam, 13..16 the four lectures.</summary>
    public static int PartTime_N;
    public static int Q_AlbaN;
    /// <summary>"BonusTime": rebirth bonus, the fraction taken off the length of a day.</summary>
    public static float BonusTime;
}
