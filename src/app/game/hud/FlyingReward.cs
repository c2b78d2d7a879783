/*
 * Offers the bubble's coins, times rewardedMultiplier, for a video. Initialize sets the owner and
 * the amount; Open connects the two buttons and rolls an amount if there is none. The claim button
 * passes the multiplied amount to ClaimAfterVideo, and Finish stores the balance before the popup
 * is destroyed.
 */
using Crustworks.Framework;
using Crustworks.Shell;
using Crustworks.UI;

namespace Crustworks.Game;

/// <summary>The popup of the flying bubble: it pays a multiple of the bubble's amount after a video, or nothing.</summary>
public sealed class FlyingReward() : RewardPopup("flying_reward")
{
    const int LowestRoll = 400;
    const int RollLimit = 800;

    public int rewardedMultiplier = 2;
    public Label? coinText;
    public Label? rewardCoinText;
    public CoinFly? coinFly;

    protected override CoinFly? Flight => coinFly;
    protected override Label? BalanceText => coinText;

    public void Initialize(PizzaBootstrap? owner, int coins)
    {
        (bootstrap, rewardCoins) = (owner, Math.Max(0, coins));
        RefreshUi();
    }

    /// <summary>A random amount for a popup that was given none.</summary>
    public int CalculateRewardCoins() => CoinMath.Multiply(Math.Max(1, SGame.User.PizzaCurrentStage.Value), Rng.Range(LowestRoll, RollLimit));

    public void OnWatchAdClaimCoin()
    {
        PlayClick();
        var amount = RewardTimes(rewardedMultiplier);
        ClaimAfterVideo(amount, amountWithoutAds: amount);
    }

    public void OnCloseClicked()
    {
        PlayClick();
        // During a claim the click only makes its sound, since destroying the popup now would cut
        // the claim off.
        if (!IsClaiming)
            Object.Destroy();
    }

    public void OnFlyEnd() => Finish();

    protected override void Open()
    {
        // An amount that Initialize has already set is kept; only zero is replaced by a roll.
        if (rewardCoins <= 0)
            rewardCoins = CalculateRewardCoins();
        AddClickListener("Close", OnCloseClicked);
        AddClickListener("Button", OnWatchAdClaimCoin);
    }

    protected override void RefreshUi() => rewardCoinText?.Text = Rewards.Dollars(RewardTimes(rewardedMultiplier));

    protected override void Finish()
    {
        PersistCoinBalance();
        Object.Destroy();
    }
}
