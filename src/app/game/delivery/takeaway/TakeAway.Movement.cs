/*
 * Provides the step-by-step walking and turning shared by customers and the worker. MoveTransform
 * moves one step over the ground and reports arrival, and MoveStaffTowards adds the worker's
 * animation and his final turn. The methods keep no progress of their own: callers repeat the call
 * each tick until it returns true.
 */
namespace Crustworks.Game;

public sealed partial class TakeAway
{
    const float SettledAngle = 0.1f;

    /// <summary>Turns a step towards a rotation; true once it is reached.</summary>
    static bool RotateTransformTowards(Transform target, Quaternion desiredRotation, float turnSpeed, float deltaTime)
    {
        // The limits keep a turn speed of 0 or less creeping forward, and make a negative time
        // step turn nothing.
        target.Rotation = Rotations.RotateTowards(target.Rotation, desiredRotation, Math.Max(0.01f, turnSpeed) * Math.Max(0, deltaTime));
        return Rotations.Angle(target.Rotation, desiredRotation) <= SettledAngle;
    }

    /// <summary>Walks a step along the ground; true when the walker was already there, so one call after the last step.</summary>
    bool MoveTransform(
        Transform movingTransform, Vector3 targetPosition, float moveSpeed, float deltaTime, bool forceQueueRotation,
        bool rotateTowardsMovement, float turnSpeed)
    {
        var position = movingTransform.Position;
        var offset = (targetPosition - position).Flat();
        // Compares squared lengths, with height left out, so a target above or below counts as
        // reached.
        var hasArrived = offset.LengthSquared() <= arrivalThreshold * arrivalThreshold;
        var step = Math.Max(0.01f, moveSpeed) * deltaTime;
        // A step that would overshoot lands on the target. For a distance of 0.5 and a step of
        // 0.18, the gap goes 0.32, 0.14, 0, and the next call returns true. Testing hasArrived
        // first also keeps a zero offset from being normalized.
        movingTransform.Position = hasArrived || step >= offset.Length() ? targetPosition with { Y = position.Y } : position + offset.Normalized() * step;

        if (hasArrived && forceQueueRotation)
            RotateTransformTowards(movingTransform, GetQueueRotation(0), turnSpeed, deltaTime);
        else if (!hasArrived && rotateTowardsMovement)
            RotateTransformTowards(movingTransform, Rotations.Look(offset), turnSpeed, deltaTime);
        return hasArrived;
    }

    /// <summary>True once the worker has both arrived and turned.</summary>
    bool MoveStaffTowards(Vector3 targetPosition, Quaternion targetRotation, float moveSpeed, bool carryingPizza, float deltaTime)
    {
        if (!MoveTransform(staff!.Transform, targetPosition, moveSpeed, deltaTime, forceQueueRotation: false, rotateTowardsMovement: true, staffTurnSpeed))
        {
            staff.SetWalking(carryingPizza, GetWorkerAnimationSpeed());
            return false;
        }

        staff.SetStanding(carryingPizza);
        // The final turn begins after arrival; until then he faces the way he walks. Callers must
        // have checked that staff is set.
        return RotateTransformTowards(staff.Transform, targetRotation, staffTurnSpeed, deltaTime);
    }
}
