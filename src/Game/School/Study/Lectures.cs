using EightTerms.Game.Core.Stats;

namespace EightTerms.Game.School.Study;

/// <summary>
/// The four lectures by <see cref="StudyCont.Study_N"/> 1..4: the maximum each one raises, its week gain, its drawn
/// day gain, and the icon and word the chooser and the panels show for it.
/// </summary>
public static class Lectures
{
    public sealed record Lecture(
        int Study_N, string Icon, string Word, Func<int> Max, Func<int> WeekGain, Action<int> AddWeekGain, Func<int> DayGain);

    public static readonly Lecture[] All =
    [
        new(1, "icons/energy", "1-hp", () => BarCont.Maxhp, () => StudyCont.plus_Maxhp, n => StudyCont.plus_Maxhp += n, () => StudyCont.plusMaxpoint_hp),
        new(2, "icons/hunger", "1-mp", () => BarCont.Maxmp, () => StudyCont.plus_Maxmp, n => StudyCont.plus_Maxmp += n, () => StudyCont.plusMaxpoint_mp),
        new(3, "icons/fun", "1-happy", () => BarCont.Maxhappy, () => StudyCont.plus_Maxhappy, n => StudyCont.plus_Maxhappy += n, () => StudyCont.plusMaxpoint_happy),
        new(4, "icons/toilet", "1-int", () => BarCont.Maxint, () => StudyCont.plus_Maxint, n => StudyCont.plus_Maxint += n, () => StudyCont.plusMaxpoint_int),
    ];

    /// <summary>The lecture of a <see cref="StudyCont.Study_N"/>; none for the exam (5) or anything else.</summary>
    public static Lecture? Of(int study_N) => study_N is >= 1 and <= 4 ? All[study_N - 1] : null;

    /// <summary>The icon of the maximum a lecture raises, by Study_N; entry 0 and the exam have none.</summary>
    public static string[] Icons => ["", .. All.Select(lecture => lecture.Icon)];
}
