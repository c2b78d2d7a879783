/*
 * Runs the launch sequence through a bare LaunchBase subclass that records its progress values
 * instead of drawing them, so that their order and the moment of closing can be checked.
 * WithSteppedLaunch puts this subclass into the first scene of a booted game, next to the core
 * scene and the kitchen. The failure test needs no game and adds the launch to an empty Driver,
 * where the core scene cannot be found.
 */
using Crustworks.Content;
using Crustworks.Services;
using Crustworks.Shell;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class LaunchStepsTests
{
    sealed class SteppedLaunch : LaunchBase
    {
        public List<float> Shown { get; } = [];

        protected override void OnCreate() => Object.KeepAcrossScenes();

        protected override void SetProgressBar(float progress) => Shown.Add(progress);

        protected override void DoClose() => Object.Destroy();
    }

    [Fact]
    public void TheStepsLoadTheKitchenBehindABarThatOnlyRisesAndWaitToBeDismissed()
    {
        using var game = TestGame.Boot(configure: WithSteppedLaunch(autoDismiss: false));
        var launch = game.Find<SteppedLaunch>();
        game.Run(6);
        Assert.Equal((GameScenes.Main, 1, true), (game.Runtime.Scenes.Active.Name, launch.Shown[^1], launch.IsAlive));
        // A list equal to its own sorted copy has no value lower than the one before it; repeated
        // values pass.
        Assert.Equal(launch.Shown.Order(), launch.Shown);

        launch.Dismiss();
        game.Step();
        Assert.False(launch.IsAlive);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheAppOpenWaitNeverPullsTheBarBack(int framesPerSecond)
    {
        var store = new MemoryStore();
        // The flag is cleared in an earlier run on the same store, so the game booted below finds
        // it already saved as false.
        using (var earlier = TestGame.Start(store: store))
            earlier.User.IsFirstSpashOpen.Value = false;
        using var game = TestGame.Boot(store, configure: WithSteppedLaunch(), services: new()
        {
            RemoteConfig = { ["splash"] = "true" },
            AppOpen = AdSupply.Broken,
        });
        // Six seconds take 180 steps at 30 frames per second and 864 at 144, so the bar is sampled
        // at very different spacings.
        game.FrameTime = 1.0 / framesPerSecond;
        var launch = game.Find<SteppedLaunch>();
        game.Run(6);
        Assert.Equal((1, false), (launch.Shown[^1], launch.IsAlive));
        Assert.Equal(launch.Shown.Order(), launch.Shown);
    }

    [Fact]
    public void AFailedLoadIsLoggedOnce()
    {
        using var run = new Driver();
        var launch = run.Add(new SteppedLaunch());
        run.Run(10);
        Assert.Equal((1, true), (run.ExpectError("Scene/Core"), launch.IsAlive));
    }

    /// <summary>
    /// The Where call leaves out the core scene's root that holds a regular Launch, so
    /// SteppedLaunch is the only launch screen these scenes bring.
    /// </summary>
    static Func<RuntimeOptions, RuntimeOptions> WithSteppedLaunch(bool autoDismiss = true) => options => options with
    {
        Scenes = new SceneCatalog()
            .AddToBuild("Stepped", () => [new SceneObject("Launch").Add(new SteppedLaunch { AutoDismiss = autoDismiss }).Object])
            .Add(LaunchStateLoadCoreScene.Address, () => LaunchScene.Build().Where(root => root.Get<Launch>() is null))
            .Add(GameScenes.Main, KitchenScene.Build),
    };
}
