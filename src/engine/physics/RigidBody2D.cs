namespace Crustworks.Engine;

/// <summary>A body that is pushed in the x-y plane.</summary>
public sealed class RigidBody2D : Body
{
    public Vector2 Position => Transform.Position.AsVector2();

    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force) => Push(new Vector3(force, 0), mode);
}
