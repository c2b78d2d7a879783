using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

/// <summary>Checks the shipped Economy.json, so that a price nobody can reach fails here and not in a player's game.</summary>
public sealed class BalanceTests
{
    [Fact]
    public void TheFirstHalfHourHasTheIntendedPace()
    {
        using var game = TestGame.Start();
        game.FrameTime = 0.25;

        var play = Playthrough.Play(game, BalanceGoal.OpeningSeconds);

        Assert.All(BalanceGoal.OfOpening(play), goal => Assert.True(goal.IsMet, goal.ToString()));
    }

    [Fact]
    public void TheGameCanBePlayedToItsEnd()
    {
        // Higher pay shortens every wait alike and changes no order, which turns hours of game time into minutes.
        const int Haste = 20;
        using var game = TestGame.Start();
        game.FrameTime = 0.25;
        foreach (var line in game.Bootstrap.Economy!.Conveyors!)
            line!.Reward_Addition *= Haste;

        var play = Playthrough.Play(game);

        var root = game.Bootstrap;
        Assert.All(root.LineManager!.Lines, line => Assert.Equal([3, 5, 1, 5, 5, 5, 1, 5], line.Machines.Take(8).Select(line.LevelOf)));
        Assert.All(Enum.GetValues<PizzaDeliveryUpgradeType>().Select(root.GetDeliveryUpgradeState), state => Assert.Equal(state.MaxLevel, state.Level));
        Assert.Equal(Enumerable.Range(1, 8), play.Purchases.Select(purchase => purchase.Stage).Distinct());
        Assert.InRange(play.Purchases[^1].Time * Haste / 3600, 4, 8);
    }

    [Fact]
    public void ANewPlayerCanAffordTheWayToTheFirstCoinAndNothingThatLeadsAstray()
    {
        using var game = TestGame.Start();
        var economy = game.Bootstrap.Economy!;
        var afterLine = game.Coins - economy.GetConveyorEntry(1)!.Unlock;

        Assert.InRange(afterLine, economy.GetMachineEntry(PizzaMachineType.Dough, 1)!.Unlock, economy.GetConveyorEntry(1)!.Upgrades![0] - 1);
    }

    [Fact]
    public void EveryLevelCostsMoreThanTheOneBeforeAndEveryLineMoreThanItsNeighbour()
    {
        using var game = TestGame.Start();
        var economy = game.Bootstrap.Economy!;
        var lines = Enumerable.Range(1, 7).Select(number => economy.GetConveyorEntry(number)!).ToList();

        AssertRises(economy.StageUpgradeStars!);
        AssertRises(lines.Select(line => line.Reward_Addition));
        AssertRises(lines.Select(line => line.Unlock));
        Assert.All(lines, line => AssertRises([line.Unlock, .. line.Upgrades!]));
        foreach (var type in LineRules.UnlockOrder)
            Assert.All(economy.SideMachines!.GetEntries(type)!, machine => AssertRises([machine!.Unlock, .. machine.Upgrades ?? []]));
        foreach (var upgrade in Enum.GetValues<PizzaDeliveryUpgradeType>().Select(economy.GetDeliveryUpgrade))
        {
            AssertRises(upgrade!.Prices!);
            AssertRises(upgrade.Values!);
            Assert.Equal(upgrade.Prices!.Length + 1, upgrade.Values!.Length);
        }
    }

    [Fact]
    public void EveryRoundOfDeliveryUpgradesLosesFewerOfAFullLinesBoxes()
    {
        var lost = Enumerable.Range(1, 5).Select(level => ShareLost(level, boxesPerSecond: 1 / LineRules.BaseSpawnInterval(3))).ToList();

        Assert.All(lost.Zip(lost.Skip(1)), step => Assert.True(step.Second <= Math.Max(0, step.First - 0.05), string.Join(", ", lost)));
        Assert.InRange(lost[^1], 0, 0.05);
    }

    [Fact]
    public void TheLastDeliveryUpgradesStillTellInAFullKitchen()
    {
        var (before, after) = (ShareLost(level: 5, boxesPerSecond: 15), ShareLost(level: 7, boxesPerSecond: 15));
        Assert.True(after < before - 0.1, $"{before}, {after}");
    }

    static double ShareLost(int level, double boxesPerSecond)
    {
        using var game = TestGame.StartFrom(DeliverySaves.AtLevel(level, withCounter: true)).StopLines();
        game.FrameTime = 1.0 / 15;
        var (boxes, lost) = ((int)(200 * boxesPerSecond), 0);
        game.Pack(game.Delivery.GetStorageCapacity());

        // The first box on an empty table holds the boy back; a table that a kitchen filled a box at a time holds him no longer.
        game.Run(game.Bootstrap.DeliveryTableEntryDuration + game.Bootstrap.DeliveryTableEntryPause);
        for (var i = 0; i < boxes; i++)
        {
            game.Run(1 / boxesPerSecond);
            lost += game.Delivery.TableBoxCount >= game.Delivery.GetStorageCapacity() ? 1 : 0;
            game.Pack(1);
        }
        return lost / (double)boxes;
    }

    static void AssertRises<T>(IEnumerable<T> values) => Assert.Equal(values.Distinct().Order(), values);
}
