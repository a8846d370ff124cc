using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Room.Talk;
using EightTerms.Game.School.Bills;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Report;

/// <summary>
/// The semester report card on "ReportCont": in week 4 of June and December it grades the semester's study points,
/// changes the four maxima at once and pays the scholarship when it is closed; the lowest grade means expulsion.
/// Its overview shows every semester's grade, the maxima and the last rent bill.
/// </summary>
public sealed partial class ReportCont : Component, IReportCalls
{
    /// <summary>The card, "report", with an audio source of its own.</summary>
    public Node? Report;

    /// <summary>The grade's name on the card.</summary>
    public Node? T_Grade;

    /// <summary>The names of the grades by index; entry 0 is shown for a semester not graded yet.</summary>
    public string[] Grade = [];

    /// <summary>The scholarship's amount, the corner that shows it and the corner shown when there is none.</summary>
    public Node? Money, MoneyObj, NomoneyObj;

    /// <summary>The card's maxima and their change.</summary>
    public Node? Max_hp_T, Max_mp_T, Max_int_T, Max_happy_T, T_Plushp, T_Plusmp, T_Plusint, T_Plushappy;

    /// <summary>The school year and the semester on the card.</summary>
    public Node? NowGrade, NowSemester;

    /// <summary>The overview, "reportScreen".</summary>
    public Node? AllScoreScreen;

    /// <summary>The overview's grade of each semester, in the order of <see cref="Grades.ScoreKeys"/>.</summary>
    public readonly Node?[] Scroe = new Node?[8];

    /// <summary>The overview's maxima and the last rent bill's lines.</summary>
    public Node? Max_hp, Max_mp, Max_int, Max_happy, monthlyFee, lifeFee, Salemoney, Allmoney_monthly;

    /// <summary>The button that opens the overview and the one that closes it.</summary>
    public Node? Btn1, Btn2;

    /// <summary>The change of the maxima that the card shows.</summary>
    public int I_PlusPoint;

    /// <summary>The card's sound for a grade that pays, and for one that doesn't.</summary>
    public string GoodClip = "chaching", BadClip = "fail";

    /// <summary>Set when a short rent started a mishap in a report week: the card follows once the mishap is gone.</summary>
    bool afterMishap;

    public override void OnLoad()
    {
        EveryPoint = Prefs.GetInt("EveryPoint");
        FeeCont.MonthHouse = Prefs.GetInt("MonthHouse");
        FeeCont.SaleMonthLife = Prefs.GetInt("SaleMonthLife");
        LoadScores();
        ReportConfirm = Prefs.GetInt("ReportConfirm");
        bool_Report = Prefs.GetInt("bool_Report");
        CardOpen = Math.Clamp(Prefs.GetInt("ReportCardOpen"), 0, 12);
        // A card left open comes back in its own week; a week later, or in a new life, it is void.
        if (CardOpen != 0 && !Grades.ReportWeek(Prefs.GetInt("OneMonth"), Prefs.GetInt("OneWeek")))
            CardOpen = WriteRead("ReportCardOpen", 0);
        if (CardOpen != 0)
            ShowOpenCard();
        // A rent paid in a report week whose card never came (the game closed on the mishap): the card is up
        // before the calendar starts, so that the vacation waits for it; it is graded when the room starts.
        else if (Prefs.GetInt("FeeConfirm") == 1 && ReportConfirm == 0 &&
                 Grades.ReportWeek(Prefs.GetInt("OneMonth"), Prefs.GetInt("OneWeek")))
            Report?.Show();
    }

    public override void OnStart()
    {
        var name = TalkingText.Name;
        Report?.Find("Nickname")?.Get<Label>()?.Set("Name {0}", name);
        AllScoreScreen?.Find("Nickname")?.Get<Label>()?.Set("{0}", name);
        // The stored values, not what another component may or may not have loaded yet: a card shown in the load
        // step is always graded here.
        if (Prefs.GetInt("FeeConfirm") == 1 && Grades.ReportWeek(Prefs.GetInt("OneMonth"), Prefs.GetInt("OneWeek")))
            report();
    }

    public override void OnStep()
    {
        // However the card went away, it is closed, and what it owes is paid.
        if (CardOpen != 0 && Report is { ActiveSelf: false })
            ScoreExit();
        if (afterMishap && Scene.Find("suddenyellopanel") is null)
        {
            afterMishap = false;
            report();
        }
    }

