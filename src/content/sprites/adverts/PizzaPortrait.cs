/*
 * Paints a pizza from above on its board, with one eighth pulled upwards. Large and Small run the
 * same Paint on first read and keep what it gives. Paint draws the board and then calls Portion
 * twice; each call clips the canvas to its share and paints the whole pizza through that clip.
 * Both passes start a Random from the same seed, so the random draws must come in the same order
 * in both, or the slice would not match the gap it leaves.
 */
using SkiaSharp;

namespace Crustworks.Content;

/// <summary>A whole pizza from above, on its board, with one slice being pulled away.</summary>
/// <param name="cheeseReach">The radius of the melted cheese; sauce shows beyond it.</param>
/// <param name="layers">The toppings from the bottom up, with how many there are of each.</param>
sealed class PizzaPortrait(float cheeseReach, params (Action<Painter> Paint, int Count)[] layers)
{
    const float Side = 520, BoardRadius = 222, CrustRadius = 200, SauceRadius = 172, ToppingRadius = 146;
    const float SlicePull = 40, GoldenAngle = 137.508f;
    const int Slices = 8;

    static readonly Color Baked = Color.Hex(0xE3A355), Charred = Color.Hex(0x8A4A1E), Sauce = Color.Hex(0xCE3520);

    /// <summary>Sharp enough to fill the width of the screen.</summary>
    public Sprite Large => field ??= Painter.Sprite(Side, Side, Paint, density: 2);

    public Sprite Small => field ??= Painter.Sprite(Side, Side, Paint, density: 0.6f);

