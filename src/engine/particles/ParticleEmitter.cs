namespace Crustworks.Engine;

/// <summary>Simulates particles and draws them facing the camera; on a UI object, <see cref="UiParticles"/> draws them.</summary>
public sealed class ParticleEmitter(ParticleSettings settings) : FlatRenderer
{
    readonly record struct Particle(Vector3 Origin, Vector3 Offset, Vector3 Velocity, float Spin, Color Color, double Birth);

    // Looks must not draw on the game's random source: adding a spark would change every roll after it.
    static readonly RunLocal<Random> random = new(() => new Random(Runtime.Current.Options.Seed));

    readonly Queue<Particle> particles = new();
    double time;
    float owed;
    Vector3 lastPosition;

    public bool PlayOnEnable { get; set; } = true;
    public bool IsPlaying { get; private set; }

    private protected override Bounds LocalBounds => Bounds.Around(default, Vector3.Zero);

    public void Play()
    {
        if (IsPlaying)
            return;
        (IsPlaying, owed, lastPosition) = (true, settings.Burst, Transform.Position);
    }

    /// <summary>Stops emitting; the particles in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Stops and removes every particle, so that the next <see cref="Play"/> starts afresh.</summary>
    public void Clear()
    {
        Stop();
        particles.Clear();
    }

    public void Simulate(float seconds)
    {
        time += seconds;
        while (particles.TryPeek(out var oldest) && time - oldest.Birth >= settings.Lifetime)
            particles.Dequeue();
        if (!IsPlaying)
            return;

        owed += settings.Rate * seconds;
        var (count, position) = ((int)owed, Transform.Position);
        for (var i = 1; i <= count; i++)
            Emit(Vector3.Lerp(lastPosition, position, i / (float)count));
        (owed, lastPosition) = (owed - count, position);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    // The emitter is usually put in its place after it has been made, and a trail must not begin where it was before.
    protected internal override void OnStart() => lastPosition = Transform.Position;

    protected internal override void OnAnimate() => Simulate(Time.Delta);

    protected internal override void OnDisable() => Clear();

    internal override void WriteQuads(List<Quad> target, in CameraView view) => Write(target, view.Rotation, Tint, clip: null);

    internal void Write(List<Quad> target, Quaternion facing, Color tint, Rect? clip)
    {
        var shape = settings.Sprite.Size / settings.Sprite.Size.X * Transform.WorldScale.X;
        foreach (var particle in particles)
        {
            var age = (float)(time - particle.Birth);
            var life = age / settings.Lifetime;
            var travel = particle.Offset + particle.Velocity * age + settings.Acceleration * (age * age / 2);
            var placement = Matrix4x4.CreateFromQuaternion(facing * Rotations.About(Vector3.UnitZ, particle.Spin * (age + 1)));
            placement.Translation = (settings.LeavesTrail ? particle.Origin : Transform.Position) + Vector3.TransformNormal(travel, Transform.LocalToWorld);
            var size = shape * float.Lerp(settings.StartSize, settings.EndSize, life);
            var color = particle.Color * Color.Lerp(Color.White, settings.EndTint, life * life);
            new QuadWriter(target, placement, tint, clip).Add(new Quad(settings.Sprite.Texture, new Rect(-size / 2, size), Rect.Unit, color));
        }
    }

    void Emit(Vector3 origin)
    {
        var source = random.Value;
        var color = settings.Colors[source.Next(settings.Colors.Count)];
        particles.Enqueue(new Particle(
            origin, Scatter(settings.PositionSpread), settings.Velocity + Scatter(settings.VelocitySpread), settings.Spin * Signed(), color, time));

        float Signed() => source.NextSingle() * 2 - 1;

        Vector3 Scatter(Vector3 spread) => spread * new Vector3(Signed(), Signed(), Signed());
    }
}
