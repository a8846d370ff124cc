using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Events.Abroad;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Events.Graduation;
using EightTerms.Game.School.Bills;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Timing;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;

namespace EightTerms.Game.Core.Calendar;

/// <summary>
/// The calendar on the room's "TimeController": it rolls finished months and years, opens the rent and tuition
/// bills at their weeks, shows the semester and vacation signs, the vacation picture and then the trip offer, and
/// starts the graduation at the end of year 4. Game time only moves when a week is spent. The hearts live here too.
/// </summary>
public sealed partial class TimeCont : Component, ICalendarCalls, ITimeSave
{
    /// <summary>"Vacation": 1 from the first vacation sign of a vacation to the next semester start.</summary>
    public static int Vacation_int;

    /// <summary>"VACAOK": 1 once this vacation's big picture was shown; 0 from each semester start.</summary>
    public static int VACAOK;

    /// <summary>"OneDay": the day counter; only the sudden-event rebirth touches it.</summary>
    public static int OneDay;

    /// <summary>The running calendar.</summary>
    public static TimeCont? instance;

    /// <summary>The top bar's numbers: week, month, school year, lives lived, semester.</summary>
    public Node? T_Week, T_Month, T_Grade, T_Rebirth, T_Semes;

    /// <summary>Covers the room for the second before the rent bill comes up after a week spent here.</summary>
    public Node? WhiteObj;

    /// <summary>The semester sign, the vacation sign with its season pictures, and the cover of the study button.</summary>
    public Node? SemesterGameObj, Vacation_T_Obj, Vacation_T, SummerSun, WinterIce, StudyVacaImg;

    /// <summary>The big vacation picture, its image, its two pictures (0 summer, 1 winter) and its label.</summary>
    public Node? VacaImageGameobject, VacaImage_obj, VacaText;

    public string[] VacaImage_Sprites = ["", ""];

    /// <summary>The please-graduate notice and the quit confirmation.</summary>
    public Node? PLSGraudate, ReallyQuite;

    /// <summary>What the calendar asks of features built elsewhere.</summary>
    public CalendarCalls Calls { get; } = new();

    /// <summary>Their windows, which the calendar shows and tests.</summary>
    public CalendarWindows Windows { get; } = new();

    /// <summary>Whether this calendar already started the graduation since the room scene started.</summary>
    bool graduationStarted;

    public override void OnStart() => CalendarStart();

    public override void OnStep()
    {
        HeartStep();
        HolidayWaits();
    }

    /// <summary>The pending call that takes the vacation picture down and brings the trip offer.</summary>
    Delayed? offerDue;

    /// <summary>The whole start routine; it runs when the room starts and again after the report card and a sudden event.</summary>
    public void CalendarStart()
    {
        instance = this;

        Engine.Log.LogDebug("grade {Grade}", Grade);
        GPGS_Playhour = Math.Max(0, Prefs.GetInt("GPGS_Playhour"));
        GoAbroadCont.bool_Goabroad = Prefs.GetInt("bool_Goabroad");
        Vacation_int = Prefs.GetInt("Vacation");
        Heart_N_Q = Math.Clamp(Prefs.GetInt("Heart_N_Q"), 0, 3);
        GraduateCont.GraduEnd_OK = Prefs.GetInt("GraduEnd_OK");
        // Week 5 is a month finished elsewhere and a year above 4 asks for graduation: both are kept.
        OneMonth = Math.Clamp(Prefs.GetInt("OneMonth"), 1, 12);
        OneWeek = Math.Clamp(Prefs.GetInt("OneWeek"), 1, 5);
        Grade = Math.Max(1, Prefs.GetInt("Grade"));
        Rebirth = Math.Max(0, Prefs.GetInt("Rebirth"));
        OneSemes = Math.Clamp(Prefs.GetInt("OneSemes"), 1, 2);
        Prefs.SetInt("OneMonth", OneMonth);
        Prefs.SetInt("OneWeek", OneWeek);
        Prefs.SetInt("Grade", Grade);
        Prefs.SetInt("Rebirth", Rebirth);
        Prefs.SetInt("OneSemes", OneSemes);

        // Read before the picture is considered, so that a game started again in the same week doesn't show it twice.
        VACAOK = Prefs.GetInt("VACAOK");
        FeeCont.FeeConfirm = Prefs.GetInt("FeeConfirm");
        if (FeeCont.FeeConfirm == 0 && OneWeek == 4)
        {
            CalendarCalls.Run(Calls.FillRentBill);
            Windows.MonthReport?.Show();
        }
        if (FeeCont.FeeConfirm == 1)
            ShowVacaSignImage();

        FeeCont.FeeReport_OK = Prefs.GetInt("FeeReport_OK");
        VACAOK = Prefs.GetInt("VACAOK");
        SetTimeText();

        if (OneWeek > 4)
        {
            OneWeek = 1;
            if (OneMonth == 12)
                NextYearMonth();
            else
                Month();
            Prefs.SetInt("OneWeek", OneWeek);
        }

        if (FeeCont.FeeConfirm == 1)
            GraduateEnding();

        if (Grade > 4)
            PLSGraudate?.Show();

        HeartsStart();

        if (OneMonth is 1 or 2 or 7 or 8 || OneWeek == 4 && OneMonth is 6 or 12)
            Vacation();

        if (OneMonth is 3 or 9 || OneWeek < 4 && OneMonth is 6 or 12)
        {
            SemesterGameObj?.Show();
            Vacation_T_Obj?.Hide();
            Semester();
        }

        if (Seconds < 0)
            Seconds = 0;
        SaveTime();
        SetTimeText();
    }

