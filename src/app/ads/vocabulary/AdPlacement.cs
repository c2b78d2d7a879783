/*
 * Names the placements; the spelling matters, because IsInterstitial searches it for "Inter_".
 */
namespace Crustworks.Advertising;

public enum AdPlacement
{
    Banner,
    Inter_FTF,
    Reward_FTF,
    Splash,
}
