/*
 * Turns drawing calls into pixels with Skia. Texture wraps a draw action in a callback that sets
 * up a bitmap and canvas, runs the action and returns the bytes; Sprite adds the size in drawing
 * units. Every shape method works out the shape's area and passes through Draw, which translates
 * the Brush into a paint. At changes the canvas for the length of one nested action.
 */
using SkiaSharp;

namespace Crustworks.Content;

/// <summary>Paints sprites and textures from shapes. A picture's origin is its top left, and y points down.</summary>
public sealed class Painter
{
    Painter(SKCanvas canvas) => Canvas = canvas;

    /// <summary>
    /// Open to callers that need more than a Brush offers, such as the blend modes of
    /// Icons.FadeOutwards.
    /// </summary>
    public SKCanvas Canvas { get; }

    /// <summary>A sprite drawn in its own units, at <paramref name="density"/> pixels to the unit.</summary>
    public static Sprite Sprite(float width, float height, Action<Painter> draw, float density = 1.5f) =>
        new(Texture(width, height, draw, density), new Vector2(width, height));

    public static Texture Texture(float width, float height, Action<Painter> draw, float density = 1)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density), SKColorType.Rgba8888, SKAlphaType.Premul);
        return new Texture(info.Width, info.Height, () =>
        {
            // Bitmap and canvas live only as long as this callback, so a draw action must not keep
            // its painter.
            using var bitmap = new SKBitmap(info);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            // Scaling by the rounded size, not by the density, makes the drawing fill the last
            // pixel: 5 units at 1.5 give 8 pixels and a scale of 1.6.
            canvas.Scale(info.Width / width, info.Height / height);
            draw(new Painter(canvas));
            return bitmap.Bytes;
        });
    }

    public void RoundRect(Rect area, float radius, Brush brush) =>
        Draw(brush, area, paint => Canvas.DrawRoundRect(area.X, area.Y, area.Width, area.Height, radius, radius, paint));

    public void Circle(float x, float y, float radius, Brush brush) => Oval(x, y, radius, radius, brush);

    public void Oval(float x, float y, float radiusX, float radiusY, Brush brush) =>
        Draw(brush, new Rect(x - radiusX, y - radiusY, 2 * radiusX, 2 * radiusY), paint => Canvas.DrawOval(x, y, radiusX, radiusY, paint));

    /// <summary>Draws a shape given as SVG path data.</summary>
    public void Path(string data, Brush brush)
    {
        using var path = SKPath.ParseSvgPathData(data);
        // Tight bounds ignore control points that the curve never reaches, so a gradient spans the
        // visible shape: M0 0Q10 20 20 0 is 10 high, not 20.
        var bounds = path.TightBounds;
        Draw(brush, new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height), paint => Canvas.DrawPath(path, paint));
    }

    /// <summary>Draws a closed shape through some corners.</summary>
    public void Polygon(IEnumerable<Vector2> corners, Brush brush) =>
        Path($"M{string.Join('L', corners.Select(corner => FormattableString.Invariant($"{corner.X:F3} {corner.Y:F3}")))}Z", brush);

    /// <summary>Draws something with its origin moved to a point, scaled, and turned clockwise.</summary>
    public void At(float x, float y, Action<Painter> draw, float scale = 1, float degrees = 0)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        // A point is scaled first, then turned, then moved: (10, 0) at scale 0.5 and 90 degrees
        // becomes (0, 5) before the shift.
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        draw(this);
        Canvas.Restore();
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    static void Draw(Brush brush, Rect area, Action<SKPaint> draw)
    {
        using var gradient = brush.Bottom is { } bottom
            ? SKShader.CreateLinearGradient(new(0, area.Y), new(0, area.Max.Y), [ToSkia(brush.Color), ToSkia(bottom)], SKShaderTileMode.Clamp)
            : null;
        using var blur = brush.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, brush.Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = gradient is null ? ToSkia(brush.Color) : SKColors.White,
            Shader = gradient,
            MaskFilter = blur,
            Style = brush.Stroke > 0 ? SKPaintStyle.Stroke : brush.Grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = brush.Stroke > 0 ? brush.Stroke : 2 * brush.Grow,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        draw(paint);
    }
}
