using EightTerms.Game.Core.Buff;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.School.Jobs;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Study;

/// <summary>The study week's diary: one line for each day, typed out, a day length apart, from the scene's start.</summary>
public sealed class Study_TextCont : Component
{
    /// <summary>The month as the diary writes it, by month 1..12.</summary>
    static readonly string[] Months = ["一月.", "二月.", "三月.", "四月.", "五月.", "六月.", "七月.", "八月.", "九月.", "十月.", "十一月.", "十二月."];

    /// <summary>Line 0 the exam; then a bad and a good day of lectures 1 to 4. {0} month, {1} week, {2} day.</summary>
    static readonly string[] Lines =
    [
        "{0}  {1}周 第{2}天 我觉得有些事情很严重。",
        "{0}  {1}周 第{2}天 ZzzzzzZzzzzzz嗯?我睡得很好!",
        "{0}  {1}周 第{2}天 完美的理解了。感觉自己好棒!",
        "{0}  {1}周 第{2}天 . .今天的午餐是什么?啊. .我饿了。",
        "{0}  {1}周 第{2}天 今天的讲座太棒了!!我感觉自己受益匪浅。",
        "{0}  {1}周 第{2}天 这把椅子真舒服..zzzzZZZZZ",
        "{0}  {1}周 第{2}天 多么有用的讲座!真是太棒了!",
        "{0}  {1}周 第{2}天 我饿了. .我的冰箱里有什么..?",
        "{0}  {1}周 第{2}天 真的很有趣。课程超级有趣!",
    ];

    public Node? TText;

    /// <summary>The nine lines of the current step, formatted with its month, week and day.</summary>
    public string[] AlbaTalk = new string[Lines.Length];

    public string Month_s = "";

    public readonly Typewriter m_Builder = new();

    public override void OnLoad()
    {
        TimeCont.OneMonth = Prefs.GetInt("OneMonth");
        TimeCont.OneWeek = Prefs.GetInt("OneWeek");
        S2_4.BonusTime = Events.Rebirth.StoredBonus.Read(Prefs, "BonusTime", S2_4.BonusTime);
    }

    public override void OnStart() => TextStart();

    public override void OnStep() =>
        m_Builder.Step(TText?.Get<Label>(), Platform.Engine.Step, TimeBuff.Buffer_N == 1 ? 40 : 20);

    /// <summary>One step of the diary: the line of today's activity and luck, and the next step a day later.</summary>
    public void TextStart()
    {
        TimeBuff.Buffer_N = Prefs.GetInt("Buffer_N");
        StudyDay.SetLength();
        if (TimeCont.OneMonth is >= 1 and <= 12)
            Month_s = Months[TimeCont.OneMonth - 1];
        for (var i = 0; i < Lines.Length; i++)
            AlbaTalk[i] = string.Format(System.Globalization.CultureInfo.InvariantCulture, Lines[i], Month_s, TimeCont.OneWeek, s2_5.ptj_date);
        m_Builder.Start(Line(S2_4.PartTime_N, s2_5.rand) is { } line ? AlbaTalk[line] : "");
        Delay();
    }

    /// <summary>The line of an activity and luck: the exam's whatever the luck, a lecture's by its luck, none for a job.</summary>
    public static int? Line(int activity, int luck) => activity switch
    {
        12 => 0,
        >= 13 and <= 16 when luck is 0 or 1 => 1 + 2 * (activity - 13) + luck,
        _ => null,
    };

    /// <summary>
    /// The next step a day later, asked for in two halves: after the day that falls due with it has been asked for,
    /// so that it runs just behind that day and types the new day's line.
    /// </summary>
    public void Delay()
    {
        var half = S2_4.AlbaTime / 2;
        After(half, () => After(half, TextStart));
    }
}

/// <summary>A box that types one of the study week's musings, drawn at random, each time it is asked.</summary>
public sealed class StudyTextCont : Component
{
    public Node? m_Text;

    /// <summary>The musings to draw from, at least one.</summary>
    public string[] StudyText = [];

    public readonly Typewriter m_Builder = new();

    /// <summary>The musing drawn last.</summary>
    public int m_ListIndex;

    public override void OnLoad() => TimeBuff.Buffer_N = Prefs.GetInt("Buffer_N");

    public override void OnStep() =>
        m_Builder.Step(m_Text?.Get<Label>(), Platform.Engine.Step, TimeBuff.Buffer_N == 1 ? 18 : 10);

    public void TextStart()
    {
        if (StudyText.Length == 0)
            return;
        m_ListIndex = Random.Range(0, StudyText.Length);
        m_Builder.Start(StudyText[m_ListIndex]);
    }
}
