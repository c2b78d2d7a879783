/*
 * Models the kitchen's stores and its fitted units, with their fronts towards -z. Most methods add
 * shapes straight to the builder they are given; Crate instead takes the colour of its produce and
 * returns such a method. Sink, Stove and DoughBench first call Worktop for the common cabinet and
 * then set their own things on it, measuring heights from WorktopHeight. Where things vary from
 * one to the next, the variation is worked out from the loop index, so a prop looks the same
 * whenever it is built.
 */
namespace Crustworks.Content;

/// <summary>The stores and fittings along the kitchen's walls. Each stands on the origin and faces the camera.</summary>
static class PantryProps
{
    const float WorktopHeight = 1.1f;

    static readonly Paint Steel = Paint.Shiny(Palette.Steel);
    static readonly Color Sacking = Color.Hex(0xF6ECD6);

    public static void FlourPallet(MeshBuilder pallet)
    {
        // Subtracting 1.5 centres the four slats on the origin, at z = -0.825, -0.275, 0.275 and
        // 0.825. The two lower sacks rest on their tops at 0.16; the third lies at 0.6, a little
        // below the lower sacks' tops at 0.66, so that it seems to sink in.
        pallet.Repeat(4, (slats, i) => slats.Block(new(2.1f, 0.16f, 0.42f), Palette.Crust, new(0, 0, (i - 1.5f) * 0.55f)));
        pallet.BothSides(pair => pair.Group(new(0.5f, 0.16f, 0), Sack, new(0, 3, 0)));
        pallet.Group(new(0, 0.6f, 0.1f), Sack, new(0, 75, 0));

        static void Sack(MeshBuilder sack) => sack
            .Block(new(0.95f, 0.5f, 1.7f), Sacking, round: 0.24f, steps: 2)
            .Block(new(0.97f, 0.52f, 0.6f), Palette.Blue, round: 0.22f)
            .Decal(Outlines.Circle(0.19f), Palette.Cheese, new(0, 0.53f, 0));
    }

    /// <summary>
    /// The heap is two rows of three: i % 3 picks the column and shade, and the whole-number
    /// division i / 3 the row. Item 4 lands at x = 0, z = 0.2, darkened by 0.05. The dark plane is
    /// the crate's inside, painted on and not hollow.
    /// </summary>
    public static Action<MeshBuilder> Crate(Color produce) => crate => crate
        .Block(new(1.3f, 0.55f, 1), Palette.Crust, round: 0.04f)
        .Plane(new(1.14f, 0.84f), Palette.Wood.Darker(0.35f), new(0, 0.56f, 0))
        .Block(new(1.32f, 0.07f, 1.02f), Palette.Wood, new(0, 0.24f, 0))
        .Repeat(6, (heap, i) => heap.Ball(0.2f, Paint.Shiny(produce.Darker(i % 3 * 0.05f)), new((i % 3 - 1) * 0.38f, 0.62f, (i / 3 - 0.5f) * 0.4f), sides: 7));

    /// <summary>
    /// A wheel's y is the sum of the heights below it, 0.36 and then 0.72, so changing one height
    /// means moving all that lies above.
    /// </summary>
    public static void CheeseWheels(MeshBuilder stack) => stack
        .Cylinder(0.6f, 0.36f, Palette.Orange, round: 0.1f)
        .Cylinder(0.56f, 0.36f, Palette.Cheese, new(0.06f, 0.36f, 0), round: 0.1f)
        .Cylinder(0.42f, 0.3f, Palette.Cheese.Lighter(0.3f), new(-0.04f, 0.72f, 0.04f), round: 0.1f)
        .Decal(Outlines.Circle(0.18f), Palette.Tomato, new(-0.04f, 1.03f, 0.04f));

