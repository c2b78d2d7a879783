namespace Crustworks.Engine;

/// <summary>Plays one clip at a time. It follows the run's clock, so it behaves the same with and without a sound device.</summary>
public sealed class AudioSource : Component
{
    double endTime;

    public AudioClip? Clip { get; set; }

    /// <summary>Like pitch and looping, takes effect at the next <see cref="Play"/>.</summary>
    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool IsPlaying => Time.UnscaledNow < endTime;

    /// <summary>Plays the clip from its start; a disabled source stays silent.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;
        endTime = Loop ? double.PositiveInfinity : Time.UnscaledNow + Clip.Length / Pitch;
        Runtime.Current.Options.Audio?.Play(this, Clip, Volume, Pitch, Loop);
    }

    public void Stop()
    {
        // A clip that has run its course is left to ring out: the device lags a little behind the frame clock.
        if (IsPlaying)
            Runtime.Current.Options.Audio?.Stop(this);
        endTime = 0;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();
}
