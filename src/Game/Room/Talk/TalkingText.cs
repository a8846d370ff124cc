using System.Globalization;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Events;
using EightTerms.Game.Room.Display;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;
using Char = EightTerms.Game.Room.Character.Char;
using Money = EightTerms.Game.Core.Money.Money;

namespace EightTerms.Game.Room.Talk;

/// <summary>
/// The talk box above the room. Each tap is one talk: friendliness and the talk count go up, stress goes down by
/// 10, and a line about the home is typed in; some lines start one of the album's events. Walking right, the
/// student says a general line instead and, after five talks, suggests a trip. It also keeps the nickname, and
/// runs the notice-board pop-up.
/// </summary>
public sealed partial class TalkingText : Component
{
    /// <summary>Characters typed a second.</summary>
    const float TypeRate = 18;

    /// <summary>Talks needed between two trip offers.</summary>
    const int TalksPerOffer = 5;

    /// <summary>What a first answer to the notice-board pop-up pays.</summary>
    const long FollowReward = 500;

    /// <summary>The friendliness from which the notice-board pop-up asks, until it has an answer.</summary>
    public const int FollowAfter = 30;

    /// <summary>The kind of trip offered last, 0..7: 0..2 in the holidays, 3..7 in term.</summary>
    public static int Pop_Vaca_N;

    /// <summary>A line that starts an event: the event's name, as the events know it.</summary>
    public static event Action<string>? LineEvent;

    /// <summary>A talk lowered stress: the rising stress text shows <see cref="EventCont.Plus_ST"/>.</summary>
    public static event Action? StressShown;

    /// <summary>The notice board paid: the rising money text shows <see cref="EventCont.Plus_MONEY"/>.</summary>
    public static event Action? MoneyShown;

    /// <summary>A trip is offered: its description starts typing, by <see cref="Pop_Vaca_N"/>.</summary>
    public static event Action? TripOffered;

    /// <summary>The lines of each home that start an event, by line index.</summary>
    static readonly Dictionary<(int Home, int Line), string> Events = new()
    {
        [(1, 8)] = "Deaht_2",
        [(1, 10)] = "Death_16",
        [(1, 15)] = "Death_38",
        [(2, 5)] = "Death_10",
        [(2, 10)] = "Death_39",
        [(3, 1)] = "Death_9",
        [(3, 3)] = "Death_18",
        [(4, 6)] = "Death_24",
        [(4, 10)] = "Death_41",
        [(5, 5)] = "Death_6",
        [(5, 8)] = "Death_12",
        [(6, 1)] = "Death_28",
        [(6, 2)] = "Death_44",
        [(7, 0)] = "Death_11",
        [(7, 3)] = "Death_15",
        [(8, 1)] = "Death_34",
        [(8, 2)] = "Death_21",
        [(8, 5)] = "Death_45",
        [(9, 0)] = "Death_42",
    };

    /// <summary>The trip kinds' pictures and prices; the first three are the holiday trips.</summary>
    public static readonly (string Picture, string Price)[] Trips =
    [
        ("trips/00", "$1,000"), ("trips/01", "$10"), ("trips/02", "$100"), ("trips/03", "$48"),
        ("trips/04", "$80"), ("trips/05", "$60"), ("trips/06", "$30"), ("trips/07", "$20"),
    ];

    const int HolidayTrips = 3;

    readonly Typewriter typewriter = new(TypeRate);
    IReadOnlyList<string> general = [];
    readonly Dictionary<int, IReadOnlyList<string>> homes = [];

    /// <summary>Talks since the last trip offer; each room visit starts again at 0.</summary>
    public int EventDelay;

    /// <summary>The line drawn last, in its list.</summary>
    public int m_ListIndex;

    /// <summary>The stored answer to the notice-board pop-up: 0 none, 1 no thanks, 2 followed.</summary>
    public int PopUp_Bool;

    public Node? Talkbox { get; init; }
    public Node? Arrow { get; init; }
    public Node? NickName { get; init; }
    public Node? Friendly_T { get; init; }

    /// <summary>The trip window's titles: the offer, and the result shown after it.</summary>
    public Node? TitleIng { get; init; }
    public Node? TitleResult { get; init; }

    public Node? randomVacaScreen { get; init; }
    public Node? VacaPopupObj { get; init; }
    public Node? PopVacaPrice { get; init; }

    /// <summary>Windows that keep the trip offer closed while they are open; the trip window itself comes first.</summary>
    public List<Node> OtherScreens { get; } = [];

    /// <summary>The notice-board pop-up.</summary>
    public Node? PopUp { get; init; }

    Button Box => Node.Need<Button>();

    public override void OnCreate() => Name = Prefs.GetString("Nick");

    public override void OnStart()
    {
        general = TalkLines.Of(Engine.Resources);
        Friendly = Math.Max(0, Prefs.GetInt("Friendly"));
        Friendly_T?.Need<Label>().Set("{0:n0}", Friendly);
        Q_Friendly = Math.Max(0, Prefs.GetInt("Q_Friendly"));
        NickName?.Need<Label>().Set("{0}", Name);
        // The first line of a visit only greets: the money was just loaded, and its stored text is left as it was.
        Say(general);
        Unlock();
        PopUp_Bool = Math.Clamp(Prefs.GetInt("PopUp_Bool"), 0, 2);
        foreach (var screen in OtherScreens.Where(screen => screen.Active).ToList())
        {
            Engine.Log.LogInformation("初始化关闭事件 {Name} {Open}", screen.Name, true);
            TalkingEventNO();
        }
        if (PopUp_Bool == 0 && Friendly >= FollowAfter)
            PopUp?.Show();
    }

