/*
 * Makes a finished head mesh for a given skin colour, with the middle of the skull at the origin.
 * Face starts a new builder with skull, ears and features; the other helpers of HeadParts then add
 * hair or a hat, and Build closes the chain. Hats are modelled in the tilted frame that Hat sets
 * up, and small ornaments in the frame of OnSkull. Nothing is cached here, so a caller should keep
 * the mesh it gets.
 */
using static Crustworks.Content.Anatomy;
using static Crustworks.Content.HeadParts;

namespace Crustworks.Content;

/// <summary>Heads, told apart from above by hair and hat. The pigtails and the beanie take the accent colour.</summary>
static class HeadModels
{
    public static readonly Color Chestnut = Color.Hex(0x7A4526), Black = Color.Hex(0x33282E), Ginger = Color.Hex(0xE8762C);

    /// <summary>
    /// Matt accent paint: parts in it get their colour when the head is drawn, so only Pigtails and
    /// Beanie react to a person's HeadColor.
    /// </summary>
    static readonly Paint Dyed = Paint.Accent() with { Gloss = 0 };
    static readonly Color Silver = Color.Hex(0xDCDDE8), Straw = Color.Hex(0xF5D37A), Blond = Color.Hex(0xF7C648);

    /// <summary>A red scooter helmet with a white stripe and a short peak.</summary>
    public static Mesh Courier(Color skin) => Face(skin).Nape(Chestnut).Hat(helmet => helmet
        .Lathe([new(0.36f, -0.03f), .. Profiles.Dome(0.46f, 0.38f)], Paint.Shiny(Palette.Tomato), sides: Sides)
        .Group(default, stripe => stripe.Lathe([new(1, -0.07f), new(1, 0.07f)], Color.White, turn: new(-90, 90, 0), sides: 8, degrees: 180),
            scale: new(1, 0.39f, 0.47f))
        .Prism(Profiles.Arc(default, 0.3f, 0, 180, 5), 0.04f, Palette.Cheese, new(0, 0.01f, 0.3f), new(-16, 0, 0))).Build();

    /// <summary>
    /// Hat puts its origin 0.56 of a radius up the skull, where the skull is 0.46 * sqrt(1 - 0.56 *
    /// 0.56) = 0.38 wide in radius. The band starts at 0.41 and so just clears it; other rims begin
    /// near 0.38 for the same reason.
    /// </summary>
    public static Mesh Chef(Color skin) => Face(skin).Nape(Black).Moustache(Black).Hat(toque => toque
        .Lathe([new(0.41f, 0), new(0.37f, 0.22f)], Color.White.Darker(0.06f), sides: Sides)
        .Lathe([new(0.34f, 0.18f), new(0.5f, 0.3f), new(0.48f, 0.45f), new(0.3f, 0.56f), new(0, 0.58f)], Color.White, sides: Sides)).Build();

    public static Mesh Pigtails(Color skin) => Face(skin).Hair(Dyed).Fringe(Dyed).BothSides(side => side
        .Blob(new(0.17f, 0.25f, 0.17f), Dyed, new(0.6f, 0.02f, -0.14f), new(0, 0, 35), sides: 6)
        .OnSkull(108, 22, bow => bow.Lathe(Profiles.Dome(0.12f, 0.15f, steps: 2), Palette.Teal, sides: 6))).Build();

    /// <summary>
    /// The needle is longer than the bun is wide, 0.72 against 0.46, so it shows on both sides.
    /// </summary>
    public static Mesh Granny(Color skin) => Face(skin).Hair(Silver).Glasses(Palette.Plum)
        .Ball(0.23f, Silver, new(0, HeadRadius + 0.1f, -0.16f), sides: 8)
        .Rod(new(-0.36f, 0.56f, -0.16f), new(0.36f, 0.7f, -0.16f), 0.025f, Palette.Tomato, sides: 4).Build();

