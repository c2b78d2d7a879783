/*
 * Drives the vibrator component against a recording device and checks the cooldown, the validation
 * of requests, the player's switch and recovery from a missing or failing device. The device must
 * be provided to the runtime for the component to reach it, and its recorded calls, in order, are
 * the result that most tests compare.
 */
using Crustworks.Audio;
using Crustworks.Platform;
using Crustworks.Shell;

namespace Crustworks.Tests;

public sealed class VibratorTests : IDisposable
{
    sealed class Device : IVibrator
    {
        public List<string> Calls { get; } = [];
        public bool Supported { get; set; } = true;
        public bool Jammed { get; set; }

        public bool isSupported() => Supported;
        public bool isVersionSupported() => false;
        public bool hasAmplitudeControl() => false;
        public bool deviceMeetsMinimumRequirements() => false;
        /// <summary>
        /// The exception is thrown while the argument is evaluated, so a jammed call leaves no
        /// record.
        /// </summary>
        public void vibrateOneShot(long milliseconds, int amplitude) => Calls.Add(Jammed ? throw new IOException("Jammed") : $"{milliseconds}/{amplitude}");
        public void vibratePattern(long[] timings, int repeat) => Calls.Add("pattern");
        public void vibrateWaveform(long[] timings, int[] amplitudes, int repeat) => Calls.Add("waveform");
        public void vibratePatternPoints(float[] patternPointsSeconds) => Calls.Add("points");
        public void cancel() => Calls.Add("cancel");
    }

    readonly ProfileDriver run = new();
    readonly Device device = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void PresetsShareACooldownThatClicksNeitherWaitForNorStart()
    {
        // The click doesn't hold up the light preset at the same moment. At 0.1 seconds the medium
        // one is still blocked but a click passes. The strong one plays at 0.15, so neither that
        // click nor the blocked preset restarted the cooldown.
        var vibrator = Vibrator();

        vibrator.PlayButtonClickHaptic();
        vibrator.VibratorLight();
        run.Run(0.1);
        vibrator.VibratorMedium();
        vibrator.PlayButtonClickHaptic();
        run.Run(0.05);
        vibrator.VibratorStrong();

        Assert.Equal(["12/255", "15/20", "12/255", "25/60"], device.Calls);
    }

    [Fact]
    public void MalformedRequestsAndTheSwitchStopEverythingButCancel()
    {
        var vibrator = Vibrator();
        // Without a cooldown, a missing call below can only mean that the request was refused.
        vibrator.cooldownSeconds = 0;

        // A single timing, two timings with one amplitude and a single point are refused. The next
        // three requests are well formed and go through.
        vibrator.VibratePattern([1]);
        vibrator.VibrateWaveform([1, 2], [1]);
        vibrator.VibratePatternPoints([1]);
        vibrator.VibratePattern([1, 2]);
        vibrator.VibrateWaveform([1], [1]);
        vibrator.VibratePatternPoints([1, 2]);
        SGame.User.VibratorEnable.Value = false;
        vibrator.PlayButtonClickHaptic();
        vibrator.Cancel();

        Assert.Equal(["pattern", "waveform", "points", "cancel"], device.Calls);
    }

    [Fact]
    public void AMissingUnsupportedOrFailingDeviceIsAskedAgainAndStartsNoCooldown()
    {
        var vibrator = run.Add(new VibratorAndroid());
        vibrator.VibratorLight();
        Assert.Equal(2, run.ExpectError(nameof(IVibrator)));

        run.Runtime.Provide<IVibrator>(device);
        device.Supported = false;
        vibrator.VibratorLight();
        (device.Supported, device.Jammed) = (true, true);
        vibrator.VibratorLight();
        run.ExpectError("Jammed");

        device.Jammed = false;
        // No time has passed since the failures, so this works only if they started no cooldown.
        vibrator.VibratorMedium();
        Assert.Equal(["15/30"], device.Calls);
    }

    VibratorAndroid Vibrator()
    {
        run.Runtime.Provide<IVibrator>(device);
        return run.Add(new VibratorAndroid());
    }
}
