using Crustworks.Game;

namespace Crustworks.Content;

/// <summary>What moves over the HUD: floating rewards, flying stars, sparks and confetti.</summary>
public static class HudEffects
{
    /// <summary>The colour of money coming in.</summary>
    public static readonly Color Earnings = Color.Hex(0xB6F77A);

    static readonly Color[] Golds = [Color.White, Palette.Cheese, Palette.Cheese.Lighter(0.5f)];

    /// <summary>
    /// The pay of one machine step. It rises from the foot of its machine, clear of the price buttons, in an outline thick enough to
    /// be a backing.
    /// </summary>
    public static Template RewardLabel { get; } = new(() =>
    {
        const float Seconds = 1;
        var drift = new Vector2(0, 64);
        var root = SceneObject.CreateUi("Reward");
        var label = root.AddLabel("Amount", "", TextStyles.Outlined(34, Earnings) with { Outline = Font.FieldReach, Shadow = 0.04f }, default, new(220, 56));
        root.Add<Animator>().AddState(new Clip("Rise", Seconds)
            .AnchoredPosition(label.Rect, time => drift * Ease.OutCubic.At(time / Seconds))
            .Scale(label.Transform, Curve.From(0.5f).To(1, at: 0.16f, Ease.OutBack))
            .Alpha(root.Add<CanvasGroup>(), Curve.From(1, at: 0.65f).To(0, at: 0.85f)));
        return root;
    });

    public static Template FlyingStar { get; } = new(() =>
    {
        var root = SceneObject.CreateUi("Flying Star");
        var star = root.Add(new Star
        {
            trail1 = root.AddParticles("Twinkle", Sparks with { Burst = 6, Rate = 16, VelocitySpread = new(190, 190, 0) }),
            trail2 = root.AddParticles("Comet", Sparks with { Rate = 90, Lifetime = 0.32f, StartSize = 74 }),
        });
        star.ShowTrail(0);
        root.AddIcon("Star", Icons.Star, default, 104).Object.Rock(degrees: 14, seconds: 0.6f);
        return root;
    });

    /// <summary>Golden sparks that stay behind a moving emitter.</summary>
    public static ParticleSettings Sparks => field ??= new()
    {
        Sprite = Icons.Sparkle,
        Colors = Golds,
        Lifetime = 0.45f,
        PositionSpread = new(14, 14, 0),
        VelocitySpread = new(60, 60, 0),
        StartSize = 52,
        EndSize = 8,
        Spin = 120,
        LeavesTrail = true,
    };

    public static ParticleSettings Confetti => field ??= new()
    {
        Sprite = HudSprites.Confetti,
        Colors = [.. Palette.Lines, Palette.Cheese, Color.White],
        StartSize = 44,
        EndSize = 36,
        Spin = 420,
    };
}
