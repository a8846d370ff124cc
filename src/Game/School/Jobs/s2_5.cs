using EightTerms.Game.Core.Buff;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events;
using EightTerms.Game.Events.Graduation;
using EightTerms.Game.Room.Head;
using EightTerms.Game.School.Bills;
using EightTerms.Game.School.Report;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Jobs;

/// <summary>
/// The work panel "2-5": days 2 to 7 of a job week, each decided by the stats or a coin, then the week's result,
/// whose button spends the week and takes the totals home.
/// </summary>
public sealed partial class s2_5 : Component
{
    public Alba_BarCont? alba_barCont;

    /// <summary>The workplace on stage, which plays the job's good or bad day.</summary>
    public Animator? ptj_load;

    /// <summary>Each job's pair of days, by its place: element 0 the bad day, element 1 the good day.</summary>
    public AnimationController[][] ani = [];

    public Node? vacation_mode, result_panel, plus_money_ani;
    public Label? final_money_window, final_money_window2, ptj_date_transform, ptj_date_month, ptj_date_week;
    public Label? plus_hp, plus_mp, plus_st, plus_int, plus_happy;

    /// <summary>Plays the coin of a good day and the result's fanfare.</summary>
    public AudioSource? sound;

    /// <summary>Makes the good-day sparkle and the result's confetti under their parents.</summary>
    public Func<Node>? EventParticle, EventParticle2;
    public Node? ParticleParent, ParticleParent2;

    public override void OnStart()
    {
        TimeBuff.Buffer_N = Prefs.GetInt("Buffer_N");
        AlbaTime_2_5 = JobTable.DayLength(S2_4.BonusTime, TimeBuff.Buffer_N) / 2;
        S2_4.BonusTime = Events.Rebirth.StoredBonus.Read(Prefs, "BonusTime", S2_4.BonusTime);
        if (rand == 1)
            sound?.Play(Core.Sound.SoundEffect_newone.Clips.Coin_Sound);
        TimeCont.OneMonth = Prefs.GetInt("OneMonth");
        Head.Hair_N = Prefs.GetInt("Hair_N");
    }

    public override void OnFrame()
    {
        final_money_window?.Set("${0:n0}", final_money);
        final_money_window2?.Set("${0:n0}", final_money);
        ptj_date_transform?.Set("{0:n0}", ptj_date);
        ptj_date_month?.Set("{0}", TimeCont.OneMonth);
        ptj_date_week?.Set("{0}", TimeCont.OneWeek);
        EventCont.Plus_MONEY = final_money;
        if (Sure())
            rand = 1;
        if (JobTable.Hopeless(BarCont.hp, BarCont.mp, BarCont._int, BarCont.happy, BarCont.Maxhp, BarCont.Maxmp, BarCont.Maxint, BarCont.Maxhappy))
            rand = 0;
    }

    static bool Sure() =>
        JobTable.Sure(BarCont.hp, BarCont.mp, BarCont._int, BarCont.happy, BarCont.Maxhp, BarCont.Maxmp, BarCont.Maxint, BarCont.Maxhappy);

    public void btn_event() => Day(2);
    public void btn_movie() => Day(3);
    public void btn_conventional() => Day(4);
    public void btn_cosmatic() => Day(5);
    public void btn_cafe() => Day(6);
    public void btn_restaurant() => Day(7);
    public void btn_takbea() => Day(8);
    public void btn_tele() => Day(9);
    public void btn_plants() => Day(10);
    public void btn_study() => Day(11);

    /// <summary>The day handler of a job.</summary>
    public Action DayHandler(JobRow job) => job.Code switch
    {
        2 => btn_event,
        3 => btn_movie,
        4 => btn_conventional,
        5 => btn_cosmatic,
        6 => btn_cafe,
        7 => btn_restaurant,
        8 => btn_takbea,
        9 => btn_tele,
        10 => btn_plants,
        _ => btn_study,
    };

    /// <summary>Days 2 to 7: sure while the stats hold up, else a coin.</summary>
    void Day(int code)
    {
        var job = JobTable.Of(code)!;
        ShowVacationSign();
        if (Shows(job))
            After(AlbaTime_2_5, nothing);
        ptj_date++;
        if (Sure())
        {
            rand = 1;
            Good(job, job.SureLoss ?? job.GoodLoss, job.SureStress ?? job.GoodStress);
        }
        else
        {
            rand = Random.Range(0, 2);
            if (rand == 0)
            {
                ShowDay(job, good: false);
                WriteMoney();
                DrawDay(job.BadLoss, job.BadStress);
            }
            else
            {
                Good(job, job.GoodLoss, job.GoodStress);
            }
            // The mascot's pay is kept in memory until the next bad day or the week's end.
            if (job.Code == 2)
                Prefs.Save();
            else
                WriteMoney();
        }
        alba_barCont?.AlbaClick();
        FinalResult();
    }

    void Good(JobRow job, Draw loss, Draw stress)
    {
        sound?.Play(Core.Sound.SoundEffect_newone.Clips.Coin_Sound);
        Sparkle();
        ShowDay(job, good: true);
        DrawDay(loss, stress);
        Earn(job);
    }

    void WriteMoney()
    {
        Core.Money.Money.Write(Prefs);
        Prefs.Save();
    }

    /// <summary>Half a day after each day: the result after the seventh, else the next day half a day on.</summary>
    public void nothing()
    {
        if (ptj_date == JobTable.Days)
        {
            ResultScreen();
            return;
        }
        if (Showing() is { } job)
            After(AlbaTime_2_5, DayHandler(job));
    }

