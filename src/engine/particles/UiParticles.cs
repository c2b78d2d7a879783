namespace Crustworks.Engine;

/// <summary>Draws the particles of the emitter on its object as part of the UI.</summary>
public sealed class UiParticles : Graphic
{
    internal override void Draw(List<Quad> target, Color tint, Rect? clip) =>
        Object.Get<ParticleEmitter>()?.Write(target, Quaternion.Identity, tint, clip);
}
