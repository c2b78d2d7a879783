namespace Crustworks.Framework;

/// <summary>A point given by its distance from a centre and an angle in degrees.</summary>
public record struct Polar(Vector2 center, float radius, float angle)
{
    public const float rad = 0.017453292f, ang = 57.29578f;

    public Polar(Vector2 center, Vector2 pt) : this(center, Vector2.Distance(center, pt), MathF.Atan2(pt.Y - center.Y, pt.X - center.X) * ang) { }

    /// <summary>Counts the angle counter-clockwise from the x axis.</summary>
    public readonly Vector2 ToVector2() => center + radius * new Vector2(MathF.Cos(angle * rad), MathF.Sin(angle * rad));

    /// <summary>Counts the angle clockwise from the y axis.</summary>
    public readonly Vector2 ToVector2Start() => center + radius * new Vector2(MathF.Sin(angle * rad), MathF.Cos(angle * rad));
}
