/*
 * Plays the banners of one unit id through the network's banner service. Init subscribes to the
 * events and starts a load, and Show takes a task and asks for the banner at the bottom. The task
 * then waits in the unit until an impression completes it or a load failure sends it on. Handlers
 * that touch the task first compare the event's placement with UnitId, so events of other units
 * leave it alone.
 */
using Crustworks.Analytics;
using Crustworks.Platform;

namespace Crustworks.Advertising;

/// <summary>A banner unit: its task ends at the impression and moves on at a load failure.</summary>
public sealed class TopOnBanner : AdBannerUnit
{
    const int HeightInPixels = 150;

    static IBannerAds Banners => TopOn.Network.Banners;

    public override void Init(string unitId, AdProvider provider, AdPlacement placement)
    {
        // Has to come first, because it sets the UnitId that the load and the handlers use.
        base.Init(unitId, provider, placement);
        var events = Banners.Events;
        events.Refreshed.AddListener(onAdAutoRefresh);
        events.RefreshFailed.AddListener(ad => Log.Info("Developer callback onAdAutoRefreshFail : " + ad.PlacementId));
        events.Clicked.AddListener(ad => AdEventLog.Write("onAdClick", ad));
        events.Closed.AddListener(ad => AdEventLog.Write("onAdClose", ad));
        events.Shown.AddListener(onAdImpress);
        events.Loaded.AddListener(ad => AdEventLog.Write("onAdLoad", ad));
        events.LoadFailed.AddListener(onAdLoadFail);
        AdEventLog.FollowSources(events);

        var width = (int)Runtime.Current.ScreenSize.X;
        Banners.Load(UnitId, new BannerLayout(width, HeightInPixels, AdaptiveWidth: width, IsPortrait: true));
    }

    /// <summary>Always: a banner that isn't there yet is shown when it arrives.</summary>
    public override bool IsReady()
    {
        Banners.GetStatus(UnitId);
        return true;
    }

    public override void LoadIfNoAds() => IsReady();

    public override void Show(AdTask task)
    {
        TrackAd.TopOn_Trigger_all_banner();
        // As IsReady is always true, the task is refused only while an earlier one still waits
        // here; the newcomer then tries the next unit.
        if (TryTake(task))
            Banners.ShowAtBottom(UnitId);
        else
            task.Next();
    }

    public override void Hide() => Banners.Hide(UnitId);

    public void onAdCloseButtonTapped(AdEvent ad) => AdEventLog.Write(nameof(onAdCloseButtonTapped), ad);

    void onAdAutoRefresh(AdEvent ad)
    {
        AdEventLog.Write(nameof(onAdAutoRefresh), ad);
        if (ad.PlacementId == UnitId)
            TrackAd.TrackTopOnAIA(ad.Impression, ZephraAdType.Banner);
    }

    void onAdImpress(AdEvent ad)
    {
        AdEventLog.Write(nameof(onAdImpress), ad);
        TrackAd.TopOn_show_all_banner();
        if (ad.PlacementId != UnitId)
            return;
        // Only the first impression after a Show finds a task to end. For later ones this does
        // nothing, and they are just tracked.
        CompleteTask();
        TrackAd.TrackTopOnAIA(ad.Impression, ZephraAdType.Banner);
    }

    void onAdLoadFail(AdEvent ad)
    {
        AdEventLog.WriteFailure(nameof(onAdLoadFail), ad, gap: " : ");
        // If the load that Init started fails before any request, there is no task in hand and
        // nothing is passed on.
        if (ad.PlacementId == UnitId)
            PassTaskOn();
    }
}
