using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Buff;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.DevTools;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.School.Jobs;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Study;

/// <summary>
/// The rules of the lecture and exam week, on "kvt": which week it is, what each day costs and gives, the growth of
/// the chosen maximum, the two result panels and the week's end. The maxima themselves grow in the room, which takes
/// the week gains over at its next start.
/// </summary>
public sealed partial class StudyCont : Component, IStudyResultCalls
{
    /// <summary>The week's activity: 1..4 the lectures, 5 the exam. Not stored; it outlives the scene.</summary>
    public static int Study_N;

    /// <summary>The maxima gains drawn on the current lecture day; cleared at the week's end.</summary>
    public static int plusMaxpoint_hp, plusMaxpoint_mp, plusMaxpoint_int, plusMaxpoint_happy;

    /// <summary>One day's costs, stress and points.</summary>
    public int plus_hp, plus_mp, plus_int, plus_happy, plus_st, plus_point;

    /// <summary>The week's sums of the day values, before clamping.</summary>
    public int all_plushp, all_plusmp, all_plusint, all_plushappy, all_plusst, all_pluspoint;

    public Widgets.Bar? Bar_hp, Bar_mp, Bar_int, Bar_happy, Bar_st, Bar_point;
    public Node? point_T, examPoint_T, Max_T, MaxIconImg, LectureBtns, ExamBtn, SuceedFailText;
    public Node? result_hp_T, result_mp_T, result_int_T, result_happy_T, result_st_T, result_max_T, result_point_Ts, Result_MaxIconImg;
    public Node? Resultexmapoint;

    /// <summary>The rising "+n" of the maximum's gain, and where its copies go.</summary>
    public Template? MaxPlusPrefs;
    public Node? parent;

    public string[] MaxIcon = Lectures.Icons, R_MaxIcon = Lectures.Icons;
    public SoundEffect_newone? _SoundEffect_newone;
    public s4_2? Panel;

    public override void OnLoad()
    {
        TimeCont.OneMonth = Prefs.GetInt("OneMonth");
        TimeCont.OneWeek = Prefs.GetInt("OneWeek");
        plus_Maxhp = plus_Maxmp = plus_Maxint = plus_Maxhappy = 0;
        BarCont.LoadNeeds(Prefs);
        BarCont.point = Prefs.GetInt("point");
        BarCont.LoadMaxima(Prefs);
        Clamp();
    }

    public override void OnStart()
    {
        WeekType();
        ShowStats();
    }

    public override void OnStep()
    {
        if (BarCont.point > BarCont.PointLimit - 1)
            BarCont.point = BarCont.PointLimit;
    }

    /// <summary>The exam button in an exam week, the four lectures in every other week; a month out of range changes neither.</summary>
    void WeekType()
    {
        if (TimeCont.OneMonth is < 1 or > 12)
            return;
        var exam = StudyRules.IsExamWeek(TimeCont.OneMonth, TimeCont.OneWeek);
        ExamBtn?.SetActive(exam);
        LectureBtns?.SetActive(!exam);
    }

    public void study1() => Choose(1);
    public void study2() => Choose(2);
    public void study3() => Choose(3);
    public void study4() => Choose(4);

    void Choose(int lecture)
    {
        Study_N = lecture;
        SetUI();
    }

    public void Exam()
    {
        Study_N = 5;
        _SoundEffect_newone?.Study();
    }

    public void SetUI()
    {
        SetPicture(MaxIconImg, MaxIcon, Study_N);
        PlusMax();
    }

    /// <summary>Adds the day's drawn gain of the chosen lecture to its week gain, shows it rising and the maximum it makes.</summary>
    public void PlusMax()
    {
        if (Lectures.Of(Study_N) is { } lecture)
        {
            var gain = lecture.DayGain();
            lecture.AddWeekGain(gain);
            if (MaxPlusPrefs?.Text is { } text)
                text.Text = $"+{gain}";
            SetText(Max_T, "{0}", lecture.Max() + lecture.WeekGain());
        }
        if (MaxPlusPrefs is null || parent is null)
            return;
        // A gain that rises while the last one is still on its first line (the "+0" of the choice, then day 1's)
        // lifts that one a line, so that the two never print over each other.
        var start = MaxPlusPrefs.Model.Position;
        var line = MaxPlusPrefs.Model.Size.Y;
        if (lastGain is { Destroyed: false } last && last.Position.Y - start.Y < line)
            last.Position = new(last.Position.X, start.Y + line);
        lastGain = MaxPlusPrefs.CopyAtLocal(parent);
    }

    /// <summary>The gain copy made last, while it rises.</summary>
    Node? lastGain;

