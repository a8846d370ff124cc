using EightTerms.Game.Creation.Appearance;
using EightTerms.Platform.Animation;

namespace EightTerms.Game.School.Study;

/// <summary>The pictures of the study week's scenes, with the student drawn in by sex and hair.</summary>
public static class StudyLooks
{
    /// <summary>Frames of every scene, and how quickly they turn.</summary>
    const int Frames = 4;
    const float Rate = 4;

    /// <summary>The student's sex, hair style and dye, as picture values.</summary>
    public static string Student(int sex, int hair) => AppearanceTables.FigureLook(sex, hair);

    /// <summary>Lecture k's scenes: entry 0 a bad day, entry 1 a good day.</summary>
    public static AnimationController[] Pair(int k, string student) =>
        [Scene($"lecture{k}-bad", $"study/lecture{k}?good=0&{student}"), Scene($"lecture{k}-good", $"study/lecture{k}?good=1&{student}")];

    public static AnimationController Exam(string student) => Scene("exam", $"study/exam?{student}");

    /// <summary>The exam hall's clock.</summary>
    public static AnimationController Clock() => Scene("clock", "study/clock?");

    static AnimationController Scene(string name, string picture) =>
        new(name, new Clip("day", [.. Enumerable.Range(0, Frames).Select(frame => $"{picture}&frame={frame}")], Rate));
}
