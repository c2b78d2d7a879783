using Crustworks.Tools;

namespace Crustworks.Tests;

public class MotionTests
{
    sealed class Host : Component;

    [Fact]
    public void ASequenceRunsItsPartsInOrderEvenInOneLongFrame()
    {
        using var run = new Driver { FrameTime = 5 };
        var box = run.Add(new SceneObject("Box")).Transform;
        var seen = new List<float>();
        new Sequence()
            .Append(box.MoveTo(Vector3.UnitX, 0.2f))
            .Join(box.ScaleTo(2, 0.5f))
            .AppendCallback(() => seen.Add(box.Position.X))
            .AppendInterval(1)
            .Append(box.MoveTo(Vector3.UnitX * 3, 0.2f).WithDelay(0.1f))
            .OnComplete(() => seen.Add(box.Position.X));
        run.Step(2);
        Assert.Equal([1, 3], seen);
        Assert.Equal(0, run.Runtime.Census.Tweens);
    }

    [Theory]
    [InlineData(true, 0.5)]
    [InlineData(false, 0.5)]
    [InlineData(true, 1.5)]
    [InlineData(false, 1.5)]
    public void KillingOrDestroyingTheTargetReleasesWaitersWithoutCompleting(bool destroy, double after)
    {
        using var run = new Driver();
        var box = run.Add(new SceneObject("Box"));
        var (completed, released) = (false, false);
        var press = new Sequence().Append(box.Transform.ScaleTo(0, 1).WithEase(Ease.Linear)).Append(box.Transform.ScaleTo(1, 1).WithEase(Ease.Linear))
            .OnComplete(() => completed = true);
        run.Add(new Host()).StartRoutine(Await());
        run.Run(after);
        Assert.Equal(0.5f, box.Transform.LocalScale.X, 3);

        (destroy ? box.Destroy : (Action)(() => Tween.KillAll(box)))();
        run.Step(3);
        Assert.Equal((false, true), (completed, released));

        IEnumerable<Wait> Await()
        {
            yield return Wait.For(press);
            released = true;
        }
    }

    [Theory]
    [InlineData(1.0 / 60, false, 1)]
    [InlineData(3.5, false, 1)]
    [InlineData(1.0 / 60, true, 3)]
    [InlineData(3.5, true, 3)]
    public void AnimationEventsFireOncePerPassHoweverLongTheFrame(double frameTime, bool loop, int expected)
    {
        using var run = new Driver { FrameTime = frameTime };
        var ends = 0;
        run.Add(new Animator().AddState(new Clip("Burst", 1, loop).Event(1, () => ends++)));
        run.Run(3.5);
        Assert.Equal(expected, ends);
    }

    [Fact]
    public void AnAnimatorCrossFadesScrubsAndFollowsItsParameters()
    {
        using var run = new Driver();
        var arm = run.Add(new SceneObject("Arm")).Transform;
        var animator = run.Add(new Animator()
            .AddState(new Clip("Rest", 1, loop: true).Position(arm, _ => default))
            .AddState(new Clip("Reach", 2).Position(arm, time => new Vector3(4, time, 0)))
            .AddTransition("Reach", "Rest", "tired", true));

        animator.CrossFade("Reach", 0.5f);
        run.Run(0.25);
        Assert.Equal(2, arm.Position.X, 3);

        animator.Speed = 0;
        animator.Play(Animator.Hash("Reach"), 0.75f);
        animator.Update(0);
        Assert.Equal(new Vector3(4, 1.5f, 0), arm.Position);

        animator.SetBool("tired", true);
        run.Step();
        Assert.Equal(("Rest", Vector3.Zero), (animator.StateName, arm.Position));
    }
}
