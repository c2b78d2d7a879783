/*
 * Holds the cartoon toppings as painters that draw around the origin, so that a caller can place,
 * turn and scale them, as the logo's wheel does. All wraps four of them as centred icons on first
 * read and keeps the list; the olive is left out of it.
 */
using static Crustworks.Content.Sticker;

namespace Crustworks.Content;

/// <summary>What goes on a painted pizza. Each is painted around the origin and is about 100 units across.</summary>
public static class Toppings
{
    /// <summary>Those that are colourful enough to be shown on their own.</summary>
    public static IReadOnlyList<Sprite> All => field ??=
        [.. new[] { PaintBasil, PaintPepperoni, PaintMushroom, PaintCheese }.Select(paint => Icon(p => p.At(Middle, Middle, paint)))];

    public static void PaintPepperoni(Painter p)
    {
        p.Shape(Disc(0, 0, 48), Palette.Tomato.Darker(0.16f));
        p.Circle(0, 0, 39, Palette.Tomato);
        foreach (var (x, y, radius) in new[] { (-15f, -15f, 8f), (17, -9, 6), (-12, 16, 5.5f), (13, 18, 7) })
            p.Circle(x, y, radius, Palette.Tomato.Lighter(0.45f));
    }

    public static void PaintMushroom(Painter p)
    {
        // The stem goes first, so that the cap hides its upper end.
        p.Shape("M-14 0H14L19 44Q0 52 -19 44Z", Palette.Cream, Palette.Dough);
        p.Shape("M-50 4C-50 -60 50 -60 50 4Q48 16 30 12Q0 4 -30 12Q-48 16 -50 4Z", Palette.Cream, Palette.Crust.Lighter(0.25f));
        p.Glint("M-32 -12Q-26 -28 -10 -32");
    }

    public static void PaintBasil(Painter p)
    {
        p.Shape("M0 -54C44 -24 46 30 0 46C-46 30 -44 -24 0 -54Z", Palette.Buy.Lighter(0.15f), Palette.Basil);
        p.Line("M0 -30V42M0 0L16 -14M0 0L-16 -14M0 22L20 6M0 22L-20 6", 4.5f, Palette.Basil.Darker(0.3f));
    }

    public static void PaintOlive(Painter p)
    {
        // Two strokes on one radius make the ring: ink from 14 to 46, then a lighter band from 20
        // to 40. That leaves an outline of 6 on both sides and an open hole.
        p.Circle(0, 0, 30, new Brush(Palette.Ink, Stroke: 32));
        p.Circle(0, 0, 30, new Brush(Palette.Belt.Lighter(0.08f), Stroke: 20));
        p.Glint("M-28 -12A30 30 0 0 1 -10 -29");
    }

    static void PaintCheese(Painter p)
    {
        p.Shape("M-48 -2L20 -40Q42 -30 48 -8V34L-48 38Z", Palette.Cheese, round: 2);
        // The upper face, closed along the front edge; the holes below it stay on the side of the
        // wedge.
        p.Path("M-48 -2L20 -40Q42 -30 48 -8Z", Palette.Cheese.Lighter(0.5f));
        foreach (var (x, y, radius) in new[] { (-24f, 18f, 9f), (6, 10, 6), (28, 20, 8) })
            p.Circle(x, y, radius, Palette.Orange);
    }
}
