namespace Crustworks.Game;

/// <summary>A flying star, with one trail for its rise and another for its flight.</summary>
public sealed class Star : Component
{
    public UiParticles? trail1;
    public UiParticles? trail2;
    public List<ParticleEmitter> particleSystems = [];

    public void ShowTrail(int index)
    {
        trail1?.Object.SetActive(index == 0);
        trail2?.Object.SetActive(index != 0);
    }

    protected override void OnCreate()
    {
        if (particleSystems.Count == 0)
            particleSystems.AddRange(Object.GetAllInChildren<ParticleEmitter>());
        foreach (var emitter in particleSystems)
        {
            emitter.Clear();
            emitter.Simulate(0);
            emitter.Play();
        }
    }
}
