/*
 * Models what surrounds the kitchen: the ground with its street, and the trees, houses, cars and
 * street furniture on it. Ground is laid out in the coordinates of FloorPlan; the rest stand on
 * their own origin, to be placed by the caller. Methods that return a Mesh give a finished model,
 * and those that take a builder add to it. Facade, Leaves and the car's body use accent paint, so
 * that one mesh can be drawn in many colours.
 */
using static Crustworks.Content.FloorPlan;

namespace Crustworks.Content;

/// <summary>The town around the kitchen. Houses, cars and leaves take their colour from the renderer's accent.</summary>
static class StreetModels
{
    /// <summary>
    /// The far kerb has the smaller z, so both lanes lie 2.1 inside the road.
    /// </summary>
    public const float NearLane = Kerb - 2.1f, FarLane = FarKerb + 2.1f;

    // The ground runs on far beyond anything the camera can see in any window shape.
    const float Horizon = 400, PavedLeft = -84, PavedRight = 117;

    public static readonly Color Grass = Color.Hex(0x8CCB6B);

    // Upright faces get little sun under a steep light, so a facade keeps some of its colour regardless.
    static readonly Paint Facade = new(Color.White, Glow: 0.45f, IsAccent: true);
    static readonly Color Slab = Color.Hex(0xEDE3D3), Asphalt = Color.Hex(0x6B7280);

    public static Mesh Ground()
    {
        const float Front = FrontWall - WallThickness;
        // The patches meet at common edges and leave out the room's own rectangle, which
        // RoomShell.Floor fills up to the same Front line. Moving one edge therefore means moving
        // its neighbour, or a gap or overlap appears. Slabs are laid one by one only between
        // PavedLeft and PavedRight, 201 / 3 = 67 to a row; plain patches carry on to the horizon.
        // Road markings lie 0.01 and 0.02 up, to stay clear of the asphalt and of each other.
        return new MeshBuilder()
            .Patch(Rect.Between(new(-Horizon, Front), new(LeftWall, BackWall)), Grass)
            .Patch(Rect.Between(new(RightWall, Front), new(Horizon, BackWall)), Grass)
            .Patch(Rect.Between(new(-Horizon, BackWall), new(Horizon, Horizon)), Grass)
            .Patch(Rect.Between(new(-Horizon, Kerb), new(PavedLeft, Front)), Slab)
            .Patch(Rect.Between(new(PavedRight, Kerb), new(Horizon, Front)), Slab)
            .Tiles(Rect.Between(new(PavedLeft, Kerb), new(PavedRight, Front)), new(3, 1.92f),
                (column, row) => Slab.Darker((column + row * 2) % 3 * 0.03f), stagger: true)
            .Patch(Rect.Between(new(-Horizon, FarKerb), new(Horizon, Kerb)), Asphalt)
            .Patch(Rect.Between(new(-Horizon, FarKerb - 3), new(Horizon, FarKerb)), Slab)
            .Patch(Rect.Between(new(-Horizon, -Horizon), new(Horizon, FarKerb - 3)), Grass)
            .Repeat(2, (kerbs, i) => kerbs.Block(new(2 * Horizon, 0.1f, 0.4f), Palette.Steel, new(0, 0, i == 0 ? Kerb : FarKerb)))
            .Repeat(50, (dashes, i) => dashes.Plane(new(2, 0.22f), Palette.Cream, new(PavedLeft + 4 * i, 0.01f, (Kerb + FarKerb) / 2)))
            .Repeat(6, (crossing, i) => crossing.Plane(new(3.6f, 0.7f), Color.White, new(25, 0.02f, Kerb - 1 - i * 1.2f)))
            .Build();
    }

    /// <summary>
    /// The big ball reaches down to 2.7 - 1.5 = 1.2 and so hides the top of the trunk at 1.8. The
    /// lower a ball is, the larger its shade.
    /// </summary>
    public static Mesh Tree() => new MeshBuilder()
        .Lathe(Profiles.Taper(0.32f, 0.2f, 1.8f), Palette.Wood.Darker(0.15f), sides: 6)
        .Ball(1.5f, Leaves(0.08f), new(0, 2.7f, 0))
        .Ball(1, Leaves(0), new(0.75f, 3.5f, -0.45f), sides: 8)
        .Ball(1, Leaves(0.16f), new(-1, 2.3f, -0.5f), sides: 8)
        .Build();

    public static Mesh Bush() => new MeshBuilder()
        .Lathe(Profiles.Dome(0.9f, 1, 3), Leaves(0.08f), sides: 8)
        .Lathe(Profiles.Dome(0.65f, 0.7f, 3), Leaves(0), new(0.85f, 0, -0.3f), sides: 8)
        .Around(5, berry => berry.Decal(Outlines.Circle(0.1f, 5), Palette.Cream, new(0, 0.83f, 0.52f), new(35, 0, 0)))
        .Build();

