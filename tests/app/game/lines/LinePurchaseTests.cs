using Crustworks.Content;
using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

public sealed class LinePurchaseTests
{
    /// <summary>
    /// Enough coins that price never decides the outcome, so a refusal in a test that uses it must
    /// come from another rule.
    /// </summary>
    const int Plenty = 100_000;

    [Fact]
    public void ANewPlayerOpensTheKitchenEarnsTheMainButtonsAndFindsItAllAgain()
    {
        using var game = TestGame.Start();
        var line = game.Line(1);
        Assert.Equal("Line 1 is ready to unlock.", game.MessageLine);
        Assert.False(line.Dough.View.Root.Object.IsActive || game.Line(2).Controller.IsVisible);

        game.Press(line.Conveyor.UnlockButton);
        Assert.Equal("Line 1 unlocked.", game.MessageLine);
        Assert.True(line.Dough.View.Guide!.Object.IsActive && game.Line(2).Controller.IsVisible);
        Assert.False(line.Rolling.UnlockButton.IsActive || game.Line(2).Conveyor.UnlockButton.IsActive);

        // Dough at level 1 is not enough for the main buttons; they appear at level 2, which is
        // why the test waits for income and then upgrades.
        game.Press(line.Dough.UnlockButton);
        Assert.Equal("Line 1 Dough Machine unlocked.", game.MessageLine);
        Assert.Equal([false, false, false], MainButtons(game));

        game.RunUntil(() => game.Coins >= line.Dough.View.UpgradePrice, timeout: 60);
        game.Press(line.Dough.UpgradeButton);
        Assert.Equal("TAP TAP TO INCREASE SPEED", game.MessageLine);
        Assert.Equal([true, true, true], MainButtons(game));
        Assert.False(line.Dough.View.Guide.Object.IsActive);

        // The second game reads what the first one saved. Its 7 stars are the sum earned by the
        // three purchases above: the conveyor, the Dough Machine and its upgrade.
        using var again = game.Restart();
        Assert.Equal((1, 2, 7), (again.Store.GetInt("pizza_stage_line_1_conveyor_level"),
            again.Store.GetInt("pizza_stage_line_1_machine_Dough"), again.Bootstrap.Stars));
        Assert.True(again.Line(1).Rolling.UnlockButton.IsActive);
        Assert.Equal([true, true, true], MainButtons(again));
    }

    [Fact]
    public void AButtonIsGreyAndRefusesUntilTheLastCoinIsThere()
    {
        using var game = KitchenFixture.WithLine1(conveyor: 1, []);
        var (dough, price) = (game.Line(1).Dough, game.Bootstrap.Economy!.GetMachineEntry(PizzaMachineType.Dough, 1)!.Unlock);
        Assert.Equal($"<voffset=-0.1em><sprite=0></voffset>{price}", dough.View.UnlockPriceText!.Text);

        // One coin below the price is the closest a refusal can come. The press must leave both
        // the level and the coins untouched.
        game.Coins = price - 1;
        game.Press(dough.UnlockButton);
        Assert.Same(WorldButton.DisabledSprite, dough.View.UnlockButtonRenderer!.Sprite);
        Assert.Equal(("Not enough coins.", 0, price - 1), (game.MessageLine, dough.Level, game.Coins));

        // The test runs no frame between setting the coins and reading the sprite, so the button
        // has to follow the balance itself and not wait for a press.
        game.Coins = price;
        Assert.Same(WorldButton.UnlockSprite, dough.View.UnlockButtonRenderer.Sprite);
        Assert.Equal(Color.White, dough.View.UnlockButtonRenderer.Tint);
        game.Press(dough.UnlockButton);
        Assert.Equal((1, 0), (dough.Level, game.Coins));
    }

    [Fact]
    public void ASecondTapDuringThePressIsSwallowed()
    {
        // Pressing starts at level 1, and conveyor 1 lets machines reach level 3. With coins to
        // spare, a second accepted tap would therefore show up as level 3.
        using var game = KitchenFixture.WithLine1(conveyor: 1, [2, 1, 1], Plenty);
        var pressing = game.Line(1).Pressing;
        var scale = pressing.UpgradeButton.Transform.LocalScale;

        game.Click(pressing.UpgradeButton);
        game.Click(pressing.UpgradeButton);
        game.Run(0.5);

        // The scale is compared as well, so the press animation must bring the button back to its
        // exact size despite the second tap.
        Assert.Equal((2, "Line 1 Pressing Machine upgraded to Lv.2.", scale), (pressing.Level, game.MessageLine, pressing.UpgradeButton.Transform.LocalScale));
    }

