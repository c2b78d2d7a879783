/*
 * Supplies the rewarded card for AutoLoadedAds, reporting its impression on VideoStarted instead
 * of Shown, and passing the card's closing flag on as IsRewarded, which tells listeners whether to
 * pay out.
 */
using Crustworks.Platform;

namespace Crustworks.Services;

sealed class LocalRewardedVideos(AdStock stock, CardStage stage) : AutoLoadedAds(stock, stage)
{
    const float VideoSeconds = 5;

    protected override Signal<AdEvent> ShowFailures => Events.VideoFailed;

    protected override AdCard CardFor(string unitId) => new(AdCardKind.Rewarded, VideoSeconds)
    {
        Opened = () => Stock.ReportImpression(Events.VideoStarted, unitId),
        Ended = () => Events.VideoEnded.Raise(new AdEvent(unitId)),
        Closed = watched => Events.Closed.Raise(new AdEvent(unitId) { IsRewarded = watched }),
    };
}
