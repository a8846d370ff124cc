namespace EightTerms.Game.Room.Pet;

/// <summary>The pet that walks the room.</summary>
public sealed partial class Pet
{
    /// <summary>"Pet_N": 17 is no pet.</summary>
    public static int Pet_N;
}
