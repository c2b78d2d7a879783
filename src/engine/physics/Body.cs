namespace Crustworks.Engine;

/// <summary>A point mass that forces set moving. It knows no gravity, spin or collisions.</summary>
public abstract class Body : Component
{
    Vector3 pendingForce;

    public float Mass { get; set; } = 1;

    /// <summary>In world units a second.</summary>
    public Vector3 Velocity { get; set; }

    protected internal override void OnAnimate()
    {
        Velocity += pendingForce / Mass * Time.Delta;
        pendingForce = default;
        Transform.Position += Velocity * Time.Delta;
    }

    private protected void Push(Vector3 force, ForceMode mode)
    {
        if (mode == ForceMode.Impulse)
            Velocity += force / Mass;
        else
            pendingForce += force;
    }
}
