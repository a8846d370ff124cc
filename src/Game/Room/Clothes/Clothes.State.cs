namespace EightTerms.Game.Room.Clothes;

/// <summary>The student's outfit.</summary>
public sealed partial class Clothes
{
    /// <summary>"Clothes_N".</summary>
    public static int Clothes_N;
}
