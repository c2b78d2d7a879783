/*
 * Groups the upgrade entries from which PizzaEconomy.GetDeliveryUpgrade picks one by type.
 */
namespace Crustworks.Game;

/// <summary>One entry for each <see cref="PizzaDeliveryUpgradeType"/>.</summary>
public sealed class PizzaDeliveryUpgradeSet
{
    public PizzaDeliveryUpgradeEntry? DeliveryBoyCapacity;
    public PizzaDeliveryUpgradeEntry? StorageCapacity;
    public PizzaDeliveryUpgradeEntry? DeliverySpeed;
    public PizzaDeliveryUpgradeEntry? PizzaBoxDesign;
    /// <summary>
    /// EconomyReader.Validate accepts a table without this entry or the two worker entries below.
    /// </summary>
    public PizzaDeliveryUpgradeEntry? CustomerCount;
    public PizzaDeliveryUpgradeEntry? WorkerStackCapacity;
    public PizzaDeliveryUpgradeEntry? WorkerSpeed;
}
