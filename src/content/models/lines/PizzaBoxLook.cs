namespace Crustworks.Content;

/// <summary>The pizza box, wherever it is: on a tray, on the table or in somebody's hands.</summary>
public static class PizzaBoxLook
{
    public const float Width = 0.66f, Height = 0.095f;

    const float BaseHeight = 0.028f, BaseInset = 0.025f, Bevel = 0.014f;

    // The picture reaches a little past the lid, so that the sides take its border's colour and not the opposite edge's.
    const float PictureWidth = Width * 1.04f;

    /// <summary>Stands on its origin. The dark base under the lid draws a line between stacked boxes.</summary>
    public static Mesh Mesh => field ??= new MeshBuilder()
        .Loft(Outlines.Rectangle(Width - BaseInset, Width - BaseInset), [new(1, 0), new(1, BaseHeight)], Color.White.Darker(0.4f))
        .Loft(Outlines.Rectangle(Width, Width), [new(1, BaseHeight), new(1, Height - Bevel), new(1 - Bevel / Width * 2, Height)], Color.White)
        .Plane(new Vector2(Width - 2 * Bevel), Color.White, new(0, Height, 0))
        .MapFromAbove(new Rect(new Vector2(-PictureWidth / 2), new Vector2(PictureWidth)))
        .Build();

    /// <summary>One material for each design level, from plain to fancy.</summary>
    public static IReadOnlyList<Material> Designs { get; } =
    [
        new("Cardboard Box") { Texture = BoxPictures.Cardboard },
        new("Classic Box") { Texture = BoxPictures.Classic },
        new("Trattoria Box") { Texture = BoxPictures.Trattoria },
        new("Midnight Box") { Texture = BoxPictures.Midnight },
        new("Royal Box") { Texture = BoxPictures.Royal },
    ];
}
