/*
 * Turns requests by effect type or by clip into plays on the pooled sources of the class's other
 * part. The one-shot overloads end in the one that takes a clip, which checks the sound switch,
 * while loops check it themselves. OnCreate publishes the manager, and OnStart has the asset build
 * the tables that look-ups by type need.
 */
using Crustworks.Shell;

namespace Crustworks.Audio;

/// <summary>Plays the sound effects while the player's sound switch is on. A play returns its source, or null when nothing plays.</summary>
public sealed partial class AudioManager : Component
{
    static readonly RunLocal<AudioManager?> instance = new();

    public required AudioAsset Asset;
    public bool DontDestroy;

    /// <summary>The newest manager.</summary>
    public static AudioManager? Instance => instance.Value;

    static bool IsSoundOn => SGame.User.SoundEnable.Value;

    /// <summary>
    /// Can be called again after the asset's lists have changed, because the asset clears its
    /// tables before it fills them.
    /// </summary>
    public void Init()
    {
        Asset.Init();
        Log.Info("[AudioManager] Init");
    }

    public AudioSource? PlayButtonSound(float volume = 1) => PlaySound(AudioClipType.ButtonClick, index: 0, volume);

    /// <summary>
    /// The type of the second argument picks the overload: 1 plays variant 1 at once, but 1f plays
    /// variant 0 after a second.
    /// </summary>
    public AudioSource? PlaySound(AudioClipType type, int index = 0, float volume = 1) => PlaySound(type, Vector3.Zero, index, volume);

    /// <summary>Plays after that much game time, and in the next frame at the earliest.</summary>
    public Routine PlaySound(AudioClipType type, float delay, int index = 0, float volume = 1) =>
        StartRoutine(PlaySoundDelayed(type, delay, index, volume));

    /// <summary>
    /// The variant is looked up before the switch is checked, so a missing one logs its warning
    /// even with sound off.
    /// </summary>
    public AudioSource? PlaySound(AudioClipType type, Vector3 pos, int index = 0, float volume = 1) =>
        PlaySound(Asset.GetClipByType(type, index), pos, volume);

    public AudioSource? PlaySound(AudioClip? clip, Vector3 pos, float volume, float pitch = 1) =>
        IsSoundOn ? Play(clip, pos, volume, pitch, loop: false) : null;

    /// <summary>Plays until <see cref="StopSound"/>.</summary>
    public AudioSource? PlaySoundLoop(AudioClipType type, int index = 0, float volume = 1) => PlaySoundLoop(type, Vector3.Zero, index, volume);

    /// <inheritdoc cref="PlaySoundLoop(AudioClipType, int, float)"/>
    public AudioSource? PlaySoundLoop(AudioClipType type, Vector3 pos, int index = 0, float volume = 1) =>
        IsSoundOn ? Play(Asset.GetClipByType(type, index), pos, volume, pitch: 1, loop: true) : null;

    public bool HasSound(AudioClipType type, int index = 0) => Asset.GetClipByType(type, index) is not null;

    public float GetSoundLength(AudioClipType type, int index = 0) => Asset.GetClipByType(type, index)?.Length ?? 0;

    protected override void OnCreate()
    {
        Log.Info("[AudioManager] Awake");
        instance.Value = this;
        if (DontDestroy)
            Object.KeepAcrossScenes();
    }

    protected override void OnStart() => Init();

    protected override void OnDestroy()
    {
        // An older manager may be destroyed after a newer one has taken the slot, which must then
        // stay filled.
        if (Instance == this)
            instance.Value = null;
    }

    IEnumerable<Wait> PlaySoundDelayed(AudioClipType type, float delay, int index, float volume)
    {
        yield return Wait.Seconds(delay);
        // The switch and the clip are checked now, after the wait, so turning sound off meanwhile
        // silences the play.
        PlaySound(type, index, volume);
    }
}
