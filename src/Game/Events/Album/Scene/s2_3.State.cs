namespace EightTerms.Game.Events.Album.Pages;

/// <summary>The album's endings page: which endings have been obtained in any life.</summary>
public sealed partial class s2_3
{
    /// <summary>"Gradu_N0" .. "Gradu_N41": 1 once ending k was obtained; never cleared, a new life keeps them.</summary>
    public static readonly int[] Gradu_N = new int[Graduation.Endings.Count];

    /// <summary>The key of ending k's flag.</summary>
    public static string Key(int ending) => "Gradu_N" + ending.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
