/*
 * Paints the small flat images used around a production line. The fixed ones are made once, when
 * the class is initialised, while Button paints anew for each size and colour it is given and
 * keeps nothing, so a caller should hold on to the result. Badge supplies the round plate and
 * moves the origin to its middle, which is why the arrow and lock are drawn around zero.
 */
namespace Crustworks.Content;

/// <summary>The flat pictures that float about a production line.</summary>
static class LineSprites
{
    const float BadgeSize = 72;
    const string Arrow = "M0 -21L20 1H9V19H-9V1H-20Z";
    const string Shackle = "M-10 -2V-10A10 10 0 0 1 10 -10V-2";
    const string Glove = "M38 118V78Q30 80 22 72L10 58Q6 48 16 45Q24 44 30 52V34Q30 24 40 24H80Q94 26 94 42"
        + "V68Q93 78 84 76Q80 84 71 80Q64 85 57 80V118Q56 128 47.5 128Q39 128 38 118Z";
    const string Tongue = "M32 2Q38 18 50 30Q60 42 54 54Q47 66 32 66Q17 66 10 54Q5 42 16 30Q20 34 23 33Q24 16 32 2Z";

    public static Sprite UpgradeBadge { get; } = Badge(Palette.Orange, badge => badge.Path(Arrow, new Brush(Color.White, Grow: 1.5f)));

    public static Sprite UnlockBadge { get; } = Badge(Palette.Cream, badge =>
    {
        badge.Path(Shackle, new Brush(Palette.Belt, Stroke: 6));
        // The body covers the open ends of the shackle and so has to follow it.
        badge.RoundRect(new Rect(-17, -5, 34, 26), 6, new Brush(Palette.Orange.Lighter(0.15f), Palette.Orange.Darker(0.1f)));
        badge.RoundRect(new Rect(-3, 2, 6, 12), 3, Palette.Ink);
    });

    /// <summary>A gloved hand whose finger points down at the middle of the picture's lower edge.</summary>
    public static Sprite Hand { get; } = Painter.Sprite(112, 136, hand => hand.At(8, 2, glove =>
    {
        var cuff = new Rect(32, 6, 60, 22);
        glove.Path(Glove, new Brush(Palette.Ink, Grow: 5));
        glove.Path(Glove, new Brush(Palette.Steel.Lighter(0.55f), Color.White));
        glove.Path("M57 80V62M71 80V62M84 76V60", new Brush(Palette.Steel.Darker(0.15f), Stroke: 3.5f));
        glove.RoundRect(cuff, 8, new Brush(Palette.Ink, Grow: 5));
        glove.RoundRect(cuff, 8, new Brush(Palette.Cheese, Palette.Orange));
    }), density: 2);

    public static Sprite Flame { get; } = Painter.Sprite(64, 68, flame =>
    {
        flame.Path(Tongue, new Brush(Palette.Tomato, Palette.Orange));
        // The same tongue, smaller. The offset keeps its tip near x = 32 and its foot at about 65,
        // just above the outer foot at 66.
        flame.At(12, 24, core => core.Path(Tongue, new Brush(Palette.Cheese, Palette.Cream)), scale: 0.62f);
    });

    public static Sprite Puff { get; } = Painter.Sprite(48, 48, puff => puff.Circle(24, 24, 18, new Brush(Color.White, Blur: 2.5f)));

    public static Sprite Morsel { get; } = Painter.Sprite(32, 32, morsel => morsel.Oval(16, 16, 15, 11, new Brush(Color.White, Color.White.Darker(0.15f))));

    /// <summary>A fat button with a darker lip, an outline and a soft shadow, of a size in pixels.</summary>
    public static Sprite Button(Vector2 size, Color color) => Painter.Sprite(size.X, size.Y, button =>
    {
        const float Margin = 7, Round = 28, Lip = 13;
        // The body sits 5 from the top but 11 from the bottom, which leaves room for the shadow 6
        // lower. A button of 200 by 100 gets a body of 186 by 84 and a face 71 high. The shine
        // needs a width above 40.
        var body = new Rect(Margin, Margin - 2, size.X - 2 * Margin, size.Y - 2 * Margin - 2);
        button.RoundRect(body with { Y = body.Y + 6 }, Round, new Brush(Palette.Ink.WithAlpha(0.4f), Blur: 2));
        button.RoundRect(body, Round, new Brush(color.Darker(0.6f), Grow: 3.5f));
        button.RoundRect(body, Round, color.Darker(0.3f));
        button.RoundRect(body with { Height = body.Height - Lip }, Round, new Brush(color.Lighter(0.2f), color));
        button.RoundRect(new Rect(body.X + 13, body.Y + 5, body.Width - 26, 22), 11, new Brush(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.04f)));
    });

    static Sprite Badge(Color color, Action<Painter> draw) => Painter.Sprite(BadgeSize, BadgeSize, badge => badge.At(BadgeSize / 2, BadgeSize / 2, disc =>
    {
        disc.Circle(0, 0, BadgeSize / 2 - 1, Palette.Ink);
        disc.Circle(0, 0, BadgeSize / 2 - 5, new Brush(color.Lighter(0.2f), color));
        draw(disc);
    }), density: 2);
}
