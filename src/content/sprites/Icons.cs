/*
 * Paints the rewards as layered vector shapes, later calls covering earlier ones. Designs that
 * recur are methods which other pictures place with Painter.At: PaintCoin fills the whole icon
 * square, while PaintSlice, PaintNote and PaintDollar draw around the origin and need moving to
 * where they belong. The sprites are made once, when the class is initialised, and shared from
 * then on.
 */
using static Crustworks.Content.Sticker;

namespace Crustworks.Content;

/// <summary>The game's small pictures. This part holds what the player earns.</summary>
public static partial class Icons
{
    static readonly Color Gold = Color.Hex(0xFFE566), DeepGold = Color.Hex(0xFFAE1F), Bronze = Color.Hex(0xDB8412);
    static readonly Color Snow = Color.White, Frost = Color.Hex(0xD9E2EE);

    public static Sprite Coin { get; } = Icon(PaintCoin);

    public static Sprite Coins { get; } = Icon(p =>
    {
        // Scaling works from the coin's top left corner, so its centre (64, 62) lands at 28 + 0.58
        // * 64 = 65.1 across and 2 + 0.58 * 62 = 38 down.
        p.At(28, 2, PaintCoin, scale: 0.58f);
        p.At(0, 42, PaintCoin, scale: 0.6f);
        p.At(45, 44, PaintCoin, scale: 0.64f);
    });

    public static Sprite Star { get; } = Icon(p =>
    {
        p.Shape(StarOutline, Gold, DeepGold, round: 6);
        p.Path(Radial(Middle, 67, 5, 30, 16), new Brush(Snow.WithAlpha(0.45f), Snow.WithAlpha(0.05f), Grow: 4));
        p.Glint("M56 35L62 23");
    });

    public static Sprite EmptyStar { get; } = Icon(p => p.Shape(StarOutline, Color.Hex(0xCDBBA0), Color.Hex(0xE9DCC3), round: 6));

    public static Sprite Bolt { get; } = Icon(p =>
    {
        p.Shape("M56 12H90L74 48H100L46 113L57 70H30Z", Gold, DeepGold, round: 3);
        p.Glint("M61 20L49 47");
    });

    public static Sprite Cash { get; } = Icon(p =>
    {
        p.At(Middle, 74, PaintNote, degrees: 8);
        p.At(Middle, 54, PaintNote, degrees: -12);

        static void PaintNote(Painter p)
        {
            p.Shape(Box(-46, -22, 92, 44), Palette.Buy.Lighter(0.25f), Palette.Basil, round: 4);
            p.RoundRect(new Rect(-41, -17, 82, 34), 7, new Brush(Palette.Basil.Darker(0.2f), Stroke: 3));
            p.Circle(0, 0, 20, Palette.Buy.Lighter(0.7f));
            p.At(0, 0, mark => PaintDollar(mark, Palette.Basil.Darker(0.25f)), scale: 0.55f);
        }
    });

    public static Sprite Gift { get; } = Icon(p =>
    {
        p.Shape(Box(27, 62, 74, 48), Palette.Tomato, round: 4);
        p.Shape("M64 42C50 6 22 14 32 32Q38 42 64 42C78 6 106 14 96 32Q90 42 64 42Z", Gold, DeepGold);
        p.Shape(Box(19, 45, 90, 14), Palette.Tomato.Lighter(0.2f), Palette.Tomato, round: 4);
        // This band is as high as the fattened lid: 45 - 4 = 41 down to 59 + 4 = 63.
        p.Path(Box(53, 41, 22, 22), Gold);
        // The lower band starts where the lid's dropped outline ends, 59 + 4 + 5.5 + 3 = 71.5, and
        // stops at the box's fattened bottom, 114. Change the lid's size or rounding and these
        // numbers must follow.
        p.Path(Box(54, 71.5f, 20, 42.5f), new Brush(Gold, DeepGold));
        p.Glint("M24 49H40", 4);
    });

    /// <summary>A slice.</summary>
    public static Sprite Pizza { get; } = Icon(p => p.At(Middle, 62, PaintSlice, degrees: 18));

    /// <summary>
    /// Star and EmptyStar share this outline, so one covers the other exactly. Its ten corners, 36
    /// degrees apart, alternate between 53 and 27 units from the centre.
    /// </summary>
    static string StarOutline => Radial(Middle, 67, 5, 53, 27);

    /// <summary>A slice of pizza around the origin, tip down, about 110 units long.</summary>
    public static void PaintSlice(Painter p)
    {
        p.Shape("M-37 -30Q0 -46 37 -30L0 52Z", Gold, Palette.Cheese.Darker(0.06f), round: 3);
        p.Line("M-33 -22Q0 -37 33 -22", 7, Palette.Tomato);
        // The crust goes over the cheese and sauce to hide their upper edge.
        p.Wire("M-38 -34Q0 -53 38 -34", 15, Palette.Crust.Lighter(0.15f));
        p.Line("M-32 -39Q-18 -45 -4 -46", 4, Palette.Dough);
        foreach (var (x, y, radius) in new[] { (-13f, -10f, 9f), (13, -3, 8.5f), (-2, 21, 8) })
        {
            p.Circle(x, y, radius, new Brush(Palette.Tomato, Palette.Tomato.Darker(0.2f)));
            p.Circle(x - 2.5f, y - 3, 2, Palette.Tomato.Lighter(0.5f));
        }
        p.Line("M7 -20l6 2M-12 7l4 -2M2 36l-2 3", 4, Palette.Basil);
    }

    static void PaintCoin(Painter p)
    {
        p.Shape(Disc(Middle, 62, 54), Gold, DeepGold);
        p.Circle(Middle, 62, 41, new Brush(Bronze, Gold));
        // Smaller and one unit lower than the disc beneath, this leaves a bronze rim 4 units thick
        // at the top and 2 at the bottom.
        p.Circle(Middle, 63, 38, new Brush(DeepGold, Palette.Cheese));
        // A bronze copy 4 units lower gives the bright sign a shadow.
        p.At(Middle, 66, mark => PaintDollar(mark, Bronze));
        p.At(Middle, 62, mark => PaintDollar(mark, Gold.Lighter(0.65f)));
        p.Glint("M22 42A47 47 0 0 1 46 19");
    }

    static void PaintDollar(Painter p, Color color) =>
        p.Line("M12 -13C6 -21 -13 -20 -13 -9C-13 3 13 -3 13 9C13 20 -7 21 -13 13M0 -25V-19M0 19V25", 9, color);
}
