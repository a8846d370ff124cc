using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Buff;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Events.Graduation;
using EightTerms.Game.School.Bills;
using EightTerms.Game.School.Jobs;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Study;

/// <summary>
/// The progress panel "4-2": it plays the five days of the week one day length apart, draws the luck of days 2 to 5,
/// has the rules apply each day, shows the result and leads back to the room.
/// </summary>
public sealed class s4_2 : Component, IStudyResultCalls
{
    /// <summary>The running activity: 0 none, 1 the exam, 2..5 lectures 1..4.</summary>
    public int study_int;

    /// <summary>The animator of the day's scene.</summary>
    public Node? study_load;

    /// <summary>Each lecture's pair of scenes, entry 0 a bad day and 1 a good day: lectures 1, 2, 3 and 4.</summary>
    public AnimationController[] study = [], study_0 = [], study_2 = [], study_3 = [];
    public AnimationController? exam;

    public Node? result_panel, exam_result_panel, study_date_transform, study_date_month, study_date_week;

    /// <summary>The exam hall's clock, which runs faster with the time buff.</summary>
    public Node? Red;

    /// <summary>The exam week's worries, one of which scrolls along the bottom of the hall.</summary>
    public string[] examText = [];
    public Node? ExamText;

    public Template? EventParticle;
    public Node? ParticleParent, _EventParticle;
    public scenecontroll_3? scenecontroll_3;
    public StudyCont? _StudyCont;
    public Study_TextCont? Study_TextCont;
    public SoundEffect_newone? _SoundEffect_newone;

    /// <summary>Units a second that the worry scrolls by, and with the time buff.</summary>
    const float Scroll = 0.6f * 128, BuffScroll = 1.8f * 128;

    /// <summary>Half the width of the strip the worry scrolls through.</summary>
    float StripHalf => (ExamText?.Parent?.Size.X ?? 640) / 2;

    /// <summary>Pictures of the scene that show the student, and their picture without the student's looks.</summary>
    public readonly List<(Node Node, string Picture)> Portraits = [];

    /// <summary>Makes the scenes' pictures out of the student's own sex and hair.</summary>
    public void Dress(Platform.Prefs.Prefs prefs)
    {
        var look = StudyLooks.Student(prefs.GetInt("Sex"), prefs.GetInt("Hair_N"));
        study = StudyLooks.Pair(1, look);
        study_0 = StudyLooks.Pair(2, look);
        study_2 = StudyLooks.Pair(3, look);
        study_3 = StudyLooks.Pair(4, look);
        exam = StudyLooks.Exam(look);
        foreach (var (node, picture) in Portraits)
        {
            if (node.Get<Image>() is { } image)
                image.Picture = $"{picture}&{look}";
        }
    }

    /// <summary>The pair of lecture k, 1..4.</summary>
    public AnimationController[] Pair(int k) => k switch { 1 => study, 2 => study_0, 3 => study_2, _ => study_3 };

    public void Play(AnimationController? controller)
    {
        if (study_load?.Get<Animator>() is { } animator && controller is not null)
            animator.Controller = controller;
    }

    AnimationController? Playing => study_load?.Get<Animator>()?.Controller;

    /// <summary>Day 1, when the chooser first shows the panel.</summary>
    public override void OnStart()
    {
        TimeBuff.Buffer_N = Prefs.GetInt("Buffer_N");
        TimeCont.OneMonth = Prefs.GetInt("OneMonth");
        TimeCont.OneWeek = Prefs.GetInt("OneWeek");
        if (StudyCont.Study_N != 5 && s2_5.rand == 1)
            Celebrate();
        if (StudyCont.Study_N == 5)
            _StudyCont?.examClick();
        else
            _StudyCont?.StudyClick();
        if (StudyCont.Study_N == 5 && examText.Length > 0 && ExamText?.Get<Label>() is { } worry)
        {
            worry.Text = examText[Random.Range(0, examText.Length)];
            // As long as the worry itself, so that the strip is never empty for long; it starts at the left edge.
            ExamText.Size = new(worry.Text.Length * worry.FontSize + 40, ExamText.Size.Y);
            ExamText.Position = new(-StripHalf + ExamText.Size.X / 2 + 20, ExamText.Position.Y);
        }
        if (Red?.Get<Animator>() is { } clock)
            clock.Speed = TimeBuff.Buffer_N == 1 ? 3.3f : 1;
    }

