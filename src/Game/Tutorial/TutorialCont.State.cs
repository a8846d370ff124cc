namespace EightTerms.Game.Tutorial;

/// <summary>The tutorial's progress, which about a dozen features lock on.</summary>
public sealed partial class TutorialCont
{
    /// <summary>"Tutorial_Int": 0 while the tutorial runs, 1 after.</summary>
    public static int Tutorial_Int;
}
