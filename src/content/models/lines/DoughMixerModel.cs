using static Crustworks.Content.LineLayout;
using static Crustworks.Content.MachineParts;

namespace Crustworks.Content;

/// <summary>A giant stand mixer, and the piping cone that drops its dough on the trays.</summary>
static class DoughMixerModel
{
    /// <summary>The middle of the bowl's rim.</summary>
    public static readonly Vector3 BowlTop = new(BodyX + 0.05f, 1.15f, -0.15f);

    const float BowlRadius = 0.62f, BowlHeight = 0.7f;

    public static Mesh Body => field ??= new MeshBuilder()
        .Cabinet(new(1.3f, 0.5f, 1.5f), new(BowlTop.X, 0, 0))
        .Group(BowlTop, mixer => mixer
            .Lathe([new(0.3f, -BowlHeight), new(0.52f, -0.5f), new(BowlRadius - 0.04f, -0.08f), new(BowlRadius + 0.03f, -0.04f), new(BowlRadius, 0), new(BowlRadius - 0.08f, 0), new(0.48f, -0.3f)], Chrome, sides: 18)
            .Block(new(0.46f, 1.4f, 0.36f), Livery, new(0, -BowlHeight, 0.74f), round: 0.14f, steps: 2)
            .Blob(new(0.29f, 0.25f, 0.56f), Livery, new(0, 0.72f, 0.44f), sides: 12)
            .Cylinder(0.13f, 0.1f, Chrome, new(0, 0.72f, -0.05f), turn: ToViewer, sides: 10))
        .ToolPost(z: 0)
        .Build();

    /// <summary>The dough and the hook in it, which turn together about <see cref="BowlTop"/>.</summary>
    public static Mesh Kneading => field ??= new MeshBuilder()
        .Lathe(Profiles.Dome(BowlRadius - 0.09f, 0.16f, steps: 2), Palette.Dough, new(0, -0.16f, 0))
        .Around(3, dough => dough.Blob(new(0.3f, 0.17f, 0.2f), Palette.Dough.Lighter(0.15f), new(0.04f, -0.04f, 0.24f), new(0, 20, 12), sides: 8))
        .Rod(new(0.16f, 0, 0), new(0, 0.55f, 0), 0.05f, Iron, sides: 6)
        .Build();

    /// <summary>Stands on its tip.</summary>
    public static Mesh Arm => field ??= new MeshBuilder()
        .Lathe([new(0.07f, 0), new(0.17f, 0.18f)], Iron, sides: 12)
        .Lathe([new(0.17f, 0.18f), new(0.31f, 0.46f), new(0.31f, 0.54f), new(0.25f, 0.54f)], Chrome, sides: 12)
        .Lathe(Profiles.Dome(0.26f, 0.17f, steps: 3), Palette.Dough.Lighter(0.15f), new(0, 0.52f, 0), sides: 12)
        .ToolArm(height: 0.38f)
        .Build();
}
