/*
 * Gives the log lines for network events a common form. Units call Write or WriteFailure from
 * their handlers with the handler's name, and pass their event set to FollowSources, which
 * subscribes a logger to each loading and bidding step. It holds no state and only logs, so it has
 * no say in which ad is shown.
 */
using Crustworks.Platform;

namespace Crustworks.Advertising;

/// <summary>The developer lines that the units write for the network's events.</summary>
static class AdEventLog
{
    public static void Write(string handler, AdEvent ad) => Log.Info($"Developer callback {handler} :{ad.PlacementId}");

    /// <summary>
    /// The gap goes between the colon and the id: with " : " and placement P1, the line has
    /// "onAdLoadFail : : P1--code:".
    /// </summary>
    public static void WriteFailure(string handler, AdEvent ad, string gap = "", string codeLabel = "code") =>
        Log.Info($"Developer callback {handler} :{gap}{ad.PlacementId}--{codeLabel}:{ad.ErrorCode}--msg:{ad.ErrorMessage}");

    /// <summary>Logs the steps of every load, which read the same for all kinds of ad.</summary>
    public static void FollowSources(AdEvents events)
    {
        // These loggers ignore the event they receive, so their lines tell the step but not the
        // placement.
        events.SourceStarted.AddListener(startLoadingADSource);
        events.SourceFilled.AddListener(finishLoadingADSource);
        events.SourceFailed.AddListener(failToLoadADSource);
        events.BiddingStarted.AddListener(startBiddingADSource);
        events.BiddingFilled.AddListener(finishBiddingADSource);
        events.BiddingFailed.AddListener(failBiddingADSource);
    }

    static void startLoadingADSource(AdEvent ad) => Log.Info("Developer startLoadingADSource------");

    static void finishLoadingADSource(AdEvent ad) => Log.Info("Developer finishLoadingADSource------");

    static void failToLoadADSource(AdEvent ad) => Log.Info("Developer failToLoadADSource------");

    static void startBiddingADSource(AdEvent ad) => Log.Info("Developer startBiddingADSource------");

    static void finishBiddingADSource(AdEvent ad) => Log.Info("Developer finishBiddingADSource------");

    static void failBiddingADSource(AdEvent ad) => Log.Info("Developer failBiddingADSource------");
}
