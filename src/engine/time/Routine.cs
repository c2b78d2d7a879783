/*
 * Wraps an iterator and remembers what it last yielded. RoutineScheduler asks IsDue or
 * WaitsForEndOfFrame and then calls Step, which runs the iterator to its next yield and records
 * the new wait, with its frame and due time.
 */
namespace Crustworks.Engine;

/// <summary>An iterator stepped by the frame loop on behalf of a component.</summary>
public sealed class Routine : IOngoing
{
    readonly IEnumerator<Wait> steps;
    readonly int ownerActivation;
    Wait wait;
    long waitFrame;
    double dueTime;

    internal Routine(Component owner, IEnumerable<Wait> steps, string? callName)
    {
        (Owner, CallName) = (owner, callName);
        this.steps = steps.GetEnumerator();
        ownerActivation = owner.Object.Activation;
    }

    /// <summary>False once it has finished, failed or been stopped. Hiding its object ends a routine, but not a delayed call.</summary>
    public bool IsActive
    {
        // Worked out on every read, so the routine ends without being told when its owner dies or
        // the activation number differs from the one taken at the start.
        get => field && Owner.IsAlive && (CallName is not null || Owner.Object.Activation == ownerActivation);
        private set;
    } = true;

    internal Component Owner { get; }
    internal string? CallName { get; }
    internal bool WaitsForEndOfFrame => wait.Kind == Wait.Kinds.EndOfFrame;

    public void Stop() => IsActive = false;

    /// <summary>
    /// Needing a later frame limits a routine to one step per frame here. End-of-frame waits are
    /// never due, because ResumeEndOfFrame steps them.
    /// </summary>
    internal bool IsDue(FrameClock clock) => clock.Frame > waitFrame && wait.Kind switch
    {
        Wait.Kinds.Work => !wait.Work!.IsActive,
        Wait.Kinds.EndOfFrame => false,
        _ => clock.HasReached(dueTime, wait.Kind == Wait.Kinds.RealSeconds),
    };

    internal void Step()
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
            return;
        }

        var clock = Runtime.Current.Clock;
        (wait, waitFrame) = (steps.Current, clock.Frame);
        // Counts from the clock at this step, so Seconds(0.5) yielded at 2 is due at 2.5.
        dueTime = (wait.Kind == Wait.Kinds.RealSeconds ? clock.UnscaledNow : clock.Now) + wait.Duration;
    }
}
