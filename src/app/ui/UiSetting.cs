namespace Crustworks.UI;

/// <summary>The framework's settings screen: the two switches, and an exit that plays the closing animation.</summary>
public sealed class UiSetting : UIScreen
{
    public required Button _vibrateButton;
    public required Button _soundButton;
    public Animator? _vibrateAnimator;
    public Animator? _soundAnimator;
    public required Animator _animator;
    public required Button _exitButton;

    public void InitializeUI()
    {
        UpdateVibrateAnimation(SettingSwitches.IsVibrationOn, immediate: true);
        UpdateSoundAnimation(SettingSwitches.IsSoundOn, immediate: true);
    }

    public void UpdateVibrateAnimation(bool enabled, bool immediate) => SettingSwitches.Show(_vibrateAnimator, enabled, immediate);

    public void UpdateSoundAnimation(bool enabled, bool immediate) => SettingSwitches.Show(_soundAnimator, enabled, immediate);

    public void ToggleVibrate() => UpdateVibrateAnimation(SettingSwitches.FlipVibration(), immediate: false);

    public void ToggleSound() => UpdateSoundAnimation(SettingSwitches.FlipSound(), immediate: false);

    public void OnExitButtonClick() => _animator.Play(SettingScreen.CloseAnimationName);

    public void OnCloseAnimEnd() => Object.Destroy();

    protected override void OnStart()
    {
        // The base's listeners come first, so a click's feedback follows the setting from before the click.
        base.OnStart();
        InitializeUI();
        _vibrateButton.Clicked.AddListener(ToggleVibrate);
        _soundButton.Clicked.AddListener(ToggleSound);
        _exitButton.Clicked.AddListener(OnExitButtonClick);
    }
}
