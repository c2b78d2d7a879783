/*
 * Gaps of ten leave room to slot another canvas between two of these, and the negative value puts
 * reward labels beneath the HUD.
 */
namespace Crustworks.Content;

/// <summary>The game's canvases, from the bottom up.</summary>
public static class CanvasOrder
{
    public const int RewardLabels = -10;
    public const int Hud = 0;
    public const int Screens = 10;
    public const int NoInternet = 20;
    public const int Banner = 30;
    public const int Loading = 40;
    public const int Launch = 50;
    public const int FullScreenAds = 60;
    public const int SystemDialogs = 70;
}
