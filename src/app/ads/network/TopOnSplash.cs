/*
 * Loads and shows the app-open ad and reports its progress to SplashAd through static state. Init
 * must run first: it sets the flag that Load, IsReady and Show check, adds the listeners and asks
 * for the first ad. The handlers then raise SplashAd.IsSplashAdClosed when an ad closes, fails to
 * load or comes too late, and nothing here lowers it again.
 */
using Crustworks.Analytics;
using Crustworks.Platform;
using Crustworks.Shell;

namespace Crustworks.Advertising;

/// <summary>The network's one app-open placement. It does nothing until the provider has initialised it.</summary>
public sealed class TopOnSplash
{
    static readonly TimeSpan LoadTimeout = TimeSpan.FromMilliseconds(5000);
    static readonly RunLocal<TopOnSplash> instance = new(() => new TopOnSplash());

    bool m_inited;

    public static TopOnSplash Instance => instance.Value;

    static IAppOpenAds AppOpenAds => TopOn.Network.AppOpenAds;
    /// <summary>
    /// Read afresh on each use; a platform other than Android and iPhone has no settings and gives
    /// an empty id.
    /// </summary>
    static string SPLASH_PLACEMENT_ID => Settings?.SplashId ?? "";

    static AdSdkConfig? Settings => Runtime.Current.Service<IDevice>().Platform switch
    {
        DevicePlatform.Android => ThirdPartAsset.Instance.TopOnAndroid,
        DevicePlatform.IPhone => ThirdPartAsset.Instance.TopOnIos,
        _ => null,
    };

    public void Init()
    {
        m_inited = true;
        var events = AppOpenAds.Events;
        events.Loaded.AddListener(onAdLoad);
        events.LoadTimedOut.AddListener(onAdLoadTimeout);
        events.LoadFailed.AddListener(onAdLoadFailed);
        events.Closed.AddListener(onAdClose);
        events.Shown.AddListener(onAdShow);
        Load();
    }

    public void Load()
    {
        // Players who have removed ads get no request from here.
        if (m_inited && !SGame.User.IsNoAds.Value)
            LoadSplash();
    }

    public bool IsReady() => m_inited && AppOpenAds.IsReady(SPLASH_PLACEMENT_ID);

    /// <summary>Shows the ad, or asks for one when none is ready.</summary>
    public void Show()
    {
        if (IsReady())
            AppOpenAds.Show(SPLASH_PLACEMENT_ID);
        else if (m_inited)
            LoadSplash();
    }

    static void LoadSplash()
    {
        // Skips the request while an ad is ready, so repeated calls don't load over it.
        if (!AppOpenAds.IsReady(SPLASH_PLACEMENT_ID))
            AppOpenAds.Load(SPLASH_PLACEMENT_ID, LoadTimeout, Settings?.SplashDefaultAdSourceConfig);
    }

    /// <summary>
    /// An ad that arrives in time leaves the flag as it was; one that arrives after the timeout
    /// sets it.
    /// </summary>
    static void onAdLoad(AdEvent ad) => SplashAd.IsSplashAdClosed |= ad.IsTimeout;

    static void onAdLoadTimeout(AdEvent ad) => SplashAd.IsSplashAdClosed = true;

    static void onAdLoadFailed(AdEvent ad) => SplashAd.IsSplashAdClosed = true;

    static void onAdClose(AdEvent ad)
    {
        SplashAd.IsSplashAdClosed = true;
        StampTime(nameof(onAdClose));
    }

    static void onAdShow(AdEvent ad)
    {
        StampTime(nameof(onAdShow));
        // Asks for the next ad as soon as this one is on screen, unless one is already ready.
        LoadSplash();
        SplashAd.Instance?.OnDisplay();
        TrackAd.TrackTopOnAIA(ad.Impression, ZephraAdType.Splash);
    }

    static void StampTime(string handler)
    {
        // Stamped at the show as well as at the close, so during an ad it holds the time the ad
        // appeared.
        SplashAd.SplashAdClosedTime = Time.Now;
        Log.Info($"ShowAdIfReady:{handler}:{(float)Time.Now}");
    }
}
