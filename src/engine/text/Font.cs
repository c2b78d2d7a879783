namespace Crustworks.Engine;

/// <summary>A typeface whose glyphs are distance fields, which stay crisp at any size. All measures are in ems.</summary>
public abstract class Font
{
    /// <summary>How far outside a glyph's outline its field falls to 0.</summary>
    public const float FieldReach = 0.2f;

    public abstract float CapHeight { get; }

    public abstract Glyph GlyphOf(char letter);
}
