namespace Crustworks.Engine;

/// <summary>Mono sound of a known length, whose samples are made when an output first asks for them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => length;

    /// <summary>Values from -1 to 1. Safe to read from any thread.</summary>
    public float[] Samples => samples.Value;
}