    [Fact]
    public void TwoPressesAtOnceCannotSpendTheSameCoins()
    {
        // The balance covers the conveyor upgrade exactly. The dough press follows while the first
        // press may still be animating, and must not be judged by coins already promised to the
        // conveyor.
        using var game = KitchenFixture.WithLine1(conveyor: 1, []);
        var line = game.Line(1);
        game.Coins = line.Conveyor.View.UpgradePrice!.Value;

        game.Click(line.Conveyor.UpgradeButton);
        game.Press(line.Dough.UnlockButton);

        Assert.Equal((2, 0, 0, "Not enough coins."), (line.Conveyor.Level, line.Dough.Level, game.Coins, game.MessageLine));
    }

    [Fact]
    public void TheConveyorAndItsMachinesHoldEachOtherBack()
    {
        // The machines are Dough 3, Rolling 1, Pressing 2 and Sauce 1. Dough is already at the cap
        // of conveyor 1, so its button is hidden however many coins there are.
        using var game = KitchenFixture.WithLine1(conveyor: 1, [3, 1, 2, 1], Plenty);
        var line = game.Line(1);
        Assert.False(line.Dough.UpgradeButton.IsActive);

        // Each conveyor level raises the cap by one: 3 at conveyor 1, 4 at conveyor 2, 5 at
        // conveyor 3.
        game.Press(line.Conveyor.UpgradeButton);
        Assert.Equal("Line 1 conveyor upgraded to Lv.2.", game.MessageLine);
        game.Press(line.Dough.UpgradeButton);
        Assert.Equal((4, false), (line.Dough.Level, line.Dough.UpgradeButton.IsActive));

        // Sauce at level 1 blocks conveyor 3, where a level 1 machine of its kind would have a
        // cycle of 0 and stop working. Rolling, also at level 1, does not block it.
        game.Press(line.Conveyor.UpgradeButton);
        Assert.Equal((2, "Upgrade Sauce Machine first."), (line.Conveyor.Level, game.MessageLine));

        game.Press(line.Sauce.UpgradeButton);
        game.Press(line.Conveyor.UpgradeButton);
        game.Press(line.Dough.UpgradeButton);
        Assert.Equal((3, 5), (line.Conveyor.Level, line.Dough.Level));
        Assert.False(line.Conveyor.UpgradeButton.IsActive || line.Dough.UpgradeButton.IsActive);
    }

    [Fact]
    public void ThePurchaseThatReachesAStageKeepsItsOwnMessageAndOpensTheNextLine()
    {
        // Starting one star below the target makes the 3 stars of the next unlock cross it, so the
        // purchase and the new stage compete for the message line.
        using var game = KitchenFixture.WithLine1(conveyor: 1, [2], Plenty);
        var (root, button, sources) = (game.Bootstrap, game.Line(1).Rolling.UnlockButton, new List<(int, Vector3)>());
        game.User.PizzaStars.Value = root.DisplayedStageTarget - 1;
        root.StarsAwarded += (amount, source) => sources.Add((amount, source));
        Assert.Equal(["Reach Stage 2 first.", "Line does not exist."], [WhyNot(LineId.Line2), WhyNot((LineId)8)]);

        game.Press(button);
        Assert.Equal((2, "Line 1 Rolling Machine unlocked."), (root.CurrentStage, game.MessageLine));
        Assert.Equal([(3, button.Transform.Position)], sources);

        root.AddStars(1000);
        Assert.Equal("Unlock Line 2 first.", WhyNot(LineId.Line3));
        game.Press(game.Line(2).Conveyor.UnlockButton);
        Assert.Equal([true, true, true, false, false, false, false], root.LineManager!.Lines.Select(line => line.Object.IsActive));
        game.Run(3);
        Assert.Equal("Line 3 is ready to unlock.", game.MessageLine);

        // Returns null when the line may be unlocked, otherwise the reason given to the player.
        string? WhyNot(LineId line) => root.CanUnlockLine(line, out var reason) ? null : reason;
    }

    static IEnumerable<bool> MainButtons(TestGame game)
    {
        var line = game.Line(1).Controller;
        return [line.DoubleSpeedButton!.IsActive, line.DoubleIncomeButton!.IsActive, line.UpgradeButton!.IsActive];
    }
}
