using EightTerms.Game.Core.Buff;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Room.Talk;
using EightTerms.Game.School.Jobs;
using EightTerms.Game.School.Study;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Quests;

/// <summary>
/// The ten quests of the room: each watches one counter of things done, opens its claim when the counter reaches
/// its goal, and pays a reward that grows with every claim while the goal moves further away.
/// </summary>
public sealed class QuestControll : Component
{
    /// <summary>A quest: its name in keys, its counter's owner, and how its goal and reward grow.</summary>
    public sealed record Kind(string Name, Func<int> Count, Action<int> SetCount, string CountKey, int GoalStep, int RewardStep, bool Clamps = true);

    /// <summary>The ten quests in their order on the window, in the save and in every refresh.</summary>
    public static readonly Kind[] Kinds =
    [
        new("Clothes", () => s3_7.ClotheBuyOK, n => s3_7.ClotheBuyOK = n, "ClotheBuyOK", 4, 40),
        new("Hair", () => s3_7.HairBuyOK, n => s3_7.HairBuyOK = n, "HairBuyOK", 4, 40),
        new("Pet", () => s3_7.HowmanyPETOK, n => s3_7.HowmanyPETOK = n, "HowmanyPETOK", 1, 15),
        new("Car", () => s3_7.CarBuyOK, n => s3_7.CarBuyOK = n, "CarBuyOK", 0, 1000, Clamps: false),
        new("Clicker", () => ButtonCont.Q_Clicker, n => ButtonCont.Q_Clicker = n, "Q_Clicker", 10, 5),
        new("Friend", () => TalkingText.Q_Friendly, n => TalkingText.Q_Friendly = n, "Q_Friendly", 50, 30),
        new("Spec", () => ButtonCont.Q_SpecN, n => ButtonCont.Q_SpecN = n, "Q_SpecN", 5, 30),
        new("Buff", () => TimeBuff.Q_BuffN, n => TimeBuff.Q_BuffN = n, "Q_BuffN", 5, 30),
        new("Study", () => s4_1.Q_StudyN, n => s4_1.Q_StudyN = n, "Q_StudyN", 1, 50),
        new("Alba", () => S2_4.Q_AlbaN, n => S2_4.Q_AlbaN = n, "Q_AlbaN", 1, 50),
    ];

    /// <summary>Each quest's goal and next reward, in the order of <see cref="Kinds"/>, stored as "Goal_…" and "M_…".</summary>
    public static int[] Goal = new int[10], M = new int[10];

    public Node QuestScreen = null!, Notice = null!;

    /// <summary>The floating reward label's model.</summary>
    public Node MoneyPref = null!;

    /// <summary>Each quest's row on the window, by the order of <see cref="Kinds"/>.</summary>
    public Row[] Rows = [];

    /// <summary>The things on a quest's row.</summary>
    public sealed record Row(Bar Bar, Label Count, Button Claim, Label Reward, Node Parent);

    /// <summary>Fixed steps since the last refresh; five make its 0.1 s.</summary>
    int steps;

    /// <summary>What each row shows now, so that an unchanged row is not written again.</summary>
    (int Count, int Goal)[] shown = [];

    public override void OnStart()
    {
        shown = Enumerable.Repeat((int.MinValue, int.MinValue), Kinds.Length).ToArray();
        SetGoal(3, 1);
        foreach (var kind in Kinds)
            kind.SetCount(Math.Max(0, Prefs.GetInt(kind.CountKey)));
        Load();
        for (var i = 0; i < Kinds.Length; i++)
            ShowReward(i);
        Delay();
    }

    void SetGoal(int kind, int goal)
    {
        Goal[kind] = goal;
        Prefs.SetInt("Goal_" + Kinds[kind].Name, goal);
    }

    void Load()
    {
        for (var i = 0; i < Kinds.Length; i++)
        {
            Goal[i] = Prefs.GetInt("Goal_" + Kinds[i].Name);
            M[i] = Prefs.GetInt("M_" + Kinds[i].Name);
        }
    }

    public void OpenQuest() => QuestScreen.Show();

    public void CloseQuest()
    {
        Scene.Find(Core.Back.BackBtn.ObjectName)?.Get<Core.Back.BackBtn>()?.backbtnclick();
        QuestScreen.Hide();
        SaveAll();
    }

