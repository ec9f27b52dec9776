namespace PonyTamer.Engine;

/// <summary>The game's one random generator. The same seed and the same input give the same play.</summary>
public static class Rng
{
    static Random random = new();
    static readonly bool signedUp = EngineState.Holds(typeof(Rng), Reset);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>Lets a test decide the draws.</summary>
    public static void Use(Random source) => random = source;

    static void Reset() => random = new Random();

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Includes both ends.</summary>
    public static float Range(float min, float max)
    {
        const int Steps = 1 << 24;
        return Maths.Lerp(min, max, random.Next(0, Steps + 1) / (float)Steps);
    }
}
