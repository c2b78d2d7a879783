namespace Crustworks.Engine;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = Material.Default;
    public MaterialProperties? Properties { get; set; }

    /// <summary>Colours the vertices marked as accent, so that one mesh serves many liveries.</summary>
    public Color Accent { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    private protected override Bounds LocalBounds => Mesh.Bounds;

    internal override void Draw(DrawList list)
    {
        var textureTransform = Properties?.GetVector(Material.MainTextureTransform) ?? new Vector4(Material.TextureScale, 0, 0);
        list.AddMesh(new MeshDraw(Mesh, Material, Transform.LocalToWorld, Material.Color * Tint, Accent, textureTransform), CastsShadow);
    }
}