    /// <summary>One talk.</summary>
    public void TalkDirection()
    {
        Friendly++;
        Q_Friendly++;
        EventDelay++;
        Engine.Log.LogInformation("EventDelay{Count}", EventDelay);
        Prefs.SetInt("Q_Friendly", Q_Friendly);
        Prefs.SetInt("Friendly", Friendly);
        Friendly_T?.Need<Label>().Set("{0:n0}", Friendly);
        TitleIng?.Show();
        TitleResult?.Hide();
        if (BarCont.st <= 0)
        {
            EventCont.Plus_ST = 0;
        }
        else
        {
            EventCont.Plus_ST = -10;
            StressShown?.Invoke();
        }
        BarCont.st -= 10;
        var home = RoomCont.Room_N;
        if (home == 0 || home is >= 1 and <= 12 && Char.CharD_N == 4)
        {
            Random_Talking();
            PopUPEvent();
        }
        else if (home is >= 1 and <= 12)
        {
            RoomTalk(home);
        }
    }

    /// <summary>A general line; the money is stored on the way, as every talk of this kind does.</summary>
    public void Random_Talking()
    {
        Money.Write(Prefs);
        Say(general);
        scene_controll.money_Text = Prefs.GetString(Money.Key);
        scene_controll.money = Money.ReadAmount(scene_controll.money_Text);
    }

    /// <summary>A line about home 1..12, which may start its event.</summary>
    public void RoomTalk(int home)
    {
        if (!homes.TryGetValue(home, out var lines))
            homes[home] = lines = TalkLines.Of(Engine.Resources, home);
        Say(lines);
        if (Events.TryGetValue((home, m_ListIndex), out var name))
            LineEvent?.Invoke(name);
    }

    void Say(IReadOnlyList<string> lines)
    {
        m_ListIndex = Random.Range(0, lines.Count);
        typewriter.Start(lines[m_ListIndex]);
        Box.Interactable = false;
        Arrow?.Hide();
        Run(ClickAgain());
    }

    IEnumerable<Platform.Timing.Wait> ClickAgain()
    {
        yield return Platform.Timing.Wait.For(1);
        Unlock();
    }

    void Unlock()
    {
        Box.Interactable = true;
        Arrow?.Show();
    }

    /// <summary>The line as it stands.</summary>
    public string Line => typewriter.Line;

    public override void OnStep()
    {
        Talkbox?.Need<Label>().Set("{0}", typewriter.Text);
        typewriter.Step(Platform.Engine.Step);
        if (typewriter.Done)
            End();
    }

    /// <summary>Shows the whole line.</summary>
    public void End() => typewriter.End();

    /// <summary>
    /// After five talks, suggests a trip: a holiday trip in the holidays, an outing in term. The first closed
    /// window of <see cref="OtherScreens"/> opens it, and any open one after it closes it again.
    /// </summary>
    public void PopUPEvent()
    {
        Engine.Log.LogInformation("生成事件！{Count}", EventDelay);
        foreach (var screen in OtherScreens.ToList())
        {
            if (!screen.Active && EventDelay >= TalksPerOffer)
            {
                EventDelay = 0;
                TalkingEvent();
                Pop_Vaca_N = TimeCont.OneMonth is 1 or 2 or 7 or 8 ? Random.Range(0, HolidayTrips) : Random.Range(HolidayTrips, Trips.Length);
                if (VacaPopupObj?.Get<Image>() is { } picture)
                    picture.Picture = StoryPicture.WithPlayer(Trips[Pop_Vaca_N].Picture, Prefs);
                PopVacaPrice?.Need<Label>().Set("{0:n0}", Trips[Pop_Vaca_N].Price);
                TripOffered?.Invoke();
            }
            else if (screen.Active)
            {
                TalkingEventNO();
            }
        }
    }

    /// <summary>Opens the trip window, with its sound as the switch allows.</summary>
    public void TalkingEvent()
    {
        if (randomVacaScreen?.Get<AudioSource>() is { } sound)
            sound.Mute = AudioCont.Mute_b == 1;
        if (AudioCont.Mute_b is 1 or 2)
            Engine.Audio.ListenerVolume = AudioCont.Audible;
        randomVacaScreen?.Show();
    }

    public void TalkingEventNO() => randomVacaScreen?.Hide();

    /// <summary>The notice board's first answer, "no thanks": remembered, and the board asks no more.</summary>
    public void GoGoogle() => Answer(1);

    /// <summary>The notice board's second answer, "follow": remembered, and the welcome money paid.</summary>
    public void GoFacebook()
    {
        Answer(2);
        EventCont.Plus_MONEY = FollowReward;
        Money.Add(Prefs, FollowReward);
        MoneyShown?.Invoke();
    }

    public void PopUpClose() => PopUp?.Hide();

    void Answer(int choice)
    {
        PopUp_Bool = choice;
        Prefs.SetInt("PopUp_Bool", choice);
        PopUp?.Hide();
    }
}
