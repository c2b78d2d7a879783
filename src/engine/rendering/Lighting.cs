namespace Crustworks.Engine;

/// <summary>One sun, plus ambient light that blends from the sky's colour above to the ground's below.</summary>
public sealed record Lighting
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.45f, -1, 0.35f).Normalized();

    public Color Sun { get; init; } = new(0.42f, 0.39f, 0.33f);
    public Color Sky { get; init; } = new(0.70f, 0.69f, 0.72f);
    public Color Ground { get; init; } = new(0.56f, 0.48f, 0.44f);
}
