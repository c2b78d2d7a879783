namespace Crustworks.Engine;

sealed class FrameClock
{
    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Scale { get; set; } = 1;

    public void Advance(double seconds)
    {
        Frame++;
        Now += seconds * Scale;
        UnscaledNow += seconds;
        Delta = (float)(seconds * Scale);
        UnscaledDelta = (float)seconds;
    }

    /// <summary>Whether a moment has come, forgiving the rounding that thirty sixtieths of a second pick up.</summary>
    public bool HasReached(double moment, bool unscaled) => (unscaled ? UnscaledNow : Now) >= moment - 1e-6;
}