    public void ResultScreen()
    {
        sound?.Play(Core.Sound.SoundEffect_newone.Clips.Success_sound);
        if (ButtonCont.Particle_int == 0 && EventParticle2?.Invoke() is { } confetti)
            ParticleParent2?.Add(confetti);
        plus_hp?.Set("{0}", Changed_hp);
        plus_mp?.Set("{0}", Changed_mp);
        plus_st?.Set("+{0}", Changed_st);
        plus_int?.Set("{0}", Changed_int);
        plus_happy?.Set("{0}", Changed_happy);
        EventCont.Plus_HP = Changed_hp;
        EventCont.Plus_MP = Changed_mp;
        EventCont.Plus_ST = Changed_st;
        EventCont.Plus_INT = Changed_int;
        EventCont.Plus_HAPPY = Changed_happy;
        result_panel?.Show();
    }

    /// <summary>Ends the week: one week spent, the bills and the report card due again, all saved, and home.</summary>
    public void result_panel_btn()
    {
        if (TimeBuff.Buffer_N == 1)
        {
            TimeBuff.Buff_weekCount--;
            Prefs.SetInt("Buff_weekCount", TimeBuff.Buff_weekCount);
        }
        Prefs.SetInt("FeeReport_OK", 2);
        FeeCont.FeeReport_OK = Prefs.GetInt("FeeReport_OK");
        FeeCont.FeeConfirm = 0;
        Prefs.SetInt("FeeConfirm", 0);
        ReportCont.ReportConfirm = 0;
        Prefs.SetInt("ReportConfirm", 0);
        GraduateCont.GraduEnd_OK = 0;
        Prefs.SetInt("GraduEnd_OK", 0);
        Prefs.SetInt("bool_Goabroad", 0);
        WriteMoney();
        TimeCont.OneWeek++;
        Prefs.SetInt("OneWeek", TimeCont.OneWeek);
        ptj_date = JobTable.Days;
        Save();
    }

    /// <summary>Writes the stats and clears the week's draws, then goes home.</summary>
    public void Save()
    {
        BarCont.SaveNeeds(Prefs);
        (Changed_hp, Changed_mp, Changed_st, Changed_int, Changed_happy) = (0, 0, 0, 0, 0);
        (Alba_hp, Alba_mp, Alba_st, Alba_int, Alba_happy) = (0, 0, 0, 0, 0);
        GoToHome();
    }

    /// <summary>Back to the room, which shows the week's totals as they rise from the student.</summary>
    public void GoToHome()
    {
        Engine.LoadScene(Scenes.Names.Room);
        Prefs.SetInt("BackFromAlba", 2);
    }

    public void FinalResult() => AddToTotals();

    public void plus_money_false() => plus_money_ani?.Hide();

    /// <summary>The vacation sign, whose weeks pay double.</summary>
    public void ShowVacationSign() => vacation_mode?.SetActive(JobTable.Vacation(TimeCont.OneMonth, TimeCont.OneWeek));

    bool OnVacation => vacation_mode?.ActiveSelf == true;

    /// <summary>The workplace plays the job's bad or good day.</summary>
    public void ShowDay(JobRow job, bool good)
    {
        if (ptj_load is not null && job.Index < ani.Length)
            ptj_load.Controller = ani[job.Index][good ? 1 : 0];
    }

    /// <summary>Whether the workplace shows either day of that job.</summary>
    public bool Shows(JobRow job) =>
        ptj_load?.Controller is { } shown && job.Index < ani.Length && ani[job.Index].Contains(shown);

    /// <summary>The job whose day the workplace shows.</summary>
    public JobRow? Showing() => JobTable.Rows.FirstOrDefault(Shows);

    /// <summary>A good day's pay, double in a vacation week; the coin rises over the workplace.</summary>
    public void Earn(JobRow job)
    {
        var pay = job.PayFor(OnVacation);
        final_money += pay;
        Core.SceneControl.scene_controll.money = Core.Money.Money.Sum(Core.SceneControl.scene_controll.money, pay);
        plus_money_ani?.Show();
        plus_money_ani?.Find("amount")?.Get<Label>()?.Set("+${0:n0}", pay);
    }

    /// <summary>The sparkle of a good day, unless the particles are switched off.</summary>
    public void Sparkle()
    {
        if (ButtonCont.Particle_int == 0 && EventParticle?.Invoke() is { } sparkle)
            ParticleParent?.Add(sparkle);
    }

    /// <summary>The day's toll: hp and mp from the loss range, stress from its own, then knowledge and mood.</summary>
    public void DrawDay(Draw loss, Draw stress)
    {
        Alba_hp = Random.Range(loss.First, loss.Second);
        Alba_mp = Random.Range(loss.First, loss.Second);
        Alba_st = Random.Range(stress.First, stress.Second);
        Alba_int = Random.Range(loss.First, loss.Second);
        Alba_happy = Random.Range(loss.First, loss.Second);
        BarCont.hp += Alba_hp;
        BarCont.mp += Alba_mp;
        BarCont.st += Alba_st;
        BarCont._int += Alba_int;
        BarCont.happy += Alba_happy;
    }

    /// <summary>Adds the day's draws to the week's totals, the draws themselves whatever the clamp kept.</summary>
    public static void AddToTotals()
    {
        Changed_hp += Alba_hp;
        Changed_mp += Alba_mp;
        Changed_st += Alba_st;
        Changed_int += Alba_int;
        Changed_happy += Alba_happy;
    }
}
