/*
 * Finds voice clips by name, or by a localized text's key, and plays them through PlaySound, so
 * the sound switch applies. The length look-ups ignore that switch.
 */
namespace Crustworks.Audio;

public sealed partial class AudioManager
{
    /// <summary>
    /// An unknown name gives null without a warning.
    /// </summary>
    public AudioSource? PlayVoice(string clipName) => PlaySound(Asset.GetVoiceClipByName(clipName), Vector3.Zero, volume: 1);

    /// <summary>Plays the voice clip that is named after the text's key.</summary>
    public AudioSource? PlayVoice(LocalizedString? text) => VoiceNameOf(text) is { } name ? PlayVoice(name) : null;

    public float GetVoiceLength(string clipName) => Asset.GetVoiceClipByName(clipName)?.Length ?? 0;

    public float GetVoiceLength(LocalizedString? text) => VoiceNameOf(text) is { } name ? GetVoiceLength(name) : 0;

    static string? VoiceNameOf(LocalizedString? text)
    {
        if (GetKey(text) is { Length: > 0 } key)
            return key;
        Log.Warning("PlayVoice: No key found for LocalizedString");
        return null;
    }

    static string GetKey(LocalizedString? text)
    {
        if (text is null)
            Log.Warning("Failed to get key from TableEntryReference: The reference is missing.");
        // A textual key wins over the numeric id. With no key, id 42 looks for a clip named "42";
        // id 0 counts as missing.
        var key = text switch
        {
            { Key: { Length: > 0 } name } => name,
            { KeyId: not 0 and var id } => FormattableString.Invariant($"{id}"),
            _ => "",
        };
        Log.Info($"PlayVoice: {key}");
        return key;
    }
}
