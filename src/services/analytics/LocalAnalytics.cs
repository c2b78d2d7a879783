/*
 * Passes events, properties and impressions to the host's record and gives callers nothing back,
 * except for the dependency check, which answers from the settings after a delay.
 */
using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>The services that only listen, and the dependency check that comes before them.</summary>
sealed class LocalAnalytics(ServiceHost host) : IAppServices, IAnalytics, IImpressionTracker
{
    public void CheckDependencies(Action<DependencyStatus> done)
    {
        host.Record("appServices", "checkDependencies");
        // The status is read when the delay is over, so a change made meanwhile counts.
        host.After(host.Settings.Delays.Dependencies, () => done(host.Settings.Dependencies));
    }

    public void OpenDefaultApp() => host.Record("appServices", "openDefaultApp");

    public void LogEvent(string name) => host.Record("analytics", name);

    public void SetUserProperty(string name, string value) => host.Record("userProperties", name, ("value", value));

    /// <summary>
    /// The record takes its name from the method, so renaming the method changes the record.
    /// </summary>
    public void TrackAdImpression(string json) => host.Record("impressionTracker", nameof(TrackAdImpression), ("json", json));
}
