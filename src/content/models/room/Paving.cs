namespace Crustworks.Content;

/// <summary>Flat ground, laid edge to edge so that no pixel is shaded twice.</summary>
static class Paving
{
    /// <summary>Covers an (x, z) area.</summary>
    public static MeshBuilder Patch(this MeshBuilder ground, Rect area, Paint paint) =>
        ground.Plane(area.Size, paint, new(area.Center.X, 0, area.Center.Y));

    /// <summary>A dashed line round an (x, z) area; a dash is a length and a width.</summary>
    public static MeshBuilder Dashes(this MeshBuilder ground, Rect area, Vector2 dash, Paint paint, float height)
    {
        var corners = Outlines.Rectangle(area.Width, area.Height);
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side] + area.Center, corners[(side + 1) % corners.Length] + area.Center);
            var count = (int)MathF.Round(Vector2.Distance(from, to) / dash.X / 1.6f);
            for (var i = 0; i < count; i++)
            {
                var middle = Vector2.Lerp(from, to, (i + 0.5f) / count);
                ground.Plane(dash, paint, new(middle.X, height, middle.Y), new(0, 90 * side, 0));
            }
        }
        return ground;
    }

    /// <summary>Covers an (x, z) area with tiles coloured by column and row; staggered rows are laid like bricks.</summary>
    public static MeshBuilder Tiles(this MeshBuilder ground, Rect area, Vector2 tile, Func<int, int, Color> colorOf, bool stagger = false)
    {
        for (var row = 0; row * tile.Y < area.Height; row++)
        {
            var shift = stagger ? row % 2 * tile.X / 2 : 0;
            for (var column = 0; column * tile.X - shift < area.Width; column++)
                ground.Patch(new Rect(area.Min + tile * new Vector2(column, row) - new Vector2(shift, 0), tile).Intersect(area), colorOf(column, row));
        }
        return ground;
    }
}
