/*
 * Brings up analytics and remote configuration in steps. Init checks the dependencies, and
 * InitializeFirebase then hands over the defaults, turns analytics on and starts the routine that
 * logs the opening. Once the defaults are accepted, InitRemoteConfig waits for the network and
 * fetches; FetchComplete activates the values or starts another attempt. The flags and the waiting
 * events are static and shared by all instances, while the count of attempts belongs to the
 * component.
 */
using Crustworks.Platform;
using Crustworks.Shell;

namespace Crustworks.Analytics;

/// <summary>Starts analytics and remote configuration, once a run, and holds events back until analytics is on.</summary>
public sealed partial class FirebaseWrapper : Component
{
    /// <summary>
    /// Counts the first attempt too: calls one to three of InitRemoteConfig go on to fetch, and the
    /// fourth ends at once.
    /// </summary>
    const int MaxFetchAttempts = 3;
    const float FetchRetrySeconds = 2;

    static readonly RunLocal<bool> m_inited = new();
    static readonly RunLocal<bool> areDefaultsSet = new();
    static readonly RunLocal<bool> isAnalyticsOn = new();
    static readonly RunLocal<DependencyStatus> dependencyStatus = new(() => DependencyStatus.Unavailable);
    static readonly RunLocal<List<string>> beforInitEvents = new(() => []);

    int m_remoteConfigFetchCount;

    /// <summary>The remote-configuration service has accepted the defaults.</summary>
    public static bool isFirebaseInitialized => areDefaultsSet.Value;

    /// <summary>
    /// Decides in LogEvent whether an event is sent or waits; it turns true without waiting for the
    /// remote-configuration defaults.
    /// </summary>
    public static bool isFirebaseAnalyticsInitialized => isAnalyticsOn.Value;

    static IDevice Device => Runtime.Current.Service<IDevice>();
    static IAnalytics Analytics => Runtime.Current.Service<IAnalytics>();
    static IRemoteValues RemoteValues => Runtime.Current.Service<IRemoteValues>();

    /// <summary>Sends an event, followed by any that waited for analytics; or lets it wait.</summary>
    public static void LogEvent(string name)
    {
        var waiting = beforInitEvents.Value;
        if (!isFirebaseAnalyticsInitialized)
        {
            waiting.Add(name);
            return;
        }
        // The new event goes first and the waiting ones follow in the order they came: with "a"
        // and "b" waiting, a call with "c" sends c, a, b.
        Analytics.LogEvent(name);
        waiting.ForEach(Analytics.LogEvent);
        waiting.Clear();
    }

    public void Init()
    {
        if (m_inited.Value)
            return;
        // Set before the checks below, so neither a disabled setup nor a failed dependency check
        // is tried again in the same run.
        m_inited.Value = true;
        if (!ThirdPartAsset.Instance.EnableFirebase)
            return;

        var services = Runtime.Current.Service<IAppServices>();
        services.CheckDependencies(status =>
        {
            dependencyStatus.Value = status;
            if (status != DependencyStatus.Available)
            {
                Logger.Log($"Could not resolve all Firebase dependencies: {status}");
                return;
            }
            InitializeFirebase();
            services.OpenDefaultApp();
        });
    }

    public void InitializeFirebase()
    {
        var defaults = new Dictionary<string, object>();
        // Must come before SetDefaults, which passes on the same dictionary.
        RemoteConfig.Init(defaults);
        RemoteValues.SetDefaults(defaults, () =>
        {
            Logger.Log("RemoteConfig configured and ready!");
            areDefaultsSet.Value = true;
            // Started from the callback, so that no fetch begins before the defaults are in place.
            StartRoutine(InitRemoteConfig(wait: false));
        });

        isAnalyticsOn.Value = true;
        // Skips attribution when there is no instance or it is no longer alive.
        if (SingularAttribution.instance is { IsAlive: true } attribution)
            attribution.SetFirebaseAttribution();
        StartRoutine(LogOpenEvent());
    }

    /// <summary>One fetch attempt, made as soon as the network is reachable.</summary>
    public IEnumerable<Wait> InitRemoteConfig(bool wait)
    {
        // Counted before any waiting, so an attempt that is still waiting for the network has
        // already used up its turn.
        if (++m_remoteConfigFetchCount > MaxFetchAttempts)
            yield break;
        if (wait)
            yield return Wait.Seconds(FetchRetrySeconds);
        while (!Device.IsNetworkReachable)
            yield return Wait.Frame;
        FetchDataAsync();
    }

    public void FetchDataAsync()
    {
        Logger.Log("Fetching data...");
        RemoteValues.Fetch(TimeSpan.Zero, FetchComplete);
    }

    public IEnumerable<Wait> LogOpenEvent()
    {
        while (!Device.IsNetworkReachable)
            yield return Wait.Frame;
        // InitializeFirebase turns analytics on before it starts this routine, so the event can go
        // straight to the service, past the queue in LogEvent.
        Analytics.LogEvent("[qz]init ads");
        if (SGame.User.IsFirstOpen.Value)
        {
            SGame.User.IsFirstOpen.Value = false;
            GAWrapper.Instance?.DE_FirstOpen();
        }
        else
        {
            GAWrapper.Instance?.DE_NotFirstOpen();
        }
    }

    /// <summary>
    /// The routines started here may still be waiting for the network or for a retry when the scene
    /// changes.
    /// </summary>
    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnStart() => Init();

    void FetchComplete(FetchEnd fetchTask)
    {
        // How the call ended is just logged; the status of the last fetch, read below, decides
        // what happens next.
        Logger.Log(fetchTask switch
        {
            FetchEnd.Canceled => "Fetch canceled.",
            FetchEnd.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        var info = RemoteValues.LastFetch;
        switch (info.Status)
        {
            case FetchStatus.Pending:
                Logger.Log("Latest Fetch call still pending.");
                break;
            case FetchStatus.Failure:
                if (info.Failure == FetchFailure.Throttled)
                    Logger.Log($"Fetch throttled until {info.ThrottledUntil}");
                else if (info.Failure == FetchFailure.Error)
                    Logger.Log("Fetch failed for unknown reason");
                // Each failure leads here, throttled or not. The new routine pauses two seconds
                // before it fetches, and its own count ends the chain after the third attempt.
                StartRoutine(InitRemoteConfig(wait: true));
                break;
            case FetchStatus.Success:
                // Activation comes before IsReady, so that code waiting for the flag finds the
                // fetched values in use.
                RemoteValues.Activate();
                Logger.Log($"Remote data loaded and ready (last fetch time {info.Time}).");
                RemoteConfig.IsReady = true;
                break;
        }
    }
}
