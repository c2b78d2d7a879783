/*
 * Turns the scene's route points into the segment lists that the boy walks. He goes from the
 * waiting place through points 1, 2 and 3, and back through 2 and 4; points that are missing are
 * skipped. BuildSmoothedRoute cuts the sharp corners and AddSegment drops legs without length.
 * BuildRoutes appends to its lists, so it should run once, and before
 * ComputeMovementRotationOffset, which reads the outbound one.
 */
namespace Crustworks.Game;

public sealed partial class PizzaDeliveryManager
{
    const float RouteCornerOffset = 0.75f;
    const float RouteCornerSpeedMultiplier = 0.72f;
    const float RouteReverseSpeedMultiplier = 0.7f;
    /// <summary>
    /// Legs whose directions differ by less than about 10 degrees count as straight on.
    /// </summary>
    const float RouteCornerDotThreshold = 0.985f;

    // A chamfer takes at most this share of the legs on either side of its corner.
    const float RouteCornerLegShare = 0.35f;

    const float NoDistance = 0.001f;
    /// <summary>
    /// Compared with a squared length, so it stands for a length of 0.01.
    /// </summary>
    const float NoDirectionSquared = 0.0001f;

    readonly Transform? routePoint1, routePoint2, routePoint3, routePoint4;
    readonly List<RouteSegment> outboundSegments = [];
    readonly List<RouteSegment> inboundSegments = [];

    /// <summary>Joins points into segments and cuts each sharp corner with a chamfer, which is walked more slowly.</summary>
    internal static void BuildSmoothedRoute(IReadOnlyList<RoutePoint> points, List<RouteSegment> route, bool reverseMovement)
    {
        if (points.Count < 2)
            return;

        var previous = points[0];
        for (var i = 1; i < points.Count; i++)
        {
            var isCorner = TryBuildCorner(points, i, out var entry, out var exit);
            AddSegment(route, new RouteSegment(previous, entry, reverseMovement, 1, isCornerSegment: false));
            if (isCorner)
                AddSegment(route, new RouteSegment(entry, exit, reverseMovement, RouteCornerSpeedMultiplier, isCornerSegment: true));
            // The next straight starts where the chamfer ended, or at the point itself if nothing
            // was cut.
            previous = exit;
        }
    }

    /// <summary>Where there is no corner to cut, entry and exit are the point itself.</summary>
    static bool TryBuildCorner(IReadOnlyList<RoutePoint> points, int pointIndex, out RoutePoint entryPoint, out RoutePoint exitPoint)
    {
        var corner = entryPoint = exitPoint = points[pointIndex];
        if (pointIndex == 0 || pointIndex == points.Count - 1)
            return false;

        var incoming = (corner.Position - points[pointIndex - 1].Position).Flat();
        var outgoing = (points[pointIndex + 1].Position - corner.Position).Flat();
        // Legs of 4 and 1 give an offset of 0.35, legs of 4 and 5 the full 0.75. Two corners on
        // one leg use at most 70% of it, so their chamfers can't overlap.
        var offset = Math.Min(RouteCornerOffset, RouteCornerLegShare * Math.Min(incoming.Length(), outgoing.Length()));
        if (offset <= 0.01f || Vector3.Dot(incoming.Normalized(), outgoing.Normalized()) >= RouteCornerDotThreshold)
            return false;

        // Both ends keep the rotation of the corner point; only the position moves.
        entryPoint = corner with { Position = corner.Position - incoming.Normalized() * offset };
        exitPoint = corner with { Position = corner.Position + outgoing.Normalized() * offset };
        return true;
    }

    static void AddSegment(List<RouteSegment> route, RouteSegment segment)
    {
        if (segment.Distance > NoDistance)
            route.Add(segment);
    }

    static void AddRoutePoint(List<RoutePoint> points, Transform? point)
    {
        if (point is not null)
            points.Add(new RoutePoint(point.Position, point.Rotation));
    }

    void BuildRoutes()
    {
        var waiting = new RoutePoint(waitingPosition, waitingRotation);
        List<RoutePoint> outbound = [waiting];
        AddRoutePoint(outbound, routePoint1);
        AddRoutePoint(outbound, routePoint2);
        AddRoutePoint(outbound, routePoint3);
        BuildSmoothedRoute(outbound, outboundSegments, reverseMovement: false);

        // Starts where the way out really ended: at point 3, at an earlier point if that is
        // missing, or at the waiting place.
        List<RoutePoint> inbound = [outbound[^1]];
        AddRoutePoint(inbound, routePoint2);
        AddRoutePoint(inbound, routePoint4);
        BuildSmoothedRoute(inbound, inboundSegments, reverseMovement: false);

        var backsIn = routePoint4 is not null;
        // Added directly, so the way back has a segment even if it has no length. The turn into
        // this leg isn't chamfered. With point 4 present he walks it backwards and more slowly.
        inboundSegments.Add(new RouteSegment(inbound[^1], waiting, backsIn, backsIn ? RouteReverseSpeedMultiplier : 1, isCornerSegment: false));
    }

    /// <summary>How the first route point is turned against the first leg; the boy keeps that turn against his walking direction.</summary>
    Quaternion ComputeMovementRotationOffset()
    {
        foreach (var segment in outboundSegments)
        {
            var direction = (segment.ToPosition - segment.FromPosition).Flat();
            // Skips legs too short to give a direction. A chamfered first point works too, as the
            // chamfer's entry keeps that point's rotation.
            if (direction.LengthSquared() > NoDirectionSquared)
                return segment.ToRotation * Quaternion.Inverse(Rotations.Look(direction));
        }
        return Quaternion.Identity;
    }
}
