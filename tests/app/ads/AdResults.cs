/*
 * Sends a request for any format to the running ad manager and records each callback as a tuple.
 * Being a list itself, it can be compared directly with the expected outcomes.
 */
using Crustworks.Advertising;

namespace Crustworks.Tests;

/// <summary>Makes ad requests and collects what they call back.</summary>
sealed class AdResults : List<(bool Shown, bool Rewarded, Advertiser By)>
{
    public static (bool, bool, Advertiser) Nothing => (false, false, Advertiser.None);

    public static (bool, bool, Advertiser) Shown(bool rewarded) => (true, rewarded, Advertiser.TopOn);

    public void Request(AdFormat format, string scene = "Test")
    {
        if (format == AdFormat.Banner)
            Ads.Instance!.ShowBanner(Collect);
        else if (format == AdFormat.Interstitial)
            Ads.Instance!.ShowInterstitial(Collect, AdPlacement.Inter_FTF, scene);
        else
            Ads.Instance!.ShowRewardedVideo(Collect, AdPlacement.Reward_FTF, scene);
    }

    /// <summary>
    /// Adds in the order of the callbacks, not of the requests. Tests also pass it directly to
    /// calls that Request does not cover.
    /// </summary>
    public void Collect(bool isShowSucc, bool isRewarded, Advertiser ad) => Add((isShowSucc, isRewarded, ad));
}
