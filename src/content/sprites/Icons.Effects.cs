/*
 * Paints soft lights on the icons' square. Sparkle gets its softness from a blurred disc, Glow and
 * Rays from FadeOutwards, which covers the whole canvas with a radial gradient and lets the blend
 * mode decide what that does to the pixels beneath.
 */
using SkiaSharp;
using static Crustworks.Content.Sticker;

namespace Crustworks.Content;

// White shapes without an outline, to be tinted.
public static partial class Icons
{
    const int RayCount = 12;

    public static Sprite Sparkle { get; } = Painter.Sprite(Side, Side, p =>
    {
        p.Circle(Middle, Middle, 22, new Brush(Snow.WithAlpha(0.6f), Blur: 12));
        p.Path("M64 4Q70 58 124 64Q70 70 64 124Q58 70 4 64Q58 58 64 4Z", Snow);
    });

    public static Sprite Dot { get; } = Painter.Sprite(Side, Side, p => p.Circle(Middle, Middle, Middle - 1, Snow));

    /// <summary>A soft round light.</summary>
    public static Sprite Glow { get; } = Painter.Sprite(Side, Side, p => FadeOutwards(p, solidUpTo: 0, SKBlendMode.Src), density: 1);

    /// <summary>A sunburst that fades towards its rim.</summary>
    public static Sprite Rays { get; } = Painter.Sprite(Side, Side, p =>
    {
        for (var ray = 0; ray < RayCount; ray++)
            p.At(Middle, Middle, beam => beam.Path("M0 0L-9 -66H9Z", Snow), degrees: ray * 360f / RayCount);
        // The fade has to follow the beams: DstIn keeps what is already painted and multiplies it
        // by the gradient's alpha.
        FadeOutwards(p, solidUpTo: 0.25f, SKBlendMode.DstIn);
    }, density: 4);

    static void FadeOutwards(Painter p, float solidUpTo, SKBlendMode blend)
    {
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)];
        // Solid up to 0.25, the stops fall at 0.25, 0.625 and 1, which is 16, 40 and 64 units from
        // the centre.
        using var fade = SKShader.CreateRadialGradient(new(Middle, Middle), Middle, colors, [solidUpTo, (solidUpTo + 1) / 2, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, BlendMode = blend };
        p.Canvas.DrawPaint(paint);
    }
}
