namespace Crustworks.Content;

public sealed partial class MeshBuilder
{
    const int DefaultSides = 14;

    // Corners sharper than this keep a crisp edge; gentler ones are shaded as a curve.
    const float SmoothCornerCosine = 0.5f;

    /// <summary>
    /// A box centred on <paramref name="at"/>: 12 triangles when sharp, 44 with softened edges, 92 or more with further
    /// <paramref name="steps"/>.
    /// </summary>
    public MeshBuilder Box(Vector3 size, Paint paint, Vector3 at = default, float round = 0, Vector3 turn = default, int steps = 1)
    {
        if (round <= 0)
            return Prism(Outlines.Rectangle(size.X, size.Z), size.Y, paint, at - Vector3.Transform(Vector3.UnitY * size.Y / 2, Rotations.Euler(turn)), turn);

        // A ball cut into eighths, which are pulled apart to the box's corners.
        round = Math.Min(round, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(round);
        var (grid, columns) = (new List<MeshVertex>(), 4 * (steps + 1) + 1);
        for (var row = -1; row <= 2 * steps + 2; row++)
        {
            var isUpper = row > steps;
            var isCap = row < 0 || row > 2 * steps + 1;
            var (rise, run) = float.SinCosPi((Math.Clamp(isUpper ? row - 1 : row, 0, 2 * steps) / (float)steps - 1) / 2);
            for (var column = 0; column < columns; column++)
            {
                var (quarter, step) = Math.DivRem(column % (columns - 1), steps + 1);
                var (z, x) = float.SinCosPi((quarter + step / (float)steps) / 2);
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, isUpper ? 1 : -1, isCap ? 0 : quarter < 2 ? 1 : -1);
                var normal = new Vector3(x * run, rise, z * run);
                grid.Add(Vertex(core * corner + normal * round, normal, paint));
            }
        }
        return AppendGrid(grid, columns, at, turn);
    }

    /// <summary>A <see cref="Box"/> that stands on <paramref name="at"/>.</summary>
    public MeshBuilder Block(Vector3 size, Paint paint, Vector3 at = default, float round = 0, int steps = 1) =>
        Box(size, paint, at + Vector3.UnitY * size.Y / 2, round, steps: steps);

    /// <summary>Spins a profile of (radius, height) points about y. Run it from the bottom up the outside, and on down any inside.</summary>
    public MeshBuilder Lathe(
        IReadOnlyList<Vector2> profile, Paint paint, Vector3 at = default, Vector3 turn = default, int sides = DefaultSides, float degrees = 360)
    {
        var grid = new List<MeshVertex>();
        foreach (var (point, normal) in Shade(profile, closed: false))
        {
            for (var side = 0; side <= sides; side++)
            {
                var (z, x) = float.SinCosPi(degrees / 180 * side / sides);
                grid.Add(Vertex(new(x * point.X, point.Y, z * point.X), new(x * normal.X, normal.Y, z * normal.X), paint));
            }
        }
        return AppendGrid(grid, sides + 1, at, turn);
    }

    /// <summary>A cylinder that stands on <paramref name="at"/>.</summary>
    public MeshBuilder Cylinder(
        float radius, float height, Paint paint, Vector3 at = default, float round = 0, Vector3 turn = default, int sides = DefaultSides) =>
        Lathe(Profiles.Drum(radius, height, round), paint, at, turn, sides);

    public MeshBuilder Ball(float radius, Paint paint, Vector3 at = default, int sides = 10) => Blob(new Vector3(radius), paint, at, sides: sides);

    /// <summary>A ball with its own radius on each axis.</summary>
    public MeshBuilder Blob(Vector3 radii, Paint paint, Vector3 at = default, Vector3 turn = default, int sides = 10) =>
        Group(at, blob => blob.Lathe(Profiles.Arc(default, 1, -90, 90, Math.Max(4, sides / 2 + 1)), paint, sides: sides), turn, radii);

    /// <summary>A ring lying flat around <paramref name="at"/>.</summary>
    public MeshBuilder Ring(
        float radius, float thickness, Paint paint, Vector3 at = default, Vector3 turn = default, int sides = DefaultSides, float degrees = 360) =>
        Lathe(Profiles.Arc(new Vector2(radius, 0), thickness / 2, -90, 270, 7), paint, at, turn, sides, degrees);

    /// <summary>A round bar between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8)
    {
        var along = to - from;
        var turn = new Vector3(MathF.Atan2(along.Flat().Length(), along.Y), MathF.Atan2(along.X, along.Z), 0);
        return Cylinder(radius, along.Length(), paint, from, turn: Vector3.RadiansToDegrees(turn), sides: sides);
    }

    /// <summary>A flat rectangle of (x, z) size that faces up and carries the whole of a texture, its top towards +z.</summary>
    public MeshBuilder Plane(Vector2 size, Paint paint, Vector3 at = default, Vector3 turn = default) =>
        Decal(Outlines.Rectangle(size.X, size.Y), paint, at, turn);

    /// <summary>A flat (x, z) outline that faces up. All of it must be visible from its origin.</summary>
    public MeshBuilder Decal(IReadOnlyList<Vector2> outline, Paint paint, Vector3 at = default, Vector3 turn = default) =>
        Cap(outline, 0, Vector3.UnitY, paint, at, turn);

    /// <summary>An (x, z) outline, running counter-clockwise as seen from above, raised from <paramref name="at"/> to a height.</summary>
    public MeshBuilder Prism(IReadOnlyList<Vector2> outline, float height, Paint paint, Vector3 at = default, Vector3 turn = default)
    {
        var grid = new List<MeshVertex>();
        foreach (var (point, normal) in Shade(outline, closed: true))
        {
            foreach (var y in (float[])[0, height])
                grid.Add(Vertex(new(point.X, y, point.Y), new(normal.X, 0, normal.Y), paint));
        }
        return AppendGrid(grid, 2, at, turn).Cap(outline, height, Vector3.UnitY, paint, at, turn).Cap(outline, 0, -Vector3.UnitY, paint, at, turn);
    }

    /// <summary>A path's points with normals to its right; a sharp corner comes twice, once for each side.</summary>
    static IEnumerable<(Vector2 Point, Vector2 Normal)> Shade(IReadOnlyList<Vector2> path, bool closed)
    {
        var last = closed ? path.Count : path.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            var point = path[i % path.Count];
            var (before, after) = (NormalOf(closed || i > 0 ? i - 1 : i), NormalOf(closed || i < last ? i : i - 1));
            if (Vector2.Dot(before, after) > SmoothCornerCosine)
            {
                yield return (point, (before + after).Normalized());
                continue;
            }
            if (i > 0)
                yield return (point, before);
            if (i < last)
                yield return (point, after);
        }

        Vector2 NormalOf(int edge)
        {
            var along = path[(edge + 1) % path.Count] - path[(edge + path.Count) % path.Count];
            return new Vector2(along.Y, -along.X).Normalized();
        }
    }

    MeshBuilder Cap(IReadOnlyList<Vector2> outline, float y, Vector3 normal, Paint paint, Vector3 at, Vector3 turn)
    {
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        // Up to four corners need no hub in the middle.
        IReadOnlyList<Vector2> fan = outline.Count <= 4 ? outline : [Vector2.Zero, .. outline, outline[0]];
        return Append(
            [.. fan.Select(point => Vertex(new(point.X, y, point.Y), normal, paint, (point - min) / (max - min)))],
            [.. Enumerable.Range(1, fan.Count - 2).SelectMany(i => (int[])[0, i, i + 1])],
            at,
            turn);
    }
}
