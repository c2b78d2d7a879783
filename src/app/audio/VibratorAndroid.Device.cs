/*
 * Carries a vibration request to the device. TryVibrate first checks device support, a running
 * game, the player's switch and the cooldown, then makes the call through TryCall. A cooldown
 * starts only when that call didn't throw, so a failed vibration doesn't hold back the next one.
 */
using Crustworks.Platform;
using Crustworks.Shell;

namespace Crustworks.Audio;

public sealed partial class VibratorAndroid
{
    /// <summary>
    /// False only while a cooldown runs.
    /// </summary>
    bool canVibrate = true;

    public bool IsSupported { get; private set; }
    public bool IsVersionSupported { get; private set; }
    public bool HasAmplitudeControl { get; private set; }
    public bool MeetsAdvancedRequirements { get; private set; }

    public void RefreshCapabilities()
    {
        // Cleared first, so that a failure partway leaves the flags not yet read at false.
        IsSupported = IsVersionSupported = HasAmplitudeControl = MeetsAdvancedRequirements = false;
        TryCall(device =>
        {
            IsSupported = device.isSupported();
            IsVersionSupported = device.isVersionSupported();
            HasAmplitudeControl = device.hasAmplitudeControl();
            MeetsAdvancedRequirements = device.deviceMeetsMinimumRequirements();
        });
    }

    static IVibrator GetVibrateClass() => Runtime.Current.Service<IVibrator>();

    /// <summary>A missing or failing device is logged, and never reaches the caller.</summary>
    static bool TryCall(Action<IVibrator> call)
    {
        try
        {
            call(GetVibrateClass());
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    void TryVibrate(bool useCooldown, Action<IVibrator> call)
    {
        if (IsVibrationAllowed(useCooldown) && TryCall(call))
            BeginCooldown(useCooldown);
    }

    bool IsVibrationAllowed(bool useCooldown)
    {
        // Asks the device again on each request until it reports support, so a failed first query
        // isn't final.
        if (!IsSupported)
            RefreshCapabilities();
        return IsSupported && SGame.Instance is not null && SGame.User.VibratorEnable.Value && (canVibrate || !useCooldown);
    }

    void BeginCooldown(bool useCooldown)
    {
        // A request that ignores the cooldown doesn't start one either.
        if (!useCooldown || cooldownSeconds <= 0)
            return;
        canVibrate = false;
        CallLater(ResetCooldown, cooldownSeconds);
    }

    void ResetCooldown() => canVibrate = true;
}
