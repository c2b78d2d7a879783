using Crustworks.Audio;

namespace Crustworks.UI;

/// <summary>
/// The base of the framework's screens: click feedback on every button, a guarded transition state, and the release of what was
/// loaded for it.
/// </summary>
public class UIScreen : Component
{
    const string SilentButtonName = "NoLogicButton";

    public int Priority;
    public bool IsPop = true;

    bool _isAddressableInstance;
    Template? _prefabToRelease;
    TransitionState _transitionState;

    public bool IsInStack { get; set; }
    public string? ClickSound { get; set; }
    public int ShowTime { get; set; }

    /// <summary>Leaves the call of <see cref="viewDidAppear"/> to whoever opened the screen.</summary>
    public bool IsHandleByMgr { get; set; }

    public TransitionState GetTransitionState() => _transitionState;

    public void SetTransitionState(TransitionState state) => _transitionState = state;

    /// <summary>For a screen that was instantiated by address: it is released when it is destroyed.</summary>
    public void MarkAsAddressableInstance() => _isAddressableInstance = true;

    /// <summary>For a screen whose template was loaded by address: the template is released with the screen.</summary>
    public void SetPrefabToRelease(Template? template) => _prefabToRelease = template;

    /// <summary>Draws the screen above its siblings.</summary>
    public void SetToFirst() => (Transform as RectTransform)?.MoveToFront();

    public virtual bool CheckButtonNeedSound(Button button) => button.Name != SilentButtonName;

    public virtual void PlayButtonSound()
    {
        VibratorAndroid.Instance?.PlayButtonClickHaptic();
        AudioManager.Instance?.PlayButtonSound(1);
    }

    public virtual void viewDidAppear() => _transitionState = TransitionState.Ready;

    public virtual void DoDismiss() => Object.Destroy();

    /// <summary>Claims the screen for a transition. Making the next screen, and so running the callback, is a screen manager's job.</summary>
    public void TransitionTo<T>(Action<T>? initAction) => Log.Guard(BeginTransition);

    /// <inheritdoc cref="TransitionTo"/>
    public Task TransitionClose(Action? close)
    {
        try
        {
            BeginTransition();
            return Task.CompletedTask;
        }
        catch (Exception error)
        {
            return Task.FromException(error);
        }
    }

    protected override void OnStart()
    {
        foreach (var button in Object.GetAllInChildren<Button>().Where(CheckButtonNeedSound))
            button.Clicked.AddListener(PlayButtonSound);
        if (!IsHandleByMgr)
            viewDidAppear();
    }

    protected override void OnDestroy()
    {
        _transitionState = TransitionState.Destroying;
        if (_prefabToRelease is not null)
            Runtime.Current.Templates.Release(_prefabToRelease);
        _prefabToRelease = null;
        if (_isAddressableInstance)
            Runtime.Current.Templates.ReleaseInstance(Object);
    }

    void BeginTransition()
    {
        if (_transitionState != TransitionState.Ready)
            Log.Warning($"TransitionTo blocked: current state is {_transitionState}");
        else if (Object is not { IsAlive: true })
            Log.Warning("TransitionTo blocked: UIScreen is null or being destroyed");
        else
            _transitionState = TransitionState.Transitioning;
    }
}
