/*
 * Checks the economy table and the amounts shown from it: number formatting, parsing with
 * defaults, validation, and how the game behaves when the table is broken or sparse. Some tests
 * call the reader directly, while others start a game whose ReadText option returns the JSON under
 * test.
 */
using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

public sealed class EconomyTests
{
    /// <summary>
    /// The four delivery upgrades that validation asks for, each left empty so that only their
    /// presence counts.
    /// </summary>
    const string Upgrades = """ "Upgrades": { "DeliveryBoyCapacity": {}, "StorageCapacity": {}, "DeliverySpeed": {}, "PizzaBoxDesign": {} } """;

    /// <summary>
    /// The suffix is chosen before rounding, so 999,999 becomes 1000K and not 1M. Negative amounts
    /// are not shortened.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(int.MaxValue, "2147.5M")]
    [InlineData(-5000, "-5000")]
    public void AmountsAreShortened(int coins, string text) => Assert.Equal(text, PizzaFormatting.FormatCurrency(coins));

    [Fact]
    public void ASparseTableKeepsItsDefaultsAndTheFirstEntryOfANumberWins()
    {
        // The key startingCash differs in case from the property and is ignored, so the cash stays
        // at 0. The null conveyor is skipped.
        var economy = EconomyReader.Parse($$"""
            { "StageUpgradeStars": [10, 30, 60], "startingCash": 7, {{Upgrades}},
              "Conveyors": [null, { "No": 2, "Unlock": 5 }, { "No": 2, "Unlock": 6 }] }
            """);
        EconomyReader.Validate(economy);

        // Three targets make four stages. Stage 0 has the target 0, and stages beyond the table
        // repeat the last target, 60.
        Assert.Equal((0, 1f, 1f, 4), (economy.StartingCash, economy.OfflineEarningMultiplier, economy.FlyingRewardMultiplier, economy.MaxStage));
        Assert.Equal([0, 10, 30, 60, 60, 60], Enumerable.Range(0, 6).Select(economy.GetStageTarget));
        Assert.Equal(5, economy.GetConveyorEntry(2)!.Unlock);
        Assert.Null(economy.GetConveyorEntry(1));
        Assert.Null(economy.GetMachineEntry(PizzaMachineType.Dough, 2));
        Assert.Null(economy.GetDeliveryUpgrade(PizzaDeliveryUpgradeType.WorkerSpeed));
    }

    [Theory]
    [InlineData(null, "Missing Assets/001/Resources/Economy.json")]
    [InlineData("", "Failed to parse Economy.json")]
    [InlineData("null", "Failed to parse Economy.json")]
    [InlineData("""{ "StartingCash": 99999999999 }""", "Failed to parse Economy.json")]
    [InlineData($$"""{ "StageUpgradeStars": [], {{Upgrades}} }""", "Economy.json is missing StageUpgradeStars.")]
    [InlineData("""{ "StageUpgradeStars": [1], "Upgrades": { "DeliverySpeed": {} } }""", "Economy.json is missing delivery upgrade config.")]
    public void ABrokenTableIsReportedAndLeavesTheProgressAlone(string? text, string message)
    {
        // Stage 4 is stored on purpose: a failed start must not write back zeros, or a stage
        // corrected to fit the stars.
        var store = new MemoryStore();
        KitchenSaves.HalfBuilt(store);
        store.SetInt("crustworks_PizzaCurrentStage", 4);
        var before = Progress(store);

        // The click, the five seconds and the quit each give the game a chance to report the error
        // again or to save. Exactly one report is expected, and the store must be unchanged.
        using var game = TestGame.Start(store: store, configure: options => options with { ReadText = _ => text });
        game.Click(game.Runtime.ScreenSize / 2);
        game.Run(5);
        game.Runtime.Quit();

        Assert.Equal(1, game.ExpectError(message));
        Assert.Equal(before, Progress(store));

        static int[] Progress(PreferenceStore store) =>
        [
            store.GetInt("crustworks_Coins"), store.GetInt("crustworks_PizzaStars"), store.GetInt("crustworks_PizzaCurrentStage"),
            store.GetInt("pizza_stage_line_2_conveyor_level"), store.GetInt("pizza_stage_line_3_machine_Dough"),
        ];
    }

    [Fact]
    public void LinesThatTheTableLeavesOutCannotBeBoughtAndPayNothing()
    {
        using var game = TestGame.StartFrom(
            store => store.AddFullLine(1), coins: 500, options => options with { ReadText = _ => $$"""{ "StageUpgradeStars": [1], {{Upgrades}} }""" });

        game.Press(game.Line(2).Conveyor.UnlockButton);
        game.Run(10);

        Assert.Equal((0, 500, 0), (game.Line(2).Conveyor.Level, game.Coins, game.Bootstrap.EstimatedIncomePerSecond));
    }
}
