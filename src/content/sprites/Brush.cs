namespace Crustworks.Content;

/// <summary>How a <see cref="Painter"/> paints a shape. A plain colour converts to a flat fill.</summary>
/// <param name="Color">The fill, or the top of its gradient.</param>
/// <param name="Bottom">The colour that a vertical gradient ends in.</param>
/// <param name="Stroke">Draws only the shape's edge, this wide.</param>
/// <param name="Grow">Fattens the shape and rounds its corners; paint it grown, then plain, for an outline.</param>
/// <param name="Blur">Softens the edge.</param>
public readonly record struct Brush(Color Color, Color? Bottom = null, float Stroke = 0, float Grow = 0, float Blur = 0)
{
    public static implicit operator Brush(Color color) => new(color);
}