    /// <summary>
    /// The profile turns inwards at 1.2 and drops to 1.13, which leaves a raised rim round a sunken
    /// lid.
    /// </summary>
    public static void Barrel(MeshBuilder barrel) => barrel
        .Lathe([new(0.45f, 0), new(0.58f, 0.4f), new(0.58f, 0.8f), new(0.47f, 1.2f), new(0.41f, 1.2f), new(0.41f, 1.13f), new(0, 1.13f)],
            Palette.Wood, sides: 12)
        .Repeat(2, (hoops, i) => hoops.Lathe([new(0.59f, 0), new(0.59f, 0.1f)], Palette.Belt, new(0, 0.35f + i * 0.42f, 0), sides: 12));

    public static void Firewood(MeshBuilder pile)
    {
        const float Log = 0.2f;
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 4 - row; i++)
            {
                // The bottom row has x = -0.6, -0.2, 0.2 and 0.6; adding row shifts the next by
                // one radius, to -0.4, 0 and 0.4, so logs lie in the hollows. Rows rise by 1.7
                // radii, just under the square root of 3 at which round logs would touch, so no
                // gaps show.
                var end = new Vector3((2 * i + row - 3) * Log, Log + row * Log * 1.7f, -0.6f);
                // Only the end towards the camera gets a pale cut face, set 0.01 in front of the
                // log.
                pile.Rod(end, end with { Z = 0.6f }, Log, Palette.Wood.Darker(0.2f), sides: 7)
                    .Decal(Outlines.Circle(Log * 0.75f, 7), Palette.Dough, end with { Z = -0.61f }, new(-90, 0, 0));
            }
        }
    }

    /// <summary>
    /// The turns look random but are fixed: i * 37 % 16 - 8 gives -8, -3, 2, 7, -4 and so on,
    /// within -8 to 7 degrees. Boxes are placed by their middle, so the top one ends at 0.91 +
    /// 0.065 = 0.975, and the label lies just above that.
    /// </summary>
    public static void BoxStack(MeshBuilder stack) => stack
        .Repeat(7, (boxes, i) => boxes.Box(new(0.9f, 0.13f, 0.9f), Palette.Cream.Darker(i % 2 * 0.08f),
            new(0, 0.07f + i * 0.14f, 0), turn: new(0, i * 37 % 16 - 8, 0)))
        .Decal(Outlines.Circle(0.26f), Palette.Tomato, new(0, 0.985f, 0));

    /// <summary>
    /// The mirrored doors start 0.03 from the middle, which leaves a dark slit between them. The
    /// yellow note is added outside BothSides, so it hangs on one door only.
    /// </summary>
    public static void Fridge(MeshBuilder fridge) => fridge
        .Block(new(2.2f, 2.9f, 1.3f), Steel, round: 0.14f, steps: 2)
        .BothSides(door => door
            .Block(new(0.98f, 2.4f, 0.1f), Paint.Shiny(Color.White), new(0.52f, 0.3f, -0.66f), round: 0.05f)
            .Block(new(0.08f, 0.8f, 0.1f), Palette.Belt, new(0.17f, 1.2f, -0.76f)))
        .Block(new(0.36f, 0.42f, 0.02f), Palette.Cheese, new(0.62f, 1.9f, -0.72f));

    public static void Shelves(MeshBuilder rack)
    {
        Color[] jars = [Palette.Tomato, Palette.Cheese, Palette.Basil, Palette.Orange, Palette.Cream];
        rack.BothSides(side => side.Block(new(0.12f, 2.7f, 0.9f), Palette.Wood, new(1.4f, 0, 0)));
        for (var level = 0; level < 3; level++)
        {
            // Starting two colours further on at each level keeps the same jars from standing
            // above one another. On the top shelf, jar 1 has index (4 + 1) % 5 = 0 and is red
            // again.
            var (y, first) = (0.3f + level * 1.05f, level * 2);
            rack.Block(new(2.8f, 0.1f, 0.9f), Palette.Crust, new(0, y, 0)).Repeat(5, (row, i) => row
                .Cylinder(0.19f, 0.42f, Paint.Shiny(jars[(first + i) % jars.Length]), new((i - 2) * 0.52f, y + 0.1f, -0.2f), sides: 7)
                .Cylinder(0.15f, 0.08f, Color.White, new((i - 2) * 0.52f, y + 0.52f, -0.2f), sides: 7));
        }
    }

    /// <summary>
    /// The water is a flat plane 0.01 above the steel; there is no basin cut into the worktop.
    /// </summary>
    public static void Sink(MeshBuilder unit) => Worktop(unit)
        .Block(new(1.3f, 0.04f, 0.85f), Steel, new(-0.6f, WorktopHeight, 0))
        .Plane(new(1.1f, 0.65f), Paint.Shiny(Palette.Blue.Lighter(0.35f)), new(-0.6f, WorktopHeight + 0.05f, 0))
        .Rod(new(-0.6f, WorktopHeight, 0.48f), new(-0.6f, WorktopHeight + 0.55f, 0.48f), 0.06f, Steel)
        .Rod(new(-0.6f, WorktopHeight + 0.55f, 0.52f), new(-0.6f, WorktopHeight + 0.5f, 0.1f), 0.06f, Steel)
        .Repeat(3, (plates, i) => plates.Lathe(Profiles.Taper(0.25f, 0.38f, 0.08f), Color.White, new(0.85f, WorktopHeight + i * 0.09f, 0), sides: 10));

    public static void Stove(MeshBuilder unit) => Worktop(unit)
        .Block(new(2.5f, 0.05f, 1), Palette.Belt, new(0, WorktopHeight, 0))
        .Lathe(Profiles.Bowl(0.42f, 0.45f, 0.55f, 0.05f), Steel, new(-0.6f, WorktopHeight, 0), sides: 12)
        .Decal(Outlines.Circle(0.41f), Paint.Shiny(Palette.Tomato), new(-0.6f, WorktopHeight + 0.45f, 0))
        .Lathe(Profiles.Bowl(0.3f, 0.38f, 0.22f, 0.04f), Paint.Shiny(Palette.Orange.Darker(0.15f)), new(0.55f, WorktopHeight + 0.05f, 0), sides: 12)
        .Rod(new(0.85f, WorktopHeight + 0.24f, -0.15f), new(1.3f, WorktopHeight + 0.3f, -0.45f), 0.05f, Palette.Ink);

    public static void DoughBench(MeshBuilder unit) => Worktop(unit)
        .Block(new(1.5f, 0.06f, 0.9f), Palette.Crust, new(-0.5f, WorktopHeight, 0))
        .Repeat(3, (balls, i) => balls.Lathe(Profiles.Dome(0.2f, 0.2f, 3), Palette.Dough,
            new(-0.95f + i * 0.45f, WorktopHeight + 0.06f, i % 2 * 0.25f - 0.1f), sides: 8))
        .Rod(new(0.6f, WorktopHeight + 0.1f, -0.3f), new(1.25f, WorktopHeight + 0.1f, 0.25f), 0.1f, Palette.Wood);

    /// <summary>
    /// Cabinet and slab add up to WorktopHeight, 0.98 + 0.12 = 1.1, so whatever is placed at that
    /// height stands on the slab. The builder is returned for the caller to go on with.
    /// </summary>
    static MeshBuilder Worktop(MeshBuilder unit) => unit
        .Block(new(3, WorktopHeight - 0.12f, 1.2f), Palette.Teal)
        .Block(new(3.1f, 0.12f, 1.35f), Paint.Shiny(Color.White), new(0, WorktopHeight - 0.12f, 0), round: 0.04f)
        .Repeat(3, (doors, i) => doors
            .Block(new(0.86f, 0.72f, 0.06f), Palette.Teal.Lighter(0.2f), new(i - 1f, 0.14f, -0.6f))
            .Block(new(0.3f, 0.06f, 0.06f), Palette.Cheese, new(i - 1f, 0.68f, -0.66f)));
}
