using Crustworks.Game;

namespace Crustworks.Tools;

/// <summary>Plays a new game to its end as a simple buyer: always the cheapest thing next, no ads, no double taps, no time away.</summary>
public sealed class Playthrough
{
    const double LongestPatience = 3600;

    readonly TestGame game;
    readonly List<Purchase> purchases = [];
    readonly double start = Time.Now;
    long earned;

    Playthrough(TestGame game) => this.game = game;

    public IReadOnlyList<Purchase> Purchases => purchases;

    /// <summary>Seconds since the kitchen opened.</summary>
    public double FirstCoin { get; private set; } = double.PositiveInfinity;

    /// <inheritdoc cref="FirstCoin"/>
    public double FirstBakedPizza { get; private set; } = double.PositiveInfinity;

    double Now => Time.Now - start;

    /// <summary>Buys until nothing is left on offer; throws when a price stays out of reach for an hour.</summary>
    /// <param name="seconds">Stops at the first purchase after this much game time.</param>
    public static Playthrough Play(TestGame game, double seconds = double.PositiveInfinity, Action<Purchase>? onPurchase = null)
    {
        game.Services.Interstitial = Services.AdSupply.NoFill;
        var (play, shop) = (new Playthrough(game), new Shop(game));
        while (play.Now <= seconds && shop.Offers.MinBy(offer => offer.Price) is { } offer)
        {
            play.purchases.Add(play.SaveUpAndBuy(offer));
            onPurchase?.Invoke(play.purchases[^1]);
        }
        return play;
    }

    Purchase SaveUpAndBuy(Shop.Offer offer)
    {
        var (bootstrap, since, earnedBefore) = (game.Bootstrap, Now, earned);
        var offlineReward = Rewards.Offline(bootstrap.EstimatedIncomePerSecond, GameScreen.MaxOfflineMinutes, bootstrap.Economy!.OfflineEarningMultiplier);
        while (!bootstrap.CanAffordCoins(offer.Price))
        {
            if (Now - since > LongestPatience)
                throw new TimeoutException($"{offer.Name} costs {offer.Price}, and an hour's wait brought only {game.Coins}.");
            Wait();
        }

        var income = (earned - earnedBefore) / Math.Max(Now - since, game.FrameTime);
        if (!offer.TryBuy())
            throw new InvalidOperationException($"{offer.Name} was on offer and affordable, but could not be bought.");
        var purchase = new Purchase(offer.Name, offer.Price, Now, Now - (purchases.LastOrDefault()?.Time ?? 0), bootstrap.CurrentStage, income, offlineReward);
        if (purchase.Stage > (purchases.LastOrDefault()?.Stage ?? 1))
            ClaimLevelUp();
        return purchase;
    }

    void Wait()
    {
        var coins = game.Coins;
        game.Step();
        earned += game.Coins - coins;
        if (earned > 0)
            FirstCoin = Math.Min(FirstCoin, Now);
        if (double.IsInfinity(FirstBakedPizza) && game.Line(1).Controller.Trays.Any(tray => tray.Stage == PizzaStageState.Baked))
            FirstBakedPizza = Now;
    }

    void ClaimLevelUp()
    {
        game.RunUntil(() => game.Runtime.Scenes.Find<LevelUp>() is not null);
        var popup = game.Find<LevelUp>();
        popup.OnNoThanksClicked();
        game.RunUntil(() => !popup.IsAlive);
    }
}
