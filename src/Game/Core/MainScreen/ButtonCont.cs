using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Camera;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Tutorial;
using EightTerms.Game.Events;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Room.Talk;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.MainScreen;

/// <summary>
/// The main screen around the student: which of the study, job and spec-up buttons can be pressed by the calendar,
/// the stress and the hearts; the exam notice; the pay of a tap on the student; the spec-up, vacation, cash
/// and new-life money windows; and the ways to the lecture, rebirth and title scenes.
/// Windows that later features build (the spec-up panels, the trip windows, the new-life money windows, the
/// tutorial) are set on this component by those features; until then their buttons stay greyed.
/// </summary>
public sealed partial class ButtonCont : Component, IMainScreenCalls
{
    /// <summary>"VacaMoney": 1 a paid trip's result waits, 2 nothing waits.</summary>
    public static int VacaMoney;

    /// <summary>"GPGS_Click": every tap on the student, for the achievements.</summary>
    public static int GPGS_Click;

    public Node EventScreen = null!, CashScreen = null!, Testseason = null!;
    public Node? SpectUpPanel, SpecUPResultPanel, VacaPopupScreen, VacaResult, Givemoneywindow, GraduGivemoneywindow, tutorial;
    public Button StudyBtn = null!, AlbaBtn = null!, IlsangBtn = null!;
    public Button? VacaBtn;

    /// <summary>The two spec-up choices of the event window, usable once the spec-up panel exists.</summary>
    public Button ToeicBtn = null!, ContestBtn = null!;

    public Node StudyStressImg = null!, AlbaStressImg = null!, firstchartext = null!;

    /// <summary>Where the touch sparkles and coins are put, in the room.</summary>
    public Node ThisParent = null!, parent = null!;

    /// <summary>"chartouch_bool": 1 once the student has ever been tapped.</summary>
    public int chartouch_bool;

    IRisingTexts? _TextUP;
    IBackButton? _backbtn;
    ITimeSave? timeSave;
    ISpecUpText? specUpText;
    ITutorialTalk? _TutorialTalk;

    public override void OnStart()
    {
        chartouch_bool = Prefs.GetInt("chartouch_bool");
        if (chartouch_bool == 1)
            firstchartext.Hide();
        _TextUP = Find<IRisingTexts>();
        _backbtn = Find<IBackButton>();
        timeSave = Find<ITimeSave>();
        specUpText = Find<ISpecUpText>();
        _TutorialTalk = Find<ITutorialTalk>();
        BuffEvent = false;
        BarCont.point = Prefs.GetInt("point");
        GPGS_Click = Prefs.GetInt("GPGS_Click");
        Q_Clicker = Prefs.GetInt("Q_Clicker");
        Q_SpecN = Prefs.GetInt("Q_SpecN");
        ToeicBtn.Interactable = ContestBtn.Interactable = SpectUpPanel is not null;
        // One tap on the student: the pay here, then the stress and the fever gauge of the stats.
        if (Find<IRoomWalker>() is Component walker && walker.Node.GetInChildren<Button>(includeHidden: true).FirstOrDefault() is { } student)
        {
            student.OnTap(CharTouch);
            if (Find<BarCont>() is { } stats)
                student.OnTap(stats.CharClick);
        }
    }

    T? Find<T>() where T : class => Scene.Root.GetInChildren<T>(includeHidden: true).FirstOrDefault();

    public override void OnStep()
    {
        var hearts = TimeCont.Heart_N != 0;
        IlsangBtn.Interactable = hearts;
        if (VacaBtn is not null)
            VacaBtn.Interactable = hearts;
        if (TutorialCont.Tutorial_Int == 1)
        {
            StudyRules();
            ExamRules();
        }
    }

    /// <summary>Lectures run in term time only, and not at 800 stress or more, which also marks the job button.</summary>
    void StudyRules()
    {
        var term = TimeCont.OneMonth is 3 or 4 or 5 or 9 or 10 or 11
            || (TimeCont.OneMonth is 6 or 12 && TimeCont.OneWeek is >= 1 and <= 3);
        var stressed = BarCont.st >= 800;
        StudyBtn.Interactable = term && !stressed;
        StudyStressImg.SetActive(term && stressed);
        AlbaStressImg.SetActive(stressed);
    }

    /// <summary>In the third week of an exam month the notice shows and there is no job to go to.</summary>
    void ExamRules()
    {
        var notice = TimeCont.OneMonth switch
        {
            4 or 10 => "<期中考试>",
            6 or 12 => "<期末考试>",
            _ => null,
        };
        var exams = notice is not null && TimeCont.OneWeek == 3;
        if (exams)
            Testseason.Child("text").Need<Label>().Text = notice!;
        Testseason.SetActive(exams);
        AlbaBtn.Interactable = !exams;
    }

    public void CharTouch()
    {
        if (chartouch_bool == 0)
        {
            chartouch_bool = 1;
            Prefs.SetInt("chartouch_bool", 1);
            firstchartext.Hide();
        }
        var at = CameraCont.camera?.ToWorld(Engine.Input.Pointer) ?? Vec2.Zero;
        if (Particle_int == 0)
            Effect(ThisParent, "icons/sparkle", at, 64, 1);
        GPGS_Click++;
        Prefs.SetInt("GPGS_Click", GPGS_Click);
        Q_Clicker++;
        Prefs.SetInt("Q_Clicker", Q_Clicker);
        var room = RoomCont.Room_N;
        var friends = TalkingText.Friendly / 4;
        long income;
        if (!BarCont.B_Fever)
        {
            EventCont.Plus_ST = BarCont.st >= 1 ? -room : 0;
            income = room + friends;
        }
        else
        {
            EventCont.Plus_ST = BarCont.st >= 1 ? -10 * room : 0;
            income = 50 * room + 5 * friends;
            if (Particle_int == 0)
                Effect(ThisParent, "icons/fever", at, 96, 1);
        }
        EventCont.Plus_MONEY = income;
        Money.Money.Add(Prefs, income);
        if (BarCont.st is >= 1 and <= 1000)
            _TextUP?.PlusST();
        _TextUP?.PlusMONEY();
    }

    /// <summary>A picture that rises and fades where something happened, and goes after a while.</summary>
    static void Effect(Node under, string picture, Vec2 at, float size, float seconds)
    {
        var effect = under.Add(new Node("effect") { Position = at, Size = new(size, size) });
        effect.Add(new Image(picture));
        effect.Add(new Rise());
        effect.Destroy(seconds);
    }
}

/// <summary>Floats up and fades out.</summary>
public sealed class Rise : Component
{
    float time;

    public override void OnFrame()
    {
        time += Engine.FrameTime;
        Node.Position += new Vec2(0, Engine.FrameTime * 60);
        Node.Opacity = Math.Max(0, 1 - time);
    }
}
