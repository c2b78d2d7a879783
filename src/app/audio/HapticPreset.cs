namespace Crustworks.Audio;

/// <summary>One pulse of the vibrator.</summary>
public readonly record struct HapticPreset(int DurationMs, int Amplitude);
