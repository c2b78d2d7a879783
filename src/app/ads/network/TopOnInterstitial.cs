/*
 * Runs one interstitial unit on the shared TopOn network. Init hooks the network's events and
 * registers the unit id, and from then on ads are loaded without a request from here. Show either
 * takes the task and starts the ad, or sends the task on at once. A taken task is settled by a
 * later event: a close completes it, and a failure to show or to play passes it on.
 */
using Crustworks.Analytics;
using Crustworks.Platform;

namespace Crustworks.Advertising;

/// <summary>An interstitial unit: its task ends at the close and moves on when the ad fails to show or to play.</summary>
public sealed class TopOnInterstitial : AdInterstitialUnit
{
    string[] placementIDList = [];

    static IAutoLoadedAds Interstitials => TopOn.Network.Interstitials;

    public override void Init(string unitId, AdProvider provider, AdPlacement placement)
    {
        // The base gets the unit id first, because the registration at the end reads UnitId. The
        // listeners are added before that registration, so that no event it sets off is missed.
        // Each further call would add them again.
        base.Init(unitId, provider, placement);
        var events = Interstitials.Events;
        events.Clicked.AddListener(ad => AdEventLog.Write("onInterstitialAdClick", ad));
        events.Closed.AddListener(onInterstitialAdClose);
        events.VideoEnded.AddListener(ad => AdEventLog.Write("onInterstitialAdEndPlayingVideo", ad));
        events.VideoFailed.AddListener(onInterstitialAdFailedToPlayVideo);
        events.Loaded.AddListener(onInterstitialAdLoad);
        events.LoadFailed.AddListener(ad => AdEventLog.WriteFailure("onInterstitialAdLoadFail", ad, codeLabel: "erg.code"));
        events.Shown.AddListener(onInterstitialAdShow);
        events.VideoStarted.AddListener(ad => AdEventLog.Write("onInterstitialAdStartPlayingVideo", ad));
        events.ShowFailed.AddListener(onInterstitialAdFailedToShow);
        AdEventLog.FollowSources(events);
        ResetPlacementID();
    }

    public override void ResetPlacementID()
    {
        placementIDList = [UnitId];
        Interstitials.Register(placementIDList);
    }

    public override bool IsReady() => Interstitials.IsReady(UnitId);

    /// <summary>
    /// Sends no load request; it asks for readiness and drops the answer.
    /// </summary>
    public override void LoadIfNoAds() => IsReady();

    public override void Show(AdTask task)
    {
        TrackAd.TopOn_Trigger_all_inter();
        TrackAd.TopOn_Trigger_inter(task.Scene);
        // When TryTake refuses, no ad starts and no event will come for this task, so it has to be
        // moved on here.
        if (TryTake(task))
        {
            Log.Info($"{nameof(TopOnInterstitial)}:Show");
            Interstitials.Show(UnitId);
        }
        else
        {
            Log.Info($"{nameof(TopOnInterstitial)}:Next");
            task.Next();
        }
    }

    static void onInterstitialAdLoad(AdEvent ad)
    {
        AdEventLog.Write(nameof(onInterstitialAdLoad), ad);
        GAWrapper.Instance?.Ad_Interstitial_Loaded();
    }

    void onInterstitialAdShow(AdEvent ad)
    {
        AdEventLog.Write(nameof(onInterstitialAdShow), ad);
        if (Task is not null)
        {
            TrackAd.TopOn_Show_inter(Task.Scene);
            TrackAd.inter_watch();
        }
        // The events belong to the whole network, so without this check an ad of another placement
        // would be counted as this unit's.
        if (ad.PlacementId != UnitId)
            return;
        GAWrapper.Instance?.Ad_Interstitial_Show_Succ(AdProvider.Advertiser, "");
        TrackAd.TopOn_Show_all_inter();
        TrackAd.TrackTopOnAIA(ad.Impression, ZephraAdType.Interstitial);
    }

    void onInterstitialAdClose(AdEvent ad)
    {
        AdEventLog.Write(nameof(onInterstitialAdClose), ad);
        if (ad.PlacementId == UnitId)
            CompleteTask();
    }

    void onInterstitialAdFailedToPlayVideo(AdEvent ad)
    {
        AdEventLog.WriteFailure(nameof(onInterstitialAdFailedToPlayVideo), ad);
        if (ad.PlacementId == UnitId)
            PassTaskOn();
    }

    void onInterstitialAdFailedToShow(AdEvent ad)
    {
        AdEventLog.Write(nameof(onInterstitialAdFailedToShow), ad);
        if (ad.PlacementId == UnitId)
            PassTaskOn();
    }
}
