namespace EightTerms.Game.Core.MainScreen;

// Wanted by the stats: the running count of taps on the student and the sick panel, kept with the main screen's values.
public sealed partial class ButtonCont
{
    /// <summary>"GPGS_Click": every tap on the student and on the sick panel, counted for the achievements.</summary>
    public static int GPGS_Click;
}
