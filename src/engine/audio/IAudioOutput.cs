namespace Crustworks.Engine;

/// <summary>Where a run's sound commands go. A voice is known by the object that started it.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a voice, replacing the one it had.</summary>
    void Play(object voice, AudioClip clip, float volume, float pitch, bool loop);

    void Stop(object voice);

    void SetMasterVolume(float volume);
}
