/*
 * Builds the shared limbs and the four tops that the cast in Person wears, one mesh of each. The
 * limbs hang down from the joint at their origin, with lengths taken from Anatomy. The tops go
 * through Top, which spins a profile into a trunk, lets the caller trim it and adds two shoulders.
 * Cloth is the accent paint, so one mesh can be drawn in many colours.
 */
using static Crustworks.Content.Anatomy;

namespace Crustworks.Content;

/// <summary>Limbs and clothes, shared by everybody: the accent colour is the skin of an arm, the trousers of a leg, the cloth of a top.</summary>
static class BodyModels
{
    const int Sides = 10;

    /// <summary>
    /// Static initialisers run in textual order, so this and the two profiles must stay above the
    /// meshes that Top makes from them.
    /// </summary>
    static readonly Vector3 Slimness = new(1, 1, 0.84f);
    static readonly Vector2[] Trunk = [new(0.24f, 0.42f), new(0.37f, 0.55f), new(0.37f, 0.9f), new(0.29f, 1.13f), new(0, 1.22f)];
    static readonly Vector2[] Frock = [new(0.48f, 0.36f), new(0.31f, 0.78f), new(0.33f, 0.96f), new(0.27f, 1.13f), new(0, 1.22f)];

    public static Mesh Arm { get; } = new MeshBuilder()
        .Lathe([new(0, -ArmLength - 0.12f), new(0.12f, -ArmLength - 0.05f), new(0.125f, -ArmLength + 0.06f), new(0.085f, -ArmLength + 0.16f), new(0.1f, 0)],
            Cloth(), sides: 7)
        .Build();

    /// <summary>
    /// The sole lies LegLength below the origin, so a leg hung at Anatomy.RightHip, 0.52 up, just
    /// reaches the ground.
    /// </summary>
    public static Mesh Leg { get; } = new MeshBuilder()
        .Lathe([new(0.125f, 0.1f - LegLength), new(0.15f, 0.05f)], Cloth(), sides: 7)
        .Group(new(0, -LegLength, 0.07f), shoe => shoe.Lathe(Profiles.Dome(0.16f, 0.2f, steps: 3), Palette.Ink, sides: 8), scale: new(1, 1, 1.5f))
        .Build();

    /// <summary>A jersey with a light band round the chest.</summary>
    public static Mesh Jersey { get; } = Top(Trunk, top => top.Lathe([new(0.38f, 0.7f), new(0.38f, 0.85f)], Palette.Cream, sides: Sides));

    public static Mesh Dress { get; } = Top(Frock, top => top
        .Lathe([new(0.5f, 0.33f), new(0.455f, 0.45f)], Color.White, sides: Sides)
        .Lathe([new(0.35f, 0.72f), new(0.33f, 0.83f)], Color.White, sides: Sides));

    public static Mesh Suit { get; } = Top(Trunk, top => top
        .Box(new(0.24f, 0.42f, 0.08f), Color.White, new(0, 0.93f, 0.33f), turn: new(-12, 0, 0))
        .Box(new(0.1f, 0.4f, 0.08f), Palette.Tomato, new(0, 0.9f, 0.36f), turn: new(-12, 0, 0)));

    /// <summary>Kitchen whites with a coloured apron and neckerchief.</summary>
    public static Mesh Apron { get; } = Top(Trunk, sleeves: Color.White, details: top => top
        .Lathe([new(0.42f, 0.36f), new(0.385f, 0.6f), new(0.385f, 0.95f)], Cloth(), turn: new(0, -25, 0), sides: 5, degrees: 130)
        .Lathe([new(0.385f, 0.62f), new(0.385f, 0.72f)], Cloth(0.15f), sides: Sides)
        .Lathe([new(0.33f, 1.08f), new(0.24f, 1.22f)], Palette.Tomato, sides: Sides));

    static Paint Cloth(float shade = 0) => Paint.Accent(shade) with { Gloss = 0 };

    /// <summary>
    /// Details are added inside the squeezed group, so a band of radius 0.38 stays outside a trunk
    /// of 0.37 all the way round; the shoulders are added after it and keep their roundness. Given
    /// sleeves, that paint covers the trunk too.
    /// </summary>
    static Mesh Top(Vector2[] profile, Action<MeshBuilder> details, Paint? sleeves = null) => new MeshBuilder()
        .Group(default, top => details(top.Lathe(profile, sleeves ?? Cloth(), sides: Sides)), scale: Slimness)
        .BothSides(side => side.Ball(0.165f, sleeves ?? Cloth(), RightShoulder - new Vector3(0.02f, 0.02f, 0), sides: 6))
        .Build();
}
