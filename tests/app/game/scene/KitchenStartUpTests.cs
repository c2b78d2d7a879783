/*
 * Checks that the kitchen starts sensibly from miswired scenes, odd camera bounds and damaged or
 * interrupted saves. The scene tests alter the bootstrap through a callback before play begins,
 * and the save tests fill a preference store instead. Each then runs the game and compares its
 * state, messages and logged errors with what a player or developer should see.
 */
using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

public sealed class KitchenStartUpTests
{
    static readonly Dictionary<string, Action<PizzaBootstrap>> Miswirings = new()
    {
        ["PizzaBootstrap requires a line root parent."] = root => root.lineRootParent = null,
        ["PizzaBootstrap is missing runtime pizza prefabs for one or more lines."] = root => root.lineRootParent!.Object.AddChild("Line 8"),
        ["PizzaBootstrap is missing required stage config for one or more lines."] = root => root.lineRequiredStages = [1],
        ["Missing runtime pizza prefab for line index 2."] = root => root.linePizzaPrefabs[2] = null,
        ["Required child not found: 7_BakingMachine"] = root => root.lineRootParent!.GetChild(1).Object.Find("7_BakingMachine")!.Name = "Oven",
    };

    public static TheoryData<string> MiswiringMessages => [.. Miswirings.Keys];

    [Theory]
    [MemberData(nameof(MiswiringMessages))]
    public void AMiswiredSceneSaysSoOnceAndKeepsRunning(string message)
    {
        // Input, coins and a second of play follow the failed start. None of them may log the
        // error again, and the line manager must still refuse politely.
        using var game = KitchenFixture.Rewired(Miswirings[message]);
        game.Click(game.Runtime.ScreenSize / 2);
        game.Bootstrap.AddCoins(5);
        game.Run(1);

        Assert.Equal(1, game.ExpectError(message));
        Assert.False(game.Bootstrap.CanUnlockLine(LineId.Line1, out var reason));
        Assert.Equal(("Line manager is not initialized.", ""), (reason, game.MessageLine));
    }

    [Fact]
    public void EmptyCameraBoundsAreIgnoredAndTheEnvironmentCanStandIn()
    {
        // Both bounds have x = 5, so the area has no width. The controller's own default bounds
        // then stay in force, although the z range of 0 to 10 would be valid.
        using (var game = KitchenFixture.Rewired(root => (root.cameraMinBounds, root.cameraMaxBounds) = (new(5, 0), new(5, 10))))
            Assert.Equal(new PizzaCameraController().minBounds, game.CameraRig.minBounds);

        // Without custom bounds, the limit comes from the environment's box, hidden renderers
        // included, less a margin of 1.5.
        using (var game = KitchenFixture.Rewired(root => root.useCustomCameraBounds = false))
            Assert.Equal(Renderer.BoundsOf(game.Find("Environment"), includeHidden: true)!.Value.Max.Z - 1.5f, game.CameraRig.maxBounds.Y, 1e-3f);
    }

    [Fact]
    public void AStoredStageThatTheStarsDontReachIsLoweredWithoutAWord()
    {
        // The save holds stage 5 but no stars to justify it, so the game falls back to stage 1 and
        // shows no message.
        using var game = TestGame.StartFrom(store => store.AddLine(1, conveyor: 1, 1).SetInt("crustworks_PizzaCurrentStage", 5));

        Assert.Equal((1, ""), (game.Bootstrap.CurrentStage, game.MessageLine));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(99)]
    [InlineData(int.MaxValue)]
    public void AnAbsurdSaveCrashesNothingAndNegativeLevelsCanBeBoughtAgain(int value)
    {
        using var game = TestGame.StartFrom(store =>
        {
            store.AddLine(1, value, value, value, value).AddLine(3, conveyor: 3, value, value, value);
            foreach (var key in (string[])["Coins", "PizzaStars", "PizzaCurrentStage"])
                store.SetInt("crustworks_" + key, value);
        });
        game.Run(10);

        // A negative conveyor level counts as locked, so the press buys level 1. A level that is
        // too high stays as it was stored, while the stage is always brought back into range.
        game.Coins = 1000;
        game.Press(game.Line(1).Conveyor.UnlockButton);

        Assert.Equal(value < 0 ? 1 : value, game.Line(1).Conveyor.Level);
        Assert.InRange(game.Bootstrap.CurrentStage, 1, game.Bootstrap.Economy!.MaxStage);
    }

    [Fact]
    public void PausingSavesThePurchasesEvenIfTheGameIsThenKilled()
    {
        using var game = TestGame.Start();
        game.Press(game.Line(1).Conveyor.UnlockButton);
        // The save has to happen on pausing, because the restart after a kill gives the first game
        // no orderly end.
        game.Runtime.SetPaused(true);
        var coins = game.Coins;

        using var again = game.RestartAfterKill();

        Assert.Equal((1, coins, 3), (again.Line(1).Conveyor.Level, again.Coins, again.Bootstrap.Stars));
    }
}
