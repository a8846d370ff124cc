using System.Globalization;
using EightTerms.Game.Core.Ads;
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.DevTools;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Events;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Room.Talk;
using EightTerms.Game.School.Report;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Bills;

/// <summary>
/// The two bills of the room, on "FeeCont": the tuition at the start of a semester ("gojiseo") and the rent in week 4
/// of every month ("MonthlyReport"). Both are always taken in full; short money starts the unpaid-rent mishap, and
/// a rent paid in a report week brings the report card.
/// </summary>
public sealed partial class FeeCont : Component, IBillCalls
{
    /// <summary>The tuition bill and its lines.</summary>
    public Node? FeeReport_obj, Nickname, YearNSemes_T, EduFee_T, Haksanghui_T, Janghak_money_T, TotalFee;

    /// <summary>The rent bill and its lines.</summary>
    public Node? MonthReport, Month_T, MonthHouse_T, MonthLife_T, SaleMonthLife_T, MonthTotal_T;

    /// <summary>The money pill of the room, red while the money is below the tuition.</summary>
    public Node? MoneyBar;

    public ReportCont? _ReportCont;

    /// <summary>The month of the last rent bill, as its heading spells it.</summary>
    public string Month_s = "";

    /// <summary>The rent of each room before the rebirth bonus, by room number 1..12.</summary>
    static readonly int[] BaseRent = [0, 200, 350, 400, 500, 550, 600, 700, 1000, 2000, 3000, 10000, 20000];

    /// <summary>How the rent bill of each month 2..12 is headed; January's is headed as its own.</summary>
    static readonly string[] MonthNames =
        ["", "JAN.", "FEB.", "MAR.", "APR.", "MAY.", "JUN.", "JUL.", "AUG.", "SEP.", "OCT.", "NOV.", "DEC."];

    public override void OnLoad()
    {
        SaleMonthLife = Prefs.GetInt("SaleMonthLife");
        bonussale = Events.Rebirth.StoredBonus.Read(Prefs, "bonussale");
        // The nickname is the talk box's; until it has been read this run, the bills read it from the save.
        if (TalkingText.Name == "")
            TalkingText.Name = Prefs.GetString("Nick");
    }

    public override void OnStart()
    {
        FeeReport();
        MonthReport_();
    }

    public override void OnFrame() => ColourMoney(MoneyBar?.Get<Shape>(), Theme.Paper);

    /// <summary>Every money window of the game: red while the money is below the tuition, its own paper otherwise.</summary>
    public static void ColourMoney(Shape? pill, Platform.Core.Colour paper)
    {
        if (pill is not null)
            pill.Fill = scene_controll.money < TotalFee_int ? Theme.Red : paper;
    }

    /// <summary>Fills the tuition bill; it takes no money.</summary>
    public void FeeReport()
    {
        Set(Nickname, "{0}", TalkingText.Name);
        Set(YearNSemes_T, TimeCont.OneSemes == 1 ? "{0}年级    上学期" : "{0}年级    下学期", TimeCont.Grade);
        EduFee = 4480;
        Haksanghui = 70;
        Set(EduFee_T, "${0:n0}", EduFee);
        Set(Haksanghui_T, "${0:n0}", Haksanghui);
        Now_Janghak_money = Prefs.GetInt("Janghak_money");
        Set(Janghak_money_T, "${0:n0}", Now_Janghak_money);
        TotalFee_int = EduFee + Haksanghui;
        Prefs.SetInt("MoneyWindow", TotalFee_int);
        Set(TotalFee, "${0:n0}", TotalFee_int);
    }

