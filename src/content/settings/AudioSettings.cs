/*
 * Pairs the game's sound types with the clips that play for them and names the background music.
 * LaunchScene gives the result to its AudioManager, while its music source plays the same
 * KitchenWaltz clip directly.
 */
using Crustworks.Audio;

namespace Crustworks.Content;

/// <summary>Which sound plays for what.</summary>
public static class AudioSettings
{
    public static AudioAsset Build() => new()
    {
        sounds =
        [
            Effect(AudioClipType.LevelUp, SoundEffects.LevelUp),
            Effect(AudioClipType.Unlock, SoundEffects.Unlock),
            Effect(AudioClipType.UpgradeScreen, SoundEffects.UpgradeScreen),
            Effect(AudioClipType.StarAdd, SoundEffects.StarAdd),
            Effect(AudioClipType.ButtonClick, SoundEffects.ButtonClick),
            Effect(AudioClipType.coin_click_2, SoundEffects.CoinBurst),
            Effect(AudioClipType.coin_got_2, SoundEffects.CoinLanding),
        ],
        bgmClips = [KitchenWaltz.Clip],
        SfxPrefab = new(() => new SceneObject("Sound Effect").Add<AudioSource>()),
    };

    /// <summary>
    /// Wraps a single clip in the list that Sound expects, so each type here has just one variant.
    /// </summary>
    static Sound Effect(AudioClipType type, AudioClip clip) => new() { soundType = type, clips = [clip] };
}
