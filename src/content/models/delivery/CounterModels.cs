/*
 * Builds the meshes of the sales counter and of the bar behind it. Shop sets Desk and Bar at their
 * places from the delivery plan, and Shutter builds the covers for the same two places as a
 * separate mesh. The private helpers only add shapes to the builder they are given, around its
 * local origin, and leave Build to those two. Towards the camera is -z, which is why the awning
 * and the face of the sign have negative z offsets.
 */
using static Crustworks.Content.DeliveryPlan;

namespace Crustworks.Content;

/// <summary>The take-away's counter, and behind the worker the back bar, which carries the awning and the sign so that they hide nobody.</summary>
static class CounterModels
{
    /// <summary>
    /// In degrees. Bar tilts both sign boxes by it and SignFace turns its offset by it, so whatever
    /// is put at SignFace with this pitch lies parallel to the sign. The board of the shutter leans
    /// by it too.
    /// </summary>
    public const float SignPitch = 35;

    // Lower than the stacks that are handed over it.
    const float Height = 0.8f, Width = FloorPlan.CounterRight - FloorPlan.CounterLeft, Depth = 1;
    /// <summary>
    /// SignThickness is that of the thicker, red box, from whose surface SignFace is measured.
    /// </summary>
    const float BarWidth = 4, BarHeight = 2.5f, SignThickness = 0.24f;

    /// <summary>
    /// Relative to the back bar: 2.5 + 0.75 puts the middle of the sign 3.25 above the bar's
    /// origin.
    /// </summary>
    static readonly Vector3 SignCenter = new(0, BarHeight + 0.75f, 0.5f);
    static readonly Color[] Drinks = [Palette.Tomato, Palette.Orange, Palette.Basil];

    /// <summary>The middle of the sign's face, from the back bar.</summary>
    public static Vector3 SignFace => SignCenter - Vector3.Transform(Vector3.UnitZ * (SignThickness / 2 + 0.02f), Rotations.Euler(SignPitch, 0, 0));

    /// <summary>
    /// Each call builds a new mesh.
    /// </summary>
    public static Mesh Shop() => new MeshBuilder().Group(Counter, Desk).Group(BackBar, Bar).Build();

    /// <summary>While the counter is for sale, a striped board bars it and a roller blind covers the back bar.</summary>
    public static Mesh Shutter() => new MeshBuilder()
        .BothSides(side => side.Block(new(0.16f, 1.35f, 0.16f), Palette.Belt, new(Width / 2 - 0.55f, 0, -0.7f)))
        .Group(new(0, 1.05f, -0.8f), turn: new(SignPitch, 0, 0), build: board => board.Repeat(11, (stripes, i) =>
            stripes.Box(new(0.42f, 0.42f, 0.08f), i % 2 == 0 ? Palette.Cheese : Palette.Belt, new((i - 5) * 0.42f, 0, 0))))
        .Group(BackBar - Counter + new Vector3(0, 0.7f, -0.95f), turn: new(14, 0, 0), build: blind => blind.Repeat(6, (slats, i) =>
            slats.Block(new(BarWidth, 0.24f, 0.1f), Palette.Steel.Lighter(i % 2 * 0.35f), new(0, i * 0.24f, 0), round: 0.04f)))
        .Build();

    /// <summary>A flat emblem that faces up.</summary>
    public static void Pizza(MeshBuilder emblem, float radius) => emblem
        .Decal(Outlines.Circle(radius, 14), Palette.Crust)
        .Decal(Outlines.Circle(radius * 0.82f, 14), Palette.Cheese, new(0, 0.008f, 0))
        .Around(5, slice => slice.Decal(Outlines.Circle(radius * 0.17f, 7), Palette.Tomato, new(0, 0.016f, radius * 0.48f)));

