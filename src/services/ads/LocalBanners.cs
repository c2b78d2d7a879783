/*
 * A show marks its unit as awaited and goes on once the stock has an ad, either at once or after
 * the Loaded event. ShowIfAwaited then takes the ad, and PutUp replaces the banner on screen and
 * starts the routine that will refresh it. The view and its routine are kept together in one
 * field, so TakeDown ends both.
 */
using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>Shows one banner at a time along the bottom of the window, and swaps it for the next now and then.</summary>
sealed class LocalBanners : IBannerAds
{
    const float RefreshSeconds = 30;

    readonly ServiceHost host;
    readonly AdStock stock;
    /// <summary>
    /// Units with a show still to be carried out. A load that was only asked for through Load isn't
    /// in here, so its Loaded event puts nothing up.
    /// </summary>
    readonly HashSet<string> awaited = [];
    (string UnitId, SceneObject View, Routine Refresh)? showing;
    int edition;

    public LocalBanners(ServiceHost host, AdStock stock)
    {
        (this.host, this.stock) = (host, stock);
        Events.Loaded.Bind(ad => host.After(0, () => ShowIfAwaited(ad.PlacementId)));
        // A failed load drops the pending show, so a later successful load doesn't bring up the
        // banner by surprise.
        Events.LoadFailed.Bind(ad => awaited.Remove(ad.PlacementId));
    }

    public AdEvents Events => stock.Events;

    public void Load(string unitId, BannerLayout layout)
    {
        stock.Record("load", unitId);
        stock.Load(unitId);
    }

    public string GetStatus(string unitId) => showing?.UnitId == unitId ? "showing" : stock.Has(unitId) ? "loaded" : "empty";

    public void ShowAtBottom(string unitId)
    {
        stock.Record("show", unitId);
        // Has to come before the load, so that the Loaded event finds the unit waiting.
        awaited.Add(unitId);
        if (stock.Has(unitId))
            host.After(0, () => ShowIfAwaited(unitId));
        else
            stock.Load(unitId);
    }

    public void Hide(string unitId)
    {
        stock.Record("hide", unitId);
        if (showing?.UnitId == unitId)
            TakeDown();
    }

    void ShowIfAwaited(string unitId)
    {
        // Remove is both test and claim: if two calls are queued for one unit, the second finds
        // nothing and doesn't take another ad.
        if (!awaited.Remove(unitId))
            return;
        if (stock.Take(unitId))
            PutUp(unitId, Events.Shown);
        else
            stock.ReportFailure(Events.LoadFailed, unitId, "broken", "The banner could not be drawn.");
    }

    void PutUp(string unitId, Signal<AdEvent> impressions)
    {
        // A refresh gets here from the last step of its own routine, so the routine stopped by
        // TakeDown has nothing left to do.
        TakeDown();
        showing = (unitId, ServiceHost.Keep(host.Views.Banner(edition++)), host.StartRoutine(Refresh(unitId)));
        stock.ReportImpression(impressions, unitId);
    }

    void TakeDown()
    {
        showing?.View.Destroy();
        showing?.Refresh.Stop();
        showing = null;
    }

    /// <summary>
    /// Swaps the banner once and ends, since PutUp starts a new routine for the next swap. While
    /// the network is unreachable or has no fill, it reports a failure every 30 seconds and leaves
    /// the old banner up.
    /// </summary>
    IEnumerable<Wait> Refresh(string unitId)
    {
        yield return Wait.RealSeconds(RefreshSeconds);
        while (!host.Settings.Reachable || stock.Supply != AdSupply.Fill)
        {
            stock.ReportFailure(Events.RefreshFailed, unitId, "no_fill", "The banner stays as it is.");
            yield return Wait.RealSeconds(RefreshSeconds);
        }
        PutUp(unitId, Events.Refreshed);
    }
}
