namespace Crustworks.Audio;

/// <summary>The game's sound effects.</summary>
public enum AudioClipType
{
    LevelUp = 0,
    Unlock = 1,
    UpgradeScreen = 2,
    StarAdd = 3,
    ButtonClick = 4,

    /// <summary>A flight of coins starts.</summary>
    coin_click_2 = 5,

    /// <summary>One flying coin lands.</summary>
    coin_got_2 = 6,
}
