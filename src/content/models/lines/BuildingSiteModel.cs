namespace Crustworks.Content;

/// <summary>A bay that is kept for a line, painted in the line's colour, with its parts still in their crates.</summary>
static class BuildingSiteModel
{
    const float Coat = 0.012f, DiscRadius = 1.15f;

    static readonly Rect Area = PlotModels.MatArea;

    /// <summary>The middle of the painted disc that carries the line's number.</summary>
    public static Vector3 Disc => new(Area.Center.X, 3 * Coat, Area.Max.Y - 2.6f);

    /// <summary>The paint on the floor, in the accent colour.</summary>
    public static Mesh Bay => field ??= new MeshBuilder()
        .Decal(Outlines.RoundedRectangle(Area.Width, Area.Height, 0.4f), new Paint(Color.White, IsAccent: true), new(Area.Center.X, Coat, Area.Center.Y))
        .Dashes(Rect.Between(Area.Min + new Vector2(0.28f), Area.Max - new Vector2(0.28f)), new(0.7f, 0.13f), Color.White, 2 * Coat)
        .Decal(Outlines.Circle(DiscRadius, sides: 24), Palette.Cream, Disc)
        .Build();

    public static Mesh Supplies => field ??= new MeshBuilder()
        .Group(default, turn: new(0, 7, 0), build: pallet => pallet
            .Repeat(5, (_, i) => pallet.Block(new(2.5f, 0.16f, 0.42f), Palette.Wood.Darker(0.25f), new(0, 0, 0.54f * (i - 2))))
            .Group(new(-0.42f, 0.16f, 0.4f), Crate, scale: new(1.3f))
            .Group(new(0.62f, 0.16f, -0.62f), Crate, new(0, -16, 0), new(0.85f)))
        .Group(new(-0.8f, 0, -2.5f), Cone, scale: new(1.25f))
        .Group(new(0.8f, 0, 2.5f), Cone, scale: new(1.25f))
        .Build();

    static void Crate(MeshBuilder crate) => crate
        .Block(Vector3.One, Palette.Crust.Lighter(0.4f), round: 0.05f)
        .Block(new(0.24f, 1.02f, 1.03f), Paint.Accent())
        .Block(new(1.03f, 1.015f, 0.24f), Paint.Accent());

    static void Cone(MeshBuilder cone) => cone
        .Block(new(0.6f, 0.08f, 0.6f), Palette.Tomato.Darker(0.15f))
        .Lathe(Profiles.Taper(0.24f, 0.05f, 0.8f), new Paint(Palette.Tomato, Glow: 0.4f), sides: 8)
        .Lathe([new(0.18f, 0.32f), new(0.135f, 0.52f)], Color.White, sides: 8);
}
