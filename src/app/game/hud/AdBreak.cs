/*
 * Counts down on screen and then asks Ads for an interstitial. Show refuses when no ad is ready;
 * otherwise OnFrame lowers remainingTime, redraws, and at zero calls PlayInterstitial. The object
 * stays active until HideImmediate runs, either from the ad's callback or because the ad is no
 * longer ready.
 */
using Crustworks.Advertising;

namespace Crustworks.Game;

/// <summary>Announces an interstitial with a short countdown, then shows it.</summary>
public sealed class AdBreak : Component
{
    public Image? Progress;
    public Label? ProgressText;
    public float countdownDuration = 4;
    public AdPlacement placement = AdPlacement.Inter_FTF;
    public string adSceneName = "pizza_stage";

    readonly Readout<int> announcement = new(static seconds => $"AD BREAK IN {seconds}");
    float remainingTime;

    /// <summary>From the start of the countdown until the ad has ended.</summary>
    public new bool IsRunning { get; private set; }

    bool IsAdReady => Ads.Instance?.IsInterstitialReady(placement) == true;

    /// <summary>Starts the countdown, unless no interstitial is ready.</summary>
    public bool Show()
    {
        if (!IsAdReady)
        {
            HideImmediate();
            return false;
        }
        (IsRunning, remainingTime) = (true, countdownDuration);
        Object.SetActive(true);
        Refresh();
        return true;
    }

    public void HideImmediate()
    {
        (IsRunning, remainingTime) = (false, 0);
        Object.SetActive(false);
    }

    protected override void OnCreate() => HideImmediate();

    protected override void OnFrame()
    {
        if (!IsRunning || RewardedVideo.IsAnyAdRunning)
            return;
        remainingTime = Math.Max(0, remainingTime - Time.Delta);
        Refresh();
        if (remainingTime <= 0)
            PlayInterstitial();
    }

    void PlayInterstitial()
    {
        // Asks again because the ad may have gone since Show; without one the break ends at once
        // instead of staying on screen.
        if (IsAdReady)
            Ads.Instance!.ShowInterstitial((_, _, _) => HideImmediate(), placement, adSceneName);
        else
            HideImmediate();
    }

    void Refresh()
    {
        Progress?.FillAmount = countdownDuration > 0 ? 1 - remainingTime / countdownDuration : 1;
        // Rounds up, so 3.2 seconds left reads 4, and stops at 1 so that the last frame doesn't
        // show 0.
        announcement.Show(ProgressText, Math.Max(1, (int)MathF.Ceiling(remainingTime)));
    }
}
