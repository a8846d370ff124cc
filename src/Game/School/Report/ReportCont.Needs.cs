namespace EightTerms.Game.School.Report;

/// <summary>Declared here for the job week, which clears it at its end; the report card owns it.</summary>
public sealed partial class ReportCont
{
    /// <summary>"ReportConfirm": the report card of this week has been dealt with; every job week's end sets it back to 0.</summary>
    public static int ReportConfirm;
}