    /// <summary>
    /// Eleven blocks of Width / 11, centred by i - 5, fill the width, and the odd count makes both
    /// ends teal. The wooden top ends exactly at Height, so the cream markers at Height + 0.005 lie
    /// just above it.
    /// </summary>
    static void Desk(MeshBuilder desk) => desk
        .Repeat(11, (front, i) => front.Block(new(Width / 11, Height - 0.1f, Depth - 0.1f),
            i % 2 == 0 ? Palette.Teal : Palette.Cream, new((i - 5) * Width / 11, 0, 0)))
        .Block(new(Width + 0.1f, 0.14f, Depth + 0.06f), Palette.Wood, new(0, Height - 0.14f, 0), round: 0.06f)
        .BothSides(side => side.Decal(Outlines.RoundedRectangle(1.1f, 0.72f, 0.12f), Palette.Cream, new(QueueOffset, Height + 0.005f, 0)))
        .Group(new(0, Height, -0.28f), bell => bell
            .Cylinder(0.2f, 0.04f, Palette.Belt, sides: 10)
            .Lathe(Profiles.Dome(0.16f, 0.15f, steps: 3), Paint.Shiny(Palette.Cheese), new(0, 0.04f, 0), sides: 10));

    /// <summary>
    /// The two sign boxes share centre and tilt. The red one is 0.2 smaller in width and height but
    /// 0.08 thicker, so it stands 0.04 proud and the cream one shows as a rim. Drinks repeats by
    /// modulo: the fourth cup has the colour of the first.
    /// </summary>
    static void Bar(MeshBuilder bar) => bar
        .Block(new(BarWidth, BarHeight + 0.3f, 0.25f), Palette.Teal.Darker(0.2f), new(0, 0, 0.55f), round: 0.06f)
        .Block(new(BarWidth, 0.6f, 1.3f), Palette.Teal, new(0, 0, -0.2f), round: 0.06f)
        .Block(new(BarWidth + 0.1f, 0.1f, 1.4f), Palette.Wood, new(0, 0.6f, -0.2f), round: 0.04f)
        .Repeat(4, (drinks, i) => drinks.Group(new(-1.65f + i * 0.4f, 0.7f, -0.55f), cup => cup
            .Lathe(Profiles.Taper(0.11f, 0.15f, 0.36f), Drinks[i % Drinks.Length], sides: 7)
            .Decal(Outlines.Circle(0.16f, 7), Color.White, new(0, 0.37f, 0))))
        .Repeat(2, (display, i) => display.Group(new(0.38f + i * 1.02f, 0.7f, -0.42f), plate =>
            plate.Cylinder(0.46f, 0.05f, Color.White).Group(new(0, 0.06f, 0), top => Pizza(top, 0.4f))))
        .Group(new(0, BarHeight, 0.45f), Awning, turn: new(-20, 0, 0))
        .Box(new(BarWidth, 1.1f, SignThickness - 0.08f), Palette.Cream, SignCenter, round: 0.08f, turn: new(SignPitch, 0, 0))
        .Box(new(BarWidth - 0.2f, 0.9f, SignThickness), Palette.Tomato, SignCenter, round: 0.08f, turn: new(SignPitch, 0, 0));

    /// <summary>Stripes that run from the origin towards the camera and end in scallops.</summary>
    static void Awning(MeshBuilder awning)
    {
        // Must stay odd: Stripes / 2 is an integer division, 9 / 2 = 4, so i - 4 runs from -4 to 4
        // and the awning stays centred.
        const int Stripes = 9;
        const float Reach = 1.15f, Stripe = (BarWidth + 0.3f) / Stripes;
        awning.Repeat(Stripes, (cloth, i) => cloth.Group(new((i - Stripes / 2) * Stripe, 0, 0), stripe =>
        {
            // Shared by the cloth and its scallop, a half circle as wide as the stripe that begins
            // where the cloth ends, at z = -Reach.
            var color = i % 2 == 0 ? Palette.Tomato : Palette.Cream;
            stripe.Box(new(Stripe, 0.06f, Reach), color, new(0, 0, -Reach / 2))
                .Prism(Profiles.Arc(default, Stripe / 2, 180, 360, 5), 0.06f, color, new(0, -0.03f, -Reach), new(-30, 0, 0));
        }));
    }
}
