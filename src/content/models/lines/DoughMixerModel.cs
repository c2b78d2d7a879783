using static Crustworks.Content.LineLayout;
using static Crustworks.Content.MachineParts;

namespace Crustworks.Content;

/// <summary>A giant stand mixer, and the piping cone that drops its dough on the trays.</summary>
static class DoughMixerModel
{
    /// <summary>The middle of the bowl's rim.</summary>
    public static readonly Vector3 BowlTop = new(BodyX + 0.05f, 1.05f, -0.12f);

    const float BowlRadius = 0.62f, BowlHeight = 0.62f;

    public static Mesh Body => field ??= new MeshBuilder()
        .Cabinet(new(1.25f, 0.45f, 1.35f), new(BowlTop.X, 0, 0))
        .Group(BowlTop, mixer => mixer
            .Lathe([new(0.3f, -BowlHeight), new(0.52f, -0.45f), new(BowlRadius - 0.03f, -0.08f)], Steel, sides: 18)
            .Lathe([new(BowlRadius, -0.09f), new(BowlRadius, 0), new(BowlRadius - 0.08f, 0), new(0.48f, -0.3f)], Steel, sides: 18)
            .Group(default, Motor, new(0, 52, 0)))
        .ToolPost(z: 0)
        .Build();

    /// <summary>The dough and the hook in it, which turn together about <see cref="BowlTop"/>.</summary>
    public static Mesh Kneading => field ??= new MeshBuilder()
        .Lathe(Profiles.Dome(BowlRadius - 0.09f, 0.16f, steps: 2), Palette.Dough, new(0, -0.16f, 0))
        .Around(3, dough => dough.Blob(new(0.3f, 0.17f, 0.2f), Palette.Dough.Lighter(0.15f), new(0.04f, -0.04f, 0.24f), new(0, 20, 12), sides: 8))
        .Rod(new(0.16f, 0, 0), new(0, 0.45f, 0), 0.05f, Iron, sides: 6)
        .Build();

    /// <summary>Stands on its tip.</summary>
    public static Mesh Arm => field ??= new MeshBuilder()
        .Lathe([new(0.07f, 0), new(0.17f, 0.18f)], Chrome, sides: 12)
        .Lathe([new(0.17f, 0.18f), new(0.31f, 0.46f), new(0.31f, 0.54f), new(0.25f, 0.54f)], Livery, sides: 12)
        .Lathe(Profiles.Dome(0.26f, 0.17f, steps: 3), Palette.Dough.Lighter(0.15f), new(0, 0.52f, 0), sides: 12)
        .ToolArm(height: 0.38f)
        .Build();

    /// <summary>The column behind the bowl and the head that leans over it.</summary>
    static void Motor(MeshBuilder motor) => motor
        .Block(new(0.4f, 1.3f, 0.3f), DarkLivery, new(0, -0.8f, 0.74f), round: 0.12f)
        .Group(new(0, 0.58f, 0.42f), head => head
            .Lathe([.. Profiles.Arc(new(0, -0.28f), 0.25f, -90, 0, 3), .. Profiles.Arc(new(0, 0.26f), 0.23f, 0, 90, 3)], Livery, sides: 12)
            .Cylinder(0.25f, 0.09f, Chrome, new(0, 0.12f, 0), sides: 12), ToViewer);
}
