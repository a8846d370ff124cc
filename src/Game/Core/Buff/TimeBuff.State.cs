namespace EightTerms.Game.Core.Buff;

/// <summary>The time buff, which shortens the days of jobs and lectures.</summary>
public sealed partial class TimeBuff
{
    /// <summary>"Buffer_N": 1 while the buff is on.</summary>
    public static int Buffer_N;
    /// <summary>"Buff_weekCount": weeks left, 8 when started.</summary>
    public static int Buff_weekCount;
    /// <summary>"Q_BuffN": buffs started, for the quests.</summary>
    public static int Q_BuffN;
}
