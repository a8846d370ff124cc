namespace EightTerms.Game.Creation.Character;

/// <summary>Character creation's name screen.</summary>
public sealed partial class s1_1
{
    /// <summary>True once a nickname, typed or given, has been saved in this run; not stored.</summary>
    public static bool MakeName;
}
