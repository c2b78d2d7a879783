namespace Crustworks.Engine;

/// <summary>A sprite stretched or sliced over its rectangle; without a sprite, a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageFill Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Scales the border of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public void SetNativeSize() => Rect.SizeDelta = Sprite?.Size ?? Rect.SizeDelta;

    internal override void Draw(List<Quad> target, Color tint, Rect? clip)
    {
        var sprite = Sprite ?? Sprite.Solid;
        if (FillAmount < 1 && Fill == ImageFill.LeftToRight)
        {
            var whole = Rect.ScreenArea;
            var shown = whole with { Width = whole.Width * FillAmount };
            clip = clip?.Intersect(shown) ?? shown;
        }

        var writer = new QuadWriter(target, Transform.LocalToWorld, tint, clip);
        if (FillAmount < 1 && Fill == ImageFill.Clockwise)
            DrawPie(writer, sprite.Texture);
        else
            writer.AddSprite(sprite, Rect.Area, BorderScale);
    }

    void DrawPie(QuadWriter writer, Texture texture)
    {
        // Each eighth of the turn is a triangle from the centre to one straight stretch of the edge.
        const float Eighth = 1f / 8;
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
        {
            var (from, to) = (EdgePoint(turn), EdgePoint(Math.Min(turn + Eighth, FillAmount)));
            var quad = new Quad { Texture = texture, Color = Color.White, UvA = Anchor.Center, UvB = to, UvC = from, UvD = from };
            (quad.A, quad.B, quad.C, quad.D) = (Corner(quad.UvA), Corner(to), Corner(from), Corner(from));
            writer.Add(quad);
        }

        Vector3 Corner(Vector2 uv) => new(Rect.Area.At(uv), 0);

        static Vector2 EdgePoint(float turn)
        {
            var (x, y) = float.SinCosPi(2 * turn);
            return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }
}
