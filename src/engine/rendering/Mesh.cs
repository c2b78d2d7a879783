namespace Crustworks.Engine;

/// <summary>Unchanging triangles, shared by all who draw them. The front of a triangle a, b, c is where (b - a) × (c - a) points.</summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = Measure(vertices);

    static Bounds Measure(MeshVertex[] vertices)
    {
        var bounds = vertices is [var first, ..] ? new Bounds(first.Position, first.Position) : default;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Join(new Bounds(vertex.Position, vertex.Position));
        return bounds;
    }
}
