using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Report;

/// <summary>
/// How the card looks at a grade: the rosette's colour, and the student, in their own hair, cheering, shrugging or
/// in tears, moving all the while the card is up.
/// </summary>
public sealed class ReportLook : Component
{
    public Node? Figure, Rosette;

    /// <summary>From which grade each look is worn, best first: rosette, pose, face.</summary>
    static readonly (int From, string Rosette, string Pose, string Face)[] Looks =
    [
        (10, "gold", "cheer", "laugh"),
        (6, "silver", "wave", "happy"),
        (4, "blue", "shrug", "sweat"),
        (2, "red", "panic", "shock"),
        (0, "red", "cry", "cry"),
    ];

    const float FrameSeconds = 0.22f;

    string look = "";
    float time;
    int frame = -1;

    public void Show(int grade)
    {
        var row = Array.Find(Looks, row => grade >= row.From);
        look = $"figure/person?{StudentLook.Of(Prefs.GetInt("Sex"), Prefs.GetInt("Hair_N"))}&pose={row.Pose}&face={row.Face}";
        if (Rosette?.Get<Image>() is { } rosette)
            rosette.Picture = $"bills/rosette?tone={row.Rosette}";
        frame = -1;
        OnFrame();
    }

    public override void OnFrame()
    {
        if (look == "" || Figure?.Get<Image>() is not { } image)
            return;
        time += Engine.FrameTime;
        var next = (int)(time / FrameSeconds) % 4;
        if (next == frame)
            return;
        frame = next;
        image.Picture = $"{look}&frame={frame}";
    }
}

/// <summary>The student's sex, hair style and dye as the figure takes them, from the stored hair number.</summary>
public static class StudentLook
{
    public static string Of(int sex, int hair)
    {
        sex = Math.Clamp(sex, 0, 1);
        hair = Math.Clamp(hair == 0 ? 1 : hair, 1, 135);
        var slot = (hair - 1) / 9;
        // Men have no style in slot 5; the styles after it move up one.
        var style = sex == 1 || slot < 5 ? slot : slot == 5 ? 0 : slot - 1;
        style = Math.Min(style, sex == 1 ? 14 : 13);
        return $"sex={sex}&hair={style}&dye={(hair - 1) % 9}";
    }
}
