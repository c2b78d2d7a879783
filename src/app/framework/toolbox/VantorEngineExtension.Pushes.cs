namespace Crustworks.Framework;

public static partial class VantorEngineExtension
{
    /// <summary>Pushes a body away with a force that fades out over one unit of distance, whatever the radius.</summary>
    public static void AddExplosionForce1(
        this RigidBody2D rb, float explosionForce, Vector2 explosionPosition, float explosionRadius,
        float upwardsModifier = 0, ForceMode mode = ForceMode.Force)
    {
        var offset = rb.Position - explosionPosition;
        var direction = (offset + Vector2.UnitY * upwardsModifier).Normalized();
        rb.AddForce(direction * explosionForce * Maths.Clamp01(1 - offset.Length()), mode);
    }

    /// <summary>Pushes a body away with a force that fades out at the radius, and lifts it when there is an uplift.</summary>
    public static void AddExplosionForce(
        this RigidBody2D body, float explosionForce, Vector3 explosionPosition, float explosionRadius, float upliftModifier = 0)
    {
        if (explosionRadius <= 0)
            return;
        var offset = body.Transform.Position - explosionPosition;
        body.AddForce(offset.Normalized().AsVector2() * explosionForce * Maths.Clamp01(1 - offset.Length() / explosionRadius));
        if (upliftModifier != 0)
            body.AddForce(Vector2.UnitY * explosionForce * (1 - upliftModifier / explosionRadius));
    }

    public static void AddExplosionForce(this RigidBody rig, Vector3 pos, ExplosionForce ef) =>
        rig.AddExplosionForce(ef.explosionForce, pos, ef.explosionRadius, ef.upwardsModifier);
}
