/*
 * Builds the fixed fittings and the floor paint of the delivery area, and a rug to go under a
 * table. Fittings and Markings take their positions from the delivery plan, whereas Rug stays
 * around the origin and has to be placed by its caller. Painted pieces are stacks of flat decals:
 * Ground lifts a whole stack off the floor and Coat separates its layers. Footprints and rope
 * posts share MarkedPlaces and QueueSpacing, so they keep step along the queues.
 */
using static Crustworks.Content.DeliveryPlan;

namespace Crustworks.Content;

/// <summary>What never moves along the delivery boy's way and round the queues, in world space.</summary>
static class DeliveryModels
{
    /// <summary>
    /// DoorHalfWidth is the distance from DoorX to the middle of each post, and half the length of
    /// the steel threshold.
    /// </summary>
    const float DoorHalfWidth = (FloorPlan.DeliveryDoorRight - FloorPlan.DeliveryDoorLeft) / 2, PostHeight = 1.7f;
    const int MarkedPlaces = 3;

    // Paint on the ground, in layers that keep clear of each other.
    static readonly Vector3 Ground = new(0, 0.015f, 0), Coat = new(0, 0.012f, 0);

    public static Mesh Fittings() => new MeshBuilder()
        .Group(new(DoorX, 0, WallLine), door => door.BothSides(DoorPost))
        .Group(Scooter, ScooterModel.Add)
        .Group(CustomerSide, queues => queues.BothSides(QueueRope))
        .Build();

    /// <summary>
    /// Adds Ground once per stack, at its outermost group; the helpers then count their layers from
    /// there in coats.
    /// </summary>
    public static Mesh Markings() => new MeshBuilder()
        .Group(BoyWaiting + Ground, spot => Footprints(Spot(spot, 0.65f, Palette.Teal)), turn: new(0, 230, 0))
        .Group(DoorMat + Ground, mat => Mat(mat, new(3.3f, 1.3f), Palette.Tomato.Darker(0.12f), Palette.Cream))
        .Plane(new(2 * DoorHalfWidth, FloorPlan.WallThickness), Palette.Steel, new Vector3(DoorX, 0, WallLine) + Ground)
        .Group(Scooter + Ground + new Vector3(-1, 0, 0), bay => Mat(bay, new(4.3f, 2), Color.Hex(0x7C8794), Palette.Cheese))
        .Group(CustomerSide + Ground, queues => queues.BothSides(queue => queue
            .Repeat(MarkedPlaces, (places, i) => places.Group(new(QueueOffset, 0, -i * QueueSpacing), place => Footprints(Spot(place, 0.5f, Palette.Teal))))))
        .Build();

    /// <summary>The rug under a table of that size, around the origin.</summary>
    public static Mesh Rug(Vector2 tableSize) =>
        new MeshBuilder().Group(Ground, rug => Mat(rug, tableSize + new Vector2(0.7f), Color.Hex(0x6FC2B6), Palette.Cream)).Build();

    /// <summary>
    /// Three stacked decals leave a border stripe: the second is 0.16 smaller than the mat and the
    /// third 0.3, so the stripe is 0.07 wide and starts 0.08 from the edge. Both sides must exceed
    /// 0.66, or the inset corners of the smallest decal would cross over.
    /// </summary>
    static void Mat(MeshBuilder mat, Vector2 size, Color color, Color border) => mat
        .Decal(Outlines.RoundedRectangle(size.X, size.Y, 0.3f), color)
        .Decal(Outlines.RoundedRectangle(size.X - 0.16f, size.Y - 0.16f, 0.24f), border, Coat / 2)
        .Decal(Outlines.RoundedRectangle(size.X - 0.3f, size.Y - 0.3f, 0.18f), color, Coat);

    /// <summary>
    /// The smaller disc leaves a white ring 0.07 wide. The builder is returned so that Footprints
    /// can go on top.
    /// </summary>
    static MeshBuilder Spot(MeshBuilder spot, float radius, Color color) => spot
        .Decal(Outlines.Circle(radius, 18), Color.White)
        .Decal(Outlines.Circle(radius - 0.07f, 18), color, Coat);

    /// <summary>
    /// Starts two coats up, because the disc from Spot already lies at one. A circle stretched
    /// along z makes the sole and a smaller one behind it the heel, so the toes point to local +z
    /// and the caller's turn aims them.
    /// </summary>
    static void Footprints(MeshBuilder place) =>
        place.BothSides(side => side.Group(Coat * 2 + new Vector3(0.15f, 0, 0), turn: new(0, 14, 0), build: foot => foot
        .Group(new(0, 0, 0.1f), sole => sole.Decal(Outlines.Circle(0.1f, 8), Palette.Cream), scale: new(1, 1, 1.6f))
        .Decal(Outlines.Circle(0.075f, 8), Palette.Cream, new(0, 0, -0.18f))));

    /// <summary>A post with a lantern, and a half door that stands open towards the street.</summary>
    static void DoorPost(MeshBuilder door) => door.Group(new(DoorHalfWidth, 0, 0), post => post
        .Block(new(0.6f, PostHeight, 0.7f), Palette.Cream, round: 0.07f)
        .Block(new(0.76f, 0.18f, 0.86f), Palette.Tomato, new(0, PostHeight, 0), round: 0.07f)
        .Ball(0.26f, Paint.Glowing(Palette.Cheese.Lighter(0.45f)), new(0, PostHeight + 0.4f, 0))
        .Group(new(-0.3f, 0, -0.35f), turn: new(0, -22, 0), build: leaf => leaf
            .Block(new(0.12f, 1.05f, 1.3f), Palette.Basil, new(0, 0.12f, -0.65f), round: 0.05f)
            .Block(new(0.16f, 0.6f, 0.9f), Palette.Basil.Lighter(0.35f), new(0, 0.35f, -0.65f))));

    /// <summary>Only on the outer side: the aisle between the queues is the way out.</summary>
    static void QueueRope(MeshBuilder side) => side.Repeat(MarkedPlaces, (rope, i) => rope.Group(new(QueueOffset + 1, 0, -0.2f - i * QueueSpacing), post =>
    {
        // The profile ends at radius 0, which closes the knob at the top.
        post.Lathe([new(0.2f, 0), new(0.05f, 0.1f), new(0.05f, 0.8f), new(0.11f, 0.88f), new(0, 0.98f)], Paint.Shiny(Palette.Cheese), sides: 8);
        var (top, sag) = (new Vector3(0, 0.76f, 0), new Vector3(0, 0.56f, QueueSpacing / 2));
        // Each rope runs from its own post through the sagging midpoint to the post before it,
        // QueueSpacing further along +z. The first post has none before it, so three posts carry
        // two ropes.
        if (i > 0)
            post.Rod(top, sag, 0.045f, Palette.Tomato, sides: 5).Rod(sag, top with { Z = QueueSpacing }, 0.045f, Palette.Tomato, sides: 5);
    }));
}
