namespace Crustworks.Framework;

/// <summary>The strength and reach of an explosion, and how much it throws bodies upwards.</summary>
public record struct ExplosionForce(float explosionForce, float explosionRadius, float upwardsModifier);
