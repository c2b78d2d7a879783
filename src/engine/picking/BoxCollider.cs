/*
 * Tests a ray against the box as three slabs, each bounded by a pair of opposite faces.
 */
namespace Crustworks.Engine;

/// <summary>A solid box in the object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override float DistanceAlong(Ray localRay)
    {
        var box = Bounds.Around(Center, Size);
        var (a, b) = ((box.Min - localRay.Origin) / localRay.Direction, (box.Max - localRay.Origin) / localRay.Direction);
        var (entries, exits) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        var entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        // The ray meets the box if its last entry comes no later than its first exit; starting
        // inside gives a negative entry, a miss.
        return entry <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z)) ? entry : -1;
    }
}
