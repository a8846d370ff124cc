using EightTerms.Game.Core.Ads;
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events.Album;
using EightTerms.Game.School.Bills;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;
using Money = EightTerms.Game.Core.Money.Money;

namespace EightTerms.Game.Events.Abroad;

/// <summary>
/// The trip abroad offered at the start of a vacation, on "GoAbroad/CarCont": the Philippines for money, New York
/// for a watched ad. Either skips the rest of the vacation and brings study points; the result window shows the
/// new date and the points, and they are applied once as it comes up.
/// </summary>
public sealed partial class GoAbroadCont : Component, ITripCalls
{
    /// <summary>"bool_Goabroad": 1 after a trip abroad in this vacation, so that no second trip is offered.</summary>
    public static int bool_Goabroad;

    /// <summary>The Philippines trip's price; with less it is refused.</summary>
    public const long PhilippinesCost = 1000;

    /// <summary>A destination: where the trip leads from month 6 and from month 12 (into the next school year), and its points.</summary>
    sealed record Destination(int Where, int FromSummer, int FromWinter, int PointsFrom, int PointsTo);

    static readonly Destination Philippines_ = new(1, 8, 2, 10, 16), NewYork_ = new(2, 9, 3, 15, 21);

    /// <summary>The running trip's destination: 1 the Philippines, 2 New York.</summary>
    public int where;

    /// <summary>The whole offer, the destination window "Gowindow", the result window and the not-enough-money notice.</summary>
    public Node? GoAbroad, GoWindow, ResultWindow, Nomoney;

    /// <summary>The result's labels: the new month and week, and the points to come.</summary>
    public Node? Month, Week, point_T;

    /// <summary>The result's picture, by destination.</summary>
    public Node? ResultImg;

    public string[] ResultSprite = ["", ""];

    public TimeCont? _TimeCont;
    public TextUP? _TextUP;
    public BossBackbtnManager? _BossManager;

    public override void OnStart()
    {
        _BossManager = Scene.Find(BossBackbtnManager.ObjectName)?.Get<BossBackbtnManager>();
        _TimeCont ??= Scene.FindComponent<TimeCont>();
        _TextUP ??= Scene.FindComponent<TextUP>();
    }

    public void Philippines()
    {
        if (scene_controll.money <= PhilippinesCost - 1)
        {
            Nomoney?.Show();
            After(3, Nomoneyclose);
            return;
        }
        Travel(Philippines_);
        EventCont.Plus_MONEY = -PhilippinesCost;
        _TimeCont?.AbroadPhil();
        ShowResult();
        if (_BossManager is not null && ResultWindow is not null)
            _BossManager.Window = ResultWindow;
    }

    /// <summary>The New York button: a watched ad pays for the trip.</summary>
    public void ShowRewardedAd_5() => WholeClass.instance?.ShowRewardAd(NewYorkWatched);

    void NewYorkWatched()
    {
        // An event that came up under the video put the offer away; the trip it paid for still goes, and its result
        // waits beneath the event.
        GoAbroad?.Show();
        NewYork();
        Bool_();
        Scene.FindComponent<SoundEffect_newone>()?.GoAbroad();
    }

    public void NewYork()
    {
        Travel(NewYork_);
        if (TimeCont.OneMonth == NewYork_.FromWinter)
            _TimeCont?.AbroadNewYork();
        ShowResult();
    }

    /// <summary>No second trip is offered this vacation; the calendar reads it when the room next starts.</summary>
    public void Bool_() => Prefs.SetInt("bool_Goabroad", 1);

    /// <summary>The date jumps past the vacation, the points wait, and the tuition of the coming term is due again.</summary>
    void Travel(Destination to)
    {
        where = to.Where;
        if (TimeCont.OneMonth == 6)
        {
            TimeCont.OneMonth = to.FromSummer;
            TimeCont.OneWeek = 1;
        }
        else if (TimeCont.OneMonth == 12)
        {
            TimeCont.OneMonth = to.FromWinter;
            TimeCont.OneWeek = 1;
            TimeCont.Grade++;
            Prefs.SetInt("Grade", TimeCont.Grade);
        }
        Prefs.SetInt("OneMonth", TimeCont.OneMonth);
        Prefs.SetInt("OneWeek", TimeCont.OneWeek);
        ButtonCont.Plus_Point = Random.Range(to.PointsFrom, to.PointsTo);
        Engine.Log.LogInformation("Plus_Point {Points}", ButtonCont.Plus_Point);
        FeeCont.FeeReport_OK = 2;
    }

    void ShowResult()
    {
        setTime();
        if (ResultImg?.Get<Image>() is { } image && where is 1 or 2)
            image.Picture = StoryPicture.WithPlayer(ResultSprite[where - 1], Prefs);
        GoWindow?.Hide();
        ResultWindow?.Show();
    }

    public void setTime()
    {
        _TimeCont?.SetTimeText();
        Month?.Need<Label>().Set("{0}", TimeCont.OneMonth);
        Week?.Need<Label>().Set("{0}", TimeCont.OneWeek);
        point_T?.Need<Label>().Set("+{0}", ButtonCont.Plus_Point);
    }

    /// <summary>The result is up: the points are added, and the trip is paid or its term begins.</summary>
    public void ResltwinClose()
    {
        Scene.Find("BackBtn_Child")?.Hide();
        BarCont.point += ButtonCont.Plus_Point;
        Prefs.SetInt("point", BarCont.point);
        Engine.Log.LogInformation("Plus_Point_result {Points} point {Total}", ButtonCont.Plus_Point, BarCont.point);
        _TextUP?.PlusSTUDY();
        if (where == 2)
            _TimeCont?.Semester();
        if (where == 1)
        {
            scene_controll.money -= PhilippinesCost;
            Money.Write(Prefs);
            EventCont.Plus_MONEY = -PhilippinesCost;
            _TextUP?.PlusMONEY();
        }
    }

    /// <summary>Closes the trip's windows, applying nothing; the next offer opens on the destinations.</summary>
    public void ResltwinOnlyClose()
    {
        Scene.Find("BackBtn_Child")?.Hide();
        ResultWindow?.Hide();
        GoAbroad?.Hide();
        GoWindow?.Show();
    }

    public void CloseWindow()
    {
        Scene.Find("BackBtn_Child")?.Hide();
        GoAbroad?.Hide();
    }

    public void Nomoneyclose() => Nomoney?.Hide();
}
