namespace Crustworks.Engine;

/// <summary>One instance of a mesh. <paramref name="Tint"/> already includes the material's colour.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World, Color Tint, Color Accent, Vector4 TextureTransform);
