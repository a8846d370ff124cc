using EightTerms.Game.Creation.Appearance;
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
        look = $"figure/person?{AppearanceTables.FigureLook(Prefs.GetInt("Sex"), Prefs.GetInt("Hair_N"))}&pose={row.Pose}&face={row.Face}";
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
