namespace Crustworks.Content;

public static partial class LaunchTemplate
{
    // Enough tiles to each side of the middle for a window three times as wide as it is high.
    const int TilesPerSide = 11;
    const float BeltHeight = 150, BeltSecondsPerTile = 1.5f;

    static void AddScenery(SceneObject screen)
    {
        screen.AddLayer("Wall").Add(new Image { Color = Palette.Teal.Richer(), TakesClicks = true });
        screen.AddRays(LogoCentre, 2600, Palette.Teal.Lighter(0.5f).WithAlpha(0.5f));
        screen.AddIcon("Light", Icons.Glow, LogoCentre, 1500, color: Palette.Cheese.Lighter(0.45f));
        screen.AddToppings();
        AddBelt(screen);
        screen.AddAwning(top: -40);
    }

    static void AddBelt(SceneObject screen)
    {
        const float Tile = ShopFront.TileWidth;
        AddBand("Belt Edge", BeltHeight + 98, Palette.Ink);
        AddBand("Belt Top", BeltHeight + 90, Palette.Belt.Lighter(0.14f));
        AddBand("Rail Edge", BeltHeight, Palette.Ink);
        AddBand("Rail", BeltHeight - 8, Palette.Steel);
        AddBand("Belt Side", BeltHeight - 30, Palette.Belt);

        var load = screen.AddBox("Pizzas", anchor: Anchor.Bottom);
        var run = new Clip("Run", BeltSecondsPerTile, loop: true).AnchoredPosition(load.Rect, time => new(Tile * time / BeltSecondsPerTile, 0));
        for (var i = -TilesPerSide; i <= TilesPerSide; i++)
        {
            load.AddImage("Pizza", ShopFront.LyingPizza, new(i * Tile, BeltHeight + 62), ShopFront.LyingPizza.Size);
            var roller = screen.AddIcon("Roller", ShopFront.Roller, new((i + 0.5f) * Tile, 60), 80, Anchor.Bottom);
            run.Rotation(roller.Transform, time => new(0, 0, -360 * time / BeltSecondsPerTile));
        }
        load.Loop(run);

        void AddBand(string name, float top, Color color) =>
            screen.AddImage(name, null, new(0, top / 2), new(0, top), Anchor.BottomLeft, color).Rect.AnchorMax = Anchor.BottomRight;
    }
}
