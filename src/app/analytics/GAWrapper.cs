/*
 * Starts the design-analytics service from the one component that claims the slot, and gives
 * access to its remote settings and timers. OnCreate starts the service, subscribes to setting
 * updates and runs the update handler once itself. The integer and boolean getters go through
 * ReadCachedInt, which stores a fetched number in the preferences so that it is still there when
 * the service isn't ready. The reward timer's id is kept so that OnPause can halt and resume it
 * with the game.
 */
using System.Globalization;
using Crustworks.Advertising;
using Crustworks.Framework;
using Crustworks.Platform;

namespace Crustworks.Analytics;

/// <summary>Starts the design-analytics service and reports the game's funnels. This file has the service's timers and remote settings.</summary>
public sealed partial class GAWrapper : Component
{
    static readonly ManagerSlot<GAWrapper> slot = new();
    static readonly RunLocal<bool> inited = new();
    static readonly RunLocal<bool> isRemoteConfigsUpdated = new();

    string currentRewardedVideoPlacement = "";

    public static GAWrapper? Instance => slot.Current;
    public static bool Inited => inited.Value;
    public static bool IsRemoteConfigsUpdated => isRemoteConfigsUpdated.Value;

    static IDesignAnalytics Service => Runtime.Current.Service<IDesignAnalytics>();

    public static void onCommandCenterUpdate()
    {
        Log.Info("onCommandCenterUpdate");
        // Means that the handler has run, not that settings have arrived; OnCreate also calls it
        // directly.
        isRemoteConfigsUpdated.Value = true;
        if (!Service.AreRemoteSettingsReady)
            Log.Info("IsCommandCenterReady false");
        Ads.Instance?.ResetInterstitialPlacementID(AdPlacement.Inter_FTF);
    }

    public static bool Int2Bool(int i) => RemoteConfig.Int2Bool(i);

    public static int Bool2Int(bool b) => RemoteConfig.Bool2Int(b);

    /// <summary>
    /// Cached under the bare key, while GetRemoteInt adds a prefix, so the two never share an
    /// entry. The default goes along as "True" or "False", which doesn't parse as a number; if it
    /// comes back, the cached value stands.
    /// </summary>
    public static bool GetRemoteBool(string key, bool defaultValue) =>
        Int2Bool(ReadCachedInt(key, cacheKey: key, defaultValue.ToString(), Bool2Int(defaultValue)));

    public static int GetRemoteInt(string key, int defaultValue) =>
        ReadCachedInt(key, RemoteConfig.CachePrefix + key, defaultValue.ToString(CultureInfo.InvariantCulture), defaultValue);

    /// <summary>
    /// Not cached, unlike the numbers: until the settings are ready the caller gets the default.
    /// </summary>
    public static string GetRemoteString(string key, string defaultValue) =>
        Service.AreRemoteSettingsReady ? Service.GetRemoteSetting(key, defaultValue) : defaultValue;

    public void StartRewardTimer(string adid)
    {
        // One id is remembered, so a second start moves the pause handling to the newer timer.
        currentRewardedVideoPlacement = adid;
        Service.StartTimer(adid);
    }

    public long StopRewardTimer(string adid)
    {
        // Cleared so that a later pause doesn't touch a stopped timer.
        currentRewardedVideoPlacement = "";
        return Service.StopTimer(adid);
    }

    protected override void OnCreate()
    {
        // A component that loses the claim must not start the service or subscribe a second time.
        if (!slot.TryClaim(this))
            return;
        Service.Start();
        Service.RemoteSettingsUpdated += onCommandCenterUpdate;
        onCommandCenterUpdate();
        inited.Value = true;
    }

    protected override void OnPause(bool paused)
    {
        if (currentRewardedVideoPlacement == "")
            return;
        if (paused)
            Service.PauseTimer(currentRewardedVideoPlacement);
        else
            Service.ResumeTimer(currentRewardedVideoPlacement);
    }

    static int ReadCachedInt(string key, string cacheKey, string defaultText, int defaultValue)
    {
        // The cache is written just when the settings are ready and the text parses; otherwise the
        // last stored number is returned, or the default if there is none.
        if (Service.AreRemoteSettingsReady && int.TryParse(Service.GetRemoteSetting(key, defaultText), CultureInfo.InvariantCulture, out var value))
            PreferenceStore.Current.SetInt(cacheKey, value);
        return PreferenceStore.Current.GetInt(cacheKey, defaultValue);
    }
}
