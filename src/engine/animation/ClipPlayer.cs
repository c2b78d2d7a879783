namespace Crustworks.Engine;

/// <summary>Plays one clip, without states or events.</summary>
public sealed class ClipPlayer(Clip clip) : Component
{
    public bool IsPlaying { get; private set; }
    public bool PlayOnEnable { get; set; }
    public float NormalizedTime { get; set; }

    /// <summary>Plays on from <see cref="NormalizedTime"/>.</summary>
    public void Play() => IsPlaying = true;

    /// <summary>Stops and rewinds, leaving the pose as it is.</summary>
    public void Stop() => (IsPlaying, NormalizedTime) = (false, 0);

    /// <summary>Poses the objects at <see cref="NormalizedTime"/>.</summary>
    public void Sample() => clip.Pose(NormalizedTime * clip.Length, 1);

    protected internal override void OnEnable() => IsPlaying |= PlayOnEnable;

    protected internal override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        NormalizedTime += Time.Delta / clip.Length;
        if (clip.Loops)
            NormalizedTime %= 1;
        Sample();
        if (NormalizedTime >= 1)
            Stop();
    }
}