    /// <summary>The rent was short: the card, if due, comes when the mishap is closed or at once if it is held back.</summary>
    public void ReportAfterMishap() => afterMishap = true;

    /// <summary>Opens the card if this is a report week and the semester isn't graded yet.</summary>
    public void report()
    {
        Sound();
        if (CardOpen != 0)
        {
            Report?.Show();
            return;
        }
        if (ReportConfirm != 0 || !Grades.ReportWeek(TimeCont.OneMonth, TimeCont.OneWeek))
            return;
        Report?.Show();
        OneSemester();
    }

    /// <summary>Grades the semester: the maxima, the grade sum and the score are written at once.</summary>
    public void OneSemester()
    {
        var row = Grades.For(BarCont.point);
        (I_PlusPoint, Grade_N, Janghak_money) = (row.MaxChange, row.Index, row.Scholarship);
        EveryPoint += Grade_N;
        Prefs.SetInt("EveryPoint", EveryPoint);
        BarCont.Maxhp = Math.Max(Grades.LowestMax, BarCont.Maxhp + I_PlusPoint);
        BarCont.Maxmp = Math.Max(Grades.LowestMax, BarCont.Maxmp + I_PlusPoint);
        BarCont.Maxint = Math.Max(Grades.LowestMax, BarCont.Maxint + I_PlusPoint);
        BarCont.Maxhappy = Math.Max(Grades.LowestMax, BarCont.Maxhappy + I_PlusPoint);
        BarCont.SaveMaxima(Prefs);
        if (Grade_N >= Grades.ScholarshipFrom)
            Prefs.SetInt("Janghak_money", Janghak_money);
        CardOpen = WriteRead("ReportCardOpen", Grade_N);
        ShowCard();
        PlayClip();
        BarCont.point = 0;
        reportScreen();
        Prefs.Save();
    }

    /// <summary>Keeps the grade under the semester's score key and shows it on the overview.</summary>
    public void reportScreen()
    {
        Prefs.SetInt("point", 0);
        var slot = Grades.Slot(TimeCont.Grade, TimeCont.OneMonth);
        if (slot < 0)
            return;
        Score[slot] = Grade_N;
        Prefs.SetInt(Grades.ScoreKeys[slot], Grade_N);
        SetText(Scroe[slot], "{0}", GradeName(Grade_N));
    }

    /// <summary>Closes the card: pays the scholarship, expels on the lowest grade, and lets the vacation follow.</summary>
    public void ScoreExit()
    {
        var owed = CardOpen != 0;
        if (!owed && Report is not { ActiveSelf: true })
            return;
        Report?.Hide();
        Prefs.SetInt("bool_Report", 1);
        ReportConfirm = WriteRead("ReportConfirm", 1);
        CardOpen = WriteRead("ReportCardOpen", 0);
        if (owed && Janghak_money > 0)
        {
            EventCont.Plus_MONEY = Janghak_money;
            scene_controll.money = Core.Money.Money.Sum(scene_controll.money, Janghak_money);
            Core.Money.Money.Write(Prefs);
            if (Scene.FindComponent<TextUP>() is { } texts)
                texts.PlusJnaghakMONEY();
            else
                EventCont.Plus_MONEY = 0;
        }
        Prefs.SetInt("point", 0);
        if (owed && Grade_N == 1)
        {
            if (TimeCont.Grade == 4 && TimeCont.OneMonth == 12)
                SuddenDeathCont.Death_14F = 0;
            else
                Scene.FindComponent<ISchoolMishaps>()?.Death_14();
        }
        Scene.Find("BackBtn")?.Get<BackBtn>()?.BackButton?.Hide();
        Prefs.Save();
        Scene.FindComponent<TimeCont>()?.CalendarStart();
    }

