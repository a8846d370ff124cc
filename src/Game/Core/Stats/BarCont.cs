namespace EightTerms.Game.Core.Stats;

/// <summary>The five stats and their bars.</summary>
public sealed class BarCont
{
    /// <summary>True while a fever lasts, which speeds up the music.</summary>
    public static bool B_Fever;
}
