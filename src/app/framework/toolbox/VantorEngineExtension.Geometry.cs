namespace Crustworks.Framework;

public static partial class VantorEngineExtension
{
    /// <summary>Maps a value from one range onto another, stopping at the ends.</summary>
    public static float Remap(this float v, float fromMin, float fromMax, float toMin, float toMax) =>
        (toMax - toMin) * FractionOf(v, fromMin, fromMax) + toMin;

    /// <summary>Maps from the range (x, y) onto the range (z, w).</summary>
    public static float Remap(this float v, Vector4 m) => v.Remap(m.X, m.Y, m.Z, m.W);

    public static Vector3 Remap(this float v, float fromMin, float fromMax, Vector3 toMin, Vector3 toMax) =>
        toMin + (toMax - toMin) * FractionOf(v, fromMin, fromMax);

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    public static Vector3 Divide(this Vector3 a, Vector3 b) => a / b;

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 UpdateX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 UpdateY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 UpdateZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 AddZ(this Vector3 v, float z) => v with { Z = v.Z + z };

    public static Vector3 UpdateXZ(this Vector3 v, float x, float z) => new(x, v.Y, z);

    /// <summary>Whether two rectangles share more than an edge; <paramref name="area"/> is what they share.</summary>
    public static bool Intersects(this Rect r1, Rect r2, out Rect area)
    {
        var overlaps = Vector2.LessThanAll(r1.Min, r2.Max) && Vector2.LessThanAll(r2.Min, r1.Max);
        area = overlaps ? r1.Intersect(r2) : default;
        return overlaps;
    }

    public static Vector2 FindNearestPointOnLine(this Vector2 point, Vector2 origin, Vector2 direction)
    {
        var along = direction.Normalized();
        return origin + along * Vector2.Dot(point - origin, along);
    }

    /// <summary>The earliest of the nearest points; null when there are none.</summary>
    public static Transform? FindNearestPoint(this Vector3 pos, IEnumerable<Transform> points) =>
        points.MinBy(point => Vector3.DistanceSquared(pos, point.Position));

    public static Vector3 MoveTowardsDirOnXZ(this Vector3 pos, Vector3 other, float dist) => pos + (other - pos).Flat().Normalized() * dist;

    /// <summary>A uniform point in the box that reaches this far from the origin on each axis.</summary>
    public static Vector3 Random(this Vector3 range) =>
        new(Rng.Range(-range.X, range.X), Rng.Range(-range.Y, range.Y), Rng.Range(-range.Z, range.Z));

    static float FractionOf(float v, float min, float max) => min == max ? 0 : Maths.Clamp01((v - min) / (max - min));
}
