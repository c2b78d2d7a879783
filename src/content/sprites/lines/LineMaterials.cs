using static Crustworks.Content.LineLayout;

namespace Crustworks.Content;

/// <summary>The textured surfaces of a production line.</summary>
static class LineMaterials
{
    /// <summary>The line must scroll its belt by as much, or the trays would seem to slide.</summary>
    public const float BeltRepeatsPerUnit = 0.65f;

    public static Material Belt { get; } = new("BeltMovingTexture")
    {
        TextureScale = new(1, ConveyorModel.BeltLength * BeltRepeatsPerUnit),
        Texture = Painter.Texture(64, 128, belt =>
        {
            const float Slat = 32;
            belt.RoundRect(new Rect(0, 0, 64, 128), 0, Palette.Belt.Darker(0.3f));
            for (var y = 0f; y < 128; y += Slat)
                belt.RoundRect(new Rect(2, y + 2, 60, Slat - 4), 2, new Brush(Palette.Belt, Palette.Belt.Lighter(0.1f)));
        }),
    };

    /// <summary>Grey, to be tinted in the line's colour; the conveyor's soft contact shadow is painted into it.</summary>
    public static Material Mat { get; } = new("Line Mat")
    {
        Texture = Painter.Texture(PlotModels.MatArea.Width, PlotModels.MatArea.Height, mat =>
        {
            const float Border = 0.13f;
            var area = PlotModels.MatArea;
            var shadow = new Brush(Color.Black.WithAlpha(0.32f), Blur: 0.14f);
            mat.Canvas.Translate(-area.X, area.Max.Y);
            mat.Canvas.Scale(1, -1);
            mat.RoundRect(area, 0, new Brush(Color.White.Darker(0.2f), Grow: Border));
            mat.RoundRect(Rect.Between(area.Min + new Vector2(Border), area.Max - new Vector2(Border)), 0.28f, Color.White);
            mat.RoundRect(new Rect(-0.76f, -0.15f, 1.52f, ConveyorModel.BeltLength), 0.2f, shadow);
            mat.RoundRect(new Rect(-1.02f, DispenserZ - 0.78f, 2.04f, 1.56f), 0.3f, shadow);
        }, density: 24),
    };
}
