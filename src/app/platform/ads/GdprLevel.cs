namespace Crustworks.Platform;

/// <summary>What the player has allowed the ad network to do with their data.</summary>
public enum GdprLevel
{
    Undetermined,
    Personalized,
    NonPersonalized,
}