    public void Btn_Clothes() => Claim(0);
    public void Btn_Hair() => Claim(1);
    public void Btn_Pet() => Claim(2);
    public void Btn_Car() => Claim(3);
    public void Btn_Click() => Claim(4);
    public void Btn_Friend() => Claim(5);
    public void Btn_Spec() => Claim(6);
    public void Btn_Buff() => Claim(7);
    public void Btn_Study() => Claim(8);
    public void Btn_Alba() => Claim(9);

    /// <summary>
    /// One claim. It checks the goal itself: the button stays pressable until the next refresh, and a second tap
    /// in that time must not be paid again.
    /// </summary>
    void Claim(int i)
    {
        var kind = Kinds[i];
        if (kind.Count() < Goal[i])
            return;
        var left = kind.Count() - Goal[i];
        kind.SetCount(kind.Clamps && left <= 0 ? 0 : left);
        Goal[i] += kind.GoalStep;
        Q_MoneyPref.Plus_Q_Money = M[i];
        new Template(MoneyPref, Q_MoneyPref.Behave).CopyAtLocal(Rows[i].Parent);
        Core.Money.Money.Add(Prefs, M[i]);
        M[i] += kind.RewardStep;
        ShowReward(i);
        SaveAll();
        Save();
    }

    void ShowReward(int i) => Rows[i].Reward.Set("${0:n0}", M[i]);

    /// <summary>
    /// The refresh: every bar, count and claim, then the notice mark. It comes again every 0.1 s for as long as the
    /// room lives, counted in fixed steps rather than by a new delayed call each time, so that an idle room makes
    /// no garbage.
    /// </summary>
    public void Delay()
    {
        steps = 0;
        var open = false;
        for (var i = 0; i < Kinds.Length; i++)
            open |= Show(i);
        Notice.SetActive(open);
    }

    public void Again() => Delay();

    /// <summary>One row's bar, count and claim; true when its claim is open.</summary>
    bool Show(int i)
    {
        var (count, goal, row) = (Kinds[i].Count(), Goal[i], Rows[i]);
        row.Claim.Interactable = count >= goal;
        if (shown.Length == Kinds.Length && shown[i] == (count, goal))
            return count >= goal;
        if (shown.Length == Kinds.Length)
            shown[i] = (count, goal);
        var fill = goal > 0 && count <= goal ? (count <= 0 ? 0f : (float)count / goal) : 1f;
        row.Bar.Set((int)MathF.Round(fill * 1000), 1000, "");
        row.Count.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", count, goal);
        return count >= goal;
    }

    /// <summary>Stores the twenty goals and rewards, then reads them back.</summary>
    public void SaveAll()
    {
        for (var i = 0; i < Kinds.Length; i++)
        {
            Prefs.SetInt("Goal_" + Kinds[i].Name, Goal[i]);
            Prefs.SetInt("M_" + Kinds[i].Name, M[i]);
        }
        Load();
    }

    /// <summary>Stores the ten counters.</summary>
    public void Save()
    {
        foreach (var kind in Kinds)
            Prefs.SetInt(kind.CountKey, kind.Count());
    }

    /// <summary>
    /// Escape or space stores the quests, open or not. The window itself is closed by the back-key manager it is
    /// registered with, so that the same press does not also ask whether to quit.
    /// </summary>
    public override void OnStep()
    {
        if (Pressed(Key.Escape) || Pressed(Key.Space))
            SaveAll();
        if (++steps >= 5)
            Again();
    }
}

/// <summary>The "+$…" that rises from a claimed quest.</summary>
public sealed class Q_MoneyPref : Component
{
    public static int Plus_Q_Money;

    public Node Text = null!;

    public override void OnStart() => Text.Need<Label>().Set("+${0:n0}", Plus_Q_Money);

    /// <summary>What a copy of the model does: shows the amount, rises, fades and goes.</summary>
    public static void Behave(Node copy)
    {
        copy.Add(new Q_MoneyPref { Text = copy.Find("Text") ?? copy });
        copy.Add(new Core.MainScreen.Rise());
        copy.Destroy(1.2f);
    }
}
