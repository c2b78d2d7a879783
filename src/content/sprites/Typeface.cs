using System.Collections.Concurrent;
using SkiaSharp;

namespace Crustworks.Content;

/// <summary>The game's embedded fonts, whose glyphs become distance fields when they are first drawn.</summary>
public sealed class Typeface : Font
{
    const float PixelsPerEm = 56;

    readonly Lazy<SKFont> font;
    readonly ConcurrentDictionary<char, Glyph> glyphs = new();

    Typeface(string resource) => font = new(() =>
        new SKFont(SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream(resource)), PixelsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        });

    /// <summary>For headings, numbers and buttons; the default.</summary>
    public static Typeface Heavy { get; } = new(RuntimeOptions.DefaultFontResource);

    /// <summary>For sentences.</summary>
    public static Typeface Body { get; } = new("OpenSans-Bold.ttf");

    public override float CapHeight => 0.714f;

    public override Glyph GlyphOf(char letter) => glyphs.GetOrAdd(letter, Measure);

    /// <summary>The width of one line of plain text, in ems.</summary>
    public float WidthOf(string text) => text.Sum(letter => GlyphOf(letter).Advance);

    /// <summary>A letter as path data for a <see cref="Painter"/>, its baseline at y = 0, and the pen's advance.</summary>
    public (string Path, float Advance) Trace(char letter, float size)
    {
        lock (font)
        {
            using var outline = font.Value.GetTextPath(letter.ToString());
            outline.Transform(SKMatrix.CreateScale(size / PixelsPerEm, size / PixelsPerEm));
            return (outline.ToSvgPathData(), GlyphOf(letter).Advance * size);
        }
    }

    Glyph Measure(char letter)
    {
        var text = letter.ToString();
        lock (font)
        {
            var advance = font.Value.MeasureText(text) / PixelsPerEm;
            var outline = font.Value.GetTextPath(text);
            if (char.IsWhiteSpace(letter) || outline.IsEmpty)
                return new Glyph(null, default, advance);

            const float Reach = FieldReach * PixelsPerEm;
            var box = SKRectI.Ceiling(SKRect.Inflate(outline.TightBounds, Reach, Reach), outwards: true);
            var texture = new Texture(box.Width, box.Height, () => DistanceField.Of(outline, box, Reach)) { IsDistanceField = true };
            return new Glyph(texture, new Rect(new Vector2(box.Left, -box.Bottom) / PixelsPerEm, new Vector2(box.Width, box.Height) / PixelsPerEm), advance);
        }
    }
}
