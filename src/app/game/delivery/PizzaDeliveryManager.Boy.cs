/*
 * Runs the delivery boy's round as a state machine. Boxes on the table start the loading, a full
 * stack sends him out, the far end returns his boxes to the pool, and the way back ends in
 * WaitForBoxes, which loads again if there is stock. UpdateLoading advances the loading step by
 * step, while the travelling legs go through StartRoute and are chained by their completion
 * handlers.
 */
namespace Crustworks.Game;

public sealed partial class PizzaDeliveryManager
{
    /// <summary>The boy's one clip: the way out is its first half, the way back its second, and he waits in its middle.</summary>
    public const string DeliveryAnimationStateName = "Base Layer.change";

    const float WaitingClipTime = 0.5f;

    readonly Transform deliveryBoy;
    readonly Transform stackPosition;
    readonly Animator? deliveryBoyAnimator;
    readonly int deliveryAnimationStateHash = Animator.Hash(DeliveryAnimationStateName);
    readonly Vector3 waitingPosition;
    readonly Quaternion waitingRotation;

    // Includes the boxes that are still flying to him.
    readonly List<PizzaBox> carriedBoxes = [];

    float loadingDelayTimer;
    int activeLoadingTweens;

    public DeliveryBoyState BoyState { get; private set; }

    int GetDeliveryBoyCapacity() => (int)MathF.Round(GetStoredValue(PizzaDeliveryUpgradeType.DeliveryBoyCapacity));

    /// <summary>
    /// A base of 12 at speed 1.5 gives 4 for each leg; the lower bound keeps a speed of zero from
    /// dividing by zero.
    /// </summary>
    float GetHalfTripDuration() =>
        bootstrap.DeliveryRoundTripBaseDuration / Math.Max(0.01f, GetStoredValue(PizzaDeliveryUpgradeType.DeliverySpeed)) * 0.5f;

    void StandAtWaitingPoint()
    {
        MoveDeliveryBoy(waitingPosition, waitingRotation);
        SampleDeliveryAnimation(WaitingClipTime);
    }

    void WaitForBoxes()
    {
        BoyState = DeliveryBoyState.Waiting;
        StandAtWaitingPoint();
        if (tableBoxes.Count > 0)
            BeginLoading();
    }

    void BeginLoading()
    {
        (BoyState, loadingDelayTimer, activeLoadingTweens) = (DeliveryBoyState.Loading, 0, 0);
        StandAtWaitingPoint();
    }

    void UpdateLoading(float deltaTime)
    {
        var capacity = GetDeliveryBoyCapacity();
        if (capacity <= 0)
        {
            BoyState = DeliveryBoyState.Waiting;
            return;
        }
        // The first box on an empty table must finish its entry and pause before it may be taken.
        if (Time.Now < tablePickupBlockedUntil)
            return;

        loadingDelayTimer -= deltaTime;
        // With an interval of 0.1 and a step of 0.25 from zero, three boxes leave at -0.25, -0.15
        // and -0.05, and 0.05 is left to wait.
        while (tableBoxes.Count > 0 && carriedBoxes.Count < capacity && loadingDelayTimer <= 0)
        {
            LaunchNextBoxToDeliveryBoy();
            loadingDelayTimer += bootstrap.DeliveryBoxFlyInterval;
        }

        // Flights aim at where the stack was at launch, so he stands still until they have landed.
        if (activeLoadingTweens > 0)
            return;
        // He leaves only with a full stack; with a partial one and an empty table he stays in
        // Loading until more boxes come.
        if (carriedBoxes.Count >= capacity)
            BeginOutboundTravel();
        else if (tableBoxes.Count == 0 && carriedBoxes.Count == 0)
            BoyState = DeliveryBoyState.Waiting;
    }

    /// <summary>
    /// Needs a box on the table, which the loop in UpdateLoading checks.
    /// </summary>
    void LaunchNextBoxToDeliveryBoy()
    {
        var box = TakeOldestBox();
        RefreshTableLayout();
        activeLoadingTweens++;
        // The count is read before the box is added, so the first box lands at height 0 and the
        // third at 0.2.
        FlyToStack(box, stackPosition, StackHeight * carriedBoxes.Count, delay: 0, Math.Max(0.05f, bootstrap.DeliveryBoxFlyDuration),
            () => activeLoadingTweens = Math.Max(0, activeLoadingTweens - 1));
        carriedBoxes.Add(box);
    }

    /// <summary>
    /// The duration is read as a leg starts, so a speed upgrade bought on the way counts from the
    /// next leg.
    /// </summary>
    void BeginOutboundTravel() =>
        StartRoute(outboundSegments, GetHalfTripDuration(), 0, WaitingClipTime, DeliveryBoyState.TravellingOutbound, CompleteOutboundTravel);

    void CompleteOutboundTravel()
    {
        // This also empties the list, so that the next loading counts from zero.
        ReleaseBoxes(carriedBoxes);
        StartRoute(inboundSegments, GetHalfTripDuration(), WaitingClipTime, 1, DeliveryBoyState.TravellingInbound, FinishInboundTravel);
    }

    void FinishInboundTravel()
    {
        (activeRoute, routeCompletedHandler) = ([], null);
        WaitForBoxes();
    }

    void SampleDeliveryAnimation(float normalizedTime)
    {
        if (deliveryBoyAnimator?.HasState(deliveryAnimationStateHash) != true)
            return;
        // At speed 0 the clip doesn't run on by itself; the pose follows the route's progress
        // instead.
        deliveryBoyAnimator.Speed = 0;
        deliveryBoyAnimator.Play(deliveryAnimationStateHash, Maths.Clamp01(normalizedTime));
        deliveryBoyAnimator.Update(0);
    }
}