    /// <summary>Works out and fills the month's rent bill; it takes no money.</summary>
    public void MonthReport_()
    {
        var month = TimeCont.OneMonth;
        if (month is >= 1 and <= 12)
        {
            Month_s = MonthNames[month];
            Set(Month_T, "{0}Monthly rent", Month_s);
        }
        var room = RoomCont.Room_N;
        if (room is >= 1 and <= 12)
        {
            var rent = BaseRent[room];
            HousePrice = bonussale * rent;
            MonthHouse = (int)(rent - HousePrice);
        }
        Prefs.SetInt("MonthHouse", MonthHouse);
        Set(MonthHouse_T, "${0:n0}", MonthHouse);
        MonthLife = room * 100;
        Set(MonthLife_T, "${0:n0}", MonthLife);
        Set(SaleMonthLife_T, "-${0:n0}", SaleMonthLife);
        MonthTOtal = MonthHouse + MonthLife - SaleMonthLife;
        Prefs.SetInt("SaleMonthLife", SaleMonthLife);
        Prefs.SetInt("MonthTOtal", MonthTOtal);
        Set(MonthTotal_T, "${0:n0}", MonthTOtal);
    }

    /// <summary>Pays the tuition, into debt if need be; the bill's pay button and the back key both do this.</summary>
    public void CloseFeeReport()
    {
        scene_controll.money = Core.Money.Money.Sum(scene_controll.money, -(long)TotalFee_int);
        FeeReport_obj?.Hide();
        EventCont.Plus_MONEY = -TotalFee_int;
        MoneyText();
        FeeDeath();
        FeeReport_OK = WriteRead("FeeReport_OK", 1);
    }

    /// <summary>The tuition bill's ad button: a video watched to its end waives the tuition.</summary>
    public void ShowRewardedAd_4() => WholeClass.instance?.ShowRewardAd(Ads_CloseFeeReport);

    /// <summary>Waives the tuition; the money stays as it is.</summary>
    public void Ads_CloseFeeReport()
    {
        FeeReport_obj?.Hide();
        FeeReport_OK = WriteRead("FeeReport_OK", 1);
    }

    /// <summary>Pays the rent, into debt if need be; the bill's pay button and the back key both do this.</summary>
    public void CloseMonthreport()
    {
        ReportCont.ReportConfirm = WriteRead("ReportConfirm", 0);
        FeeConfirm = 1;
        Prefs.SetInt("FeeConfirm", 1);
        SuddenDeathCont.Death_8F = Prefs.GetInt("Death_8");
        MonthReport?.Hide();
        // The money is weighed before the rent is taken.
        FeeDeath();
        // A shopping discount past the bill pays the student: at the most money there is, that stops there.
        scene_controll.money = Core.Money.Money.Sum(scene_controll.money, -(long)MonthTOtal);
        EventCont.Plus_MONEY = -MonthTOtal;
        MoneyText();
    }

    /// <summary>
    /// Weighs the money against the month's bill: short, and the unpaid-rent mishap starts; otherwise (exactly
    /// enough is enough) the report card comes if one is due. A short rent in a report week still brings the card,
    /// once the mishap is out of the way.
    /// </summary>
    public void FeeDeath()
    {
        DebugManager.Write(string.Format(CultureInfo.InvariantCulture, "{0} 对比 {1}", scene_controll.money, MonthTOtal));
        if (scene_controll.money < MonthTOtal)
        {
            var mishaps = Scene.FindComponent<ISchoolMishaps>();
            if (SuddenDeathCont.Death_8F == 0)
                mishaps?.Death_8();
            else
                mishaps?.Death_23();
            _ReportCont?.ReportAfterMishap();
            return;
        }
        _ReportCont?.report();
        Prefs.SetInt("bool_Report", 1);
    }

    /// <summary>A handler the room may bind; nothing reads what it writes.</summary>
    public void Bool_() => Prefs.SetInt("bool_FeeCont", 1);

    /// <summary>Stores the money and lets the money's floating text show the change (which stores it again).</summary>
    void MoneyText()
    {
        Core.Money.Money.Write(Prefs);
        if (Scene.FindComponent<TextUP>() is { } texts)
            texts.PlusMONEY();
        else
            EventCont.Plus_MONEY = 0;
    }

    int WriteRead(string key, int value)
    {
        Prefs.SetInt(key, value);
        return Prefs.GetInt(key);
    }

    static void Set(Node? label, string format, object value) => label?.Get<Label>()?.Set(format, value);
}
