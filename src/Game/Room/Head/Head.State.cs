namespace EightTerms.Game.Room.Head;

/// <summary>The student's hair.</summary>
public sealed partial class Head
{
    /// <summary>"Hair_N": n − 1 = 9 × style slot + colour; 0 reads as 1.</summary>
    public static int Hair_N;
}
