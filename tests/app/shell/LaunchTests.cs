/*
 * Checks the real launch screen in a whole game: how its bar and percentage move, when it closes,
 * what becomes of a second copy, and that a main scene that throws is logged. The tests reach the
 * screen through the static Launch.Instance, which is null once the screen has closed.
 */
using Crustworks.Content;
using Crustworks.Shell;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class LaunchTests
{
    [Fact]
    public void TheBarEasesUpOverTheLoadedGameAndClosesTwoFramesAfterCatchingUp()
    {
        using var game = TestGame.Boot();
        var launch = Launch.Instance!;
        var (bar, label) = (launch.progressBar.Rect, launch._progressBarPercantageText);
        // Measured before the first step, while the bar still has its full size. An empty bar is
        // as wide as it is high, so 99% lies at full.Y + 0.99 * (full.X - full.Y).
        var full = bar.Area.Size;

        game.Step();
        Assert.Equal(("0%", full.Y), (label.Text, bar.Area.Width));

        var seconds = game.RunUntil(() => bar.Area.Width >= float.Lerp(full.Y, full.X, 0.99f));
        Assert.InRange(seconds, 2.2, 2.4);
        Assert.Equal(("99%", GameScenes.Main), (label.Text, game.Runtime.Scenes.Active.Name));

        game.Step();
        Assert.Same(launch, Launch.Instance);
        game.Step();
        Assert.Null(Launch.Instance);
    }

    [Fact]
    public void ACopyRemovesItselfAndLeavesTheLiveScreenPublished()
    {
        using var game = TestGame.Boot();
        var live = Launch.Instance;

        var copy = game.Add(LaunchTemplate.Build().Object);
        game.Step();

        Assert.False(copy.IsAlive);
        Assert.Same(live, Launch.Instance);
    }

    [Fact]
    public void AGameSceneThatFailsToLoadIsLogged()
    {
        using var game = TestGame.Start(configure: options => options with
        {
            Scenes = options.Scenes.Add(GameScenes.Main, () => throw new InvalidOperationException("The oven is missing.")),
        });

        Assert.Equal(1, game.ExpectError("The oven is missing."));
    }
}
