namespace EightTerms.Game.Core.Stats;

/// <summary>The five stats, study points and maxima, each in 0..its maximum (stress 0..1000, points 0..100).</summary>
public sealed partial class BarCont
{
    public static int hp;
    public static int mp;
    /// <summary>Stress.</summary>
    public static int st;
    /// <summary>Stored as "int".</summary>
    public static int _int;
    public static int happy;
    /// <summary>Study points.</summary>
    public static int point;
    public static int Maxhp;
    public static int Maxmp;
    public static int Maxint;
    public static int Maxhappy;
    /// <summary>True while a fever lasts, which speeds up the music.</summary>
    public static bool B_Fever;
}
