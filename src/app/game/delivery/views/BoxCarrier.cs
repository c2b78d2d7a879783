namespace Crustworks.Game;

/// <summary>What the take-away's worker and customers share: three animations, a count label and a place for a stack of boxes.</summary>
public abstract class BoxCarrier(float crossFadeDuration) : Component
{
    public const string WalkWithPizzaStateName = "walk_pizza";
    public const string WalkStateName = "Walk";
    public const string IdleStateName = "stand_idle";

    const string CarryingWalkKey = "walk_pizza_moving";
    const string CarryingPoseKey = "walk_pizza_pose";

    public Transform? pizzaPosition;
    public Animator? staffAnimator;
    public ITextView? Capacity;

    readonly CountText count = new();

    /// <summary>The key of the animation applied last; empty after the component is enabled or disabled.</summary>
    public string AnimationStateName { get; private set; } = "";

    /// <summary>Where carried boxes stack.</summary>
    public Transform StackRoot => pizzaPosition ?? Transform;

    /// <summary>Starts an animation unless its key is the current one; the speed is set either way.</summary>
    public void ApplyAnimation(string stateName, float speed, bool restartFromBeginning, string animationKey)
    {
        if (staffAnimator is null || string.IsNullOrEmpty(stateName))
            return;

        if (animationKey != AnimationStateName)
        {
            AnimationStateName = animationKey;
            if (restartFromBeginning)
                staffAnimator.Play(stateName, 0);
            else
                staffAnimator.CrossFade(stateName, crossFadeDuration);
        }
        staffAnimator.Speed = speed;
    }

    /// <summary>Someone who stands with boxes holds the first frame of the carrying walk.</summary>
    public void SetStanding(bool carryingPizza)
    {
        if (carryingPizza)
            ApplyAnimation(WalkWithPizzaStateName, speed: 0, restartFromBeginning: true, CarryingPoseKey);
        else
            SetIdle();
    }

    public void SetIdle() => ApplyAnimation(IdleStateName, speed: 1, restartFromBeginning: false, IdleStateName);

    public void SetCapacityText(int current, int max) => Capacity?.Text = count.Of(current, Math.Max(0, max));

    protected void Walk(bool carryingPizza, float speed) => ApplyAnimation(
        carryingPizza ? WalkWithPizzaStateName : WalkStateName, speed, restartFromBeginning: false, carryingPizza ? CarryingWalkKey : WalkStateName);

    protected override void OnEnable() => AnimationStateName = "";

    protected override void OnDisable() => AnimationStateName = "";
}
