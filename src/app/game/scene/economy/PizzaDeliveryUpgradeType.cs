namespace Crustworks.Game;

/// <summary>The upgrades of the delivery (the first four) and of the take-away counter.</summary>
public enum PizzaDeliveryUpgradeType
{
    DeliveryBoyCapacity,
    StorageCapacity,
    DeliverySpeed,
    PizzaBoxDesign,
    CustomerCount,
    WorkerStackCapacity,
    WorkerSpeed,
}
