using Crustworks.Game;

namespace Crustworks.Tools;

/// <summary>Saves that differ on the delivery side only.</summary>
public static class DeliverySaves
{
    /// <summary>Every delivery upgrade at one level.</summary>
    public static Action<PreferenceStore> AtLevel(int level, bool withCounter = false) => store =>
    {
        foreach (var type in Enum.GetValues<PizzaDeliveryUpgradeType>())
            store.SetInt(PizzaDeliverySaveKey.GetUpgradeLevelKey(type), level);
        store.SetInt(TakeAwaySaveKey.UnlockKey, withCounter ? 1 : 0);
    };
}
