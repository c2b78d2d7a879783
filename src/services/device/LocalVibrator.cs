/*
 * Says yes to each capability question, which leaves no record, and turns the vibration calls into
 * records of their arguments. All of these go through the private Record, which names the entry
 * after the calling method.
 */
using System.Runtime.CompilerServices;
using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>A vibrator that can do everything, and does it in the record only.</summary>
sealed class LocalVibrator(ServiceHost host) : IVibrator
{
    public bool isSupported() => true;

    public bool isVersionSupported() => true;

    public bool hasAmplitudeControl() => true;

    public bool deviceMeetsMinimumRequirements() => true;

    public void vibrateOneShot(long milliseconds, int amplitude) => Record([("milliseconds", milliseconds), ("amplitude", amplitude)]);

    public void vibratePattern(long[] timings, int repeat) => Record([("timings", timings), ("repeat", repeat)]);

    public void vibrateWaveform(long[] timings, int[] amplitudes, int repeat) => Record([("timings", timings), ("amplitudes", amplitudes), ("repeat", repeat)]);

    public void vibratePatternPoints(float[] patternPointsSeconds) => Record([("seconds", patternPointsSeconds)]);

    public void cancel() => Record([]);

    /// <summary>
    /// The compiler fills in the name, so renaming a public method changes the record. The details
    /// come as an array, not as params, to leave room for the optional name behind them.
    /// </summary>
    void Record((string, object?)[] details, [CallerMemberName] string name = "") => host.Record("vibrator", name, details);
}
