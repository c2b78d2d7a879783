using System.Collections.Concurrent;

namespace Crustworks.Content;

/// <summary>The sliced sprites that the UI is made of; each stretches to any size.</summary>
public static class Skins
{
    /// <summary>The height of a button's darker lip. What stands on its face is centred half of this above the middle.</summary>
    public const float Lip = 14;

    /// <summary>The width of the dark line around buttons, panels and bars.</summary>
    public const float Edge = 5;

    static readonly ConcurrentDictionary<(string, Color), Sprite> coloured = new();

    public static Sprite GreenButton => Button(Palette.Buy);
    public static Sprite GreyButton => Button(Palette.Slate);

    /// <summary>A popup's cream sheet in its baked crust.</summary>
    public static Sprite Panel => field ??= Sliced(240, 240, new Vector4(104, 116, 104, 104), p =>
    {
        p.RoundRect(new Rect(1, 1, 238, 238), 76, Palette.Ink);
        p.RoundRect(new Rect(8, 8, 224, 224), 69, Palette.Wood.Darker(0.1f));
        p.RoundRect(new Rect(8, 8, 224, 208), 69, Palette.Crust.Lighter(0.45f));
        p.RoundRect(new Rect(8, 14, 224, 202), 69, Color.Lerp(Palette.Crust, Palette.Cheese, 0.25f));
        p.RoundRect(new Rect(28, 30, 184, 168), 52, Palette.Dough.Darker(0.08f));
        p.RoundRect(new Rect(28, 38, 184, 160), 50, Palette.Cream);
    });

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public static Sprite Card => field ??= Sliced(80, 80, new Vector4(38), p => p.RoundRect(new Rect(1, 1, 78, 78), 34, Color.White));

    /// <summary>A white capsule for heights up to 128, to be tinted.</summary>
    public static Sprite Pill => field ??= Capsule(p => Stadium(p, inset: 1, Color.White));

    /// <summary>The dark groove of a bar or a counter.</summary>
    public static Sprite Track => field ??= Capsule(p =>
    {
        Stadium(p, inset: 1, Palette.Ink);
        Stadium(p, inset: 12, new Brush(Palette.Ink.Lighter(0.06f), Palette.Ink.Lighter(0.22f)));
    });

    /// <summary>A fat glossy button with a darker lip.</summary>
    public static Sprite Button(Color color) => Coloured("button", color, static color => Sliced(128, 128, new Vector4(48, 58, 48, 48), p =>
    {
        const float Radius = 34, Inset = Edge + 1, Inner = 128 - 2 * Inset;
        p.RoundRect(new Rect(1, 1, 126, 126), Radius + Edge, Palette.Ink);
        p.RoundRect(new Rect(Inset, Inset, Inner, Inner), Radius, color.Darker(0.3f));
        p.RoundRect(new Rect(Inset, Inset, Inner, Inner - Lip), Radius, new Brush(color.Lighter(0.55f), color));
        p.RoundRect(new Rect(Inset, Inset + 5, Inner, Inner - Lip - 5), Radius, new Brush(color.Lighter(0.12f), color.Darker(0.04f)));
        p.RoundRect(new Rect(Inset + 8, Inset + 10, Inner - 16, 42), 21, new Brush(Color.White.WithAlpha(0.26f), Color.White.WithAlpha(0.06f)));
        p.At(27, 25, shine => shine.Oval(0, 0, 9, 5, Color.White.WithAlpha(0.8f)), degrees: -35);
    }));

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Bar(Color color) => Coloured("bar", color, static color => Capsule(p =>
    {
        Stadium(p, inset: 1, new Brush(color.Lighter(0.15f), color.Richer()));
        p.RoundRect(new Rect(28, 16, 80, 34), 17, Color.White.WithAlpha(0.38f));
    }));

    /// <summary>A title banner with folded tails, 160 high; its band is centred 14 above the middle.</summary>
    public static Sprite Ribbon(Color color) => Coloured("ribbon", color, static color => Sliced(300, 160, new Vector4(130, 0, 130, 0), p =>
    {
        p.Shape("M10 46H100V148H10L36 97ZM290 46L264 97L290 148H200V46Z", color.Darker(0.16f), color.Darker(0.28f), round: 2);
        p.Path("M66 124L102 150V124ZM234 124L198 150V124Z", color.Darker(0.55f));
        p.Shape(Sticker.Box(76, 22, 148, 88), color.Lighter(0.14f), color.Darker(0.06f), round: 14);
        p.Line("M80 18H220", 6, Color.White.WithAlpha(0.35f));
    }));

    static Sprite Coloured(string kind, Color color, Func<Color, Sprite> paint) =>
        coloured.GetOrAdd((kind, color), static (key, paint) => paint(key.Item2), paint);

    static Sprite Sliced(float width, float height, Vector4 border, Action<Painter> draw) => Painter.Sprite(width, height, draw) with { Border = border };

    static Sprite Capsule(Action<Painter> draw) => Sliced(136, 128, new Vector4(64, 63, 64, 63), draw);

    static void Stadium(Painter p, float inset, Brush brush) => p.RoundRect(new Rect(inset, inset, 136 - 2 * inset, 128 - 2 * inset), 64 - inset, brush);
}
