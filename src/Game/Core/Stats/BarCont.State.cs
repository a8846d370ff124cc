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

    /// <summary>The four needs and stress as saved: "hp", "mp", "st", "int", "happy".</summary>
    public static void LoadNeeds(Platform.Prefs.Prefs prefs) =>
        (hp, mp, st, _int, happy) = (prefs.GetInt("hp"), prefs.GetInt("mp"), prefs.GetInt("st"), prefs.GetInt("int"), prefs.GetInt("happy"));

    public static void SaveNeeds(Platform.Prefs.Prefs prefs)
    {
        prefs.SetInt("hp", hp);
        prefs.SetInt("mp", mp);
        prefs.SetInt("st", st);
        prefs.SetInt("int", _int);
        prefs.SetInt("happy", happy);
    }

    /// <summary>The four maxima as saved: "Maxhp", "Maxmp", "Maxint", "Maxhappy".</summary>
    public static void LoadMaxima(Platform.Prefs.Prefs prefs) =>
        (Maxhp, Maxmp, Maxint, Maxhappy) = (prefs.GetInt("Maxhp"), prefs.GetInt("Maxmp"), prefs.GetInt("Maxint"), prefs.GetInt("Maxhappy"));

    public static void SaveMaxima(Platform.Prefs.Prefs prefs)
    {
        prefs.SetInt("Maxhp", Maxhp);
        prefs.SetInt("Maxmp", Maxmp);
        prefs.SetInt("Maxint", Maxint);
        prefs.SetInt("Maxhappy", Maxhappy);
    }
}
