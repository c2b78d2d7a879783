/*
 * Exposes the server-tunable settings as properties that hold no value of their own. A keyed
 * property goes through GetInt, GetBool or GetString to Read on each access, and Read picks the
 * service, the cached preference or the default. A setting can therefore change within a run, once
 * a fetch has succeeded. Init calls ReadEveryKey while its flag is up, so that Read records the
 * defaults instead of looking values up.
 */
namespace Crustworks.Analytics;

// Every setting with its key and default. A new one also goes into ReadEveryKey, which is how its default is registered.
public static partial class RemoteConfig
{
    /// <summary>
    /// The string is the name that the service and the preference cache know, here
    /// "ecpm_percentage" and "ga_ecpm_percentage". The property can be renamed freely, but a
    /// changed string loses touch with both.
    /// </summary>
    public static int ecpm_factor_percentage => GetInt("ecpm_percentage", 100);
    public static bool ShowAd => GetBool("show_ad", true);
    public static int InterstitialRuler => GetInt("in_ruler", 0);
    public static int BannerStartLevel => GetInt("banner_startlv", 0);
    public static int InterstitialStartLevel => GetInt("in_startlv", 3);
    public static int InGameInterstitialStartLevel => GetInt("in_startlv_game", 2);
    /// <summary>
    /// The default counts before a fetch only if nothing is cached: when an earlier run stored 30
    /// under "ga_in_interval", this gives 30 and not 60 until IsReady.
    /// </summary>
    public static int InterstitialInterval => GetInt("in_interval", 60);
    public static int InGameInterstitialInterval => GetInt("in_interval_game", 60);
    public static int InterstitialLevel => GetInt("in_played", 1);
    public static int FreeAdsSeconds => GetInt("free_ad_t", 120);
    public static int revive_ruler => GetInt("revive_ruler", 0);
    public static bool EnableInterstitialTest => GetBool("inter_test", false);
    public static int InterstitialTestLevel => GetInt("inter_test_lv", 3);
    public static bool EnableSplash => GetBool("splash", true);
    public static bool IsTempTheme => Withheld("temp_theme", true);
    public static bool IsTempLevel => Withheld("temp_level", true);
    /// <summary>
    /// A constant without a key, like EnableIAP: no server value reaches it, and there is no
    /// default for ReadEveryKey to register.
    /// </summary>
    public static bool IsMaxAd => false;
    public static bool EnableGroceryShop => GetBool("grocery_on", true);
    /// <summary>
    /// The key shares no word with the property, so look for "Shard_Level" and not for the
    /// property's name in logs and preferences.
    /// </summary>
    public static bool EnableClipReward => GetBool("Shard_Level", false);
    public static bool EnableShop => GetBool("Shop", false);
    public static int ShopStartShowLevel => GetInt("shop_start_lv", 3);
    public static bool GashaponShop => GetBool("gashapon", false);
    public static int GashaponLevel => GetInt("gashapon_level", 5);
    public static int GashaponTokenLevel => GetInt("gs_token_lv", 4);
    public static bool EnableRewardLevel => GetBool("reward_level", false);
    public static bool EnableNotification => GetBool("notify", false);
    public static int NotificationTime => GetInt("notify_t", 16);
    public static bool EnableColorWater => GetBool("cw_enable", false);
    public static bool ColorWaterGuidePop => GetBool("cw_pop", false);
    public static int ColorWaterGuidePopLevel => GetInt("cw_pop_level", 6);
    public static int ColorWaterButtonLevel => GetInt("cw_btn_level", 6);
    public static bool EnableRate => GetBool("rate", true);
    public static int RateLevel => GetInt("rate_lv", 2);
    public static bool EnableIAP => true;
    public static bool EnableNoAdsIcon => GetBool("noads_icon", true);
    public static int NoAdsIconLevel => GetInt("noads_icon_lv", 2);
    public static bool EnableNoAdsPop => GetBool("noads_pop", true);
    public static bool EnableThirdPay => GetBool("third_pay", true);
    public static bool EnableThirdPayNetworkCheck => GetBool("third_pay_net_check", true);
    public static bool EnableThirdPayLocaleIdCheck => GetBool("third_pay_pid_check", false);
    public static string RemoveAdsRussiaPrice => GetString("noads_price_ru", "49");
    public static string RemoveAdsRussiaOriginPrice => GetString("noads_origin_price_ru", "99");

    /// <summary>
    /// Init drops the array, because the reads themselves do the work. Outside Init the same call
    /// would be a round of ordinary reads, which log and may cache but register no default.
    /// </summary>
    static object[] ReadEveryKey() =>
    [
        ecpm_factor_percentage, ShowAd, InterstitialRuler, BannerStartLevel, InterstitialStartLevel, InGameInterstitialStartLevel,
        InterstitialInterval, InGameInterstitialInterval, InterstitialLevel, FreeAdsSeconds, revive_ruler, EnableInterstitialTest,
        InterstitialTestLevel, EnableSplash, IsTempTheme, IsTempLevel, EnableGroceryShop, EnableClipReward, EnableShop, ShopStartShowLevel,
        GashaponShop, GashaponLevel, GashaponTokenLevel, EnableRewardLevel, EnableNotification, NotificationTime, EnableColorWater,
        ColorWaterGuidePop, ColorWaterGuidePopLevel, ColorWaterButtonLevel, EnableRate, RateLevel, EnableNoAdsIcon, NoAdsIconLevel,
        EnableNoAdsPop, EnableThirdPay, EnableThirdPayNetworkCheck, EnableThirdPayLocaleIdCheck, RemoveAdsRussiaPrice,
        RemoveAdsRussiaOriginPrice,
    ];

    /// <summary>A switch that is registered, logged and cached like any other, but stays off whatever the server says.</summary>
    static bool Withheld(string key, bool defaultValue)
    {
        // The result is dropped, but the call is needed: during Init it registers the default, and
        // later it logs the value and, once ready, caches it.
        GetBool(key, defaultValue);
        // With "temp_theme" the registered default is true, and a server's true is cached as 1,
        // yet the property still gives false.
        return false;
    }
}
