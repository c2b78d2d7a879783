/*
 * Builds the oven from nested groups, once at full size over the belt and once at 0.66 scale
 * beside it. Both meshes run the same Oven method, which places the dome, the arch and the chimney
 * around one origin, so a change there shows in both. Only the full-size Body gets the firewood.
 * The dome is a smooth mortar shell with separate bricks laid just outside it. Each mesh is built
 * when first read and then reused.
 */
using static Crustworks.Content.LineLayout;
using static Crustworks.Content.MachineParts;

namespace Crustworks.Content;

/// <summary>A brick dome that the belt runs through, with a chimney and a stack of firewood.</summary>
static class OvenModel
{
    /// <summary>The middle of the opening from which the pizzas come out.</summary>
    public static readonly Vector3 Mouth = new(0, BeltTop, -DomeRadius - 0.16f);

    /// <summary>
    /// The upper edge of the chimney's collar. The chimney is modelled downwards from here: its
    /// pipe starts 1 lower, at 1.1, which is inside the dome at this x, so its foot is hidden.
    /// </summary>
    public static readonly Vector3 ChimneyTop = new(0.6f, 2.1f, 0.05f);

    const float DomeRadius = 0.98f, DomeHeight = 0.95f, ArchRadius = 0.64f;

    // Leaning back lets the steep camera see the glow inside.
    const float ArchLean = 30;

    /// <summary>
    /// An odd number of stones puts one at the very top of the arch and gives both feet the same
    /// shade.
    /// </summary>
    const int Courses = 5, ArchStones = 7;

    static readonly Color Mortar = Color.Hex(0xF0D6B4), Stone = Color.Hex(0xE9E0D2);
    static readonly Color[] Bricks = [Color.Hex(0xC9552F), Color.Hex(0xDB6B3B), Color.Hex(0xB8482B), Color.Hex(0xD35F34), Color.Hex(0xE37C48)];

    public static Mesh Body => field ??= new MeshBuilder().Group(default, Oven).Group(new(BodyX + 0.15f, 0, -0.1f), Firewood).Build();

    /// <summary>A smaller oven beside the belt, where it hides no tray until it is bought.</summary>
    public static Mesh Stowed => field ??= new MeshBuilder().Group(new(BodyX + 0.03f, 0, 0.1f), Oven, scale: new(0.66f)).Build();

    /// <summary>
    /// The plinth stops 0.02 below the belt's top, so that it does not cover the belt, and the dome
    /// starts at that same height.
    /// </summary>
    static void Oven(MeshBuilder oven) => oven
        .Block(new(2.04f, BeltTop - 0.02f, 2.2f), Stone.Darker(0.12f), new(0, 0, -0.1f), round: 0.14f)
        .Group(new(0, BeltTop - 0.02f, 0), Dome)
        .Group(Mouth, Arch, new(ArchLean, 0, 0))
        .Group(ChimneyTop, chimney => chimney
            .Cylinder(0.2f, 0.9f, Steel, new(0, -1, 0), sides: 10)
            .Lathe([new(0.2f, -0.24f), new(0.28f, -0.2f), new(0.28f, 0), new(0.19f, 0)], Livery, sides: 10)
            .Decal(Outlines.Circle(0.2f, sides: 10), Hollow, new(0, -0.02f, 0)));

