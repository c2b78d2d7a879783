namespace Crustworks.Content;

/// <summary>(radius, height) profiles for <see cref="MeshBuilder.Lathe"/>.</summary>
public static class Profiles
{
    /// <summary>Part of a circle; 0 degrees points outward and 90 up.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, i / (float)steps) / 180))
            .Select(angle => center + new Vector2(angle.CosPi, angle.SinPi) * radius),
    ];

    /// <summary>A closed cylinder whose top edge is rounded off.</summary>
    public static Vector2[] Drum(float radius, float height, float round = 0) => round <= 0
        ? [new(0, 0), new(radius, 0), new(radius, height), new(0, height)]
        : [new(0, 0), new(radius, 0), .. Arc(new Vector2(radius - round, height - round), round, 0, 90, 2), new(0, height)];

    public static Vector2[] Dome(float radius, float height, int steps = 4) =>
        [.. Arc(default, 1, 0, 90, steps).Select(point => point * new Vector2(radius, height))];

    /// <summary>A cone, or with a top radius a closed tapering tub.</summary>
    public static Vector2[] Taper(float bottomRadius, float topRadius, float height) =>
        [new(0, 0), new(bottomRadius, 0), new(topRadius, height), new(0, height)];

    /// <summary>An open vessel with a wall of some thickness.</summary>
    public static Vector2[] Bowl(float bottomRadius, float topRadius, float height, float wall) =>
        [new(bottomRadius, 0), new(topRadius, height), new(topRadius - wall, height), new(bottomRadius - wall, wall), new(0, wall)];
}
