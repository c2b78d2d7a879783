namespace Crustworks.Audio;

/// <summary>The game's effects, music tracks and voice clips, and how the sources that play them are pooled.</summary>
public sealed class AudioAsset
{
    public List<Sound?> sounds = [];
    public List<AudioClip?> bgmClips = [];
    public List<AudioClip?> voiceClips = [];

    /// <summary>The pool size above which idle sources are destroyed.</summary>
    public int emptySourceCount = 3;

    public required Template<AudioSource> SfxPrefab;

    readonly Dictionary<string, AudioClip> voiceClipDic = [];
    readonly Dictionary<AudioClipType, Sound> soundClipDic = [];

    /// <summary>Builds the look-up tables. Of two effects of one type, or two voice clips of one name, the later counts.</summary>
    public void Init()
    {
        soundClipDic.Clear();
        voiceClipDic.Clear();
        foreach (var sound in sounds)
        {
            if (sound is { clips.Count: > 0 })
                soundClipDic[sound.soundType] = sound;
        }
        foreach (var clip in voiceClips.OfType<AudioClip>())
            voiceClipDic[clip.Name] = clip;
    }

    /// <summary>Logs a warning when the effect has no such variant.</summary>
    public AudioClip? GetClipByType(AudioClipType type, int index = 0)
    {
        if (soundClipDic.GetValueOrDefault(type)?.clips is { } clips && index >= 0 && index < clips.Count)
            return clips[index];
        Log.Warning($"<color=yellow> 未找到类型为 {type} 索引为 {index} 的音效 </color>");
        return null;
    }

    public AudioClip? GetVoiceClipByName(string clipName) => voiceClipDic.GetValueOrDefault(clipName);

    /// <summary>Drops every empty slot from the lists, and the effects that are left without a clip.</summary>
    public void ClearMissingAudio()
    {
        var removed = sounds.RemoveAll(sound => sound?.clips is null);
        removed += sounds.Sum(sound => DropMissing(sound!.clips!));
        sounds.RemoveAll(sound => sound!.clips is []);
        removed += DropMissing(bgmClips) + DropMissing(voiceClips);
        Init();
        Log.Info($"[AudioAsset] ClearMissingAudio completed. Removed {removed} missing audio references.");

        static int DropMissing(List<AudioClip?> clips) => clips.RemoveAll(clip => clip is null);
    }
}
