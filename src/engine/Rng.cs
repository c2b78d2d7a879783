namespace Crustworks.Engine;

/// <summary>The current run's random source.</summary>
public static class Rng
{
    /// <summary>A uniform value between 0 and 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static void Seed(int seed) => Runtime.Current.Random = new Random(seed);

    /// <summary>A uniform integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