    /// <summary>
    /// Zero degrees points up and angles run clockwise, because y grows downwards: Polar(200, 90)
    /// is (200, 0).
    /// </summary>
    static Vector2 Polar(float radius, float degrees) => radius * new Vector2(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    /// <summary>A round outline that wanders in and out by up to <paramref name="wobble"/>.</summary>
    static string Blob(float radius, float wobble, int lobes) => Sticker.Radial(0, 0, 1,
        [.. Enumerable.Range(0, 180).Select(i => radius + wobble * (0.6f * float.SinPi(i * lobes / 90f) + 0.4f * float.SinPi(i * (lobes - 4) / 90f + 0.7f)))]);

    /// <summary>Paints something at even, sunflower-like spots across a disc.</summary>
    static void Scatter(Painter p, Random random, int count, float radius, Action<Painter> paint)
    {
        var turn = random.Next(360);
        // The square root gives equal areas equal numbers of spots, where a plain fraction would
        // crowd the middle. Adding 0.6 keeps the last spot inside the disc: of 70, it lies at
        // sqrt(69.6 / 70), about 0.997 of the radius.
        for (var i = 0; i < count; i++)
            Drop(p, random, Polar(radius * MathF.Sqrt((i + 0.6f) / count), turn + i * GoldenAngle), paint);
    }

    /// <summary>
    /// The scale stays below 1.1, so a topping that reaches 32 units from a spot at ToppingRadius
    /// ends near 146 + 35 = 181, short of the crust's edge at 200.
    /// </summary>
    static void Drop(Painter p, Random random, Vector2 spot, Action<Painter> paint) =>
        p.At(spot.X, spot.Y, paint, scale: 0.88f + 0.22f * random.NextSingle(), degrees: random.Next(360));

    static void Board(Painter p)
    {
        p.Circle(0, 0, BoardRadius + 8, new Brush(Palette.Ink.WithAlpha(0.45f), Blur: 9));
        p.Circle(0, 0, BoardRadius + 4, Palette.Ink);
        p.Circle(0, 0, BoardRadius, Palette.Wood.Darker(0.3f));
        p.Circle(0, 0, BoardRadius - 6, Palette.Wood.Darker(0.16f));
        for (var ring = 40; ring < BoardRadius - 10; ring += 28)
            p.Path(Blob(ring, 2, lobes: 7), new Brush(Palette.Wood.Darker(0.26f), Stroke: 1.5f));
    }

    /// <summary>The roomiest of a few random spots, so that toppings cover the pizza without piling up.</summary>
    static Vector2 FreeSpot(Random random, List<Vector2> taken) => Enumerable.Range(0, 60)
        .Select(_ => Polar(ToppingRadius * MathF.Sqrt(random.NextSingle()), random.Next(360)))
        .MaxBy(spot => taken.Select(other => Vector2.Distance(spot, other)).Append(2 * (SauceRadius - spot.Length())).Min());

    void Paint(Painter picture) => picture.At(Side / 2, Side / 2, p =>
    {
        Board(p);
        Portion(p, SKClipOperation.Difference);
        // Painted last, so that it lies over the rest. Moved by 40, its crust ends near 240,
        // inside the half side of 260.
        p.At(0, -SlicePull, pulled => Portion(pulled, SKClipOperation.Intersect));
    });

    /// <summary>The top slice alone, or all the rest.</summary>
    void Portion(Painter painter, SKClipOperation part) => painter.At(0, 0, p =>
    {
        // With eight slices this is 22.5 degrees, about (199, -480). Mirrored, it makes a wedge of
        // 45 degrees whose flat end lies far beyond the crust, so that just the two straight sides
        // cut the pizza.
        var corner = Polar(Side, 180f / Slices);
        // Invariant formatting, since a decimal comma would change how the path's numbers are
        // read.
        using var wedge = SKPath.ParseSvgPathData(FormattableString.Invariant($"M0 0L{-corner.X} {corner.Y}H{corner.X}Z"));
        p.Canvas.ClipPath(wedge, part, antialias: true);
        Pizza(p, new Random(layers.Length + (int)cheeseReach));
    });

    void Pizza(Painter p, Random random)
    {
        p.Circle(0, 0, CrustRadius + 4, new Brush(Palette.Ink.WithAlpha(0.55f), Blur: 4));
        // Blob adds two waves, here of 11 and 7 whole turns, so the outline closes without a step.
        // Their weights, 0.6 and 0.4, keep it within the wobble.
        p.Path(Blob(CrustRadius, 2.5f, lobes: 11), Baked.Darker(0.2f));
        p.Path(Blob(CrustRadius - 5, 2.5f, lobes: 11), new Brush(Baked, Blur: 2));
        p.Path(Blob(CrustRadius - 14, 2, lobes: 11), new Brush(Palette.Dough, Stroke: 9, Blur: 4));
        for (var degrees = 0; degrees < 360; degrees += random.Next(9, 26))
        {
            var blister = new Brush(Charred.WithAlpha(0.25f + 0.4f * random.NextSingle()), Blur: 1.8f);
            p.At(0, 0, rim => rim.Oval(0, random.Next(7, 18) - CrustRadius, random.Next(3, 9), random.Next(2, 4), blister), degrees: degrees);
        }

        p.Path(Blob(SauceRadius + 2, 3, lobes: 13), new Brush(Charred, Blur: 2));
        p.Path(Blob(SauceRadius, 3, lobes: 13), Sauce);
        Scatter(p, random, 70, SauceRadius - 12, pulp => pulp.Oval(0, 0, 9, 5, new Brush(Palette.Tomato.Lighter(0.05f), Blur: 2.5f)));
        if (cheeseReach > 0)
            Cheese(p, random);
        var taken = new List<Vector2>();
        foreach (var paint in layers.SelectMany(layer => Enumerable.Repeat(layer.Paint, layer.Count)))
        {
            // FreeSpot scores 60 candidates by their nearest neighbour, or by twice their distance
            // to the sauce's edge if that is less. A spot at radius 146 thus scores 52 at most.
            // The first topping has no neighbours, so the candidate nearest the middle wins.
            taken.Add(FreeSpot(random, taken));
            Drop(p, random, taken[^1], paint);
        }
        Scatter(p, random, 90, SauceRadius - 8, herb => herb.Oval(random.Next(8), 0, 2, 0.9f, Palette.Basil.Darker(0.45f)));

        for (var cut = 0; cut < Slices; cut++)
        {
            // The half step puts the cuts at 22.5, 67.5 and so on, so that two of them run along
            // the edges of the pulled slice.
            var end = Polar(CrustRadius - 3, (cut + 0.5f) * 360 / Slices);
            p.Line(FormattableString.Invariant($"M0 0L{end.X} {end.Y}"), 1.8f, Charred.WithAlpha(0.4f));
        }
    }

    void Cheese(Painter p, Random random)
    {
        p.Path(Blob(cheeseReach + 2, 7, lobes: 15), new Brush(Palette.Orange, Blur: 2));
        p.Path(Blob(cheeseReach, 7, lobes: 15), Palette.Cheese);
        Scatter(p, random, 44, cheeseReach - 16, melt => melt.Oval(0, 0, 16, 9, new Brush(Palette.Cheese.Lighter(0.5f), Blur: 4)));
        Scatter(p, random, 52, cheeseReach - 10, bubble =>
            bubble.Oval(random.Next(8), 0, 5.5f, 3.5f, new Brush(Palette.Orange.Darker(0.1f).WithAlpha(0.7f), Blur: 1.8f)));
    }
}
