using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Tutorial;
using Char = EightTerms.Game.Room.Character.Char;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Room.Head;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Jobs;

/// <summary>
/// The job chooser, the first panel of the job week: it opens as many jobs as the home allows, and a tap on one
/// counts the week, plays its first day and hands the rest of the week to the work panel.
/// </summary>
public sealed partial class S2_4 : Component
{
    public PtjManager? _PtjManager;
    public s2_5? s2_5;
    public Alba_BarCont? _Alba_BarCont;
    public AlbaTextCont? _AlbaTextCont;

    /// <summary>The ten job buttons, in the order of the table.</summary>
    public Button?[] alba_icon = new Button?[JobTable.Rows.Length];

    /// <summary>The chooser's way back, and its rewarded-ad buttons; locked while the tutorial runs.</summary>
    public Button? Goback, adsbtn, adsbtn2;

    public override void OnLoad()
    {
        // Every job's counter is loaded, telemarketing's too, so that a week after a restart counts on from the saved one.
        foreach (var job in JobTable.Rows)
            AlbaCount[job.Index] = Prefs.GetInt(job.Counter);
        // The figure at work is the player's own.
        Char.Sex = Prefs.GetInt("Sex");
        Head.Hair_N = Prefs.GetInt("Hair_N");
        if (s2_5 is { } work)
        {
            work.ani = JobArt.Pairs(Char.Sex, Head.Hair_N);
            if (work.result_panel?.Find("payday")?.Get<Image>() is { } payday)
                payday.Picture = JobArt.Payday(Char.Sex, Head.Hair_N);
        }
        for (var i = 0; i < alba_icon.Length; i++)
        {
            if (alba_icon[i]?.Node.Find("picture")?.Get<Image>() is { } picture)
                picture.Picture = JobArt.Picture(JobTable.Rows[i], true, Char.Sex, Head.Hair_N);
        }
    }

    public override void OnStart()
    {
        AlbaTime = JobTable.DayLength(Prefs);
        for (var i = 0; i < alba_icon.Length; i++)
        {
            if (alba_icon[i] is { } button)
                button.Interactable = JobTable.Open(i, RoomCont.Room_N);
        }
        BonusTime = Events.Rebirth.StoredBonus.Read(Prefs, "BonusTime", BonusTime);
        scene_controll_2.load_num = 0;
        TimeCont.OneMonth = Prefs.GetInt("OneMonth");
        s2_5.ptj_date = 1;
        s2_5?.result_panel?.Hide();
        BarCont.LoadNeeds(Prefs);
        BarCont.point = Prefs.GetInt("point");
        // The bars have started already; what is read again here is held in range as they hold it.
        Alba_BarCont.Clamp();
        RoomCont.Room_N = Prefs.GetInt("Room_N");
        TutorialCont.Tutorial_Int = Prefs.GetInt("Tutorial_Int");
        foreach (var button in new[] { Goback, adsbtn, adsbtn2 })
        {
            if (button is not null)
                button.Interactable = TutorialCont.Tutorial_Int == 1;
        }
    }

    public void btn_event_ptj() => Start(2);
    public void btn_movie_ptj() => Start(3);
    public void btn_conventional() => Start(4);
    public void btn_cosmatic_ptj() => Start(5);
    public void btn_cafe_ptj() => Start(6);
    public void btn_restaurant() => Start(7);
    public void btn_takbea() => Start(8);
    public void btn_tele_ptj() => Start(9);
    public void btn_plants_ptj() => Start(10);
    public void btn_study_ptj() => Start(11);

    /// <summary>The day-1 handler of each job, by its place, for binding to the job's button.</summary>
    public Action[] Handlers =>
    [
        btn_event_ptj, btn_movie_ptj, btn_conventional, btn_cosmatic_ptj, btn_cafe_ptj, btn_restaurant, btn_takbea,
        btn_tele_ptj, btn_plants_ptj, btn_study_ptj,
    ];

    /// <summary>Day 1 of a week at that job: always a coin flip, whatever the stats.</summary>
    void Start(int code)
    {
        var job = JobTable.Of(code)!;
        Q_AlbaN++;
        Prefs.SetInt("Q_AlbaN", Q_AlbaN);
        var work = s2_5!;
        work.ShowVacationSign();
        AlbaCount[job.Index]++;
        Prefs.SetInt(job.Counter, AlbaCount[job.Index]);
        PartTime_N = code;
        s2_5.rand = Random.Range(0, 2);
        _PtjManager?.scene_2_4?.Hide();
        _PtjManager?.scene_2_5?.Show();
        s2_5.final_money = 0;
        if (s2_5.rand == 0)
        {
            work.ShowDay(job, good: false);
            Core.Money.Money.Write(Prefs);
            Prefs.Save();
            work.DrawDay(job.FirstBadLoss ?? job.BadLoss, job.BadStress);
        }
        else
        {
            work.Sparkle();
            work.ShowDay(job, good: true);
            work.Earn(job);
            Core.Money.Money.Write(Prefs);
            Prefs.Save();
            work.DrawDay(job.GoodLoss, job.GoodStress);
        }
        _Alba_BarCont?.AlbaClick();
        FinalResult();
        if (work.Shows(job))
            After(AlbaTime, nothing);
    }

    /// <summary>Day 2: the work panel carries the week on at the job its picture shows.</summary>
    public void nothing()
    {
        if (s2_5?.Showing() is { } job)
            s2_5.DayHandler(job)();
    }

    public void FinalResult() => s2_5.AddToTotals();

    /// <summary>Starts the job diary; bound after the job's own handler, so that its first line is day 1's.</summary>
    public void Btn_AlbaText() => _AlbaTextCont?.TextStart();
}
