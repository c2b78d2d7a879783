/*
 * Builds one table mesh per storage level, all with their upper surface at TableHeight. SizeAt
 * derives the footprint from the game's own grid of boxes, and ByLevel passes it to one builder
 * method per level. Farmhouse, Warmer and Marble start from Top, and Farmhouse and Gingham stand
 * on Legs. Fronts face -z, towards the camera.
 */
using Crustworks.Game;
using static Crustworks.Content.DeliveryPlan;

namespace Crustworks.Content;

/// <summary>The delivery table at each storage level, from planks on crates to marble and brass. Each is cut to its grid of boxes.</summary>
static class TableModels
{
    /// <summary>
    /// Margin is the strip left around the grid of boxes. UnderTop is the height at which the top
    /// begins and the legs and bodies end.
    /// </summary>
    const float Margin = 0.26f, TopThickness = 0.14f, UnderTop = TableHeight - TopThickness;

    /// <summary>
    /// Has to stay above ByLevel: static initializers run in textual order, and Marble reads this
    /// while ByLevel is being filled.
    /// </summary>
    static readonly Paint Brass = Paint.Shiny(Palette.Cheese);

    /// <summary>
    /// Built once, when the class is initialised. Level 1 is at index 0.
    /// </summary>
    public static IReadOnlyList<Mesh> ByLevel { get; } = [Trestle(SizeAt(1)), Farmhouse(SizeAt(2)), Gingham(SizeAt(3)), Warmer(SizeAt(4)), Marble(SizeAt(5))];

    /// <summary>The width and depth of the top.</summary>
    public static Vector2 SizeAt(int level)
    {
        // Levels count from 1, so level 0 would ask for index -1 and throw.
        var (rows, columns) = PizzaDeliveryManager.TableLayouts[level - 1];
        // Columns run along x and rows along z. Every box gets a full TableSpacing, and the margin
        // is added at both ends.
        return new Vector2(columns, rows) * PizzaDeliveryManager.TableSpacing + new Vector2(2 * Margin);
    }

    /// <summary>
    /// The middle plank is 0.14 longer and darker than its neighbours. The slats are 0.19 high at
    /// steps of 0.26 and wider than the dark core, which shows through the gaps of 0.07.
    /// </summary>
    static Mesh Trestle(Vector2 size) => new MeshBuilder()
        .Repeat(3, (top, i) => top.Block(new(size.X + i % 2 * 0.14f, TopThickness, size.Y / 3 - 0.02f),
            Palette.Dough.Darker(i % 2 * 0.07f), new(0, UnderTop, (i - 1) * size.Y / 3), round: 0.04f))
        .BothSides(side => side.Group(new(size.X / 2 - 0.55f, 0, 0), crate => crate
            .Block(new(0.74f, UnderTop, size.Y - 0.16f), Palette.Tomato.Darker(0.45f))
            .Repeat(3, (slats, i) => slats.Block(new(0.82f, 0.19f, size.Y - 0.06f), Palette.Tomato, new(0, 0.02f + i * 0.26f, 0)))))
        .Build();

    static Mesh Farmhouse(Vector2 size) => Top(size, Palette.Wood.Darker(0.2f))
        .Block(new(size.X - 0.3f, 0.2f, size.Y - 0.3f), Palette.Teal.Darker(0.15f), new(0, UnderTop - 0.2f, 0))
        .Legs(size, Palette.Teal)
        .Build();

    static Mesh Gingham(Vector2 size)
    {
        const int Columns = 13, Rows = 7;
        const float Drop = 0.4f;
        // The checks stretch with the table, as their number is fixed.
        var check = size / new Vector2(Columns, Rows);
        return new MeshBuilder()
            .Repeat(Columns * Rows, (cloth, i) =>
            {
                // Row by row: i = 20 gives row 1, column 7.
                var (row, column) = Math.DivRem(i, Columns);
                // Even row and even column give 1, full red; one odd gives 0.5, pink; both odd
                // give 0, white. That is the weave of gingham.
                var color = Color.Lerp(Color.White, Palette.Tomato, (2 - row % 2 - column % 2) / 2f);
                var at = new Vector3((column + 0.5f) * check.X - size.X / 2, TableHeight, (row + 0.5f) * check.Y - size.Y / 2);
                // The front row and both ends become blocks that hang down by Drop, with their
                // tops level with the rest. The back row stays flat, as it faces away from the
                // camera.
                if (row == 0 || column is 0 or Columns - 1)
                    cloth.Block(new(check.X, Drop, check.Y), color, at with { Y = TableHeight - Drop });
                else
                    cloth.Plane(check, color, at);
            })
            .Legs(size, Palette.Wood)
            .Build();
    }

    /// <summary>
    /// The doors are centred on the front of the body, at 0.05 - size.Y / 2. The glowing pane is
    /// thicker than its door, 0.09 against 0.06, so it shows in front.
    /// </summary>
    static Mesh Warmer(Vector2 size) => Top(size, Paint.Shiny(Palette.Steel))
        .Block(new(size.X - 0.1f, UnderTop - 0.1f, size.Y - 0.1f), Palette.Blue, new(0, 0.1f, 0), round: 0.08f)
        .Block(new(size.X - 0.4f, 0.12f, size.Y - 0.3f), Palette.Belt)
        .Repeat(4, (front, i) => front.Group(new((i - 1.5f) * size.X / 4.2f, 0.42f, 0.05f - size.Y / 2), door => door
            .Box(new(1.1f, 0.46f, 0.06f), Palette.Belt)
            .Box(new(0.94f, 0.3f, 0.09f), Paint.Glowing(Palette.Orange))))
        .Build();

    /// <summary>
    /// The top is made 0.16 smaller so that the brass band, 0.06 larger than the table, frames it.
    /// The band ends 0.04 below the surface.
    /// </summary>
    static Mesh Marble(Vector2 size) => Top(size - new Vector2(0.16f), Paint.Shiny(Palette.Cream))
        .Block(new(size.X + 0.06f, 0.13f, size.Y + 0.06f), Brass, new(0, UnderTop - 0.03f, 0), round: 0.06f)
        .Block(new(size.X - 0.1f, UnderTop, size.Y - 0.1f), Palette.Tomato.Darker(0.25f))
        .Block(new(size.X + 0.06f, 0.12f, size.Y + 0.06f), Brass, round: 0.05f)
        .Repeat(7, (front, i) => front.Prism(Outlines.Star(0.22f, 0.1f), 0.05f, Brass, new((i - 3) * size.X / 7.4f, 0.4f, 0.05f - size.Y / 2), new(-90, 0, 0)))
        .Build();

    /// <summary>
    /// Returns the unfinished builder, so callers go on adding parts and call Build themselves.
    /// </summary>
    static MeshBuilder Top(Vector2 size, Paint paint) => new MeshBuilder().Block(new(size.X, TopThickness, size.Y), paint, new(0, UnderTop, 0), round: 0.06f);

    static MeshBuilder Legs(this MeshBuilder table, Vector2 size, Paint paint) => table.BothSides(side => side.Repeat(2, (legs, i) =>
        legs.Lathe(Profiles.Taper(0.09f, 0.14f, UnderTop), paint, new(size.X / 2 - 0.2f, 0, (i * 2 - 1) * (size.Y / 2 - 0.16f)), sides: 8)));
}
