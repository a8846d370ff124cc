using EightTerms.Platform.Animation;

namespace EightTerms.Game.School.Study;

/// <summary>The pictures of the study week's scenes, with the student drawn in by sex and hair.</summary>
public static class StudyLooks
{
    /// <summary>Frames of every scene, and how quickly they turn.</summary>
    const int Frames = 4;
    const float Rate = 4;

    /// <summary>The hair number's style and dye (n − 1 = 9 × slot + dye; a man's slot 5 is empty), as picture values.</summary>
    public static string Student(int sex, int hair)
    {
        sex = sex == 1 ? 1 : 0;
        hair = Math.Clamp(hair == 0 ? 1 : hair, 1, 135);
        var slot = (hair - 1) / 9;
        var style = sex == 1 || slot < 5 ? slot : slot == 5 ? 0 : slot - 1;
        return $"sex={sex}&hair={style}&dye={(hair - 1) % 9}";
    }

    /// <summary>Lecture k's scenes: entry 0 a bad day, entry 1 a good day.</summary>
    public static AnimationController[] Pair(int k, string student) =>
        [Scene($"lecture{k}-bad", $"study/lecture{k}?good=0&{student}"), Scene($"lecture{k}-good", $"study/lecture{k}?good=1&{student}")];

    public static AnimationController Exam(string student) => Scene("exam", $"study/exam?{student}");

    /// <summary>The exam hall's clock.</summary>
    public static AnimationController Clock() => Scene("clock", "study/clock?");

    static AnimationController Scene(string name, string picture) =>
        new(name, new Clip("day", [.. Enumerable.Range(0, Frames).Select(frame => $"{picture}&frame={frame}")], Rate));
}
