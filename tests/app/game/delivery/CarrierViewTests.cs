/*
 * Checks how a worker's animation follows its walking and standing calls. The worker drives an
 * animator with two one-second clips, so normalized time equals seconds played at normal speed.
 */
using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class CarrierViewTests
{
    [Fact]
    public void RepeatedCallsOnlyChangeTheSpeedAndStandingFreezesTheFirstFrame()
    {
        using var run = new Driver();
        var animator = run.Add(new Animator().AddState(new Clip("stand_idle", 1, loop: true)).AddState(new Clip("walk_pizza", 1, loop: true)));
        var worker = animator.Object.Add(new Staff { staffAnimator = animator });

        worker.SetWalking(carryingPizza: true, animationSpeedMultiplier: 0.5f);
        run.Run(0.2);
        worker.SetWalking(carryingPizza: true, animationSpeedMultiplier: 2);
        run.Run(0.2);
        // The sum is 0.2 * 1 + 0.2 * 2, so a multiplier of 0.5 plays at normal speed. A restart by
        // the second call would leave 0.4.
        Assert.Equal(0.6f, animator.NormalizedTime, 2);

        worker.SetStanding(carryingPizza: true);
        run.Run(0.2);
        Assert.Equal(("walk_pizza", 0f), (animator.StateName, animator.NormalizedTime));

        // The animator changes while the worker is hidden, so the same standing request must take
        // effect again afterwards.
        worker.Object.SetActive(false);
        animator.Play("stand_idle");
        worker.Object.SetActive(true);
        worker.SetStanding(carryingPizza: true);
        Assert.Equal("walk_pizza", animator.StateName);
    }
}
