/*
 * Computes point lists for flat shapes; the curved ones come from Profiles.Arc, and
 * RoundedRectangle starts from the corners of Rectangle.
 */
namespace Crustworks.Content;

/// <summary>Flat shapes around the origin, counter-clockwise, for <see cref="MeshBuilder.Prism"/> and <see cref="MeshBuilder.Decal"/>.</summary>
public static class Outlines
{
    public static Vector2[] Rectangle(float width, float depth) =>
        [new(-width / 2, -depth / 2), new(width / 2, -depth / 2), new(width / 2, depth / 2), new(-width / 2, depth / 2)];

    /// <summary>
    /// Replaces each corner of an inset rectangle with a quarter arc of four points. Corner 0 turns
    /// from 180 to 270 degrees, so this relies on the corner order of Rectangle.
    /// </summary>
    public static Vector2[] RoundedRectangle(float width, float depth, float round) =>
        [.. Rectangle(width - 2 * round, depth - 2 * round).SelectMany((corner, i) => Profiles.Arc(corner, round, 180 + 90 * i, 270 + 90 * i, 3))];

    /// <summary>
    /// The arc's last point, at 360 degrees, repeats the first and is cut off, so 12 sides give 12
    /// points.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 12) => Profiles.Arc(default, radius, 0, 360, sides)[..^1];

    /// <summary>One point aims along +z.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
        [.. Profiles.Arc(default, 1, 90, 450, 2 * points)[..^1].Select((direction, i) => direction * (i % 2 == 0 ? outerRadius : innerRadius))];
}
