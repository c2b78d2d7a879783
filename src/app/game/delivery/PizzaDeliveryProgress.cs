/*
 * Keeps the upgrade levels in memory and copies them to and from the preference store. Load builds
 * an instance by passing each stored value through SetLevel, so the same lower limit applies to
 * loaded and to new levels. The enum's integer value is the index into the array, and the key
 * comes from PizzaDeliverySaveKey.
 */
namespace Crustworks.Game;

/// <summary>The levels of the seven delivery upgrades, each at least 1.</summary>
public sealed class PizzaDeliveryProgress
{
    readonly int[] levels = [1, 1, 1, 1, 1, 1, 1];

    public int DeliveryBoyCapacityLevel => GetLevel(PizzaDeliveryUpgradeType.DeliveryBoyCapacity);
    public int StorageCapacityLevel => GetLevel(PizzaDeliveryUpgradeType.StorageCapacity);
    public int DeliverySpeedLevel => GetLevel(PizzaDeliveryUpgradeType.DeliverySpeed);
    public int PizzaBoxDesignLevel => GetLevel(PizzaDeliveryUpgradeType.PizzaBoxDesign);
    public int CustomerCountLevel => GetLevel(PizzaDeliveryUpgradeType.CustomerCount);
    public int WorkerStackCapacityLevel => GetLevel(PizzaDeliveryUpgradeType.WorkerStackCapacity);
    public int WorkerSpeedLevel => GetLevel(PizzaDeliveryUpgradeType.WorkerSpeed);

    public static PizzaDeliveryProgress Load()
    {
        var progress = new PizzaDeliveryProgress();
        // A missing key yields 1. With save false, a stored 0 is raised to 1 in memory but not
        // written back.
        foreach (var type in Enum.GetValues<PizzaDeliveryUpgradeType>())
            progress.SetLevel(type, PreferenceStore.Current.GetInt(PizzaDeliverySaveKey.GetUpgradeLevelKey(type), 1), save: false);
        return progress;
    }

    public int GetLevel(PizzaDeliveryUpgradeType type) => IsKnown(type) ? levels[(int)type] : 1;

    public void SetLevel(PizzaDeliveryUpgradeType type, int level, bool save)
    {
        // An unknown type has no key of its own, and saving it would overwrite the delivery boy's level.
        if (!IsKnown(type))
            return;
        levels[(int)type] = Math.Max(1, level);
        // Writes the level after clamping, not the argument: SetLevel(type, 0, save: true) stores
        // 1.
        if (save)
            PreferenceStore.Current.SetInt(PizzaDeliverySaveKey.GetUpgradeLevelKey(type), GetLevel(type));
    }

    /// <summary>
    /// The cast turns a negative value into a huge one, so one comparison checks both ends: -1
    /// becomes 4294967295 and fails, as 7 does.
    /// </summary>
    bool IsKnown(PizzaDeliveryUpgradeType type) => (uint)type < levels.Length;
}
