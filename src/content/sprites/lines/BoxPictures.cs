/*
 * Paints the five box lids as textures, all of them when the class is first initialised. Each goes
 * through Lid, which floods the square with the border colour and then lets the design draw over
 * it in units of 100 by 100. The designs share helpers for margins, corner ornaments and a pizza
 * slice.
 */
namespace Crustworks.Content;

/// <summary>The lids of the five box designs. A picture's border also colours the box's sides.</summary>
static class BoxPictures
{
    const float Size = 100, Middle = Size / 2;
    const string Slice = "M-19 -15Q0 -25 19 -15L0 24Z";
    const string SliceCrust = "M-19 -16Q0 -26 19 -16";
    const string Crown = "M-23 15L-27 -14L-12 -2L0 -21L12 -2L27 -14L23 15Z";

    public static readonly Color Kraft = Color.Hex(0xDDAE74);

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the lids that
    /// take them; below, they would still hold their defaults when the lids are painted.
    /// </summary>
    static readonly Color Navy = Color.Hex(0x2B3F7A), Gold = Color.Hex(0xFFC533), Velvet = Color.Hex(0x7A2FB0);

    public static Texture Cardboard { get; } = Lid(Kraft, lid =>
    {
        var stamp = Kraft.Darker(0.42f);
        lid.Circle(Middle, Middle, 31, new Brush(stamp, Stroke: 5));
        lid.At(Middle, Middle + 2, slice => slice.Path(Slice, stamp), scale: 0.9f);
    });

    public static Texture Classic { get; } = Lid(Color.White, lid =>
    {
        lid.RoundRect(Inset(12), 4, new Brush(Palette.Tomato, Stroke: 4));
        lid.Circle(Middle, Middle, 30, Palette.Tomato);
        PaintSlice(lid, scale: 0.9f);
    });

    public static Texture Trattoria { get; } = Lid(Palette.Basil.Darker(0.12f), lid =>
    {
        // This must be odd. Counting cells row by row, i % 2 then flips from one row to the next:
        // row 0 starts with i = 0 in red and row 1 with i = 5 in white. An even number would give
        // stripes.
        const int Checks = 5;
        var cloth = Inset(11);
        var check = new Vector2(cloth.Width / Checks);
        for (var i = 0; i < Checks * Checks; i++)
            lid.RoundRect(new Rect(cloth.Min + check * new Vector2(i % Checks, i / Checks), check), 0, i % 2 == 0 ? Palette.Tomato : Color.White);
        lid.Circle(Middle, Middle, 29, Color.White);
        lid.Circle(Middle, Middle, 25, Palette.Basil.Darker(0.12f));
        PaintSlice(lid, scale: 0.8f);
    });

    public static Texture Midnight { get; } = Lid(Navy, lid =>
    {
        lid.RoundRect(Inset(12), 8, new Brush(Palette.Steel.Lighter(0.5f), Stroke: 4));
        lid.Circle(Middle, Middle, 26, new Brush(Palette.Blue, Blur: 7));
        lid.At(Middle, Middle + 2, star => star.Polygon(Outlines.Star(27, 12), new Brush(Palette.Cheese.Lighter(0.3f), Gold, Grow: 2)), degrees: 180);
        InCorners(lid, corner => corner.Polygon(Outlines.Star(7, 2.2f, points: 4), Color.White), reach: 37);
    });

    public static Texture Royal { get; } = Lid(Gold, lid =>
    {
        lid.RoundRect(Inset(13), 12, new Brush(Velvet.Lighter(0.12f), Velvet.Darker(0.3f)));
        // Gold on a gold border looks like bites taken out of the velvet panel's corners. The
        // smaller red dots then sit in those bites.
        InCorners(lid, corner => corner.Circle(0, 0, 10, Gold), reach: 48);
        InCorners(lid, corner => corner.Circle(0, 0, 5.5f, Palette.Tomato), reach: 48);
        lid.At(Middle, Middle + 2, crown =>
        {
            crown.Path(Crown, new Brush(Gold.Lighter(0.55f), Gold, Grow: 2));
            crown.Circle(0, 5, 5, Palette.Teal);
        });
    });

    static Texture Lid(Color border, Action<Painter> draw) => Painter.Texture(Size, Size, lid =>
    {
        lid.RoundRect(Inset(0), 0, border);
        draw(lid);
    }, density: 1.28f);

    /// <summary>
    /// The margin comes off both sides, so Inset(12) starts at 12 and is 76 wide.
    /// </summary>
    static Rect Inset(float margin) => new(margin, margin, Size - 2 * margin, Size - 2 * margin);

    static void InCorners(Painter lid, Action<Painter> draw, float reach)
    {
        // From 45 to 315 degrees in three steps of 90, which lands on the diagonals. The reach
        // runs along the diagonal, so 48 moves an ornament about 34 sideways and 34 up or down.
        foreach (var corner in Profiles.Arc(new Vector2(Middle), reach, 45, 315, 3))
            lid.At(corner.X, corner.Y, draw);
    }

    static void PaintSlice(Painter lid, float scale) => lid.At(Middle, Middle + 2, slice =>
    {
        slice.Path(Slice, Palette.Cheese);
        // The crust is an open line, drawn after the cheese to cover its upper edge.
        slice.Path(SliceCrust, new Brush(Palette.Dough, Stroke: 7));
        slice.Circle(-5, -7, 4.5f, Palette.Tomato);
        slice.Circle(3, 4, 4, Palette.Tomato);
    }, scale);
}
