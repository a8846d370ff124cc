namespace EightTerms.Game.Core.Buff;

/// <summary>The time buff, which shortens the days of jobs and lectures.</summary>
public sealed class TimeBuff
{
    /// <summary>"Buffer_N": 1 while the buff is on.</summary>
    public static int Buffer_N;
}
