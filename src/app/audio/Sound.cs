namespace Crustworks.Audio;

/// <summary>The variants of one sound effect.</summary>
public sealed class Sound
{
    public AudioClipType soundType;
    public List<AudioClip?>? clips = [];
}
