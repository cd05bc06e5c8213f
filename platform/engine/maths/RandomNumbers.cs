namespace Platform;

/// <summary>The game's random numbers, which a seed makes repeatable. Main thread only.</summary>
public static class RandomNumbers
{
    private static Random _source = new();

    /// <summary>Uniform in [0, 1].</summary>
    public static float Value => (float)_source.NextDouble();

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>Uniform between the two, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="end"/>.</summary>
    public static int Integer(int min, int end) => end > min ? _source.Next(min, end) : min;
}
