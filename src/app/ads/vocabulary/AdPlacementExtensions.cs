namespace Crustworks.Advertising;

public static class AdPlacementExtensions
{
    /// <summary>Goes by the name, so that a new "Inter_" placement needs no further code.</summary>
    public static bool IsInterstitial(this AdPlacement placement) => placement.ToString().Contains("Inter_");
}
