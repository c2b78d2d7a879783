namespace Crustworks.Engine;

/// <summary>The volume of everything that the current run plays.</summary>
public static class AudioListener
{
    static readonly RunLocal<float> volume = new(() => 1);

    public static float Volume
    {
        get => volume.Value;
        set
        {
            volume.Value = value;
            Runtime.Current.Options.Audio?.SetMasterVolume(value);
        }
    }
}
