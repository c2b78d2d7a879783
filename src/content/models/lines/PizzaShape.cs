namespace Crustworks.Content;

/// <summary>The outline of a kind of pizza, and where its toppings lie; both in (x, z), with 1 at its farthest reach.</summary>
sealed record PizzaShape(Vector2[] Outline, Vector2[] ToppingSpots, float ToppingSize)
{
    /// <summary>What a reach of 1 is in the world.</summary>
    public const float Radius = 0.41f;

    public static PizzaShape Round { get; } = new(
        Outlines.Circle(0.97f, sides: 20), [default, .. Profiles.Arc(default, 0.47f, 90, 390, 5)], ToppingSize: 0.16f);

    public static PizzaShape Heart { get; } = new(
        Mirrored(
        [
            new(0, -1), new(0.4f, -0.7f), new(0.78f, -0.28f), new(0.98f, 0.16f), new(0.94f, 0.54f),
            new(0.7f, 0.8f), new(0.4f, 0.85f), new(0.16f, 0.74f), new(0, 0.56f),
        ]),
        [new(-0.42f, 0.33f), new(0.42f, 0.33f), new(0, 0.08f), new(-0.36f, -0.16f), new(0.36f, -0.16f), new(0, -0.46f)],
        ToppingSize: 0.15f);

    public static PizzaShape Star { get; } = new(
        [.. Enumerable.Range(0, 5).SelectMany(point => StarPoint(90 + 72 * point))],
        [default, .. Profiles.Arc(default, 0.45f, 90, 378, 4)],
        ToppingSize: 0.14f);

    /// <summary>Completes the right half of an outline, which starts and ends on the middle line.</summary>
    static Vector2[] Mirrored(Vector2[] half) => [.. half, .. half[1..^1].Reverse().Select(point => point with { X = -point.X })];

    /// <summary>A blunt tip and the hollow that follows it.</summary>
    static Vector2[] StarPoint(float degrees) => [Polar(1, degrees - 6), Polar(1, degrees + 6), Polar(0.6f, degrees + 36)];

    static Vector2 Polar(float reach, float degrees) => Profiles.Arc(default, reach, degrees, degrees, 1)[0];
}
