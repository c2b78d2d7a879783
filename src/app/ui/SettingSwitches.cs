/*
 * Keeps the rules that SettingScreen and UiSetting share for the two switches. The settings
 * themselves are stored in SGame.User, so both popups see the same values. A caller flips a
 * setting and hands the result to Show, which moves the knob.
 */
using Crustworks.Shell;

namespace Crustworks.UI;

/// <summary>What the sound and vibration switches do, in either settings popup.</summary>
public static class SettingSwitches
{
    public const string OnState = "On", OffState = "Off";

    internal static bool IsVibrationOn => SGame.User.VibratorEnable.Value;
    internal static bool IsSoundOn => SGame.User.SoundEnable.Value;

    /// <summary>Returns the new setting.</summary>
    internal static bool FlipVibration() => SGame.User.VibratorEnable.Value = !IsVibrationOn;

    /// <inheritdoc cref="FlipVibration"/>
    internal static bool FlipSound()
    {
        SGame.User.SoundEnable.Value = !IsSoundOn;
        // Has to follow the write, because the volume is computed from the stored setting.
        ApplyListenerVolume();
        return IsSoundOn;
    }

    internal static void ApplyListenerVolume() => AudioListener.Volume = IsSoundOn ? 1 : 0;

    internal static void Show(Animator? knob, bool enabled, bool immediate)
    {
        knob?.Play(enabled ? OnState : OffState, immediate ? 1 : null);
        if (immediate)
            knob?.Update(0);
    }
}
