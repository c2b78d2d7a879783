/*
 * Turns a show request into an AdTask and follows it to its end. A request links the placement's
 * units across the providers into a chain, and the new task starts at its head. Run lists the task
 * in m_tasks, and the task itself later calls OnTaskCompleted, which takes it off again. The links
 * are stored on the units, so tasks of one placement share them, and each request sets them anew.
 */
using Crustworks.Analytics;
using Crustworks.Shell;

namespace Crustworks.Advertising;

// Show requests and the questions about a placement's units.
public sealed partial class Ads
{
    readonly List<AdTask> m_tasks = [];

    public event Action? onShowFullScreenAdBegin;
    public event Action? onShowFullScreenAdEnd;

    /// <summary>The game time at which the last request other than a banner completed.</summary>
    public double LastFullScreenAdCompleteTime { get; private set; } = -100;

    /// <summary>
    /// True from the request until the frame after its result, so also while the task is still
    /// looking for a unit that has an ad.
    /// </summary>
    public bool HasFullScreenRunningTask => m_tasks.Exists(static task => task.Format != AdFormat.Banner);

    public void ShowRewardedVideo(AdCallback? callback, AdPlacement placement, string scene, bool ignoreNoAds = true)
    {
        // By default the video is asked for even when the no-ads setting is on; only with
        // ignoreNoAds false does that setting grant the reward without a video.
        if (!ignoreNoAds && SkipForNoAds(callback))
            return;
        GAWrapper.Instance?.Ad_RewardVideo_Trigger(GetDefaultAdvertiser(), scene);
        onShowFullScreenAdBegin?.Invoke();
        Log.Info("ShowRewardedVideo");
        Run(new AdTask(AdFormat.RewardedVideo, scene, GetUnits(placement), callback) { Placement = placement });
    }

    public void ShowInterstitial(AdCallback? callback, AdPlacement placement, string scene)
    {
        if (SkipForNoAds(callback))
            return;
        GAWrapper.Instance?.Ad_Interstitial_Trigger(GetDefaultAdvertiser(), scene);
        onShowFullScreenAdBegin?.Invoke();
        Log.Info("ShowInterstitial");
        var first = GetUnits(placement);
        Log.Info($"{first?.GetType().Name}");
        Run(new AdTask(AdFormat.Interstitial, scene, first, callback) { Placement = placement });
    }

    public void ShowBanner(AdCallback? callback)
    {
        if (SkipForNoAds(callback))
            return;
        Log.Info("ShowBanner");
        Run(new AdTask(AdFormat.Banner, "AppStart", GetUnits(AdPlacement.Banner), callback) { Placement = AdPlacement.Banner });
    }

    public void HideBanner()
    {
        foreach (var unit in UnitsOf(AdPlacement.Banner).OfType<AdBannerUnit>())
            unit.Hide();
    }

    public bool IsInterstitialReady(AdPlacement placement) => UnitsOf(placement).Any(static unit => unit.IsReady());

    /// <summary>
    /// The placement alone picks the units, so the question is the same for both formats.
    /// </summary>
    public bool IsRewardedVideoReady(AdPlacement placement) => IsInterstitialReady(placement);

    public void ResetInterstitialPlacementID(AdPlacement placement)
    {
        foreach (var unit in UnitsOf(placement))
            unit.ResetPlacementID();
    }

    /// <summary>
    /// Gives 0 when TopOn is absent, hasn't started or has no unit here, which a caller can't tell
    /// from a real index of 0.
    /// </summary>
    public int GetTopOnInterstitialUnitIndex(AdPlacement placement) => m_providers
        .Where(provider => provider.Advertiser == Advertiser.TopOn)
        .SelectMany(provider => provider.GetUnits(placement))
        .FirstOrDefault()?.UnitIndex ?? 0;

    /// <summary>Called by a task just before it calls its requester back.</summary>
    public void OnTaskCompleted(AdTask task)
    {
        m_tasks.Remove(task);
        // A banner neither moves the time nor raises the end event, just as ShowBanner raises no
        // begin event.
        if (task.Format == AdFormat.Banner)
            return;
        LastFullScreenAdCompleteTime = Time.Now;
        if (task.Format is AdFormat.Interstitial or AdFormat.RewardedVideo)
            onShowFullScreenAdEnd?.Invoke();
    }

    static bool SkipForNoAds(AdCallback? callback)
    {
        if (!SGame.User.IsNoAds.Value)
            return false;
        // The requester goes on as if an ad had been watched to the end. No task is made and
        // neither full-screen event is raised.
        callback?.Invoke(isShowSucc: true, isRewarded: true, Advertiser.None);
        return true;
    }

    void Run(AdTask task)
    {
        // Next waits a frame before it asks a unit, so the task is in the list by the time it can
        // complete.
        task.Next();
        m_tasks.Add(task);
    }

    /// <summary>Links the placement's units of all providers into a chain and returns its head.</summary>
    AdUnit? GetUnits(AdPlacement placement)
    {
        var units = UnitsOf(placement).ToList();
        // Units A, B and C give A to B and B to C. With no units at all the head is null, and the
        // task then ends as failed.
        for (var i = 1; i < units.Count; i++)
            units[i - 1].NextUnit = units[i];
        return units.FirstOrDefault();
    }

    IEnumerable<AdUnit> UnitsOf(AdPlacement placement) => m_providers.SelectMany(provider => provider.GetUnits(placement));
}
