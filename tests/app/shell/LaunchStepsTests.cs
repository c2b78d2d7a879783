using Crustworks.Content;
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
        using var game = TestGame.Boot(configure: options => options with
        {
            Scenes = new SceneCatalog()
                .AddToBuild("Stepped", () => [new SceneObject("Launch").Add(new SteppedLaunch { AutoDismiss = false }).Object])
                .Add(LaunchStateLoadCoreScene.Address, () => LaunchScene.Build().Where(root => root.Get<Launch>() is null))
                .Add(GameScenes.Main, KitchenScene.Build),
        });
        var launch = game.Find<SteppedLaunch>();
        game.Run(6);
        Assert.Equal((GameScenes.Main, 1, true), (game.Runtime.Scenes.Active.Name, launch.Shown[^1], launch.IsAlive));
        Assert.Equal(launch.Shown.Order(), launch.Shown);

        launch.Dismiss();
        game.Step();
        Assert.False(launch.IsAlive);
    }

    [Fact]
    public void AFailedLoadIsLoggedOnce()
    {
        using var run = new Driver();
        var launch = run.Add(new SteppedLaunch());
        run.Run(10);
        Assert.Equal((1, true), (run.ExpectError("Scene/Core"), launch.IsAlive));
    }
}
