/*
 * Fills in the one settings object that LaunchScene hands to the ad manager, with switches,
 * support links and a set of ad ids for each mobile platform. The contact address and both pages
 * come from Support, so they are changed there.
 */
using Crustworks.Advertising;
using Crustworks.Analytics;

namespace Crustworks.Content;

/// <summary>The shipped settings of the outside services. The ids are made up: only the local stand-ins ever see them.</summary>
public static class ThirdPartSettings
{
    public static ThirdPartAsset Build() => new()
    {
        EnableAds = true,
        EnableFirebase = true,
        ShowDetailAdLog = true,
        TrackMaxAdIAI = true,
        TrackAdImpressionByPangle = true,
        Email = Support.Address,
        PrivacyPolicy = Support.PrivacyPolicy,
        TermsOfUse = Support.TermsOfUse,
        TopOnAndroid = SampleNetwork("android"),
        TopOnIos = SampleNetwork("ios"),
    };

    /// <summary>
    /// The platform name goes into every id, so "android" gives "sample-android-banner"; the key is
    /// the same for both.
    /// </summary>
    static AdSdkConfig SampleNetwork(string platform) => new()
    {
        appid = $"sample-{platform}-app",
        appkey = "not-a-secret",
        SplashId = $"sample-{platform}-app-open",
        Units =
        [
            new(AdPlacement.Banner, $"sample-{platform}-banner"),
            new(AdPlacement.Inter_FTF, $"sample-{platform}-interstitial"),
            new(AdPlacement.Reward_FTF, $"sample-{platform}-rewarded"),
        ],
    };
}
