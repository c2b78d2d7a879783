/*
 * Shows the coins earned while away and pays them through the claim steps of RewardPopup.
 * Initialize sets the amount and the minutes, Open connects the buttons to the two claims, and
 * Finish destroys the popup. With a live coin flight the popup stays until onFlyEnd is called.
 */
using Crustworks.UI;

namespace Crustworks.Game;

/// <summary>Pays for the time away: the plain amount, or twice that after a video.</summary>
public sealed class OfflineEarning() : RewardPopup("offline_earning")
{
    public const string CloseAnimationName = "Pop_Close";
    public const int VideoMultiplier = 2;

    public Label? coinText;
    public Label? doubleCoinText;
    public Label? progressText;
    public Image? progress;
    public CoinFly? CoinFly;
    public float maxOfflineMinutes = GameScreen.MaxOfflineMinutes;

    int offlineMinutes;

    protected override CoinFly? Flight => CoinFly;

    int WholeMaxMinutes => (int)MathF.Round(maxOfflineMinutes);

    public void Initialize(PizzaBootstrap? owner, int coins, int minutes)
    {
        (bootstrap, rewardCoins) = (owner, Math.Max(0, coins));
        // The minutes are kept between 0 and the cap, so 200 minutes against a cap of 120 read
        // 120m/120m.
        offlineMinutes = Math.Max(0, Math.Min(minutes, WholeMaxMinutes));
        RefreshUi();
    }

    public void ClaimCoin()
    {
        PlayClick();
        Claim(rewardCoins);
    }

    public void OnWatchAdClaimCoin()
    {
        PlayClick();
        ClaimAfterVideo(RewardTimes(VideoMultiplier), amountWithoutAds: rewardCoins);
    }

    public void onFlyEnd() => Close();

    public void Close() => Object.Destroy();

    public void OnCloseAnimEnd() => Object.Destroy();

    protected override void Open()
    {
        // The close button claims the plain amount, so leaving this way does not lose the reward;
        // the Close method itself pays nothing.
        AddClickListener("Close", ClaimCoin);
        AddClickListener("Button", OnWatchAdClaimCoin);
    }

    protected override void RefreshUi()
    {
        coinText?.Text = Rewards.Dollars(rewardCoins);
        doubleCoinText?.Text = Rewards.Dollars(RewardTimes(VideoMultiplier));
        progressText?.Text = $"{offlineMinutes}m/{WholeMaxMinutes}m";
        // The cap is a float, so this is no integer division: 90 of 120 minutes give 0.75. A cap
        // of 0 gives an empty bar.
        progress?.FillAmount = maxOfflineMinutes > 0 ? offlineMinutes / maxOfflineMinutes : 0;
    }

    protected override void Finish() => Close();
}
