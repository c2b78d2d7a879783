/*
 * Tells ad formats apart; GAWrapper.GetGAADType numbers three and gives 0 otherwise.
 */
namespace Crustworks.Advertising;

public enum AdFormat
{
    Banner,
    BigBanner,
    Interstitial,
    RewardedVideo,
    RewardedInterstitial,
}
