/*
 * Builds the topping station as one mesh: a cabinet, the hopper with its heap, and the chute over
 * the belt. The hopper is modelled downwards from its rim and the chute outwards from its lip, so
 * RimHeight and Spout move them separately. CheeseWedge and Slice draw parts of the heap into the
 * hopper's group. The mesh is built on first use and kept.
 */
using static Crustworks.Content.LineLayout;
using static Crustworks.Content.MachineParts;

namespace Crustworks.Content;

/// <summary>A square hopper heaped with cheese, pepperoni and peppers, and the chute that spills them on the belt.</summary>
static class ToppingHopperModel
{
    /// <summary>The chute's lip.</summary>
    public static readonly Vector3 Spout = new(0.2f, ToolRest, 0);

    public static readonly Color Pepperoni = Color.Hex(0xD8402E);

    /// <summary>
    /// ChuteLength and the tilt of 8 degrees must bring the chute to the hopper: from the lip at x
    /// 0.2 it climbs 0.12 and ends near x 1.04, just past the hopper's edge at 0.99.
    /// </summary>
    const float RimHeight = 1.5f, Width = 1.22f, ChuteLength = 0.85f;

    /// <summary>
    /// The hopper's foot lies 0.92 under the rim, at 0.58, and so sinks into the cabinet, which is
    /// 0.6 high. The dark plane is a little wider than the inner wall at its depth, which leaves no
    /// gap around the heap.
    /// </summary>
    public static Mesh Body => field ??= new MeshBuilder()
        .Cabinet(new(1.05f, 0.6f, 1.1f), new(BodyX + 0.05f, 0, 0))
        .Group(new(BodyX + 0.05f, RimHeight, 0), hopper => hopper
            .Loft(Outlines.RoundedRectangle(Width, Width, 0.14f), [new(0.45f, -0.92f), new(0.95f, -0.2f)], Livery)
            .Loft(Outlines.RoundedRectangle(Width, Width, 0.14f), [new(0.95f, -0.2f), new(1, -0.2f), new(1, 0), new(0.86f, 0), new(0.84f, -0.14f)], Chrome)
            .Plane(new(Width * 0.86f), Palette.Wood.Darker(0.25f), new(0, -0.12f, 0))
            .Group(new(0.03f, -0.12f, 0.22f), CheeseWedge, new(-12, 12, 0))
            .Repeat(3, (_, i) => Slice(hopper, new(-0.34f + 0.17f * i, 0.02f, -0.26f - 0.03f * i), new(-22, 0, 16)))
            .Ring(0.13f, 0.1f, Paint.Shiny(Palette.Basil), new(0.36f, 0, -0.3f), new(-18, 0, 10), sides: 8))
        .Group(Spout, chute => chute
            .Box(new(ChuteLength, 0.05f, 0.42f), Steel, new(ChuteLength / 2, 0, 0))
            .Repeat(2, (_, i) => chute.Box(new(ChuteLength, 0.14f, 0.05f), Chrome, new(ChuteLength / 2, 0.05f, 0.42f * (i - 0.5f))))
            .Plane(new(ChuteLength - 0.1f, 0.3f), Palette.Cheese, new(ChuteLength / 2 + 0.05f, 0.03f, 0))
            .Repeat(2, (_, i) => chute.Decal(Outlines.Circle(0.1f, sides: 8), Pepperoni, new(0.22f + 0.3f * i, 0.04f, 0.05f - 0.08f * i))), new(0, 0, 8))
        .Build();

    /// <summary>
    /// A four-sided slab, with orange discs just above its top face that pass for holes without
    /// cutting the mesh.
    /// </summary>
    static void CheeseWedge(MeshBuilder wedge)
    {
        const float Height = 0.36f;
        wedge.Prism([new(-0.52f, -0.16f), new(0.46f, -0.22f), new(0.48f, 0.1f), new(0.36f, 0.36f)], Height, Palette.Cheese);
        foreach (var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)[(0.26f, 0.1f, 0.1f), (-0.04f, -0.04f, 0.075f), (0.3f, -0.11f, 0.05f)])
            wedge.Decal(Outlines.Circle(radius, sides: 8), Palette.Orange, new(x, Height + 0.005f, z));
    }

    /// <summary>
    /// The layers rise by 0.004 each, from the rind's top at 0.05 to the face and then the fat, so
    /// that none flickers through another. The caller shifts each slice by less than its width,
    /// which makes them overlap like a fan.
    /// </summary>
    static void Slice(MeshBuilder hopper, Vector3 at, Vector3 turn) => hopper.Group(at, slice => slice
        .Cylinder(0.2f, 0.05f, Pepperoni.Darker(0.2f), sides: 10)
        .Decal(Outlines.Circle(0.165f, sides: 10), Pepperoni, new(0, 0.054f, 0))
        .Around(3, fat => fat.Decal(Outlines.Circle(0.03f, sides: 4), Pepperoni.Lighter(0.55f), new(0.09f, 0.058f, 0))), turn);
}
