/*
 * Keeps a banner requested while the game runs. The routine of OnStart waits for the config, the
 * start level and the end of Launch, then calls Require, which asks Ads for a banner. The result
 * arrives in Callback, which asks again after a failure and, for one advertiser, starts a cycle of
 * hiding and asking anew.
 */
using Crustworks.Analytics;
using Crustworks.Framework;
using Crustworks.Shell;

namespace Crustworks.Advertising;

/// <summary>Asks for the banner once the game is on screen, and again after every failure.</summary>
public sealed class BannerAd : Component
{
    const float RemoteConfigWaitSeconds = 10;
    const float RetrySeconds = 1;
    const float RefreshSeconds = 40;
    const float RefreshGapSeconds = 0.5f;

    static readonly ManagerSlot<BannerAd> slot = new();

    bool m_canShow = true;

    public static BannerAd? Instance => slot.Current;

    public void Show()
    {
        if (RemoteConfig.ShowAd && SGame.CurrentLevel >= RemoteConfig.BannerStartLevel)
            Require();
    }

    public void Hide() => Ads.Instance?.HideBanner();

    /// <summary>While off, a banner that this component has to refresh stays as it is.</summary>
    public void SetCanShow(bool can) => m_canShow = can;

    protected override void OnCreate() => slot.TryClaim(this);

    protected override void OnStart() => StartRoutine(RequireWhenDue());

    IEnumerable<Wait> RequireWhenDue()
    {
        var start = Time.Now;
        while (!RemoteConfig.IsReady && Time.Now - start <= RemoteConfigWaitSeconds)
            yield return Wait.Frame;
        // There is no time limit here: the routine looks again each frame until the player reaches
        // the level.
        while (SGame.CurrentLevel < RemoteConfig.BannerStartLevel)
            yield return Wait.Frame;
        while (Launch.Instance is { IsAlive: true })
            yield return Wait.Frame;

        if (!RemoteConfig.ShowAd)
            yield break;
        Log.Info("[BannerAd] Require");
        Require();
    }

    void Require()
    {
        // This also ends the retries: once the setting is on, nothing is asked, so no callback
        // comes that could schedule another call.
        if (!SGame.User.IsNoAds.Value)
            Ads.Instance?.ShowBanner(Callback);
    }

    void Callback(bool succ, bool reward, Advertiser ad)
    {
        if (!succ)
        {
            // A call that is still pending is dropped first, so failures in quick succession leave
            // a single timer.
            CancelCalls(nameof(Require));
            CallLater(Require, RetrySeconds);
        }
        else if (ad == Advertiser.VantorAd)
        {
            // This advertiser's banners don't refresh themselves.
            CallLater(RefreshVantorBanner, RefreshSeconds);
        }
    }

    /// <summary>
    /// Runs 40 seconds after a success. If showing is off, it only looks again each second;
    /// otherwise it hides the banner and asks for a new one half a second later, whose success
    /// starts the next round.
    /// </summary>
    void RefreshVantorBanner()
    {
        if (!m_canShow)
        {
            CallLater(RefreshVantorBanner, RetrySeconds);
            return;
        }
        Hide();
        CallLater(Require, RefreshGapSeconds);
    }

    /// <summary>A listener for the no-ads setting.</summary>
    void RefreshRemoveAdsBtn(bool v)
    {
        if (SGame.User.IsNoAds.Value)
            Hide();
    }
}
