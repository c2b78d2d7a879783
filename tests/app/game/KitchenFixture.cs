using Crustworks.Content;
using Crustworks.Game;
using Crustworks.Tools;

namespace Crustworks.Tests;

/// <summary>Ways to start the real kitchen with one thing changed.</summary>
static class KitchenFixture
{
    /// <summary>Starts on a save in which only line 1 is open, with its machines' levels from the dough machine on.</summary>
    public static TestGame WithLine1(int conveyor, int[] machines, int? coins = null) =>
        TestGame.StartFrom(store => store.AddLine(1, conveyor, machines), coins);

    /// <summary>Lets a test rewire the scene after it is built and before it starts.</summary>
    public static TestGame Rewired(Action<PizzaBootstrap> rewire) => TestGame.Start(configure: options => options with
    {
        Scenes = new SceneCatalog().AddToBuild(GameScenes.Launch, LaunchScene.Build).AddToBuild(GameScenes.Main, () =>
        {
            var roots = KitchenScene.Build().ToList();
            rewire(roots.SelectMany(root => root.GetAllInChildren<PizzaBootstrap>()).Single());
            return roots;
        }),
    });

    public static TestGame InWindow(int width, int height, Action<PreferenceStore>? save = null) =>
        TestGame.StartFrom(save ?? (_ => { }), configure: options => options with { ScreenSize = new(width, height) });

    public static int PayOfLine(this TestGame game, int number) => game.Bootstrap.Economy!.GetConveyorEntry(number)!.Reward_Addition;

    /// <summary>The coins that some seconds of play bring, once the belts have filled.</summary>
    public static int SteadyEarnings(this TestGame game, double seconds)
    {
        game.Run(20);
        var before = game.Coins;
        game.Run(seconds);
        return game.Coins - before;
    }
}
