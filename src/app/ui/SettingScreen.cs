/*
 * Runs a settings popup whose stored values live behind SettingSwitches. On start it sets both
 * knobs without animation, applies the volume and hooks the three buttons. A toggle plays the
 * click, flips the stored setting and animates the knob to the value the flip returns. The exit
 * button destroys the popup at once, and teardown removes the listeners that the start added.
 */
using Crustworks.Analytics;
using Crustworks.Audio;
using Crustworks.Platform;

namespace Crustworks.UI;

/// <summary>The kitchen's settings popup: the two switches and the legal links. Its buttons click, and never vibrate.</summary>
public sealed class SettingScreen : Component
{
    /// <summary>
    /// UiSetting plays this state when its exit is clicked; this popup's own exit does not.
    /// </summary>
    public const string CloseAnimationName = "Pop_Close";

    public Button? _vibrateButton;
    public Button? _soundButton;
    public Animator? _vibrateAnimator;
    public Animator? _soundAnimator;
    public Animator? _animator;
    public Button? _exitButton;

    public void InitializeUI()
    {
        UpdateVibrateAnimation(SettingSwitches.IsVibrationOn, immediate: true);
        UpdateSoundAnimation(SettingSwitches.IsSoundOn, immediate: true);
        // Brings the output volume in line with the stored setting, which matters when no toggle
        // has run yet.
        SettingSwitches.ApplyListenerVolume();
    }

    public void UpdateVibrateAnimation(bool enabled, bool immediate) => SettingSwitches.Show(_vibrateAnimator, enabled, immediate);

    public void UpdateSoundAnimation(bool enabled, bool immediate) => SettingSwitches.Show(_soundAnimator, enabled, immediate);

    public void ToggleVibrate()
    {
        PlayClick();
        UpdateVibrateAnimation(SettingSwitches.FlipVibration(), immediate: false);
    }

    public void ToggleSound()
    {
        // The click is requested before the flip, so it is issued under the old setting and
        // volume.
        PlayClick();
        UpdateSoundAnimation(SettingSwitches.FlipSound(), immediate: false);
    }

    public void OnExitButtonClick()
    {
        PlayClick();
        Object.Destroy();
    }

    public void OnUserAgreementClick() => OpenLink(ThirdPartAsset.Instance.TermsOfUse);

    public void OnPrivacyClick() => OpenLink(ThirdPartAsset.Instance.PrivacyPolicy);

    public void OnCloseAnimEnd() => Object.Destroy();

    protected override void OnStart()
    {
        InitializeUI();
        _vibrateButton?.Clicked.AddListener(ToggleVibrate);
        _soundButton?.Clicked.AddListener(ToggleSound);
        _exitButton?.Clicked.AddListener(OnExitButtonClick);
    }

    protected override void OnDestroy()
    {
        _vibrateButton?.Clicked.RemoveListener(ToggleVibrate);
        _soundButton?.Clicked.RemoveListener(ToggleSound);
        _exitButton?.Clicked.RemoveListener(OnExitButtonClick);
    }

    static void PlayClick() => AudioManager.Instance?.PlayButtonSound(1);

    static void OpenLink(string? link)
    {
        // The links get their click here, because the start hooks no listener for them.
        PlayClick();
        Runtime.Current.Service<ILinkOpener>().Open(link ?? "");
    }
}
