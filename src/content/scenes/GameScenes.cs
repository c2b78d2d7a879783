/*
 * Ties each scene's address to the function that builds its objects.
 */
using Crustworks.Shell;

namespace Crustworks.Content;

/// <summary>The scenes that ship with the game.</summary>
public static class GameScenes
{
    public const string Launch = "Scene/Launch" + SceneCatalog.Extension;
    public const string Main = "Scene/Main" + SceneCatalog.Extension;

    /// <summary>
    /// The level bundle is read inside the lambda, so the catalog can be made before SGame has one.
    /// </summary>
    public static SceneCatalog Catalog() => new SceneCatalog()
        .AddToBuild(Launch, LaunchScene.Build)
        .AddToBuild(Main, KitchenScene.Build)
        .Add(SGame.HomeAddress, () => [HomeTemplate.Build(SGame.LevelBundle!)]);
}
