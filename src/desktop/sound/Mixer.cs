namespace Crustworks.Desktop;

/// <summary>Sums the playing clips into one mono signal. The game commands it from the frame loop and the device reads it from its own thread.</summary>
sealed class Mixer : IAudioOutput
{
    const int MostVoices = 48;
    const float LowestPitch = 0.05f;
    const float GainStep = 1 / (0.02f * AudioClip.SampleRate);

    // The limiter turns the sum down at once where it would pass the ceiling, and back up slowly enough not to distort.
    const float Ceiling = 0.95f;
    const float LimiterRelease = 1 - 1 / (0.15f * AudioClip.SampleRate);

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<AudioClip, Task<float[]>> syntheses = [];
    volatile float masterVolume = 1;
    float gain = 1, peak;

    /// <summary>Fades everything out and holds it where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Makes a clip's samples on another thread, so that neither a frame nor the device waits for them.</summary>
    public Task<float[]> Prepare(AudioClip clip) =>
        syntheses.TryGetValue(clip, out var synthesis) ? synthesis : syntheses[clip] = Task.Run(() => clip.Samples);

    public void Play(object voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        var started = new Voice(voice, Prepare(clip), volume, pitch > LowestPitch ? pitch : LowestPitch, loop);
        lock (gate)
        {
            Stop(voice);
            if (voices.Count >= MostVoices)
                voices.RemoveAt(Math.Max(voices.FindIndex(static playing => playing.IsStopping || !playing.Loops), 0));
            voices.Add(started);
        }
    }

    public void Stop(object voice)
    {
        lock (gate)
        {
            foreach (var playing in voices)
                playing.IsStopping |= playing.Owner == voice;
        }
    }

    public void SetMasterVolume(float volume) => masterVolume = volume;

    /// <summary>Fills a buffer with the next samples.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        if (IsPaused && gain == 0)
            return;

        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(buffer))
                    voices.RemoveAt(i);
            }
        }

        var wanted = IsPaused ? 0 : masterVolume;
        foreach (ref var sample in buffer)
        {
            gain = Math.Clamp(wanted, gain - GainStep, gain + GainStep);
            peak = Math.Max(Math.Max(peak * LimiterRelease, Ceiling), Math.Abs(sample));
            sample *= gain * Ceiling / peak;
        }
    }
}
