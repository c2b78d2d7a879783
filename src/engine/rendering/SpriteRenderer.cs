namespace Crustworks.Engine;

/// <summary>Draws a sprite centred in its object's x-y plane.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The object's units per unit of a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 0.01f;

    private protected override Bounds LocalBounds => Bounds.Around(default, new Vector3(Size, 0));

    internal override void WriteQuads(List<Quad> target, in CameraView view)
    {
        if (Sprite is not null)
            new QuadWriter(target, Transform.LocalToWorld, Tint).AddSprite(Sprite, new Rect(-Size / 2, Size), BorderScale);
    }
}
