/*
 * Paints the upgrade pictures from back to front on the icons' square. Each property builds its
 * sprite when first read and keeps it in its backing field. PaintStack, PaintPerson and PaintWheel
 * draw the things that occur more than once, and the slice on the delivery bag comes from
 * Icons.PaintSlice.
 */
using static Crustworks.Content.Sticker;

namespace Crustworks.Content;

/// <summary>A picture for each of the delivery and take-away upgrades.</summary>
public static class UpgradeIcons
{
    static readonly Color Skin = Color.Hex(0xFFCFA3), Tanned = Color.Hex(0xC98B5C);

    public static Sprite DeliveryBag => field ??= Icon(p =>
    {
        p.Wire("M46 36V26Q46 17 55 17H73Q82 17 82 26V36", 7, Palette.Steel);
        p.Shape(Box(25, 44, 78, 60), Palette.Tomato.Lighter(0.1f), round: 9);
        p.Shape(Box(20, 40, 88, 8), Palette.Tomato.Lighter(0.3f), Palette.Tomato, round: 5);
        p.Circle(Middle, 86, 23, Palette.Cream);
        // At a third of its size the slice is about 36 units long, which fits the cream disc of
        // 46.
        p.At(Middle, 87, Icons.PaintSlice, scale: 0.33f, degrees: 18);
    });

    public static Sprite Table => field ??= Icon(p =>
    {
        p.Wire("M28 84V111M100 84V111", 9, Palette.Wood);
        // The stacks end at 68 and the table top's outline begins at 76 - 3 - 5.5 = 67.5. Painted
        // last, the top covers the stacks' lower outline, so the boxes seem to stand on it.
        PaintStack(p, x: 39, bottom: 68, width: 40, boxes: 2);
        PaintStack(p, x: 89, bottom: 68, width: 40, boxes: 3);
        p.Shape(Box(13, 76, 102, 8), Palette.Crust.Lighter(0.2f), Palette.Crust, round: 3);
    });

    public static Sprite Scooter => field ??= Icon(p =>
    {
        // The wheels reach up to 83 and the body down to 90, so the body goes on later to cover
        // their tops.
        PaintWheel(p, 33);
        PaintWheel(p, 101);
        p.Shape(Box(15, 28, 30, 26), Palette.Cream, Palette.Dough, round: 3);
        p.Circle(30, 41, 8, Palette.Tomato);
        p.Wire("M76 28H89L95 56", 6, Palette.Steel);
        p.Shape("M12 90Q12 64 36 64H58Q58 82 70 82Q84 82 87 48H98Q98 66 103 74Q116 78 118 90Z", Palette.Tomato.Lighter(0.15f), Palette.Tomato);
        p.Shape(Disc(100, 38, 6), Palette.Cheese);
        p.Glint("M22 80Q24 72 34 71", 4);

        static void PaintWheel(Painter p, float x)
        {
            p.Shape(Disc(x, 97, 14), Palette.Belt.Lighter(0.1f), Palette.Belt);
            p.Circle(x, 98, 7, Palette.Steel);
        }
    });

    public static Sprite FancyBox => field ??= Icon(p =>
    {
        p.Shape("M64 24L118 54V72L64 104L10 72V54Z", Palette.Dough, Palette.Crust, round: 1);
        p.Path("M64 24L118 54L64 85L10 54Z", new Brush(Color.White, Palette.Cream));
        p.Line("M12 63L64 94L116 63", 5, Palette.Tomato);
        p.Oval(Middle, 54, 31, 18, Palette.Tomato);
        p.Oval(Middle, 54, 23, 13, Palette.Cheese);
        p.Line("M54 52h3M68 49h3M66 59h3", 6, Palette.Tomato);
        // Four repeats of a long and a short radius make a four-pointed twinkle.
        p.Shape(Radial(102, 26, 4, 17, 5.5f), Palette.Cheese.Lighter(0.5f), Palette.Cheese, round: 1);
    });

