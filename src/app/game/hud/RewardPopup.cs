using Crustworks.Advertising;
using Crustworks.Audio;
using Crustworks.Framework;
using Crustworks.Shell;
using Crustworks.UI;

namespace Crustworks.Game;

/// <summary>A popup that pays a reward once, as it is or multiplied after a rewarded video, and closes when the coins have landed.</summary>
public abstract class RewardPopup(string adSceneName) : Component
{
    public AdPlacement rewardPlacement = AdPlacement.Reward_FTF;
    public string rewardAdSceneName = adSceneName;

    protected PizzaBootstrap? bootstrap;
    protected int rewardCoins;

    readonly RewardedVideo video = new();
    readonly Readout<int> balance = new(Rewards.Dollars);
    bool isPaying;

    /// <summary>While the video is pending, and for good once the payment has begun.</summary>
    public bool IsClaiming => video.IsPending || isPaying;

    protected abstract CoinFly? Flight { get; }

    /// <summary>Follows the balance, since the kitchen goes on earning behind the popup.</summary>
    protected virtual Label? BalanceText => null;

    protected sealed override void OnStart()
    {
        bootstrap ??= Runtime.Current.Scenes.Find<PizzaBootstrap>();
        Open();
        RefreshUi();
    }

    protected sealed override void OnLateFrame() => balance.Show(BalanceText, SGame.User.Coins.Value);

    protected abstract void Open();

    protected abstract void RefreshUi();

    /// <summary>Closes the popup once the reward has been credited.</summary>
    protected abstract void Finish();

    protected static void PlayClick() => AudioManager.Instance?.PlayButtonSound();

    protected void AddClickListener(string buttonName, Action listener) => Object.Find(buttonName)?.Get<Button>()?.Clicked.AddListener(listener);

    /// <summary>The reward times a multiplier, which counts as 1 when it is lower.</summary>
    protected int RewardTimes(int multiplier) => CoinMath.Multiply(rewardCoins, Math.Max(1, multiplier));

    protected void Claim(int amount)
    {
        if (IsClaiming)
            return;
        isPaying = true;
        if (amount > 0 && Flight is { IsAlive: true } flight)
        {
            flight.Object.SetActive(true);
            flight.FlyCoin(amount);
            return;
        }
        bootstrap?.AddCoins(amount);
        Finish();
    }

    /// <summary>Pays the amount for a video watched to its end; any other outcome leaves the popup open for another choice.</summary>
    protected void ClaimAfterVideo(int amount, int amountWithoutAds)
    {
        if (amount <= 0 || Ads.Instance is null)
            Claim(amountWithoutAds);
        else if (!IsClaiming)
            video.Request(rewardPlacement, rewardAdSceneName, OnVideoEnded);

        void OnVideoEnded(bool rewarded)
        {
            if (rewarded)
                Claim(amount);
        }
    }

    protected void PersistCoinBalance()
    {
        SGame.User.Coins.Value = SGame.User.Coins.Value;
        PreferenceStore.Current.Flush();
        bootstrap?.RefreshHud();
    }
}
