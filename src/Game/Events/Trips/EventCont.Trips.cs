using EightTerms.Game.Core.Ads;
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Events.Trips;
using EightTerms.Game.Room.Talk;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;
using Money = EightTerms.Game.Core.Money.Money;

namespace EightTerms.Game.Events;

/// <summary>The trips that the talk box offers: paying or watching an ad for one, and what it brings.</summary>
public sealed partial class EventCont
{
    /// <summary>The outing outcome drawn last, 0..14.</summary>
    public int PopResultImg_N;

    /// <summary>The changes of the four maxima that the result shows.</summary>
    public int i_Plus_vhp, i_Plus_vmp, i_Plus_vint, i_Plus_vhappy;

    /// <summary>The price each kind was last paid at, set as it is paid.</summary>
    public long Vaca_0_Cost, Vaca_1_Cost, Vaca_2_Cost, Vaca_3_Cost, Vaca_4_Cost, Vaca_5_Cost, Vaca_6_Cost, Vaca_7_Cost;

    /// <summary>The trip window's two titles: before going, and once back.</summary>
    public Node? TitleIng, TitleResult;

    /// <summary>The result's picture and text.</summary>
    public Node? PopResultImg, PopResultText;

    /// <summary>The holiday trips' pictures and texts by kind; the outings' by outcome.</summary>
    public string[] PopVacaResultSprite = [], PopVacaResultString = [], PopResultSprite = [], PopResultString = [];

    /// <summary>The new maxima, the stress change and the changes of the maxima.</summary>
    public Node? Vaca_hp, Vaca_mp, Vaca_int, Vaca_happy, Vaca_st, Plus_vhp, Plus_vmp, Plus_vint, Plus_vhappy;

    /// <summary>The not-enough-money notice of the trip window.</summary>
    public Node? NoMoney;

    /// <summary>The main screen, which shows the trip's result window.</summary>
    public ButtonCont? _ButtonCont;

    public override void OnCreate()
    {
        var texts = TripTexts.Load(Engine);
        PopVacaResultString = texts.List("trip-holiday", TripTable.HolidayTrips);
        PopResultString = texts.List("trip-outing", TripTable.Outcomes.Length);
    }

    static int Kind => Math.Clamp(TalkingText.Pop_Vaca_N, 0, TripTable.Cost.Length - 1);

    /// <summary>The trip window's go button: a word first when the money is short, then the trip itself.</summary>
    public void VacaDelay_()
    {
        Money.Load(Prefs);
        if (scene_controll.money < TripTable.Cost[Kind])
            ShowNoMoney();
        TextEventGo();
    }

    /// <summary>Pays for the offered trip and resolves it; with too little money nothing changes.</summary>
    public void TextEventGo()
    {
        Money.Load(Prefs);
        var kind = Kind;
        var holiday = TripTable.IsHoliday(kind);
        if (!holiday)
            DrawOutcome(kind);
        var cost = TripTable.Cost[kind];
        if (scene_controll.money < cost)
        {
            ShowNoMoney();
        }
        else
        {
            ShowResultTitle();
            if (holiday)
                HolidayGains();
            else
                ResultPoint(true);
            SetCost(kind, cost);
            scene_controll.money -= cost;
            Money.Write(Prefs);
            Plus_MONEY = -cost;
            Vaca_ResultPointText_Pop();
            Prefs.SetInt("VacaMoney", 1);
            NoMoney?.Hide();
            EvnetParticle();
        }
        if (holiday)
            VacationPopResult();
        else
            PopEventResult();
        Money.Write(Prefs);
    }

    /// <summary>The trip window's ad button: a watched video pays for the trip.</summary>
    public void ShowRewardedAd_7() => WholeClass.instance?.ShowRewardAd(TripAdWatched);

    void TripAdWatched()
    {
        _ButtonCont?.ADs_Vaca_Btn_();
        ADsTravle();
        Scene.FindComponent<ITalkCalls>()?.SetfalseYelloImg();
        EvnetParticle();
    }

    /// <summary>The offered trip for free: the whole gain is kept.</summary>
    public void ADsTravle()
    {
        ShowResultTitle();
        var kind = Kind;
        if (TripTable.IsHoliday(kind))
        {
            HolidayGains();
            VacationPopResult();
        }
        else
        {
            DrawOutcome(kind);
            ResultPoint(false);
            PopEventResult();
        }
        Plus_MONEY = 0;
        Vaca_ResultPointText_Pop();
    }

