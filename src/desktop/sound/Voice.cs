namespace Crustworks.Desktop;

/// <summary>One playing clip. It fades in and out over a few milliseconds, since a sudden step in the wave is heard as a click.</summary>
sealed class Voice(object owner, Task<float[]> synthesis, float volume, float pitch, bool loop)
{
    const float AttackStep = 1 / (0.001f * AudioClip.SampleRate);
    const float ReleaseStep = 1 / (0.008f * AudioClip.SampleRate);
    const float TailSamples = 0.002f * AudioClip.SampleRate;

    double position;
    float fade;

    public object Owner => owner;
    public bool Loops => loop;
    public bool IsStopping { get; set; }

    /// <summary>Adds the next stretch of sound to a buffer; false once there is no more.</summary>
    public bool MixInto(Span<float> buffer)
    {
        if (!synthesis.IsCompleted)
            return !IsStopping;
        if (!synthesis.IsCompletedSuccessfully || synthesis.Result is not { Length: > 0 } samples)
            return false;

        foreach (ref var output in buffer)
        {
            fade = IsStopping ? fade - ReleaseStep : Math.Min(fade + AttackStep, 1);
            if (fade <= 0 || (!loop && position >= samples.Length))
                return false;
            if (position >= samples.Length)
                position %= samples.Length;

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
            var tail = loop ? 1 : Math.Min((float)(samples.Length - position) / (TailSamples * pitch), 1);
            output += float.Lerp(samples[index], next, (float)(position - index)) * volume * fade * tail;
            position += pitch;
        }
        return true;
    }
}
