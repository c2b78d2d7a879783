/*
 * Supplies the interstitial card for AutoLoadedAds, with callbacks that turn its opening, end and
 * closing into events.
 */
using Crustworks.Platform;

namespace Crustworks.Services;

sealed class LocalInterstitials(AdStock stock, CardStage stage) : AutoLoadedAds(stock, stage)
{
    const float SecondsBeforeClose = 2;

    protected override Signal<AdEvent> ShowFailures => Events.ShowFailed;

    protected override AdCard CardFor(string unitId) => new(AdCardKind.Interstitial, SecondsBeforeClose)
    {
        Opened = () =>
        {
            // Shown carries the impression and is raised before VideoStarted. ShowFailed takes its
            // place when the base class can't present a card.
            Stock.ReportImpression(Events.Shown, unitId);
            Events.VideoStarted.Raise(new AdEvent(unitId));
        },
        Ended = () => Events.VideoEnded.Raise(new AdEvent(unitId)),
        Closed = _ => Events.Closed.Raise(new AdEvent(unitId)),
    };
}
