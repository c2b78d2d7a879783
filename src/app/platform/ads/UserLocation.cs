namespace Crustworks.Platform;

/// <summary>The ad network's codes for where the player is.</summary>
public static class UserLocation
{
    public const int InsideEu = 1;
    public const int OutsideEu = 2;
}
