using Crustworks.Framework;
using Crustworks.Shell;

namespace Crustworks.Game;

// Coins, stars and the stage. They live in the profile, which stores every change.
public sealed partial class PizzaBootstrap
{
    const double IncomeSampleWindow = 1;

    readonly Queue<IncomeSample> incomeSamples = new();

    /// <summary>Raised with the amount and the world position of the button that earned the stars.</summary>
    public event Action<int, Vector3>? StarsAwarded;

    public int Coins => SGame.User.Coins.Value;
    public int Stars => SGame.User.PizzaStars.Value;
    public int CurrentStage => SGame.User.PizzaCurrentStage.Value;

    /// <summary>The star total that the HUD shows as the goal.</summary>
    public int DisplayedStageTarget => LineManager?.GetDisplayedStageTarget() ?? Economy?.GetStageTarget(1) ?? 1;

    public int EstimatedIncomePerSecond => LineManager?.GetEstimatedIncomePerSecond(GlobalSpeedMultiplier, GlobalIncomeMultiplier) ?? 0;

    public void AddCoins(int amount)
    {
        if (amount <= 0)
            return;
        SGame.User.Coins.Value = CoinMath.Add(Coins, amount);
        incomeSamples.Enqueue(new IncomeSample(Time.Now, amount));
        RefreshHud();
    }

    public bool CanAffordCoins(int amount) => amount <= 0 || Coins >= amount;

    /// <summary>Pays a price, or tells the player that the coins don't reach.</summary>
    public bool TrySpendCoins(int amount)
    {
        if (amount <= 0)
            return true;
        if (Coins < amount)
        {
            ShowNotEnoughCoins();
            return false;
        }
        SGame.User.Coins.Value = Coins - amount;
        RefreshHud();
        return true;
    }

    public void ShowNotEnoughCoins() => SetMessage("Not enough coins.", MessageSeconds);

    public void AddStars(int amount, Vector3 sourceWorldPosition = default)
    {
        if (amount <= 0)
            return;
        SGame.User.PizzaStars.Value = CoinMath.Add(Stars, amount);
        LineManager?.OnStarsChanged();
        RefreshHud();
        StarsAwarded?.Invoke(amount, sourceWorldPosition);
    }

    void DropOldIncomeSamples()
    {
        var cutOff = Time.Now - IncomeSampleWindow;
        while (incomeSamples.TryPeek(out var oldest) && oldest.Time < cutOff)
            incomeSamples.Dequeue();
    }

    readonly record struct IncomeSample(double Time, int Amount);
}
