/*
 * Offers single pulses, presets, patterns and waveforms, which reach the device through
 * TryVibrate. The methods check only the shape of their arrays, and drop a bad request without a
 * log entry. Cancel goes straight to TryCall, past the checks on switch and cooldown. The first
 * live instance claims the slot and reads the device's capabilities.
 */
using Crustworks.Framework;

namespace Crustworks.Audio;

/// <summary>Haptic feedback, while the player's vibration switch is on. A request made during a cooldown is dropped.</summary>
public sealed partial class VibratorAndroid : Component
{
    public const int ButtonClickDurationMs = 12;
    public const int ButtonClickAmplitude = 255;

    static readonly ManagerSlot<VibratorAndroid> slot = new();

    /// <summary>
    /// Zero or less turns the cooldown off.
    /// </summary>
    public float cooldownSeconds = 0.15f;
    public HapticPreset lightPreset = new(15, 20);
    public HapticPreset mediumPreset = new(15, 30);
    public HapticPreset strongPreset = new(25, 60);

    public static VibratorAndroid? Instance => slot.Current;

    /// <summary>
    /// Skips the cooldown, so quick clicks are each felt and a shake just before doesn't swallow
    /// them.
    /// </summary>
    public void PlayButtonClickHaptic() => VibrateOneShot(ButtonClickDurationMs, ButtonClickAmplitude, useCooldown: false);

    public void ShowLightShake() => VibratorLight();

    public void VibratorLight() => VibrateOneShot(lightPreset);

    public void VibratorMedium() => VibrateOneShot(mediumPreset);

    public void VibratorStrong() => VibrateOneShot(strongPreset);

    public void VibrateOneShot(HapticPreset preset, bool useCooldown = true) => VibrateOneShot(preset.DurationMs, preset.Amplitude, useCooldown);

    public void VibrateOneShot(int milliseconds, int amplitude, bool useCooldown = true) =>
        TryVibrate(useCooldown, device => device.vibrateOneShot(milliseconds, amplitude));

    public void VibratePattern(long[]? timings, int repeat = -1, bool useCooldown = true)
    {
        if (timings is { Length: >= 2 })
            TryVibrate(useCooldown, device => device.vibratePattern(timings, repeat));
    }

    public void VibrateWaveform(long[]? timings, int[]? amplitudes, int repeat = -1, bool useCooldown = true)
    {
        // Amplitudes pair with timings one for one; null amplitudes have no length to match, so
        // they are dropped too.
        if (timings is { Length: > 0 } && amplitudes?.Length == timings.Length)
            TryVibrate(useCooldown, device => device.vibrateWaveform(timings, amplitudes, repeat));
    }

    public void VibratePatternPoints(float[]? patternPointsSeconds, bool useCooldown = true)
    {
        if (patternPointsSeconds is { Length: >= 2 })
            TryVibrate(useCooldown, device => device.vibratePatternPoints(patternPointsSeconds));
    }

    /// <summary>Stops a running vibration, whatever the switch and the cooldown say.</summary>
    public void Cancel() => TryCall(device => device.cancel());

    protected override void OnCreate()
    {
        // A newcomer that loses the slot is being destroyed, so it doesn't query the device.
        if (slot.TryClaim(this))
            RefreshCapabilities();
    }
}
