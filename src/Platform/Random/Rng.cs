namespace EightTerms.Platform.Random;

/// <summary>The game's dice. Seeded, so that a replay or a test plays the same life twice.</summary>
public sealed class Rng(int seed)
{
    System.Random random = new(seed);

    public void Reseed(int seed) => random = new(seed);

    /// <summary>
    /// A whole number from <paramref name="first"/> up to but not including <paramref name="second"/>; when the
    /// first is the greater, from it down to but not including the second, so (−1, −6) gives −1 to −5. Equal bounds
    /// give that number.
    /// </summary>
    public int Range(int first, int second)
    {
        if (first == second)
            return first;
        return first < second ? random.Next(first, second) : (int)(first - random.NextInt64(0, (long)first - second));
    }

    /// <summary>A fraction from the first bound to the second, both included.</summary>
    public float Range(float first, float second) => first + (second - first) * (float)random.NextDouble();

    /// <summary>A fraction from 0 to 1.</summary>
    public float Value => (float)random.NextDouble();
}
