using System.Collections.Concurrent;
using static Crustworks.Content.LineLayout;

namespace Crustworks.Content;

/// <summary>The floor under a line, and the look of what is yet to be bought: a pale ghost on a marked-out plot.</summary>
static class PlotModels
{
    /// <summary>The (x, z) area of a line's mat.</summary>
    public static readonly Rect MatArea = Rect.Between(new(-1.25f, -0.6f), new(FloorPlan.LineRight + 0.25f, FloorPlan.LineLength + 0.3f));

    const float DashLength = 0.34f, DashWidth = 0.08f;

    static readonly Rect MachinePlot = new(0.85f, -0.75f, 1.45f, 1.5f);
    static readonly float[] MachinePlaces = [DoughZ, RollerZ, PressZ, SauceZ, ToppingZ, OvenZ, CutterZ];
    static readonly Paint Pale = new(Color.Hex(0xE4ECF6), Glow: 0.18f);
    static readonly ConcurrentDictionary<Mesh, Mesh> ghosts = new();

    public static Mesh Mat => field ??= new MeshBuilder()
        .Prism(Outlines.RoundedRectangle(MatArea.Width, MatArea.Height, 0.4f), MatTop, Color.White, new(MatArea.Center.X, 0, MatArea.Center.Y))
        .MapFromAbove(MatArea)
        .Build();

    /// <summary>The ghost of the conveyor, beside the empty plots of its machines.</summary>
    public static Mesh LinePlot => field ??= new MeshBuilder()
        .Repeat(MachinePlaces.Length, (plot, i) => plot.Add(Dashes(MachinePlot).Build(), new(0, 0, MachinePlaces[i])))
        .Add(BoxerModel.Body, new(0, 0, BoxerZ))
        .Add(ConveyorModel.Frame)
        .Repaint(Pale)
        .Plane(new(BeltWidth, ConveyorModel.BeltLength), Palette.Steel, new(0, BeltTop, ConveyorModel.BeltLength / 2))
        .Repeat(13, (plot, i) => plot.BothSides(arrow => arrow.Decal(
            [new(0, -0.25f), new(0.36f, 0.05f), new(0.36f, 0.3f), new(0, 0)], Pale, new(0, BeltTop + 0.01f, 0.9f + 1.45f * i))))
        .Build();

    /// <summary>A machine's shape without its colours, on its own plot.</summary>
    public static Mesh GhostOf(Mesh body) => ghosts.GetOrAdd(body, static body =>
        Dashes(MachinePlot).Add(body).Repaint(Pale).Build());

    static MeshBuilder Dashes(Rect area)
    {
        var plot = new MeshBuilder();
        var corners = Outlines.Rectangle(area.Width, area.Height);
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side] + area.Center, corners[(side + 1) % corners.Length] + area.Center);
            var count = (int)MathF.Round(Vector2.Distance(from, to) / DashLength / 1.6f);
            for (var i = 0; i < count; i++)
            {
                var middle = Vector2.Lerp(from, to, (i + 0.5f) / count);
                plot.Plane(new(DashLength, DashWidth), Color.White, new(middle.X, MatTop + 0.01f, middle.Y), new(0, 90 * side, 0));
            }
        }
        return plot;
    }
}
