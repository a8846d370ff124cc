namespace EightTerms.Game.Events.SpecUp;

// Wanted by the back key, which sends the spec-up story back to its first page when its panel is closed.
/// <summary>The typed story of a TOEIC test or a contest.</summary>
public sealed partial class TextCont
{
    /// <summary>The page of the story being typed.</summary>
    public static int TextPage;
}
