using Crustworks.Tools;

namespace Crustworks.Tests;

public class RoutineTests
{
    sealed class Host : Component;

    [Fact]
    public void FirstStepRunsAtOnceAndHidingEndsTheRoutineButNotDelayedCalls()
    {
        using var run = new Driver();
        var host = run.Add(new Host());
        var (steps, calls) = (0, 0);
        host.StartRoutine(Count());
        host.CallLater(() => calls++, 0.5f);
        Assert.Equal(1, steps);
        run.Step();
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        run.Step(28);
        Assert.Equal((2, 0), (steps, calls));
        run.Step();
        Assert.Equal(1, calls);

        IEnumerable<Wait> Count()
        {
            while (++steps < 100)
                yield return Wait.Frame;
        }
    }
}
