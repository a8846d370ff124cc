namespace EightTerms.Game.School.Report;

/// <summary>The semester report card: what it graded and what it owes.</summary>
public sealed partial class ReportCont
{
    /// <summary>The grade of the last graded semester, 1 (lowest) to 12 (best).</summary>
    public static int Grade_N;

    /// <summary>The scholarship of the last graded semester; written to "Janghak_money" when the card shows one.</summary>
    public static int Janghak_money;

    /// <summary>"EveryPoint": the grades of this life added up, for the graduation.</summary>
    public static int EveryPoint;

    /// <summary>"ReportConfirm": 1 once this semester's card was closed; the card opens only while it is 0.</summary>
    public static int ReportConfirm;

    /// <summary>"bool_Report": written when a card closes and when the money covers the rent; nothing reads it.</summary>
    public static int bool_Report;

    /// <summary>"score1-1" .. "score4-2": each semester's grade, 0 while not graded; see <see cref="ScoreKeys"/>.</summary>
    public static readonly int[] Score = new int[8];

    /// <summary>
    /// "ReportCardOpen": the grade of a card that was graded and not closed yet, 0 when there is none. The card comes
    /// back with it when the room opens again in the same report week, so that the semester is graded once and its
    /// scholarship is paid once.
    /// </summary>
    public static int CardOpen;
}
