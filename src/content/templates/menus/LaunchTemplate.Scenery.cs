namespace Crustworks.Content;

public static partial class LaunchTemplate
{
    // Enough tiles to each side of the middle for a window three times as wide as it is high.
    const int TilesPerSide = 11;
    const float BeltHeight = 150, BeltSecondsPerTile = 1.5f;

    // Around the logo; those beyond x = 540 show only in a wide window.
    static readonly Vector2[] ToppingSpots =
    [
        new(400, 600), new(-430, 520), new(-420, -270), new(420, -290), new(800, 40), new(-780, 180), new(760, 520), new(-1080, 540),
        new(-860, -330), new(1150, 330), new(1060, -340), new(-1220, -20), new(1480, 560), new(-1500, 380), new(1450, -90), new(-1480, -400),
    ];

    static void AddScenery(SceneObject screen)
    {
        screen.AddLayer("Wall").Add(new Image { Color = Palette.Teal.Richer(), TakesClicks = true });
        screen.AddRays(LogoCentre, 2600, Palette.Teal.Lighter(0.5f).WithAlpha(0.5f));
        screen.AddIcon("Light", Icons.Glow, LogoCentre, 1500, color: Palette.Cheese.Lighter(0.45f));
        AddToppings(screen.AddBox("Toppings"));
        AddBelt(screen);

        var stripe = ShopFront.AwningStripe;
        for (var i = -2 * TilesPerSide; i <= 2 * TilesPerSide; i++)
        {
            // Neighbours overlap by a hair, so that no seam shows at any scale.
            screen.AddImage("Awning", stripe, new(i * stripe.Size.X, 40 - stripe.Size.Y / 2), stripe.Size + Vector2.UnitX, Anchor.Top,
                i % 2 == 0 ? Palette.Tomato : Palette.Cream);
        }
    }

    static void AddToppings(SceneObject air)
    {
        const float SwaySeconds = 4, Bob = 14, Tilt = 12;
        var sway = new Clip("Sway", SwaySeconds, loop: true);
        foreach (var (i, spot) in ToppingSpots.Index())
        {
            var topping = air.AddIcon("Topping", Toppings.All[i % Toppings.All.Count], spot, 120 + i % 3 * 14);
            sway.AnchoredPosition(topping.Rect, time => spot + new Vector2(0, Bob * Wave(time)))
                .Rotation(topping.Transform, time => new(0, 0, (i % 2 == 0 ? -24 : 18) + Tilt * Wave(time + 1)));

            float Wave(float time) => MathF.Sin(MathF.Tau * time / SwaySeconds + i);
        }
        air.Loop(sway);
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
