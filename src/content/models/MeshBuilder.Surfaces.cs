namespace Crustworks.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A <see cref="Lathe"/> for shapes that aren't round: sweeps an (x, z) outline through a profile of (scale, height) points.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2> profile, Paint paint, Vector3 at = default, Vector3 turn = default)
    {
        var rim = Shade(outline, closed: true).ToList();
        var radius = outline.Average(point => point.Length());
        var grid = new List<MeshVertex>();
        foreach (var (level, slope) in Shade([.. profile.Select(point => point with { X = point.X * radius })], closed: false))
        {
            foreach (var (point, outward) in rim)
            {
                var (flat, facing) = (point * level.X / radius, outward * slope.X);
                grid.Add(Vertex(new(flat.X, level.Y, flat.Y), new(facing.X, slope.Y, facing.Y), paint));
            }
        }
        return AppendGrid(grid, rim.Count, at, turn);
    }

    /// <summary>A round pipe through some points, with a ball at each bend.</summary>
    public MeshBuilder Pipe(float radius, Paint paint, params Vector3[] path) => Repeat(path.Length - 1, (_, i) =>
    {
        Rod(path[i], path[i + 1], radius, paint);
        if (i > 0)
            Ball(radius * 1.25f, paint, path[i], sides: 6);
    });

    /// <summary>Lays a texture over all that has been built, as if seen from above; it covers an (x, z) area.</summary>
    public MeshBuilder MapFromAbove(Rect area) =>
        Rework(vertex => vertex with { Uv = (new Vector2(vertex.Position.X, vertex.Position.Z) - area.Min) / area.Size });

    /// <summary>Gives all that has been built new paint, chosen by its old colour.</summary>
    public MeshBuilder Repaint(Func<Color, Paint> paintFor) => Rework(vertex => Vertex(vertex.Position, vertex.Normal, paintFor(vertex.Color), vertex.Uv));

    MeshBuilder Rework(Func<MeshVertex, MeshVertex> change)
    {
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
        return this;
    }
}
