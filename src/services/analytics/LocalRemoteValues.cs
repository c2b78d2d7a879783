/*
 * Keeps three sets of values as text: defaults, fetched and active. Fetch fills the fetched set,
 * Activate makes it the active one, and the getters read active values first and defaults second.
 * Values from a fetch are therefore not seen until Activate is called. Each fetch ends in
 * EndFetch, which also updates LastFetch.
 */
using System.Globalization;
using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>Remote configuration whose server is the settings. A value that isn't of the type asked for reads as 0 or false.</summary>
sealed class LocalRemoteValues(ServiceHost host) : IRemoteValues
{
    const string Service = "remoteConfig";

    static readonly TimeSpan ThrottleTime = TimeSpan.FromHours(1);

    Dictionary<string, string> defaults = [], fetched = [], active = [];
    int fetchCount;

    public FetchInfo LastFetch { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action done)
    {
        host.Record(Service, "setDefaults", ("count", values.Count));
        // The invariant culture writes 0.5 with a point on every computer, and GetLong parses with
        // the same culture.
        defaults = values.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
        host.After(0, done);
    }

    public void Fetch(TimeSpan cacheLifetime, Action<FetchEnd> done)
    {
        host.Record(Service, "fetch", ("cacheSeconds", cacheLifetime.TotalSeconds));
        var outcomes = host.Settings.Fetches;
        // The outcome is picked at the call, so a fetch made while unreachable uses one up too.
        // With Error and Success listed, the first call gets Error and all later ones Success. The
        // list must not be empty, or the index would be -1.
        var outcome = outcomes[Math.Min(fetchCount++, outcomes.Count - 1)];
        host.After(host.Settings.Delays.Fetch, () => done(EndFetch(host.Settings.Reachable ? outcome : FetchOutcome.Error)));
    }

    public void Activate()
    {
        host.Record(Service, "activate");
        // Both names now share one dictionary. That holds because a later fetch assigns a new one
        // instead of changing this one.
        active = fetched;
    }

    /// <summary>
    /// Whole numbers only: "1.5" reads as 0.
    /// </summary>
    public long GetLong(string key) => long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// "true" is parsed directly, "1" counts as true by way of GetLong, and "yes" ends up as 0 and
    /// so false.
    /// </summary>
    public bool GetBool(string key) => bool.TryParse(GetString(key), out var value) ? value : GetLong(key) != 0;

    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    FetchEnd EndFetch(FetchOutcome outcome)
    {
        var now = Time.LocalNow;
        // Other outcomes keep the values of the last success. Pending does so too, although it
        // ends as Completed.
        if (outcome == FetchOutcome.Success)
            fetched = new(host.Settings.RemoteConfig);
        (LastFetch, var end) = outcome switch
        {
            FetchOutcome.Success => (new FetchInfo(FetchStatus.Success, now), FetchEnd.Completed),
            FetchOutcome.Pending => (new FetchInfo(FetchStatus.Pending, now), FetchEnd.Completed),
            FetchOutcome.Canceled => (new FetchInfo(FetchStatus.Failure, now), FetchEnd.Canceled),
            FetchOutcome.Throttled => (new FetchInfo(FetchStatus.Failure, now, FetchFailure.Throttled, now + ThrottleTime), FetchEnd.Faulted),
            _ => (new FetchInfo(FetchStatus.Failure, now, FetchFailure.Error), FetchEnd.Faulted),
        };
        return end;
    }
}