    public override void OnFrame()
    {
        ShowDate();
        if (StudyCont.Study_N != 5 || ExamText is null || exam_result_panel?.ActiveSelf == true)
            return;
        var x = ExamText.Position.X - (TimeBuff.Buffer_N == 1 ? BuffScroll : Scroll) * Engine.FrameTime;
        // Once the worry has gone off the left edge of its strip it comes round again from the right.
        if (x + ExamText.Size.X / 2 < -StripHalf)
            x = StripHalf + ExamText.Size.X / 2;
        ExamText.Position = new(x, ExamText.Position.Y);
    }

    public void ShowDate()
    {
        study_date_transform?.Get<Label>()?.Set("{0}", s2_5.ptj_date);
        study_date_month?.Get<Label>()?.Set("{0}", TimeCont.OneMonth);
        study_date_week?.Get<Label>()?.Set("{0}", TimeCont.OneWeek);
    }

    public void btn_study() => LectureDay(1);
    public void btn_study2() => LectureDay(2);
    public void btn_study3() => LectureDay(3);
    public void btn_study4() => LectureDay(4);

    void LectureDay(int k)
    {
        S2_4.PartTime_N = 12 + k;
        study_int = k + 1;
        scenecontroll_3?.s4_1?.Hide();
        scenecontroll_3?.s4_2?.Show();
        s2_5.rand = Random.Range(0, 2);
        s2_5.ptj_date++;
        if (StudyRules.AllWellAbove())
            s2_5.rand = 1;
        if (s2_5.rand == 1)
        {
            Celebrate();
            Play(Pair(k)[1]);
        }
        else
        {
            Play(Pair(k)[0]);
        }
        After(S2_4.AlbaTime, nothing);
        _StudyCont?.StudyClick();
    }

    public void btn_exam()
    {
        S2_4.PartTime_N = 12;
        study_int = 1;
        Play(exam);
        s2_5.ptj_date++;
        After(S2_4.AlbaTime, nothing_exam);
        _StudyCont?.examClick();
    }

    /// <summary>The next day after a lecture day, or the result after day 5.</summary>
    public void nothing()
    {
        if (s2_5.ptj_date == 5)
        {
            ResultScreen();
            return;
        }
        if (study_int == 2)
            btn_study();
        else
            NextDay();
    }

    public void nothing_exam()
    {
        if (s2_5.ptj_date == 5)
            ResultScreen();
        else
            btn_exam();
    }

    /// <summary>The next day by the scene now playing: the exam, or the lecture whose pair it belongs to.</summary>
    public void NextDay()
    {
        var playing = Playing;
        if (playing is null)
            return;
        if (playing == exam)
            btn_exam();
        else if (study.Contains(playing))
            btn_study();
        else if (study_0.Contains(playing))
            btn_study2();
        else if (study_2.Contains(playing))
            btn_study3();
        else if (study_3.Contains(playing))
            btn_study4();
    }

    public void ResultScreen()
    {
        Sparkle();
        s2_5.ptj_date = 5;
        if (StudyCont.Study_N != 5)
        {
            _StudyCont?.Result();
            result_panel?.Show();
        }
        else
        {
            _StudyCont?.ExamResult();
            exam_result_panel?.Show();
        }
    }

    /// <summary>Back to the room: the month's rent and the semester's tuition fall due again, the trip and graduation flags clear.</summary>
    public void btn_back()
    {
        Engine.LoadScene(Scenes.Names.Room);
        scene_controll_2.load_num = 2;
        FeeCont.FeeConfirm = 0;
        Prefs.SetInt("FeeConfirm", 0);
        Prefs.SetInt("bool_Goabroad", 0);
        GraduateCont.GraduEnd_OK = 0;
        Prefs.SetInt("GraduEnd_OK", 0);
        FeeCont.FeeReport_OK = 2;
        Prefs.SetInt("FeeReport_OK", 2);
        FeeCont.FeeReport_OK = Prefs.GetInt("FeeReport_OK");
    }

    /// <summary>The rules' end of the week, so that the back key finds the whole ending on either component.</summary>
    public void Save() => _StudyCont?.Save();

    public void Btn_AlbaText() => Study_TextCont?.TextStart();

    /// <summary>A good day: sparkles over the scene unless they are switched off, and the success sound.</summary>
    void Celebrate()
    {
        Sparkle();
        _SoundEffect_newone?.Success();
    }

    void Sparkle()
    {
        if (ButtonCont.Particle_int == 1 || EventParticle is null || ParticleParent is null)
            return;
        _EventParticle = EventParticle.CopyAtLocal(ParticleParent);
    }
}
