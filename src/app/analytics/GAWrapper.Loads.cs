/*
 * Reports requests, loads, shows and clicks in two styles. The static methods send colon-separated
 * paths to the design-analytics service, such as "banner:show:" with the advertiser's name. The
 * instance methods go through ReportByGroup, which sends a total and a second event for the
 * placement's group. Load failures add the error code, and Ad_loadTime sorts a load's duration
 * into a bucket.
 */
using Crustworks.Advertising;

namespace Crustworks.Analytics;

// Finer reports of loading, for a provider that loads its ads itself. "A" is a kind's main placement and "B" any other.
public sealed partial class GAWrapper
{
    /// <summary>
    /// Upper limits, each included in its bucket. They must stay in ascending order, because
    /// Ad_loadTime takes the first that fits, and they appear in the event names.
    /// </summary>
    static readonly int[] LoadTimeBuckets = [5, 10, 15, 20, 30];

    public static void Ad_Banner_Req_Times() => Service.SendDesignEvent("banner:request");

    /// <summary>
    /// A finished load is called "filling" in these paths.
    /// </summary>
    public static void Ad_Banner_Loaded_Times(string advertiser) => Service.SendDesignEvent("banner:filling:" + advertiser);

    public static void Ad_Banner_Show_Times(string advertiser) => Service.SendDesignEvent("banner:show:" + advertiser);

    public static void Ad_Banner_Click_Times(string advertiser) => Service.SendDesignEvent("banner:click:" + advertiser);

    public static void Ad_Inter_Req_Times() => Service.SendDesignEvent("inter:request");

    public static void Ad_Inter_Loaded_Times(string advertiser) => Service.SendDesignEvent("inter:filling:" + advertiser);

    public static void Ad_Inter_Show_Times(string advertiser) => Service.SendDesignEvent("inter:show:" + advertiser);

    /// <summary>
    /// The level stands before the advertiser, so level 7 with "admob" gives "inter:show:7:admob",
    /// a different path from the overload above.
    /// </summary>
    public static void Ad_Inter_Show_Times(string advertiser, int level) => Service.SendDesignEvent($"inter:show:{level}:{advertiser}");

    public static void Ad_Inter_Click_Times(string advertiser) => Service.SendDesignEvent("inter:click:" + advertiser);

    public static void Ad_Reward_Req_Times() => Service.SendDesignEvent("reward:request");

    public static void Ad_Reward_Loaded_Times(string advertiser) => Service.SendDesignEvent("reward:filling:" + advertiser);

    public static void Ad_Reward_Show_Times(string advertiser) => Service.SendDesignEvent("reward:show:" + advertiser);

    public static void Ad_Reward_Click_Times(string advertiser) => Service.SendDesignEvent("reward:click:" + advertiser);

    /// <summary>
    /// Inter_FTF sends "load_int_all" and "load_int_A"; another placement sends "load_int_all" and
    /// "load_int_B".
    /// </summary>
    public void loadInterstitial(AdPlacement placement) => ReportByGroup("load_int_all", "load_int", placement == AdPlacement.Inter_FTF);

    public void loadInterstitialSuccess(AdPlacement placement) =>
        ReportByGroup("load_int_all_succ", "load_int_succ", placement == AdPlacement.Inter_FTF);

    /// <summary>
    /// The code goes to the design service as a value and to Track as part of the name. A doubled
    /// underscore marks a negative code: 7 gives "ad_int_failed_7" and -7 gives "ad_int_failed__7".
    /// The cast to long is needed because the smallest int has no positive counterpart in int.
    /// </summary>
    public void loadInterstitialFailed(AdPlacement placement, int errorCode)
    {
        ReportByGroup("load_int_all_failed", "load_int_failed", placement == AdPlacement.Inter_FTF);
        Service.SendDesignEvent("ads:interstitial:load_failed", errorCode);

        // An event's name can't hold a minus sign.
        Track.LogEventPlus(errorCode >= 0 ? $"ad_int_failed_{errorCode}" : $"ad_int_failed__{-(long)errorCode}");
    }

    /// <summary>
    /// The total and the group share a stem here, so the total is the name without a suffix.
    /// </summary>
    public void displayFailed(AdPlacement placement) => ReportByGroup("show_ad_int_failed", "show_ad_int_failed", placement == AdPlacement.Inter_FTF);

    public void loadReward(AdPlacement placement) => ReportByGroup("load_reward_all", "load_reward", placement == AdPlacement.Reward_FTF);

    public void loadRewardSuccess(AdPlacement placement) =>
        ReportByGroup("load_reward_all_succ", "load_reward_succ", placement == AdPlacement.Reward_FTF);

    /// <summary>
    /// Unlike the interstitial version, this puts the error code into no event name; it goes to the
    /// design service as a value.
    /// </summary>
    public void loadRewardFailed(AdPlacement placement, int errorCode)
    {
        ReportByGroup("load_reward_all_failed", "load_reward_failed", placement == AdPlacement.Reward_FTF);
        Service.SendDesignEvent("ads:reward:load_failed", errorCode);
    }

    public void displayRewardFailed(AdPlacement placement) =>
        ReportByGroup("show_ad_reward_failed", "show_ad_reward_failed", placement == AdPlacement.Reward_FTF);

    /// <summary>Reports how long a load took that began at a game time.</summary>
    public void Ad_loadTime(double startTime, bool rewardAd)
    {
        // A load of 12 falls under the limit 15 and gives "load_int_succ_15"; exactly 5 still
        // gives 5. Above 30 no limit fits, FindIndex returns -1 and the name ends in "slow".
        var bucket = Array.FindIndex(LoadTimeBuckets, limit => Time.Now - startTime <= limit);
        Track.LogEventPlus($"load_{(rewardAd ? "reward" : "int")}_succ_{(bucket < 0 ? "slow" : LoadTimeBuckets[bucket])}");
    }

    static void ReportByGroup(string totalName, string groupName, bool isMainPlacement)
    {
        Track.LogEventPlus(totalName);
        Track.LogEventPlus(groupName + (isMainPlacement ? "_A" : "_B"));
    }
}
