namespace Crustworks.Engine;

/// <summary>A body that can be pushed in any direction.</summary>
public sealed class RigidBody : Body
{
    /// <summary>Pushes away from a centre with a force that fades out at the radius; a radius of 0 reaches everywhere undiminished.</summary>
    /// <param name="upwards">How far below the centre the push seems to come from.</param>
    public void AddExplosionForce(float force, Vector3 center, float radius, float upwards = 0, ForceMode mode = ForceMode.Force)
    {
        var offset = Transform.Position - center;
        var strength = radius > 0 ? Maths.Clamp01(1 - offset.Length() / radius) : 1;
        Push((offset + Vector3.UnitY * upwards).Normalized() * force * strength, mode);
    }
}
