/*
 * Brings the ad providers to life and keeps them supplied. OnStart waits a limited time for the
 * remote config and then asks for consent; whatever comes of that, Init runs a frame later,
 * creates the enabled providers and starts the Init routine of each. From then on two timers renew
 * themselves through Refresh, while pause and destroy are passed on to the providers. The list
 * m_providers, in the order of ProviderFactories, is also what the show requests draw their units
 * from.
 */
using Crustworks.Analytics;
using Crustworks.Framework;
using Crustworks.Platform;

namespace Crustworks.Advertising;

/// <summary>The ad manager, through which the rest of the game reaches advertising. This file starts and refreshes the providers.</summary>
public sealed partial class Ads : Component
{
    const float ScheduleInterval = 1800;
    const float PauseGraceSeconds = 5;

    static readonly ManagerSlot<Ads> slot = new();

    public ThirdPartAsset ThirdPartAsset = new();
    public float TimeWaitRemoteConfig = 8;

    /// <summary>Makes one provider of each class; their order is the order of every chain.</summary>
    public IReadOnlyList<Func<AdProvider>> ProviderFactories = [() => new TopOn()];

    readonly List<AdProvider> m_providers = [];
    /// <summary>
    /// The huge start value keeps the difference in OnPause negative, so no pause reaches the
    /// providers before Init. Init and each refresh then set it to the current time.
    /// </summary>
    double m_startTime = float.MaxValue;
    bool m_isInited;

    public static Ads? Instance => slot.Current;

    static IConsent Consent => Runtime.Current.Service<IConsent>();

    public bool IsAdInited(Advertiser advertiser) => m_providers.Find(provider => provider.Advertiser == advertiser)?.IsInited ?? false;

    /// <summary>
    /// The first provider in order, whether or not its network has started, and None before Init.
    /// </summary>
    public Advertiser GetDefaultAdvertiser() => m_providers.FirstOrDefault()?.Advertiser ?? Advertiser.None;

    /// <summary>Runs <see cref="Init"/> a frame from now.</summary>
    public void InitOnMainThread()
    {
        StartRoutine(InitNextFrame());

        IEnumerable<Wait> InitNextFrame()
        {
            yield return Wait.Frame;
            Init();
        }
    }

    /// <summary>Creates and starts the providers and the refresh timers; only the first call acts.</summary>
    public void Init()
    {
        if (m_isInited)
            return;
        m_isInited = true;
        ToastMessage.Instance.Init();

        m_providers.Clear();
        foreach (var create in ThirdPartAsset.EnableAds ? ProviderFactories : [])
            StartProvider(create());

        // Pacing begins as if an interstitial had just played at level -100: the time interval
        // counts from now, while at level 1 already 101 levels have passed.
        InitControl();
        m_startTime = Time.Now;
        CallLater(LoadIfNoAdsSchedule, ScheduleInterval);
        CallLater(ReloadRewardedVideo, ScheduleInterval);
    }

    public bool GetSDKConfig(Advertiser advertiser, out AdSdkConfig settings)
    {
        var platform = Runtime.Current.Service<IDevice>().Platform;
        // Any platform but Android gets TopOn's iOS settings, and any but the iPhone gets Max's
        // Android settings. Other advertisers get empty settings and a false result.
        settings = advertiser switch
        {
            Advertiser.TopOn => platform == DevicePlatform.Android ? ThirdPartAsset.TopOnAndroid : ThirdPartAsset.TopOnIos,
            Advertiser.Max => platform == DevicePlatform.IPhone ? ThirdPartAsset.MaxIos : ThirdPartAsset.MaxAndroid,
            _ => new AdSdkConfig(),
        };
        return advertiser is Advertiser.TopOn or Advertiser.Max;
    }

    protected override void OnCreate()
    {
        // Only the component that wins the slot publishes its asset, which others, such as
        // UIBanner, read through the static Instance.
        if (slot.TryClaim(this))
            ThirdPartAsset.Instance = ThirdPartAsset;
    }

    protected override void OnStart() => StartRoutine(AskConsentAfterRemoteConfig());

    protected override void OnPause(bool paused)
    {
        // Within 5 seconds of Init or of a refresh, pause and resume are both withheld. A resume
        // makes TopOn load again, which would come right after the load that the refresh has just
        // asked for.
        if (Time.Now - m_startTime <= PauseGraceSeconds)
            return;
        m_providers.ForEach(provider => provider.OnApplicationPause(paused));
        Log.Info($"OnApplicationPause: {paused}");
    }

    protected override void OnDestroy() => m_providers.ForEach(provider => provider.OnDestroy());

    IEnumerable<Wait> AskConsentAfterRemoteConfig()
    {
        Log.Info("Ad Start Wait RemoteConfig");
        var start = Time.Now;
        // Ends as soon as the config is ready, or after 8 seconds unless TimeWaitRemoteConfig is
        // changed, and then goes on without it.
        while (Time.Now - start < TimeWaitRemoteConfig)
        {
            if (RemoteConfig.IsReady)
            {
                Log.Info("Ad RemoteConfig.IsReady");
                break;
            }
            yield return Wait.Frame;
        }
        Consent.UpdateInformation(OnConsentInfoUpdated);
    }

    void OnConsentInfoUpdated(string? error)
    {
        // Without fresh consent information no form is shown, but the ads are still initialised.
        if (error is not null)
        {
            InitWhateverTheOutcome(error);
            return;
        }
        Consent.ShowFormIfRequired(formError =>
        {
            Log.Info("ConsentForm.LoadAndShowConsentFormIfRequired");
            InitWhateverTheOutcome(formError);
        });
    }

    /// <summary>
    /// A failed update and a finished form both end here. The error is logged and doesn't hold back
    /// Init.
    /// </summary>
    void InitWhateverTheOutcome(string? consentError)
    {
        InitOnMainThread();
        if (consentError is not null)
            Log.Error(consentError);
    }

    void StartProvider(AdProvider provider)
    {
        // Max is left out even if a factory makes it, as are the advertisers that the product
        // disables.
        if (provider.Advertiser == Advertiser.Max || ThirdPartAsset.ProductDisabledAdvertisers.Contains(provider.Advertiser))
            return;
        m_providers.Add(provider);
        // Missing settings stop Init with an exception before the pacing and the timers are set
        // up, so a new advertiser needs its own case in GetSDKConfig.
        if (!GetSDKConfig(provider.Advertiser, out var settings))
            throw new InvalidOperationException("未配置参数");
        // Nobody waits for this routine. Until it reports success, the provider's GetUnits yields
        // nothing and the chains do without it.
        StartRoutine(provider.Init(settings with { Advertiser = provider.Advertiser }));
    }

    void LoadIfNoAdsSchedule() => Refresh(provider => provider.LoadIfNoAds(), LoadIfNoAdsSchedule);

    void ReloadRewardedVideo() => Refresh(provider => provider.ReloadRewardedVideo(), ReloadRewardedVideo);

    /// <summary>
    /// The tick is the timer's own method, which is scheduled again here, so each of the two timers
    /// comes round every 30 minutes.
    /// </summary>
    void Refresh(Action<AdProvider> refresh, Action tick)
    {
        m_startTime = Time.Now;
        m_providers.ForEach(refresh);
        Log.Info(tick.Method.Name);
        CallLater(tick, ScheduleInterval);
    }
}
