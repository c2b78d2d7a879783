/*
 * Builds the sauce station as a fixed tank with its pipe and tap, and a separate stream that can
 * be shown under the tap. Both take their heights from TapHeight, so moving the tap also changes
 * the stream's length. The meshes are built on first use and kept.
 */
using static Crustworks.Content.LineLayout;
using static Crustworks.Content.MachineParts;

namespace Crustworks.Content;

/// <summary>A tank in the shape of a tomato, with a tap over the belt.</summary>
static class SauceTankModel
{
    /// <summary>
    /// The tap's lower lip, at 1.52. A stream placed here reaches 0.705 down to the crust's top and
    /// 0.115 up into the tap, which hides where it begins.
    /// </summary>
    public const float TapHeight = ToolRest + 0.2f;

    /// <summary>
    /// The tomato hangs on this point, while the cabinet takes only its x and z and stands on the
    /// floor. The steel collar's foot comes to 0.45, sunk 0.03 into the cabinet.
    /// </summary>
    static readonly Vector3 TomatoCenter = new(BodyX + 0.03f, 1.02f, 0);
    static readonly Paint Ripe = new(Color.Hex(0xEA3323), Gloss: 1), Leaf = Paint.Shiny(Palette.Basil.Darker(0.08f));

    public static Mesh Body => field ??= new MeshBuilder()
        .Cabinet(new(1.15f, 0.48f, 1.2f), TomatoCenter with { Y = 0 })
        .Group(TomatoCenter, tomato => tomato
            .Lathe([new(0.48f, -0.57f), new(0.6f, -0.36f), new(0.48f, -0.36f)], Steel)
            .Blob(new(0.66f, 0.56f, 0.64f), Ripe, sides: 16)
            .Loft(Outlines.Star(0.42f, 0.19f, points: 6), [new(1, 0.54f), new(0.55f, 0.6f), new(0, 0.62f)], Leaf)
            .Rod(new(0, 0.58f, 0), new(0.07f, 0.86f, 0.02f), 0.065f, Leaf, sides: 6))
        .Pipe(0.08f, Steel, new(1.1f, 1.2f, 0), new(0.7f, TapHeight + 0.36f, 0), new(0, TapHeight + 0.36f, 0), new(0, TapHeight + 0.2f, 0))
        .Lathe([new(0.07f, 0), new(0.19f, 0.16f), new(0.19f, 0.28f), new(0, 0.3f)], Ripe, new(0, TapHeight, 0), sides: 10)
        .Build();

    /// <summary>Hangs from the tap and splashes on the pizza.</summary>
    public static Mesh Stream => field ??= new MeshBuilder()
        .Group(new(0, BeltTop + PizzaModel.CrustTop - TapHeight, 0), stream => stream
            .Lathe([new(0.2f, -0.03f), new(0.11f, 0.04f), new(0.07f, 0.2f), new(0.055f, TapHeight - BeltTop)], Ripe, sides: 8)
            .Around(3, splash => splash.Ball(0.05f, Ripe, new(0.2f, 0.16f, 0.06f), sides: 4)))
        .Build();
}
