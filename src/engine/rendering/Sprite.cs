namespace Crustworks.Engine;

/// <summary>A picture with a natural size in UI units and, when it is to be sliced, a border that doesn't stretch.</summary>
public sealed record Sprite(Texture Texture, Vector2 Size)
{
    /// <summary>A plain white square.</summary>
    public static Sprite Solid { get; } = new(new Texture(4, 4, () => [.. Enumerable.Repeat(byte.MaxValue, 4 * 4 * 4)]), new Vector2(100));

    /// <summary>Left, bottom, right and top, in the units of <see cref="Size"/>.</summary>
    public Vector4 Border { get; init; }
}
