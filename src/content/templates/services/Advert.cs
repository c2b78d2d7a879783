/*
 * Holds the fixed list of pizzas that the sample ads show, with their texts, colours and pictures.
 * The list is built once, when the record is first used, and For hands out its shared entries by
 * edition. Cards and banners both ask here, so the same edition shows the same pizza in either.
 */
using static Crustworks.Content.PortraitToppings;

namespace Crustworks.Content;

/// <summary>One of the kitchen's own pizzas, as the sample ads praise it.</summary>
/// <param name="Garnish">The ingredients that float around the pizza.</param>
sealed record Advert(string Name, string Slogan, string Boast, Color Color, PizzaPortrait Pizza, IReadOnlyList<Sprite> Garnish)
{
    static readonly Advert[] All =
    [
        new("Pepperoni Blaze", "Crisp at the edge, molten in the middle.", "HOT!", Palette.Teal.Darker(0.08f),
            new(cheeseReach: 160, (Pepperoni, 18), (Chili, 12)), Loose(Pepperoni, Basil)),
        new("Garden Party", "Picked this morning, baked by noon.", "NEW!", Palette.Plum.Darker(0.08f),
            new(cheeseReach: 158, (Tomato, 7), (Mushroom, 11), (Onion, 8), (Pepper, 9), (Olive, 14)),
            Loose(Mushroom, Tomato, Basil)),
        new("Margherita", "Three ingredients. No secrets.", "No. 1", Palette.Blue.Darker(0.08f),
            new(cheeseReach: 0, (Mozzarella, 14), (Basil, 9)), Loose(Basil, Tomato)),
    ];

    public static int Count => All.Length;

    /// <summary>
    /// Editions wrap around: with three adverts, edition 4 gives the second one. The edition must
    /// not be negative, as the remainder would then be no valid index.
    /// </summary>
    public static Advert For(int edition) => All[edition % All.Length];

    /// <summary>
    /// Paints one sprite per topping, in the given order. Each is centred on a square that extends
    /// Reach to every side.
    /// </summary>
    static Sprite[] Loose(params Action<Painter>[] toppings) => Array.ConvertAll(toppings, topping =>
        Painter.Sprite(2 * Reach, 2 * Reach, p => p.At(Reach, Reach, topping), density: 3));
}
