/*
 * Builds one mesh of all that stands on the pavement. Build sets the pieces in a row along the
 * shop wall and another along the kerb, with the menu board further out from the wall. Each
 * private helper shapes its piece around an origin on the ground, and other model classes supply
 * the flower boxes, the bench and the trees.
 */
using static Crustworks.Content.DeliveryPlan;

namespace Crustworks.Content;

/// <summary>The street furniture in front of the shop, in world space and clear of everybody's way. Its leaves take the accent colour.</summary>
static class PavementModels
{
    /// <summary>
    /// Measured from the wall and the kerb, so both rows follow if the floor plan moves.
    /// </summary>
    const float AlongWall = WallLine - 0.9f, AlongKerb = FloorPlan.Kerb + 2.2f;

    /// <summary>
    /// The hydrant is placed 1.6 beyond the end of the station, so it makes way when
    /// StationModel.Width changes.
    /// </summary>
    public static Mesh Build() => new MeshBuilder()
        .Group(new(1.2f, 0, AlongWall), DiningProps.FlowerBox)
        .Group(new(4.7f, 0, AlongWall - 2), MenuBoard, turn: new(0, 14, 0))
        .Group(new(15.4f, 0, AlongWall), DiningProps.FlowerBox)
        .Group(new(-7.5f, 0, AlongKerb), TreePit)
        .Group(new(-3.6f, 0, AlongKerb), StreetModels.Bench)
        .Group(new(0.6f, 0, AlongKerb), TreePit)
        .Group(new(Station.X + StationModel.Width / 2 + 1.6f, 0, AlongKerb), Hydrant)
        .Build();

    /// <summary>
    /// The grass lies 0.01 above the rim, as faces at equal height would flicker.
    /// </summary>
    static void TreePit(MeshBuilder pit) => pit
        .Cylinder(1.15f, 0.3f, Palette.Cream, round: 0.08f)
        .Decal(Outlines.Circle(0.95f, 14), StreetModels.Grass, new(0, 0.31f, 0))
        .Group(default, tree => tree.Add(StreetModels.Tree()), scale: new Vector3(0.8f));

    /// <summary>A chalkboard on an easel, with a pizza and three lines of scribble.</summary>
    static void MenuBoard(MeshBuilder easel) => easel
        .Box(new(1.1f, 1.4f, 0.08f), Palette.Wood.Darker(0.2f), new(0, 0.65f, 0.55f), turn: new(-14, 0, 0))
        .Group(new(0, 0.68f, 0), turn: new(-60, 0, 0), build: board => board
            .Box(new(1.2f, 0.1f, 1.6f), Palette.Wood, round: 0.04f)
            .Plane(new(1, 1.4f), Palette.Belt, new(0, 0.06f, 0))
            .Group(new(0, 0.07f, 0.3f), picture => CounterModels.Pizza(picture, 0.32f))
            .Repeat(3, (chalk, i) => chalk.Plane(new(0.7f - i % 2 * 0.2f, 0.06f), Palette.Cream, new(0, 0.07f, -0.18f - i * 0.17f))));

    /// <summary>
    /// The rod reaches 0.34 to each side of a body of radius 0.2, so a stub of 0.14 shows on either
    /// side.
    /// </summary>
    static void Hydrant(MeshBuilder hydrant) => hydrant
        .Lathe([new(0.3f, 0), new(0.2f, 0.12f), new(0.2f, 0.62f), new(0.28f, 0.66f), new(0.16f, 0.86f), new(0, 0.92f)], Paint.Shiny(Palette.Tomato), sides: 8)
        .Rod(new(-0.34f, 0.45f, 0), new(0.34f, 0.45f, 0), 0.1f, Palette.Cheese, sides: 6);
}
