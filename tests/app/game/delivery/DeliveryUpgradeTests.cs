/*
 * Buys delivery upgrades in a running game and checks the message, the balance, the saved level
 * and the change in the scene. Most tests start from StartQuiet, chain on the levels or values
 * they need, buy through Bootstrap and then read Delivery, the store or the scene. One test needs
 * only a Driver and its store, and the last compares the shipped upgrade tables with each other
 * and with the scene's prefabs.
 */
using Crustworks.Content;
using Crustworks.Game;
using Crustworks.Tools;
using static Crustworks.Game.PizzaDeliveryUpgradeType;
using static Crustworks.Tests.DeliveryFixture;

namespace Crustworks.Tests;

public class DeliveryUpgradeTests
{
    [Fact]
    public void BuyingStorageChargesSavesAndRelaysTheTable()
    {
        using var game = StartQuiet().WithoutBoy().FinishLaunch();
        var price = game.Delivery.GetUpgradeState(StorageCapacity).UpgradePrice;
        game.Pack(4);
        game.Run(0.5);

        // One coin short: the refusal must leave both the balance and the stored level 1 as they
        // were.
        game.Coins = price - 1;
        Assert.False(game.Bootstrap.TryUpgradeDelivery(StorageCapacity));
        Assert.Equal(("Not enough coins.", price - 1, 1), (game.MessageLine, game.Coins, game.Store.GetInt("pizza_delivery_storage_capacity_level")));

        game.Coins = price;
        Assert.True(game.Bootstrap.TryUpgradeDelivery(StorageCapacity));
        Assert.Equal(("Table Capacity upgraded to Lv.2.", 0, 2), (game.MessageLine, game.Coins, game.Store.GetInt("pizza_delivery_storage_capacity_level")));
        // The fourth box must lie in its new place before any step, while the table objects are
        // counted after one, when only Table 2 may be left.
        AssertNear(new(-0.7f, 0, -0.35f), game.Delivery.TableBoxes[3].Transform.LocalPosition);
        game.Step();
        Assert.Equal("Table 2", Assert.Single(game.Find("table").Transform.Children.ToArray()).Name);
    }

    [Fact]
    public void ANewDesignReachesTheTableAndTheBoyAndIsAlwaysItsLevel()
    {
        using var game = StartQuiet().With(DeliveryBoyCapacity, 2).With(PizzaBoxDesign, 10);
        game.Pack(3);
        game.RunUntil(() => game.Delivery.CarriedBoxes.Count == 2);
        game.Coins = int.MaxValue;
        game.Bootstrap.TryUpgradeDelivery(PizzaBoxDesign);

        // The fixture's 10 must not show through: one purchase gives level 2, and level 2 means
        // Designs[1], for the two carried boxes as well as the one on the table.
        Assert.Equal(2, game.Bootstrap.CurrentPizzaBoxDesignLevel);
        Assert.Equal(3, game.Delivery.CarriedBoxes.Concat(game.Delivery.TableBoxes).Count(box => box.meshRenderer!.Material == PizzaBoxLook.Designs[1]));
    }

    [Theory]
    [InlineData(-3, 1, 100, 2, 3)]
    [InlineData(2, 2, 0, 3, 5)]
    [InlineData(99, 3, 0, 5, 5)]
    public void StateClampsTheStoredLevelAndStopsWithoutAPrice(int stored, int level, int price, float current, float next)
    {
        using var game = StartQuiet(stored);
        // Three values but one price: a stored -3 becomes level 1 at price 100, level 2 has a next
        // value of 5 but price 0, and 99 becomes level 3, whose next value is its own.
        game.Bootstrap.Economy!.Upgrades!.WorkerSpeed = new() { Prices = [100], Values = [2, 3, 5] };
        game.Coins = 100;

        Assert.Equal(new(WorkerSpeed, level, MaxLevel: 3, price, current, next), game.Bootstrap.GetDeliveryUpgradeState(WorkerSpeed));
        Assert.Equal(price > 0, game.Bootstrap.TryUpgradeDelivery(WorkerSpeed));
    }

    [Fact]
    public void SavingAnUnknownUpgradeLeavesTheDeliveryBoysLevelAlone()
    {
        using var run = new Driver();
        run.Store.SetInt(PizzaDeliverySaveKey.DeliveryBoyCapacityLevelKey, 4);
        // A type outside the enum must not fall through to the boy's key, so the stored 4 has to
        // survive the save.
        new PizzaDeliveryProgress().SetLevel((PizzaDeliveryUpgradeType)7, 2, save: true);
        Assert.Equal(4, PizzaDeliveryProgress.Load().DeliveryBoyCapacityLevel);
    }

    [Fact]
    public void TheShippedValuesFitTheScene()
    {
        using var game = StartQuiet();
        var upgrades = game.Bootstrap.Economy!.Upgrades!;

        // The worker leaves only with a full stack, so his largest stack has to fit on the
        // smallest table.
        Assert.True(upgrades.WorkerStackCapacity!.Values!.Max() <= upgrades.StorageCapacity!.Values!.Min(), "The worker would wait for ever.");
        Assert.Equal(game.Bootstrap.pizzaTablesPrefabs!.Length, upgrades.StorageCapacity.MaxLevel);
        Assert.Equal(PizzaBoxLook.Designs.Count, upgrades.PizzaBoxDesign!.MaxLevel);
    }
}
