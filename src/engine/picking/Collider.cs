namespace Crustworks.Engine;

/// <summary>A shape that rays can hit.</summary>
public abstract class Collider : Component
{
    /// <summary>The nearest running collider of a kind along a ray.</summary>
    public static T? Cast<T>(Ray ray, float maxDistance) where T : Collider
    {
        T? nearest = null;
        foreach (var collider in RunningSet<Collider>.Members)
        {
            if (collider is not T candidate || !Matrix4x4.Invert(collider.Transform.LocalToWorld, out var toLocal))
                continue;
            // The local direction keeps the transform's scale, so distances along it are still world distances.
            var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
            if (collider.DistanceAlong(local) is >= 0 and var distance && distance <= maxDistance)
                (nearest, maxDistance) = (candidate, distance);
        }
        return nearest;
    }

    protected internal override void OnEnable() => RunningSet<Collider>.Members.Add(this);

    protected internal override void OnDisable() => RunningSet<Collider>.Members.Remove(this);

    /// <summary>Negative for a miss.</summary>
    private protected abstract float DistanceAlong(Ray localRay);
}
