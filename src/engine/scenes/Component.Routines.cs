namespace Crustworks.Engine;

public abstract partial class Component
{
    /// <summary>Runs the first step at once. The routine ends when the object is hidden or destroyed, and never starts on a hidden one.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) =>
        Runtime.Current.Routines.Start(new Routine(this, Object.IsActive ? steps : [], callName: null));

    public void StopAllRoutines() => Stop(callName: null);

    /// <summary>Calls a method after that much game time, also if the object is hidden by then. Calls of one name stack up.</summary>
    public void CallLater(Action method, float seconds)
    {
        Runtime.Current.Routines.Start(new Routine(this, Call(), method.Method.Name));

        IEnumerable<Wait> Call()
        {
            yield return Wait.Seconds(seconds);
            Log.Guard(method);
        }
    }

    /// <summary>Drops the pending delayed calls of the method with that name.</summary>
    public void CancelCalls(string methodName) => Stop(methodName);

    void Stop(string? callName)
    {
        foreach (var routine in Runtime.Current.Routines.Of(this))
        {
            if (routine.CallName == callName)
                routine.Stop();
        }
    }
}
