/*
 * Builds the machine that packs pizzas, as one mesh around its own origin. Body stacks a rubber
 * base, the painted shell and an enamel plate, sets the open carton on top as a sign, and puts the
 * pile of flat cartons on a cabinet at BodyX.
 */
using static Crustworks.Content.LineLayout;
using static Crustworks.Content.MachineParts;

namespace Crustworks.Content;

/// <summary>A tunnel dressed as a parcel, with a pile of flat cartons beside it.</summary>
static class BoxerModel
{
    /// <summary>
    /// Height follows BeltTop, so the shell and the sign rise with the belt.
    /// </summary>
    const float Height = BeltTop + 0.66f, Depth = 1.2f, Width = 1.7f;

    static readonly Color Kraft = BoxPictures.Kraft;

    /// <summary>
    /// Built at the first read and kept, so later reads share the same mesh. The shell ends at
    /// Height and the enamel plate at Height + 0.04, where the carton stands. The pile adds up
    /// likewise: the cabinet is 0.5 high, the last of four cartons is centred at 0.55 + 0.33 = 0.88
    /// and ends at 0.93, where the roll lies.
    /// </summary>
    public static Mesh Body => field ??= new MeshBuilder()
        .Block(new(Width - 0.1f, 0.16f, Depth - 0.1f), Rubber)
        .Block(new(Width, Height - 0.12f, Depth), Livery, new(0, 0.12f, 0), round: 0.2f, steps: 2)
        .Hatch(-Depth / 2, height: 0.4f)
        .Block(new(Width - 0.36f, 0.06f, Depth - 0.38f), Enamel, new(0, Height - 0.02f, 0), round: 0.03f)
        .Group(new(0.29f, Height + 0.04f, 0), OpenCarton)
        .Group(new(BodyX + 0.05f, 0, -0.4f), pile => pile
            .Cabinet(new(1.05f, 0.5f, 1), default)
            .Repeat(4, (_, i) => pile.Box(
                new(0.8f, 0.1f, 0.8f), i % 2 == 0 ? Kraft.Darker(0.1f) : Kraft, new(0, 0.55f + 0.11f * i, 0), turn: new(0, i % 2 == 0 ? -9 : 5, 0)))
            .Lathe([new(0.27f, 0), new(0.27f, 0.14f), new(0.15f, 0.14f), new(0.15f, 0)], Paint.Shiny(Palette.Cheese), new(0.04f, 0.93f, 0), sides: 12))
        .Build();

    /// <summary>The machine's sign: an open carton with a pizza in it. The lid lies to the side, where it hides nothing.</summary>
    static void OpenCarton(MeshBuilder carton) => carton
        .Block(new(0.6f, 0.08f, 0.6f), Kraft)
        .Group(new(-0.58f, 0.17f, 0), lid => lid
            .Box(new(0.6f, 0.03f, 0.6f), Kraft.Darker(0.12f))
            .Plane(new(0.5f), Kraft.Lighter(0.25f), new(0, 0.02f, 0)), new(0, 0, -20))
        .Decal(Outlines.Circle(0.26f), Palette.Crust.Darker(0.15f), new(0, 0.084f, 0))
        .Decal(Outlines.Circle(0.21f), Palette.Cheese, new(0, 0.088f, 0))
        .Around(4, pizza => pizza.Decal(Outlines.Circle(0.05f, sides: 6), Palette.Tomato, new(0.08f, 0.092f, 0.08f)));
}
