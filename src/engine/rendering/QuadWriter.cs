namespace Crustworks.Engine;

/// <summary>Appends quads given in an object's own space to a list, placing, tinting and clipping them.</summary>
readonly struct QuadWriter(List<Quad> target, Matrix4x4 placement, Color tint, Rect? clip = null)
{
    public void Add(Quad quad)
    {
        quad.A = Vector3.Transform(quad.A, placement);
        quad.B = Vector3.Transform(quad.B, placement);
        quad.C = Vector3.Transform(quad.C, placement);
        quad.D = Vector3.Transform(quad.D, placement);
        quad.Color *= tint;
        quad.Clip = clip;
        target.Add(quad);
    }

    /// <summary>Stretches a sprite over an area, keeping its border at <paramref name="borderScale"/> times its natural size.</summary>
    public void AddSprite(Sprite sprite, Rect area, float borderScale)
    {
        if (sprite.Border == default)
        {
            Add(new Quad(sprite.Texture, area, Rect.Unit, Color.White));
            return;
        }

        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        // Borders that don't fit shrink together on both axes, which keeps round corners round.
        var room = Vector2.Max(area.Size, default) / (low + high);
        var scale = float.MinNumber(borderScale, float.MinNumber(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [default, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            if (Cell(cuts, cell) is { Width: > 0, Height: > 0 } piece)
                Add(new Quad(sprite.Texture, piece, Cell(uvCuts, cell), Color.White));
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell) =>
            Rect.Between(new(cuts[cell % 3].X, cuts[cell / 3].Y), new(cuts[cell % 3 + 1].X, cuts[cell / 3 + 1].Y));
    }
}
