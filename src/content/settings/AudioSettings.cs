using Crustworks.Audio;

namespace Crustworks.Content;

/// <summary>Which sound plays for what.</summary>
public static class AudioSettings
{
    public static AudioAsset Build() => new()
    {
        SfxPrefab = new(() => new SceneObject("Sound Effect").Add<AudioSource>()),
    };
}