    /// <summary>
    /// Lays rings of bricks from the rim up to 76 degrees, where a round cap closes the crown.
    /// </summary>
    static void Dome(MeshBuilder dome)
    {
        // Joint is an angle trimmed from both the lower and the upper edge of a course, so the
        // mortar between two courses spans 2.2 degrees.
        const float Joint = 1.1f, CrownDegrees = 76;
        dome.Lathe(Profiles.Dome(DomeRadius - 0.02f, DomeHeight - 0.02f, steps: 6), Mortar, sides: 16);
        for (var course = 0; course < Courses; course++)
        {
            // With five courses each takes 15.2 degrees, so the first one runs from 1.1 to 14.1.
            var (low, high) = (CrownDegrees * course / Courses + Joint, CrownDegrees * (course + 1) / Courses - Joint);
            // The two ends of the course's slope, as (radius, height). They lie 0.03 outside the
            // mortar shell, which therefore shows only in the joints.
            Vector2[] face = [.. Profiles.Arc(default, 1, low, high, 1).Select(point => point * new Vector2(DomeRadius + 0.01f, DomeHeight + 0.01f))];
            // Fewer bricks fit as the dome narrows: the upper edge of the first course has a
            // radius of 0.96, giving 13 bricks, and that of the last 0.26, giving 6.
            var count = (int)(4 + 10 * face[1].X);
            for (var i = 0; i < count; i++)
            {
                // Each course starts half a brick further round than its number of whole bricks,
                // which keeps the upright joints from lining up.
                var turn = new Vector3(0, 360f / count * (i + course * 0.5f), 0);
                // Steps of 3 through five colours give 0, 3, 1, 4, 2, so consecutive bricks
                // differ. The gap is divided by the radius to keep its width about even: 2.2
                // degrees at the rim, but 4.7 in the last course.
                dome.Lathe(face, Bricks[(i * 3 + course * 2) % Bricks.Length], turn: turn, sides: 2, degrees: 360f / count - 2 * Joint / face[0].X);
            }
        }
        dome.Cylinder(0.23f, 0.08f, Bricks[1], new(0, DomeHeight - 0.05f, 0), sides: 10);
    }

    static void Arch(MeshBuilder arch)
    {
        // Each stone is pushed out to the arch's radius and then turned about the centre. The half
        // step centres it in its share of the half circle: 12.9 degrees for the first, 90 for the
        // fourth.
        arch.Group(default, stones => stones.Repeat(ArchStones, (_, i) => stones.Group(
            default,
            stone => stone.Box(new(0.2f, 0.3f, 0.44f), i % 2 == 0 ? Stone : Stone.Darker(0.1f), new(ArchRadius, 0, 0.18f)),
            new(0, 0, 180f / ArchStones * (i + 0.5f)))));
        // The viewer is towards lower z, so the smaller and brighter half discs must have the
        // lower z, or the dark red one would cover them.
        Glow(ArchRadius - 0.05f, Color.Hex(0x8A2410), z: 0.03f);
        Glow(ArchRadius - 0.17f, Color.Hex(0xFF7A1F), z: 0.02f);
        Glow(ArchRadius - 0.33f, Palette.Cheese, z: 0.01f);

        void Glow(float radius, Color color, float z) => arch.Decal(Profiles.Arc(default, radius, 0, 180, 8), Paint.Glowing(color), new(0, 0, z), ToViewer);
    }

    /// <summary>
    /// Stacks rows of three, two and one logs between two uprights.
    /// </summary>
    static void Firewood(MeshBuilder stack)
    {
        const float Radius = 0.18f, Length = 1;
        stack.BothSides(side => side.Block(new(0.07f, 0.55f, 0.8f), Livery, new(3 * Radius + 0.03f, 0, 0)));
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 3 - row; i++)
            {
                var bark = Palette.Wood.Darker(0.09f * ((i + row) % 3));
                // Each row shifts by one radius and rises by 1.72 radii, close to the square root
                // of 3 at which round logs rest in the hollows below. Turning towards the viewer
                // makes a log run to lower z, so starting at half its length centres it. The pale
                // disc sits 0.005 beyond the end that is seen.
                stack.Group(new(Radius * (2 * i + row - 2), Radius * (1.15f + 1.72f * row), Length / 2), log => log
                    .Cylinder(Radius, Length, bark, sides: 8)
                    .Decal(Outlines.Circle(Radius * 0.78f, sides: 8), new Paint(Palette.Dough, Glow: 0.4f), new(0, Length + 0.005f, 0)), ToViewer);
            }
        }
    }
}
