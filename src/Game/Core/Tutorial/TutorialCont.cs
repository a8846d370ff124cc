namespace EightTerms.Game.Core.Tutorial;

/// <summary>The tutorial's progress, which about a dozen features lock on.</summary>
public sealed class TutorialCont
{
    /// <summary>"Tutorial_Int": 0 while the tutorial runs, 1 after.</summary>
    public static int Tutorial_Int;
}

/// <summary>The tutorial's talking guide.</summary>
public sealed class TutorialTalk
{
    /// <summary>"TextPage": the page the tutorial has reached; above 0 once it has begun.</summary>
    public static int TextPage;
}
