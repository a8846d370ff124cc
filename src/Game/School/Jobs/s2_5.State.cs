namespace EightTerms.Game.School.Jobs;

/// <summary>The job week.</summary>
public sealed partial class s2_5
{
    /// <summary>The day's luck: 0 bad, 1 good.</summary>
    public static int rand;
    /// <summary>The day of the running week, from 1.</summary>
    public static int ptj_date = 1;
    /// <summary>The pay earned in the running job week, kept until the next one starts.</summary>
    public static int final_money;
    /// <summary>The day's draws, added to the stats.</summary>
    public static int Alba_hp, Alba_mp, Alba_st, Alba_int, Alba_happy;
    /// <summary>The week's totals of the draws, also where a stat could not fall further.</summary>
    public static int Changed_hp, Changed_mp, Changed_st, Changed_int, Changed_happy;
    /// <summary>Half a job day in seconds.</summary>
    public static float AlbaTime_2_5 = 2;
}
