/*
 * Builds the rolling station as a fixed body and a pin that spins about its own origin. Idle joins
 * the two into one mesh with the pin raised, for when nothing has to turn. The pin is modelled
 * along y and then turned to lie across the belt. Every mesh is made on first use and kept.
 */
using static Crustworks.Content.LineLayout;
using static Crustworks.Content.MachineParts;

namespace Crustworks.Content;

/// <summary>A wooden rolling pin across the belt, with a sack of flour on its motor.</summary>
static class RollerModel
{
    /// <summary>
    /// The pin's underside comes 0.03 below the crust's top: 0.7 + 0.115 + 0.26 - 0.03 = 1.045. The
    /// bearings are sized from this too, and their tops lie 0.14 above it, level with the raised
    /// axle in Idle.
    /// </summary>
    public const float AxleHeight = BeltTop + PizzaModel.CrustTop + PinRadius - 0.03f;

    const float PinRadius = 0.26f, PinLength = 1.04f;

    static readonly Color Beech = Color.Hex(0xDB9A50), Sacking = Color.Hex(0xD9B37C);

    /// <summary>
    /// Pairs of radius and distance from the pin's middle: the roller, its bevel, then the thin
    /// shaft. It must start at 0, because the mirrored half meets it there.
    /// </summary>
    static readonly Vector2[] HalfPin =
        [new(PinRadius, 0), new(PinRadius, PinLength / 2 - 0.06f), new(PinRadius - 0.06f, PinLength / 2), new(0.07f, PinLength / 2), new(0.07f, 0.72f)];

    /// <summary>
    /// Lies 0.004 outside the wood to stay visible. Shifted by up to 0.13 it reaches 0.43 from the
    /// middle, short of the bevel at 0.46.
    /// </summary>
    static readonly Vector2[] Streak = [new(PinRadius + 0.004f, -0.3f), new(PinRadius + 0.004f, 0.3f)];

    /// <summary>
    /// The sack stands on the cabinet's top, so both use 0.55. Its coloured band has a slightly
    /// larger radius than the cloth behind it.
    /// </summary>
    public static Mesh Body => field ??= new MeshBuilder()
        .Cabinet(new(1.05f, 0.55f, 1), new(BodyX + 0.1f, 0, 0))
        .BothSides(side => side.Block(new(0.12f, AxleHeight - BeltTop + 0.14f, 0.3f), Iron, new(0.62f, BeltTop, 0), round: 0.05f))
        .Group(new(BodyX + 0.12f, 0.55f, 0), sack => sack
            .Lathe([new(0.3f, 0), new(0.42f, 0.14f), new(0.41f, 0.36f), new(0.33f, 0.55f)], Sacking, sides: 12)
            .Lathe([new(0.425f, 0.17f), new(0.42f, 0.33f)], Livery, sides: 12)
            .Lathe([new(0.33f, 0.5f), new(0.41f, 0.54f), new(0.39f, 0.64f), new(0.3f, 0.64f)], Sacking.Darker(0.12f), sides: 12)
            .Lathe(Profiles.Dome(0.31f, 0.2f, steps: 3), Color.White, new(0, 0.62f, 0), sides: 12)
            .Rod(new(0.05f, 0.72f, 0), new(0.36f, 1.06f, 0.1f), 0.05f, Palette.Wood, sides: 6))
        .Build();

    /// <summary>With the pin in place, lifted clear of the dough.</summary>
    public static Mesh Idle => field ??= new MeshBuilder().Add(Body).Add(Pin, new(0, AxleHeight + 0.14f, 0)).Build();

    /// <summary>Spins about x. The floury streaks and the cog are what shows it turning.</summary>
    public static Mesh Pin => field ??= new MeshBuilder()
        .BothSides(side => side
            .Lathe(HalfPin, new Paint(Beech, Gloss: 0.2f), turn: ToRight)
            .Blob(new(0.19f, 0.11f, 0.11f), Paint.Shiny(Palette.Tomato), new(0.85f, 0, 0), sides: 8))
        .Group(default, pin => pin
            .Repeat(3, (_, i) => pin.Lathe(Streak, Palette.Cream, new(0, 0.13f * (i - 1), 0), new(0, 120 * i, 0), sides: 1, degrees: 20))
            .Prism(Outlines.Star(0.36f, 0.25f, points: 8), 0.1f, Paint.Shiny(Palette.Cheese), new(0, 0.95f, 0)), ToRight)
        .Build();
}
