namespace Crustworks.Content;

/// <summary>A voice made of sine partials that each die away at their own pace.</summary>
/// <param name="Attack">Seconds in which a note swells; even the shortest keeps it from starting with a click.</param>
/// <param name="Release">Seconds in which it fades once it is let go.</param>
/// <param name="Partials">Each one's frequency as a multiple of the note's, its level, and the seconds in which it halves.</param>
sealed record Instrument(float Attack, float Release, params (double Ratio, float Level, double HalfLife)[] Partials)
{
    public static readonly Instrument Marimba = new(0.004f, 0.25f, (1, 1, 0.2), (2, 0.1f, 0.1), (4, 0.16f, 0.035));
    public static readonly Instrument Celesta = new(0.005f, 0.5f, (1, 1, 0.42), (2, 0.22f, 0.22), (3, 0.07f, 0.1), (4, 0.06f, 0.04));
    public static readonly Instrument Chime = new(0.003f, 0.15f, (1, 1, 0.07), (2, 0.16f, 0.04), (3, 0.04f, 0.02));
    public static readonly Instrument Coin = new(0.002f, 0.08f, (1, 1, 0.035), (1.5, 0.25f, 0.025), (2.76, 0.1f, 0.01));
    public static readonly Instrument WoodBlock = new(0.0015f, 0.04f, (1, 1, 0.012), (0.5, 0.4f, 0.014), (2.4, 0.18f, 0.005));
    public static readonly Instrument Guitar = new(0.006f, 0.2f, (1, 1, 0.26), (2, 0.5f, 0.16), (3, 0.24f, 0.1), (4, 0.1f, 0.06), (5, 0.05f, 0.04));
    public static readonly Instrument Bass = new(0.01f, 0.3f, (1, 1, 0.5), (2, 0.6f, 0.32), (3, 0.26f, 0.18), (4, 0.1f, 0.1));

    // Two reeds tuned a hair apart beat against each other, as an accordion's do.
    public static readonly Instrument Accordion = new(0.12f, 0.25f, (0.998, 1, 3), (1.003, 0.45f, 3), (1.996, 0.3f, 3), (3.009, 0.2f, 3), (3.992, 0.06f, 3));

    /// <summary>The samples of one note, held for some seconds and then released. It starts and ends in silence.</summary>
    public float[] Sound(double frequency, float hold)
    {
        var samples = new float[Recording.SamplesIn(hold + Release)];
        foreach (var (ratio, level, halfLife) in Partials)
            AddPartial(samples, frequency * ratio, level, halfLife);
        Recording.FadeEnds(samples, Attack, Release);
        return samples;
    }

    static void AddPartial(float[] samples, double frequency, float level, double halfLife)
    {
        // A dying sine follows from its last two values, which is many times cheaper than a sine and a power for every sample.
        var angle = Math.Tau * frequency / AudioClip.SampleRate;
        var decay = Math.Pow(0.5, 1 / (halfLife * AudioClip.SampleRate));
        var (swing, drag) = (2 * decay * Math.Cos(angle), decay * decay);
        var (now, next) = (0.0, level * decay * Math.Sin(angle));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += (float)now;
            (now, next) = (next, swing * next - drag * now);
        }
    }
}
