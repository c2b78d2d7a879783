/*
 * Draws the single toppings that lie on an advertised pizza. Each public method builds one from
 * flat layers, starting with the widest and darkest, so that what stays visible of a lower layer
 * becomes a shadow or a rim. Shade is the shared shadow brush, and methods that need another width
 * take a changed copy of it. Pepper and Onion differ in curve, width and colour alone and leave
 * the painting to Strip.
 */
namespace Crustworks.Content;

/// <summary>What goes on an advertised pizza, each painted around the origin and within <see cref="Reach"/> of it.</summary>
static class PortraitToppings
{
    /// <summary>
    /// Nothing enforces this, so a new or larger topping has to be checked against it by hand.
    /// </summary>
    public const float Reach = 32;

    static readonly Color Sausage = Color.Hex(0xD23B2A), Fat = Color.Hex(0xF59C7E), Leaf = Color.Hex(0x3E9E3F);
    static readonly Color Cap = Color.Hex(0xB98A5E), Flesh = Color.Hex(0xF3E0C0), Brine = Color.Hex(0x3A2C33), Skin = Color.Hex(0x9B3E8C);
    static readonly Brush Shade = new(Color.Hex(0x7A2A0A).WithAlpha(0.4f), Blur: 1.6f);

    public static void Pepperoni(Painter p)
    {
        p.Circle(0, 2, 26, Shade);
        p.Circle(0, 0, 25, Sausage.Darker(0.25f));
        p.Circle(0, 0, 22, new Brush(Sausage.Darker(0.06f), Sausage.Lighter(0.1f)));
        // The flecks stay within about 18 units of the middle, inside the lighter disc of 22, and
        // so leave the dark rim unbroken.
        foreach (var (x, y, size) in new[] { (-9, -7, 3.2f), (7, -11, 2.2f), (12, 3, 3), (-2, 4, 1.8f), (-12, 9, 2.3f), (3, 14, 2.8f) })
            p.Oval(x, y, size, size * 0.8f, Fat);
        p.Glint("M-17 -7Q-14 -15 -5 -18", 2);
    }

    public static void Basil(Painter p)
    {
        const string Blade = "M0 -28C21 -14 20 14 0 23C-20 14 -21 -14 0 -28Z";
        p.At(1, 2, lower => lower.Path(Blade, Shade));
        p.Path(Blade, new Brush(Leaf.Darker(0.3f), Grow: 1));
        p.Path(Blade, new Brush(Leaf.Lighter(0.15f), Leaf));
        // The right half of the blade once more: closing the path draws a straight line from the
        // tip back up the midrib, which leaves one side in shade.
        p.Path("M0 -28C21 -14 20 14 0 23Z", Leaf.Darker(0.35f).WithAlpha(0.3f));
        p.Line("M0 -18V28M0 -4L-8 -11M0 -4L8 -11M0 8L-10 0M0 8L10 0", 1.4f, Leaf.Lighter(0.5f));
    }

    public static void Mozzarella(Painter p)
    {
        const string Pool = "M-27 -5C-27 -22 -10 -28 3 -25C20 -28 30 -12 26 2C29 19 12 28 -1 24C-17 29 -30 12 -27 -5Z";
        p.Path(Pool, new Brush(Palette.Cheese, Grow: 3, Blur: 2));
        p.Path(Pool, new Brush(Color.White, Palette.Cream.Darker(0.03f), Blur: 0.5f));
        p.Oval(9, 8, 6, 4, new Brush(Palette.Crust.WithAlpha(0.55f), Blur: 2));
        p.Oval(-11, -6, 3, 3, new Brush(Palette.Crust.WithAlpha(0.45f), Blur: 1.5f));
    }

    public static void Tomato(Painter p)
    {
        p.Circle(0, 2, 22, Shade);
        p.Circle(0, 0, 21, Palette.Tomato.Darker(0.18f));
        p.Circle(0, 0, 18.5f, Palette.Tomato.Lighter(0.22f));
        for (var chamber = 0; chamber < 5; chamber++)
        {
            // One chamber is drawn at the top and turned in steps of 72 degrees, so the five share
            // the circle evenly. A different count needs a different step.
            p.At(0, 0, turned =>
            {
                turned.Path("M0 -6L-5 -13Q0 -15 5 -13Z", new Brush(Palette.Tomato.Darker(0.1f), Grow: 1.8f));
                turned.Oval(0, -11, 1.3f, 2.2f, Palette.Cheese);
            }, degrees: 72 * chamber);
        }
    }

    public static void Mushroom(Painter p)
    {
        const string Slice = "M-21 4C-25 -24 25 -24 21 4Q14 7 6 3L8 19Q0 23 -8 19L-6 3Q-14 7 -21 4Z";
        p.At(0, 2, lower => lower.Path(Slice, Shade with { Grow = 1 }));
        p.Path(Slice, new Brush(Cap.Darker(0.2f), Grow: 1.5f));
        p.Path(Slice, new Brush(Flesh, Flesh.Darker(0.08f)));
        p.Line("M-18 -2C-17 -19 17 -19 18 -2", 3, Cap);
        p.Line("M-15 2Q-10 -4 -6 0M15 2Q10 -4 6 0", 2.6f, Cap.Darker(0.35f));
    }

    public static void Olive(Painter p)
    {
        p.Circle(0, 1.5f, 8, Shade with { Stroke = 7 });
        // Stroked rather than filled: a line of 6.5 on a radius of 8 covers 4.75 to 11.25, and the
        // hole shows whatever lies beneath.
        p.Circle(0, 0, 8, new Brush(Brine, Stroke: 6.5f));
        p.Line("M-8 -3Q-6 -8 -1 -8.5", 1.5f, Brine.Lighter(0.5f));
    }

    public static void Pepper(Painter p) => Strip(p, "M-22 8C-24 -8 -10 -14 -1 -7C8 -16 24 -9 21 8", 7, Leaf);

    public static void Onion(Painter p) => Strip(p, "M-21 8C-18 -16 18 -16 21 8", 4.5f, Skin);

    public static void Chili(Painter p)
    {
        p.Circle(0, 1.5f, 11, Shade);
        p.Circle(0, 0, 10.5f, Leaf.Darker(0.15f));
        p.Circle(0, 0, 7.5f, Leaf.Lighter(0.5f));
        p.Line("M-3 -2h0.1M3 -2h0.1M0 3.5h0.1", 3, Palette.Cream);
    }

    /// <summary>
    /// Follows one curve three times: a shadow one unit wider and 2 lower, the strip itself, then a
    /// pale core of 40% of the width. A width of 7 gives 8, 7 and 2.8.
    /// </summary>
    static void Strip(Painter p, string curve, float width, Color color)
    {
        p.At(0, 2, lower => lower.Path(curve, Shade with { Stroke = width + 1 }));
        p.Line(curve, width, color.Darker(0.1f));
        p.At(0, 0.8f, inner => inner.Line(curve, width * 0.4f, color.Lighter(0.55f)));
    }
}
