namespace Crustworks.Engine;

/// <summary>The 2D collider: a rectangle in the object's own x-y plane, like a sprite.</summary>
public sealed class FlatCollider : Collider
{
    public Vector2 Center { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override float DistanceAlong(Ray localRay)
    {
        var distance = -localRay.Origin.Z / localRay.Direction.Z;
        return new Rect(Center - Size / 2, Size).Contains(localRay.At(distance).AsVector2()) ? distance : -1;
    }
}
