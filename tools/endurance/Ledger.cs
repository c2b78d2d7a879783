using Crustworks.Framework;
using Crustworks.Game;

namespace Crustworks.Tools;

/// <summary>
/// A second set of books for one run, kept from what a player can see: wages from the trays, spending from the levels that are owned,
/// and rewards from the offers' labels. Every change of the balance has to be one of the three.
/// </summary>
sealed class Ledger
{
    readonly TestGame game;
    readonly Tally tally;
    readonly PizzaLineController[] lines;
    readonly TakeAway counter;
    readonly Dictionary<PizzaRuntimeItem, PizzaStageState> trayStages = [];
    long worth, spent, gift;

    public Ledger(TestGame game, Tally tally)
    {
        (this.game, this.tally, Rewards) = (game, tally, new RewardBook(game, tally));
        (lines, counter) = ([.. game.Bootstrap.LineManager!.Lines], game.Counter);
        (Balance, worth) = (game.Coins, Worth());
        CollectWages();
        game.User.Coins.AddListener(Enter);
    }

    public int Balance { get; private set; }
    public RewardBook Rewards { get; }

    /// <summary>Puts coins in from outside the game.</summary>
    public void Give(int coins)
    {
        gift = coins;
        game.Coins = CoinMath.Add(game.Coins, coins);
    }

    /// <summary>Balances the books at the end of a frame.</summary>
    public void Reconcile()
    {
        if (CollectWages() is > 0 and var unpaid)
            throw new GameFault($"Work worth {unpaid} was not paid.");
        var bought = Worth() - worth;
        if (bought != spent)
            throw new GameFault($"{spent} coins were taken for purchases worth {bought}.");
        if (bought > 0)
            tally.Note("purchases");
        (worth, spent) = (worth + bought, 0);
        Rewards.Reconcile();
    }

    static long Sum(int[]? prices, int level) => prices?.Take(Math.Max(level, 1) - 1).Sum(price => (long)price) ?? 0;

    void Enter(int balance)
    {
        if (balance < 0)
            throw new GameFault($"The balance is {balance}.");
        var unexplained = balance - Math.Min(int.MaxValue, Balance + CollectWages() + gift);
        (Balance, gift) = (balance, 0);
        if (unexplained < 0)
            spent -= unexplained;
        else
            Rewards.Receive(unexplained, isCutShort: balance == int.MaxValue);
    }

    /// <summary>The pay for the steps that the trays have made since the last look.</summary>
    long CollectWages()
    {
        var wages = 0L;
        foreach (var line in lines)
        {
            var pay = game.Bootstrap.Economy!.GetConveyorEntry((int)line.LineId)!.Reward_Addition * game.Bootstrap.GlobalIncomeMultiplier;
            foreach (var tray in line.Trays)
            {
                // A tray that has gone backwards has been through the pool.
                var before = trayStages.GetValueOrDefault(tray) is var seen && seen <= tray.Stage ? seen : PizzaStageState.EmptyTray;
                if (tray.Stage <= PizzaStageState.TableReady)
                    wages += (tray.Stage - before) * CoinMath.Round(pay);
                trayStages[tray] = tray.Stage;
            }
        }
        return wages;
    }

    /// <summary>The list price of everything that the player owns.</summary>
    long Worth()
    {
        var economy = game.Bootstrap.Economy!;
        long total = counter.IsUnlocked ? counter.unlockPrice : 0;
        foreach (var type in Enum.GetValues<PizzaDeliveryUpgradeType>())
            total += Sum(economy.GetDeliveryUpgrade(type)!.Prices, game.Delivery.Progress.GetLevel(type));
        foreach (var line in lines)
        {
            var conveyor = economy.GetConveyorEntry((int)line.LineId)!;
            foreach (var machine in line.Machines)
            {
                if (!machine.AlwaysActive && line.LevelOf(machine) is > 0 and var level)
                    total += machine.Economy is { } prices ? prices.Unlock + Sum(prices.Upgrades, level) : conveyor.Unlock + Sum(conveyor.Upgrades, level);
            }
        }
        return total;
    }
}
