/*
 * Measures, for each pixel of a box, how far it lies from the edge of a filled outline and on
 * which side. Of has the outline cut into short straight pieces, lets Approach lower the squared
 * distances of the pixels near each piece, and only then takes the roots and adds the sign.
 * Staying in squares until the end spares a root for every pair of pixel and piece.
 */
using SkiaSharp;

namespace Crustworks.Content;

/// <summary>Turns an outline into a picture of the distance to it.</summary>
static class DistanceField
{
    const float SegmentLength = 0.75f;

    /// <summary>RGBA bytes for a box of pixels: one half on the outline, falling to 0 at <paramref name="reach"/> pixels outside it.</summary>
    public static byte[] Of(SKPath outline, SKRectI box, float reach)
    {
        // Overlapping contours would leave edges inside the shape.
        using var shape = outline.Simplify() ?? new SKPath(outline);
        var nearest = new float[box.Width * box.Height];
        // Starting at the cap leaves pixels beyond the reach at exactly 0 or 255, and keeps the
        // byte below from overflowing.
        Array.Fill(nearest, reach * reach);
        foreach (var (from, to) in Segments(shape, new Vector2(box.Left, box.Top)))
            Approach(nearest, box.Size, from, to, reach);

        var pixels = new byte[nearest.Length * 4];
        for (var i = 0; i < nearest.Length; i++)
        {
            var side = shape.Contains(box.Left + i % box.Width + 0.5f, box.Top + i / box.Width + 0.5f) ? 1 : -1;
            // With a reach of 8, a pixel 4 outside gives 127.5 * (1 - 0.5), rounded to 64, and one
            // 4 inside gives 191.
            pixels.AsSpan(i * 4, 4).Fill((byte)MathF.Round(127.5f * (1 + side * MathF.Sqrt(nearest[i]) / reach)));
        }
        return pixels;
    }

    static IEnumerable<(Vector2, Vector2)> Segments(SKPath shape, Vector2 origin)
    {
        using var contour = new SKPathMeasure(shape, forceClosed: true, resScale: 4);
        do
        {
            var count = (int)MathF.Ceiling(contour.Length / SegmentLength);
            for (var i = 0; i < count; i++)
                yield return (PointAt(i / (float)count), PointAt((i + 1) / (float)count));
        }
        while (contour.NextContour());

        Vector2 PointAt(float fraction) => contour.GetPosition(contour.Length * fraction) is var point ? new Vector2(point.X, point.Y) - origin : default;
    }

    static void Approach(float[] nearest, SKSizeI size, Vector2 from, Vector2 to, float reach)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(size.Width, size.Height));
        var along = to - from;
        // The floor stops a division by zero when both ends coincide; the piece then counts as a
        // point.
        var inverseLength = 1 / Math.Max(along.LengthSquared(), 1e-9f);
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var squared = (offset - along * Maths.Clamp01(Vector2.Dot(offset, along) * inverseLength)).LengthSquared();
                nearest[y * size.Width + x] = Math.Min(nearest[y * size.Width + x], squared);
            }
        }
    }
}
