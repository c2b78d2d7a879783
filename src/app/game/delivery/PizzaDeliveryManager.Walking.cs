/*
 * Moves the boy along one leg of his trip. StartRoute sets the segments, duration, clip range and
 * state; UpdateRoute then places and turns him at each step, samples the clip and calls the
 * completion handler after the last segment. A segment's time is its share of the leg's duration,
 * weighted by length and slowness. Move him through MoveDeliveryBoy, because smooth turning
 * continues from the rotation remembered there.
 */
namespace Crustworks.Game;

public sealed partial class PizzaDeliveryManager
{
    const float RouteLookAheadDistance = 0.65f;

    readonly Quaternion movementRotationOffset;
    Quaternion currentDeliveryBoyRotation;
    /// <summary>
    /// Refers to the outbound or inbound list itself, so replace it rather than clear it.
    /// </summary>
    List<RouteSegment> activeRoute = [];
    float activeRouteDistance, activeRouteDuration, activeRouteDurationWeight;
    float activeRouteAnimationFrom, activeRouteAnimationTo;
    float completedRouteDistance;
    float segmentElapsed;
    int currentSegmentIndex;
    Action? routeCompletedHandler;

    static float GetRouteDistance(List<RouteSegment> route) => route.Sum(static segment => segment.Distance);

    static float GetRouteDurationWeight(List<RouteSegment> route) => route.Sum(GetSegmentDurationWeight);

    /// <summary>
    /// A length of 3 at normal speed weighs 3; a length of 0.72 at multiplier 0.72 weighs 1.
    /// </summary>
    static float GetSegmentDurationWeight(RouteSegment segment) => segment.Distance / segment.SpeedMultiplier;

    /// <summary>
    /// With weights 3 and 1 and a duration of 4, the segments take 3 and 1. A route of almost no
    /// weight skips the division.
    /// </summary>
    float GetSegmentDuration(in RouteSegment segment) => activeRouteDurationWeight <= NoDistance
        ? activeRouteDuration
        : Math.Max(0.01f, activeRouteDuration * GetSegmentDurationWeight(segment) / activeRouteDurationWeight);

    void StartRoute(List<RouteSegment> route, float duration, float animationFrom, float animationTo, DeliveryBoyState targetState, Action onRouteComplete)
    {
        (activeRoute, activeRouteDistance, activeRouteDurationWeight) = (route, GetRouteDistance(route), GetRouteDurationWeight(route));
        (activeRouteDuration, activeRouteAnimationFrom, activeRouteAnimationTo) = (Math.Max(0.01f, duration), animationFrom, animationTo);
        (completedRouteDistance, segmentElapsed, currentSegmentIndex) = (0, 0, 0);
        (routeCompletedHandler, BoyState) = (onRouteComplete, targetState);
        // The handler may start the next leg from inside this call, so the fields above must be
        // set before it.
        if (activeRouteDistance <= NoDistance)
            onRouteComplete();
    }

    void UpdateRoute(float deltaTime)
    {
        // A leg without a segment left to walk is over, so that the boy never stands still in the street.
        if (currentSegmentIndex >= activeRoute.Count)
        {
            routeCompletedHandler?.Invoke();
            return;
        }

        var segment = activeRoute[currentSegmentIndex];
        segmentElapsed += deltaTime;
        var t = Maths.Clamp01(segmentElapsed / GetSegmentDuration(segment));
        var position = segment.PositionAt(t);
        SmoothMoveDeliveryBoy(position, GetMovementRotation(segment, position, t), deltaTime);

        // Progress goes by distance, not time: 3 walked plus half of a last segment of 1 gives
        // 0.875, which on the way out is clip time 0.4375.
        var progress = activeRouteDistance <= NoDistance ? 1 : Maths.Clamp01((completedRouteDistance + segment.Distance * t) / activeRouteDistance);
        SampleDeliveryAnimation(float.Lerp(activeRouteAnimationFrom, activeRouteAnimationTo, progress));
        if (t < 1)
            return;

        var isLast = ++currentSegmentIndex == activeRoute.Count;
        // Between segments he keeps his smoothed rotation, as taking the point's own would make
        // him jerk; only the end of the leg sets it exactly.
        MoveDeliveryBoy(segment.ToPosition, isLast ? segment.ToRotation : currentDeliveryBoyRotation);
        segmentElapsed = 0;
        completedRouteDistance += segment.Distance;
        // Comes last, because the handler may start another leg, whose fresh counters the lines
        // above would spoil.
        if (isLast)
            routeCompletedHandler?.Invoke();
    }

    /// <summary>Towards the point a little further along the route, so that he turns into a corner before he reaches it.</summary>
    Vector3 GetLookAheadDirection(Vector3 currentPosition, float segmentT)
    {
        var lookAhead = RouteLookAheadDistance;
        // With 0.2 left on this segment, the remaining 0.45 is measured from the start of the
        // next.
        for (var (i, t) = (currentSegmentIndex, segmentT); i < activeRoute.Count; (i, t) = (i + 1, 0))
        {
            var segment = activeRoute[i];
            var remaining = segment.Distance * (1 - t);
            if (remaining <= NoDistance)
                continue;
            if (lookAhead <= remaining)
                return segment.PositionAt(t + lookAhead / segment.Distance) - currentPosition;
            lookAhead -= remaining;
        }
        // Less than the look-ahead is left, so he aims at the end. The route can't be empty here,
        // as UpdateRoute has returned by then.
        return activeRoute[^1].ToPosition - currentPosition;
    }

    Quaternion GetMovementRotation(in RouteSegment segment, Vector3 currentPosition, float segmentT)
    {
        var direction = GetLookAheadDirection(currentPosition, segmentT).Flat();
        // Almost at the target there is no direction to look in, so a rotation stored in the
        // segment is used: its start's when walking backwards, otherwise its end's.
        if (direction.LengthSquared() <= NoDirectionSquared)
            return segment.ReverseMovement ? segment.FromRotation : segment.ToRotation;
        // Negated when walking backwards, so that he faces away from where he is going.
        return Rotations.Look(segment.ReverseMovement ? -direction : direction) * movementRotationOffset;
    }

    void SmoothMoveDeliveryBoy(Vector3 position, Quaternion targetRotation, float deltaTime)
    {
        var maxTurn = Math.Max(0, bootstrap.DeliveryTurnSpeed) * Math.Max(0, deltaTime);
        // A turn speed or time step of zero sets the target rotation at once instead of holding
        // the old one.
        MoveDeliveryBoy(position, maxTurn > 0 ? Rotations.RotateTowards(currentDeliveryBoyRotation, targetRotation, maxTurn) : targetRotation);
    }

    void MoveDeliveryBoy(Vector3 position, Quaternion rotation) =>
        (deliveryBoy.Position, deliveryBoy.Rotation, currentDeliveryBoyRotation) = (position, rotation, rotation);
}
