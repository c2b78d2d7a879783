/*
 * Checks the upgrades popup from its buttons to its texts. The first two tests open it in a game
 * and buy through the rows, so a click has to reach the wallet, the saved level and the row's own
 * display. The others need no game: one calls FormatValue directly, and one opens the screen from
 * its template in a MenuDriver.
 */
using Crustworks.Content;
using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class UpgradesTests
{
    [Fact]
    public void ARowFollowsTheWalletFromGreyThroughGreenToMaxed()
    {
        using var game = TestGame.Start(coins: 0);
        var screen = game.OpenUpgrades();
        var row = screen.deliverySpeedCapacity!;
        var buy = row.Object.GetInChildren<Button>()!;
        var entry = game.Bootstrap.Economy!.GetDeliveryUpgrade(PizzaDeliveryUpgradeType.DeliverySpeed)!;
        var price = entry.GetUpgradePrice(1);

        game.Coins = price - 1;
        game.Click(buy);
        Assert.Equal(("Level 1", "$" + PizzaFormatting.FormatCurrency(price), price - 1), (row.LevelText!.Text, row.upgradeCoinNumText!.Text, game.Coins));
        // One coin short, the row is grey and cannot be clicked, but it still shows its price.
        Assert.Equal((Skins.GreyButton, false, true, false), Look());

        game.Coins = price;
        // The row follows the wallet on the next step, so the look is read only after one.
        game.Step();
        Assert.Equal((Skins.GreenButton, true, true, false), Look());
        game.Click(buy);
        Assert.Equal(("Level 2", "$0"), (row.LevelText.Text, screen.coinText!.Text));
        // The front bar shows the level reached, 2, and the second bar the level that the next
        // purchase would give, 3.
        Assert.Equal((2f / entry.MaxLevel, 3f / entry.MaxLevel), (row.progress!.FillAmount, row.nextLevelProgress!.FillAmount));
        Assert.Equal(FormattableString.Invariant($"{entry.GetValue(2)}x/{entry.GetValue(entry.MaxLevel)}x"), row.progressText!.Text);

        game.Coins = int.MaxValue;
        game.Step();
        // From level 2 it takes MaxLevel - 2 more purchases to reach the top. There the button
        // stays green but is dead, and the price gives way to the max flag.
        for (var level = 2; level < entry.MaxLevel; level++)
            game.Click(buy);
        Assert.Equal((Skins.GreenButton, false, false, true), Look());
        Assert.Equal((1f, 1f), (row.progress.FillAmount, row.nextLevelProgress.FillAmount));

        (Sprite?, bool Live, bool Priced, bool Maxed) Look() =>
            (buy.Object.Get<Image>()!.Sprite, buy.Interactable, row.CashFlag!.IsActive, row.MaxFlag!.IsActive);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(400, 1000)]
    public void EachRowBuysTheUpgradeThatItNamesAndThePopupFitsAboveTheBanner(int width, int height)
    {
        using var game = TestGame.Start(coins: 10_000_000, configure: options => options with { ScreenSize = new(width, height) });
        var screen = game.OpenUpgrades();

        foreach (var type in Enum.GetValues<PizzaDeliveryUpgradeType>())
        {
            // The row is found by its visible name and not by its field, so a button wired to
            // another row's upgrade would raise the wrong level.
            var name = screen.Object.GetAllInChildren<Label>().Single(label => label.Text == PizzaDeliveryManager.GetUpgradeDisplayName(type));
            game.Click(name.Object.Parent!.GetInChildren<Button>()!);
            Assert.Equal(2, game.Bootstrap.GetDeliveryUpgradeState(type).Level);
        }

        var room = Rect.Between(new(0, Widgets.BannerStrip * Canvas.Scale), new(width, height));
        // The whole tree under the panel is measured, so one child that sticks out into the banner
        // or past the screen's edge fails the test.
        Assert.All(screen.Object.Find("Panel")!.Tree(), part =>
            Assert.True(room.Contains(part.Rect.ScreenArea.Min) && room.Contains(part.Rect.ScreenArea.Max)));
        game.Click(screen.Object.Find("Exit")!);
        Assert.False(screen.IsAlive);
    }

    /// <summary>
    /// Halves round to the even number: 2.5 gives 2 and 3.5 gives 4. Speeds keep up to two
    /// decimals. The box design ignores the value 9 and writes the level, which is never below 1.
    /// </summary>
    [Theory]
    [InlineData(PizzaDeliveryUpgradeType.StorageCapacity, 2.5f, 1, "2")]
    [InlineData(PizzaDeliveryUpgradeType.CustomerCount, 3.5f, 1, "4")]
    [InlineData(PizzaDeliveryUpgradeType.WorkerSpeed, 1, 1, "1x")]
    [InlineData(PizzaDeliveryUpgradeType.DeliverySpeed, 2.256f, 1, "2.26x")]
    [InlineData(PizzaDeliveryUpgradeType.PizzaBoxDesign, 9, 2, "Lv.2")]
    [InlineData(PizzaDeliveryUpgradeType.PizzaBoxDesign, 9, -3, "Lv.1")]
    public void ValuesAreWrittenByTheirKind(PizzaDeliveryUpgradeType type, float value, int level, string text) =>
        Assert.Equal(text, Upgrades.FormatValue(type, value, level));

    [Fact]
    public void ARowRunsOnlyItsLatestAction()
    {
        using var run = new MenuDriver();
        var row = run.Open(UpgradesTemplate.Screen).WorkerSpeed!;
        var calls = new List<string>();

        row.Init(() => calls.Add("first"));
        // The second Init must replace the first action. If it were added, one click would run
        // both.
        row.Init(() => calls.Add("second"));
        run.Click(row.Object.GetInChildren<Button>()!);

        Assert.Equal(["second"], calls);
    }
}
