using Crustworks.Framework;

namespace Crustworks.Shell;

/// <summary>One step of a <see cref="LaunchBase"/>, which owns a span of the progress bar.</summary>
public abstract class LaunchState
{
    public float PercentageWeight = 10;
    public float BeginProgress;
    public float EndProgress;

    /// <summary>The game time at which the whole launch began.</summary>
    public double LaunchStartTime;

    public bool IsCompleted { get; private set; }

    /// <summary>The step's own progress, from 0 to 1.</summary>
    public float StateProgress { get; protected set; }

    public float Progress => StateProgress.Remap(0, 1, BeginProgress, EndProgress);

    public virtual void Enter() { }

    public virtual void Update() { }

    public virtual void Exit() => IsCompleted = true;

    /// <summary>How much of a duration some seconds are; all of one that takes no time.</summary>
    protected static float FractionOf(double seconds, double duration) => duration > 0 ? Maths.Clamp01((float)(seconds / duration)) : 1;
}
