using static Crustworks.Content.Anatomy;

namespace Crustworks.Content;

/// <summary>The pieces that heads are put together from, around the middle of the skull.</summary>
static class HeadParts
{
    public const int Sides = 12;

    static readonly Color Blush = Color.Hex(0xF2766B), Mouth = Color.Hex(0x8E2F2F);
    static readonly Vector2[] Grin = [.. Profiles.Arc(default, 0.115f, 0, 180, 6)];

    /// <summary>A skull with ears and a smiling face.</summary>
    public static MeshBuilder Face(Color skin) => new MeshBuilder()
        .Ball(HeadRadius, skin, sides: Sides)
        .OnSkull(0, -8, nose => nose.Lathe(Profiles.Dome(0.07f, 0.08f, steps: 2), Color.Lerp(skin, Blush, 0.35f), new(0, -0.01f, 0), sides: 6))
        .OnSkull(0, -21, mouth => mouth.Decal(Grin, Mouth, new(0, 0.008f, 0)))
        .BothSides(side => side
            .OnSkull(90, -8, ear => ear.Lathe(Profiles.Dome(0.1f, 0.1f, steps: 2), skin, new(0, -0.02f, 0), sides: 5))
            .OnSkull(41, -13, cheek => cheek.Decal(Outlines.Circle(0.075f, 7), Color.Lerp(skin, Blush, 0.55f)))
            .OnSkull(23, 6, eye => eye
                .Group(default, pupil => pupil.Decal(Outlines.Circle(0.066f, 8), Palette.Ink), scale: new(1, 1, 1.35f))
                .Decal(Outlines.Circle(0.026f, 4), Paint.Glowing(Color.White), new(0.012f, 0.006f, -0.035f))));

    /// <summary>Builds on the skull's surface: y points out of it and z down the face.</summary>
    public static MeshBuilder OnSkull(this MeshBuilder head, float degreesRound, float degreesUp, Action<MeshBuilder> build) =>
        head.Group(default, spot => spot.Group(new(0, HeadRadius, 0), build), turn: new(90 - degreesUp, degreesRound, 0));

    /// <summary>Hair that leaves the forehead free and reaches the nape.</summary>
    public static MeshBuilder Hair(this MeshBuilder head, Paint color, float volume = 0.045f) => head.Lathe(
        [new(HeadRadius - 0.08f, -0.02f), .. Profiles.Arc(default, HeadRadius + volume, -4, 90, 4)], color, turn: new(-42, 0, 0), sides: Sides);

    /// <summary>A row of locks over the forehead.</summary>
    public static MeshBuilder Fringe(this MeshBuilder head, Paint color) => head.Repeat(3, (fringe, i) => fringe
        .OnSkull((i - 1) * 34, 36, tuft => tuft.Lathe(Profiles.Dome(0.15f, 0.09f, steps: 2), color, new(0, -0.02f, 0), sides: 6)));

    /// <summary>Builds a hat that sits on the back of the head; its origin is the middle of its rim.</summary>
    public static MeshBuilder Hat(this MeshBuilder head, Action<MeshBuilder> build) =>
        head.Group(default, crown => crown.Group(new(0, HeadRadius * 0.56f, 0), build), turn: new(-14, 0, 0));

    /// <summary>The hair that shows below a hat, round the back of the head.</summary>
    public static MeshBuilder Nape(this MeshBuilder head, Color color) =>
        head.Lathe(Profiles.Arc(default, HeadRadius + 0.03f, -38, 42, 3), color, turn: new(0, -168, 0), sides: 7, degrees: 204);

    public static MeshBuilder Moustache(this MeshBuilder head, Color color) => head.BothSides(side => side
        .OnSkull(15, -17, half =>
            half.Group(default, tuft => tuft.Lathe(Profiles.Dome(0.06f, 0.06f, steps: 2), color, sides: 6), new(0, -14, 0), new(2.3f, 1, 1))));

    public static MeshBuilder Glasses(this MeshBuilder head, Color frame) => head.BothSides(side => side
        .OnSkull(23, 6, lens => lens.Lathe([new(0.165f, 0.015f), new(0.125f, 0.03f)], frame, sides: 10)));
}
