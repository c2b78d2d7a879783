/*
 * Names the ad funnel's events and passes them to Track, and reports what each impression earned.
 * Most events go through Track.LogEvent, which turns colons into underscores, so a scene may
 * contain them. TrackTopOnAIA is the entry for impressions: it feeds the attribution service and
 * the impression tracker independently of each other. The class keeps no state.
 */
using Crustworks.Platform;

namespace Crustworks.Analytics;

/// <summary>The ad network's own steps of the funnel, and the revenue of each impression.</summary>
public static class TrackAd
{
    public static void TopOn_Trigger_all_banner() => Track.LogEvent("TopOn_Trigger_all_banner");

    public static void TopOn_show_all_banner() => Track.LogEvent("TopOn_show_all_banner");

    public static void TopOn_Trigger_all_inter() => Track.LogEvent("TopOn_Trigger_all_inter");

    /// <summary>
    /// Sends the scene's event only; the total is a separate call to TopOn_Trigger_all_inter. A
    /// scene "shop:end" gives "TopOn_Trigger_inter_shop_end".
    /// </summary>
    public static void TopOn_Trigger_inter(string scene) => Track.LogEvent("TopOn_Trigger_inter_" + scene);

    public static void TopOn_Show_inter(string scene) => Track.LogEvent("TopOn_Show_inter_" + scene);

    public static void inter_watch() => Track.LogEventPlus("ad_inter_watch");

    public static void TopOn_Show_all_inter() => Track.LogEvent("TopOn_Show_all_inter");

    public static void TopOn_Trigger_all_reward() => Track.LogEvent("TopOn_Trigger_all_reward");

    public static void TopOn_Trigger_reward(string scene) => Track.LogEvent("TopOn_Trigger_reward_" + scene);

    public static void TopOn_Show_reward(string scene) => Track.LogEvent("TopOn_Show_reward_" + scene);

    public static void TopOn_show_all_reward() => Track.LogEvent("TopOn_show_all_reward");

    public static void TrackLevelResult(int level) => Track.LogEventPlus("achieve_level");

    public static void OnClickRemoveAds() => Track.LogEvent("Click_RemoveAds");

    public static void OnPaymentSuccess(string productId) => Track.LogEvent("Payment_Success");

    public static string GetPaymentMethod() => "Google Play";

    /// <summary>Reports an impression to the attribution service and to the impression tracker, each behind its switch.</summary>
    public static void TrackTopOnAIA(AdImpression adInfo, ZephraAdType adType)
    {
        // Called without a test because the method checks its own switch. When that is off, the
        // tracker below can still get the impression.
        TrackMaxAdRevenueBySingular(adInfo, adType);
        if (ThirdPartAsset.Instance.TrackAdImpressionByPangle)
            TrackToponByPangle(adInfo);
    }

    /// <summary>
    /// Revenue and show event are decided separately. An interstitial that earned 0.02 reports the
    /// sum and "Ad_Inter_Show", one that earned 0 sends just the event, and a banner that earned
    /// 0.02 reports just the sum.
    /// </summary>
    public static void TrackMaxAdRevenueBySingular(AdImpression adInfo, ZephraAdType adType)
    {
        if (!ThirdPartAsset.Instance.TrackMaxAdIAI)
            return;
        var attribution = Runtime.Current.Service<IAttribution>();
        // An impression with zero or negative revenue is not reported as revenue.
        if (adInfo.Revenue > 0)
            attribution.ReportAdRevenue("TopOn", adInfo.Currency, adInfo.Revenue);
        if (ShowEventOf(adType) is { } name)
            attribution.SendEvent(name);
        Log.Info($"adRevenue = {adInfo.Revenue}, adType={adType}");
    }

    /// <summary>
    /// The switch is tested in TrackTopOnAIA and not here, so a direct call sends the JSON
    /// regardless.
    /// </summary>
    public static void TrackToponByPangle(AdImpression adInfo)
    {
        Log.Info("pangle topon, adInfo:" + adInfo.Json);
        Runtime.Current.Service<IImpressionTracker>().TrackAdImpression(adInfo.Json);
    }

    /// <summary>
    /// Null means that the kind has no show event, as with banners and feeds.
    /// </summary>
    static string? ShowEventOf(ZephraAdType adType) => adType switch
    {
        ZephraAdType.RewardedVideo => "Ad_Rewarded_Show",
        ZephraAdType.Splash => "Ad_Open_Show",
        ZephraAdType.Interstitial => "Ad_Inter_Show",
        _ => null,
    };
}
