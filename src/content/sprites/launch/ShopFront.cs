using static Crustworks.Content.Sticker;

namespace Crustworks.Content;

/// <summary>The scenery of the launch screen. The awning and the belt are tiles that repeat sideways.</summary>
public static class ShopFront
{
    public const float TileWidth = 270;

    /// <summary>A stripe in white, to be tinted, with its scallop and the shadow that it throws.</summary>
    public static Sprite AwningStripe => field ??= Painter.Sprite(TileWidth / 2, 260, p =>
    {
        const string Cloth = "M0 -10H135V160A67.5 62 0 0 1 0 160Z";
        p.At(0, 30, shadow => shadow.Path(Cloth, Color.Black.WithAlpha(0.16f)));
        p.At(0, 9, hem => hem.Path(Cloth, Palette.Ink));
        p.Path(Cloth, Color.White);
        p.Path(Box(0, 0, 135, 130), new Brush(Color.White.Darker(0.26f), Color.White.Darker(0.07f)));
    });

    public static Sprite Roller => field ??= Painter.Sprite(64, 64, p =>
    {
        p.Circle(32, 32, 31, Palette.Ink);
        p.Circle(32, 32, 26, Palette.Steel);
        p.Line("M32 15V49M15 32H49", 6, Palette.Steel.Darker(0.25f));
        p.Circle(32, 32, 8, Palette.Belt);
    });

    /// <summary>A pizza as it lies on the belt.</summary>
    public static Sprite LyingPizza => field ??= Painter.Sprite(220, 110, p =>
    {
        p.Shape("M10 46A100 38 0 0 1 210 46V60A100 38 0 0 1 10 60Z", Palette.Crust, Palette.Wood);
        p.Oval(110, 46, 100, 38, Palette.Crust.Lighter(0.35f));
        p.Oval(110, 45, 85, 30, Palette.Tomato);
        p.Oval(110, 45, 78, 26, new Brush(Palette.Cheese.Lighter(0.3f), Palette.Cheese));
        foreach (var (x, y) in new[] { (60, 44), (96, 31), (140, 34), (160, 50), (112, 57) })
            p.Oval(x, y, 15, 6.5f, Palette.Tomato);
        p.Line("M78 57l8 -2M112 44l9 1M66 33l6 -2M138 61l6 -2", 4.5f, Palette.Basil);
    });
}
