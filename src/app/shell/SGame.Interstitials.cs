using Crustworks.Advertising;
using Crustworks.Analytics;

namespace Crustworks.Shell;

// The interstitial offered before a change of scene. The kitchen's ad break keeps its own pace.
public sealed partial class SGame
{
    /// <summary>Shows an interstitial if one is due, and calls back in every case.</summary>
    public void PlayInterstitial(InterstitialCallback? callback, string scene, bool notShowAd)
    {
        if (notShowAd || Ads.Instance is not { } ads || !CanPlayInterstitial())
        {
            callback?.Invoke(isShow: false, isShowSucc: false);
            return;
        }
        ads.ShowInterstitial(OnAdEnded, AdPlacement.Inter_FTF, scene);

        void OnAdEnded(bool isShowSucc, bool isRewarded, Advertiser ad)
        {
            if (isShowSucc)
                PlayedInterstitialAds();
            callback?.Invoke(isShow: true, isShowSucc);
        }
    }

    public void PlayedRewardedAds() => LastRewardedTime = Time.LocalNow;

    void PlayedInterstitialAds() => LastInterstitialTime = Time.LocalNow;

    bool CanPlayInterstitial() =>
        RemoteConfig.ShowAd
        && (Time.LocalNow - User.FirstOpenDate.Value).TotalSeconds >= RemoteConfig.FreeAdsSeconds
        && (Time.LocalNow - LastInterstitialTime).TotalSeconds > RemoteConfig.InterstitialInterval;
}
