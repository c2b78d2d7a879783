namespace Crustworks.Content;

/// <summary>The surface of a shape. A plain colour converts to matt paint.</summary>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0, bool IsAccent = false)
{
    /// <summary>Takes the accent colour of whichever renderer draws the mesh, darkened by <paramref name="shade"/>.</summary>
    public static Paint Accent(float shade = 0) => new(Color.White.Darker(shade), Gloss: 0.35f, IsAccent: true);

    public static Paint Shiny(Color color) => new(color, Gloss: 0.7f);

    public static Paint Glowing(Color color) => new(color, Glow: 1);

    public static implicit operator Paint(Color color) => new(color);
}
