namespace EightTerms.Game.Tutorial;

/// <summary>The tutorial's talking guide.</summary>
public sealed partial class TutorialTalk
{
    /// <summary>"TextPage": the page the tutorial has reached; above 0 once it has begun.</summary>
    public static int TextPage;
}
