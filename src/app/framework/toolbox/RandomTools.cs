namespace Crustworks.Framework;

/// <summary>Random picks from collections. They share one generator, apart from the engine's.</summary>
public static class RandomTools
{
    static readonly RunLocal<Random> generator = new(() => new Random(Time.LocalNow.Millisecond));

    static Random Rand => generator.Value;

    public static int PickRandomIndex(int count) => Rand.Next(count);

    public static T PickRandomOne<T>(this IReadOnlyList<T> values) => values[PickRandomIndex(values.Count)];

    /// <summary>Weights beyond the last value count for the last value; without any weight the first is picked.</summary>
    public static T PickRandomOne<T>(this IReadOnlyList<T> values, int[] weights)
    {
        var roll = Rand.Next(Math.Max(0, weights.Sum())) + 1;
        for (var i = 0; i < weights.Length; i++)
        {
            if (weights[i] >= roll)
                return values[Math.Min(i, values.Count - 1)];
            roll -= weights[i];
        }
        return values[0];
    }

    /// <summary>Distinct elements in random order; all of them when asked for as many or more.</summary>
    public static List<T> PickRandom<T>(this IReadOnlyList<T> values, int num_values)
    {
        List<T> pool = [.. values];
        var count = Math.Clamp(num_values, 0, pool.Count);
        for (var i = 0; i < count; i++)
            Swap(pool, i, Rand.Next(i, pool.Count));
        return pool[..count];
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var count = list.Count; count >= 2; count--)
            Swap(list, Rand.Next(count), count - 1);
    }

    /// <summary>A value between x and y, from the engine's random source.</summary>
    public static float Random(this Vector2 range) => Rng.Range(range.X, range.Y);

    public static float RandomSign(this Vector2 range) => (Rng.Value <= 0.5f ? -1 : 1) * range.Random();

    static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
