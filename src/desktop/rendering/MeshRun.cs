namespace Crustworks.Desktop;

/// <summary>One instanced draw call: a stretch of the frame's instance buffer.</summary>
readonly record struct MeshRun(Mesh Mesh, Texture? Texture, bool IsMirrored, int First, int Count)
{
    /// <summary>The floor area of the mesh's bounds.</summary>
    public float Footprint { get; } = Mesh.Bounds.Size.X * Mesh.Bounds.Size.Z;
}
