/*
 * Carries one ad request along a chain of units. Next starts a routine that, a frame later, hands
 * the task to the current unit's Show. The unit answers with Next or with OnAdCompletedSuccess,
 * and running out of units ends the request as failed. OnFinished lets only the first result
 * through, and Complete reports it a frame later, first to Ads and then to the callback.
 */
using Crustworks.Analytics;

namespace Crustworks.Advertising;

/// <summary>One show request. It asks a unit a frame, until one shows an ad or the chain runs out, and never times out.</summary>
public sealed class AdTask(AdFormat format, string scene, AdUnit? startUnit, AdCallback? cb)
{
    /// <summary>
    /// False until the first step, so that this step asks the start unit itself and not its
    /// successor.
    /// </summary>
    bool m_started;

    public AdFormat Format { get; } = format;

    /// <summary>The name under which analytics knows the place that asked.</summary>
    public string Scene { get; } = scene;

    public AdPlacement Placement { get; init; }
    public AdCallback? Callback { get; } = cb;
    public bool IsFinished { get; private set; }
    public AdUnit? Unit { get; private set; } = startUnit;

    /// <summary>Asks the next unit, a frame from now.</summary>
    public void Next() => Ads.Instance?.StartRoutine(NextCo());

    public void OnAdCompletedSuccess(Advertiser ad, bool isRewarded = false) => OnFinished(ad, isShowSucc: true, isRewarded);

    IEnumerable<Wait> NextCo()
    {
        yield return Wait.Frame;
        Log.Info("AdTask:NextCo:1");
        if (m_started)
            Unit = Unit?.NextUnit;
        m_started = true;

        Log.Info($"AdTask:NextCo:2:{Unit?.GetType().Name}");
        if (Unit is null)
            OnFinished(Advertiser.None, isShowSucc: false, isRewarded: false);
        else
            Unit.Show(this);
    }

    void OnFinished(Advertiser ad, bool isShowSucc, bool isRewarded)
    {
        if (IsFinished)
            return;
        IsFinished = true;
        Log.Info($"AdTask:OnFinished({ad}, {isShowSucc}, {isRewarded})");
        if (Ads.Instance is { } ads)
            ads.StartRoutine(Complete(ads, ad, isShowSucc, isRewarded));
    }

    IEnumerable<Wait> Complete(Ads ads, Advertiser ad, bool isShowSucc, bool isRewarded)
    {
        yield return Wait.Frame;
        // The task leaves the list in Ads first, so HasFullScreenRunningTask no longer counts it
        // when the callback runs, and a callback that throws can't keep it there.
        ads.OnTaskCompleted(this);
        try
        {
            // If this throws, the tracking and the pacing update below are skipped too, and the
            // error is only logged.
            Callback?.Invoke(isShowSucc, isRewarded, ad);
            if (isShowSucc && Format == AdFormat.Interstitial)
                GAWrapper.Instance?.DE_Interstitial_Show_Succ_ID(Placement);
            if (isShowSucc && Format == AdFormat.RewardedVideo)
                ads.LastInterstitialTime = Time.LocalNow;
        }
        catch (Exception error)
        {
            Logger.LogWarning(error);
        }
    }
}
