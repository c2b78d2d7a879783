using System.Runtime.InteropServices;

namespace Crustworks.Desktop;

/// <summary>A picture made ready for the atlas: its edge is repeated all round, and its smaller levels are worked out.</summary>
sealed class AtlasTile
{
    public const int LevelCount = 4;

    /// <summary>One texel of the smallest level. Tiles are padded and aligned by it, so that no level mixes neighbours.</summary>
    public const int Padding = 1 << (LevelCount - 1);

    public AtlasTile(Texture texture)
    {
        (Width, Height) = (PaddedSize(texture.Width), PaddedSize(texture.Height));
        var pixels = texture.Paint();
        Levels[0] = Pad(MemoryMarshal.Cast<byte, uint>(pixels), texture.Width, texture.Height);
        for (var level = 1; level < LevelCount; level++)
            Levels[level] = Halve(Levels[level - 1], Width >> level, Height >> level);
        FieldSlope = texture.IsDistanceField ? SteepestStep(pixels, texture.Width) : 0;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[][] Levels { get; } = new byte[LevelCount][];

    /// <summary>How much a distance field changes from one texel to the next; 0 for a picture.</summary>
    public float FieldSlope { get; }

    static int PaddedSize(int size) => (size + 3 * Padding - 1) / Padding * Padding;

    static byte[] Halve(byte[] source, int width, int height)
    {
        var (half, sourceRow) = (new byte[width * height * 4], width * 8);
        for (var y = 0; y < height; y++)
        {
            for (var i = 0; i < width * 4; i++)
            {
                var at = 2 * y * sourceRow + (i >> 2 << 3) + (i & 3);
                half[y * width * 4 + i] = (byte)((source[at] + source[at + 4] + source[at + sourceRow] + source[at + sourceRow + 4] + 2) / 4);
            }
        }
        return half;
    }

    static float SteepestStep(byte[] pixels, int width)
    {
        var steepest = 1;
        for (var alpha = 3; alpha + width * 4 < pixels.Length; alpha += 4)
            steepest = Math.Max(steepest, Math.Abs(pixels[alpha] - pixels[alpha + width * 4]));
        return steepest / 255f;
    }

    byte[] Pad(ReadOnlySpan<uint> source, int width, int height)
    {
        var padded = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        {
            var from = source.Slice(Math.Clamp(y - Padding, 0, height - 1) * width, width);
            var row = MemoryMarshal.Cast<byte, uint>(padded.AsSpan()).Slice(y * Width, Width);
            row[..Padding].Fill(from[0]);
            from.CopyTo(row[Padding..]);
            row[(Padding + width)..].Fill(from[^1]);
        }
        return padded;
    }
}
