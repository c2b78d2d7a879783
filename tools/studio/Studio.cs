using Crustworks.Desktop;
using SkiaSharp;

namespace Crustworks.Tools;

/// <summary>The game's real renderer without a visible window. It needs no display where the driver can draw offscreen.</summary>
sealed class Studio : IDisposable
{
    readonly GlWindow window = Open();
    readonly DrawList list = new();
    readonly FrameRenderer renderer;
    byte[]? pixels;

    public Studio() => renderer = new FrameRenderer(window.Gl, new TilePainter());

    public FrameCost Cost => renderer.Cost;

    byte[] Pixels => pixels ??= renderer.Picture.Read();

    /// <summary>Draws the run as it stands and waits until the picture is finished.</summary>
    public void Draw(Runtime runtime)
    {
        pixels = null;
        list.Collect(runtime);
        renderer.Draw(list);
        window.Gl.Finish();
    }

    /// <summary>A colour of the last picture, by its point from the bottom left.</summary>
    public Color Pixel(Vector2 point)
    {
        var rgb = Pixels.AsSpan(4 * ((renderer.Picture.Height - 1 - (int)point.Y) * renderer.Picture.Width + (int)point.X));
        return new Color(rgb[0] / 255f, rgb[1] / 255f, rgb[2] / 255f);
    }

    public void SavePng(string path)
    {
        using var picture = SKImage.FromPixelCopy(
            new SKImageInfo(renderer.Picture.Width, renderer.Picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), Pixels);
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => window.Dispose();

    static GlWindow Open() => new(OperatingSystem.IsLinux() ? "offscreen" : null);
}
