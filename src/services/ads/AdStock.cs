using System.Text.Json;
using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>The loaded ads of one kind, at most one for each unit, and the events that tell of them.</summary>
/// <param name="revenue">What one impression earns, in dollars.</param>
sealed class AdStock(ServiceHost host, string kind, Func<AdSupply> supply, double revenue)
{
    const string Currency = "USD";
    const float RetrySeconds = 5;

    readonly HashSet<string> loaded = [], loading = [];

    public AdEvents Events { get; } = new();
    public AdSupply Supply => supply();

    public bool Has(string unitId) => Supply != AdSupply.NoFill && loaded.Contains(unitId);

    /// <summary>Takes the unit's ad out of the stock, and tells whether it is fit to show.</summary>
    public bool Take(string unitId) => loaded.Remove(unitId) && Supply == AdSupply.Fill;

    public void Record(string call, string unitId) => host.Record(kind, call, ("unit", unitId));

    /// <summary>Loads an ad for the unit, unless it has one or one is on its way.</summary>
    public void Load(string unitId, bool untilFilled = false)
    {
        if (Has(unitId) || !loading.Add(unitId))
            return;
        host.After(host.Settings.Delays.AdLoad, () =>
        {
            loading.Remove(unitId);
            if (!Bid(unitId) && untilFilled)
                host.After(RetrySeconds, () => Load(unitId, untilFilled));
        });
    }

    /// <summary>Raises an impression's event, with what it earned.</summary>
    public void ReportImpression(Signal<AdEvent> stream, string unitId)
    {
        Record("impression", unitId);
        var json = JsonSerializer.Serialize(new { format = kind, unit = unitId, revenue, currency = Currency, region = host.Settings.Region });
        stream.Raise(new AdEvent(unitId) { Impression = new AdImpression(revenue, Currency, json) });
    }

    /// <summary>Raises a failure's event in the next frame, as no answer of a network comes during the call.</summary>
    public void ReportFailure(Signal<AdEvent> stream, string unitId, string code, string message) =>
        host.After(0, () => stream.Raise(new AdEvent(unitId) { ErrorCode = code, ErrorMessage = message }));

    bool Bid(string unitId)
    {
        var ad = new AdEvent(unitId);
        var failure = !host.Settings.Reachable ? ad with { ErrorCode = "offline", ErrorMessage = "The network is unreachable." }
            : Supply == AdSupply.NoFill ? ad with { ErrorCode = "no_fill", ErrorMessage = "No source has an ad." }
            : null;

        Events.BiddingStarted.Raise(ad);
        (failure is null ? Events.BiddingFilled : Events.BiddingFailed).Raise(failure ?? ad);
        Events.SourceStarted.Raise(ad);
        (failure is null ? Events.SourceFilled : Events.SourceFailed).Raise(failure ?? ad);
        if (failure is null)
            loaded.Add(unitId);
        (failure is null ? Events.Loaded : Events.LoadFailed).Raise(failure ?? ad);
        return failure is null;
    }
}
