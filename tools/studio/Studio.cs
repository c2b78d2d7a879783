using Crustworks.Desktop;
using SkiaSharp;

namespace Crustworks.Tools;

/// <summary>The game's real renderer without a visible window. It needs no display where the driver can draw offscreen.</summary>
sealed class Studio : IDisposable
{
    readonly GlWindow window = Open();
    readonly DrawList list = new();
    readonly FrameRenderer renderer;

    public Studio() => renderer = new FrameRenderer(window.Gl);

    public FrameCost Cost => renderer.Cost;

    /// <summary>Draws the run as it stands and waits until the picture is finished.</summary>
    public void Draw(Runtime runtime)
    {
        list.Collect(runtime);
        renderer.Draw(list);
        window.Gl.Finish();
    }

    /// <summary>The last picture drawn.</summary>
    public SKImage Picture() => SKImage.FromPixelCopy(
        new SKImageInfo(renderer.Picture.Width, renderer.Picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), renderer.Picture.Read());

    public void SavePng(string path)
    {
        using var picture = Picture();
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => window.Dispose();

    static GlWindow Open() => new(OperatingSystem.IsLinux() ? "offscreen" : null);
}
