/*
 * Reacts when the player returns from a pause. OnPause first asks AreAdsAllowed about the settings
 * and the spacing of ads, then IsGoodMoment about what has just happened, and then shows an ad
 * that is ready or loads one for a later return. The ads themselves come from TopOnSplash, which
 * is used only once TopOn has started. The spacing is measured from the static SplashAdClosedTime,
 * while CanShowSplashAdOnAppStart decides about the launch.
 */
using Crustworks.Analytics;
using Crustworks.Shell;

namespace Crustworks.Advertising;

/// <summary>Decides whether a player who comes back to the game is shown an app-open ad. These ads are not tasks of <see cref="Ads"/>.</summary>
public sealed class SplashAd : Component
{
    const float FirstLaunchGraceSeconds = 180;
    const float SecondsBetweenAds = 15;
    const float SecondsAfterFullScreenAd = 3;
    const float SecondsAfterNativeWindow = 3;

    static readonly RunLocal<SplashAd?> instance = new();
    static readonly RunLocal<bool> isSplashAdClosed = new();
    /// <summary>
    /// At game time 0 the last ad thus seems 1000 seconds old, and the spacing of 15 seconds
    /// doesn't hold back the first one.
    /// </summary>
    static readonly RunLocal<double> splashAdClosedTime = new(() => -1000);

    public static SplashAd? Instance => instance.Value;
    public static bool IsSplashAdClosed { get => isSplashAdClosed.Value; set => isSplashAdClosed.Value = value; }

    /// <summary>The game time at which an app-open ad was last shown or closed.</summary>
    public static double SplashAdClosedTime { get => splashAdClosedTime.Value; set => splashAdClosedTime.Value = value; }

    /// <summary>This run is the very first launch, as <see cref="CanShowSplashAdOnAppStart"/> found.</summary>
    public bool IsFirstOpenApp { get; private set; }

    bool CurrentSceneCannotShowSplashAd { get; set; }

    /// <summary>
    /// Null until TopOn has started, which makes IsReady false and turns Load and Show into no-ops.
    /// </summary>
    static TopOnSplash? StartedSplash => Ads.Instance?.IsAdInited(Advertiser.TopOn) == true ? TopOnSplash.Instance : null;

    public bool IsReady() => StartedSplash?.IsReady() ?? false;

    public void Load() => StartedSplash?.Load();

    public void Show() => StartedSplash?.Show();

    public void OnWillShow() => GAWrapper.Instance?.Ad_Splash_Trigger();

    public void OnDisplay() => GAWrapper.Instance?.Ad_Splash_Show();

    public void OnOpenNativeWindow() => CurrentSceneCannotShowSplashAd = true;

    public void OnCloseNativeWindow()
    {
        CurrentSceneCannotShowSplashAd = false;
        // Dates the last ad 12 seconds back, so that 3 of the 15 seconds remain. A window closed
        // at 100 sets the time to 88, and the spacing is met again at 103.
        SplashAdClosedTime = Time.Now - (SecondsBetweenAds - SecondsAfterNativeWindow);
    }

    /// <summary>Never during the very first launch, which this call also records.</summary>
    public bool CanShowSplashAdOnAppStart()
    {
        var user = SGame.User;
        if (!RemoteConfig.EnableSplash || user.IsNoAds.Value)
            return false;
        // The stored flag is cleared at once, but IsFirstOpenApp stays true for this run, so later
        // calls in it are refused too. While splash ads are off or no-ads is on, the return above
        // leaves the first launch unrecorded.
        if (user.IsFirstSpashOpen.Value)
        {
            user.IsFirstSpashOpen.Value = false;
            user.FirstOpenDate.Value = Time.LocalNow;
            IsFirstOpenApp = true;
        }
        return !IsFirstOpenApp;
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnPause(bool paused)
    {
        Log.Info($"[SplashAd] OnApplicationPause {paused}");
        // IsGoodMoment has to come last because it clears a flag: it is asked only on a return,
        // and only when the other checks have passed.
        if (!AreAdsAllowed() || paused || !IsGoodMoment())
            return;

        // The trigger is tracked even when no ad is ready and only a load follows.
        OnWillShow();
        if (IsReady())
        {
            Log.Info("[SplashAd] IsReady->Show");
            Show();
        }
        else
        {
            Log.Info("[SplashAd] Not IsReady->Load");
            Load();
        }
    }

    bool AreAdsAllowed()
    {
        if (SGame.User.IsNoAds.Value)
            return false;
        if (!SGame.IsAppOpened)
            return Refuse("App not opened");
        if (CurrentSceneCannotShowSplashAd || !RemoteConfig.EnableSplash)
            return false;
        // This counts local time from the stored date, while the spacing below counts game time.
        // In the first run, a return after 170 seconds is refused and one after 180 is not.
        if (IsFirstOpenApp && (Time.LocalNow - SGame.User.FirstOpenDate.Value).TotalSeconds < FirstLaunchGraceSeconds)
            return Refuse("First open app in xxx seconds");

        var sinceLastAd = Time.Now - SplashAdClosedTime;
        return sinceLastAd >= SecondsBetweenAds || Refuse($"SplashAd closed in {(float)sinceLastAd} seconds");
    }

    static bool IsGoodMoment()
    {
        if (Ads.Instance is { HasFullScreenRunningTask: true })
            return Refuse("HasFullScreenRunningTask");
        // The flag works once: it is cleared here, so the next return is judged as usual.
        if (SGame.User.IsSpecialBackgound)
        {
            // The game itself sent the player away, to the review or to the feedback mail.
            SGame.User.IsSpecialBackgound = false;
            return false;
        }
        // Without an Ads instance the difference is null, the comparison is false and the check
        // passes.
        if (Time.Now - Ads.Instance?.LastFullScreenAdCompleteTime < SecondsAfterFullScreenAd)
            return Refuse("LastFullScreenAdCompleteTime");
        return true;
    }

    /// <summary>
    /// Returns false, so that a check can log its reason and refuse in one expression.
    /// </summary>
    static bool Refuse(string reason)
    {
        Log.Info("[SplashAd] " + reason);
        return false;
    }
}
