namespace Crustworks.Engine;

/// <summary>A textured, unlit, two-sided patch: corners A to D run counter-clockwise from the bottom left.</summary>
public struct Quad
{
    public Texture Texture;
    public Vector3 A, B, C, D;
    public Vector2 UvA, UvB, UvC, UvD;
    public Color Color;

    /// <summary>For a distance field: how far the shape grows, in the field's units (0 to 0.5). Outlines are grown glyphs.</summary>
    public float Grow;

    /// <summary>For the UI: the part of the screen outside which nothing of it shows.</summary>
    public Rect? Clip;

    public Quad(Texture texture, Rect area, Rect uv, Color color)
    {
        (Texture, Color) = (texture, color);
        var (min, max) = (area.Min, area.Max);
        (A, B, C, D) = (new(min, 0), new(max.X, min.Y, 0), new(max, 0), new(min.X, max.Y, 0));
        (UvA, UvB, UvC, UvD) = (uv.Min, new(uv.Max.X, uv.Y), uv.Max, new(uv.X, uv.Max.Y));
    }
}
