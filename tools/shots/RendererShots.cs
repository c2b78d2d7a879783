/*
 * Places the samples around one spot in the running game, lays a canvas over them and aims the
 * camera, so that a single picture covers opaque, shiny, glowing and see-through surfaces and text
 * in the world and on the screen.
 */
using Crustworks.Content;

namespace Crustworks.Tools;

/// <summary>Every kind of surface, light and text side by side, for judging a change to the renderer.</summary>
sealed class RendererShots : IShotList
{
    static readonly Vector3 Spot = new(18, 0, -4);

    public IEnumerable<Shot> Shots => [new("renderer-samples", ShowSamples)];

    static void ShowSamples(Driver game)
    {
        Paint[] paints = [Palette.Tomato, Paint.Shiny(Palette.Teal), Paint.Shiny(Palette.Steel), Palette.Cream, Paint.Glowing(Palette.Cheese)];
        // With five paints, 2 * i - 4 puts the columns at -4, -2, 0, 2 and 4, centred on the spot.
        var shapes = new MeshBuilder().Repeat(paints.Length, (row, i) => row
            .Block(new Vector3(1.2f, 1.6f, 1.2f), paints[i], new Vector3(2 * i - 4, 0, 2), round: 0.2f, steps: 2)
            .Ball(0.7f, paints[i], new Vector3(2 * i - 4, 0.7f, -0.5f), sides: 14));
        Place(game, new MeshRenderer(shapes.Build()), default);
        // Half transparent and nearer the camera than the blocks, so blending shows against them.
        Place(game, new MeshRenderer(new MeshBuilder().Ball(1, Palette.Blue).Build()) { Tint = Color.White.WithAlpha(0.5f) }, new Vector3(1, 1, -2));
        Place(game, new WorldLabel(TextStyles.Outlined(0.6f)) { Text = "<sprite=0>1.25K" }, new Vector3(-3, 1, -2.5f)).Rotation = FloorPlan.FacingCamera;

        var canvas = Widgets.Canvas("Samples", CanvasOrder.SystemDialogs);
        canvas.AddTextButton("Button", "Upgrade", Palette.Blue, new(0, -560), new(460, 150));
        canvas.AddProgressBar("Bar", Palette.Cheese, new(0, -700), new(600, 60)).FillAmount = 0.6f;
        canvas.AddLabel("Small", "Small print stays crisp: 0123456789", TextStyles.Body(28), new(0, -780), new(900, 50));
        game.Add(canvas);
        // Comes before LookAt, because a step lets the game steer the camera away again.
        game.Step();
        game.LookAt(Spot, distance: 28);
    }

    static Transform Place(Driver game, Renderer renderer, Vector3 offset)
    {
        game.Add(renderer).Transform.Position = Spot + offset;
        return renderer.Transform;
    }
}
