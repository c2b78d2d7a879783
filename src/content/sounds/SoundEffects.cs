namespace Crustworks.Content;

/// <summary>
/// The sound effects. All are in the music's key, so that they agree with it and with each other,
/// and the more often one is heard, the shorter and softer it is.
/// </summary>
public static class SoundEffects
{
    /// <summary>A run up to a ringing chord.</summary>
    public static readonly AudioClip LevelUp = Effect(nameof(LevelUp), length: 1.6f, peak: 0.45f, take => take
        .Play(Instrument.Marimba, "F4 A4 C5 F5", hold: 0.2f, apart: 0.085f)
        .Play(Instrument.Celesta, "C5 F5 A5 C6", hold: 0.7f, at: 0.4f, apart: 0.018f, level: 0.55f)
        .Play(Instrument.Guitar, "F3 C4", hold: 0.8f, at: 0.4f, level: 0.45f)
        .Play(Instrument.Chime, "F6 G6 A6", hold: 0.15f, at: 0.66f, apart: 0.08f, level: 0.2f)
        .InRoom(0.3f));

    /// <summary>A latch that gives, and a chime that rises out of it.</summary>
    public static readonly AudioClip Unlock = Effect(nameof(Unlock), length: 0.75f, peak: 0.36f, take => take
        .Play(Instrument.WoodBlock, "F4", hold: 0.04f)
        .Play(Instrument.Marimba, "C5 F5 A5", hold: 0.2f, at: 0.05f, apart: 0.07f, level: 0.8f)
        .Play(Instrument.Chime, "C6", hold: 0.25f, at: 0.26f, level: 0.6f)
        .InRoom(0.25f));

    /// <summary>A light strum, like a page being turned.</summary>
    public static readonly AudioClip UpgradeScreen = Effect(nameof(UpgradeScreen), length: 0.5f, peak: 0.3f, take => take
        .Play(Instrument.Guitar, "C4 F4 G4 C5", hold: 0.14f, apart: 0.035f)
        .InRoom(0.2f));

    public static readonly AudioClip StarAdd = Effect(nameof(StarAdd), length: 0.4f, peak: 0.2f, take => take
        .Play(Instrument.Chime, "A5", hold: 0.1f)
        .Play(Instrument.Chime, "D6", hold: 0.15f, at: 0.055f, level: 0.7f)
        .InRoom(0.25f));

    public static readonly AudioClip ButtonClick = Effect(nameof(ButtonClick), length: 0.1f, peak: 0.3f, take => take
        .Play(Instrument.WoodBlock, "F5", hold: 0.04f));

    /// <summary>A handful of coins tossed up.</summary>
    public static readonly AudioClip CoinBurst = Effect(nameof(CoinBurst), length: 0.5f, peak: 0.24f, take => take
        .Play(Instrument.Marimba, "F4", hold: 0.05f, level: 0.7f)
        .Play(Instrument.Coin, "F5 C6 G5 D6", hold: 0.08f, apart: 0.034f)
        .Play(Instrument.Coin, "C6 F6 D6", hold: 0.08f, at: 0.15f, apart: 0.052f, level: 0.55f)
        .InRoom(0.2f));

    public static readonly AudioClip CoinLanding = Effect(nameof(CoinLanding), length: 0.2f, peak: 0.24f, take => take
        .Play(Instrument.Coin, "C6", hold: 0.1f));

    static AudioClip Effect(string name, float length, float peak, Func<Recording, Recording> perform) =>
        new(name, length, () => perform(new Recording(length)).AsEffect(peak));
}
