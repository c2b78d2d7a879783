/*
 * Paints one texture for each stage of a pizza, from pressed dough to baked, for any given shape.
 * Picture floods the square with the crust colour and switches to the shape's own units; the stage
 * then fills scaled copies of the outline, from large to small. All stages read the same outline
 * and topping spots, so a pizza keeps its layout as it moves on. Nothing is cached here, and each
 * call paints a new texture.
 */
namespace Crustworks.Content;

/// <summary>Pizzas seen from above. They are a few dozen pixels wide in play, so each stage has one bold colour of its own.</summary>
static class PizzaPictures
{
    /// <summary>How far a picture reaches from its middle, in the units of a <see cref="PizzaShape"/>.</summary>
    public const float Reach = 1.1f;

    /// <summary>The part of the outline that lies inside the crust.</summary>
    public const float Filling = 0.79f;

    const float Size = 128;

    static readonly Color RawDough = Palette.Dough, Sauce = Color.Hex(0xE23B26), Mozzarella = Color.Hex(0xFFF3C4);
    static readonly Color Golden = Color.Hex(0xE39A45), Pepperoni = Color.Hex(0xCF3222);

    public static Texture Pressed(PizzaShape shape) => Picture(RawDough, pizza =>
    {
        Fill(pizza, shape, Filling, Color.Lerp(Palette.Dough, Palette.Crust, 0.38f));
        foreach (var spot in shape.ToppingSpots)
            pizza.Circle(spot.X, spot.Y, 0.05f, Palette.Crust.Darker(0.12f));
    });

    public static Texture Sauced(PizzaShape shape) => Picture(RawDough, pizza =>
    {
        Fill(pizza, shape, Filling, Sauce);
        pizza.Path("M0 0A.09 .09 0 0 1 .18 0A.21 .21 0 0 1 -.24 0A.33 .33 0 0 1 .38 -.15", new Brush(Sauce.Lighter(0.25f), Stroke: 0.07f));
    });

    public static Texture Topped(PizzaShape shape) => Picture(RawDough, pizza =>
    {
        const int Shreds = 90;
        const float GoldenAngle = 137.5f;
        Fill(pizza, shape, Filling, Sauce);
        for (var i = 0; i < Shreds; i++)
        {
            // Steps of 7 jump around the outline while the square root spreads the shreds by area.
            // The 0.13 taken off is half a shred's length, so that on an outline of radius 1 even
            // the outermost ends within the sauce, at 0.79.
            var spot = shape.Outline[i * 7 % shape.Outline.Length] * (Filling - 0.13f) * MathF.Sqrt((i + 0.5f) / Shreds);
            pizza.At(spot.X, spot.Y, shred => shred.RoundRect(new Rect(-0.13f, -0.035f, 0.26f, 0.07f), 0.035f, Mozzarella), degrees: i * GoldenAngle);
        }
        foreach (var spot in shape.ToppingSpots)
            pizza.Circle(spot.X, spot.Y, shape.ToppingSize * 0.9f, Color.Hex(0xEE6F66));
        Olives(pizza, shape, Palette.Basil);
    });

    public static Texture Baked(PizzaShape shape) => Picture(Golden, pizza =>
    {
        for (var i = 0; i < shape.Outline.Length; i += 2)
            pizza.Circle(shape.Outline[i].X * 0.9f, shape.Outline[i].Y * 0.9f, 0.07f, new Brush(Golden.Darker(0.25f), Blur: 0.04f));
        // The three fills shrink from 0.81 to 0.72 to 0.49 of the outline, which leaves a rim of
        // sauce around the cheese and a paler glow in the middle.
        Fill(pizza, shape, Filling + 0.02f, Sauce.Darker(0.1f));
        Fill(pizza, shape, Filling - 0.07f, Color.Hex(0xFFCB38));
        Fill(pizza, shape, Filling - 0.3f, new Brush(Color.Hex(0xFFE27A), Blur: 0.1f));
        foreach (var spot in shape.ToppingSpots)
        {
            pizza.Circle(spot.X, spot.Y, shape.ToppingSize, Pepperoni.Darker(0.15f));
            pizza.Circle(spot.X, spot.Y, shape.ToppingSize * 0.8f, Pepperoni);
            pizza.Circle(spot.X - 0.04f, spot.Y + 0.04f, 0.035f, Pepperoni.Lighter(0.4f));
        }
        Olives(pizza, shape, Palette.Ink);
    });

    /// <summary>Paints in the shape's own units, with +z up the picture.</summary>
    static Texture Picture(Color crust, Action<Painter> draw) => Painter.Texture(Size, Size, pizza =>
    {
        // This comes before the canvas is moved and scaled, because its size is in picture units.
        pizza.RoundRect(new Rect(0, 0, Size, Size), 0, crust);
        pizza.Canvas.Translate(Size / 2, Size / 2);
        // One shape unit becomes 64 / 1.1, about 58 units of the picture. The negative y turns the
        // picture so that up is positive.
        pizza.Canvas.Scale(Size / 2 / Reach, -Size / 2 / Reach);
        draw(pizza);
    });

    static void Fill(Painter pizza, PizzaShape shape, float part, Brush brush) => pizza.Polygon(shape.Outline.Select(point => point * part), brush);

    static void Olives(Painter pizza, PizzaShape shape, Color color)
    {
        var spots = shape.ToppingSpots;
        for (var i = 1; i < spots.Length; i++)
        {
            // Puts an olive halfway between neighbouring spots and wraps from the last back to
            // spot 1, leaving out spot 0. With seven spots, i = 6 gives 6 % 6 + 1 = 1. With one
            // spot or none the loop does not run, so the remainder never divides by zero.
            var between = (spots[i] + spots[i % (spots.Length - 1) + 1]) * 0.5f;
            pizza.Circle(between.X, between.Y, 0.042f, new Brush(color, Stroke: 0.04f));
        }
    }
}
