/*
 * Drives scene changes through the game's own buttons and checks which level is current
 * afterwards, whether an interstitial came first and what survives a failure. Switch is the common
 * path: it clicks, watches an ad if one has started, waits for the loading overlay and lets the
 * change finish. The loading service and the order of the next games are tested without a game, on
 * an empty Driver and a bare LevelBundle.
 */
using Crustworks.Content;
using Crustworks.Shell;
using Crustworks.Tools;
using Crustworks.UI;

namespace Crustworks.Tests;

public class SceneSwitchingTests
{
    static LevelReference? Current => SGame.Instance!.CurrentLevelReference;
    static IReadOnlyList<LevelReference> Toys => SGame.LevelBundle!.Toys;

    [Fact]
    public void APlayerGoesFromHomeThroughTheLevelsAndBackWithInterstitialsPaced()
    {
        using var game = TestGame.Start();
        SampleLevels.OpenHome(game);
        // Even with three minutes gone by, entering the first level brings no ad, while leaving
        // the won level does.
        game.Clock.Advance(TimeSpan.FromMinutes(3));

        Assert.False(Switch(game, game.Find<UIGameItem>().Object));
        Assert.Same(Toys[0], Current);

        var firstTry = game.Find<UIGame>();
        game.Click(game.Find("Win"));
        game.Run(0.5);
        Assert.True(Switch(game, game.Find<UISuccess>().nextButton.Object));
        // The button on the success screen loads the same level afresh: the old UIGame is gone,
        // but the current level is still the first toy.
        Assert.Equal((false, Toys[0]), (firstTry.IsAlive, Current));

        Assert.False(Switch(game, game.Find<UIGame>().nextGameBtn.Object));
        Assert.Same(Toys[1], Current);

        // The switch just before had no ad because one had been watched shortly earlier; 61 more
        // seconds make the next one due.
        game.Clock.Advance(TimeSpan.FromSeconds(61));
        Assert.True(Switch(game, game.Find<UIGame>().homeBtn.Object));
        Assert.Equal(SGame.HomeAddress, game.Runtime.Scenes.Active.Name);
    }

    [Theory]
    [InlineData("Scene/Missing", "Level scene load failed.")]
    [InlineData("", "LevelReference Scene is null, skip scene load.")]
    public void ALevelThatCannotLoadLeavesThePlayerWhereTheyWere(string address, string error)
    {
        using var game = TestGame.Start();
        SampleLevels.OpenHome(game);
        Switch(game, game.Find<UIGameItem>().Object);
        var hud = game.Find<UIGame>();
        // The scene is broken only after the first toy has loaded, so the failing switch starts
        // from a working level that has to stay alive and current.
        Toys[1].Scene = new AssetReferenceScene(address);

        Switch(game, hud.nextGameBtn.Object);
        Assert.Equal((1, true, Toys[0]), (game.ExpectError(error), hud.IsAlive, Current));

        // A reload that succeeds shows that the failed switch has not left scene switching locked.
        SGame.Instance!.ReloadingLevel();
        SampleLevels.FinishSwitch(game);
        Assert.Equal((false, Toys[0]), (hud.IsAlive, Current));
    }

    [Fact]
    public void AHangingOverlayIsLeftBehindAndAFailingOperationRemovesIt()
    {
        using var run = new Driver();
        var hanging = new Template<UiLoading>(() =>
        {
            var overlay = LevelTemplates.Loading.Build();
            // An animation of 1000 seconds cannot end within the limit of 5, so the service logs
            // the timeout and goes on to the operation, whose exception then faults the task.
            overlay.appearGroup!.Datas![0].Duration = 1000;
            return overlay;
        });
        var load = new LoadingService(hanging, 5, 5).RunWithLoadingAsync(_ => throw new IOException());
        Assert.Equal(5, run.RunUntil(() => load.IsFaulted), 1);
        Assert.Equal(["LoadingPanel Appear animation timeout (5s), forcing continuation"], run.LogLines);
        Assert.Null(run.Runtime.Scenes.Find<UiLoading>());
    }

    /// <summary>
    /// With toys AB and games CD the last game leads back to A. A lone toy has no next, and without
    /// toys the last game has none either, because the way round leads through the first toy.
    /// </summary>
    [Theory]
    [InlineData("AB", "CD", "A>B B>C C>D D>A X>A")]
    [InlineData("A", "", "A>- X>A")]
    [InlineData("", "CD", "C>D D>- X>-")]
    [InlineData("", "", "X>-")]
    public void TheNextGameCyclesThroughToysAndGames(string toys, string games, string expected)
    {
        // X is never put into the bundle: a level the bundle does not know leads to the first toy,
        // or to nothing if there are no toys.
        var levels = "ABCDX".ToDictionary(name => name, name => new LevelReference { Name = $"{name}" });
        var bundle = new LevelBundle { toys = [.. toys.Select(name => levels[name])], games = [.. games.Select(name => levels[name])] };
        bundle.Init();
        Assert.Equal(expected, string.Join(' ', $"{toys}{games}X".Select(name => $"{name}>{bundle.GetNextGame(levels[name])?.Name ?? "-"}")));
    }

    /// <summary>Clicks, sits through the overlay, and tells whether an interstitial came first.</summary>
    static bool Switch(TestGame game, SceneObject button)
    {
        game.Click(button);
        // Read directly after the click, because an ad that has started must be watched before the
        // overlay can be waited for.
        var hadAd = Advertising.Ads.Instance!.HasFullScreenRunningTask;
        if (hadAd)
            game.WatchAd();
        game.RunUntil(() => game.Runtime.Scenes.Find<UiLoading>() is not null, timeout: 1);
        SampleLevels.FinishSwitch(game);
        return hadAd;
    }
}