    /// <summary>
    /// The front, with door and windows, faces -z. The gable is a triangle pushed out along y;
    /// turning it by -90 lays that depth along -z, which is why it starts from the back at Depth /
    /// 2. Roof boards step 1.15 out and 0.62 down, a slope of about 28 degrees, but are tilted by
    /// only 24, so the upper edge of one slips under the next. The last is centred on x = 4, right
    /// above the wall, and its outer half forms the eaves.
    /// </summary>
    public static Mesh House()
    {
        const float Width = 8, Depth = 7, Height = 4.4f, Ridge = 2.2f;
        var roof = Color.Hex(0xC9644A);
        return new MeshBuilder()
            .Block(new(Width, Height, Depth), Facade)
            .Prism([new(-Width / 2, 0), new(Width / 2, 0), new(0, Ridge)], Depth, Facade, new(0, Height, Depth / 2), new(-90, 0, 0))
            .BothSides(side => side
                .Repeat(4, (tiles, i) => tiles.Box(new(1.45f, 0.25f, Depth + 0.9f), roof.Darker(i % 2 * 0.07f),
                    new(0.55f + i * 1.15f, Height + Ridge - 0.1f - i * 0.62f, 0), turn: new(0, 0, -24)))
                .Block(new(1.6f, 1.7f, 0.16f), Color.White, new(2.4f, 1.5f, -Depth / 2))
                .Block(new(1.3f, 1.4f, 0.2f), new Paint(Palette.Glass, Glow: 0.5f), new(2.4f, 1.65f, -Depth / 2))
                .Block(new(1.8f, 0.35f, 0.6f), Palette.Basil, new(2.4f, 1.15f, -Depth / 2), round: 0.12f))
            .Block(new(1.4f, 2.5f, 0.2f), Palette.Wood, new(0, 0, -Depth / 2))
            .Block(new(0.9f, 1.8f, 0.9f), Palette.Cream, new(2, Height + 0.8f, 1.5f), round: 0.08f)
            .Build();
    }

    /// <summary>Drives towards +x.</summary>
    public static Mesh Car() => new MeshBuilder()
        .Block(new(3.9f, 0.8f, 1.9f), Paint.Accent(), new(0, 0.3f, 0), round: 0.32f, steps: 2)
        .Block(new(2.2f, 1, 1.66f), Paint.Shiny(Palette.Glass), new(-0.25f, 0.7f, 0), round: 0.36f, steps: 2)
        .Block(new(1.75f, 0.16f, 1.4f), Paint.Accent(), new(-0.25f, 1.6f, 0), round: 0.08f)
        .BothSides(axle => axle.Rod(new(1.2f, 0.4f, -1), new(1.2f, 0.4f, 1), 0.4f, Palette.Ink, sides: 10)
            .Rod(new(1.2f, 0.4f, -1.02f), new(1.2f, 0.4f, 1.02f), 0.18f, Palette.Steel))
        .Repeat(2, (lamps, i) => lamps.Ball(0.17f, Paint.Glowing(Palette.Cream), new(1.82f, 0.82f, (i - 0.5f) * 1.1f), sides: 6))
        .Build();

    /// <summary>
    /// The globe spans 3.06 to 3.74, so it swallows the top of the post at 3.2 and the foot of the
    /// cap at 3.66.
    /// </summary>
    public static void Lamp(MeshBuilder lamp) => lamp
        .Lathe([new(0.26f, 0), new(0.2f, 0.5f), new(0.08f, 0.7f), new(0.08f, 3.2f)], Palette.Belt, sides: 7)
        .Ball(0.34f, Paint.Glowing(Palette.Cheese.Lighter(0.55f)), new(0, 3.4f, 0), sides: 8)
        .Lathe(Profiles.Taper(0.26f, 0.02f, 0.2f), Palette.Belt, new(0, 3.66f, 0), sides: 7);

    /// <summary>
    /// The backrest is at +z, so whoever sits here looks towards -z.
    /// </summary>
    public static void Bench(MeshBuilder bench) => bench
        .Repeat(2, (slats, i) => slats.Block(new(2.4f, 0.1f, 0.3f), Palette.Wood, new(0, 0.45f, i * 0.35f - 0.3f)))
        .Block(new(2.4f, 0.45f, 0.1f), Palette.Wood, new(0, 0.65f, 0.3f))
        .BothSides(leg => leg.Block(new(0.12f, 0.45f, 0.75f), Palette.Belt, new(1, 0, -0.05f)));

    /// <summary>
    /// Returns a method that builds the parasol with the given stripe. The canopy is ten wedges of
    /// one flat side, 10 * 36 = 360 degrees; their number must stay even, or two of the same colour
    /// would meet where the ring closes.
    /// </summary>
    public static Action<MeshBuilder> Parasol(Color stripe) => parasol => parasol
        .Cylinder(0.06f, 2.9f, Palette.Cream, sides: 6)
        .Cylinder(0.8f, 0.1f, Color.White, new(0, 0.8f, 0))
        .Around(3, stool => stool.Cylinder(0.3f, 0.5f, Palette.Wood, new(0, 0, -1.3f), round: 0.06f, sides: 8))
        .Repeat(10, (canopy, i) => canopy.Lathe([new(1.7f, 2), new(1.7f, 2.2f), new(1, 2.6f), new(0, 2.8f)],
            i % 2 == 0 ? stripe : Palette.Cream, turn: new(0, 36 * i, 0), sides: 1, degrees: 36));

    static Paint Leaves(float shade) => Paint.Accent(shade) with { Gloss = 0 };
}
