using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

public sealed class LineSimulationTests
{
    /// <summary>
    /// The array index is the machine's level and the value is how many trays make up one cycle; 0
    /// means it doesn't work. At conveyor 1, levels 1 to 3 give 3, 2 and 1, and a level above the
    /// cap gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 3, 2, 1, 0, 0, 0 })]
    [InlineData(2, new[] { 0, 4, 3, 2, 1, 0, 0 })]
    [InlineData(3, new[] { 0, 0, 4, 3, 2, 1, 1 })]
    [InlineData(4, new[] { 0, 0, 0, 0, 0, 0, 0 })]
    public void AMachinesCycleFollowsItsLevelAndTheConveyors(int conveyor, int[] cycles) =>
        Assert.Equal(cycles, Enumerable.Range(0, 7).Select(level => LineRules.CycleLength(PizzaMachineType.Sauce, level, conveyor)));

    // Each case is counted over 120 trays.
    [Theory]
    [InlineData(1, new int[0], 0, 0)]
    [InlineData(1, new[] { 1 }, 40, 40)]
    [InlineData(1, new[] { 1, 0, 3, 3 }, 40, 40)]
    [InlineData(1, new[] { 1, 1, 1 }, 120, 40)]
    [InlineData(1, new[] { 2, 1, 1 }, 60 + 60 + 30, 60)]
    [InlineData(3, new[] { 5, 1, 1, 5 }, 240, 120)]
    [InlineData(3, new[] { 5, 1, 5, 5, 5, 1, 5 }, 7 * 120, 120)]
    public void MachinesTakeTheirShareOfTheTraysAndWhateverHasDoughIsPacked(int conveyor, int[] machines, int paidSteps, int packed)
    {
        // With machines 2, 1, 1, Dough fills every second tray (60) and Rolling handles all of
        // those (60). Pressing needs three trays to pass, then waits for the next one with dough,
        // which is the fourth, giving 30. A machine behind a missing or idle one earns nothing, as
        // its trays never reach the stage it needs.
        using var game = KitchenFixture.WithLine1(conveyor, machines);
        var line = game.Line(1).Controller;
        game.Run(20);
        var (coinsBefore, packedBefore) = (game.Coins, line.PackedCount);

        game.Run(120 * LineRules.BaseSpawnInterval(conveyor));

        // Dividing by the pay per step turns coins into counted steps. The tolerance of one covers
        // a tray that falls just on either side of the measured window.
        Assert.Equal(paidSteps, (game.Coins - coinsBefore) / (double)game.PayOfLine(1), 1.0);
        Assert.Equal(packed, line.PackedCount - packedBefore, 1.0);
    }

    [Fact]
    public void IncomeDoesNotDependOnTheFrameRate()
    {
        var earnings = ((int[])[30, 60, 144]).Select(rate =>
        {
            using var game = TestGame.StartFrom(KitchenSaves.HalfBuilt);
            game.FrameTime = 1.0 / rate;
            return game.SteadyEarnings(60);
        }).ToList();

        Assert.InRange(earnings.Max() / (double)earnings.Min(), 1, 1.01);
    }

    [Theory]
    [InlineData(3, 1.5f, 4)]
    [InlineData(5, 1.5f, 8)]
    [InlineData(5, 0.5f, 5)]
    public void BoostedPayRoundsHalvesToEven(int pay, float multiplier, int paid)
    {
        // Only Dough is built, so the first coins are a single step's pay. 3 × 1.5 = 4.5 becomes 4
        // and 5 × 1.5 = 7.5 becomes 8, while a multiplier of 0.5 counts as 1 and leaves 5.
        using var game = KitchenFixture.WithLine1(conveyor: 1, [1], coins: 0);
        game.Bootstrap.Economy!.GetConveyorEntry(1)!.Reward_Addition = pay;
        game.Bootstrap.SetGlobalIncomeMultiplier(multiplier);

        game.RunUntil(() => game.Coins > 0);

        Assert.Equal(paid, game.Coins);
    }

    [Fact]
    public void TheEstimateThinsTheStreamAtEveryMachineAndFollowsTheBoosts()
    {
        // Sauce adds nothing to the estimate despite its level 3, because no Pressing Machine
        // stands before it. Doubling speed and income gives 31 and not 4 × 8 = 32, so rounding
        // must come after the boosts.
        using var game = KitchenFixture.WithLine1(conveyor: 1, [1, 1, 0, 3]);
        game.Bootstrap.Economy!.GetConveyorEntry(1)!.Reward_Addition = 10;
        Assert.Equal(8, game.Bootstrap.EstimatedIncomePerSecond);

        game.Bootstrap.SetGlobalSpeedMultiplier(2);
        game.Bootstrap.SetGlobalIncomeMultiplier(2);
        Assert.Equal(31, game.Bootstrap.EstimatedIncomePerSecond);
    }

    [Fact]
    public void TraysStayEvenlySpacedThroughBoosts()
    {
        // The speed switches between 1 and 2 every 0.6 seconds. Spawning has to keep step with the
        // belt, or trays released during a boost would lie further apart.
        using var game = KitchenFixture.WithLine1(conveyor: 1, [3]);
        game.FrameTime = 1.0 / 240;
        for (var i = 0; i < 12; i++)
        {
            game.Bootstrap.SetGlobalSpeedMultiplier(1 + i % 2);
            game.Run(0.6);
        }

        // The trays are listed oldest first, so each gap is positive.
        var trays = game.Line(1).Controller.Trays;
        var gaps = trays.Zip(trays.Skip(1), (older, newer) => older.Progress - newer.Progress).ToList();
        Assert.InRange(gaps.Max() / gaps.Min(), 1, 1.03);
    }

    [Fact]
    public void AnEmptyTrayIsNeverPackedHoweverLongTheFrame()
    {
        // At two seconds a frame, trays advance in great leaps. Reaching the end of the belt must
        // still not count as packing without dough.
        using var game = KitchenFixture.WithLine1(conveyor: 3, []);
        game.FrameTime = 2;

        game.Run(60);

        Assert.Equal((0, 0), (game.Line(1).Controller.PackedCount, game.Bootstrap.DeliveryManager!.TableBoxCount));
    }
}
