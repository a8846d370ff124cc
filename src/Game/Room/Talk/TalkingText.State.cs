namespace EightTerms.Game.Room.Talk;

/// <summary>The talk box above the student.</summary>
public sealed partial class TalkingText
{
    /// <summary>The nickname, stored as "Nick".</summary>
    public static string Name = "";
    /// <summary>"Friendly": one more per talk.</summary>
    public static int Friendly;
    /// <summary>"Q_Friendly": talks, for the quests.</summary>
    public static int Q_Friendly;
}
