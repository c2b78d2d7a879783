namespace Crustworks.Platform;

/// <summary>The device's vibrator, under the method names of its device-side class.</summary>
public interface IVibrator
{
    bool isSupported();

    bool isVersionSupported();

    bool hasAmplitudeControl();

    bool deviceMeetsMinimumRequirements();

    void vibrateOneShot(long milliseconds, int amplitude);

    void vibratePattern(long[] timings, int repeat);

    void vibrateWaveform(long[] timings, int[] amplitudes, int repeat);

    void vibratePatternPoints(float[] patternPointsSeconds);

    void cancel();
}
