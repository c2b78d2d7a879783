/*
 * Runs the HUD's ad break and cash offer on a timer each: PrepareTimedAds hides both at the start,
 * and UpdateTimedAds advances a timer only while its own offer is off the screen.
 */
using Crustworks.Advertising;

namespace Crustworks.Game;

public sealed partial class GameScreen
{
    public AdBreak? adBreak;
    public AdCash? adCash;
    public float adBreakInterval = 300;
    public float adCashInterval = 40;
    public int adCashMinCoins = 150;
    public float adCashIncomeSeconds = 90;

    float adBreakTimer;
    float adCashTimer;

    int IncomePerSecond => bootstrap?.EstimatedIncomePerSecond ?? 0;

    /// <summary>Adds the frame's time to a timer, and starts it again once it has run its interval.</summary>
    static bool IsDue(ref float timer, float interval)
    {
        timer += Time.Delta;
        if (timer < interval)
            return false;
        timer = 0;
        return true;
    }

    void PrepareTimedAds()
    {
        adBreak?.HideImmediate();
        adCash?.Initialize(bootstrap);
        adCash?.HideImmediate();
    }

    void UpdateTimedAds()
    {
        // IsDue resets the timer before the ad is checked, so an interstitial that is not ready
        // costs a whole new interval.
        if (adBreak is { IsRunning: false } && IsDue(ref adBreakTimer, adBreakInterval) && Ads.Instance?.IsInterstitialReady(AdPlacement.Inter_FTF) == true)
            adBreak.Show();
        // With the default settings, 5 coins a second give 450 coins, while 1 a second gives 90
        // and is raised to the minimum of 150.
        if (adCash is { IsShowing: false } && IsDue(ref adCashTimer, adCashInterval))
            adCash.Show(Rewards.OfIncome(IncomePerSecond, adCashIncomeSeconds, adCashMinCoins));
    }
}
