namespace Crustworks.Tests;

/// <summary>A grid of colours taken from a 540x960 frame, for telling which of two states a window shows.</summary>
sealed class Picture(Func<Vector2, Color> colorAt)
{
    public const int Width = 540, Height = 960;

    const int Spacing = 4, Columns = Width / Spacing;
    const float Tolerance = 0.04f;

    // Whatever moves is somewhere else in another run, so no match is perfect.
    const float LeastMatch = 0.7f;

    readonly Color[] samples = [.. Enumerable.Range(0, Columns * (Height / Spacing)).Select(i => colorAt(new Vector2(i % Columns, i / Columns) * Spacing))];

    /// <summary>Whether this has the colours of <paramref name="expected"/> where that differs from <paramref name="other"/>.</summary>
    public bool Shows(Picture expected, Picture other)
    {
        var telling = Enumerable.Range(0, samples.Length).Where(i => !expected.Matches(other, i)).ToList();
        Assert.True(telling.Count > 100, "The two states look the same.");
        return telling.Count(i => Matches(expected, i)) > LeastMatch * telling.Count;
    }

    bool Matches(Picture other, int index) => samples[index].DistanceTo(other.samples[index]) < Tolerance;
}