    /// <summary>The overview's open button.</summary>
    public void GetScoreData()
    {
        FeeCont.MonthTOtal = Prefs.GetInt("MonthTOtal");
        LoadScores();
        BarCont.Maxhp = WriteRead("Maxhp", Prefs.GetInt("Maxhp"));
        BarCont.Maxmp = WriteRead("Maxmp", Prefs.GetInt("Maxmp"));
        BarCont.Maxint = WriteRead("Maxint", Prefs.GetInt("Maxint"));
        BarCont.Maxhappy = WriteRead("Maxhappy", Prefs.GetInt("Maxhappy"));
        FeeCont.MonthHouse = Prefs.GetInt("MonthHouse");
        FeeCont.SaleMonthLife = Prefs.GetInt("SaleMonthLife");
        SetText(Max_hp, "{0}", BarCont.Maxhp);
        SetText(Max_mp, "{0}", BarCont.Maxmp);
        SetText(Max_int, "{0}", BarCont.Maxint);
        SetText(Max_happy, "{0}", BarCont.Maxhappy);
        SetText(monthlyFee, "${0:n0}", FeeCont.MonthHouse);
        SetText(lifeFee, "${0:n0}", FeeCont.MonthLife);
        SetText(Salemoney, "-${0:n0}", FeeCont.SaleMonthLife);
        SetText(Allmoney_monthly, "${0:n0}", FeeCont.MonthTOtal);
        AllScoreScreen?.Show();
        Btn1?.Hide();
        Btn2?.Show();
    }

    /// <summary>The overview's close button, and the back key on it.</summary>
    public void AllscreenExit()
    {
        Btn1?.Show();
        Btn2?.Hide();
        After(0.1f, AllScreenFalse);
    }

    public void AllScreenFalse() => AllScoreScreen?.Hide();

    /// <summary>
    /// The card as it was graded, for a card that the game was closed on. It comes up in the load step, before the
    /// calendar and the stats have read their values, so it takes the year, the semester and the maxima from the
    /// store itself: the maxima as the grading wrote them, the date as the calendar keeps it.
    /// </summary>
    void ShowOpenCard()
    {
        var row = Grades.OfIndex(CardOpen);
        (I_PlusPoint, Grade_N, Janghak_money) = (row.MaxChange, row.Index, row.Scholarship);
        BarCont.LoadMaxima(Prefs);
        ShowCard(Math.Max(1, Prefs.GetInt("Grade")), Math.Clamp(Prefs.GetInt("OneSemes"), 1, 2));
        Report?.Show();
    }

    void ShowCard() => ShowCard(TimeCont.Grade, TimeCont.OneSemes);

    void ShowCard(int year, int semester)
    {
        SetText(T_Grade, "{0}", GradeName(Grade_N));
        SetText(Max_hp_T, "{0}", BarCont.Maxhp);
        SetText(Max_mp_T, "{0}", BarCont.Maxmp);
        SetText(Max_int_T, "{0}", BarCont.Maxint);
        SetText(Max_happy_T, "{0}", BarCont.Maxhappy);
        var change = I_PlusPoint >= 0 ? "+{0}" : "{0}";
        foreach (var label in new[] { T_Plushp, T_Plusmp, T_Plusint, T_Plushappy })
            SetText(label, change, I_PlusPoint);
        var pays = Grade_N >= Grades.ScholarshipFrom;
        MoneyObj?.SetActive(pays);
        NomoneyObj?.SetActive(!pays);
        if (pays)
            SetText(Money, "${0:n0}", Janghak_money);
        SetText(NowGrade, "{0}", year);
        SetText(NowSemester, "{0}", semester);
        if (Report?.Get<ReportLook>() is { } look)
            look.Show(Grade_N);
    }

    void LoadScores()
    {
        for (var slot = 0; slot < Score.Length; slot++)
        {
            Score[slot] = Math.Clamp(Prefs.GetInt(Grades.ScoreKeys[slot]), 0, 12);
            SetText(Scroe[slot], "{0}", GradeName(Score[slot]));
        }
    }

    /// <summary>The card's own sound follows the sound switch, and so does the whole game's volume.</summary>
    void Sound()
    {
        var muted = AudioCont.Mute_b == 1;
        if (Report?.Get<AudioSource>() is { } source)
            source.Mute = muted;
        Engine.Audio.ListenerVolume = muted ? 0 : 1;
    }

    void PlayClip() => Report?.Get<AudioSource>()?.Play(Grade_N >= Grades.ScholarshipFrom ? GoodClip : BadClip);

    string GradeName(int index) => index >= 0 && index < Grade.Length ? Grade[index] : "";

    int WriteRead(string key, int value)
    {
        Prefs.SetInt(key, value);
        return Prefs.GetInt(key);
    }

    static void SetText(Node? label, string format, object value) => label?.Get<Label>()?.Set(format, value);
}
