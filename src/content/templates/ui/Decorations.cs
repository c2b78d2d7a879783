namespace Crustworks.Content;

/// <summary>What dresses a screen that fills the window.</summary>
static class Decorations
{
    // Enough for a window three times as wide as it is high.
    const int StripesPerSide = 22;

    // Those beyond x = 540 show only in a wide window.
    static readonly Vector2[] ToppingSpots =
    [
        new(400, 600), new(-430, 520), new(-420, -270), new(420, -290), new(800, 40), new(-780, 180), new(760, 520), new(-1080, 540),
        new(-860, -330), new(1150, 330), new(1060, -340), new(-1220, -20), new(1480, 560), new(-1500, 380), new(1450, -90), new(-1480, -400),
    ];

    /// <summary>Rays and a warm glow on a teal wall, to stand behind an emblem.</summary>
    public static void AddSunburst(this SceneObject screen, Vector2 position, float glowSide)
    {
        screen.AddRays(position, 2600, Palette.Teal.Lighter(0.5f).WithAlpha(0.5f));
        screen.AddIcon("Light", Icons.Glow, position, glowSide, color: Palette.Cheese.Lighter(0.45f));
    }

    /// <summary>Toppings afloat around the middle, leaving a column of that width free.</summary>
    public static void AddToppings(this SceneObject screen, float freeWidth = 0, float drop = 0)
    {
        const float SwaySeconds = 4, Bob = 14, Tilt = 12;
        var air = screen.AddBox("Toppings", new(0, -drop));
        var sway = new Clip("Sway", SwaySeconds, loop: true);
        foreach (var (i, spot) in ToppingSpots.Where(spot => 2 * Math.Abs(spot.X) >= freeWidth).Index())
        {
            var topping = air.AddIcon("Topping", Toppings.All[i % Toppings.All.Count], spot, 120 + i % 3 * 14);
            sway.AnchoredPosition(topping.Rect, time => spot + new Vector2(0, Bob * Wave(time)))
                .Rotation(topping.Transform, time => new(0, 0, (i % 2 == 0 ? -24 : 18) + Tilt * Wave(time + 1)));

            float Wave(float time) => MathF.Sin(MathF.Tau * time / SwaySeconds + i);
        }
        air.PlayWhenShown(sway);
    }

    /// <summary>A striped awning right across, whose upper edge is that far below the top.</summary>
    public static void AddAwning(this SceneObject screen, float top)
    {
        var stripe = ShopFront.AwningStripe;
        for (var i = -StripesPerSide; i <= StripesPerSide; i++)
        {
            // Neighbours overlap by a hair, so that no seam shows at any scale.
            screen.AddImage("Awning", stripe, new(i * stripe.Size.X, -top - stripe.Size.Y / 2), stripe.Size + Vector2.UnitX, Anchor.Top,
                i % 2 == 0 ? Palette.Tomato : Palette.Cream);
        }
    }
}
