/*
 * Paints the home button's house and the praise rosettes, which share one design and differ in
 * colour and mark.
 */
using static Crustworks.Content.Sticker;

namespace Crustworks.Content;

/// <summary>The pictures of the home and level screens.</summary>
public static class LevelSprites
{
    public static Sprite Home => field ??= Icon(p =>
    {
        p.Shape(Box(32, 58, 64, 50), Color.White, round: 3);
        p.Shape("M64 16L112 62H16Z", Palette.Tomato.Lighter(0.15f), round: 3);
        p.RoundRect(new Rect(53, 78, 22, 33), 6, Palette.Wood);
    });

    /// <summary>Wordless praise, for the pop picture.</summary>
    public static List<Sprite> Praise => [Rosette(Palette.Tomato, "M-34 4L-10 28L36 -26"), Rosette(Palette.Plum, "M0 34V-32M-28 -6L0 -34L28 -6")];

    /// <summary>
    /// The mark is path data around the rosette's centre. The points reach 114 + 4 + 5.5 = 123.5
    /// units out, plus 3 for the drop below, which just fits the 260 square.
    /// </summary>
    static Sprite Rosette(Color color, string mark) => Painter.Sprite(260, 260, p =>
    {
        p.Shape(Radial(130, 128, 12, 114, 94), Palette.Cheese.Lighter(0.3f), Palette.Orange, round: 4);
        p.Shape(Disc(130, 128, 76), color.Lighter(0.15f), color);
        p.At(130, 128, middle => middle.Wire(mark, 22, Color.White));
    });
}
