namespace Crustworks.Content;

/// <summary>The paints and fittings that make the machines one family.</summary>
static class MachineParts
{
    const float PostX = 0.8f;

    public static readonly Paint Livery = Paint.Accent(), DarkLivery = Paint.Accent(0.25f);
    public static readonly Paint Chrome = Paint.Shiny(Palette.Steel.Lighter(0.3f)), Steel = Paint.Shiny(Color.Hex(0xA3B6CA));
    public static readonly Paint Iron = new(Palette.Steel.Darker(0.38f), Gloss: 0.3f);
    public static readonly Paint Enamel = new(Palette.Cream, Gloss: 0.3f), Rubber = Palette.Belt, Hollow = Palette.Belt.Darker(0.55f);

    /// <summary>Turns what stands along y to point at the viewer.</summary>
    public static readonly Vector3 ToViewer = new(-90, 0, 0);

    /// <summary>Turns what stands along y to point right.</summary>
    public static readonly Vector3 ToRight = new(0, 0, -90);

    /// <summary>Turns a flat thing to be read squarely from the camera.</summary>
    public static readonly Vector3 ToCamera = new(FloorPlan.CameraPitch - 90, 0, 0);

    extension(MeshBuilder builder)
    {
        /// <summary>An enamelled body on a plinth in the line's colour, with lamps on its front.</summary>
        public MeshBuilder Cabinet(Vector3 size, Vector3 at) => builder
            .Block(new(size.X + 0.12f, 0.24f, size.Z + 0.12f), Livery, at, round: 0.1f)
            .Block(size, Enamel, at, round: 0.12f)
            .Lamps(at + new Vector3(0, size.Y / 2 + 0.1f, -size.Z / 2));

        /// <summary>A small control panel, leaning back a little.</summary>
        public MeshBuilder Lamps(Vector3 at) => builder.Group(at, panel => panel
            .Box(new(0.62f, 0.14f, 0.24f), Rubber)
            .Repeat(3, (_, i) => panel.Decal(Outlines.Circle(0.068f, sides: 8), Paint.Glowing(LampColor(i)), new(0.19f * (i - 1), 0.075f, 0))), new(-62, 0, 0));

        /// <summary>A round dial that faces the camera.</summary>
        public MeshBuilder Gauge(float radius, Vector3 at) => builder.Group(at, gauge => gauge
            .Cylinder(radius, 0.12f, Iron, sides: 12)
            .Decal(Outlines.Circle(radius * 0.8f), Paint.Glowing(Palette.Cream), new(0, 0.125f, 0))
            .Decal([new(-0.04f, -0.04f), new(0.04f, -0.04f), new(0, radius * 0.75f)], Palette.Tomato, new(0, 0.13f, 0), new(0, 40, 0)), ToCamera);

        /// <summary>The upright beside the belt on which a <see cref="ToolArm"/> slides.</summary>
        public MeshBuilder ToolPost(float z) => builder
            .Cylinder(0.075f, LineLayout.ToolRest + 0.72f, Chrome, new(PostX, 0, z), sides: 8)
            .Ball(0.115f, DarkLivery, new(PostX, LineLayout.ToolRest + 0.74f, z), sides: 6);

        /// <summary>Reaches from the post to the middle of the belt.</summary>
        public MeshBuilder ToolArm(float height) => builder
            .Box(new(PostX, 0.15f, 0.17f), Livery, new(PostX / 2, height, 0), round: 0.05f)
            .Cylinder(0.15f, 0.28f, Livery, new(PostX, height - 0.14f, 0), sides: 10);

        /// <summary>The dark opening through which the belt leaves a housing, hung with rubber flaps.</summary>
        public MeshBuilder Hatch(float z, float height) => builder
            .Block(new(LineLayout.BeltWidth + 0.26f, height + 0.13f, 0.12f), Chrome, new(0, LineLayout.BeltTop, z), round: 0.05f)
            .Plane(new(LineLayout.BeltWidth, height), Hollow, new(0, LineLayout.BeltTop + height / 2, z - 0.065f), ToViewer)
            .Repeat(4, (_, i) => builder.Plane(
                new(0.22f, height * 0.6f), Palette.Belt.Lighter(0.22f), new(0.26f * (i - 1.5f), LineLayout.BeltTop + height * 0.7f, z - 0.1f), new(-78, 0, 0)));
    }

    static Color LampColor(int index) => index switch { 0 => Palette.Buy, 1 => Palette.Cheese, _ => Palette.Tomato };
}
