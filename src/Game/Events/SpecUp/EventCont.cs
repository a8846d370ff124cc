using System.Globalization;
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Events.SpecUp;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Money = EightTerms.Game.Core.Money.Money;

namespace EightTerms.Game.Events;

/// <summary>
/// The controller of the room's spec-up events and trips, on "EventController": it starts the TOEIC test and the
/// contest, draws and shows their result, pays the contest's prize once the result is applied, and runs the trips
/// that the talk box offers (the trips' half is in <c>EventCont.Trips.cs</c>).
/// </summary>
public sealed partial class EventCont : Component, ISpecUpCalls
{
    /// <summary>The trip text used while the event window is open; it stays 0.</summary>
    public static int Vaca_N;

    /// <summary>The pictures of the spec-up window and of its result: the story's, then the result's.</summary>
    public Node? EventImg, SpecUPImg;

    /// <summary>The two stories' pictures: 0 the TOEIC test, 1 the contest.</summary>
    public string[] Eventsprite = ["", ""];

    /// <summary>Each result's own picture, by <see cref="TextCont_result.Result_N"/>.</summary>
    public string[] ResultSprite = [];

    public Node? ResultBtn;

    /// <summary>The result's labels, and the prize part shown for the contest only.</summary>
    public Node? Event_hp, Event_mp, Event_st, Event_int, Event_happy, Event_Point, Event_Money, ContestMoney;

    public TextCont? _TextCont;
    public TextCont_result? _TextCont_result;

    /// <summary>The success sparkles and where their copy goes; the copy made last.</summary>
    public Template? EventParticle;
    public Node? ParticleParent, _EventParticle;

    public SoundEffect_newone? _SoundEffect_newone;
    public TextUP? _TextUp;
    public BackBtn? _backbtn;

    public override void OnStart()
    {
        _backbtn = Scene.Find(BackBtn.ObjectName)?.Get<BackBtn>();
        _SoundEffect_newone ??= Scene.FindComponent<SoundEffect_newone>();
        _TextUp ??= Scene.FindComponent<TextUP>();
        TitleIng?.Show();
        TitleResult?.Hide();
    }

    /// <summary>The event window's TOEIC button, after the main screen has opened the spec-up window.</summary>
    public void Toeic() => StartStory(0);

    /// <summary>The event window's contest button, after the main screen has opened the spec-up window.</summary>
    public void Contest() => StartStory(1);

    void StartStory(int sprite)
    {
        SetPicture(EventImg, Eventsprite[sprite]);
        SetPicture(SpecUPImg, Eventsprite[sprite]);
        _TextCont?.TextStart();
    }

    /// <summary>The spec-up window's result button; the main screen then swaps the window for the result's.</summary>
    public void SpecUpResult()
    {
        _backbtn?.backbtnclick();
        After(1, EvnetParticle);
        ResultBtn?.Hide();
        TextCont.TextPage = 0;
        _TextCont_result?.TextStart();
        if (TextCont_result.Result_N < ResultSprite.Length)
            SetPicture(EventImg, ResultSprite[TextCont_result.Result_N]);
        SpecUPResultPlus();
        ResultPointText();
    }

    /// <summary>What each result costs and brings. Every stat loses a little; the stress and the prize grow with the grade.</summary>
    static readonly (int StressFrom, int StressTo, long Prize)[] Results =
    [
        (30, 50, 0), (40, 60, 0), (50, 80, 0),
        (30, 50, 200), (40, 60, 700), (50, 80, 1000),
    ];

    public void SpecUPResultPlus()
    {
        var result = Results[Math.Clamp(TextCont_result.Result_N, 0, Results.Length - 1)];
        Plus_HP = Random.Range(-10, -15);
        Plus_MP = Random.Range(-10, -15);
        Plus_ST = Random.Range(result.StressFrom, result.StressTo);
        Plus_INT = Random.Range(-10, -15);
        Plus_HAPPY = Random.Range(-10, -15);
        ButtonCont.Plus_Point = Random.Range(2, 6);
        if (Event_N == 2)
            Plus_MONEY = result.Prize;
        ContestMoney?.SetActive(Event_N == 2);
    }

    public void ResultPointText()
    {
        Signed(Event_hp, Plus_HP);
        Signed(Event_mp, Plus_MP);
        Signed(Event_st, Plus_ST);
        Signed(Event_int, Plus_INT);
        Signed(Event_happy, Plus_HAPPY);
        if (ButtonCont.Plus_Point >= 0)
            Event_Point?.Need<Label>().Set("+{0}", ButtonCont.Plus_Point);
        if (Plus_MONEY >= 0)
            Event_Money?.Need<Label>().Set("{0:n0}", Plus_MONEY);
    }

    /// <summary>The result is up and its stats applied: their texts rise, and a contest's prize is paid.</summary>
    public void SpecUpClose()
    {
        _TextUp?.Event();
        _TextUp?.Study();
        if (Event_N != 2)
            return;
        Core.SceneControl.scene_controll.money = Core.Money.Money.Sum(Core.SceneControl.scene_controll.money, Plus_MONEY);
        Money.Write(Prefs);
        _TextUp?.PlusMONEY();
    }

    /// <summary>The success sound, and sparkles unless they are switched off.</summary>
    public void EvnetParticle()
    {
        _SoundEffect_newone?.Success();
        if (ButtonCont.Particle_int != 0 || EventParticle is null || ParticleParent is null)
            return;
        _EventParticle = EventParticle.CopyAtLocal(ParticleParent);
    }

    static void Signed(Node? label, long change) =>
        label?.Need<Label>().Set(change >= 0 ? "+{0}" : "{0}", change.ToString(CultureInfo.InvariantCulture));

    void SetPicture(Node? node, string picture)
    {
        if (node?.Get<Image>() is { } image && picture != "")
            image.Picture = StoryPicture.WithPlayer(picture, Prefs);
    }
}
