/*
 * Keeps the running routines in starting order and steps those whose wait is over. Ended ones stay
 * listed until ResumeEndOfFrame removes them, which keeps indexes valid while steps start or stop
 * others.
 */
namespace Crustworks.Engine;

sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public IEnumerable<Routine> Of(Component owner) => routines.Where(routine => routine.Owner == owner && routine.IsActive);

    public void Resume(FrameClock clock)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsActive: true } routine && routine.IsDue(clock))
                routine.Step();
        }
    }

    public void ResumeEndOfFrame()
    {
        // The fixed count leaves out routines started by these steps, so their own end-of-frame
        // wait lasts until the next call.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { WaitsForEndOfFrame: true, IsActive: true } routine)
                routine.Step();
        }
        routines.RemoveAll(static routine => !routine.IsActive);
    }
}
