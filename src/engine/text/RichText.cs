/*
 * Turns a label's marked-up string into the flat list of letters and glyphs that TextLayout breaks
 * into lines. Read goes through the string once, trying a tag at each '<' and adding the current
 * rise to every glyph, while Inline dresses a sprite up as a glyph so that layout can treat both
 * alike.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Crustworks.Engine;

/// <summary>
/// Reads marked-up text into glyphs. The tags are <c>&lt;sprite=0&gt;</c> and <c>&lt;voffset=-0.1em&gt;…&lt;/voffset&gt;</c>;
/// anything else is shown as it is written.
/// </summary>
static partial class RichText
{
    const float SpriteHeight = 1.15f;
    const float SpriteDrop = 0.11f;
    const float SpriteGap = 0.16f;

    public static List<(char Letter, Glyph Glyph)> Read(string text, Font font, IReadOnlyList<Sprite> sprites)
    {
        var glyphs = new List<(char, Glyph)>(text.Length);
        var rise = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '<' || Tag().Match(text, i) is not { Success: true } tag)
            {
                Add(text[i], font.GlyphOf(text[i]));
                continue;
            }

            // Stops on the tag's last character, because the loop's own step moves past it.
            i += tag.Length - 1;
            // A closing tag has neither group, so it sets the rise back to 0. A sprite number
            // beyond the list adds nothing, and its tag still disappears.
            if (!tag.Groups["sprite"].Success)
                rise = tag.Groups["rise"].Success ? float.Parse(tag.Groups["rise"].ValueSpan, CultureInfo.InvariantCulture) : 0;
            else if (sprites.ElementAtOrDefault(int.Parse(tag.Groups["sprite"].ValueSpan, CultureInfo.InvariantCulture)) is { } sprite)
                Add('*', Inline(sprite));
        }
        return glyphs;

        void Add(char letter, Glyph glyph) => glyphs.Add((letter, glyph with { Area = glyph.Area with { Y = glyph.Area.Y + rise } }));
    }

    static Glyph Inline(Sprite sprite)
    {
        // Keeps the picture's proportions: a 64 by 32 sprite becomes 2.3 ems wide and advances the
        // pen by 2.46.
        var width = SpriteHeight * sprite.Size.X / sprite.Size.Y;
        return new Glyph(sprite.Texture, new Rect(0, -SpriteDrop, width, SpriteHeight), width + SpriteGap);
    }

    [GeneratedRegex(@"\G<(sprite=(?<sprite>[0-9]{1,3})|voffset=(?<rise>-?[0-9]*\.?[0-9]+)em|/voffset)>")]
    private static partial Regex Tag();
}
