/*
 * Paints the symbols for controls and states as layers on the icons' square, where each call
 * covers the ones before it. Shape and Wire bring their own dark outline and its drop; Circle,
 * RoundRect, Path and Line add flat details on top, so they come after the body that they
 * decorate.
 */
using static Crustworks.Content.Sticker;

namespace Crustworks.Content;

// The signs on buttons and switches.
public static partial class Icons
{
    public static Sprite Gear { get; } = Icon(p =>
    {
        // Eight repeats of six radii make 48 corners, 7.5 degrees apart. The tip of a tooth is the
        // second corner, so turning back by 7.5 degrees points one tooth straight up.
        p.At(Middle, 62, cog => cog.Shape(Radial(0, 0, 8, 51, 52, 51, 38, 37, 38), Snow, Frost, round: 3), degrees: -7.5f);
        p.Circle(Middle, 62, 17, Palette.Ink);
    });

    public static Sprite UpArrow { get; } = Icon(p => p.Shape("M64 14L108 62H83V108H45V62H20Z", Snow, Frost, round: 5));

    /// <summary>
    /// Both strokes share one path, so the whole outline is laid before any white and no dark seam
    /// crosses the middle.
    /// </summary>
    public static Sprite Close { get; } = Icon(p => p.Wire("M34 32L94 92M94 32L34 92", 25, Snow));

    public static Sprite Tick { get; } = Icon(p => p.Wire("M24 66L52 94L104 32", 24, Snow));

    /// <summary>Marks whatever starts a rewarded video.</summary>
    public static Sprite Video { get; } = Icon(p =>
    {
        p.Shape(Box(22, 34, 84, 58), Snow, Frost, round: 12);
        for (var hole = 0; hole < 4; hole++)
        {
            // The holes start at 31, 48.5, 66 and 83.5, and the two columns mirror each other
            // about x = 64.
            p.RoundRect(new Rect(17, 31 + hole * 17.5f, 11, 11), 3, Palette.Ink);
            p.RoundRect(new Rect(100, 31 + hole * 17.5f, 11, 11), 3, Palette.Ink);
        }
        p.Path("M53 45L81 63L53 81Z", new Brush(Palette.Tomato, Palette.Tomato.Darker(0.15f), Grow: 5));
    });

    public static Sprite Lock { get; } = Icon(p =>
    {
        // The shackle comes first, because the body, fattened by 10 to start at y = 54, has to
        // hide its ends at 60.
        p.Wire("M42 60V40A22 22 0 0 1 86 40V60", 13, Palette.Steel);
        p.Shape(Box(32, 64, 64, 40), Gold, DeepGold, round: 10);
        p.Circle(Middle, 79, 9, Palette.Ink);
        p.Line("M64 82V96", 8, Palette.Ink);
        p.Glint("M30 78V66Q30 62 36 62", 4);
    });

    public static Sprite Clock { get; } = Icon(p =>
    {
        // The case hides the foot of this stem, so it is painted afterwards.
        p.Wire("M52 13H76M64 13V26", 9, Palette.Steel);
        p.Shape(Disc(Middle, 71, 46), Palette.Blue.Lighter(0.2f), Palette.Blue);
        p.Circle(Middle, 71, 35, new Brush(Frost, Snow));
        p.Line("M64 49V71L79 81", 8, Palette.Ink);
        p.Circle(Middle, 71, 6, Palette.Tomato);
    });

    public static Sprite Sound { get; } = Icon(p =>
    {
        p.Shape("M16 48H36L62 25V101L36 78H16Z", Snow, Frost, round: 5);
        p.Wire("M83 49Q92 63 83 77", 8, Snow);
        p.Wire("M101 33Q123 63 101 93", 8, Snow);
    });

    public static Sprite Vibration { get; } = Icon(p =>
    {
        p.Shape(Box(47, 22, 34, 80), Snow, Frost, round: 8);
        p.RoundRect(new Rect(46, 24, 36, 66), 4, new Brush(Palette.Blue.Lighter(0.35f), Palette.Blue));
        p.Circle(Middle, 100, 4, Palette.Ink);
        p.Wire("M22 38L13 50L22 62L13 74L22 86M106 38L115 50L106 62L115 74L106 86", 6, Snow);
    });

    public static Sprite NoSignal { get; } = Icon(p =>
    {
        p.Wire("M14 44Q60 2 106 44", 12, Palette.Steel);
        p.Wire("M34 67Q60 44 86 67", 12, Palette.Steel);
        p.Shape(Disc(60, 92, 11), Palette.Steel);
        p.Shape(Disc(99, 92, 20), Palette.Tomato.Lighter(0.15f), Palette.Tomato);
        p.Line("M91 84L107 100M107 84L91 100", 6.5f, Snow);
    });
}
