/*
 * Moves a belt's texture in step with the belt's speed. The constructor collects the matching
 * renderers once, so a renderer added later does not scroll. Tick adds the frame's travel to one
 * offset shared by all slots, and each Slot writes it into the properties of its renderer.
 */
namespace Crustworks.Game;

/// <summary>Scrolls the texture of a line's belt, through its renderers so that all belts share one material.</summary>
public sealed class PizzaConveyorBeltAnimator
{
    const string BaseMap = "_BaseMap";
    const string BaseMapTransform = BaseMap + "_ST";

    readonly Slot[] slots;
    readonly Vector2 scrollDirection;
    readonly float scrollScale;
    Vector2 scrollOffset;

    /// <param name="materialNameHint">Part of the name of the materials that scroll.</param>
    /// <param name="speedScale">Texture repeats per unit of belt travel.</param>
    public PizzaConveyorBeltAnimator(Transform root, string materialNameHint, Vector2 direction, float speedScale)
    {
        // A direction no longer than 0.01 is too short to normalize reliably and gives way to
        // negative Y.
        scrollDirection = direction.LengthSquared() > 1e-4f ? Vector2.Normalize(direction) : -Vector2.UnitY;
        scrollScale = Math.Max(0, speedScale);
        slots = [.. root.Object.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Material.Name.Contains(materialNameHint))
            .Select(renderer => new Slot(renderer, TextureScaleOf(renderer.Material)))];
    }

    public void Tick(float deltaTime, float conveyorSpeed)
    {
        if (deltaTime <= 0)
            return;
        var offset = scrollOffset + scrollDirection * (Math.Max(0, conveyorSpeed) * scrollScale * deltaTime);
        // Only the fraction is kept, so the offset stays small and precise over a long run. Floor
        // handles negative directions too: 1.05 becomes 0.05 and -0.02 becomes 0.98.
        scrollOffset = offset - new Vector2(MathF.Floor(offset.X), MathF.Floor(offset.Y));
        foreach (var slot in slots)
            slot.Apply(scrollOffset);
    }

    static Vector2 TextureScaleOf(Material material) =>
        material.HasTexture(BaseMap) || material.HasTexture(Material.MainTexture) ? material.TextureScale : Vector2.One;

    sealed class Slot(MeshRenderer renderer, Vector2 textureScale)
    {
        /// <summary>
        /// Properties that the renderer already has are reused, so other values set in them
        /// survive.
        /// </summary>
        readonly MaterialProperties propertyBlock = renderer.Properties ??= new MaterialProperties();

        public void Apply(Vector2 offset)
        {
            // Scale and offset share one vector, so the material's own scale must be written again
            // with each new offset.
            var scaleAndOffset = new Vector4(textureScale, offset.X, offset.Y);
            propertyBlock.SetVector(BaseMapTransform, scaleAndOffset);
            propertyBlock.SetVector(Material.MainTextureTransform, scaleAndOffset);
        }
    }
}
