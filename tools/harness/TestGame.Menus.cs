using Crustworks.Game;
using Crustworks.UI;

namespace Crustworks.Tools;

// The menus, opened from the HUD as a player opens them.
public sealed partial class TestGame
{
    public SettingScreen OpenSettings() => OpenMenu<SettingScreen>("Settings");

    /// <summary>Unlocks the HUD's main buttons first, where the player has not yet earned them.</summary>
    public Upgrades OpenUpgrades()
    {
        User.PizzaMainButtonsUnlocked.Value = true;
        Step();
        return OpenMenu<Upgrades>("Upgrades");
    }

    T OpenMenu<T>(string buttonName) where T : Component
    {
        Click(Find(buttonName));
        return AwaitPopup<T>();
    }
}
