/*
 * Builds the station house around an origin in the middle of its floor. Build sets up the walls,
 * pillars and windows, then the flat roof slab, the vault and the sign. Windows and pillars are
 * spaced by Bays, and the glass of the vault by Bays times PanesInBay. The long wall is on the
 * camera's side, at -z, and the side at +z stays open.
 */
namespace Crustworks.Content;

/// <summary>
/// The entrance to the underground, where customers come from and go to. It opens towards the counter; its roof and
/// its three walls hide them from the camera as they appear and vanish.
/// </summary>
static class StationModel
{
    /// <summary>
    /// Height is that of the walls; the roof slab, the vault and the sign come on top of it.
    /// </summary>
    public const float Width = 9, Depth = 3, Height = 2.5f, SignPitch = 35;

    /// <summary>
    /// Rise is the height of the vault: Build squeezes a barrel of radius 1 to 0.6 high and Depth /
    /// 2 to each side.
    /// </summary>
    const float Wall = 0.3f, Eaves = 0.2f, Rise = 0.6f, SignThickness = 0.24f;
    /// <summary>
    /// Bays must stay odd, because the windows are centred with the integer division Bays / 2.
    /// </summary>
    const int Bays = 5, PanesInBay = 3;
    /// <summary>
    /// 9 / (5 * 3) = 0.6.
    /// </summary>
    const float Pane = Width / (Bays * PanesInBay);

    static readonly Color Brick = Color.Hex(0xD9825F), Copper = Color.Hex(0x4FA58F), Glass = Color.Hex(0xA9DCEB);
    static readonly Vector3 SignCenter = new(0, Height + 0.55f, -Depth / 2);

    /// <summary>
    /// Half the thickness plus 0.02 in front of the centre, turned with the sign, in the station's
    /// own space.
    /// </summary>
    public static Vector3 SignFace => SignCenter - Vector3.Transform(Vector3.UnitZ * (SignThickness / 2 + 0.02f), Rotations.Euler(SignPitch, 0, 0));

    /// <summary>
    /// Six pillars need Bays / 2f, which gives -2.5 to 2.5, and five windows need the integer Bays
    /// / 2, which gives -2 to 2; so each window falls midway between two pillars. Turning the
    /// windows by -90 degrees stands the flat decals upright against the wall.
    /// </summary>
    public static Mesh Build() => new MeshBuilder()
        .Block(new(Width, Height, Wall), Brick, new(0, 0, (Wall - Depth) / 2))
        .BothSides(side => side.Block(new(Wall, Height, Depth), Brick, new((Width - Wall) / 2, 0, 0)))
        .Repeat(Bays + 1, (front, i) => front.Block(new(0.4f, Height, 0.4f), Palette.Cream, new((i - Bays / 2f) * (Width - 0.3f) / Bays, 0, 0.1f - Depth / 2)))
        .Repeat(Bays, (front, i) => front.Group(new((i - Bays / 2) * (Width - 0.3f) / Bays, 1.35f, -Depth / 2), ArchedWindow, turn: new(-90, 0, 0)))
        .Block(new(Width + 2 * Eaves, 0.2f, Depth + 2 * Eaves), Palette.Cream, new(0, Height, 0), round: 0.08f)
        .Group(new(0, Height + 0.2f, 0), Vault, scale: new(1, Rise, Depth / 2))
        .Box(new(3, 1.05f, SignThickness - 0.08f), Color.White, SignCenter, round: 0.08f, turn: new(SignPitch, 0, 0))
        .Box(new(2.8f, 0.85f, SignThickness), Palette.Blue.Darker(0.15f), SignCenter, round: 0.08f, turn: new(SignPitch, 0, 0))
        .Build();

    static void ArchedWindow(MeshBuilder window) => window
        .Decal(Arch(0.56f), Palette.Cream, new(0, 0.02f, 0))
        .Decal(Arch(0.45f), Paint.Shiny(Glass), new(0, 0.04f, 0));

    /// <summary>
    /// Two bottom corners, then the half circle from right to left, which keeps the points
    /// counter-clockwise. The bottom drops with the radius, so radii 0.56 and 0.45 leave a frame
    /// 0.11 wide on every side.
    /// </summary>
    static Vector2[] Arch(float radius) => [new(-radius, -0.4f - radius), new(radius, -0.4f - radius), .. Profiles.Arc(default, radius, 0, 180, 6)];

    /// <summary>Glass between copper ribs: a half barrel of radius 1 along x.</summary>
    static void Vault(MeshBuilder roof) => roof
        .Repeat(Bays * PanesInBay, (panes, i) => panes.Lathe(
            [new(0.96f, 0), new(0.96f, Pane)], Paint.Shiny(Color.Lerp(Glass, Palette.Blue, i % PanesInBay * 0.16f)),
            new(i * Pane - Width / 2, 0, 0), new(-90, -90, 0), sides: 8, degrees: 180))
        .Box(new(Width, 0.14f, 0.12f), Copper, new(0, 0.97f, 0))
        .Repeat(Bays + 1, (ribs, i) => ribs
            .Lathe(Profiles.Drum(1.03f, 0.24f), Copper, new((i - Bays / 2f) * (Width - 0.2f) / Bays - 0.12f, 0, 0), new(-90, -90, 0), sides: 8, degrees: 180));
}
