/*
 * Holds the settings for the toppings, the oven fire and the chimney smoke. The first two open
 * with a burst, so that a short showing looks full at once, while the smoke trickles without one.
 */
namespace Crustworks.Content;

/// <summary>The particles of a production line. A machine shows its effect for about a third of a second.</summary>
static class LineEffects
{
    /// <summary>
    /// A third of a second yields about 7 + 45 / 3 = 22 morsels, each gone after 0.24 s.
    /// </summary>
    public static ParticleSettings Toppings { get; } = new()
    {
        Sprite = LineSprites.Morsel,
        Burst = 7,
        Rate = 45,
        Lifetime = 0.24f,
        PositionSpread = new(0.06f, 0.06f, 0.17f),
        Velocity = new(-0.9f, -1.4f, -0.5f),
        VelocitySpread = new(0.8f, 0.6f, 0.5f),
        Acceleration = new(0, -9, 0),
        StartSize = 0.2f,
        EndSize = 0.17f,
        Spin = 400,
        Colors = [ToppingHopperModel.Pepperoni, Palette.Cheese, Palette.Cream, Palette.Cheese, Palette.Basil],
        EndTint = Color.White,
    };

    /// <summary>
    /// Each flame rises a little over half a unit in its 0.3 s while shrinking to less than half
    /// its size.
    /// </summary>
    public static ParticleSettings Fire { get; } = new()
    {
        Sprite = LineSprites.Flame,
        Burst = 5,
        Rate = 18,
        Lifetime = 0.3f,
        PositionSpread = new(0.42f, 0.06f, 0.02f),
        Velocity = new(0, 1.9f, -0.3f),
        VelocitySpread = new(0.4f, 0.6f, 0.1f),
        StartSize = 0.55f,
        EndSize = 0.2f,
        Spin = 10,
    };

    /// <summary>
    /// About four puffs are alive at a time, each growing to nearly three times its size as it
    /// drifts up and sideways.
    /// </summary>
    public static ParticleSettings Smoke { get; } = new()
    {
        Sprite = LineSprites.Puff,
        Rate = 2.5f,
        Lifetime = 1.5f,
        Velocity = new(0.45f, 0.75f, -0.2f),
        VelocitySpread = new(0.1f),
        StartSize = 0.3f,
        EndSize = 0.85f,
        Colors = [Color.White.WithAlpha(0.7f)],
    };
}
