/*
 * Draws the parts of the logo as separate sprites, each painted when first read and then kept. The
 * two wheels share PaintTeeth, which lays a coloured cog over a larger ink one; PaintWheel then
 * adds the pizza inside its teeth with the painters from Toppings, scaled down. The wordmark bends
 * its letters along a large circle and stacks several passes of the whole word to build outlines
 * and depth.
 */
using static Crustworks.Content.Sticker;

namespace Crustworks.Content;

/// <summary>The pieces of the game's logo: a pizza whose crust is a cogwheel, a chef's hat and the name.</summary>
public static class Logo
{
    public const int PizzaTeeth = 16, CogTeeth = 8;

    const string Name = "Crustworks";
    const float LetterSize = 156, LetterSpacing = 5, ArchRadius = 2300;

    static readonly Vector2 WordmarkSize = new(1040, 260);
    static readonly Color Baked = Color.Hex(0xE9A552);

    public static Sprite PizzaWheel => field ??= Painter.Sprite(300, 300, p => p.At(150, 150, PaintWheel), density: 2.1f);

    public static Sprite Cog => field ??= Painter.Sprite(Side, Side, p => p.At(Middle, Middle, cog =>
    {
        PaintTeeth(cog, CogTeeth, outer: 54, inner: 41, Palette.Steel);
        cog.Circle(0, 0, 28, new Brush(Palette.Steel.Darker(0.18f), Stroke: 5));
        cog.Circle(0, 0, 14, Palette.Ink);
    }), density: 2.5f);

    public static Sprite ChefHat => field ??= Icon(p =>
    {
        var fold = Color.Hex(0xD9E2EE);
        p.Shape("M35 86C6 82 6 38 37 39C42 8 86 8 91 39C122 38 122 82 93 86V96H35Z", Color.White, fold.Lighter(0.3f));
        p.Line("M49 66L52 84M79 66L76 84M38 40Q39 48 44 52M90 40Q89 48 84 52", 4, fold.Darker(0.1f));
        p.Shape("M36 95Q64 89 92 95V110Q64 104 36 110Z", Color.White, fold, round: 2);
    });

    public static Sprite Wordmark => field ??= Painter.Sprite(WordmarkSize.X, WordmarkSize.Y, p =>
    {
        var letters = Name.Select(letter => Typeface.Heavy.Trace(letter, LetterSize)).ToList();
        // The passes go from the widest outline to the narrowest, since each covers the middle of
        // the one before. Within a pair the lowered copy comes first, so that it shows below the
        // other as a thick edge.
        Arch(drop: 20, new Brush(Palette.Ink, Grow: 28));
        Arch(drop: 0, new Brush(Palette.Ink, Grow: 28));
        Arch(drop: 13, new Brush(Palette.Tomato.Darker(0.28f), Grow: 19));
        Arch(drop: 0, new Brush(Palette.Tomato, Grow: 19));
        Arch(drop: 8, new Brush(Palette.Tomato.Darker(0.45f), Grow: 3));
        Arch(drop: 0, new Brush(Color.White, Palette.Cheese.Lighter(0.25f), Grow: 3));

        // One layer of all the letters at a time, so that no letter's edge bites into its neighbour.
        void Arch(float drop, Brush brush)
        {
            const float Baseline = 160;
            // Measured along the arc from the middle of the word, so it starts negative and the
            // letters fan out to both sides.
            var along = -letters.Sum(letter => letter.Advance + LetterSpacing) / 2;
            foreach (var (path, advance) in letters)
            {
                // Arc length over radius is the angle in radians: a letter centred 230 units from
                // the middle leans by 0.1, or about 5.7 degrees.
                var degrees = float.RadiansToDegrees((along + advance / 2) / ArchRadius);
                // Turns about the circle's centre, 2300 below the baseline, then climbs back up
                // the spoke. Stepping left by half the advance makes the letter lean about its own
                // middle.
                p.At(WordmarkSize.X / 2, Baseline + drop + ArchRadius,
                    spoke => spoke.At(-advance / 2, -ArchRadius, pen => pen.Path(path, brush)), degrees: degrees);
                along += advance + LetterSpacing;
            }
        }
    }, density: 1.2f);

    static void PaintWheel(Painter p)
    {
        const int Slices = 8;
        PaintTeeth(p, PizzaTeeth, outer: 140, inner: 124, Baked);
        p.Circle(0, 0, 115, new Brush(Palette.Dough.WithAlpha(0.75f), Stroke: 6));
        p.Circle(0, 0, 108, Baked.Richer().Darker(0.15f));
        p.Circle(0, 0, 105, Palette.Tomato);
        p.Path(Radial(0, 0, 5, 86, 82, 89, 83, 87), new Brush(Palette.Cheese, Grow: 10));
        p.Circle(0, 0, 60, new Brush(Palette.Cheese.Lighter(0.45f), Blur: 16));
        for (var i = 0; i < Slices; i++)
        {
            var isEven = i % 2 == 0;
            p.At(0, 0, cut => cut.Line("M0 0V-95", 1.6f, Baked), degrees: 360f * i / Slices);
            // The half step places toppings midway between two cuts, at 22.5 degrees, 67.5 and so
            // on, while the cuts lie at multiples of 45.
            p.At(0, 0, slice => PaintToppings(slice, isEven), degrees: 360 * (i + 0.5f) / Slices);
        }

        static void PaintToppings(Painter p, bool isEven)
        {
            p.At(0, -71, isEven ? Toppings.PaintPepperoni : Toppings.PaintMushroom, scale: isEven ? 0.37f : 0.3f);
            p.At(0, isEven ? -34 : -40, isEven ? Toppings.PaintOlive : Toppings.PaintBasil, scale: isEven ? 0.17f : 0.24f);
        }
    }

    // Flat colours and an even outline, since a wheel turns and its light must not turn with it.
    static void PaintTeeth(Painter p, int teeth, float outer, float inner, Color color)
    {
        const float Round = 3.5f;
        // Three outer radii and then three inner ones give each tooth a broad top and each gap a
        // broad floor.
        var shape = Radial(0, 0, teeth, outer, outer, outer, inner, inner, inner);
        // Ink grows by 5 more than the colour, which leaves an even outline. The pizza's teeth
        // reach 140 + 8.5 = 148.5, just inside its half side of 150, so larger teeth need a larger
        // sprite.
        p.Path(shape, new Brush(Palette.Ink, Grow: Round + 5));
        p.Path(shape, new Brush(color, Grow: Round));
    }
}
