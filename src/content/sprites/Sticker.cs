using System.Globalization;

namespace Crustworks.Content;

/// <summary>The manner of every icon: bright shapes in a dark outline, on a square of <see cref="Side"/> units.</summary>
public static class Sticker
{
    public const float Side = 128, Middle = Side / 2, Outline = 5.5f;

    const float Drop = 3;

    public static Sprite Icon(Action<Painter> draw) => Painter.Sprite(Side, Side, draw, density: 2.5f);

    /// <summary>An outlined shape, lit from above; <paramref name="round"/> fattens it and rounds its corners.</summary>
    public static void Shape(this Painter painter, string path, Color top, Color? bottom = null, float round = 0)
    {
        var edge = new Brush(Palette.Ink, Grow: Outline + round);
        painter.At(0, Drop, lower => lower.Path(path, edge));
        painter.Path(path, edge);
        painter.Path(path, new Brush(top, bottom ?? top.Richer(), Grow: round));
    }

    /// <summary>An outlined stroke.</summary>
    public static void Wire(this Painter painter, string path, float width, Color color)
    {
        var edge = new Brush(Palette.Ink, Stroke: width + 2 * Outline);
        painter.At(0, Drop, lower => lower.Path(path, edge));
        painter.Path(path, edge);
        painter.Line(path, width, color);
    }

    public static void Line(this Painter painter, string path, float width, Color color) => painter.Path(path, new Brush(color, Stroke: width));

    /// <summary>A streak of reflected light.</summary>
    public static void Glint(this Painter painter, string path, float width = 5) => painter.Line(path, width, Color.White.WithAlpha(0.7f));

    /// <summary>The colour in shade: deeper, where mixing in black would turn it muddy.</summary>
    public static Color Richer(this Color color) => Color.Lerp(color, color * color, 0.6f).Darker(0.04f);

    public static string Disc(float x, float y, float radius) =>
        Data($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    public static string Box(float x, float y, float width, float height) => Data($"M{x} {y}h{width}v{height}h{-width}z");

    /// <summary>Corners around a point, the first straight up, whose distances from it run through <paramref name="radii"/> on each of the repeats.</summary>
    public static string Radial(float x, float y, int repeats, params float[] radii)
    {
        var count = repeats * radii.Length;
        return $"M{string.Join('L', Enumerable.Range(0, count).Select(Corner))}z";

        string Corner(int index)
        {
            var (sin, cos) = float.SinCosPi(2f * index / count);
            var radius = radii[index % radii.Length];
            return Data($"{x + sin * radius:F2} {y - cos * radius:F2}");
        }
    }

    static string Data(FormattableString path) => path.ToString(CultureInfo.InvariantCulture);
}
