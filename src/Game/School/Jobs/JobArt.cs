using EightTerms.Game.Creation.Appearance;
using System.Globalization;
using EightTerms.Platform.Animation;

namespace EightTerms.Game.School.Jobs;

/// <summary>The pictures of the job week: each workplace on a good and a bad day, with the player in it.</summary>
public static class JobArt
{
    /// <summary>Frames of each day's loop, and how fast it plays.</summary>
    public const int Frames = 4;
    public const float FramesPerSecond = 3;

    /// <summary>One frame of a workplace, with the student of that sex and hair number.</summary>
    public static string Picture(JobRow job, bool good, int sex, int hair, int frame = 0)
    {
        var (style, dye) = AppearanceTables.Figure(sex, hair);
        return string.Create(CultureInfo.InvariantCulture,
            $"jobs/{job.Art}?day={(good ? "good" : "bad")}&sex={sex}&hair={style}&dye={dye}&frame={frame}");
    }

    /// <summary>The week's result: payday on the way home.</summary>
    public static string Payday(int sex, int hair)
    {
        var (style, dye) = AppearanceTables.Figure(sex, hair);
        return string.Create(CultureInfo.InvariantCulture, $"jobs/payday?sex={sex}&hair={style}&dye={dye}");
    }

    /// <summary>Each job's pair of days, by its place: the bad day first, then the good one.</summary>
    public static AnimationController[][] Pairs(int sex, int hair) =>
        JobTable.Rows.Select(job => new[] { Day(job, false, sex, hair), Day(job, true, sex, hair) }).ToArray();

    static AnimationController Day(JobRow job, bool good, int sex, int hair)
    {
        var frames = Enumerable.Range(0, Frames).Select(frame => Picture(job, good, sex, hair, frame)).ToList();
        var name = $"{job.Art}_{(good ? "good" : "bad")}";
        return new AnimationController(name, new Clip("day", frames, FramesPerSecond));
    }
}
