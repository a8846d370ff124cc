namespace EightTerms.Game.School.Jobs;

// Wanted by the lecture week, whose days last as long as a job day.
public sealed partial class S2_4
{
    /// <summary>The length of one day of a job or study week in seconds.</summary>
    public static float AlbaTime = 4;
}
