/*
 * Loads app-open ads with a time limit and shows them on the stage shared with the other
 * full-screen ads. Show checks IsReady itself and ends without an event when it is false.
 * Otherwise the card's callbacks report the impression on opening and raise Closed at the end.
 */
using Crustworks.Platform;

namespace Crustworks.Services;

sealed class LocalAppOpenAds(ServiceHost host, AdStock stock, CardStage stage) : IAppOpenAds
{
    const float SecondsBeforeClose = 1;

    public AdEvents Events => stock.Events;

    public void Load(string placementId, TimeSpan timeout, string? defaultSource)
    {
        stock.Record("load", placementId);
        var seconds = (float)timeout.TotalSeconds;
        // With an AdLoad delay of 0.3 and a timeout of 0.2, LoadTimedOut is raised after 0.2
        // seconds and the load below is still requested. A Broken supply only times out.
        if (stock.Supply == AdSupply.Broken || host.Settings.Delays.AdLoad > seconds)
            host.After(seconds, () => Events.LoadTimedOut.Raise(new AdEvent(placementId)));
        if (stock.Supply != AdSupply.Broken)
            stock.Load(placementId);
    }

    /// <summary>Not while another card is up, since this kind of ad has no way to report a failed show.</summary>
    public bool IsReady(string placementId) => !stage.IsTaken && stock.Supply == AdSupply.Fill && stock.Has(placementId);

    public void Show(string placementId)
    {
        stock.Record("show", placementId);
        if (!IsReady(placementId))
            return;
        stock.Take(placementId);
        stage.Present(new AdCard(AdCardKind.AppOpen, SecondsBeforeClose)
        {
            Opened = () => stock.ReportImpression(Events.Shown, placementId),
            Closed = _ => Events.Closed.Raise(new AdEvent(placementId)),
        });
    }
}
