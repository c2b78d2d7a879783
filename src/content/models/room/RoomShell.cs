/*
 * Builds the kitchen's floor as a mesh of its own, and adds walls, windows and doors to a builder
 * that the caller supplies. Back, Sides and Front work in room coordinates taken from FloorPlan,
 * while Window and Door are modelled round their own origin, for the caller to place. The low
 * walls share LowWall for a stretch of brick with its coping and Pier for the posts. Walls stand
 * outside the lines that FloorPlan gives, so their inner faces lie on those lines.
 */
using static Crustworks.Content.FloorPlan;

namespace Crustworks.Content;

/// <summary>The kitchen's floor and walls. The walls get lower towards the camera, like a doll's house, so that they hide nothing.</summary>
static class RoomShell
{
    public const float BackHeight = 4.6f;
    public const float DiningLeft = 15, DiningBack = -2.5f;

    const float TileSize = 1.5f, PlankWidth = 0.65f, PlankLength = 4.5f;
    const float SideHeight = 1.9f, FrontHeight = 0.8f, DadoHeight = 1.7f;

    static readonly Color LightTile = Color.Hex(0xF8E4C2), DarkTile = Color.Hex(0xEDCFA2), Plank = Color.Hex(0xD9A468);
    static readonly Color Plaster = Color.Hex(0xFFF1D8), Brick = Color.Hex(0xD9644A);

    public static Mesh Floor()
    {
        var floor = new MeshBuilder();
        var dining = Rect.Between(new(DiningLeft, FrontWall), new(RightWall, DiningBack));
        Func<int, int, Color> chequer = (column, row) => (column + row) % 2 == 0 ? LightTile : DarkTile;
        floor.Tiles(Rect.Between(new(LeftWall, FrontWall - WallThickness), new(RightWall, BackWall)), new Vector2(TileSize), chequer);
        // The boards lie 0.01 above the tiles, which run on beneath them, so that they cover them
        // without flickering. The remainder gives five shades: column 1 of row 2 has (2 + 6) % 5 =
        // 3 and is darkened by 0.075. Boards that follow one another in a row never match.
        floor.Group(new(0, 0.01f, 0), boards =>
            boards.Tiles(dining, new(PlankLength, PlankWidth), (column, row) => Plank.Darker((column * 2 + row * 3) % 5 * 0.025f), stagger: true));
        return floor.Build();
    }

    public static void Back(MeshBuilder room)
    {
        const float Width = RightWall - LeftWall + 2 * WallThickness, Middle = (LeftWall + RightWall) / 2;
        // Plaster, dado, rail and coping share one middle line and get thicker in turn, so each
        // stands out by half its extra depth: 0.04 for the dado, 0.08 for the rail. With equal
        // depths their faces would coincide and flicker.
        room.Group(new(Middle, 0, BackWall + WallThickness / 2), wall => wall
            .Block(new(Width, BackHeight, WallThickness), new Paint(Plaster, Glow: 0.6f))
            .Block(new(Width, DadoHeight, WallThickness + 0.08f), new Paint(Palette.Teal.Lighter(0.45f), Glow: 0.5f))
            .Block(new(Width, 0.16f, WallThickness + 0.16f), Palette.Teal, new(0, DadoHeight, 0))
            .Block(new(Width + 0.3f, 0.3f, WallThickness + 0.4f), Palette.Tomato, new(0, BackHeight, 0), round: 0.1f));
    }

    public static void Sides(MeshBuilder room)
    {
        foreach (var x in (float[])[LeftWall - WallThickness / 2, RightWall + WallThickness / 2])
        {
            LowWall(room, new(x, FrontWall - WallThickness), new(x, BackWall), SideHeight);
            // The first pier covers the front corner. The loop ends 1 short of the back wall, so
            // no pier runs into it.
            for (var z = FrontWall - WallThickness / 2; z < BackWall - 1; z += 8.3f)
                Pier(room, new(x, 0, z), SideHeight + 0.35f);
        }
    }

    public static void Front(MeshBuilder room)
    {
        const float Z = FrontWall - WallThickness / 2;
        // The stretches leave gaps for the delivery door and the counter.
        foreach (var (from, to) in ((float, float)[])[(LeftWall, DeliveryDoorLeft), (DeliveryDoorRight, CounterLeft), (CounterRight, RightWall)])
            LowWall(room, new(from, Z), new(to, Z), FrontHeight);
        // Stops short of the right wall, whose corner already has a pier from Sides.
        for (var x = DiningLeft; x < RightWall - 1; x += 6.75f)
            Pier(room, new(x, 0, Z), FrontHeight + 0.3f);
    }

    /// <summary>A window in the back wall, with its sill at the origin's x.</summary>
    public static void Window(MeshBuilder wall)
    {
        // A pane is 1.32 wide and centred on x = 0.74, so it runs from 0.08 to 1.4; its mirror
        // image leaves a white bar of 0.16 between the two.
        const float Width = 2.8f, Height = 1.7f, Sill = 2.4f;
        wall.Block(new(Width + 0.3f, Height + 0.3f, 0.2f), Color.White, new(0, Sill - 0.15f, 0), round: 0.06f)
            .BothSides(pane => pane.Block(new(Width / 2 - 0.08f, Height, 0.24f), new Paint(Palette.Glass, Glow: 0.8f), new(Width / 4 + 0.04f, Sill, 0)))
            .BothSides(shutter => shutter.Block(new(0.5f, Height + 0.2f, 0.16f), Palette.Basil, new(Width / 2 + 0.45f, Sill - 0.1f, 0), round: 0.05f));
    }

    public static void Door(MeshBuilder wall) => wall
        .Block(new(2.9f, 3.3f, 0.3f), Palette.Wood, round: 0.06f)
        .BothSides(leaf => leaf
            .Block(new(1.2f, 3.05f, 0.4f), Palette.Tomato, new(0.63f, 0, 0), round: 0.05f)
            .Block(new(1.0f, 0.5f, 0.44f), Paint.Shiny(Palette.Steel), new(0.63f, 0.1f, 0))
            .Cylinder(0.32f, 0.24f, new Paint(Palette.Glass, Glow: 0.8f), new(0.63f, 2.2f, 0), turn: new(-90, 0, 0)))
        .Block(new(2.4f, 0.03f, 1.2f), Palette.Belt, new(0, 0, -0.95f));

    static void LowWall(MeshBuilder room, Vector2 from, Vector2 to, float height)
    {
        // The ends must be given with the smaller coordinates first. Along the wall's own axis the
        // difference is its length; across it the difference is 0, which Max raises to the wall's
        // thickness. Swapped ends would give a negative length and shrink the wall to a stump.
        var (middle, span) = ((from + to) / 2, Vector2.Max(to - from, new Vector2(WallThickness)));
        room.Block(new(span.X, height, span.Y), Brick, new(middle.X, 0, middle.Y))
            .Block(new(span.X + 0.16f, 0.16f, span.Y + 0.16f), Palette.Cream, new(middle.X, height, middle.Y), round: 0.06f);
    }

    static void Pier(MeshBuilder room, Vector3 at, float height) => room
        .Block(new(0.85f, height, 0.85f), Brick.Darker(0.08f), at)
        .Block(new(1.05f, 0.2f, 1.05f), Palette.Cream, at with { Y = height }, round: 0.08f);
}
