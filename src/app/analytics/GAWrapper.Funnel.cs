/*
 * Turns each step of an ad's life into named events, sent through Track and in some steps to the
 * design-analytics service as well. A step often goes out several times: once as a total, once
 * with the scene and once with the player's level appended. The ad units and their callers pick
 * the method for the step; nothing is stored here between calls. Renaming a text starts a new
 * series in the reports.
 */
using Crustworks.Advertising;
using Crustworks.Shell;

namespace Crustworks.Analytics;

// The ad funnel: request, load and show, for each kind of full-screen ad. Everything is in the event's name.
public sealed partial class GAWrapper
{
    const int HighestReportedLevel = 30;
    const int LastEarlyLevel = 5;

    /// <summary>
    /// Levels above the limit share one name, which bounds the number of different events: level 12
    /// gives "Level12", level 45 gives "Level30".
    /// </summary>
    static string LevelSuffix => $"Level{Math.Min(SGame.CurrentLevel, HighestReportedLevel)}";

    public void Ad_Interstitial_Trigger(Advertiser advertiser, string scene)
    {
        // The design service gets the trigger as a click, while Track gets it as a request.
        Service.SendDesignEvent("Ad:inter_click");
        Track.LogEventPlus("request_ad_int");
        Log.Info("[trigger] request_ad_int");
        Track.LogEventPlus("request_ad_int_" + scene);
        Track.LogEventPlus("request_ad_int_" + LevelSuffix);
    }

    public void Ad_Interstitial_Loaded() => Track.LogEvent("request_ad_int_success");

    public void Ad_Interstitial_Start_Show(Advertiser advertiser)
    {
        Service.SendDesignEvent($"Ad:inter_show:start:{advertiser}");
        Track.LogEventPlus("show_ad_int_start");
    }

    public void Ad_Interstitial_Show_Succ(Advertiser advertiser, string scene)
    {
        Service.SendDesignEvent("Ad:inter_show:succ");
        Track.LogEventPlus("show_ad_int");
        Track.LogEvent("show_ad_int_" + scene);
        Track.LogEventPlus("show_ad_int_" + LevelSuffix);
    }

    /// <summary>
    /// Shares its format with the method below; the step word keeps the two series apart, "shownid"
    /// here and "test" there.
    /// </summary>
    public void DE_Interstitial_Show_Succ_ID(AdPlacement placement) => ReportEarlyInterstitial("shownid", placement);

    public void DE_Current_Interstitial_ID(AdPlacement placement) => ReportEarlyInterstitial("test", placement);

    public void Ad_RewardVideo_Trigger(Advertiser advertiser, string scene)
    {
        Track.LogEventPlus("request_ad_reward");
        Track.LogEventPlus("request_ad_reward_" + LevelSuffix);
        Track.LogEvent("request_ad_reward_" + scene);
    }

    public void Ad_RewardVideo_Loaded() => Track.LogEvent("request_ad_reward_success");

    public void showToponRewardStart() => Track.LogEventPlus("show_ad_reward_start");

    /// <summary>
    /// Accepts a null task, which TopOnRewardedVideo passes when it holds none; the total and level
    /// events still go out.
    /// </summary>
    public void Ad_RewardVideo_Show_Succ(AdTask? task)
    {
        Track.LogEventPlus("show_ad_reward_" + LevelSuffix);
        Track.LogEventPlus("show_ad_reward");
        // Without a scene the name would end in a bare underscore, so the event is left out.
        if (!string.IsNullOrEmpty(task?.Scene))
            Track.LogEvent("show_ad_reward_" + task.Scene);
    }

    public void Ad_Splash_Trigger() => Track.LogEventPlus("request_ad_splash");

    public void Ad_Splash_Show() => Track.LogEventPlus("show_ad_splash");

    public void Ad_banner_refresh() { }

    public void checkIntAds(AdPlacement placement) { }

    public void checkRewardAds(AdPlacement placement) { }

    /// <summary>The design-analytics service's number for a format.</summary>
    public int GetGAADType(AdFormat format) => format switch
    {
        AdFormat.Banner => 6,
        AdFormat.Interstitial => 4,
        AdFormat.RewardedVideo => 2,
        _ => 0,
    };

    /// <summary>
    /// Advertisers without a case, such as TopOn and Max, come out as "unknown".
    /// </summary>
    public string GetAdName(Advertiser ad) => ad switch
    {
        Advertiser.AdMob => "admob",
        Advertiser.VantorAd => "vantor ads",
        Advertiser.FBAd => "fb ads",
        _ => "unknown",
    };

    public bool getLatestAdError(string error, Advertiser ad) => true;

    static void ReportEarlyInterstitial(string step, AdPlacement placement)
    {
        // Past level 5 nothing is sent. On level 3, step "shownid" with unit index 1 gives
        // "inter_lv3_shownid1"; with no Ads instance the index is written as 0.
        if (SGame.CurrentLevel <= LastEarlyLevel)
            Track.LogEvent($"inter_lv{SGame.CurrentLevel}_{step}{Ads.Instance?.GetTopOnInterstitialUnitIndex(placement) ?? 0}");
    }
}
