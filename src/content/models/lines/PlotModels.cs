using System.Collections.Concurrent;
using static Crustworks.Content.LineLayout;

namespace Crustworks.Content;

/// <summary>The floor under a line, and the look of what is yet to be bought: a blue-grey ghost on a marked-out plot.</summary>
static class PlotModels
{
    /// <summary>The (x, z) area of a line's mat.</summary>
    public static readonly Rect MatArea = Rect.Between(new(-1.25f, ChuteZ - 0.7f), new(FloorPlan.LineRight + 0.25f, FloorPlan.LineLength + 0.3f));

    const float DashLength = 0.34f, DashWidth = 0.08f;

    static readonly Rect MachinePlot = new(0.85f, -0.75f, 1.45f, 1.5f);
    static readonly float[] MachinePlaces = [DoughZ, RollerZ, PressZ, SauceZ, ToppingZ, OvenZ, CutterZ];
    static readonly Color GhostDark = Color.Hex(0x52668C), GhostLight = Color.Hex(0xD5E2F5);
    static readonly ConcurrentDictionary<Mesh, Mesh> ghosts = new();

    public static Mesh Mat => field ??= new MeshBuilder()
        .Prism(Outlines.RoundedRectangle(MatArea.Width, MatArea.Height, 0.4f), MatTop, Color.White, new(MatArea.Center.X, 0, MatArea.Center.Y))
        .MapFromAbove(MatArea)
        .Build();

    /// <summary>The ghost of the conveyor, beside the empty plots of its machines.</summary>
    public static Mesh LinePlot => field ??= new MeshBuilder()
        .Add(BoxerModel.Body, new(0, 0, BoxerZ))
        .Add(ConveyorModel.Frame)
        .Repaint(Faded)
        .Repeat(MachinePlaces.Length, (plot, i) => plot.Group(new(0, 0, MachinePlaces[i]), MarkOut))
        .Plane(new(BeltWidth, ConveyorModel.BeltLength), Faded(Palette.Belt), new(0, BeltTop, ConveyorModel.BeltLength / 2))
        .Repeat(13, (plot, i) => plot.BothSides(arrow => arrow.Decal(
            [new(0, -0.25f), new(0.36f, 0.05f), new(0.36f, 0.3f), new(0, 0)], GhostLight, new(0, BeltTop + 0.02f, 0.9f + 1.45f * i))))
        .Build();

    /// <summary>A machine's shape without its colours, on its own plot.</summary>
    public static Mesh GhostOf(Mesh body) => ghosts.GetOrAdd(body, static body =>
        new MeshBuilder().Add(body).Repaint(Faded).Group(default, MarkOut).Build());

    /// <summary>Keeps a colour's lightness and a trace of its hue, so that one ghost can be told from the next.</summary>
    static Paint Faded(Color color)
    {
        var lightness = 0.3f * color.R + 0.6f * color.G + 0.1f * color.B;
        return Color.Lerp(Color.Lerp(GhostDark, GhostLight, lightness), color, 0.14f);
    }

    static void MarkOut(MeshBuilder plot) => plot.Dashes(MachinePlot, new(DashLength, DashWidth), Color.White, MatTop + 0.01f);
}
