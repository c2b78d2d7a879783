namespace Crustworks.Engine;

public abstract partial class Component
{
    /// <summary>Runs the first step at once. The routine ends when the object is hidden or destroyed, and never starts on a hidden one.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) =>
        Runtime.Current.Routines.Start(new Routine(this, Object.IsActive ? steps : [], callName: null));

    public void StopAllRoutines() => Stop(callName: null);

    /// <summary>Calls a method after that much game time, also if the object is hidden by then. Calls of one name stack up.</summary>
    public void CallLater(Action method, float seconds) => Schedule(method, seconds, interval: null);

    public void CallRepeatedly(Action method, float firstAfter, float interval) => Schedule(method, firstAfter, interval);

    /// <summary>Drops the pending delayed calls of the method with that name.</summary>
    public void CancelCalls(string methodName) => Stop(methodName);

    void Schedule(Action method, float seconds, float? interval)
    {
        Runtime.Current.Routines.Start(new Routine(this, Calls(), method.Method.Name));

        IEnumerable<Wait> Calls()
        {
            for (float? delay = seconds; delay is not null; delay = interval)
            {
                yield return Wait.Seconds(delay.Value);
                Log.Guard(method);
            }
        }
    }

    void Stop(string? callName)
    {
        foreach (var routine in Runtime.Current.Routines.Of(this))
        {
            if (routine.CallName == callName)
                routine.Stop();
        }
    }
}
