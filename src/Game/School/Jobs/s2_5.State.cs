namespace EightTerms.Game.School.Jobs;

/// <summary>The job week.</summary>
public sealed partial class s2_5
{
    /// <summary>The day's luck: 0 bad, 1 good.</summary>
    public static int rand;
    public static int ptj_date;
}