    public static Sprite Customers => field ??= Icon(p =>
    {
        // The two at the back are smaller and come first, so that the one in front overlaps them.
        p.At(31, 46, back => PaintPerson(back, Palette.Rose, Skin, Palette.Cheese), scale: 0.8f);
        p.At(97, 46, back => PaintPerson(back, Palette.Basil, Tanned, Palette.Belt), scale: 0.8f);
        p.At(Middle, 60, front => PaintPerson(front, Palette.Blue, Skin, Palette.Wood));
    });

    public static Sprite CarriedStack => field ??= Icon(p =>
    {
        // Giving the skin colour twice keeps the face flat; without a second colour, Shape would
        // shade it towards a richer tone.
        p.Shape(Disc(Middle, 29, 19), Skin, Skin);
        p.Path("M45 26A19.3 19.3 0 0 1 83 26Z", Palette.Tomato);
        p.Line("M43 25H91", 5, Palette.Ink);
        p.Line("M57 34v1M71 34v1", 5, Palette.Ink);
        PaintStack(p, x: Middle, bottom: 114, width: 74, boxes: 4);
        // The hands come after the stack, whose sides are at 27 and 101, so they overlap its edges
        // and seem to hold it.
        p.Shape(Disc(22, 100, 8), Skin);
        p.Shape(Disc(106, 100, 8), Skin);
    });

    public static Sprite RunningShoe => field ??= Icon(p =>
    {
        p.Line("M10 34H32M4 51H28M8 68H24", 6, Color.White);
        // Only the shoe is tilted; the speed lines above stay level because they are painted
        // outside this call.
        p.At(70, 66, shoe =>
        {
            shoe.Shape("M-36 -36Q-22 -24 -8 -36Q4 -8 34 -2Q48 2 48 20H-38Q-42 -8 -36 -36Z", Palette.Tomato.Lighter(0.15f), Palette.Tomato);
            shoe.Line("M-2 -18L-10 -12M7 -10L0 -3M18 -5L12 3", 4.5f, Color.White);
            shoe.Shape(Box(-38, 21, 85, 6), Color.White, Palette.Steel, round: 4);
        }, degrees: 12);
    });

    /// <summary>
    /// Builds upwards from the bottom edge: three boxes on 68 have their tops at 56, 39 and 22. The
    /// pitch leaves gaps of 5 units, less than two outlines of 5.5, so neighbours share one solid
    /// dark line.
    /// </summary>
    static void PaintStack(Painter p, float x, float bottom, float width, int boxes)
    {
        const float Pitch = 17, Height = 12;
        for (var i = 0; i < boxes; i++)
        {
            var top = bottom - Height - i * Pitch;
            p.RoundRect(new Rect(x - width / 2, top, width, Height), 1, new Brush(Palette.Ink, Grow: Outline));
            p.RoundRect(new Rect(x - width / 2, top, width, Height), 2, new Brush(Color.White, Palette.Dough));
            p.RoundRect(new Rect(x - width / 5, top + 3, width * 0.4f, Height - 6), 3, Palette.Tomato);
        }
    }

    /// <summary>
    /// The origin is the centre of the head, and the shoulders end 52 below it. The shirt comes
    /// first so that the head overlaps it, and the hair follows the head's radius of 22.
    /// </summary>
    static void PaintPerson(Painter p, Color shirt, Color skin, Color hair)
    {
        p.Shape("M-29 52Q-29 22 0 22Q29 22 29 52Z", shirt);
        p.Shape(Disc(0, 0, 22), skin, skin);
        p.Path("M-22 0A22 22 0 0 1 22 0Q12 -4 8 -11Q-4 -2 -22 0Z", hair);
        // Strokes one unit long with round caps come out as dots, here the eyes.
        p.Line("M-8 4v1M8 4v1", 5, Palette.Ink);
        p.Line("M-5 12Q0 16 5 12", 2.5f, Palette.Ink);
    }
}
