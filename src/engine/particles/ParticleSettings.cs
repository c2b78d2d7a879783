namespace Crustworks.Engine;

/// <summary>What an emitter throws out. Lengths are in the emitter's own units; a spread is a range to either side.</summary>
public sealed record ParticleSettings
{
    public required Sprite Sprite { get; init; }

    /// <summary>Particles at the moment it starts playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 1;
    public Vector3 PositionSpread { get; init; }
    public Vector3 Velocity { get; init; }
    public Vector3 VelocitySpread { get; init; }
    public Vector3 Acceleration { get; init; }
    public float StartSize { get; init; } = 1;
    public float EndSize { get; init; } = 1;

    /// <summary>The greatest spin, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>What a particle's colour is multiplied by at the end of its life.</summary>
    public Color EndTint { get; init; } = Color.White.WithAlpha(0);

    /// <summary>Particles stay where they were born when the emitter moves on, which draws a trail.</summary>
    public bool LeavesTrail { get; init; }
}
