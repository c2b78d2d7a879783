namespace Crustworks.Engine;

/// <summary>
/// A corner of a mesh with its own surface. From 0 to 1: <paramref name="Gloss"/> adds a highlight, <paramref name="Glow"/>
/// makes it ignore light and shadow, and <paramref name="Accent"/> multiplies it by the renderer's accent colour.
/// </summary>
public readonly record struct MeshVertex(
    Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Gloss = 0, float Glow = 0, float Accent = 0);
