namespace Crustworks.Engine;

/// <summary>A piece of behaviour or looks on a <see cref="SceneObject"/>, driven by the runtime through its callbacks.</summary>
public abstract partial class Component
{
    bool created;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public string Name => Object.Name;

    /// <summary>False once the object has been removed, at the end of the frame in which it was destroyed.</summary>
    public bool IsAlive => Object.IsAlive;

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Among start-ups that are due together, lower numbers go first; equal ones go in scene order.</summary>
    public int StartOrder { get; set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    internal bool HasStarted { get; set; }

    /// <summary>The frame phases whose lists hold this component.</summary>
    internal FramePhase ListedPhases { get; set; }

    /// <summary>Runs once, when the object first becomes active; a template's wiring is complete by then.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame step and first draw.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs after the frame steps, routines and tweens: the phase of animators and particles.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Brings the callbacks in line with the object's activity and <see cref="Enabled"/>.</summary>
    internal void Refresh()
    {
        if (!created && Object.IsActive)
        {
            created = true;
            Log.Guard(static component => component.OnCreate(), this);
        }

        var shouldRun = Enabled && Object.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Lifecycle.Enlist(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void NotifyDestroyed()
    {
        if (created)
            Log.Guard(static component => component.OnDestroy(), this);
    }
}
