/*
 * Pays for reaching a stage through the claim steps of RewardPopup. Initialize sets the stage and
 * rolls the reward; when the popup starts, Open fills in whichever of the two is still missing. A
 * claim either lets the coins fly, after which OnFlyEnd must be called to finish, or credits them
 * and finishes at once.
 */
using Crustworks.Audio;
using Crustworks.Framework;
using Crustworks.UI;

namespace Crustworks.Game;

/// <summary>Celebrates a new stage with a random reward that grows with it, tripled after a video.</summary>
public sealed class LevelUp() : RewardPopup("level_up")
{
    const int LowestRoll = 200;
    const int RollLimit = 400;

    public int minRewardCoins = 300;
    public float rewardIncomeSeconds = 120;
    public int tripleMultiplier = 3;
    public Label? LevelText;
    public Label? coinText;
    public Label? TripleText;
    public Label? totalCoinText;
    public CoinFly? coinFly;

    int currentStage;

    /// <summary>Raised once, with the stage that the popup announced.</summary>
    public event Action<int>? Closed;

    protected override CoinFly? Flight => coinFly;
    protected override Label? BalanceText => totalCoinText;

    /// <summary>Rolls the reward; a second call rolls it again.</summary>
    public void Initialize(PizzaBootstrap? owner, int stage)
    {
        (bootstrap, currentStage) = (owner, Math.Max(1, stage));
        rewardCoins = CalculateRewardCoins();
        RefreshUi();
    }

    /// <summary>
    /// A roll of 250 at stage 3 gives 750 coins; a stage below 1 counts as 1.
    /// </summary>
    public int CalculateRewardCoins() => CoinMath.Multiply(Rng.Range(LowestRoll, RollLimit), Math.Max(1, currentStage));

    public void OnNoThanksClicked()
    {
        PlayClick();
        Claim(rewardCoins);
    }

    public void OnTripleClicked()
    {
        PlayClick();
        // For a reward of 750 the default multiplier makes the video pay 2250; without an ad
        // manager 750 is paid at once.
        ClaimAfterVideo(RewardTimes(tripleMultiplier), amountWithoutAds: rewardCoins);
    }

    public void OnFlyEnd() => Finish();

    protected override void Open()
    {
        AudioManager.Instance?.PlaySound(AudioClipType.LevelUp);
        // Initialize never leaves a stage below 1, so this applies only when it was not called.
        // The base class has already looked for the kitchen by now.
        if (currentStage <= 0 && bootstrap is not null)
            currentStage = bootstrap.CurrentStage;
        if (rewardCoins <= 0)
            rewardCoins = CalculateRewardCoins();
    }

    protected override void RefreshUi()
    {
        LevelText?.Text = $"{Math.Max(1, currentStage)}";
        coinText?.Text = Rewards.Dollars(rewardCoins);
        TripleText?.Text = Rewards.Dollars(RewardTimes(tripleMultiplier));
    }

    protected override void Finish()
    {
        // The balance is saved before the listeners of Closed run, and they run before the popup
        // is destroyed.
        PersistCoinBalance();
        Closed?.Invoke(currentStage);
        Object.Destroy();
    }
}
