/*
 * Holds two poses with the length between them worked out once, and gives the point at a fraction
 * of the way.
 */
namespace Crustworks.Game;

/// <summary>A straight stretch of the delivery boy's route.</summary>
public readonly struct RouteSegment(RoutePoint from, RoutePoint to, bool reverseMovement, float speedMultiplier, bool isCornerSegment)
{
    public Vector3 FromPosition { get; } = from.Position;
    public Quaternion FromRotation { get; } = from.Rotation;
    public Vector3 ToPosition { get; } = to.Position;
    public Quaternion ToRotation { get; } = to.Rotation;
    public float Distance { get; } = Vector3.Distance(from.Position, to.Position);

    /// <summary>The walker faces against the direction of travel.</summary>
    public bool ReverseMovement { get; } = reverseMovement;

    /// <summary>
    /// A multiplier of 0 or below becomes 0.01, so a speed scaled by it never drops to zero.
    /// </summary>
    public float SpeedMultiplier { get; } = Math.Max(0.01f, speedMultiplier);
    public bool IsCornerSegment { get; } = isCornerSegment;

    /// <summary>
    /// The fraction is clamped: 1.5 gives ToPosition, -1 gives FromPosition.
    /// </summary>
    public Vector3 PositionAt(float t) => Vector3.Lerp(FromPosition, ToPosition, Maths.Clamp01(t));
}
