/*
 * Builds the press as a fixed gantry with its air tank, and a separate stamp that can move against
 * it. Body is measured from the line's root on the floor, and Stamp from its own lower face. Each
 * is built on first use and then kept.
 */
using static Crustworks.Content.LineLayout;
using static Crustworks.Content.MachineParts;

namespace Crustworks.Content;

/// <summary>A striped gantry over the belt with a stamp under it, fed by an air tank.</summary>
static class PressModel
{
    /// <summary>
    /// BeamHeight is the beam's middle, at 1.94. A stamp waiting at ToolRest has its rod's top at
    /// 2.27, just inside the sleeve on the beam, which ends at 2.29; lengthening the rod or
    /// lowering the beam would let it stick out.
    /// </summary>
    const float BeamHeight = ToolRest + 0.62f, BeamLength = 1.9f, BeamDepth = 0.36f, TankRadius = 0.4f, TankX = BodyX + 0.15f;

    /// <summary>
    /// The stripes are 0.01 taller and deeper than the beam, so they stand out from its faces. The
    /// pipe starts inside the tank and ends 0.05 inside the beam, which hides its open ends.
    /// </summary>
    public static Mesh Body => field ??= new MeshBuilder()
        .BothSides(side => side
            .Block(new(0.3f, BeltTop + 0.15f, 0.46f), Livery, new(0.82f, 0, 0), round: 0.08f)
            .Cylinder(0.085f, BeamHeight - BeltTop, Chrome, new(0.8f, BeltTop, 0), sides: 8))
        .Box(new(BeamLength, 0.26f, BeamDepth), Paint.Shiny(Palette.Cheese), new(0, BeamHeight, 0), round: 0.05f)
        .BothSides(side => side.Repeat(2, (_, i) => side.Box(new(0.14f, 0.27f, BeamDepth + 0.01f), Rubber, new(0.44f + 0.29f * i, BeamHeight, 0))))
        .Cylinder(0.25f, 0.52f, Livery, new(0, BeamHeight - 0.17f, 0), round: 0.08f, sides: 12)
        .Block(new(0.8f, 0.25f, 1), Rubber, new(TankX, 0, 0), round: 0.08f)
        .Group(new(TankX, TankRadius + 0.16f, 0.05f), tank => tank
            .Lathe([.. Profiles.Arc(new(0, -0.3f), TankRadius, -90, 0, 3), .. Profiles.Arc(new(0, 0.3f), TankRadius, 0, 90, 3)], Livery)
            .Repeat(2, (_, i) => tank.Lathe([new(TankRadius + 0.01f, 0), new(TankRadius + 0.01f, 0.1f)], Enamel, new(0, 0.5f * i - 0.3f, 0))), ToViewer)
        .Gauge(0.27f, new(TankX, 2 * TankRadius + 0.22f, -0.12f))
        .Pipe(0.06f, Rubber, new(TankX, 0.9f, 0.42f), new(TankX - 0.1f, BeamHeight - 0.25f, 0.25f), new(BeamLength / 2 - 0.05f, BeamHeight, 0))
        .Build();

    /// <summary>Stands on its face.</summary>
    public static Mesh Stamp => field ??= new MeshBuilder()
        .Cylinder(0.41f, 0.13f, Chrome, round: 0.04f, sides: 16)
        .Lathe([new(0.27f, 0.13f), new(0.13f, 0.26f), new(0, 0.26f)], Iron, sides: 12)
        .Cylinder(0.085f, 0.7f, Chrome, new(0, 0.25f, 0), sides: 8)
        .Build();
}
