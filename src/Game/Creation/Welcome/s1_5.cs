using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Tutorial;
using Char = EightTerms.Game.Room.Character.Char;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Creation.Welcome;

/// <summary>
/// The welcome window: the nickname, the starting values and the first quests to read while the stamp is on its
/// way; its OK starts the life and opens the room a second later.
/// </summary>
public sealed class s1_5 : Component
{
    /// <summary>Seconds after the window opens when the stamp comes down and OK can be pressed.</summary>
    public const float StampDelay = 10;

    /// <summary>What every stat and maximum starts a life at; stress starts at 0.</summary>
    public const int StartStat = 50;

    /// <summary>The first goal and reward of each quest, written in this order, goal before reward.</summary>
    public static readonly QuestStart[] FirstQuests =
    [
        new("Clothes", Goal: 1, Reward: 10),
        new("Hair", Goal: 1, Reward: 10),
        new("Pet", Goal: 1, Reward: 5),
        new("Car", Goal: 1, Reward: 1000),
        new("Clicker", Goal: 10, Reward: 10),
        new("Friend", Goal: 10, Reward: 10),
        new("Spec", Goal: 5, Reward: 10),
        new("Buff", Goal: 5, Reward: 10),
        new("Study", Goal: 4, Reward: 50),
        new("Alba", Goal: 4, Reward: 50),
    ];

    /// <summary>The stamp, shown when it comes down.</summary>
    public Node? stamp;

    /// <summary>Shows the nickname.</summary>
    public Node? NicName_T;

    public Node? OK_Btn;

    /// <summary>Shown when OK is pressed: the wallet on its way to the room.</summary>
    public Node? money;

    public override void OnStart()
    {
        var nickname = Prefs.GetString("Nick");
        stamp?.Hide();
        NicName_T?.Get<Label>()?.Set("{0}", nickname);
        TutorialCont.Tutorial_Int = Prefs.GetInt("Tutorial_Int");
        After(StampDelay, OK_BtnAppear);
        After(StampDelay, StampAnim);
    }

    void OK_BtnAppear() => OK_Btn?.Show();

    void StampAnim() => stamp?.Show();

    public void OK_select()
    {
        // A second press in the last second would start the life twice.
        if (OK_Btn?.Get<Button>() is { } button)
            button.Interactable = false;
        After(1, go_new_one);
        money?.Show();

        (TimeCont.Grade, TimeCont.OneSemes, TimeCont.OneMonth, TimeCont.OneWeek) = (1, 1, 3, 1);
        Prefs.SetInt("Grade", TimeCont.Grade);
        Prefs.SetInt("OneSemes", TimeCont.OneSemes);
        Prefs.SetInt("OneMonth", TimeCont.OneMonth);
        Prefs.SetInt("OneWeek", TimeCont.OneWeek);

        BarCont.hp = BarCont.mp = BarCont._int = BarCont.happy = StartStat;
        BarCont.st = 0;
        BarCont.SaveNeeds(Prefs);

        BarCont.Maxhp = BarCont.Maxmp = BarCont.Maxint = BarCont.Maxhappy = StartStat;
        BarCont.SaveMaxima(Prefs);

        Prefs.SetInt("Sex", Char.Sex);
        if (TutorialCont.Tutorial_Int == 0)
            SaveQuestNum();

        // Only now does a character exist: a game closed before this point comes back to creation.
        Prefs.SetInt("s1_1", 1);
        Events.Rebirth.Rebirth.NewLife = 0;
        Prefs.SetInt("NewLife", 0);
        Prefs.Save();
    }

    /// <summary>The first goals and rewards of the ten quests, under the quests' own keys; the quests read them when the room starts.</summary>
    void SaveQuestNum()
    {
        foreach (var quest in FirstQuests)
        {
            Prefs.SetInt(quest.GoalKey, quest.Goal);
            Prefs.SetInt(quest.RewardKey, quest.Reward);
        }
    }

    void go_new_one() => Engine.LoadScene(Scenes.Names.Room);
}

/// <summary>A quest's first goal and reward, stored under "Goal_" and "M_" followed by its kind.</summary>
public readonly record struct QuestStart(string Kind, int Goal, int Reward)
{
    public string GoalKey => "Goal_" + Kind;
    public string RewardKey => "M_" + Kind;
}
