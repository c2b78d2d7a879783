using static Crustworks.Content.Sticker;

namespace Crustworks.Content;

/// <summary>The pictures that only the HUD and its reward popups use.</summary>
public static class HudSprites
{
    static readonly Color Soap = Color.Hex(0x8FE3FF);

    /// <summary>A cream capsule in a dark line, for the balance.</summary>
    public static Sprite Plate => field ??= Painter.Sprite(136, 128, p =>
    {
        p.RoundRect(new Rect(1, 1, 134, 126), 63, Palette.Ink);
        p.RoundRect(new Rect(8, 8, 120, 112), 56, Palette.Crust.Lighter(0.3f));
        p.RoundRect(new Rect(8, 8, 120, 100), 50, new Brush(Color.White, Palette.Cream));
    }) with
    { Border = new Vector4(64, 63, 64, 63) };

    /// <summary>A shade that fades downwards, which sets the read-outs off from the kitchen.</summary>
    public static Sprite Shade => field ??= Painter.Sprite(8, 64, p => p.Path(Box(-2, 0, 12, 64), new Brush(Palette.Ink, Palette.Ink.WithAlpha(0))));

    public static Sprite Bubble => field ??= Icon(p =>
    {
        p.Circle(Middle, Middle, 60, new Brush(Soap.WithAlpha(0.55f), Palette.Blue.WithAlpha(0.6f)));
        p.Circle(Middle, Middle, 30, new Brush(Color.White.WithAlpha(0.75f), Blur: 12));
        p.Circle(Middle, Middle, 60.5f, new Brush(Palette.Blue.Darker(0.35f), Stroke: 3));
        p.Circle(Middle, Middle, 57.5f, new Brush(Color.White, Soap, Stroke: 3.5f));
        p.Line("M108 88A50 50 0 0 1 88 108", 4, Palette.Rose.Lighter(0.45f));
        p.Line("M17 52A49 49 0 0 1 38 23", 6, Color.White);
        p.Circle(49, 17.5f, 3.2f, Color.White);
    });

    /// <summary>The cash offer's medal, with a groove around its face.</summary>
    public static Sprite Medal => field ??= Icon(p =>
    {
        p.Circle(Middle, Middle, 63, Palette.Ink);
        p.Circle(Middle, Middle, 54.5f, new Brush(Palette.Ink.Lighter(0.2f), Stroke: 10));
        p.Circle(Middle, Middle, 46, new Brush(Color.White, Palette.Dough));
    });

    /// <summary>Fills the groove of the <see cref="Medal"/>.</summary>
    public static Sprite MedalRing => field ??= Icon(p => p.Circle(Middle, Middle, 54.5f, new Brush(Palette.Orange, Palette.Cheese.Lighter(0.2f), Stroke: 10)));

    /// <summary>A jagged seal, to write a multiplier on.</summary>
    public static Sprite Seal => field ??= Icon(p => p.Shape(Radial(Middle, 62, 12, 53, 44), Palette.Tomato.Lighter(0.15f), Palette.Tomato, round: 2));

    /// <summary>A white scrap of paper, to be tinted.</summary>
    public static Sprite Confetti => field ??= Painter.Sprite(32, 20, p => p.Path("M3 5Q10 0 16 4T29 4V15Q22 20 16 16T3 16Z", Color.White), density: 2);
}
