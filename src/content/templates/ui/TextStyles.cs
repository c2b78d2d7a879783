namespace Crustworks.Content;

/// <summary>The game's lettering, for the UI and the world alike. Sprite tag 0 is the coin and 1 the star.</summary>
public static class TextStyles
{
    /// <summary>Ink that steps back, for captions and second lines.</summary>
    public static readonly Color Muted = Color.Hex(0x8C6A50);

    static readonly IReadOnlyList<Sprite> InlineSprites = [Icons.Coin, Icons.Star];

    /// <summary>White, or another bright colour, in a dark outline: titles, numbers and captions of buttons.</summary>
    public static TextStyle Outlined(float size, Color? color = null) => new()
    {
        Font = Typeface.Heavy,
        Size = size,
        Color = color ?? Color.White,
        OutlineColor = Palette.Ink,
        Outline = 0.11f,
        Shadow = 0.07f,
        Sprites = InlineSprites,
    };

    /// <summary>Heavy ink on a light ground.</summary>
    public static TextStyle Heading(float size, Color? color = null) =>
        new() { Font = Typeface.Heavy, Size = size, Color = color ?? Palette.Ink, Sprites = InlineSprites };

    /// <summary>Sentences in ink, which wrap.</summary>
    public static TextStyle Body(float size = 42, Color? color = null) => Heading(size, color) with { Font = Typeface.Body, Wraps = true };

    public static TextStyle Aligned(this TextStyle style, Vector2 alignment) => style with { Alignment = alignment };
}
