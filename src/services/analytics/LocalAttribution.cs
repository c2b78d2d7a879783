/*
 * Delivers the configured install source to the handler after a delay, and records revenue and
 * events.
 */
using Crustworks.Platform;

namespace Crustworks.Services;

sealed class LocalAttribution(ServiceHost host) : IAttribution
{
    const string Service = "attribution";

    Routine? delivery;

    public void SetAttributionHandler(Action<IReadOnlyDictionary<string, object?>> handler)
    {
        host.Record(Service, "setHandler");
        // Stops the delivery to an earlier handler if it is still pending, so that only the latest
        // one is answered.
        delivery?.Stop();
        delivery = host.AfterOnline(host.Settings.Delays.Attribution, () =>
        {
            // An empty attribution means no call at all. Otherwise the handler gets a new
            // dictionary and can't change the settings through it.
            if (host.Settings.Attribution is { Count: > 0 } attribution)
                handler(attribution.ToDictionary(entry => entry.Key, object? (entry) => entry.Value));
        });
    }

    public void ReportAdRevenue(string network, string currency, double revenue) =>
        host.Record(Service, "adRevenue", ("network", network), ("currency", currency), ("revenue", revenue));

    public void SendEvent(string name) => host.Record(Service, name);
}