    /// <summary>
    /// Applies outing outcome <see cref="PopResultImg_N"/> to the maxima. Paid (<paramref name="state"/> true), each
    /// change gives up its half, which the result then shows; for free the whole change is kept and shown.
    /// </summary>
    public void ResultPoint(bool state)
    {
        Engine.Log.LogInformation("事件领取奖励：{State}", state);
        var outcome = TripTable.Outcomes[Math.Clamp(PopResultImg_N, 0, TripTable.Outcomes.Length - 1)];
        var drawn = (Hp: Roll(outcome.Hp), Mp: Roll(outcome.Mp), Int: Roll(outcome.Int), Happy: Roll(outcome.Happy));
        Plus_ST = Roll(outcome.Stress);
        if (state)
        {
            i_Plus_vhp = TripTable.Half(drawn.Hp);
            i_Plus_vmp = TripTable.Half(drawn.Mp);
            i_Plus_vint = TripTable.Half(drawn.Int);
            i_Plus_vhappy = TripTable.Half(drawn.Happy);
            Raise(ref BarCont.Maxhp, drawn.Hp - i_Plus_vhp);
            Raise(ref BarCont.Maxmp, drawn.Mp - i_Plus_vmp);
            Raise(ref BarCont.Maxint, drawn.Int - i_Plus_vint);
            Raise(ref BarCont.Maxhappy, drawn.Happy - i_Plus_vhappy);
        }
        else
        {
            i_Plus_vhp = Raise(ref BarCont.Maxhp, drawn.Hp);
            i_Plus_vmp = Raise(ref BarCont.Maxmp, drawn.Mp);
            i_Plus_vint = Raise(ref BarCont.Maxint, drawn.Int);
            i_Plus_vhappy = Raise(ref BarCont.Maxhappy, drawn.Happy);
        }
        Vaca_ResultPointText_Pop();
    }

    /// <summary>A holiday trip: every maximum up by 10..29, and a little stress off.</summary>
    void HolidayGains()
    {
        i_Plus_vhp = Raise(ref BarCont.Maxhp, Roll(TripTable.HolidayGain));
        i_Plus_vmp = Raise(ref BarCont.Maxmp, Roll(TripTable.HolidayGain));
        i_Plus_vint = Raise(ref BarCont.Maxint, Roll(TripTable.HolidayGain));
        i_Plus_vhappy = Raise(ref BarCont.Maxhappy, Roll(TripTable.HolidayGain));
        Plus_ST = Roll(TripTable.HolidayStress);
    }

    /// <summary>
    /// Changes a maximum, never taking it below the lowest a trip may leave (one already lower only keeps its
    /// value), and returns the change that was made.
    /// </summary>
    static int Raise(ref int maximum, int change)
    {
        var before = maximum;
        var after = before + change;
        if (change < 0)
            after = Math.Max(after, Math.Min(before, TripTable.LowestMaximum));
        maximum = after;
        return after - before;
    }

    int Roll(Draw draw) => Random.Range(draw.From, draw.To);

    void DrawOutcome(int kind)
    {
        var range = TripTable.OutcomesOf(kind);
        PopResultImg_N = Random.Range(range.From, range.To);
    }

    void SetCost(int kind, long cost)
    {
        switch (kind)
        {
            case 0: Vaca_0_Cost = cost; break;
            case 1: Vaca_1_Cost = cost; break;
            case 2: Vaca_2_Cost = cost; break;
            case 3: Vaca_3_Cost = cost; break;
            case 4: Vaca_4_Cost = cost; break;
            case 5: Vaca_5_Cost = cost; break;
            case 6: Vaca_6_Cost = cost; break;
            default: Vaca_7_Cost = cost; break;
        }
    }

    void ShowResultTitle()
    {
        TitleIng?.Hide();
        TitleResult?.Show();
    }

    void ShowNoMoney()
    {
        Prefs.SetInt("VacaMoney", 2);
        NoMoney?.Show();
        After(1, CloesNoMoney);
    }

    public void CloesNoMoney() => NoMoney?.Hide();

    /// <summary>The holiday trip's picture and text, by kind.</summary>
    public void VacationPopResult() => ShowResult(PopVacaResultSprite, PopVacaResultString, Kind);

    /// <summary>The outing's picture and text, by outcome.</summary>
    public void PopEventResult() => ShowResult(PopResultSprite, PopResultString, PopResultImg_N);

    // The texts are shown as written: a brace in one is a brace, not a placeholder.
    void ShowResult(string[] pictures, string[] words, int n)
    {
        if (n >= 0 && n < pictures.Length && PopResultImg?.Get<Image>() is { } image)
            image.Picture = StoryPicture.WithPlayer(pictures[n], Prefs);
        if (n >= 0 && n < words.Length && PopResultText?.Get<Label>() is { } label)
            label.Text = words[n];
    }

    /// <summary>The new maxima, the stress taken off and what each maximum gained.</summary>
    public void Vaca_ResultPointText_Pop()
    {
        Plain(Vaca_hp, BarCont.Maxhp);
        Plain(Vaca_mp, BarCont.Maxmp);
        Plain(Vaca_int, BarCont.Maxint);
        Plain(Vaca_happy, BarCont.Maxhappy);
        Signed(Vaca_st, Plus_ST);
        Signed(Plus_vhp, i_Plus_vhp);
        Signed(Plus_vmp, i_Plus_vmp);
        Signed(Plus_vint, i_Plus_vint);
        Signed(Plus_vhappy, i_Plus_vhappy);
    }

    static void Plain(Node? label, int maximum)
    {
        if (maximum >= 0)
            label?.Need<Label>().Set("{0}", maximum);
    }
}