    /// <summary>Adds one week here in the room.</summary>
    public void Week()
    {
        OneWeek++;
        FeeCont.FeeConfirm = WriteRead("FeeConfirm", 0);
        GraduateCont.GraduEnd_OK = 0;
        Prefs.SetInt("GraduEnd_OK", 0);
        SetNumber(T_Week, OneWeek);
        if (OneWeek == 5)
        {
            OneWeek = 1;
            if (OneMonth == 12)
                NextYearMonth();
            else
                Month();
            SetNumber(T_Week, OneWeek);
        }
        if (OneWeek == 4 && OneMonth is 6 or 12)
            Vacation();
        if (OneWeek == 4 && FeeCont.FeeConfirm == 0)
        {
            CalendarCalls.Run(Calls.FillRentBill);
            WhiteObj?.Show();
            After(1, MonthlyReport);
        }
        OneWeek = WriteRead("OneWeek", OneWeek);
        FeeCont.FeeReport_OK = WriteRead("FeeReport_OK", 2);
        Prefs.SetInt("GraduEnd_OK", 0);
    }

    public void Month()
    {
        FeeCont.FeeConfirm = WriteRead("FeeConfirm", 0);
        OneMonth++;
        SetNumber(T_Month, OneMonth);
        CalendarCalls.Run(Calls.MonthText);
        if (OneMonth is 3 or 9)
            Semester();
        OneMonth = WriteRead("OneMonth", OneMonth);
    }

    /// <summary>Month 12 rolls into month 1 of the next school year, quietly: no rising text, the rent flag kept.</summary>
    public void NextYearMonth()
    {
        Grade++;
        Prefs.SetInt("Grade", Grade);
        SetNumber(T_Grade, Grade);
        OneMonth = 1;
        SetNumber(T_Month, OneMonth);
        OneMonth = WriteRead("OneMonth", OneMonth);
    }

    /// <summary>A semester starts in week 1 of month 3 or 9, with its tuition bill except in the very first month.</summary>
    public void Semester()
    {
        Mute(Windows.FeeReport);
        StudyVacaImg?.Hide();
        if (OneWeek == 1 && OneMonth == 3 && Grade is >= 2 and <= 4 && FeeCont.FeeReport_OK != 1)
        {
            OneSemes = 1;
            CalendarCalls.Run(Calls.FillTuitionBill);
            Windows.FeeReport?.Show();
            SemesterBegins();
        }
        if (OneWeek == 1 && OneMonth == 3 && Grade == 1)
        {
            OneSemes = 1;
            SemesterBegins();
        }
        if (OneWeek == 1 && OneMonth == 9 && FeeCont.FeeReport_OK != 1)
        {
            OneSemes = 2;
            CalendarCalls.Run(Calls.FillTuitionBill);
            SemesterBegins();
            Windows.FeeReport?.Show();
        }
        SetNumber(T_Semes, OneSemes);
        SetNumber(T_Month, OneMonth);
        SetNumber(T_Week, OneWeek);
        Prefs.SetInt("OneSemes", OneSemes);
    }

    void SemesterBegins()
    {
        SemesterGameObj?.Show();
        Vacation_T_Obj?.Hide();
        Prefs.SetInt("Vacation", 0);
        Vacation_int = 0;
        VACAOK = WriteRead("VACAOK", 0);
    }

    /// <summary>The vacation sign: summer from week 4 of month 6 to month 8, winter from week 4 of month 12 to month 2.</summary>
    public void Vacation()
    {
        VACAOK = Prefs.GetInt("VACAOK");
        StudyVacaImg?.Show();
        var summer = OneMonth is 7 or 8 || OneMonth == 6 && OneWeek == 4;
        var winter = OneMonth is 1 or 2 || OneMonth == 12 && OneWeek == 4;
        if (summer || winter)
        {
            SemesterGameObj?.Hide();
            Vacation_T?.Get<Label>()?.Set("{0}", summer ? "暑假" : "寒假");
            Vacation_T_Obj?.Show();
            WinterIce?.SetActive(winter);
            SummerSun?.SetActive(summer);
        }
        Prefs.SetInt("Vacation", 1);
        Vacation_int = 1;
    }

