/*
 * Models the dining corner's laid table with two chairs, a potted plant and a flower box. The
 * public methods add their shapes to a builder that the caller has placed, with the ground at y =
 * 0, and leave building the mesh to the caller. LaidTable uses Chair for its seats and Paving's
 * Tiles for the cloth.
 */
namespace Crustworks.Content;

/// <summary>The corner where guests could sit, and the greenery.</summary>
static class DiningProps
{
    const float TableHeight = 0.85f, ClothSize = 1.75f;

    public static void LaidTable(MeshBuilder table)
    {
        // Gives checks of 1.75 / 7 = 0.25. The number is odd so that the first and last columns
        // match and all four corners come out white.
        const int Checks = 7;
        table.Cylinder(0.14f, TableHeight, Palette.Ink, sides: 6)
            .Block(new(ClothSize, 0.2f, ClothSize), Palette.Tomato.Lighter(0.35f), new(0, TableHeight - 0.21f, 0))
            .Group(new(0, TableHeight, 0), top => top
                .Tiles(new Rect(new Vector2(-ClothSize / 2), new Vector2(ClothSize)), new Vector2(ClothSize / Checks), Gingham)
                .Lathe(Profiles.Taper(0.42f, 0.55f, 0.06f), Color.White)
                .Cylinder(0.45f, 0.1f, Palette.Crust, round: 0.03f)
                .Decal(Outlines.Circle(0.37f), Palette.Cheese, new(0, 0.105f, 0))
                .Around(5, slice => slice.Decal(Outlines.Circle(0.075f, 7), Palette.Tomato, new(0.22f, 0.11f, 0)))
                .Lathe([new(0.1f, 0), new(0.1f, 0.3f), new(0.04f, 0.4f), new(0.04f, 0.55f), new(0, 0.55f)],
                    Paint.Shiny(Palette.Basil.Darker(0.2f)), new(0.6f, 0, 0.6f), sides: 7))
            .BothSides(side => side.Group(new(1.35f, 0, 0), Chair));

        // Even column and row give white, one odd gives the half-way pink, both odd give full red:
        // (1 + 1) / 2 = 1.
        static Color Gingham(int column, int row) => Color.Lerp(Color.White, Palette.Tomato, (column % 2 + row % 2) / 2f);
    }

    public static void PottedPlant(MeshBuilder plant) => plant
        .Lathe(Profiles.Taper(0.32f, 0.46f, 0.6f), Palette.Tomato.Lighter(0.15f), sides: 10)
        .Decal(Outlines.Circle(0.38f, 10), Palette.Ink, new(0, 0.61f, 0))
        .Around(6, leaf => leaf.Blob(new(0.2f, 0.07f, 0.5f), Palette.Basil.Darker(0.08f), new(0, 0.88f, 0.36f), new(-30, 0, 0), sides: 6))
        .Around(3, leaf => leaf.Blob(new(0.17f, 0.07f, 0.48f), Palette.Basil.Lighter(0.15f), new(0, 1.08f, -0.16f), new(60, 0, 0), sides: 6));

    /// <summary>A trough of flowers, 4 long in x.</summary>
    public static void FlowerBox(MeshBuilder trough)
    {
        Color[] blooms = [Palette.Cheese, Color.White, Palette.Rose];
        // The flowers lie at 0.82, just above the greenery's top at 0.4 + 0.4. They run from x =
        // -1.6 to 1.6 and zigzag between z = -0.12 and 0.12.
        trough.Block(new(4, 0.5f, 0.8f), Palette.Wood, round: 0.05f)
            .Block(new(3.8f, 0.4f, 0.7f), Palette.Basil, new(0, 0.4f, 0), round: 0.2f)
            .Repeat(9, (bed, i) => bed.Decal(Outlines.Star(0.17f, 0.11f), blooms[i % 3],
                new((i - 4) * 0.4f, 0.82f, i % 2 * 0.24f - 0.12f), new(-12, i * 20, 0)));
    }

    /// <summary>
    /// The back is on the +x side, so the sitter looks towards -x: at the table, once LaidTable has
    /// moved the chair out to x = 1.35 and mirrored it.
    /// </summary>
    static void Chair(MeshBuilder chair) => chair
        .Block(new(0.68f, 0.14f, 0.72f), Palette.Basil, new(0, 0.42f, 0), round: 0.06f)
        .Block(new(0.12f, 1.15f, 0.72f), Palette.Wood, new(0.36f, 0, 0), round: 0.04f)
        .Block(new(0.1f, 0.42f, 0.6f), Palette.Wood, new(-0.26f, 0, 0));
}
