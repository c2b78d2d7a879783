namespace Crustworks.Audio;

public sealed partial class AudioManager
{
    // An enabled source is busy and a disabled one is idle.
    readonly List<AudioSource> audioSourceList = [];

    /// <summary>Stops every source that is playing that variant of the effect.</summary>
    public void StopSound(AudioClipType type, int index = 0)
    {
        if (Asset.GetClipByType(type, index) is not { } clip)
            return;
        foreach (var source in audioSourceList.Where(source => source.Enabled && source.Clip == clip))
        {
            source.Stop();
            source.Enabled = false;
        }
        DestroyEmptySource();
    }

    /// <summary>Destroys the idle sources when the pool has outgrown the size that the asset allows.</summary>
    public void DestroyEmptySource()
    {
        if (audioSourceList.Count <= Asset.emptySourceCount)
            return;
        foreach (var source in audioSourceList.Where(static source => !source.Enabled))
            source.Object.Destroy();
        audioSourceList.RemoveAll(static source => !source.Enabled);
    }

    AudioSource? Play(AudioClip? clip, Vector3 pos, float volume, float pitch, bool loop)
    {
        if (clip is null)
            return null;
        var source = GetOneEmptySource();
        source.Transform.Position = pos;
        (source.Loop, source.Clip, source.Volume, source.Pitch) = (loop, clip, volume, pitch);
        source.Play();
        StartRoutine(DisableSource(source));
        return source;
    }

    AudioSource GetOneEmptySource()
    {
        var source = audioSourceList.Find(static source => !source.Enabled);
        if (source is null)
            audioSourceList.Add(source = Asset.SfxPrefab.Instantiate(Transform));
        source.Enabled = true;
        return source;
    }

    IEnumerable<Wait> DisableSource(AudioSource audioSource)
    {
        yield return Wait.Frame;
        while (audioSource.IsPlaying)
            yield return Wait.EndOfFrame;
        audioSource.Enabled = false;
        DestroyEmptySource();
    }
}
