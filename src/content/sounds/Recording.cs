namespace Crustworks.Content;

/// <summary>A stretch of tape on which notes are played, and which is then finished as an effect or as a loop.</summary>
sealed class Recording(float length)
{
    // Room past the end, for the last notes of a loop to ring on into its start.
    const float Overhang = 3;

    readonly float[] tape = new float[SamplesIn(length + Overhang)];
    readonly Dictionary<(Instrument, string, float), float[]> soundedNotes = [];

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);

    public static void FadeEnds(float[] samples, float fadeIn, float fadeOut)
    {
        for (int i = 0, count = SamplesIn(fadeIn); i < count; i++)
            samples[i] *= Smooth(i / (float)count);
        for (int i = 0, count = SamplesIn(fadeOut); i < count; i++)
            samples[^(i + 1)] *= Smooth(i / (float)count);

        static float Smooth(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>Plays notes, written like "F4 A4 C5", each <paramref name="apart"/> seconds after the one before.</summary>
    public Recording Play(Instrument instrument, string notes, float hold, float at = 0, float apart = 0, float level = 1)
    {
        foreach (var note in notes.Split(' '))
        {
            if (!soundedNotes.TryGetValue((instrument, note, hold), out var samples))
                soundedNotes[(instrument, note, hold)] = samples = instrument.Sound(Pitch.Of(note), hold);
            Mix(samples, tape.AsSpan(SamplesIn(at)), level);
            at += apart;
        }
        return this;
    }

    /// <summary>Adds the soft echoes of a small room to what has been played.</summary>
    public Recording InRoom(float level)
    {
        Mix(Room.EchoesOf(tape), tape, level);
        return this;
    }

    /// <summary>The samples, fading to silence at the end and scaled to a peak.</summary>
    public float[] AsEffect(float peak)
    {
        var samples = tape[..SamplesIn(length)];
        FadeEnds(samples, fadeIn: 0, fadeOut: length / 3);
        return ScaledTo(samples, peak);
    }

    /// <summary>The samples, with what rings past the end laid over the start, so that the seam is like any other moment.</summary>
    public float[] AsLoop(float peak)
    {
        var samples = tape[..SamplesIn(length)];
        for (var i = samples.Length; i < tape.Length; i++)
            samples[i % samples.Length] += tape[i];
        return ScaledTo(samples, peak);
    }

    static void Mix(ReadOnlySpan<float> source, Span<float> target, float level)
    {
        for (var i = 0; i < source.Length; i++)
            target[i] += source[i] * level;
    }

    static float[] ScaledTo(float[] samples, float peak)
    {
        var gain = peak / Math.Max(samples.Max(), -samples.Min());
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }
}
