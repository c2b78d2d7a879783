/*
 * Runs one rewarded-video unit on the shared TopOn network. Init adds the listeners and then
 * registers the unit id; Show takes the task and starts the video, or moves the task on when it
 * can't be taken. The handlers that settle the task or count a show first compare the event's
 * placement id with UnitId, because the events belong to the whole network.
 */
using Crustworks.Analytics;
using Crustworks.Platform;

namespace Crustworks.Advertising;

/// <summary>A rewarded unit: its task ends at the close, with the network's verdict on the reward, and moves on when the video fails.</summary>
public sealed class TopOnRewardedVideo : AdRewardedVideoUnit
{
    static IAutoLoadedAds Videos => TopOn.Network.RewardedVideos;

    public override void Init(string unitId, AdProvider provider, AdPlacement placement)
    {
        base.Init(unitId, provider, placement);
        var events = Videos.Events;
        events.Clicked.AddListener(onAdClick);
        events.Closed.AddListener(onAdClose);
        events.VideoEnded.AddListener(onRewardedVideoAdAgainPlayEnd);
        events.VideoFailed.AddListener(onRewardedVideoAdAgainPlayFail);
        events.Loaded.AddListener(onAdLoad);
        events.LoadFailed.AddListener(onAdLoadFail);
        events.VideoStarted.AddListener(onRewardedVideoAdStart);
        AdEventLog.FollowSources(events);
        // Comes after the listeners, so that a load set off by the registration is heard, and
        // after base.Init, which is given the id that UnitId returns.
        Videos.Register([UnitId]);
    }

    public override bool IsReady() => Videos.IsReady(UnitId);

    public override void ReloadRewardedVideo() => IsReady();

    public override void Show(AdTask task)
    {
        TrackAd.TopOn_Trigger_all_reward();
        TrackAd.TopOn_Trigger_reward(task.Scene);
        if (TryTake(task))
            Videos.Show(UnitId);
        else
            task.Next();
    }

    static void onAdClick(AdEvent ad) => AdEventLog.Write("onRewardedVideoAdClick", ad);

    static void onAdLoadFail(AdEvent ad) => AdEventLog.WriteFailure("onRewardedVideoAdLoadFail", ad);

    /// <summary>
    /// The end of the video is just logged; the task stays open until the close, which carries the
    /// verdict on the reward.
    /// </summary>
    static void onRewardedVideoAdAgainPlayEnd(AdEvent ad) => AdEventLog.Write(nameof(onRewardedVideoAdAgainPlayEnd), ad);

    static void onAdLoad(AdEvent ad)
    {
        AdEventLog.Write("onRewardedVideoAdLoad", ad);
        GAWrapper.Instance?.Ad_RewardVideo_Loaded();
    }

    void onRewardedVideoAdStart(AdEvent ad)
    {
        // The logged name differs from the method's, so search the logs for this text.
        AdEventLog.Write("onRewardedVideoAdAgainPlayStart", ad);
        if (ad.PlacementId != UnitId)
            return;
        // The scene comes from the task, so without one the per-scene event is left out while the
        // totals below still go out.
        if (Task is not null)
            TrackAd.TopOn_Show_reward(Task.Scene);
        TrackAd.TopOn_show_all_reward();
        TrackAd.TrackTopOnAIA(ad.Impression, ZephraAdType.RewardedVideo);
        GAWrapper.Instance?.Ad_RewardVideo_Show_Succ(Task);
    }

    void onAdClose(AdEvent ad)
    {
        AdEventLog.Write("onRewardedVideoAdClose", ad);
        if (ad.PlacementId == UnitId)
            CompleteTask(ad.IsRewarded);
    }

    void onRewardedVideoAdAgainPlayFail(AdEvent ad)
    {
        AdEventLog.WriteFailure(nameof(onRewardedVideoAdAgainPlayFail), ad);
        if (ad.PlacementId == UnitId)
            PassTaskOn();
    }
}
