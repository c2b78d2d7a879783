/*
 * Offers an amount of cash for a limited time in return for a rewarded video. Show sets the amount
 * and the clock, OnFrame runs the clock down and hides the offer at zero, and OnClick requests the
 * video. OnVideoEnded adds the coins if the video was rewarded and closes the offer either way.
 * The clock holds while an ad runs, so the offer can't expire during its own video.
 */
using Crustworks.Advertising;
using Crustworks.Audio;

namespace Crustworks.Game;

/// <summary>The cash offer: it shows for a few seconds and pays its amount after a rewarded video.</summary>
public sealed class AdCash : Component
{
    const float ShortestCountdown = 0.1f;

    public Label? adRewardNumberText;
    public Image? progressBar;
    public float countdown = 10;
    public float fillAmountStart = 0.84f;
    public float fillAmountEnd = 0.16f;
    public AdPlacement rewardPlacement = AdPlacement.Reward_FTF;
    public string adSceneName = "ad_cash";

    readonly RewardedVideo video = new();
    readonly Readout<int> amount = new(PizzaFormatting.FormatCurrency);
    PizzaBootstrap? bootstrap;
    float remainingTime;
    int rewardAmount;

    public bool IsShowing { get; private set; }

    public void Initialize(PizzaBootstrap? owner) => bootstrap = owner;

    public void Show(int coins)
    {
        rewardAmount = Math.Max(0, coins);
        (IsShowing, remainingTime) = (true, Math.Max(ShortestCountdown, countdown));
        Object.SetActive(true);
        Refresh();
    }

    public void HideImmediate()
    {
        (IsShowing, remainingTime) = (false, 0);
        Object.SetActive(false);
    }

    public void OnClick()
    {
        AudioManager.Instance?.PlayButtonSound();
        // An offer of 0 still shows, but a click on it only makes the sound.
        if (IsShowing && rewardAmount > 0)
            video.Request(rewardPlacement, adSceneName, OnVideoEnded);
    }

    // A widget that was hidden before it started only starts with its first offer, which must stay.
    protected override void OnStart()
    {
        if (!IsShowing)
            HideImmediate();
    }

    protected override void OnFrame()
    {
        if (!IsShowing || RewardedVideo.IsAnyAdRunning)
            return;
        remainingTime = Math.Max(0, remainingTime - Time.Delta);
        Refresh();
        if (remainingTime <= 0)
            HideImmediate();
    }

    void OnVideoEnded(bool rewarded)
    {
        if (rewarded)
            bootstrap?.AddCoins(rewardAmount);
        HideImmediate();
    }

    void Refresh()
    {
        amount.Show(adRewardNumberText, rewardAmount);
        // The bar shrinks from fillAmountStart to fillAmountEnd: by default, 5 of 10 seconds left
        // gives 0.16 + 0.68 * 0.5 = 0.5.
        progressBar?.FillAmount = float.Lerp(fillAmountEnd, fillAmountStart, countdown > 0 ? Maths.Clamp01(remainingTime / countdown) : 0);
    }
}
