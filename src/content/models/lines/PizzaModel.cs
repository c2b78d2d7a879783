namespace Crustworks.Content;

/// <summary>The meshes and materials of one shape of pizza at every stage. All stand on the tray's origin.</summary>
sealed class PizzaModel(PizzaShape shape)
{
    public const float PlateRadius = 0.44f;

    /// <summary>The height of the plate's well, on which the pizza lies.</summary>
    public const float PlateTop = 0.03f;

    public const float CrustTop = PlateTop + 0.085f;

    const float FillingTop = PlateTop + 0.045f, BallRadius = 0.25f, BallHeight = 0.19f;

    static readonly Rect PictureArea = new(new Vector2(-PizzaShape.Radius * PizzaPictures.Reach), new Vector2(2 * PizzaShape.Radius * PizzaPictures.Reach));

    public static Mesh Plate => field ??= new MeshBuilder()
        .Lathe([new(PlateRadius, PlateTop - 0.01f), new(PlateRadius - 0.06f, PlateTop)], Paint.Shiny(Color.Hex(0xE4ECF4)), sides: 20)
        .Decal(Outlines.Circle(PlateRadius - 0.06f, sides: 20), Color.Hex(0x8499B3), new(0, PlateTop, 0))
        .Build();

    public static Mesh DoughBall => field ??= new MeshBuilder()
        .Lathe([new(BallRadius * 0.8f, -0.06f), .. Profiles.Dome(BallRadius, BallHeight - 0.06f)], Palette.Dough, new(0, PlateTop + 0.06f, 0), sides: 12)
        .Build();

    /// <summary>The cuts between the slices and a sprig of basil, which lie on a baked pizza of any shape.</summary>
    public static Mesh Garnish => field ??= new MeshBuilder()
        .Repeat(3, (cuts, i) => cuts.Plane(
            new(0.022f, PizzaShape.Radius * 1.4f), Palette.Wood.Darker(0.35f), new(0, FillingTop + 0.004f, 0), new(0, 30 + 60 * i, 0)))
        .Around(3, sprig => sprig.Loft(
            [new(0, -0.095f), new(0.06f, -0.02f), new(0.05f, 0.04f), new(0, 0.105f), new(-0.05f, 0.04f), new(-0.06f, -0.02f)],
            [new(1, 0), new(0, 0.03f)],
            Paint.Shiny(Palette.Basil.Darker(0.1f)),
            new(0, FillingTop + 0.015f, 0.085f)))
        .Build();

    /// <summary>A thin sheet, smaller than the pizza that is pressed from it.</summary>
    public Mesh Sheet => field ??= Shaped([new(0.8f, PlateTop), new(0.78f, FillingTop - 0.015f), new(0.7f, FillingTop), new(0, FillingTop)]);

    /// <summary>The full size, with a raised crust.</summary>
    public Mesh Base => field ??= Shaped(
        [new(1, PlateTop), new(0.98f, CrustTop - 0.025f), new(0.88f, CrustTop), new(PizzaPictures.Filling, FillingTop), new(0, FillingTop)]);

    public Material Rolled { get; } = new("Rolled Dough") { Color = Palette.Dough };
    public Material Pressed { get; } = new("Pressed Dough") { Texture = PizzaPictures.Pressed(shape) };
    public Material Sauced { get; } = new("Sauced Pizza") { Texture = PizzaPictures.Sauced(shape) };
    public Material Topped { get; } = new("Topped Pizza") { Texture = PizzaPictures.Topped(shape) };
    public Material Baked { get; } = new("Baked Pizza") { Texture = PizzaPictures.Baked(shape) };

    Mesh Shaped(Vector2[] profile) => new MeshBuilder()
        .Loft([.. shape.Outline.Select(point => point * PizzaShape.Radius)], profile, Color.White)
        .MapFromAbove(PictureArea)
        .Build();
}
