namespace EightTerms.Game.Events.Graduation;

/// <summary>Declared here for the calendar, which loads it and clears it with each week; the graduation owns it.</summary>
public sealed partial class GraduateCont
{
    /// <summary>"GraduEnd_OK": 1 once the graduation ending was shown; every week advance sets it back to 0.</summary>
    public static int GraduEnd_OK;
}