    /// <summary>One lecture day: the maxima gains, then the costs by the day's luck, applied and clamped.</summary>
    public void StudyClick()
    {
        if (StudyRules.GainRange(TimeCont.Grade) is var (from, to))
        {
            plusMaxpoint_hp = Random.Range(from, to);
            plusMaxpoint_mp = Random.Range(from, to);
            plusMaxpoint_int = Random.Range(from, to);
            plusMaxpoint_happy = Random.Range(from, to);
        }
        PlusMax();

        var day = StudyRules.Days[s2_5.rand == 1 ? 1 : 0];
        var (costFrom, costTo) = StudyRules.CostRange(day, BarCont.Maxhp);
        plus_hp = Random.Range(costFrom, costTo);
        plus_mp = Random.Range(costFrom, costTo);
        plus_int = Random.Range(costFrom, costTo);
        plus_happy = Random.Range(costFrom, costTo);
        plus_st = Random.Range(day.StressFrom, day.StressTo);
        plus_point = Random.Range(day.PointsFrom, day.PointsTo);

        BarCont.hp -= plus_hp;
        BarCont.mp -= plus_mp;
        BarCont._int -= plus_int;
        BarCont.happy -= plus_happy;
        BarCont.st += plus_st;
        BarCont.point += plus_point;
        Plusall();
        Clamp();
        ShowStats();
    }

    public void Plusall()
    {
        all_plushp += plus_hp;
        all_plusmp += plus_mp;
        all_plusint += plus_int;
        all_plushappy += plus_happy;
        all_plusst += plus_st;
        all_pluspoint += plus_point;
    }

    /// <summary>One exam day: points by whether the student is fit for it; no costs, no stress, no luck.</summary>
    public void examClick()
    {
        var passed = StudyRules.ExamPasses();
        plus_point = passed ? Random.Range(StudyRules.PassedFrom, StudyRules.PassedTo) : StudyRules.FailedExamPoints;
        SetText(SuceedFailText, "{0}", passed ? StudyRules.Passed : StudyRules.Failed);
        BarCont.point += plus_point;
        all_pluspoint += plus_point;
        ShowPoints();
        SetText(examPoint_T, "+{0}", all_pluspoint);
    }

    /// <summary>Counts an exam day's points once more. Nothing calls it: the exam day already counts them.</summary>
    public void Exam_Plusall() => all_pluspoint += plus_point;

    public void Result()
    {
        SetText(result_hp_T, "-{0}", all_plushp);
        SetText(result_mp_T, "-{0}", all_plusmp);
        SetText(result_int_T, "-{0}", all_plusint);
        SetText(result_happy_T, "-{0}", all_plushappy);
        SetText(result_st_T, "+{0}", all_plusst);
        SetText(result_point_Ts, "+{0}", all_pluspoint);
        SetPicture(Result_MaxIconImg, R_MaxIcon, Study_N);
        SetText(result_max_T, "+{0}", Lectures.Of(Study_N)?.WeekGain() ?? 0);
    }

    public void ExamResult() => SetText(Resultexmapoint, "+{0}", all_pluspoint);

    /// <summary>The week's end: a buff week spent, one week on, the stats and points written.</summary>
    public void Save()
    {
        if (TimeBuff.Buffer_N == 1)
        {
            TimeBuff.Buff_weekCount--;
            Prefs.SetInt("Buff_weekCount", TimeBuff.Buff_weekCount);
        }
        DebugManager.Write("--------week add---------");
        TimeCont.OneWeek++;
        Prefs.SetInt("OneWeek", TimeCont.OneWeek);
        BarCont.SaveNeeds(Prefs);
        Prefs.SetInt("point", BarCont.point);
        plusMaxpoint_hp = plusMaxpoint_mp = plusMaxpoint_int = plusMaxpoint_happy = 0;
    }

    /// <summary>The panel's way back, so that the back key finds the whole ending on either component.</summary>
    public void btn_back() => Panel?.btn_back();

    /// <summary>Needs above their maximum come down to it and below 1 to 0; stress likewise within 0..1000.</summary>
    static void Clamp()
    {
        BarCont.hp = Fit(BarCont.hp, BarCont.Maxhp);
        BarCont.mp = Fit(BarCont.mp, BarCont.Maxmp);
        BarCont._int = Fit(BarCont._int, BarCont.Maxint);
        BarCont.happy = Fit(BarCont.happy, BarCont.Maxhappy);
        BarCont.st = Fit(BarCont.st, 1000);
    }

    static int Fit(int value, int max) => value > max ? max : value < 1 ? 0 : value;

    void ShowStats()
    {
        Bar_hp?.Set(BarCont.hp, BarCont.Maxhp);
        Bar_mp?.Set(BarCont.mp, BarCont.Maxmp);
        Bar_int?.Set(BarCont._int, BarCont.Maxint);
        Bar_happy?.Set(BarCont.happy, BarCont.Maxhappy);
        Bar_st?.Set(BarCont.st, 1000);
        ShowPoints();
        SetText(point_T, "+{0}", all_pluspoint);
        SetText(examPoint_T, "+{0}", all_pluspoint);
    }

    /// <summary>
    /// The points bar shows the count as it will be kept: a day that lifts it past 100 is brought back at the next
    /// step, and the bar, which is set only once a day, must not read more than that for the rest of the day.
    /// </summary>
    void ShowPoints() => Bar_point?.Set(Math.Min(BarCont.point, BarCont.PointLimit), BarCont.PointLimit);

    static void SetText(Node? node, string format, object value) => node?.Get<Label>()?.Set(format, value);

    static void SetPicture(Node? node, string[] pictures, int index)
    {
        if (node?.Get<Image>() is { } image && index >= 1 && index < pictures.Length)
            image.Picture = pictures[index];
    }
}
