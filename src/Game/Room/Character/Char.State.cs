namespace EightTerms.Game.Room.Character;

/// <summary>The walking student: sex and which way it walks.</summary>
public sealed partial class Char
{
    /// <summary>"Sex": 0 man, 1 woman.</summary>
    public static int Sex;
    public static CharD _CharD = CharD.S;
    /// <summary>1 up, 2 down, 3 left, 4 right, 5 standing.</summary>
    public static int CharD_N = 5;
}

/// <summary>Which way the student walks; S is standing.</summary>
public enum CharD { U, D, L, R, S }
