/*
 * Builds the backdrop of the launch screen in layers from back to front, so the order of the calls
 * in AddScenery decides what covers what. The conveyor along the bottom is a stack of plain bands
 * with pizzas and rollers on it, all moved by one looping clip.
 */
namespace Crustworks.Content;

public static partial class LaunchTemplate
{
    // Enough tiles to each side of the middle for a window three times as wide as it is high.
    const int TilesPerSide = 11;
    const float BeltHeight = 150, BeltSecondsPerTile = 1.5f;

    static void AddScenery(SceneObject screen)
    {
        screen.AddCover("Wall", Palette.Teal.Richer());
        screen.AddSunburst(LogoCenter, glowSide: 1500);
        screen.AddToppings();
        AddBelt(screen);
        screen.AddAwning(top: -40);
    }

    static void AddBelt(SceneObject screen)
    {
        const float Tile = ShopFront.TileWidth;
        // Each band starts at the bottom edge and is lower than the one before, which leaves a
        // strip of the earlier one in sight: 240 over 248 shows an outline of 8.
        screen.AddBand("Belt Edge", Anchor.Bottom, BeltHeight + 98, Palette.Ink);
        screen.AddBand("Belt Top", Anchor.Bottom, BeltHeight + 90, Palette.Belt.Lighter(0.14f));
        screen.AddBand("Rail Edge", Anchor.Bottom, BeltHeight, Palette.Ink);
        screen.AddBand("Rail", Anchor.Bottom, BeltHeight - 8, Palette.Steel);
        screen.AddBand("Belt Side", Anchor.Bottom, BeltHeight - 30, Palette.Belt);

        var load = screen.AddBox("Pizzas", anchor: Anchor.Bottom);
        // The load slides by exactly one tile and jumps back to 0, where every pizza takes the
        // place of its neighbour, so the restart doesn't show.
        var run = new Clip("Run", BeltSecondsPerTile, loop: true).AnchoredPosition(load.Rect, time => new(Tile * time / BeltSecondsPerTile, 0));
        for (var i = -TilesPerSide; i <= TilesPerSide; i++)
        {
            load.AddImage("Pizza", ShopFront.LyingPizza, new(i * Tile, BeltHeight + 62), ShopFront.LyingPizza.Size);
            // Rollers belong to the screen and not to the moving load, so they turn on the spot,
            // one full turn per tile.
            var roller = screen.AddIcon("Roller", ShopFront.Roller, new((i + 0.5f) * Tile, 60), 80, Anchor.Bottom);
            run.Rotation(roller.Transform, time => new(0, 0, -360 * time / BeltSecondsPerTile));
        }
        load.PlayWhenShown(run);
    }
}
