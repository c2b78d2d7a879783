using Crustworks.Content;

namespace Crustworks.Tools;

sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu-launch", game => game.Run(0.6)) { AtLaunch = true },
        new("menu-settings", game => Open(game, SettingsTemplates.Game)) { Save = store => store.SetInt("crustworks_VibratorEnable", 0) },
        new("menu-settings-framework", game => { SettingsTemplates.Framework.Instantiate(); game.Run(0.5); }),
        new("menu-rating", game => Open(game, RateTemplate.Dialog)),
        new("menu-rating-chosen", game => { game.Click(Open(game, RateTemplate.Dialog).Find("Star 4")!); game.Run(0.3); }),
    ];

    static SceneObject Open(TestGame game, Template popup)
    {
        var opened = popup.Instantiate(game.Add(Widgets.Canvas("Popups", CanvasOrder.Screens)).Transform);
        game.Run(0.5);
        return opened;
    }
}