    public static Mesh Gentleman(Color skin) => Face(skin).Nape(Chestnut).Moustache(Chestnut).Hat(bowler => bowler
        .Lathe([new(0.38f, 0), new(0.52f, 0.06f), new(0.37f, 0.06f)], Palette.Belt, sides: Sides)
        .Lathe([new(0.38f, 0.05f), new(0.375f, 0.16f)], Palette.Tomato, sides: Sides)
        .Lathe(Profiles.Dome(0.37f, 0.32f, steps: 3), Palette.Belt, new(0, 0.15f, 0), sides: Sides)).Build();

    public static Mesh Beanie(Color skin) => Face(skin).Nape(Black).Hat(beanie => beanie
        .Lathe([new(0.38f, -0.03f), new(0.46f, 0), new(0.44f, 0.14f), new(0.39f, 0.15f)], Palette.Cream, sides: Sides)
        .Lathe(Profiles.Dome(0.41f, 0.3f, steps: 3), Dyed, new(0, 0.13f, 0), sides: Sides)
        .Ball(0.13f, Palette.Cream, new(0, 0.5f, 0), sides: 6)).Build();

    /// <summary>
    /// The inner group adds its own 14 degrees to those of Hat, so the brim leans back 28 in all
    /// and leaves the face and fringe in view.
    /// </summary>
    public static Mesh SunHat(Color skin) => Face(skin).Nape(Blond).Fringe(Blond)
        .Hat(hat => hat.Group(new(0, 0.02f, -0.06f), turn: new(-14, 0, 0), build: tilted => tilted
        .Lathe([new(0.36f, -0.02f), new(0.66f, 0), new(0.36f, 0.06f)], Straw, sides: Sides)
        .Lathe([new(0.38f, 0.04f), new(0.36f, 0.15f)], Palette.Rose, sides: Sides)
        .Lathe(Profiles.Dome(0.36f, 0.2f, steps: 3), Straw, new(0, 0.14f, 0), sides: Sides))).Build();

    /// <summary>
    /// The shell's points are raised by 0.05 to follow on from the brim, which makes brim and shell
    /// a single profile.
    /// </summary>
    public static Mesh HardHat(Color skin) => Face(skin).Nape(Ginger).Moustache(Ginger).Hat(hat => hat
        .Lathe([new(0.38f, -0.02f), new(0.53f, 0.02f), .. Profiles.Dome(0.42f, 0.36f, steps: 3).Select(point => point + new Vector2(0, 0.05f))],
            Paint.Shiny(Palette.Cheese), sides: Sides)
        .Blob(new(0.08f, 0.3f, 0.4f), Palette.Cheese.Darker(0.08f), new(0, 0.17f, 0), sides: 6)).Build();

    /// <summary>
    /// To centre a partial sweep on the back of the head, its turn must be half the sweep less 270:
    /// here 110 - 270 = -160, and in Nape 102 - 270 = -168. Change the two numbers together, or the
    /// hair sits askew.
    /// </summary>
    public static Mesh Bob(Color skin) => Face(skin).Hair(Chestnut).Fringe(Chestnut)
        .Lathe([new(0.3f, -0.36f), new(0.56f, -0.32f), new(0.5f, 0.1f)], Chestnut, turn: new(0, -160, 0), sides: 8, degrees: 220)
        .OnSkull(48, 52, flower => flower.Prism(Outlines.Star(0.2f, 0.12f), 0.1f, Color.White)
            .Decal(Outlines.Circle(0.07f, 6), Palette.Cheese, new(0, 0.11f, 0))).Build();

    /// <summary>
    /// The fuller hair reaches a radius of 0.56, so the band at 0.59 still lies on top of it.
    /// </summary>
    public static Mesh Headphones(Color skin) => Face(skin).Hair(Black, volume: 0.1f)
        .Lathe([new(HeadRadius + 0.13f, -0.06f), new(HeadRadius + 0.13f, 0.06f)], Palette.Cheese, turn: new(-100, 0, 0), sides: 8, degrees: 180)
        .BothSides(side => side.OnSkull(90, 0, cup => cup.Lathe(Profiles.Dome(0.21f, 0.22f, steps: 3), Paint.Shiny(Palette.Cheese), sides: 8))).Build();
}
