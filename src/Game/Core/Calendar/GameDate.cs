using System.Globalization;
using EightTerms.Game.Core.Text;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.Calendar;

/// <summary>
/// The one way the game writes a date: each number against its word, one space between the parts, and a dot
/// between the school year and the month ("1年级 · 4月 第2周"). The forms are in the text table.
/// </summary>
public static class GameDate
{
    /// <summary>School year, month and week.</summary>
    public const string YearMonthWeek = "1-date";

    /// <summary>Month and week.</summary>
    public const string MonthWeek = "1-date-monthweek";

    /// <summary>School year, month, week and the day of the week, that in red: a label of this form reads markup.</summary>
    public const string YearMonthWeekDay = "1-date-day";

    /// <summary>The day of a job's or a lecture's week.</summary>
    public const string Day = "1-date-dayof";

    /// <summary>School year and semester by its number.</summary>
    public const string YearSemester = "1-date-semester";

    /// <summary>School year and the first or second semester by name.</summary>
    public const string YearFirstHalf = "1-date-first", YearSecondHalf = "1-date-second";

    /// <summary>The date in one of the forms above.</summary>
    public static string Text(string form, params object[] numbers) =>
        string.Format(CultureInfo.CurrentCulture, TxtManager.Instance?.GetTxt(form) is { Length: > 0 } text ? text : form, numbers);
}

/// <summary>
/// A date shown as one line, from the number labels that the calendar and the weeks write (which are not drawn
/// themselves): so the spacing is the same whatever the numbers' widths.
/// </summary>
public sealed class DateText(string form, params Label[] numbers) : Component
{
    readonly string?[] shown = new string?[numbers.Length];

    public override void OnFrame()
    {
        var changed = false;
        for (var i = 0; i < numbers.Length; i++)
        {
            // A label keeps the same text while its number stands still, so nothing is formatted then.
            if (!ReferenceEquals(shown[i], numbers[i].Text))
                (shown[i], changed) = (numbers[i].Text, true);
        }
        if (changed)
            Node.Need<Label>().Text = GameDate.Text(form, shown!);
    }
}
