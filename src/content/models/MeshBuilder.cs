namespace Crustworks.Content;

/// <summary>
/// Builds a mesh from chunky shapes. Shapes stand along y; each can be moved by <c>at</c> and turned by <c>turn</c>
/// (Euler degrees), and <see cref="Group"/> places several together.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<MeshVertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Builds shapes in a space of their own: scaled, then turned, then moved. A negative scale mirrors.</summary>
    public MeshBuilder Group(Vector3 at, Action<MeshBuilder> build, Vector3 turn = default, Vector3? scale = null)
    {
        var outer = placement;
        placement = Matrix4x4.CreateScale(scale ?? Vector3.One) * Placement(at, turn);
        build(this);
        placement = outer;
        return this;
    }

    /// <summary>Builds shapes as given and again mirrored in x.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> build) => Group(default, build).Group(default, build, scale: new Vector3(-1, 1, 1));

    /// <summary>Builds shapes once for each index.</summary>
    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> build)
    {
        for (var i = 0; i < count; i++)
            build(this, i);
        return this;
    }

    /// <summary>Builds shapes several times, evenly turned about y.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> build) =>
        Repeat(count, (_, i) => Group(default, build, new Vector3(0, 360f * i / count, 0)));

    /// <summary>Copies a finished mesh in.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Vector3 turn = default) => Append(mesh.Vertices, mesh.Indices, at, turn);

    static MeshVertex Vertex(Vector3 position, Vector3 normal, Paint paint, Vector2 uv = default) =>
        new(position, normal, paint.Color, uv, paint.Gloss, paint.Glow, paint.IsAccent ? 1 : 0);

    Matrix4x4 Placement(Vector3 at, Vector3 turn) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) * Matrix4x4.CreateTranslation(at) * placement;

    /// <summary>Joins rows of vertices of equal length into a sheet.</summary>
    MeshBuilder AppendGrid(List<MeshVertex> grid, int columns, Vector3 at, Vector3 turn)
    {
        var triangles = new List<int>();
        for (var i = 0; i < grid.Count - columns; i++)
        {
            if (i % columns < columns - 1)
                triangles.AddRange([i, i + 1, i + columns + 1, i, i + columns + 1, i + columns]);
        }
        return Append([.. grid], [.. triangles], at, turn);
    }

    // Triangles are wound here, to agree with their normals, so that no shape or mirror has to care; flat ones are dropped.
    MeshBuilder Append(ReadOnlySpan<MeshVertex> shape, ReadOnlySpan<int> triangles, Vector3 at, Vector3 turn)
    {
        var matrix = Placement(at, turn);
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        foreach (var vertex in shape)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized(),
            });
        }

        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
            var face = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            if (face.LengthSquared() < 1e-13f)
                continue;
            var facesOut = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) > 0;
            indices.AddRange(facesOut ? [a, b, c] : [a, c, b]);
        }
        return this;
    }
}
