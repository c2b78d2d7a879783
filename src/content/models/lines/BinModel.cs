using static Crustworks.Content.LineLayout;
using static Crustworks.Content.MachineParts;

namespace Crustworks.Content;

/// <summary>A hungry bin: its open lid has eyes and teeth. It stands on its origin and ducks as it swallows.</summary>
static class BinModel
{
    public const float X = BodyX - 0.2f, RimHeight = BeltTop;

    /// <summary>How far the bin ducks. The tray goes down with it, and more would pull the tray under the belt.</summary>
    public const float Gulp = 0.05f;

    public static readonly Vector3 Hinge = new(0, RimHeight, Radius), Throat = new(0, RimHeight + 0.2f, -0.05f);

    const float Radius = 0.54f;

    static readonly Paint Hide = new(Color.Hex(0x7C8C9E), Gloss: 0.4f);

    public static Mesh Body => field ??= new MeshBuilder()
        .Lathe([new(Radius - 0.12f, 0), new(Radius - 0.04f, RimHeight - 0.12f)], Hide)
        .Lathe([new(Radius - 0.04f, RimHeight - 0.12f), new(Radius, RimHeight - 0.12f), new(Radius, RimHeight), new(Radius - 0.09f, RimHeight)], Livery)
        .Lathe([new(Radius - 0.09f, RimHeight), new(Radius - 0.14f, RimHeight - 0.3f), new(0, RimHeight - 0.3f)], Hollow)
        .Blob(new(0.2f, 0.05f, 0.2f), Palette.Rose, new(0, RimHeight - 0.2f, -0.05f), sides: 8)
        .Build();

    /// <summary>Shut, with its origin at the <see cref="Hinge"/>.</summary>
    public static Mesh Lid => field ??= new MeshBuilder().Group(new(0, 0, -Radius), Face).Build();

    static void Face(MeshBuilder lid) => lid
        .Lathe([new(0, 0), new(Radius - 0.06f, 0)], Hollow)
        .Lathe([new(Radius - 0.06f, 0), new(Radius, 0), .. Profiles.Dome(Radius, 0.16f, steps: 3).Select(point => point + new Vector2(0, 0.06f))], Hide)
        .BothSides(side => side
            .Ball(0.16f, Paint.Shiny(Color.White), new(0.21f, 0.22f, -0.26f), sides: 10)
            .Ball(0.08f, Palette.Ink, new(0.17f, 0.245f, -0.37f), sides: 7)
            .Box(new(0.14f, 0.16f, 0.05f), Color.White, new(0.11f, -0.06f, 0.08f - Radius)));
}
