namespace EightTerms.Game.Core.Calendar;

/// <summary>The calendar of the school years.</summary>
public sealed class TimeCont
{
    /// <summary>"Grade": the school year, 1 to 4.</summary>
    public static int Grade;
}
