namespace Crustworks.Engine;

/// <summary>The volume of everything that the current run plays.</summary>
public static class AudioListener
{
    static readonly RunLocal<float> volume = new(() => 1);
    static readonly RunLocal<bool> isInterrupted = new();

    public static float Volume
    {
        get => volume.Value;
        set
        {
            volume.Value = value;
            TellOutput();
        }
    }

    /// <summary>Something outside the game has the device's sound. Sources play on unheard, and <see cref="Volume"/> keeps its value.</summary>
    public static bool IsInterrupted
    {
        get => isInterrupted.Value;
        set
        {
            isInterrupted.Value = value;
            TellOutput();
        }
    }

    static void TellOutput() => Runtime.Current.Options.Audio?.SetMasterVolume(IsInterrupted ? 0 : Volume);
}
