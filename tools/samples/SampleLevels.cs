/*
 * Fills the level bundle with made-up levels that share one scene, so that the home and level
 * screens have something to show. OpenHome registers the scene's builder, fills the bundle and
 * waits out the switch to the home screen. Picking a level there starts another switch, which the
 * caller ends with FinishSwitch. The scene's Win and Lose buttons then report the level's result.
 */
using Crustworks.Content;
using Crustworks.Shell;
using Crustworks.UI;

namespace Crustworks.Tools;

/// <summary>Levels for trying out the home and level screens, which the game itself leaves empty.</summary>
public static class SampleLevels
{
    /// <summary>
    /// Toys take the indices 0 to 6 and games 7 to 17, so the names run from Sample 1 to Sample 18
    /// with no repeat. The disabled toy is not counted.
    /// </summary>
    public const int ToyCount = 7, GameCount = 11;

    const string Address = "Scene/Sample" + SceneCatalog.Extension;

    /// <summary>Fills the running game's level bundle and goes to the home screen.</summary>
    public static UIHome OpenHome(TestGame game)
    {
        game.Runtime.Options.Scenes.Add(Address, BuildLevel);
        var bundle = SGame.LevelBundle!;
        bundle.toys = [.. Enumerable.Range(0, ToyCount).Select(Level), new LevelReference { Disable = true }];
        bundle.games = [.. Enumerable.Range(ToyCount, GameCount).Select(Level)];
        bundle.Init();
        SGame.Instance!.LoadingHome();
        FinishSwitch(game);
        return game.Find<UIHome>();
    }

    public static void FinishSwitch(TestGame game)
    {
        game.RunUntil(() => !SGame.IsSwitchingScene);
        game.Step();
    }

    static LevelReference Level(int index)
    {
        Sprite[] icons = [Icons.Pizza, Icons.Gift, Icons.Bolt, Icons.Star, Icons.Clock, Icons.Coins, Icons.Cash];
        string?[] tags = ["New", null, "HOT", null, "renewed hotpot", null];
        // Seven icons and six tags wrap at different points, so the pairs shift: index 0 is Pizza
        // with "New", 6 is Cash with "New" and 7 is Pizza without a tag.
        return new LevelReference { Name = $"Sample {index + 1}", Scene = new(Address), Icon = icons[index % icons.Length], Tag = tags[index % tags.Length] };
    }

    static IEnumerable<SceneObject> BuildLevel()
    {
        var table = Widgets.Canvas("Sample Level", CanvasOrder.Hud - 1);
        table.AddLayer("Cloth").Add(new Image { Color = Palette.Teal });
        table.AddTextButton("Win", "Win", Palette.Buy, new(-220, -600), new(380, 150)).OnClick(() => SGame.Instance!.OnGameSuccess());
        table.AddTextButton("Lose", "Lose", Palette.Tomato, new(220, -600), new(380, 150)).OnClick(() => SGame.Instance!.OnGameFail());
        foreach (var state in Enum.GetValues<SkinButtonState>())
            LevelWidgets.AddSkinButton(table, new(((int)state - 1.5f) * 250, -340), Icons.Pizza, state, price: 100);
        table.Adopt(LevelWidgets.Feedback.Build().Object);
        return [table, LevelTemplates.Hud.Build().Object, new SceneObject("Progress Task").Add(new ProgressTask { isActive = true }).Object];
    }
}
