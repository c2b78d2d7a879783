/*
 * Adds the parked scooter to a builder that the caller has already moved to its place. Add lays
 * out the parts along x, with the nose at negative x and the cargo box at the origin, and hands
 * the repeated or detailed ones to Wheel, Handlebar and CargoBox. These work around their own
 * local origins.
 */
namespace Crustworks.Content;

/// <summary>The delivery scooter, side on to the camera with its nose to the left. Its origin is under the open cargo box.</summary>
static class ScooterModel
{
    /// <summary>
    /// FrontAxle and Column are x positions, CargoTop is a height. Wheels are centred at
    /// WheelRadius, which sets them on the ground.
    /// </summary>
    const float WheelRadius = 0.33f, FrontAxle = -2.3f, Column = -1.95f, CargoTop = 0.92f;

    static readonly Paint Red = Paint.Shiny(Palette.Tomato), Chrome = Paint.Shiny(Palette.Steel);

    /// <summary>
    /// One wheel in front and two behind: i * 2 - 1 gives -1 and 1, hence z = -0.62 and 0.62. The
    /// column leans by 10 degrees, which shifts its top by about 0.5 * sin 10° = 0.09; the
    /// handlebar's offset of 0.1 follows that.
    /// </summary>
    public static void Add(MeshBuilder scooter) => scooter
        .Group(new(FrontAxle, WheelRadius, 0), Wheel)
        .Repeat(2, (axle, i) => axle.Group(new(0, WheelRadius, (i * 2 - 1) * 0.62f), Wheel))
        .Group(default, CargoBox)
        .Block(new(1.5f, 0.13f, 0.62f), Palette.Cream, new(-1.3f, 0.24f, 0), round: 0.06f)
        .Block(new(0.8f, 0.55f, 0.62f), Red, new(-0.92f, 0.3f, 0), round: 0.2f, steps: 2)
        .Block(new(0.78f, 0.18f, 0.52f), Palette.Ink, new(-0.98f, 0.83f, 0), round: 0.09f, steps: 2)
        .Box(new(0.2f, 1, 0.74f), Red, new(Column, 0.76f, 0), round: 0.1f, turn: new(0, 0, -10), steps: 2)
        .Blob(new(0.44f, 0.24f, 0.24f), Red, new(FrontAxle, 0.6f, 0))
        .Group(new(Column + 0.1f, 1.36f, 0), Handlebar);

    static void Wheel(MeshBuilder wheel) => wheel
        .Ring(WheelRadius - 0.1f, 0.22f, Palette.Belt, turn: new(90, 0, 0), sides: 12)
        .Blob(new(0.18f, 0.18f, 0.11f), Palette.Cream, sides: 8);

    static void Handlebar(MeshBuilder bar) => bar
        .Rod(new(0, 0, -0.4f), new(0, 0, 0.4f), 0.05f, Chrome, sides: 6)
        .Repeat(2, (grips, i) => grips.Box(new(0.14f, 0.14f, 0.26f), Palette.Ink, new(0, 0, (i * 2 - 1) * 0.48f), round: 0.05f))
        .Blob(new(0.24f, 0.18f, 0.2f), Red, new(-0.05f, 0, 0), sides: 8)
        .Blob(new(0.1f, 0.15f, 0.15f), Paint.Glowing(Palette.Cheese.Lighter(0.5f)), new(-0.25f, 0, 0), sides: 8);

    /// <summary>
    /// The dark plane just above the rim passes for the open inside. The lid's group sits at the
    /// hinge, and its boxes are shifted by 0.55, half their length, so that the turn of 38 degrees
    /// swings them about their edge.
    /// </summary>
    static void CargoBox(MeshBuilder box) => box
        .Block(new(1.1f, CargoTop - 0.3f, 1.06f), Red, new(0, 0.3f, 0), round: 0.08f)
        .Block(new(1.18f, 0.1f, 1.14f), Palette.Cream, new(0, CargoTop - 0.1f, 0), round: 0.04f)
        .Plane(new(0.92f, 0.88f), Palette.Ink, new(0, CargoTop + 0.005f, 0))
        .Group(new(0.58f, CargoTop, 0), turn: new(0, 0, 38), build: lid => lid
            .Box(new(1.1f, 0.09f, 1.14f), Palette.Cream, new(0.55f, 0, 0), round: 0.04f)
            .Group(new(0.55f, 0.05f, 0), emblem => CounterModels.Pizza(emblem, 0.42f)));
}
