/*
 * Builds the four kinds of ads, each over its own AdStock, and answers the start, location and
 * GDPR calls from the settings. The stocks get their supply through OnceStarted, which offers
 * nothing until Start has ended in success. The callbacks of Start and RequestUserLocation run
 * later through the host, not inside the call. The GDPR level isn't held here but read from the
 * preferences each time.
 */
using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>An ad network whose only client is the kitchen itself.</summary>
sealed class LocalAdNetwork : IAdNetwork
{
    const string Service = "adNetwork", GdprLevelKey = "services_gdpr_level";

    readonly ServiceHost host;

    public LocalAdNetwork(ServiceHost host)
    {
        this.host = host;
        // The three full-screen kinds share one stage, so an open card of one kind blocks the
        // others; banners don't use it.
        var stage = new CardStage(host.Views);
        Banners = new LocalBanners(host, new AdStock(host, "banner", OnceStarted(settings => settings.Banner), revenue: 0.0004));
        Interstitials = new LocalInterstitials(new AdStock(host, "interstitial", OnceStarted(settings => settings.Interstitial), revenue: 0.008), stage);
        RewardedVideos = new LocalRewardedVideos(new AdStock(host, "rewarded", OnceStarted(settings => settings.Rewarded), revenue: 0.015), stage);
        AppOpenAds = new LocalAppOpenAds(host, new AdStock(host, "appOpen", OnceStarted(settings => settings.AppOpen), revenue: 0.005), stage);
    }

    public IBannerAds Banners { get; }
    public IAutoLoadedAds Interstitials { get; }
    public IAutoLoadedAds RewardedVideos { get; }
    public IAppOpenAds AppOpenAds { get; }
    public GdprLevel GdprLevel => (GdprLevel)PreferenceStore.Current.GetInt(GdprLevelKey);

    bool HasStarted { get; set; }

    public void SetDebugLogging(bool enabled) => host.Record(Service, "setDebugLogging", ("enabled", enabled));

    public void RequestUserLocation(Action<int> located)
    {
        host.Record(Service, "requestUserLocation");
        host.AfterOnline(0, () => located(host.Settings.IsInEu ? UserLocation.InsideEu : UserLocation.OutsideEu));
    }

    public void ShowGdprDialog()
    {
        host.Record(Service, "showGdprDialog");
        ServiceHost.Ask(host.Views.GdprDialog(), agreed =>
        {
            PreferenceStore.Current.SetInt(GdprLevelKey, (int)(agreed ? GdprLevel.Personalized : GdprLevel.NonPersonalized));
            // GdprLevel is read back from the store, so the record has to come after SetInt to
            // show the new answer.
            host.Record(Service, "gdprAnswer", ("level", GdprLevel));
        });
    }

    /// <summary>
    /// The verdict is read when the delay is over, not at the call. With NoAnswer neither callback
    /// runs.
    /// </summary>
    public void Start(string appId, string appKey, Action succeeded, Action<string> failed)
    {
        // The key stays out of the record, as a real one would have to.
        host.Record(Service, "start", ("appId", appId));
        host.After(host.Settings.Delays.AdNetwork, () =>
        {
            // Set before succeeded runs, so that loads requested from that callback already find
            // the supply of the settings.
            HasStarted = host.Settings.AdNetwork == StartVerdict.Success;
            if (HasStarted)
                succeeded();
            else if (host.Settings.AdNetwork == StartVerdict.Failure)
                failed("The app id was turned down.");
        });
    }

    /// <summary>
    /// Gives the stock a function, not a value: HasStarted and the settings are looked at each time
    /// the stock asks, so a later start or changed setting counts without building the stock anew.
    /// </summary>
    Func<AdSupply> OnceStarted(Func<ServiceSettings, AdSupply> supply) => () => HasStarted ? supply(host.Settings) : AdSupply.NoFill;
}
