/*
 * Builds the static kitchen scenery and hangs it under a scene object that the caller supplies.
 * The floor and the furnishing meshes are static, so they are built once, when the class is first
 * used, and calls to AddTo share them. Walls, rows, side columns and the dining corner are each
 * assembled from positioned props by a MeshBuilder. AddTo then wraps each finished mesh in a child
 * with its own renderer, and adds the wall sign's lettering as a separate label.
 */
using static Crustworks.Content.FloorPlan;
using static Crustworks.Content.PantryProps;

namespace Crustworks.Content;

/// <summary>The furnished kitchen around the lines. Whatever stands together is one mesh, so that a stretch out of view costs nothing.</summary>
static class RoomTemplate
{
    const float BackRow = BackWall - 0.75f, LeftRow = LeftWall + 1.3f, RightRow = RightWall - 1.3f;
    const float SignX = 16.7f, SignY = 3.3f;

    static readonly Mesh Floor = RoomShell.Floor();

    /// <summary>
    /// Each entry becomes one mesh and one child object. A prop added to a row joins that row's
    /// mesh, while a new entry here adds another renderer.
    /// </summary>
    static readonly Mesh[] Furnishings =
    [
        Walls(),
        AlongBackWall((-6.4f, Fridge), (-3.4f, Stove), (-0.2f, DoughBench), (3, Sink), (6.3f, Shelves), (9, BoxStack)),
        AlongBackWall((14.6f, Firewood), (17.6f, DoughBench), (20.8f, Stove), (24, Fridge)),
        AlongBackWall((27, Shelves), (30.4f, Sink), (33.6f, DoughBench), (37, Shelves), (40.4f, Fridge)),
        Stores(LeftRow),
        Stores(RightRow),
        DiningCorner(),
    ];

    public static void AddTo(SceneObject environment)
    {
        environment.AddChild("Floor").Add(new MeshRenderer(Floor) { CastsShadow = false });
        foreach (var mesh in Furnishings)
            environment.AddChild("Furnishings").Add(new MeshRenderer(mesh));

        var lettering = new TextStyle { Size = 0.85f, Color = Palette.Cheese, OutlineColor = Palette.Ink, Outline = 0.07f };
        // The label lies 0.2 in front of the wall's plane. The tomato board from Walls is 0.3
        // thick and centred on that plane, so its face is at 0.15 and the letters stay clear of
        // it.
        environment.AddChild("Wall Sign", new(SignX, SignY, BackWall - 0.2f)).Add(new WorldLabel(lettering) { Text = "CRUSTWORKS", Size = new(6, 1.2f) });
    }

    static Mesh Walls()
    {
        var room = new MeshBuilder().Group(default, RoomShell.Back).Group(default, RoomShell.Sides).Group(default, RoomShell.Front);
        foreach (var x in (float[])[-1.8f, 2.9f, 32])
            room.Group(new(x, 0, BackWall), RoomShell.Window);
        // The two sign boards share a centre. The tomato one is smaller but thicker, so it stands
        // 0.05 proud of the cream one and leaves a rim of 0.15 around itself.
        return room
            .Group(new(11.6f, 0, BackWall), RoomShell.Door)
            .Box(new(6.9f, 1.6f, 0.2f), Palette.Cream, new(SignX, SignY, BackWall), round: 0.1f)
            .Box(new(6.6f, 1.3f, 0.3f), Palette.Tomato, new(SignX, SignY, BackWall), round: 0.1f)
            .Build();
    }

    static Mesh AlongBackWall(params (float X, Action<MeshBuilder> Prop)[] row) =>
        new MeshBuilder().Repeat(row.Length, (wall, i) => wall.Group(new(row[i].X, 0, BackRow), row[i].Prop)).Build();

    static Mesh Stores(float x)
    {
        (float Z, Action<MeshBuilder> Prop)[] column =
        [
            (19.6f, FlourPallet), (17, Barrel), (14.6f, Crate(Palette.Tomato)), (13.3f, Crate(Palette.Tomato)), (12, Crate(Palette.Basil)),
            (9.8f, CheeseWheels), (7.2f, FlourPallet), (4.6f, Crate(Palette.Orange)), (3, BoxStack), (0.8f, DiningProps.PottedPlant),
        ];
        // Turns each prop by a few degrees so that the column looks less regular. The angles run
        // -6, 1, -4, 3, -2, 5 and so on. As 7 and 12 share no factor, none repeats within twelve
        // props, and all stay between -6 and 5.
        return new MeshBuilder().Repeat(column.Length, (wall, i) => wall.Group(new(x, 0, column[i].Z), column[i].Prop, new(0, i * 7 % 12 - 6, 0))).Build();
    }

    /// <summary>
    /// Five tables stand 5.1 apart, at 3.4 to 23.8 from the dining area's left edge. The two plants
    /// stand outside them, at 0.8 and 26.2.
    /// </summary>
    static Mesh DiningCorner() => new MeshBuilder()
        .Repeat(5, (corner, i) => corner.Group(new(RoomShell.DiningLeft + 3.4f + i * 5.1f, 0, (FrontWall + RoomShell.DiningBack) / 2 + 0.3f),
            DiningProps.LaidTable))
        .Repeat(2, (corner, i) => corner.Group(new(RoomShell.DiningLeft + 0.8f + i * 25.4f, 0, RoomShell.DiningBack - 0.8f), DiningProps.PottedPlant))
        .Build();
}
