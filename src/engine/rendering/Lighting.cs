namespace Crustworks.Engine;

/// <summary>One sun, plus ambient light that blends from the sky's colour above to the ground's below.</summary>
public sealed record Lighting
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.45f, -1, 0.35f).Normalized();

    public Color Sun { get; init; } = new(0.25f, 0.28f, 0.24f);
    public Color Sky { get; init; } = new(0.80f, 0.76f, 0.78f);
    public Color Ground { get; init; } = new(0.72f, 0.66f, 0.63f);
}
