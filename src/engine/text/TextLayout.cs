/*
 * Fits a label's text into its box and keeps the resulting quads between frames. Write rebuilds
 * them when an input differs and then copies them to the writer; Build gets glyphs from RichText,
 * lets BreakLines split them, picks one em size for the whole block and emits the quads in passes.
 * Line breaking works in ems, and only Build converts to the box's units.
 */
namespace Crustworks.Engine;

/// <summary>The quads of one label, laid out again only when its text, style or box has changed.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.3f;

    readonly List<Quad> quads = [];
    (string Text, TextStyle Style, Rect Box) laidOut;

    public void Write(QuadWriter writer, string text, TextStyle style, Rect box)
    {
        // The style is compared by reference, which is cheap; an equal but separate style object
        // costs a new layout.
        if (text != laidOut.Text || !ReferenceEquals(style, laidOut.Style) || box != laidOut.Box)
        {
            laidOut = (text, style, box);
            quads.Clear();
            // Without any font the list stays empty and nothing is drawn.
            if ((style.Font ?? Runtime.Current.Options.DefaultFont) is { } font)
                Build(RichText.Read(text, font, style.Sprites), font, style, box);
        }
        foreach (var quad in quads)
            writer.Add(quad);
    }

    static List<(int Start, int End, float Width)> BreakLines(List<(char Letter, Glyph Glyph)> glyphs, float maxWidth)
    {
        var lines = new List<(int, int, float)>();
        var (start, width, space, widthAtSpace) = (0, 0f, -1, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var (letter, glyph) = glyphs[i];
            if (letter is ' ' or '\n')
                (space, widthAtSpace) = (i, width);
            width += glyph.Advance;
            // A line breaks at its last space, so a word wider than the box stays whole. Going
            // back to that space measures the carried word again: with "ab cd", advances of 0.5
            // and a maximum of 2, the 'd' reaches 2.5, the line ends before the space with width
            // 1, and reading resumes at 'c'.
            if (letter == '\n' || (width > maxWidth && space >= start))
            {
                lines.Add((start, space, widthAtSpace));
                (i, start, width) = (space, space + 1, 0);
            }
        }
        // Added even when empty, so Build has at least one line to take the maximum of.
        lines.Add((start, glyphs.Count, width));
        return lines;
    }

    void Build(List<(char Letter, Glyph Glyph)> glyphs, Font font, TextStyle style, Rect box)
    {
        var lines = BreakLines(glyphs, style.Wraps ? box.Width / style.Size : float.MaxValue);
        var block = new Vector2(lines.Max(line => line.Width), font.CapHeight + (lines.Count - 1) * LineHeight);
        var fit = box.Size / (block + new Vector2(2 * style.Outline));
        // MinNumber passes over NaN, which 0/0 yields for an empty text in a box without width.
        var em = style.Overflows ? style.Size : float.MinNumber(style.Size, float.MinNumber(fit.X, fit.Y));
        // The y axis points up, and the block reaches from the last baseline to the first line's
        // cap height. With a box from 0 to 4, two lines, a cap height of 0.7, an em of 1 and
        // alignment 0.5, the first baseline lies at 1 + 1.3 = 2.3.
        var firstBaseline = box.Y + (box.Height - block.Y * em) * style.Alignment.Y + (block.Y - font.CapHeight) * em;

        // Every outline goes down before any letter, so that no outline bites into its neighbour.
        if (style.Shadow > 0)
            Pass(style.OutlineColor, style.Outline, style.Shadow, withSprites: false);
        if (style.Outline > 0)
            Pass(style.OutlineColor, style.Outline, drop: 0, withSprites: false);
        Pass(style.Color, grow: 0, drop: 0, withSprites: true);

        void Pass(Color color, float grow, float drop, bool withSprites)
        {
            foreach (var (row, (start, end, width)) in lines.Index())
            {
                var pen = new Vector2(box.X + (box.Width - width * em) * style.Alignment.X, firstBaseline - (row * LineHeight + drop) * em);
                for (var i = start; i < end; i++)
                {
                    var glyph = glyphs[i].Glyph;
                    var area = new Rect(pen + glyph.Area.Min * em, glyph.Area.Size * em);
                    if (glyph.Texture is { IsDistanceField: true })
                        quads.Add(new Quad(glyph.Texture, area, Rect.Unit, color) { Grow = grow / Font.FieldReach / 2 });
                    else if (glyph.Texture is not null && withSprites)
                        quads.Add(new Quad(glyph.Texture, area, Rect.Unit, Color.White));
                    // Glyphs without a picture, such as spaces, still move the pen.
                    pen.X += glyph.Advance * em;
                }
            }
        }
    }
}
