/*
 * Maps each delivery upgrade to the name its level is stored under. PizzaDeliveryProgress uses the
 * same mapping for loading and saving, so the two stay in step.
 */
namespace Crustworks.Game;

/// <summary>The preference keys of the delivery upgrades' levels.</summary>
public static class PizzaDeliverySaveKey
{
    /// <summary>
    /// Saved levels are found by these exact strings. Changing one orphans the stored level, and
    /// the upgrade loads as level 1.
    /// </summary>
    public const string DeliveryBoyCapacityLevelKey = "pizza_delivery_boy_capacity_level";
    public const string StorageCapacityLevelKey = "pizza_delivery_storage_capacity_level";
    public const string DeliverySpeedLevelKey = "pizza_delivery_speed_level";
    public const string PizzaBoxDesignLevelKey = "pizza_delivery_box_design_level";
    public const string CustomerCountLevelKey = "pizza_delivery_customer_count_level";
    public const string WorkerStackCapacityLevelKey = "pizza_delivery_worker_stack_capacity_level";
    public const string WorkerSpeedLevelKey = "pizza_delivery_worker_speed_level";

    /// <summary>
    /// The last arm serves DeliveryBoyCapacity and also any undefined value, so a caller must rule
    /// out unknown types before it writes.
    /// </summary>
    public static string GetUpgradeLevelKey(PizzaDeliveryUpgradeType type) => type switch
    {
        PizzaDeliveryUpgradeType.StorageCapacity => StorageCapacityLevelKey,
        PizzaDeliveryUpgradeType.DeliverySpeed => DeliverySpeedLevelKey,
        PizzaDeliveryUpgradeType.PizzaBoxDesign => PizzaBoxDesignLevelKey,
        PizzaDeliveryUpgradeType.CustomerCount => CustomerCountLevelKey,
        PizzaDeliveryUpgradeType.WorkerStackCapacity => WorkerStackCapacityLevelKey,
        PizzaDeliveryUpgradeType.WorkerSpeed => WorkerSpeedLevelKey,
        _ => DeliveryBoyCapacityLevelKey,
    };
}
