using System.Globalization;
using EightTerms.Game.Core.Buff;
using EightTerms.Game.Core.Calendar;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.School.Jobs;

/// <summary>
/// The job diary: once a day it types a line on how the day went at the job, under the month, week and day. It
/// keeps time on its own, one job day a step, from the moment the week's first day is played.
/// </summary>
public sealed class AlbaTextCont : Component
{
    /// <summary>Characters a second, and with the time buff.</summary>
    public const float Rate = 20, BuffRate = 40;

    static readonly string[] Months = ["一月.", "二月.", "三月.", "四月.", "五月.", "六月.", "七月.", "八月.", "九月.", "十月.", "十一月.", "十二月."];

    public Label? m_Text;

    /// <summary>The diary's lines, two a job (the bad day, then the good), with the month, week and day to fill in.</summary>
    public IReadOnlyList<string> Lines = [];

    /// <summary>The line of the current step.</summary>
    string m_Builder = "";

    /// <summary>The revealed characters as a count, and how many are on show.</summary>
    float ElapsedTime;
    int m_EndIndex;

    /// <summary>The month of the current step, as the diary writes it.</summary>
    string Month_s = "";

    public override void OnLoad()
    {
        TimeCont.OneMonth = Prefs.GetInt("OneMonth");
        TimeCont.OneWeek = Prefs.GetInt("OneWeek");
        S2_4.BonusTime = Events.Rebirth.StoredBonus.Read(Prefs, "BonusTime", S2_4.BonusTime);
    }

    /// <summary>One step: the day's line from its first character, and the next step a job day later.</summary>
    public void TextStart()
    {
        S2_4.AlbaTime = JobTable.DayLength(Prefs);
        if (TimeCont.OneMonth is >= 1 and <= 12)
            Month_s = Months[TimeCont.OneMonth - 1];
        var line = 2 * (S2_4.PartTime_N - JobTable.FirstCode) + s2_5.rand;
        m_Builder = S2_4.PartTime_N is >= JobTable.FirstCode and <= JobTable.LastCode && s2_5.rand is 0 or 1 && line < Lines.Count
            ? string.Format(CultureInfo.InvariantCulture, Lines[line], Month_s, TimeCont.OneWeek, s2_5.ptj_date)
            : "";
        ElapsedTime = 1;
        m_EndIndex = Math.Min(1, m_Builder.Length);
        Show();
        Delay();
    }

    /// <summary>
    /// The next step a job day later, asked for in two halves. The day that falls due with it is asked for half a
    /// day before it, so asking for the step at the same moment puts it behind the day, in the same frame: the line
    /// it types is the new day's, with the luck that day drew, before anything else can touch it.
    /// </summary>
    public void Delay()
    {
        var half = S2_4.AlbaTime / 2;
        After(half, () => After(half, TextStart));
    }

    public override void OnStep()
    {
        ElapsedTime += Platform.Engine.Step * (TimeBuff.Buffer_N == 1 ? BuffRate : Rate);
        m_EndIndex = Math.Min((int)ElapsedTime, m_Builder.Length);
        if (m_EndIndex == m_Builder.Length)
            End();
        Show();
    }

    /// <summary>The whole line stays on show.</summary>
    public void End() => m_EndIndex = m_Builder.Length;

    void Show()
    {
        if (m_Text is not null)
            m_Text.Text = m_Builder[..m_EndIndex];
    }
}