    /// <summary>The big vacation picture, once a vacation, when the rent is paid and nothing else is in the way.</summary>
    public void ShowVacaSignImage()
    {
        if (Windows.grade_report?.Active == true || Windows.Suddendeath?.Active == true)
            return;
        if (OneMonth == 6 && OneWeek == 4 && VACAOK == 0)
            ShowPicture(0, "暑假!");
        if (OneMonth == 12 && OneWeek == 4)
        {
            if (Grade == 4)
                VacaImageGameobject?.Hide();
            else if (VACAOK == 0)
                ShowPicture(1, "寒假!");
        }
        Prefs.SetInt("bool_Goabroad", 0);
        offerDue?.Cancel();
        offerDue = After(2, VacaImageFalse);
    }

    void ShowPicture(int sprite, string text)
    {
        VacaImageGameobject?.Show();
        if (VacaImage_obj?.Get<Image>() is { } image)
            image.Picture = StoryPicture.WithPlayer(VacaImage_Sprites[sprite], Prefs);
        VacaText?.Get<Label>()?.Set("{0}", text);
        VACAOK = WriteRead("VACAOK", 1);
    }

    /// <summary>Two seconds after the picture: it goes, and the trip offer comes unless a trip was taken this vacation.</summary>
    public void VacaImageFalse()
    {
        Mute(Windows.GoAbroad_Win);
        // An event that came up meanwhile keeps the offer back: the calendar start that follows its closing brings it.
        if (GoAbroadCont.bool_Goabroad == 0 && OneWeek == 4 && Windows.Suddendeath?.Active != true)
        {
            if (OneMonth == 12 && Grade == 4)
            {
                Windows.GoABroad?.Hide();
            }
            else if (OneMonth is 6 or 12)
            {
                Windows.GoABroad?.Show();
                Windows.GoAbroad_Win?.Show();
            }
        }
        VacaImageGameobject?.Hide();
    }

    /// <summary>
    /// While an event's screen is up the holiday waits: a trip offer that was open goes, and the calendar start
    /// that follows the screen's closing brings it back if it is still due. (The picture holds events back itself.)
    /// </summary>
    void HolidayWaits()
    {
        if (Windows.Suddendeath?.Active == true && Windows.GoAbroad_Win?.Active == true)
            Windows.GoABroad?.Hide();
    }

    /// <summary>The holiday's picture and trip windows put away, and the offer no longer due.</summary>
    void EndHoliday()
    {
        offerDue?.Cancel();
        offerDue = null;
        VacaImageGameobject?.Hide();
        if (Windows.GoABroad?.ActiveSelf == true)
            CalendarCalls.Run(Calls.CloseTripAbroad);
    }

    /// <summary>Starts the graduation at the end of year 4, once however often the calendar starts.</summary>
    public void GraduateEnding()
    {
        if (GraduateCont.GraduEnd_OK != 1 && Grade == 4 && OneMonth == 12 && OneWeek == 4 && !graduationStarted)
        {
            graduationStarted = true;
            CalendarCalls.Run(Calls.StartGraduation);
            Engine.Log.LogInformation("GraduateEnding {Done}", GraduateCont.GraduEnd_OK);
        }
        Prefs.SetInt("Grade", Grade);
    }

    public void MonthlyReport()
    {
        Windows.MonthReport?.Show();
        WhiteObj?.Hide();
    }

    public void SetTimeText()
    {
        SetNumber(T_Week, OneWeek);
        SetNumber(T_Grade, Grade);
        SetNumber(T_Rebirth, Rebirth);
        SetNumber(T_Semes, OneSemes);
        SetNumber(T_Month, OneMonth);
    }

    /// <summary>A trip to the Philippines moved the date.</summary>
    public void AbroadPhil()
    {
        SetNumber(T_Month, OneMonth);
        SetNumber(T_Week, OneWeek);
    }

    /// <summary>A trip to New York moved the date.</summary>
    public void AbroadNewYork()
    {
        AbroadPhil();
        Prefs.SetInt("OneMonth", OneMonth);
        Prefs.SetInt("OneWeek", OneWeek);
    }

    /// <summary>The please-graduate notice's button.</summary>
    public void PlsGradu_()
    {
        Scene.Find("PlsGraduate")?.Hide();
        CalendarCalls.Run(Calls.StartGraduation);
    }

    /// <summary>The quit confirmation's yes.</summary>
    public void YesQUite()
    {
        if (Engine.Device is { } device)
            device.Quit();
        else
            Engine.Quit();
    }

    /// <summary>The quit confirmation's no.</summary>
    public void NoPlaymore()
    {
        CalendarCalls.Run(Calls.PressBackButton);
        ReallyQuite?.Hide();
    }

    /// <summary>Writes an integer preference and reads it back, as the calendar's flags are kept.</summary>
    int WriteRead(string key, int value)
    {
        Prefs.SetInt(key, value);
        return Prefs.GetInt(key);
    }

    static void SetNumber(Node? label, int value) => label?.Get<Label>()?.Set("{0}", value);

    static void Mute(Node? window)
    {
        if (window?.Get<AudioSource>() is { } source)
            source.Mute = AudioCont.Mute_b == 1;
    }
}
