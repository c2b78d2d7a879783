/*
 * Pictures the launch, settings, upgrades, rating and no-internet screens. Some are reached
 * through the game itself, while the framework settings and the rating dialog are built from
 * templates and put into the game by Show, which then runs it for half a second.
 */
using Crustworks.Content;
using Crustworks.Game;

namespace Crustworks.Tools;

sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu-launch", game => game.Run(0.6)) { AtLaunch = true },
        new("menu-settings", game => game.OpenSettings()) { Save = store => store.SetInt("crustworks_VibratorEnable", 0) },
        new("menu-settings-framework", game => Show(game, SettingsTemplates.Framework.Build().Object)),
        new("menu-upgrades", game => game.OpenUpgrades()) { Save = SomeUpgradesBought },
        new("menu-rating", ShowRating),
        new("menu-rating-chosen", ChooseFourStars),
        new("menu-no-internet", GoOffline),
    ];

    static void SomeUpgradesBought(PreferenceStore store)
    {
        KitchenSaves.HalfBuilt(store);
        // Pairs by position and stops at the shorter side: the first type gets level 3, the second
        // 5. Reordering the enum therefore changes the picture, and an eighth type would get no
        // level here.
        foreach (var (type, level) in Enum.GetValues<PizzaDeliveryUpgradeType>().Zip([3, 5, 2, 4, 1, 2, 3]))
            store.SetInt(PizzaDeliverySaveKey.GetUpgradeLevelKey(type), level);
    }

    static void ShowRating(TestGame game)
    {
        var canvas = Widgets.Canvas("Rating", CanvasOrder.Screens);
        RateTemplate.Dialog.Instantiate(canvas.Transform);
        Show(game, canvas);
    }

    static void ChooseFourStars(TestGame game)
    {
        ShowRating(game);
        game.Click(game.Find("Star 4"));
        game.Run(0.3);
    }

    static void GoOffline(TestGame game)
    {
        game.Services.Reachable = false;
        game.Run(1);
    }

    static void Show(TestGame game, SceneObject canvas)
    {
        game.Add(canvas);
        game.Run(0.5);
    }
}
