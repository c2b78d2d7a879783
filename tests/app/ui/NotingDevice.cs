/*
 * Gathers what the game asks of the platform in one list, in call order, by serving as device,
 * vibrator, link opener, review and audio output at once. MenuDriver clears the list before a
 * click by name and returns the entries that the click added. Tests can also set whether the
 * network is reachable and whether a review fails.
 */
using Crustworks.Platform;

namespace Crustworks.Tests;

/// <summary>Notes sounds as "sound", vibrations as "12/255", reviews as "review", and links as they are.</summary>
sealed class NotingDevice : IDevice, IVibrator, ILinkOpener, IAppReview, IAudioOutput
{
    public List<string> Requests { get; } = [];
    public bool ReviewFails { get; set; }
    public bool IsNetworkReachable { get; set; } = true;
    public float MasterVolume { get; private set; } = 1;
    public DevicePlatform Platform => DevicePlatform.Android;
    public string Model => "Test";

    public void Open(string link) => Requests.Add(link);
    /// <summary>
    /// The exception is thrown while the argument is evaluated, so a failed review leaves no entry.
    /// </summary>
    public void RequestReview() => Requests.Add(ReviewFails ? throw new IOException("The store is shut.") : "review");
    public void Play(object voice, AudioClip clip, float volume, float pitch, bool loop) => Requests.Add("sound");
    public void SetMasterVolume(float volume) => MasterVolume = volume;
    public void vibrateOneShot(long milliseconds, int amplitude) => Requests.Add($"{milliseconds}/{amplitude}");

    /// <summary>
    /// Full support is reported, amplitude control included, so these answers give a caller no
    /// reason to hold back a vibration.
    /// </summary>
    public bool isSupported() => true;
    public bool isVersionSupported() => true;
    public bool hasAmplitudeControl() => true;
    public bool deviceMeetsMinimumRequirements() => true;
    /// <summary>
    /// Patterns and waveforms leave no entry; of the vibrations, only one-shots can be checked
    /// through Requests.
    /// </summary>
    public void vibratePattern(long[] timings, int repeat) { }
    public void vibrateWaveform(long[] timings, int[] amplitudes, int repeat) { }
    public void vibratePatternPoints(float[] patternPointsSeconds) { }
    public void cancel() { }
    public void Stop(object voice) { }
}
