/*
 * Builds the cutting station as three separate meshes, so that the wheel and its leaves can be
 * placed apart from the fixed table. Body is measured from the line's root at floor level, whereas
 * Wheel has its origin at the blade's foot. Each mesh is built when first read and kept in its
 * property's backing field, so later reads share one instance. WheelZ ties the parts together: the
 * post stands 0.06 beyond it, and the wheel's arm sits 0.06 from the wheel's own origin.
 */
using static Crustworks.Content.LineLayout;
using static Crustworks.Content.MachineParts;

namespace Crustworks.Content;

/// <summary>A wooden table with basil and oil on it, and the cutting wheel that finishes the pizzas.</summary>
static class CutterModel
{
    /// <summary>A tray moves on while the wheel comes down, so the wheel waits this far along the belt.</summary>
    public const float WheelZ = -0.12f;

    /// <summary>
    /// TableTop is the upper face of the slab, whose centre lies half its 0.14 thickness lower.
    /// WheelRadius lifts the wheel by its own radius and also sets the arm's height: 2 * 0.28 +
    /// 0.03 = 0.59.
    /// </summary>
    const float TableTop = 0.85f, WheelRadius = 0.28f;

    static readonly Paint Leaf = Paint.Shiny(Palette.Basil), OldLeaf = Paint.Shiny(Palette.Basil.Darker(0.2f));

    /// <summary>
    /// The cabinet ends at 0.75 while the slab spans 0.71 to 0.85, so they overlap and show no gap.
    /// The dark seams float 0.004 above the slab, because faces in one plane would flicker. The
    /// post stays outside the table's group, since its place is measured from the belt and not from
    /// the table.
    /// </summary>
    public static Mesh Body => field ??= new MeshBuilder()
        .Group(new(BodyX + 0.05f, 0, 0.25f), table => table
            .Cabinet(new(1.1f, TableTop - 0.1f, 1.15f), default)
            .Box(new(1.3f, 0.14f, 1.3f), Palette.Crust.Lighter(0.15f), new(0, TableTop - 0.07f, 0), round: 0.05f)
            .Repeat(3, (_, i) => table.Plane(new(0.025f, 1.2f), Palette.Wood, new(0.31f * (i - 1), TableTop + 0.004f, 0)))
            .Group(new(0.22f, TableTop, 0.26f), BasilPot)
            .Group(new(0.36f, TableTop, -0.36f), bottle => bottle
                .Lathe([new(0.14f, 0), new(0.15f, 0.24f), new(0.055f, 0.38f), new(0.055f, 0.48f)], new Paint(Color.Hex(0xC9C22E), Gloss: 1), sides: 8)
                .Cylinder(0.065f, 0.08f, Palette.Wood, new(0, 0.48f, 0), sides: 6))
            .Cylinder(0.24f, 0.04f, Enamel, new(-0.2f, TableTop, -0.3f), sides: 10)
            .Group(new(-0.2f, TableTop + 0.06f, -0.3f), plate => plate
                .Around(3, leaves => leaves.Blob(new(0.06f, 0.025f, 0.1f), Leaf, new(0, 0, 0.09f), sides: 4))))
        .ToolPost(WheelZ + 0.06f)
        .Build();

    /// <summary>Stands on its blade.</summary>
    public static Mesh Wheel => field ??= new MeshBuilder()
        .Group(new(0, WheelRadius, 0), wheel => wheel
            .Lathe([new(0, -0.03f), new(WheelRadius, 0), new(WheelRadius - 0.07f, 0.03f)], Paint.Shiny(Color.White), sides: 16)
            .Decal(Outlines.Circle(WheelRadius - 0.07f, sides: 16), Steel, new(0, 0.03f, 0))
            .Cylinder(0.075f, 0.1f, Rubber, sides: 8)
            .Rod(new(0, 0.06f, 0), new(0.12f, 0.05f, 0.32f), 0.045f, Rubber, sides: 6), new(-72, 0, 0))
        .Group(new(0, 0, 0.06f), arm => arm.ToolArm(height: 2 * WheelRadius + 0.03f))
        .Build();

    /// <summary>The leaves that fly about the wheel as it strikes.</summary>
    public static Mesh Flurry => field ??= new MeshBuilder()
        .Around(5, leaves => leaves.Blob(new(0.07f, 0.025f, 0.12f), Leaf, new(0.1f, 0.2f, 0.4f), new(-25, 30, 0), sides: 4))
        .Build();

    /// <summary>
    /// Drawn from the pot's foot. Five darker leaves spread low and wide, and three lighter ones
    /// sit higher and nearer the stem, so the plant reads as layered.
    /// </summary>
    static void BasilPot(MeshBuilder pot) => pot
        .Lathe(Profiles.Taper(0.19f, 0.27f, 0.3f), Color.Hex(0xD2693C), sides: 10)
        .Around(5, plant => plant.Blob(new(0.14f, 0.07f, 0.21f), OldLeaf, new(0, 0.42f, 0.2f), new(-20, 0, 0), sides: 5))
        .Around(3, plant => plant.Blob(new(0.11f, 0.06f, 0.16f), Leaf, new(0.03f, 0.57f, 0.1f), new(-35, 20, 0), sides: 5));
}
