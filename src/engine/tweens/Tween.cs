namespace Crustworks.Engine;

/// <summary>A change spread over time. It starts when it is made, and dies with its target.</summary>
public abstract class Tween : IOngoing
{
    protected Tween() => Runtime.Current.Tweens.Add(this);

    /// <summary>Raised when the tween reaches its end, never when it is killed.</summary>
    public event Action? Completed;

    /// <summary>Raised once, after completion or on a kill.</summary>
    public event Action? Ended;

    public bool IsActive { get; private set; } = true;
    public abstract float Duration { get; }
    public float Delay { get; set; }

    /// <summary>Out-quad unless set. A sequence leaves easing to its parts.</summary>
    public Ease Ease { get; set; } = Ease.OutQuad;

    public SceneObject? Target { get; set; }
    public bool IgnoresTimeScale { get; set; }

    internal double Elapsed { get; set; }
    internal bool IsInSequence { get; set; }
    internal bool WasKilled { get; private set; }

    /// <summary>Tweens from whatever <paramref name="get"/> gives when the delay is over.</summary>
    public static Tween Value(Func<float> get, Action<float> set, float to, float duration) =>
        new ValueTween<float>(get, set, to, duration, float.Lerp);

    /// <inheritdoc cref="Value(Func{float}, Action{float}, float, float)"/>
    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new ValueTween<Vector3>(get, set, to, duration, Vector3.Lerp);

    /// <summary>Reports eased progress from 0 to 1.</summary>
    public static Tween Progress(Action<float> set, float duration) => Value(static () => 0, set, 1, duration);

    /// <summary>Kills every tween aimed at an object, also those inside sequences, without completing them.</summary>
    public static void KillAll(SceneObject target) => Runtime.Current.Tweens.Kill(target);

    public void Kill()
    {
        if (!IsActive)
            return;
        (IsActive, WasKilled) = (false, true);
        OnKilled();
        Log.Guard(Ended);
    }

    /// <summary>Shows the state at a time counted from before the delay.</summary>
    internal void Seek(double time)
    {
        if (Target is { IsAlive: false })
            Kill();
        time += 1e-6 - Delay;
        if (!IsActive || time < 0)
            return;

        try
        {
            Apply(time);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Kill();
        }

        if (!IsActive || time < Duration)
            return;
        IsActive = false;
        Log.Guard(Completed);
        Log.Guard(Ended);
    }

    private protected abstract void Apply(double time);

    private protected virtual void OnKilled() { }
}
