using static Crustworks.Content.LineLayout;
using static Crustworks.Content.MachineParts;

namespace Crustworks.Content;

/// <summary>The conveyor, with the tray dispenser at its far end and the chute at its near one, around the line's root.</summary>
static class ConveyorModel
{
    public const float BeltLength = StartZ;

    /// <summary>The middle of the round sign that carries the line's number.</summary>
    public static readonly Vector3 SignCenter = new(0, HousingHeight + 0.3f, DispenserZ - 0.02f);

    const float HousingHeight = 1.65f, HousingDepth = 1.4f, ChuteTop = BeltTop - 0.15f, RailX = (BeltWidth + RailWidth) / 2;

    public static Mesh Frame => field ??= new MeshBuilder()
        .BothSides(side => side
            .Box(new(RailWidth, 0.3f, BeltLength + 0.1f), Chrome, new(RailX, BeltTop - 0.09f, BeltLength / 2 - 0.05f), round: 0.06f)
            .Cylinder(0.21f, RailWidth + 0.04f, Livery, new(RailX - RailWidth / 2 - 0.02f, BeltTop - 0.13f, 0), turn: ToRight, sides: 10)
            .Repeat(6, (_, i) => side.Block(new(0.16f, BeltTop - 0.2f, 0.2f), DarkLivery, new(RailX, 0, 0.25f + 3.5f * i))))
        .Cylinder(0.15f, BeltWidth, Rubber, new(-BeltWidth / 2, BeltTop - 0.152f, 0), turn: ToRight, sides: 10)
        .Block(new(BeltWidth, 0.2f, BeltLength), Hollow, new(0, BeltTop - 0.25f, BeltLength / 2))
        .Add(Dispenser, new(0, 0, DispenserZ))
        .Group(new(0, 0, ChuteZ), Chute)
        .Build();

    /// <summary>Turned about, so that its texture scrolls towards the viewer.</summary>
    public static Mesh Belt => field ??= new MeshBuilder()
        .Plane(new(BeltWidth, BeltLength), Color.White, new(0, BeltTop, BeltLength / 2), new(0, 180, 0))
        .Build();

    /// <summary>An open hopper, a little lower than the belt; bands of deepening shade stand in for its slope.</summary>
    static void Chute(MeshBuilder chute) => chute
        .Block(new(1.44f, ChuteTop - 0.08f, 1.04f), Livery, round: 0.1f)
        .Repeat(4, (_, i) => chute.Plane(new(1.24f, 0.22f), Color.Lerp(Palette.Slate, Hollow.Color, (i + 1) / 4f), new(0, ChuteTop - 0.06f, 0.33f - 0.22f * i)))
        .BothSides(side => side.Block(new(0.14f, 0.14f, 1.04f), Chrome, new(0.66f, ChuteTop - 0.12f, 0)))
        .Block(new(1.46f, 0.15f, 0.14f), Chrome, new(0, ChuteTop - 0.12f, -0.47f));

    static Mesh Dispenser => field ??= new MeshBuilder()
        .Block(new(1.8f, 0.16f, HousingDepth - 0.1f), Rubber)
        .Block(new(1.9f, HousingHeight - 0.12f, HousingDepth), Livery, new(0, 0.12f, 0), round: 0.3f, steps: 3)
        .Hatch(-HousingDepth / 2, height: 0.5f)
        .Group(SignCenter with { Z = SignCenter.Z - DispenserZ }, sign => sign
            .Cylinder(0.56f, 0.3f, DarkLivery, new(0, -0.32f, 0), round: 0.06f, sides: 20)
            .Decal(Outlines.Circle(0.45f, sides: 20), Enamel, new(0, -0.015f, 0)), ToCamera)
        .Cabinet(new(1.1f, 0.55f, 1.1f), new(BodyX + 0.1f, 0, 0.1f))
        .Group(new(BodyX + 0.1f, 0.55f, 0.1f), rack => rack
            .Repeat(4, (_, i) => rack.Lathe([new(0.3f, 0), new(PizzaModel.PlateRadius, 0.07f), new(0.3f, 0.07f)], Chrome, new(0, 0.14f * i, 0), sides: 12))
            .Add(PizzaModel.Plate, new(0, 0.51f, 0))
            .BothSides(side => side.Cylinder(0.045f, 0.75f, Iron, new(0.42f, 0, 0.26f), sides: 6)))
        .Build();
}
