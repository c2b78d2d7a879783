namespace Crustworks.Engine;

/// <summary>An unchanging picture that is painted when it is first drawn, so a headless run never pays for it.</summary>
public sealed class Texture(int width, int height, Func<byte[]> paint)
{
    public int Width => width;
    public int Height => height;

    /// <summary>A glyph: alpha is the distance to the outline, 0.5 on it and higher inside.</summary>
    public bool IsDistanceField { get; init; }

    /// <summary>
    /// Paints RGBA bytes with premultiplied alpha, top row first. Texture coordinates start at the bottom left.
    /// Safe to call from any thread.
    /// </summary>
    public byte[] Paint() => paint();
}
